/*
 * Drives the stick through simulated pointer and key input and checks where it goes. The driver's
 * pointer moves advance the game a frame, so the loops can look at the stick after each one. The
 * tests cover the bounds on both axes, the swing between the left and right carry, the direction
 * of each steering key, and input that must have no effect: hovering, and anything done after the
 * run has ended. The stick is read in local coordinates, where screen right is +z and screen up is
 * −x.
 */
using System.Numerics;
using Sleetfold.Engine.Input;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Tests.Game.Dribbling.Dodge;

/// <summary>Steering the stick by drag and by key: its four bounds, both stick switches, and input that must be ignored.</summary>
public sealed class SteeringTests
{
    private const float Cx = 640f, Cy = 360f;

    public enum Side { Right, Left, Up, Down }

    /// <summary>
    /// Screen directions, with y growing upward.
    /// </summary>
    private static Vector2 Direction(Side side) => side switch
    {
        Side.Right => new(1f, 0f),
        Side.Left => new(-1f, 0f),
        Side.Up => new(0f, 1f),
        _ => new(0f, -1f),
    };

    // A drag to the right pushes the stick toward +z, upward toward −x: each side meets one bound. A steady
    // drag brings the stick up to it; a hard one feels a side early (its target lies past it) and swings
    // the stick over instead, but no drag takes it across.
    [Theory]
    [InlineData(Side.Right, 3f)]
    [InlineData(Side.Left, 3f)]
    [InlineData(Side.Up, 3f)]
    [InlineData(Side.Down, 3f)]
    [InlineData(Side.Right, 40f)]
    [InlineData(Side.Left, 40f)]
    [InlineData(Side.Up, 40f)]
    [InlineData(Side.Down, 40f)]
    public void ADragTowardEachSide_NeverTakesTheStickAcrossABound(Side side, float pixelsPerFrame)
    {
        using var rig = new DodgeRig();
        var s = rig.Skater;
        // At 3 px a frame the 300 moves cover 900 px, at 40 px they cover 12,000, far past any
        // screen edge, so the push never runs out.
        Vector2 step = Direction(side) * pixelsPerFrame;
        // The extremes start inverted, so the first sample replaces all four.
        float minX = float.MaxValue, maxX = float.MinValue, minZ = float.MaxValue, maxZ = float.MinValue;

        rig.Driver.PointerDown(Cx, Cy);
        for (int i = 1; i <= 300; i++)
        {
            rig.Driver.PointerMove(Cx + step.X * i, Cy + step.Y * i);
            // Sampling on every frame also catches a stick that crosses a bound and is pulled back
            // later, which a check of the final position would miss.
            Vector3 p = rig.StickTransform.LocalPosition;
            (minX, maxX, minZ, maxZ) = (MathF.Min(minX, p.X), MathF.Max(maxX, p.X), MathF.Min(minZ, p.Z), MathF.Max(maxZ, p.Z));
        }
        rig.Driver.PointerUp(Cx + step.X * 300, Cy + step.Y * 300);

        const float slack = 0.05f;
        // The names follow the screen, not the axes: contraintXL and contraintXR bound local z,
        // contraintYB and contraintYT bound local x.
        Assert.InRange(minZ, s.contraintXL - slack, s.contraintXR + slack);
        Assert.InRange(maxZ, s.contraintXL - slack, s.contraintXR + slack);
        Assert.InRange(minX, s.contraintYB - slack, s.contraintYT + slack);
        Assert.InRange(maxX, s.contraintYB - slack, s.contraintYT + slack);
        // Despite its name this is the gap still left to the bound on the dragged side, so smaller
        // is better. Up runs toward −x and therefore ends at the lower limit, contraintYB.
        float reached = side switch
        {
            Side.Right => s.contraintXR - maxZ,
            Side.Left => minZ - s.contraintXL,
            Side.Up => minX - s.contraintYB,
            _ => s.contraintYT - maxX,
        };
        // Only the steady drag has to arrive; a hard one may swing the stick over before it gets
        // there.
        if (pixelsPerFrame < 10f) Assert.True(reached < 0.1f, $"the stick stopped {reached:F3} short of its {side} bound");
    }

