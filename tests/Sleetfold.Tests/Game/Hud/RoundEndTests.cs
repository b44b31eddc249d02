/*
 * Covers the ends of a round: the shot clock running out, the next-round panel with its variants,
 * and the score panel. Tests enter a scene through HudRig, let the clock run or call the enable
 * methods on UIControl, and wait for delays and slides before comparing positions and texts. Exits
 * made from these panels are checked through the scene that follows and through the advert count,
 * which rises by one for an exit and so exposes a button that fires twice.
 */
using Sleetfold.Engine.Input;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Progress;

namespace Sleetfold.Tests.Game.Hud;

/// <summary>The shot clock, the round panel and the score panel.</summary>
public sealed class RoundEndTests
{
    private const string Shooting = "Start_dribling_point_main_shoot_3";
    private const string Dribbling = "Start_dribling_point_main";
    private const string Shootout = "Start_bullit_main";
    private const string ShootingPower = "dev_hud_shoot_power";

    // Entry (1 s) and the stand-in arrow's intro (0.5 s) pass before the clock starts.
    private const float ClockStart = 1.5f;

    /// <summary>
    /// The player is not charged for the time the display takes to slide in: the clock holds 15.0
    /// until Lifes has arrived, and only then counts.
    /// </summary>
    [Fact]
    public void ShotClock_Shows15WhileLifesSlidesIn_ThenCountsDown_AndFreezesAtTheShot()
    {
        using var rig = new HudRig(Shooting);
        UIControl ui = rig.Enter(Shooting);
        rig.Game.RunUntil(() => rig.TextOf(HudNames.Lifes) == "15.0", 1f);

        float shownY = rig.At(0.1f, 0.9f).Y;
        int slidingFrames = 0;
        // Goes frame by frame until Lifes is within 0.1 pixel of its place, so that a countdown
        // starting too early is caught on the frame where it happens.
        while (rig.PositionOf(HudNames.Lifes).Y - shownY > 0.1f)
        {
            Assert.Equal("15.0", rig.TextOf(HudNames.Lifes));
            slidingFrames++;
            rig.Game.Step();
        }
        // Without this check a display that was already in place would skip the loop and leave the
        // claim untested.
        Assert.True(slidingFrames > 30, $"slid for {slidingFrames} frames");

        rig.Game.RunSeconds(2f);
        float left = float.Parse(rig.TextOf(HudNames.Lifes), System.Globalization.CultureInfo.InvariantCulture);
        // Two seconds after the slide 15 - 2 = 13 is expected, with half a second allowed either
        // way for the frame on which the count begins.
        Assert.InRange(left, 12.5f, 13.5f);

        rig.Game.Tap(HudNames.ShootButton);
        string frozen = rig.TextOf(HudNames.Lifes);
        rig.Game.RunSeconds(3f);
        Assert.Equal(frozen, rig.TextOf(HudNames.Lifes));
        // The clock stopped because of the shot, which is different from running out: stopReact
        // belongs to the expiry.
        Assert.False(ui.stopReact);
    }

    /// <summary>
    /// Three seconds are run with the time scale at 0. Compare the slides, which do go on during a
    /// pause.
    /// </summary>
    [Fact]
    public void ShotClock_StandsStillWhilePaused()
    {
        using var rig = new HudRig(Shooting);
        rig.Enter(Shooting);
        rig.Game.RunSeconds(3f);
        rig.Game.PressKey(Key.Escape);
        string atPause = rig.TextOf(HudNames.Lifes);
        rig.Game.RunSeconds(3f);
        Assert.Equal(atPause, rig.TextOf(HudNames.Lifes));
    }

    [Fact]
    public void ShotClock_AtExpiry_ShowsZero_RefusesTheShot_AndBringsMenuAndContinue()
    {
        using var rig = new HudRig(Shooting);
        UIControl ui = rig.Enter(Shooting);
        // 1.5 + 15 + 1 = 17.5 s on top of the 1.1 s spent in Enter, which leaves room for the
        // slide that holds the clock at 15.0.
        rig.Game.RunSeconds(ClockStart + 15f + 1f);
        Assert.True(ui.stopReact);
        Assert.Equal("0.0", rig.TextOf(HudNames.Lifes));

        rig.Game.RunSeconds(2f);
        Assert.Equal(rig.At(0.5f, 0.7f).X, rig.PositionOf(HudNames.ContinueButton).X, 0.5f);
        Assert.Equal(rig.At(0.5f, 0.3f).X, rig.PositionOf(HudNames.MenuButton).X, 0.5f);
        // With the time gone the aiming controls leave just as they do for a pause, so no late
        // shot can be made.
        Assert.Equal(2.5f * rig.W, rig.PositionOf(HudNames.ShootButton).X, 1f);
        Assert.Equal(-0.5f * rig.W, rig.PositionOf(HudNames.LeftScroll).X, 0.5f);
        Assert.Equal(1.5f * rig.W, rig.PositionOf(HudNames.RightScroll).X, 0.5f);

        // Enter presses the visible Continue, which replays the level.
        rig.Game.PressKey(Key.Enter);
        rig.Game.RunSeconds(0.6f);
        Assert.Equal("1", rig.Folder.Read(StoreFileNames.AdCount));
        // Read through rig.Ui, which looks the HUD up again. The local ui still belongs to the
        // scene that was left, where the flag stays set.
        Assert.False(rig.Ui.stopReact);
    }

