/*
 * Drives level 1 through ShootingRig and checks scoring, stopping, sounds and HUD placement by
 * putting pucks exactly where an event should happen. The scoring tests start from
 * WithPassingPuck, which adds a trigger zone and a parked second puck, and then call PassBy for
 * each near miss; other test classes share both helpers. The sound tests launch the rig's own puck
 * and wait for an AudioSource to play. The marker sliders need no level, so they run in a small
 * scene built on the spot.
 */
using System.Numerics;
using Sleetfold.Content.Scenes.Dribbling.Shooting;
using Sleetfold.Engine.Audio;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Modes.Dribbling;
using Sleetfold.Game.Progress;
using Sleetfold.Game.Skater;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Game.Dribbling.Shooting;

/// <summary>The shooting puck's near misses and hit, the sounds of boards and posts, the aim-marker sliders and the needle's place in the HUD.</summary>
public sealed class PuckAndPropsTests
{
    private static readonly string Level1 = GameCatalogue.Game(2).LevelScene(1);

    /// <summary>Level 1 with a near-miss zone on the puck and another puck "puck_pass" that can be put through it.</summary>
    internal static (ShootingRig Rig, ColDetectionBullit Puck, Transform Other) WithPassingPuck(int width = 1280, int height = 720)
    {
        var rig = new ShootingRig(Level1, width: width, height: height);
        rig.WaitForAiming();
        GameObject puck = rig.Driver.FindRequired(SharedNames.Puck);
        // The zone reaches 0.4 around the puck and is a trigger, so a passing puck is noticed
        // without being pushed away.
        puck.AddComponent(new CylinderCollider { IsTrigger = true, Radius = 0.4f, Height = 0.3f });
        GameObject other = rig.Driver.Scene.CreateObject("puck_pass", new Vector3(0f, 0.02f, 5f));
        // Kinematic, so it stays parked at z = 5 and moves only when a test places it.
        other.AddComponent(new Rigidbody { IsKinematic = true });
        other.AddComponent(new SphereCollider { Radius = 0.04f });
        rig.Driver.Step();
        return (rig, puck.GetComponent<ColDetectionBullit>()!, other.Transform);
    }

    internal static void PassBy(ShootingRig rig, Transform other)
    {
        // An offset of 0.25 lies inside the zone's 0.4 radius but clear of the puck itself, so
        // this counts as a near miss and not a hit.
        other.Position = rig.Puck.Transform.Position + new Vector3(0f, 0f, 0.25f);
        rig.Driver.Step(2);
        // Going back to the parking place takes the puck out of the zone, so the next call enters
        // it afresh. The whole pass costs four steps.
        other.Position = new Vector3(0f, 0.02f, 5f);
        rig.Driver.Step(2);
    }

    /// <summary>
    /// Passes 1.9 seconds apart build a combo, so the score runs 2, 6, 12; at 2.1 seconds each pass
    /// starts over and it runs 2, 4, 6.
    /// </summary>
    [Theory]
    [InlineData(1.9f, new[] { 2f, 4f, 6f })]
    [InlineData(2.1f, new[] { 2f, 2f, 2f })]
    public void NearMisses_WithinTwoSeconds_PayTwoMoreEachTime(float apart, float[] pays)
    {
        var (rig, puck, other) = WithPassingPuck();
        using (rig)
        {
            Dribling_mainBullit skater = rig.Driver.Get<Dribling_mainBullit>(SharedNames.Stick);
            UIText plus = rig.Driver.FindRequired(HudNames.ScorePlus).GetComponentInChildren<UIText>()!;
            float score = 0f;
            foreach (float pay in pays)
            {
                PassBy(rig, other);
                score += pay;
                Assert.Equal(score, skater.scoreMain, 3);
                Assert.Equal("+" + pay.ToString(System.Globalization.CultureInfo.InvariantCulture), plus.Text);
                // PassBy has already used four frames of 1/60 second, so they are taken off to
                // keep the starts of two passes exactly the given time apart.
                rig.Driver.RunSeconds(apart - 4f / 60f);
            }
            Assert.False(puck.stoping);
        }
    }

