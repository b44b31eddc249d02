using System.Numerics;
using Sleetfold.Engine.Hosting;
using Sleetfold.Engine.Input;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Modes.Shootout.Practice;
using Sleetfold.Game.Progress;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Game.Shootout.Practice;

/// <summary>The practice body's keys and the dragged puck with the skater following it, in small scenes.</summary>
public sealed class SkatingTests
{
    private static (HeadlessDriver Driver, Transform Body) Body()
    {
        var d = TestHost.Start(s =>
        {
            GameObject body = s.CreateObject(PracticeNames.MainBody, Vector3.Zero);
            body.Transform.LocalEulerAngles = new Vector3(0f, 270f, 0f); // facing −x, as in the practice
            body.AddComponent<MainDance>();
        });
        return (d, d.FindRequired(PracticeNames.MainBody).Transform);
    }

    public enum Press { None, W, S, A, D, AThenAAgain }

    [Theory]
    // what is pressed, then over 60 frames: metres gone forward (−x) and degrees turned
    [InlineData(Press.None, 0.6f, 0f)] // the glide: 0.01 a frame
    [InlineData(Press.W, 0.7f, 0f)] // one key event: 0.1 forward
    [InlineData(Press.S, 0.5f, 0f)]
    [InlineData(Press.D, 0f, 5f)] // ten steps of 0.5°
    [InlineData(Press.A, 0f, -5f)]
    [InlineData(Press.AThenAAgain, 0f, -5f)] // a press while a turn runs starts none
    public void TheBody_GlidesEachFrame_StepsPerKey_AndTurnsInTenSteps(Press press, float forward, float degrees)
    {
        var (d, body) = Body();
        Key? key = press switch { Press.W => Key.W, Press.S => Key.S, Press.D => Key.D, Press.A or Press.AThenAAgain => Key.A, _ => null };
        int frames = 0;
        if (key is { } k)
        {
            d.PressKey(k);
            frames += 2;
            if (press == Press.AThenAAgain)
            {
                Assert.True(d.Get<MainDance>(PracticeNames.MainBody).isSwiping);
                d.PressKey(k);
                frames += 2;
            }
        }
        d.Step(60 - frames);

        if (degrees == 0f)
        {
            Assert.Equal(-forward, body.Position.X, 3);
            Assert.Equal(0f, body.Position.Z, 3);
        }
        float turned = MathEx.DeltaAngle(270f, body.EulerAngles.Y);
        Assert.Equal(degrees, turned, 2);
        Assert.False(d.Get<MainDance>(PracticeNames.MainBody).isSwiping);
    }

    [Fact]
    public void ATurn_TakesTenFrames_OneStepAFrame()
    {
        var (d, body) = Body();
        MainDance dance = d.Get<MainDance>(PracticeNames.MainBody);
        d.Scene.Input.FeedKeyPress(Key.D);
        var yaws = new List<float>();
        for (int i = 0; i < 12; i++)
        {
            d.Step();
            yaws.Add(MathEx.DeltaAngle(270f, body.EulerAngles.Y));
            if (i == 0) d.Scene.Input.FeedKeyRelease(Key.D);
        }
        for (int i = 0; i < 10; i++) Assert.Equal(0.5f * (i + 1), yaws[i], 2);
        Assert.Equal(5f, yaws[11], 2);
        Assert.False(dance.isSwiping);
    }

    [Fact]
    public void HoldingW_RepeatsItsStep_AsAKeyboardRepeatsAKey()
    {
        var (d, body) = Body();
        d.KeyDown(Key.W);
        d.Step(59); // a second held: the press and 20 repeats after the 0.35 s delay
        d.KeyUp(Key.W);
        float gone = -body.Position.X - 0.01f * 61;
        Assert.InRange(gone, 1.9f, 2.2f);
    }

    // A slow machine steps the body at 10 frames a second: each frame then brings several repeats of a held key.
    [Theory]
    [InlineData(60)]
    [InlineData(10)]
    public void HoldingW_GoesAsFar_AtAnyFrameRate(int framesASecond)
    {
        var (at60, body) = Body();
        var d = new HeadlessDriver(at60.Engine, 1f / framesASecond);
        d.KeyDown(Key.W);
        d.Step(2 * framesASecond - 1); // two seconds held: the press and some 48 repeats
        d.KeyUp(Key.W);
        float gone = -body.Position.X - MainDance.StartSpeed * (2 * framesASecond + 1);
        Assert.InRange(gone, 4.6f, 5.2f);
    }