    /// <summary>
    /// Starts a switch with a single sideways move and counts the frames until it is done. The drag
    /// must point away from the side the stick is carried on, or no switch begins and the assertion
    /// fails.
    /// </summary>
    private static int FramesOfSwitch(DodgeRig rig, float dragX)
    {
        rig.Driver.PointerDown(Cx, Cy);
        rig.Driver.PointerMove(Cx + dragX, Cy);
        Assert.True(rig.Skater.anime, "a switch started");
        // The count starts at 1 because the move itself already ran the first frame of the switch.
        // The cap of 40 ends the wait if the switch never finishes, and the caller's check for 12
        // then fails.
        int frames = 1;
        while (rig.Skater.anime && frames < 40)
        {
            rig.Driver.Step();
            frames++;
        }
        rig.Driver.PointerUp(Cx + dragX, Cy);
        return frames;
    }

    [Fact]
    public void BothSwitches_RunTwelveFrames_AndTheRoundTripRestoresTheStick()
    {
        using var rig = new DodgeRig();
        var s = rig.Skater;
        Transform stick = rig.StickTransform;
        // Taken before the first switch, so that the round trip can be measured against the
        // untouched pose.
        Vector3 position = stick.LocalPosition, angles = stick.LocalEulerAngles;
        Transform leftHand = rig.Driver.FindRequired("LH").Transform;

        // A leftward drag in the left carry swings the stick to the right carry, the hands to its grip.
        Assert.Equal(12, FramesOfSwitch(rig, -40f));
        Assert.False(s.leftByPuck);
        // The hand only has to be nearer to the new grip than to the old one, so the test does not
        // depend on it landing there exactly.
        Assert.True(Vector3.Distance(leftHand.LocalPosition, s.LHPositionRight) < Vector3.Distance(leftHand.LocalPosition, s.LHPositionLeft));
        Assert.True(Vector3.Distance(stick.LocalEulerAngles, angles) > 10f, "the blade turned over");

        // A rightward drag in the right carry swings it back.
        Assert.Equal(12, FramesOfSwitch(rig, 40f));
        Assert.True(s.leftByPuck);
        Assert.True(Vector3.Distance(leftHand.LocalPosition, s.LHPositionLeft) < Vector3.Distance(leftHand.LocalPosition, s.LHPositionRight));
        Assert.Equal(0f, rig.Stick.Velocity.Length(), 4);
        Vector3 back = stick.LocalPosition, turned = stick.LocalEulerAngles;
        Assert.Equal(position.X, back.X, 3);
        Assert.Equal(position.Y, back.Y, 3);
        Assert.Equal(position.Z, back.Z, 3);
        for (int axis = 0; axis < 3; axis++)
        {
            // Angles wrap at 360, so the shorter way round is compared: 359.95 against 0.02
            // differs by 359.93, which counts as 0.07.
            float d = MathF.Abs(turned[axis] - angles[axis]) % 360f;
            Assert.True(MathF.Min(d, 360f - d) < 0.1f, $"angle {axis} came back to {turned[axis]}, from {angles[axis]}");
        }
    }

    // Arrow keys and WASD: right and up push toward +z and −x, left and down the other way (a leftward
    // push in the left carry swings the stick over first).
    [Theory]
    [InlineData(Key.Right, 0f, 1f)]
    [InlineData(Key.D, 0f, 1f)]
    [InlineData(Key.Left, 0f, -1f)]
    [InlineData(Key.A, 0f, -1f)]
    [InlineData(Key.Up, -1f, 0f)]
    [InlineData(Key.W, -1f, 0f)]
    [InlineData(Key.Down, 1f, 0f)]
    [InlineData(Key.S, 1f, 0f)]
    public void EachSteeringKey_PushesTheStickItsWay(Key key, float alongX, float alongZ)
    {
        using var rig = new DodgeRig();
        Vector3 start = rig.StickTransform.LocalPosition;
        rig.Driver.KeyDown(key);
        // Forty frames leave room for the twelve-frame switch that a leftward key triggers first,
        // with the rest for the push itself.
        rig.Driver.Step(40);
        rig.Driver.KeyUp(key);
        Vector3 moved = rig.StickTransform.LocalPosition - start;

        // Projects the movement on the expected direction: for W, which expects −x, a move of −0.3
        // in x gives +0.3 along. The line below swaps the axes to get the sideways drift.
        float along = moved.X * alongX + moved.Z * alongZ;
        float across = MathF.Abs(moved.X * alongZ) + MathF.Abs(moved.Z * alongX);
        Assert.True(along > 0.1f, $"{key} moved the stick {along:F3} its way");
        Assert.True(across < 0.01f, $"{key} moved the stick {across:F3} across");
    }