    [Fact]
    public void APuckHittingIt_StopsTime_BringsInMenuAndContinue_AndKeepsTheScoreAsTheBestWhenHigher()
    {
        var (rig, puck, other) = WithPassingPuck();
        using (rig)
        {
            // This first near miss pays 2 and opens the combo that the shot below continues.
            PassBy(rig, other);
            GameObject shot = rig.Driver.Scene.CreateObject("puck_shot", rig.Puck.Transform.Position + new Vector3(2f, 0f, 0f));
            shot.AddComponent(new SphereCollider { Radius = 0.04f });
            // Unlike the passing puck this one is a moving body: from 2 units away at speed 6 it
            // arrives in about a third of a second, well inside the two-second combo.
            shot.AddComponent(new Rigidbody { UseGravity = false }).Velocity = new Vector3(-6f, 0f, 0f);
            Assert.True(rig.Driver.RunUntil(() => puck.stoping, 2f));

            Assert.Equal(0f, rig.Driver.Scene.Time.TimeScale);
            Assert.Same(shot.Transform, puck.detectionTargetTransform);
            // On its way in it crossed the near-miss zone too: 2, then 4 for the combo's second.
            Assert.Equal(6f, rig.Driver.Get<Dribling_mainBullit>(SharedNames.Stick).scoreMain);
            Assert.Equal(6f, ProgressStore.For(rig.Driver.Scene.Services).LoadBestScore());
            // The time scale is zero by now, so the buttons arrive within these frames only if
            // their movement does not wait on scaled time.
            rig.Driver.Step(40);
            Assert.True(rig.OnScreen(HudNames.MenuButton));
            Assert.True(rig.OnScreen(HudNames.ContinueButton));
            Assert.False(rig.OnScreen(HudNames.PauseButton));
            // Nothing is paid and no other puck counts any more.
            Assert.Null(rig.Folder.Read(StoreFileNames.Money));
            // The hit stops play without ending the round: stoping is true while gameOver stays
            // false.
            Assert.False(((IRoundState)puck).gameOver);
        }
    }

    [Theory]
    [InlineData(12f, 0.8f)]
    [InlineData(1.5f, PlayHitPuck.SoftVolume)]
    public void APuckIntoTheBoards_Thuds_ASlowOneSoftlyForGood(float speed, float volume)
    {
        using var rig = new ShootingRig(Level1);
        rig.WaitForAiming();
        // Straight at the end boards behind the goal's side.
        rig.Puck.Transform.Position = new Vector3(-29.6f, 0.0125f, 3f);
        rig.Puck.Velocity = new Vector3(-speed, 0f, 0f);
        AudioSource? rung = null;
        // The condition also keeps the source it found, so the volume is read from the very sound
        // that ended the wait.
        Assert.True(rig.Driver.RunUntil(() => (rung = Playing<PlayHitPuck>(rig)) is not null, 1f));
        Assert.Equal(volume, rung!.Volume, 3);
    }

    [Fact]
    public void APuckStrikingThePost_RingsIt_AndOneGoingIntoTheNet_RustlesIt()
    {
        using var rig = new ShootingRig(Level1);
        rig.WaitForAiming();
        Transform goal = rig.Driver.FindRequired(SharedNames.Goal).Transform;
        AudioSource ping = goal.Find("GoalPostRight")!.GameObject.GetComponent<AudioSource>()!;
        AudioSource rustle = goal.Find("GoalNetTrigger")!.GameObject.GetComponent<AudioSource>()!;
        // Without gravity the puck holds its height over the short flight and strikes where it is
        // aimed.
        rig.Puck.GetComponent<Rigidbody>()!.UseGravity = false;
        // The sideways offset of 0.945 lines the puck up with the right post; one unit away at
        // speed 10, it gets there in about 0.1 second.
        rig.Puck.Transform.Position = goal.Position + new Vector3(1f, 0.5f, 0.945f);
        rig.Puck.Velocity = new Vector3(-10f, 0f, 0f);
        Assert.True(rig.Driver.RunUntil(() => ping.IsPlaying, 1f));
        Assert.Equal(0.8f, ping.Volume, 3);
        Assert.False(rustle.IsPlaying);

        // The same puck is moved to the middle of the mouth, where the same direction of flight
        // leads between the posts into the net.
        rig.Puck.Transform.Position = goal.Position + new Vector3(1f, 0.4f, 0f);
        rig.Puck.Velocity = new Vector3(-6f, 0f, 0f);
        Assert.True(rig.Driver.RunUntil(() => rustle.IsPlaying, 1f));
    }