    /// <summary>A puck with a rigid body and no friction or gravity, and the skater "t-pose" beside it.</summary>
    private static (HeadlessDriver Driver, PuckDance Dance, Rigidbody Puck, Transform Skater) DragScene()
    {
        var d = TestHost.Start(s =>
        {
            GameObject skater = s.CreateObject(SharedNames.Body, new Vector3(0f, 0f, 0.5f));
            skater.Transform.LocalEulerAngles = new Vector3(0f, 270f, 0f);
            GameObject puck = s.CreateObject(SharedNames.Puck, Vector3.Zero);
            puck.AddComponent(new Rigidbody { UseGravity = false });
            puck.AddComponent<PuckDance>();
        });
        d.Step();
        return (d, d.Get<PuckDance>(SharedNames.Puck), d.Get<Rigidbody>(SharedNames.Puck), d.FindRequired(SharedNames.Body).Transform);
    }

    [Theory]
    // pointer movement a frame (pixels, on 1280 × 720), frames: velocity the pushes give a 1 kg puck
    [InlineData(100f, 0f, 10, -0.9f, 0f)] // a fast drag to the right: each frame's push capped at 0.03 × 3, toward −x
    [InlineData(0f, 60f, 10, 0f, -0.9f)] // upward: toward −z
    [InlineData(1f, 0f, 10, -0.3516f, 0f)] // a slow one: 15 × 1/1280 × 3 a frame
    public void Dragging_PushesThePuck_AgainstTheDrag_CappedPerFrame(float dx, float dy, int frames, float vx, float vz)
    {
        var (d, _, puck, _) = DragScene();
        var at = new Vector2(400f, 300f);
        d.PointerDown(at.X, at.Y);
        for (int i = 0; i < frames; i++)
        {
            at += new Vector2(dx, dy);
            d.PointerMove(at.X, at.Y);
        }
        d.PointerUp(at.X, at.Y);
        d.Step(3); // impulses wait for the next physics step
        Assert.Equal(vx, puck.Velocity.X, 2);
        Assert.Equal(vz, puck.Velocity.Z, 2);
        Assert.Equal(0f, puck.Velocity.Y, 4);
    }

    /// <summary>
    /// Either stick leaned drags the puck as a swipe of 0.9 screens a second times the lean (past the dead zone)
    /// would: a slight lean slowly, a full one as hard as a fast swipe.
    /// </summary>
    [Theory]
    [InlineData(PadStick.Left, 0.3f)]
    [InlineData(PadStick.Right, 0.3f)]
    [InlineData(PadStick.Left, 1f)]
    [InlineData(PadStick.Right, 1f)]
    public void AStickLean_DragsThePuck_AsTheSwipeOfItsPaceWould(PadStick stick, float lean)
    {
        var (bySwipe, _, swiped, _) = DragScene();
        float read = InputState.ApplyDeadZone(new Vector2(lean, 0f)).X;
        float pixels = PuckDance.StickDragPerSecond * read * bySwipe.Scene.ScreenWidth / 60f;
        bySwipe.PointerDown(400f, 300f);
        for (int i = 1; i <= 10; i++) bySwipe.PointerMove(400f + pixels * i, 300f);
        bySwipe.PointerUp(400f + pixels * 10, 300f);
        bySwipe.Step(3);

        var (byStick, _, leaned, _) = DragScene();
        byStick.MoveStick(stick, new Vector2(lean, 0f)); // ten frames leaned, as the swipe moved over ten
        byStick.Step(9);
        byStick.ReleaseStick(stick);
        byStick.Step(3);

        Assert.True(swiped.Velocity.X < -0.05f);
        Assert.Equal(swiped.Velocity.X, leaned.Velocity.X, 3);
        Assert.Equal(0f, leaned.Velocity.Z, 4);
    }

    /// <summary>The skater leans into the drag by degrees, not at once: its pitch with a drag across, its yaw with one up.</summary>
    [Theory]
    [InlineData(40f, 0f, 0)]
    [InlineData(0f, 40f, 1)]
    [InlineData(0f, -40f, 1)]
    public void TheSkater_LeansTheWayOfTheDrag_EasingIntoIt(float dx, float dy, int axis)
    {
        var (d, dance, _, skater) = DragScene();
        float Lean() => MathEx.DeltaAngle(axis == 0 ? dance.defaultR.X : dance.defaultR.Y, axis == 0 ? skater.EulerAngles.X : skater.EulerAngles.Y);
        float way = MathF.Sign(dx + dy);
        d.PointerDown(400f, 300f);
        d.PointerMove(400f + dx, 300f + dy);
        float first = Lean() * way;
        for (int i = 2; i <= 20; i++) d.PointerMove(400f + dx * i, 300f + dy * i);
        float later = Lean() * way;
        d.PointerUp(400f + dx * 20, 300f + dy * 20);

        // One frame of the drag: a 40-pixel swipe aims at several degrees, of which the lean takes a thirtieth.
        Assert.InRange(first, 0.02f, 0.5f);
        Assert.True(later > 3f * first, $"the lean went from {first:F2}° to only {later:F2}° over twenty frames");
    }

