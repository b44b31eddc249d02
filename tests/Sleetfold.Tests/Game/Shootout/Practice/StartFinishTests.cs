using System.Numerics;
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Audio;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Modes.Shootout.Practice;
using Sleetfold.Game.Progress;
using Sleetfold.Tests.Engine.Physics;

namespace Sleetfold.Tests.Game.Shootout.Practice;

/// <summary>The finish line's timed steps and the shot, in the real practice scene on the virtual clock.</summary>
public sealed class StartFinishTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)] // two more bodies strike the line in the same step as the skater: still one run of the steps
    public void TheFirstCollision_RunsItsTimedStepsOnce(bool moreHits)
    {
        using var rig = new PracticeRig();
        GameObject line = rig.Finish.GameObject;
        rig.Driver.RunSeconds(1.1f);
        if (moreHits)
            foreach (float z in (ReadOnlySpan<float>)[-4f, 4f])
            {
                // Side by side a step's travel from the line, so both reach it in the same physics step.
                GameObject hitter = rig.Driver.Scene.CreateObject("hitter", line.Transform.Position + new Vector3(0.9f, 1f, z));
                hitter.AddComponent(new Rigidbody { IsKinematic = true });
                hitter.AddComponent(new BoxCollider { Size = new Vector3(1f, 1f, 1f) });
                hitter.AddComponent(new Mover { Velocity = new Vector3(-12f, 0f, 0f) });
            }
        double t0 = rig.SkateToTheLine() ?? throw new Xunit.Sdk.XunitException("the line was never crossed");
        float Since() => (float)(rig.Engine.Time.Time - t0);
        // The last frame before a moment, and the first frame at or after one.
        void RunBefore(float t) { while (Since() + rig.Driver.FrameTime < t) rig.Driver.Step(); }
        void RunTo(float t) { while (Since() < t) rig.Driver.Step(); }

        GameObject arrow = rig.Driver.FindRequired(PracticeNames.Arrow);
        Transform left = rig.Driver.FindRequired(PracticeNames.SliderLeft).Transform;
        Transform right = rig.Driver.FindRequired(PracticeNames.SliderRight).Transform;
        Transform button = rig.Driver.FindRequired(PracticeNames.ShotUi).Transform;
        float w = rig.Driver.Scene.ScreenWidth, h = rig.Driver.Scene.ScreenHeight;
        GameObject camera = rig.Driver.FindRequired(PracticeNames.MainCamera);
        AudioSource sound = rig.Driver.Get<AudioSource>(PracticeNames.MainBody);

        // At once: the line's box is off; nothing else yet.
        Assert.False(line.GetComponent<BoxCollider>()!.Enabled);
        Assert.False(rig.Finish.pora);
        Assert.False(arrow.ActiveSelf);
        RunBefore(0.1f);
        Assert.False(rig.Finish.pora);
        Assert.False(rig.Staff.GetBool(PracticeNames.PreShot));

        // 0.1 s: the camera turns, the box is gone, the arrow shows and both wind up.
        RunTo(0.11f);
        Assert.True(rig.Finish.pora);
        Assert.Null(line.GetComponent<BoxCollider>());
        Assert.True(arrow.ActiveSelf);
        Assert.True(rig.Staff.GetBool(PracticeNames.PreShot));
        Assert.True(rig.PuckAnimator.GetBool(PracticeNames.PreShot));
        Assert.Equal(MainDance.StartSpeed, rig.Dance.speed);

        // 0.93 s: everything slows and the camera's sway stops.
        RunBefore(0.93f);
        Assert.Equal(MainDance.StartSpeed, rig.Dance.speed);
        Assert.Equal(1f, rig.Staff.Speed);
        RunTo(0.94f);
        Assert.Equal(StartFinish.SlowGlide, rig.Dance.speed);
        Assert.Equal(StartFinish.SlowPitch, sound.Pitch);
        Assert.Equal(StartFinish.SlowSkater, rig.Staff.Speed);
        Assert.Equal(StartFinish.SlowPuck, rig.PuckAnimator.Speed);
        Assert.False(camera.GetComponent<KeyframeAnimation>()!.Enabled);

        // 1 s: the panels and the button are still parked, then close 10 % of the way in each of 50 steps.
        RunBefore(1f);
        Assert.Equal(-StartFinish.Parked, left.Position.X);
        Assert.Equal(h + StartFinish.Parked, button.Position.Y);
        RunTo(2.5f);
        float rest = MathF.Pow(1f - StartFinish.SlideShare, StartFinish.SlideSteps);
        Assert.Equal(w / 8f + (-StartFinish.Parked - w / 8f) * rest, left.Position.X, 2);
        Assert.Equal(w - w / 8f + (w + StartFinish.Parked - (w - w / 8f)) * rest, right.Position.X, 2);
        Assert.Equal(0.9f * h + (h + StartFinish.Parked - 0.9f * h) * rest, button.Position.Y, 2);
        Assert.Equal(h / 2f, left.Position.Y, 3);
    }

    [Fact]
    public void TheShot_HappensOnce_TwoAndAHalfSecondsAfterThePress_TowardTheArrow()
    {
        using var rig = new PracticeRig();
        rig.Driver.RunSeconds(1.1f);
        Assert.NotNull(rig.SkateToTheLine());
        rig.Driver.RunSeconds(2f);
        GameObject puck = rig.Puck;
        Transform arrow = rig.Driver.FindRequired(PracticeNames.Arrow).Transform;
        Transform body = rig.Driver.FindRequired(PracticeNames.MainBody).Transform;

        rig.Driver.Tap(PracticeNames.ShotUi);
        double pressed = rig.Engine.Time.Time;
        float Since() => (float)(rig.Engine.Time.Time - pressed);
        Assert.True(rig.Staff.GetBool(PracticeNames.Shot));
        Assert.True(rig.PuckAnimator.GetBool(PracticeNames.Shot));
        rig.Driver.RunSeconds(0.5f);
        rig.Driver.Tap(PracticeNames.ShotUi); // a second press, before the first one's release

        while (Since() < 2.45f) rig.Driver.Step();
        Assert.Null(puck.GetComponent<Rigidbody>());
        Assert.Equal(SharedNames.Body, puck.Transform.Parent?.GameObject.Name);
        Vector3 aim = Vector3.Normalize(arrow.Position - puck.Transform.Position);

        while (Since() < 2.6f) rig.Driver.Step();
        Rigidbody free = puck.GetComponent<Rigidbody>() ?? throw new Xunit.Sdk.XunitException("the puck was not let go");
        Assert.True(free.ContinuousCollision);
        Assert.NotNull(puck.GetComponent<ConvexMeshCollider>()!.Mesh);
        Assert.Null(puck.Transform.Parent);
        Assert.False(arrow.GameObject.ActiveSelf);
        Assert.False(rig.Driver.Get<BoxCollider>(PracticeNames.MainBody).Enabled);
        Assert.False(rig.PuckAnimator.Enabled);
        // A continuous force of 1500 over one 0.02 s step on a 1 kg puck: 30 m/s toward the arrow, along the ice.
        Assert.InRange(free.Velocity.Length(), 28f, 30.5f);
        Assert.True(Vector3.Dot(Vector3.Normalize(free.Velocity), aim) > 0.99f, $"velocity {free.Velocity}, aim {aim}");
        Assert.True(Vector3.Dot(aim, body.Forward) > 0.99f);

        while (Since() < 3.3f) rig.Driver.Step();
        Assert.Single(puck.Components.OfType<Rigidbody>());
        Assert.Single(puck.Components.OfType<ConvexMeshCollider>());
        Assert.True(free.Velocity.Length() < 30.5f, "the second press pushed the puck again");
    }

    [Fact]
    public void WithoutTheLine_NothingSlows()
    {
        using var rig = new PracticeRig();
        rig.Driver.RunSeconds(3f);
        Assert.False(rig.Finish.Crossed);
        Assert.False(rig.Finish.pora);
        Assert.Equal(MainDance.StartSpeed, rig.Dance.speed);
        Assert.True(rig.Driver.Get<Camera>(PracticeNames.MainCamera).Enabled);
        Assert.Equal(-StartFinish.Parked, rig.Driver.FindRequired(PracticeNames.SliderLeft).Transform.Position.X);
    }
}
