using System.Numerics;
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Hosting;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Modes.Dribbling;
using Sleetfold.Game.Progress;
using Sleetfold.Game.Skater;

namespace Sleetfold.Tests.Game.Dribbling.Shooting;

/// <summary>The standing shooter's figure: the stick switch from one carry side to the other, and the limbs on their targets.</summary>
public sealed class SkaterFigureTests
{
    private static float AngleBetween(Quaternion a, Quaternion b) =>
        2f * MathF.Acos(MathF.Min(1f, MathF.Abs(Quaternion.Dot(Quaternion.Normalize(a), Quaternion.Normalize(b))))) * 180f / MathF.PI;

    /// <summary>The standing rig with the figure held still, so only the switch moves the stick in the hand.</summary>
    private static (HeadlessDriver D, Dribling_mainBullit Skater, Transform Stick) StillRig()
    {
        var (d, rig, _, _, _) = StandingRigTests.Start();
        rig.GetComponent<Animator>()!.Speed = 0f;
        rig.ikWeight = 0f;
        d.Step(2);
        return (d, d.Get<Dribling_mainBullit>(SharedNames.Stick), d.FindRequired(SharedNames.Stick).Transform);
    }

    [Fact]
    public void TheStickSwitch_LiftsTurnsAndLowersTheStickToTheRightCarry_InTwelveFrames_AndTheSwitchBackUndoesIt()
    {
        var (d, skater, stick) = StillRig();
        Vector3 startPos = stick.LocalPosition;
        Quaternion startRot = stick.LocalRotation;
        Vector3 startEuler = stick.EulerAngles;
        float startY = stick.Position.Y;
        Vector3 lh = d.FindRequired(SharedNames.LeftHand).Transform.LocalPosition;
        Vector3 rh = d.FindRequired(SharedNames.RightHand).Transform.LocalPosition;
        Assert.True(skater.leftByPuck);

        skater.anim2RightStick();
        var heights = new List<float>();
        for (int f = 0; f < 12; f++)
        {
            Assert.True(skater.anime, $"frame {f}");
            Assert.True(skater.leftByPuck);
            d.Step();
            heights.Add(stick.Position.Y);
        }
        d.Step();
        Assert.False(skater.anime);
        Assert.False(skater.leftByPuck);
        // Up 8.8 cm first, held there while it turns, then down again.
        const float up = 0.088f;
        // The first quarter of each move comes with the start, so the lift is whole after three frames.
        Assert.Equal(startY + up * 0.75f, heights[1], 3);
        Assert.Equal(startY + up, heights[2], 3);
        Assert.Equal(startY + up, heights[6], 3);
        Assert.Equal(startY + up * 0.25f, heights[9], 3);
        Assert.Equal(startY, heights[10], 3);
        // Back down where it was, turned over to the right carry: about 33 degrees down across and 8.5 round.
        Assert.True(Vector3.Distance(stick.LocalPosition, startPos) < 1e-4f, $"{stick.LocalPosition} against {startPos}");
        Vector3 turned = stick.EulerAngles;
        Assert.InRange(MathEx.DeltaAngle(startEuler.Y, turned.Y), 8.2f, 8.7f);
        Assert.InRange(MathEx.DeltaAngle(startEuler.Z, turned.Z), -33f, -32.5f);
        Assert.InRange(MathEx.DeltaAngle(startEuler.X, turned.X), -0.2f, 0.2f);
        // While it switched, the left hand slid toward its grip of the right carry.
        Vector3 lhNow = d.FindRequired(SharedNames.LeftHand).Transform.LocalPosition;
        Assert.True(Vector3.Distance(lhNow, skater.LHPositionRight) < Vector3.Distance(lh, skater.LHPositionRight) * 0.5f);
        Vector3 rhNow = d.FindRequired(SharedNames.RightHand).Transform.LocalPosition;
        Assert.True(Vector3.Distance(rhNow, skater.RHPositionRight) < Vector3.Distance(rh, skater.RHPositionRight) * 0.5f);

        // Back: up off the right carry, turned back, then down, in as many frames, the left hand sliding back to the top grip.
        skater.anim2LeftStick();
        heights.Clear();
        for (int f = 0; f < 12; f++)
        {
            Assert.True(skater.anime, $"back, frame {f}");
            Assert.False(skater.leftByPuck);
            d.Step();
            heights.Add(stick.Position.Y);
        }
        d.Step();
        Assert.False(skater.anime);
        Assert.True(skater.leftByPuck);
        Assert.Equal(startY + up * 0.75f, heights[1], 3);
        Assert.Equal(startY + up, heights[2], 3);
        Assert.Equal(startY + up, heights[6], 3);
        Assert.Equal(startY + up * 0.25f, heights[9], 3);
        Assert.Equal(startY, heights[10], 3);
        Vector3 lhBack = d.FindRequired(SharedNames.LeftHand).Transform.LocalPosition;
        Assert.True(Vector3.Distance(lhBack, skater.LHPositionLeft) < Vector3.Distance(lhNow, skater.LHPositionLeft) * 0.5f);
        Vector3 rhBack = d.FindRequired(SharedNames.RightHand).Transform.LocalPosition;
        Assert.True(Vector3.Distance(rhBack, skater.RHPositionLeft) < Vector3.Distance(rhNow, skater.RHPositionLeft) * 0.5f);
        Assert.True(Vector3.Distance(startPos, stick.LocalPosition) < 1e-3f);
        Assert.True(AngleBetween(startRot, stick.LocalRotation) < 0.5f);
    }