    /// <summary>
    /// Samples at 2.9 s and 3.1 s bracket the three-second delay. The panel becomes active first
    /// and slides to 0.8 W afterwards.
    /// </summary>
    [Fact]
    public void ShowNextRound_ShowsThePanelAfterThreeSeconds_AndSlidesItIn()
    {
        using var rig = new HudRig(Shootout);
        UIControl ui = rig.Enter(Shootout);
        ui.enableNextRound();
        rig.Game.RunSeconds(2.9f);
        Assert.False(ui.nextRound!.ActiveSelf);
        rig.Game.RunSeconds(0.2f);
        Assert.True(ui.nextRound.ActiveSelf);
        rig.Game.RunSeconds(6f);
        Assert.Equal(rig.At(0.8f, 0.2f).X, rig.PositionOf(HudNames.NextRound).X, 0.5f);
    }

    [Fact]
    public void TryAgainRound_RelabelsThePanel_AndItsTapChangesTheScene()
    {
        using var rig = new HudRig(Shootout, SceneNames.ShootoutGoal);
        UIControl ui = rig.Enter(Shootout);
        ui.enableTryAgainRound();
        // The new labels are set at once, while the panel is still hidden, so it never appears
        // with the old text.
        Assert.Equal("TRY AGAIN", rig.TextOf(HudNames.NextRound));
        Assert.Equal("YOU LOSE!", rig.TextOf(HudNames.Message));
        // Three seconds of delay and six for the slide; a tap needs the panel in place.
        rig.Game.RunSeconds(9f);

        rig.Game.Tap(HudNames.NextRound);
        rig.Game.RunSeconds(0.6f);
        Assert.Equal(SceneNames.ShootoutGoal, rig.Game.ActiveSceneName);
    }

    /// <summary>
    /// With no binding from the scene, enableTryAgainRound has to supply the handler itself. The
    /// count of 1 shows that it did so once.
    /// </summary>
    [Fact]
    public void TryAgainRound_OnAPanelTheSceneLeftUnbound_StillChangesTheSceneOnce()
    {
        // Only the HUD itself: nothing of the scene binds the round panel's button.
        static void Bare(Sleetfold.Engine.Scenes.Scene s)
        {
            s.CreateObject("Camera").AddComponent<ShowAd>();
            Sleetfold.Content.Hud.HudBuilder.Build(s, HudLayout.For(s.Name));
        }
        // Both scenes are built by Bare, so the one arrived at has no bindings from the scene
        // either.
        using var rig = new HudRig([Shootout, SceneNames.ShootoutGoal], Bare);
        UIControl ui = rig.Enter(Shootout);
        ui.enableTryAgainRound();
        rig.Game.RunSeconds(9f);

        rig.Game.Tap(HudNames.NextRound);
        rig.Game.RunSeconds(0.6f);
        Assert.Equal(SceneNames.ShootoutGoal, rig.Game.ActiveSceneName);
        Assert.Equal("1", rig.Folder.Read(StoreFileNames.AdCount));
    }

    [Fact]
    public void TryAgainTap_IsOneExit_EvenAfterTwoLostRounds()
    {
        // The scene binds the panel's button to changeScene already; losing adds it only where it is missing.
        using var rig = new HudRig(Shootout, SceneNames.ShootoutGoal);
        UIControl ui = rig.Enter(Shootout);
        ui.enableTryAgainRound();
        // A second lost round must find the handler already there. If each call added one, a
        // single tap would run the exit repeatedly and the count could pass 1.
        ui.enableTryAgainRound();
        rig.Game.RunSeconds(9f);

        rig.Game.Tap(HudNames.NextRound);
        rig.Game.RunSeconds(0.6f);
        Assert.Equal(SceneNames.ShootoutGoal, rig.Game.ActiveSceneName);
        Assert.Equal("1", rig.Folder.Read(StoreFileNames.AdCount));
    }

    /// <summary>
    /// Uses the same panel object as the next round but another resting place: the centre at 0.5,
    /// 0.5 instead of 0.8, 0.2. The first check comes before any frame has run, so it reads the
    /// starting position.
    /// </summary>
    [Fact]
    public void Congratulations_ComeInFromTheRightToTheCentre()
    {
        using var rig = new HudRig(Shootout);
        UIControl ui = rig.Enter(Shootout);
        ui.enableCongratulations();
        Assert.Equal(1.5f * rig.W, rig.PositionOf(HudNames.NextRound).X, 0.5f);
        rig.Game.RunSeconds(9f);
        Assert.Equal(rig.At(0.5f, 0.5f).X, rig.PositionOf(HudNames.NextRound).X, 0.5f);
        Assert.Equal(rig.At(0.5f, 0.5f).Y, rig.PositionOf(HudNames.NextRound).Y, 0.5f);
    }