    [Fact]
    public void APointerMovingWithoutAPress_NeverPushes()
    {
        using var rig = new DodgeRig();
        Vector3 start = rig.StickTransform.LocalPosition;
        // The pointer wanders right and down with no button held, and the stick must stay exactly
        // where it was.
        for (int i = 0; i < 60; i++) rig.Driver.PointerMove(Cx + 8f * i, Cy - 3f * i);
        Assert.Equal(start, rig.StickTransform.LocalPosition);
        Assert.False(rig.Skater.anime);

        // After a drag ends, moving on pushes no more: the stick only coasts to rest.
        rig.Driver.Drag(new Vector2(Cx, Cy), new Vector2(Cx + 60f, Cy + 60f), 6);
        float speed = rig.Stick.Velocity.Length();
        Assert.True(speed > 0.1f, "the drag pushed");
        for (int i = 0; i < 60; i++)
        {
            rig.Driver.PointerMove(Cx + 60f + 10f * i, Cy + 60f);
            float now = rig.Stick.Velocity.Length();
            Assert.True(now <= speed + 1e-4f, $"frame {i}: the hovering pointer pushed ({now} after {speed})");
            // Each frame is compared with the one before rather than with the first, so a small
            // push late in the coasting still shows. The 1e-4 only absorbs rounding.
            speed = now;
        }
    }

    public enum Play { DragRight, DragLeft, DragUp, HoldRight, HoldA, HoldW, Tap }

    [Theory]
    [InlineData(Play.DragRight)]
    [InlineData(Play.DragLeft)]
    [InlineData(Play.DragUp)]
    [InlineData(Play.HoldRight)]
    [InlineData(Play.HoldA)]
    [InlineData(Play.HoldW)]
    [InlineData(Play.Tap)]
    public void AfterTheRoundEnds_NothingThePlayerDoesMovesTheStick(Play play)
    {
        using var rig = new DodgeRig();
        // Ends the run with a hit, then waits a second for the stick to come to rest, so that
        // later movement can only come from the input.
        rig.HitAt(5f);
        rig.Driver.RunSeconds(1f);
        Transform stick = rig.StickTransform;
        Vector3 position = stick.LocalPosition, angles = stick.LocalEulerAngles;
        // The carry side is kept as well, since a drag to the left would otherwise switch it.
        bool side = rig.Skater.leftByPuck;

        var d = rig.Driver;
        switch (play)
        {
            case Play.DragRight: d.Drag(new(Cx, Cy), new(Cx + 300f, Cy), 20); break;
            case Play.DragLeft: d.Drag(new(Cx, Cy), new(Cx - 300f, Cy), 20); break;
            case Play.DragUp: d.Drag(new(Cx, Cy), new(Cx, Cy + 200f), 20); break;
            case Play.HoldRight: d.KeyDown(Key.Right); d.Step(40); d.KeyUp(Key.Right); break;
            case Play.HoldA: d.KeyDown(Key.A); d.Step(40); d.KeyUp(Key.A); break;
            case Play.HoldW: d.KeyDown(Key.W); d.Step(40); d.KeyUp(Key.W); break;
            // The remaining case is the tap, a press and release on the same spot without any
            // drag.
            default: d.PointerDown(Cx, Cy); d.PointerUp(Cx, Cy); break;
        }
        // Ten more frames give a delayed push or switch time to show before the pose is compared
        // exactly.
        d.Step(10);

        Assert.Equal(position, stick.LocalPosition);
        Assert.Equal(angles, stick.LocalEulerAngles);
        Assert.False(rig.Skater.anime);
        Assert.Equal(side, rig.Skater.leftByPuck);
    }
}