    /// <summary>The hands on their grips and the feet on their marks, aimed toes out, while the skater aims and while he swings.</summary>
    [Fact]
    public void TheShootersLimbs_StayOnTheirTargets_FromTheAimThroughTheSwing()
    {
        using var rig = new ShootingRig(GameCatalogue.Game(2).LevelScene(1));
        rig.WaitForAiming();
        IKHandleBullit ik = rig.Driver.Get<IKHandleBullit>(SharedNames.Body);
        Animator figure = ik.GetComponent<Animator>()!;
        Transform boots = rig.Driver.FindRequired(SkaterNames.Foots).Transform;
        Transform bootsTarget = rig.Driver.FindRequired(SkaterNames.BootsTarget).Transform;
        Transform leftBootTarget = rig.Driver.FindRequired(SkaterNames.TargetLeftBoot).Transform;
        void OnTargets(string when)
        {
            foreach (var (goal, target) in new[] { (IkGoal.RightHand, ik.RH!), (IkGoal.LeftHand, ik.LH!), (IkGoal.RightFoot, ik.RF!), (IkGoal.LeftFoot, ik.LF!) })
                Assert.True(Vector3.Distance(figure.GetIKBone(goal)!.Position, target.Position) < 1e-3f, $"{when}: {goal} off its target");
            // The hands hold the grips turned as the grips are.
            foreach (var (goal, target) in new[] { (IkGoal.RightHand, ik.RH!), (IkGoal.LeftHand, ik.LH!) })
                Assert.True(AngleBetween(figure.GetIKBone(goal)!.Rotation, target.Rotation) < 0.5f, $"{when}: {goal} turned {AngleBetween(figure.GetIKBone(goal)!.Rotation, target.Rotation)} degrees off its grip");
            Vector3 right = Vector3.Transform(Vector3.UnitZ, figure.GetIKBone(IkGoal.RightFoot)!.Rotation);
            Vector3 left = Vector3.Transform(Vector3.UnitZ, figure.GetIKBone(IkGoal.LeftFoot)!.Rotation);
            Assert.True(Vector3.Dot(right, Vector3.Normalize(bootsTarget.Position - boots.Position)) > 0.9999f, $"{when}: right foot aims {right}");
            Assert.True(Vector3.Dot(left, Vector3.Normalize(leftBootTarget.Position - ik.LF!.Position)) > 0.9999f, $"{when}: left foot aims {left}");
            // The feet point apart, toes out.
            Assert.InRange(MathF.Acos(Vector3.Dot(right, left)) * 180f / MathF.PI, 27f, 29f);
        }
        // The stick sits in the hand as the figure was built, the hand targets on its grips: the left at the top of the shaft.
        Dribling_mainBullit skater = rig.Driver.Get<Dribling_mainBullit>(SharedNames.Stick);
        void InHand(string when)
        {
            Transform stick = skater.Transform;
            Assert.True(Vector3.Distance(stick.LocalPosition, new Vector3(0f, -0.07f, 0.01f)) < 1e-4f, $"{when}: stick at {stick.LocalPosition}");
            Assert.True(AngleBetween(stick.LocalRotation, Rotation.Euler(12f, 0f, 12f)) < 0.05f, $"{when}: stick turned {stick.LocalEulerAngles}");
            Assert.True(Vector3.Distance(ik.LH!.LocalPosition, skater.LHPositionLeft) < 1e-4f, $"{when}: left grip at {ik.LH.LocalPosition}");
            Assert.True(Vector3.Distance(ik.RH!.LocalPosition, skater.RHPositionLeft) < 1e-4f, $"{when}: right grip at {ik.RH.LocalPosition}");
        }
        OnTargets("aiming");
        InHand("aiming");
        // The skater stands a metre above his right foot mark and a little behind it, leaning 30 degrees toward the goal.
        Assert.True(Vector3.Distance(ik.RF!.Position + new Vector3(0f, 1f, -0.3f), ik.Transform.Position) < 1e-4f);
        Vector3 up = Vector3.Transform(Vector3.UnitY, ik.Transform.Rotation);
        Assert.Equal(30f, MathF.Acos(up.Y) * 180f / MathF.PI, 1);
        Vector3 toGoal = rig.Driver.FindRequired(SharedNames.Goal).Transform.Position - ik.Transform.Position;
        Assert.True(Vector3.Dot(up with { Y = 0f }, toGoal with { Y = 0f }) > 0f, $"leans {up}");
        Vector3 grip = ik.LH!.Position;
        rig.HoldNeedle(0f);
        rig.Driver.PressKey(Sleetfold.Engine.Input.Key.Space);
        rig.Driver.RunSeconds(0.4f);
        Assert.True(Vector3.Distance(grip, ik.LH.Position) > 0.05f, "the swing moves the stick and the hands with it");
        OnTargets("swinging");
        InHand("swinging");
    }

    /// <summary>No switch while paused, once the round is over, or toward the side the stick is on already.</summary>
    [Theory]
    [InlineData("paused", true)]
    [InlineData("over", true)]
    [InlineData("sameSide", false)]
    public void TheStickSwitch_IsRefused(string why, bool toRight)
    {
        var (d, skater, stick) = StillRig();
        if (why == "paused") skater.uicontrol.pauseFunc();
        if (why == "over") d.Get<ColDetectionBullit>(SharedNames.Puck).stoping = true;
        Vector3 pos = stick.LocalPosition;
        Quaternion rot = stick.LocalRotation;
        if (toRight) skater.anim2RightStick(); else skater.anim2LeftStick();
        d.Step(14);
        Assert.False(skater.anime);
        Assert.True(skater.leftByPuck);
        Assert.Equal(pos, stick.LocalPosition);
        Assert.Equal(rot, stick.LocalRotation);
    }
}