    [Fact]
    public void EnablePanelScore_ShowsTheCurrentScoreAndTheBetterBest()
    {
        using var rig = new HudRig(Dribbling);
        UIControl ui = rig.Enter(Dribbling);
        rig.Game.RunSeconds(2f);
        // The record is kept in the form that inSizeImage produces, so the 90 is passed through it
        // before it is written.
        rig.Folder.Write(StoreFileNames.BestScore, ui.inSizeImage("90"));
        rig.Game.Get<UIText>(SharedNames.ScoreMain).Text = "120";

        ui.enablePanelScore();
        rig.Game.RunSeconds(6f);
        Assert.Equal("120", rig.TextOf(HudNames.CurrentScore));
        // The better of 90 stored and 120 just played is shown, so the best equals the current
        // score here.
        Assert.Equal("120", rig.TextOf(HudNames.BestScore));
        Assert.Equal("120", rig.TextOf(HudNames.YouScore));
        Assert.Equal(rig.H / 1.2f, rig.PositionOf(HudNames.PanelScore).Y, 0.5f);
        // The running score leaves to the left, since the panel now shows the same number.
        Assert.Equal(-0.1f * rig.W, rig.PositionOf(SharedNames.ScoreMain).X, 0.5f);

        // Closing the panel also brings in Menu and Continue, which gives the player a way on.
        rig.Game.Tap("ClosePanelScore");
        rig.Game.RunSeconds(3f);
        Assert.Equal(2f * rig.H, rig.PositionOf(HudNames.PanelScore).Y, 0.5f);
        Assert.Equal(rig.At(0.5f, 0.3f).X, rig.PositionOf(HudNames.MenuButton).X, 0.5f);
        Assert.Equal(rig.At(0.5f, 0.7f).X, rig.PositionOf(HudNames.ContinueButton).X, 0.5f);
    }

    /// <summary>
    /// 12.5 cannot be read as a whole number, so the panel is not brought in and stays at 2 H.
    /// </summary>
    [Fact]
    public void EnablePanelScore_WithAScoreThatIsNoWholeNumber_LeavesThePanelParked()
    {
        using var rig = new HudRig(Dribbling);
        UIControl ui = rig.Enter(Dribbling);
        rig.Game.Get<UIText>(SharedNames.ScoreMain).Text = "12.5";
        ui.enablePanelScore();
        rig.Game.RunSeconds(3f);
        Assert.Equal(2f * rig.H, rig.PositionOf(HudNames.PanelScore).Y, 0.5f);
    }

    [Fact]
    public void ShotClock_AtExpiry_SendsThePowerGaugeAndThePauseButtonAway()
    {
        using var rig = new HudRig([ShootingPower], Sleetfold.Content.Scenes.Dev.Hud.DevHudScene.BuildWithPowerGauge);
        UIControl ui = rig.Enter(ShootingPower);
        rig.Game.RunSeconds(2f);
        // The gauge came in with its two buttons H/20 above it.
        var buttons = new System.Numerics.Vector3(0.9f * rig.W, (int)rig.H / 2 + (int)rig.H / 20, 0f);
        Assert.Equal(buttons, ui.powerButtonStart);
        Assert.Equal(buttons.Y, rig.PositionOf(HudNames.PowerWrap).Y, 0.5f);
        Assert.Equal(buttons.X, rig.PositionOf(HudNames.PowerAddForce).X, 0.5f);

        // Together with the two seconds above and the 1.1 s in Enter this is 18.1 s after loading,
        // past the end of the 15 s clock.
        rig.Game.RunSeconds(15f);
        Assert.True(ui.stopReact);
        rig.Game.RunSeconds(2f);
        Assert.Equal(1.5f * rig.H, rig.PositionOf(HudNames.PauseButton).Y, 0.5f);
        // The gauge leaves slowly, so two seconds are enough to see it on its way but not to
        // expect it parked.
        Assert.True(rig.PositionOf(HudNames.PowerScroll).X > 0.9f * rig.W + 10f, "the gauge is leaving");
    }

    /// <summary>
    /// Runs with a score that can be shown and one that cannot, because the two buttons must go
    /// even when the panel itself stays parked.
    /// </summary>
    [Theory]
    [InlineData("120")]
    [InlineData("12.5")]
    public void EnablePanelScore_PutsContinueAndMenuAway_WhateverTheScore(string score)
    {
        using var rig = new HudRig(Dribbling);
        UIControl ui = rig.Enter(Dribbling);
        ui.showContinueButton();
        ui.showMenuButton();
        rig.Game.RunSeconds(2f);
        rig.Game.Get<UIText>(SharedNames.ScoreMain).Text = score;

        ui.enablePanelScore();
        rig.Game.RunSeconds(3f);
        Assert.Equal(-0.3f * rig.W, rig.PositionOf(HudNames.ContinueButton).X, 0.5f);
        Assert.Equal(1.3f * rig.W, rig.PositionOf(HudNames.MenuButton).X, 0.5f);
    }
}
