/*
 * Lets the first puck of level 1 go, pauses about 0.1 s into its flight, and compares readings
 * taken in the pause with the same readings 3 s later. Pause and Resume each turn a Way into one
 * input on the rig's driver, so a single theory covers the pairs in its rows. The order matters:
 * the release time is noted before the pause, and the rig plays the rest of the volley only after
 * the first puck has been answered by hand.
 */
using System.Numerics;
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Input;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Modes.Shootout;
using Sleetfold.Game.Progress;

namespace Sleetfold.Tests.Game.Shootout.GoalOnly;

/// <summary>
/// A goal-only level paused with a puck in the air, by the pointer, a key, the pad or the window losing the keyboard:
/// the puck, the shooter and the volley wait, the paused screen shows and the saves are refused; resumed, the same
/// puck flies on and the level is played out and won.
/// </summary>
public sealed class PauseTests
{
    public enum Way { Pointer, Key, Pad, Focus }

    private static void Pause(GoalOnlyRig rig, Way way)
    {
        var d = rig.Driver;
        switch (way)
        {
            case Way.Pointer: d.Tap(HudNames.PauseButton); break;
            case Way.Key: d.PressKey(Key.Escape); break;
            case Way.Pad: d.PressPad(PadButton.Start); break;
            // Focus is lost for one frame and given back at once: the step lets the game see the
            // loss, and the pause has to outlast the return.
            default: d.SetWindowFocus(false); d.Step(); d.SetWindowFocus(true); break;
        }
    }

    private static void Resume(GoalOnlyRig rig, Way way)
    {
        var d = rig.Driver;
        switch (way)
        {
            case Way.Pointer: d.Tap(HudNames.PauseResumeButton); break;
            case Way.Key: d.PressKey(Key.Escape); break;
            // Serves the pad. No row resumes by focus, because regaining the keyboard leaves the
            // level paused.
            default: d.PressPad(PadButton.Start); break;
        }
    }

    [Theory]
    [InlineData(Way.Pointer, Way.Pointer)]
    [InlineData(Way.Key, Way.Key)]
    [InlineData(Way.Pad, Way.Pad)]
    [InlineData(Way.Focus, Way.Pointer)]
    public void PausedWithAPuckInTheAir_EverythingWaits_AndResumedTheLevelIsPlayedOutAndWon(Way pauseBy, Way resumeBy)
    {
        using var rig = new GoalOnlyRig();
        var d = rig.Driver;
        d.LoadScene(GoalOnlyRig.Level(1));
        CPUGoalOnly shooter = rig.Shooter;
        Animator goalie = d.Get<Animator>("goaltender");
        Assert.True(d.RunUntil(() => shooter.ShotsReleased == 1, 6f));
        // Game time, which stands still in a pause; the first save is timed from here.
        double released = rig.Engine.Time.Time;
        GameObject flying = d.FindRequired(SharedNames.Puck);
        d.RunSeconds(0.1f);

        Pause(rig, pauseBy);
        Assert.True(rig.Hud.pause, $"{pauseBy} did not pause");
        d.RunSeconds(0.5f);
        Assert.True(d.FindRequired(HudNames.PausePanel).ActiveSelf);
        Assert.True(KeyPresses.IsShown(d.Get<UIButton>(HudNames.ContinueButton)));
        Assert.True(KeyPresses.IsShown(d.Get<UIButton>(HudNames.MenuButton)));
        Assert.False(KeyPresses.IsShown(d.Get<UIButton>(HudNames.PauseButton)));

        // The readings are taken once the paused screen is up, and later compared exactly: a
        // single frame of play would change the clock.
        Vector3 at = flying.Transform.Position;
        double clock = rig.Engine.Time.Time;
        string pose = d.Get<Animator>("shooting").GetCurrentStateName();
        float poseTime = d.Get<Animator>("shooting").GetCurrentStateTime();
        int sounds = rig.Sounds.Played.Count;
        // One save asked for in three ways; if one got through, the goaltender would leave its
        // stance.
        d.Tap(SaveButton.LeftTop.Name);
        d.PressKey(SaveButton.LeftTop.Key);
        d.PressPad(SaveButton.LeftTop.Pad);
        d.RunSeconds(3f);
        Assert.Equal(at, flying.Transform.Position);
        Assert.Equal(clock, rig.Engine.Time.Time);
        Assert.Equal(1, shooter.ShotsReleased);
        Assert.Equal(pose, d.Get<Animator>("shooting").GetCurrentStateName());
        Assert.Equal(poseTime, d.Get<Animator>("shooting").GetCurrentStateTime());
        Assert.Equal("stance", goalie.GetCurrentStateName());
        Assert.Equal(sounds, rig.Sounds.Played.Count);

        Resume(rig, resumeBy);
        Assert.False(rig.Hud.pause, $"{resumeBy} did not resume");
        Assert.True(KeyPresses.IsShown(d.Get<UIButton>(SaveButton.LeftTop.Name)) || d.RunUntil(() => KeyPresses.IsShown(d.Get<UIButton>(SaveButton.LeftTop.Name)), 1f));

        // The first puck is saved 0.3 s of play after its release, pause or not; the rest as usual.
        string first = GoalOnlyRig.ButtonFor(rig.CornerFired(1, 0));
        // Stops up to a frame early, at 0.3 - 1/60 = 0.283 s of play. Some 0.1 s had passed before
        // the pause, so roughly 0.18 s is still to run.
        Assert.True(d.RunUntil(() => rig.Engine.Time.Time - released >= 0.3 - 1.0 / 60, 1f));
        d.Tap(first);
        Assert.NotEqual(at, flying.Transform.Position);
        // Shot 0 was answered by the tap above, so the rig carries on from shot 1.
        rig.PlayVolley(rig.RightSaves(1), firstShot: 1);
        Assert.True(shooter.resultLevel, "the level resumed was not won");
        // No money was stored beforehand, so the 20 coins of the win are the whole sum.
        Assert.Equal("20", rig.Folder.Read(StoreFileNames.Money));
    }
}