    /// <summary>
    /// Gives the first playing source that sits on the same object as a T, or null while all of
    /// them are silent, which lets a caller poll it frame by frame.
    /// </summary>
    private static AudioSource? Playing<T>(ShootingRig rig) where T : Component
    {
        foreach (GameObject o in rig.Driver.Scene.Objects)
            if (o.GetComponent<T>() is not null && o.GetComponent<AudioSource>() is { IsPlaying: true } a) return a;
        return null;
    }

    /// <summary>
    /// The rows fit yaw = 90 - 160 × left and tilt = -50 × right, wrapped to 0–360: a left value of
    /// 1 gives -70, which is 290, and a right value of 0.5 gives -25, which is 335.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 90f, 0f)]
    [InlineData(1f, 1f, 290f, 310f)]
    [InlineData(0.5f, 0.5f, 10f, 335f)]
    public void TheMarkerSliders_TurnTheAimMarker(float left, float right, float yaw, float tilt)
    {
        UISlider? l = null, r = null;
        var d = TestHost.Start(s =>
        {
            s.CreateObject(ShootingNames.AimMarker);
            GameObject a = s.CreateObject("marker_left");
            l = a.AddComponent<UISlider>();
            SCL scl = a.AddComponent<SCL>();
            // No level builder runs here, so the test itself connects each slider's event to its
            // component.
            l.OnValueChanged.AddPersistent(_ => scl.ValueChangeCheck());
            GameObject b = s.CreateObject("marker_right");
            r = b.AddComponent<UISlider>();
            SCR scr = b.AddComponent<SCR>();
            r.OnValueChanged.AddPersistent(_ => scr.ValueChangeCheck());
        });
        d.Step();
        l!.Value = left;
        r!.Value = right;
        // Both values are set before either event is raised by hand, so each ValueChangeCheck run
        // from here sees the final pair.
        l.OnValueChanged.Invoke(left);
        r.OnValueChanged.Invoke(right);
        Vector3 e = d.FindRequired(ShootingNames.AimMarker).Transform.EulerAngles;
        // The difference is taken around the circle, so 290 and -70 count as the same angle.
        Assert.Equal(0f, MathEx.DeltaAngle(yaw, e.Y), 2);
        Assert.Equal(0f, MathEx.DeltaAngle(tilt, e.Z), 2);
    }

    [Fact]
    public void ThePowerNeedle_ComesInWithTheAimingControls_AndComesBackWithThemAfterAPause()
    {
        using var rig = new ShootingRig(Level1);
        rig.WaitForAiming();
        // The needle's shown place is nine tenths across and half way up; the height is cut to a
        // whole number before halving, so 720 gives 360.
        Vector3 shown = ScreenPositions.Fraction(rig.Driver.Scene, 0.9f, 0f) with { Y = (int)rig.Driver.Scene.ScreenHeight / 2 };
        Transform needle = rig.Needle;
        Assert.True(Vector3.Distance(needle.Position, shown) < 1f);
        Assert.True(rig.OnScreen(HudNames.LeftScroll));

        rig.Driver.Tap(HudNames.PauseButton);
        rig.Driver.RunSeconds(2f);
        // Away means further right by more than 20 pixels, well beyond the one-pixel tolerance
        // used for its shown place.
        Assert.True(needle.Position.X > shown.X + 20f, "the pause sends the needle away");
        rig.Driver.Tap(HudNames.ResumeButton);
        rig.Driver.RunSeconds(1.5f);
        Assert.True(Vector3.Distance(needle.Position, shown) < 1f);
        Assert.True(rig.OnScreen(HudNames.LeftScroll));
        Assert.True(rig.OnScreen(HudNames.RightScroll));
        Assert.True(rig.OnScreen(HudNames.ShootButton));
        Assert.False(rig.Hud.isShowingPowerScroll);
    }
}