    [Fact]
    public void ThePressItself_IsNoDrag()
    {
        var (d, _, puck, _) = DragScene();
        d.PointerMove(50f, 50f);
        d.PointerDown(900f, 600f); // the pointer jumped across the screen to press
        d.PointerUp(900f, 600f);
        Assert.Equal(Vector3.Zero, puck.Velocity);
    }

    [Fact]
    public void TheSkater_GlidesAfterThePuck_AndLeansIntoTheDrag_ThenStraightensUp()
    {
        var (d, dance, puck, skater) = DragScene();
        d.PointerDown(400f, 300f);
        for (int i = 0; i < 6; i++) d.PointerMove(400f + 40f * (i + 1), 300f);
        // Dragging right leans the skater's pitch the way of the drag (10° per unit of drag).
        Assert.True(MathEx.DeltaAngle(dance.defaultR.X, skater.EulerAngles.X) > 0.5f, $"pitch {skater.EulerAngles.X}");
        d.PointerUp(640f, 300f);
        puck.Velocity = Vector3.Zero;
        d.RunSeconds(3f);
        Assert.True(Vector3.Distance(skater.Position, puck.Transform.Position + dance.offset) < 0.01f,
            $"skater at {skater.Position}, puck at {puck.Transform.Position}");
        Assert.Equal(270f, skater.EulerAngles.Y, 1);
        Assert.True(MathF.Abs(MathEx.DeltaAngle(dance.defaultR.X, skater.EulerAngles.X)) < 0.1f);
    }

    /// <summary>
    /// Seen through a camera low at the side, as in free play: a drag from the puck toward a spot on the ice, as the
    /// spot stands on screen, pushes the puck at it, far or near, left or right.
    /// </summary>
    [Theory]
    [InlineData(6f, -8f)] // far off to the left, where the blue portal stands
    [InlineData(-10.5f, -7f)] // far off to the right, the orange one
    [InlineData(-3f, 2f)] // near, toward the camera
    [InlineData(0f, -12f)] // straight away
    public void ThroughAView_ThePuckGoesTheWayItIsDraggedOnScreen(float x, float z)
    {
        var d = TestHost.Start(s =>
        {
            s.CreateObject(SharedNames.Body, new Vector3(0f, 0f, 0.5f));
            GameObject eye = s.CreateObject("Eye", new Vector3(0f, 4.5f, 12f));
            eye.Transform.Rotation = Rotation.LookRotation(new Vector3(0f, 0.6f, -6f) - eye.Transform.Position);
            Camera view = eye.AddComponent(new Camera { FieldOfView = 60f });
            GameObject puck = s.CreateObject(SharedNames.Puck, new Vector3(0f, 0.0125f, 0f));
            puck.AddComponent(new Rigidbody { UseGravity = false });
            puck.AddComponent(new PuckDance { View = view });
        });
        d.Step();
        Camera camera = d.Get<Camera>("Eye");
        Rigidbody puck = d.Get<Rigidbody>(SharedNames.Puck);
        var spot = new Vector3(x, 0.0125f, z);
        Vector2 screen = d.Scene.ScreenSize;
        Vector3 from3 = camera.WorldToScreenPoint(puck.Transform.Position, screen), to3 = camera.WorldToScreenPoint(spot, screen);
        var from = new Vector2(from3.X, from3.Y);
        Vector2 way = Vector2.Normalize(new Vector2(to3.X, to3.Y) - from);

        d.PointerDown(from.X, from.Y);
        for (int i = 1; i <= 10; i++) d.PointerMove(from.X + 4f * i * way.X, from.Y + 4f * i * way.Y);
        d.PointerUp(from.X + 40f * way.X, from.Y + 40f * way.Y);
        d.Step(3);

        Vector3 heading = Vector3.Normalize(puck.Velocity with { Y = 0f });
        Vector3 wanted = Vector3.Normalize(spot - puck.Transform.Position with { Y = spot.Y });
        float off = MathF.Acos(Math.Clamp(Vector3.Dot(heading, wanted), -1f, 1f)) * MathEx.Rad2Deg;
        Assert.True(off < 3f, $"heading {heading}, toward the spot {wanted}: {off:F1}° off");
        Assert.Equal(0.9f, puck.Velocity.Length(), 1); // ten pushes, each capped as before
    }
}
