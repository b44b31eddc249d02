/*
 * Checks the paused screen in the dodge game, and once in the fight, through what is drawn: the
 * camera's veil colours, the pause panel with its title and large resume button, and the label on
 * Continue. SceneDimmer fades the veil in real time, so it goes on while the game clock stands.
 * Texts in the middle of the screen have to give way to the panel, which shows in DrawColor and
 * not in Color. The tests pause by tap or Escape, let the fade pass, and then compare.
 */
using Sleetfold.Engine.Input;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Progress;
using Sleetfold.Tests.Game.Dribbling.Dodge;

namespace Sleetfold.Tests.Game.Hud;

/// <summary>What a paused game looks like in game 1: the world dimmed, the title, the big resume, Continue as restart.</summary>
public sealed class PausedScreenTests
{
    private static Camera CameraOf(DodgeRig rig) => rig.Driver.Get<Camera>(SharedNames.Camera);

    /// <summary>
    /// Asks for ActiveInHierarchy, so a child such as the title counts as hidden when its panel is
    /// switched off.
    /// </summary>
    private static bool Shown(DodgeRig rig, string name) => rig.Driver.FindRequired(name).ActiveInHierarchy;

    [Fact]
    public void PauseTap_DimsTheWorld_ShowsTheTitleAndBigResume_AndContinueOffersARestart()
    {
        using var rig = new DodgeRig();
        rig.Driver.RunSeconds(1.5f);
        // Clear veil colours mean that the world is drawn undimmed.
        Assert.Equal(Color.Clear, CameraOf(rig).VeilBottom);
        Assert.False(Shown(rig, HudNames.PausePanel));
        Assert.Equal("PLAY AGAIN", rig.Driver.Get<UIText>("ContinueButton_Text").Text);

        rig.Driver.Tap(HudNames.PauseButton);
        rig.Driver.RunSeconds(0.5f);
        Assert.True(rig.Hud.pause);
        Assert.True(Shown(rig, HudNames.PausedTitle));
        Assert.Equal("PAUSED", rig.Driver.Get<UIText>(HudNames.PausedTitle).Text);
        Assert.Equal(1f, rig.Driver.Get<UIGroup>(HudNames.PausePanel).Alpha);
        var dimmer = rig.Driver.Get<SceneDimmer>(SharedNames.HudObject);
        // By now the fade is complete, so the camera holds the dimmer's full colours and not a mix
        // on the way there.
        Assert.Equal(dimmer.DimBottom, CameraOf(rig).VeilBottom);
        Assert.Equal(dimmer.DimTop, CameraOf(rig).VeilTop);
        Assert.Equal("RESTART", rig.Driver.Get<UIText>("ContinueButton_Text").Text);

        // The big resume goes on from where the run stood.
        float score = rig.Skater.scoreMain;
        rig.Driver.Tap(HudNames.PauseResumeButton);
        Assert.False(rig.Hud.pause);
        rig.Driver.RunSeconds(1f);
        Assert.False(Shown(rig, HudNames.PausePanel));
        Assert.Equal(Color.Clear, CameraOf(rig).VeilBottom);
        Assert.True(rig.Skater.scoreMain > score, "the run did not go on after the resume");
        Assert.Equal("PLAY AGAIN", rig.Driver.Get<UIText>("ContinueButton_Text").Text);
    }

    // The count stands in the middle of the ice, between RESTART and RESUME: a pause during it must not leave a
    // gold number among the paused screen's buttons, and the resume brings the count back where it stood.
    [Fact]
    public void PausedDuringTheCount_TheCountGivesWayToThePausedScreen_AndComesBackWithTheResume()
    {
        using var rig = new DodgeRig();
        // This moment lies within the count, which the next two lines confirm before the pause is
        // tested.
        rig.Driver.RunSeconds(1.3f);
        UIText count = rig.Driver.Get<UIText>(Sleetfold.Game.Modes.Dribbling.DodgeNames.Countdown);
        Assert.True(count.GameObject.ActiveInHierarchy);
        // Color is the text's own colour and DrawColor the one it is drawn with. Equal alphas mean
        // that nothing is fading the text at the moment.
        Assert.Equal(count.Color.A, count.DrawColor.A);
        string step = count.Text;

        rig.Driver.Tap(HudNames.PauseButton);
        rig.Driver.RunSeconds(0.5f);
        Assert.True(rig.Hud.pause);
        // Hidden through the drawn alpha alone. The object and its text are left as they are, so
        // the count can return at the same step.
        Assert.Equal(0f, count.DrawColor.A);
        Assert.Equal(step, count.Text);

        rig.Driver.Tap(HudNames.PauseResumeButton);
        rig.Driver.RunSeconds(0.25f);
        Assert.True(count.GameObject.ActiveInHierarchy);
        Assert.Equal(count.Color.A, count.DrawColor.A);
    }

    [Fact]
    public void TheFightsBanner_GivesWayToThePausedScreen()
    {
        using var fight = new Sleetfold.Tests.Game.Fight.FightRig();
        var d = fight.Driver;
        UIText banner = d.Get<UIText>("FightBanner");
        // The banner has to be up before Escape is pressed, otherwise its zero alpha could not be
        // put down to the pause.
        Assert.True(d.RunUntil(() => banner.GameObject.ActiveInHierarchy, 3f));
        Assert.Equal(banner.Color.A, banner.DrawColor.A);
        d.PressKey(Key.Escape);
        d.RunSeconds(0.3f);
        Assert.True(d.FindRequired(HudNames.PausePanel).ActiveSelf);
        Assert.Equal(0f, banner.DrawColor.A);
    }

    /// <summary>
    /// The second Escape must not depend on the corner button having arrived: the large resume
    /// button is available from the first moment, so the key has something to press.
    /// </summary>
    [Fact]
    public void EscapeTwice_ResumesAtOnce_WhileTheCornerResumeIsStillSlidingIn()
    {
        using var rig = new DodgeRig();
        rig.Driver.RunSeconds(1.5f);
        rig.Driver.PressKey(Key.Escape);
        Assert.True(rig.Hud.pause);
        // The corner button comes down from above the screen; the big one is there at once.
        Assert.True(rig.Driver.FindRequired(HudNames.ResumeButton).Transform.Position.Y > rig.Driver.Scene.ScreenHeight);

        rig.Driver.PressKey(Key.Escape);
        Assert.False(rig.Hud.pause);
        Assert.Equal(1f, rig.Driver.Engine.Time.TimeScale);
    }

    /// <summary>
    /// The two clocks are told apart here: the dimmer's Amount has to rise while Time.Time keeps
    /// the value read just after the tap.
    /// </summary>
    [Fact]
    public void TheDimmingFadesInRealTime_WhileGameTimeStandsStill()
    {
        using var rig = new DodgeRig();
        rig.Driver.RunSeconds(1.5f);
        rig.Driver.Tap(HudNames.PauseButton);
        double gameTime = rig.Driver.Engine.Time.Time;
        var dimmer = rig.Driver.Get<SceneDimmer>(SharedNames.HudObject);
        float before = dimmer.Amount;
        rig.Driver.Step(3);
        // Three frames in, the amount lies strictly between start and end, so this is a fade and
        // not a switch.
        Assert.InRange(dimmer.Amount, before + 0.01f, 0.99f);
        rig.Driver.RunSeconds(dimmer.FadeSeconds + 0.05f);
        Assert.Equal(1f, dimmer.Amount);
        // Exact equality is right for a stopped clock, because a time scale of 0 adds nothing on
        // any frame.
        Assert.Equal(gameTime, rig.Driver.Engine.Time.Time);
    }
}
