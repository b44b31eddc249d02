using Sleetfold.Engine.Audio;
using Sleetfold.Engine.Input;
using Sleetfold.Game.Frontend;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Progress;
using Sleetfold.Tests.Game.Dribbling.Dodge;
using Sleetfold.Tests.Game.Fight;
using Sleetfold.Tests.Game.Frontend;

namespace Sleetfold.Tests.Game.Frontend;

/// <summary>The settings screen from the menu and over a paused game, driven as a player would, and what each row does.</summary>
public sealed class SettingsScreenTests
{
    private static FrontendRig Menu()
    {
        var rig = new FrontendRig(seed: f => f.Write("/isMoneyFirst", "777"));
        rig.Start(SceneNames.Menu);
        rig.Settle();
        return rig;
    }

    private static GameSettings Saved(FrontendRig rig) =>
        SettingsText.Read(rig.Folder.Read(SettingsStore.FileName) ?? "", out _);

    [Theory]
    [InlineData(Via.Keys)]
    [InlineData(Via.Pad)]
    public void FromTheMenu_EveryRowChangesItsSetting_AtOnce_AndABackPressCloses(Via via)
    {
        using FrontendRig rig = Menu();
        var d = rig.Driver;
        // The cog sits up right of PLAY.
        d.Walk(via, Nav.Up, Nav.Up);
        Assert.Equal(MenuLayout.SettingsButton, d.Focused());
        d.Walk(via, Nav.Ok);
        Assert.NotNull(d.Engine.Overlay);
        Assert.Equal("SettingsMusic", d.Focused());

        // Two steps down on the music, then the effects to nothing.
        d.Walk(via, Nav.Left, Nav.Left, Nav.Down);
        for (int i = 0; i < 25; i++) d.Walk(via, Nav.Left);
        Assert.Equal(0.7f, d.Engine.Services.Mix.MusicVolume, 3);
        Assert.Equal(0f, d.Engine.Services.Mix.EffectsVolume);
        Assert.Equal("70%", d.Get<Sleetfold.Engine.UI.UIText>("SettingsMusic_Value").Text);

        d.Walk(via, Nav.Down, Nav.Ok);
        Assert.Equal(true, d.Engine.Services.Window.WantsFullscreen);
        d.Walk(via, Nav.Down, Nav.Right);
        Assert.Equal((1366, 768), d.Engine.Services.Window.WantsSize);
        d.Walk(via, Nav.Down, Nav.Right);
        Assert.Equal("EYES", d.Get<Sleetfold.Engine.UI.UIText>("SettingsView_Text").Text);

        d.Walk(via, Nav.Back);
        Assert.Null(d.Engine.Overlay);
        var expected = GameSettings.Defaults with
        {
            MusicVolume = 70, EffectsVolume = 0, Fullscreen = true, WindowWidth = 1366, WindowHeight = 768, DodgeView = DodgeView.Eyes,
        };
        Assert.Equal(expected, Saved(rig));
        // The menu has its focus back, on the cog.
        Assert.Equal(MenuLayout.SettingsButton, d.Focused());
        Assert.True(d.RingShown());
    }

    /// <summary>A device that plays: the settings then have nothing to say about the sound.</summary>
    private sealed class PlayingDevice : IAudioDevice
    {
        public bool IsSilent => false;
        public void Play(AudioSource source, AudioClip clip, bool loop) { }
        public void PlayOneShot(AudioSource source, AudioClip clip, float volume) { }
        public void Stop(AudioSource source) { }
        public void SetVolume(AudioSource source, float volume) { }
        public void SetPitch(AudioSource source, float pitch) { }
    }

    [Theory]
    [InlineData("none", SettingsPanel.NoSoundDeviceText)]
    [InlineData("muted", SettingsPanel.MutedText)]
    [InlineData("playing", "")]
    public void TheSettings_SayWhyNothingIsHeard_WhenNothingCanBe(string device, string line)
    {
        using FrontendRig rig = Menu();
        rig.Engine.Services.Audio = device switch
        {
            "muted" => new SilentAudioDevice { Muted = true },
            "playing" => new PlayingDevice(),
            _ => new SilentAudioDevice(),
        };
        rig.Tap(MenuLayout.SettingsButton);
        rig.Driver.Step();
        Assert.NotNull(rig.Engine.Overlay);
        Assert.Equal(line, rig.Text("SettingsSoundNote"));
        // The volumes stay as they are, for a run that has sound.
        Assert.Equal("80%", rig.Text("SettingsMusic_Value"));
    }

    [Fact]
    public void AWindowResizedOrMadeFullscreenByHand_ShowsAsItIs_AndTheOtherRowsLeaveItSo()
    {
        using FrontendRig rig = Menu();
        var d = rig.Driver;
        var window = d.Engine.Services.Window;
        // The player dragged the window to 1000 x 700, then pressed F11: the file still says 1280 x 720, windowed.
        window.Report(focused: true, minimised: false, fullscreen: true, (1000, 700), (40, 30), (1920, 1080));
        d.Walk(Via.Keys, Nav.Up, Nav.Up, Nav.Ok);
        Assert.Equal("SettingsMusic", d.Focused());
        Assert.Equal("ON", d.Get<Sleetfold.Engine.UI.UIText>("SettingsFullscreen_Text").Text);
        Assert.Equal(SettingsPanel.SizeText((1000, 700)), d.Get<Sleetfold.Engine.UI.UIText>("SettingsWindowSize_Text").Text);

        // A volume and the view change: the window is left as the player made it.
        d.Walk(Via.Keys, Nav.Left);
        d.RunSeconds(1f);
        d.Walk(Via.Keys, Nav.Down, Nav.Down, Nav.Down, Nav.Down, Nav.Right);
        Assert.Equal(DodgeView.Eyes, Saved(rig).DodgeView);
        Assert.Equal(80 - 5, Saved(rig).MusicVolume);
        Assert.Null(window.WantsFullscreen);
        Assert.Null(window.WantsSize);

        // Its own rows still move it, though the file said windowed all along.
        d.Walk(Via.Keys, Nav.Up, Nav.Up, Nav.Ok);
        Assert.Equal(false, window.WantsFullscreen);
        d.Walk(Via.Keys, Nav.Down, Nav.Right);
        Assert.Equal((1024, 768), window.WantsSize);
        Assert.Equal((1024, 768), (Saved(rig).WindowWidth, Saved(rig).WindowHeight));
    }

    [Fact]
    public void ShowTheTutorialAgain_FromTheMenu_OpensItNow()
    {
        using FrontendRig rig = Menu();
        var d = rig.Driver;
        d.Tap(MenuLayout.SettingsButton);
        d.Step();
        d.Tap("SettingsTutorial");
        Assert.Null(d.Engine.Overlay);
        Assert.True(d.RunUntil(() => d.ActiveSceneName == SceneNames.Tutorial, 3f));
    }

    [Fact]
    public void OverAPausedGame_TheViewTakesAtOnce_AndTheTutorialWaitsForTheMenu()
    {
        using var rig = new DodgeRig();
        var d = rig.Driver;
        d.RunSeconds(1.2f);
        Assert.False(rig.Ik.isFirstCamera);
        d.PressKey(Key.Escape);
        d.RunSeconds(0.5f);
        d.Tap(HudNames.PauseSettingsButton);
        Assert.NotNull(d.Engine.Overlay);
        d.Step();
        d.Tap("SettingsView");
        d.Tap("SettingsTutorial");
        Assert.Equal(SettingsPanel.TutorialLaterText, d.Get<Sleetfold.Engine.UI.UIText>("SettingsTutorialNote").Text);
        d.Tap("SettingsDone");
        // Still paused beneath; the view switched as soon as the screen closed.
        Assert.True(rig.Hud.pause);
        d.Step();
        Assert.True(rig.Ik.isFirstCamera);

        // The camera button switches back, and that view is the next run's.
        d.PressKey(Key.Escape);
        d.RunSeconds(0.5f);
        d.PressKey(Key.C);
        Assert.False(rig.Ik.isFirstCamera);
        d.Step();
        Assert.Equal(DodgeView.Behind, SettingsStore.For(d.Engine.Services).Current.DodgeView);

        // The next visit to the menu shows the tutorial, once.
        d.PressKey(Key.Escape);
        d.RunSeconds(0.5f);
        d.Tap(HudNames.MenuButton);
        Assert.True(d.RunUntil(() => d.ActiveSceneName == SceneNames.Tutorial, 4f));
        Assert.False(SettingsStore.For(d.Engine.Services).Current.TutorialAgain);
    }

    [Fact]
    public void LosingTheWindow_PausesGame1AndTheFight_AndAMinimisedWindowIsSilent()
    {
        using (var dodge = new DodgeRig())
        {
            dodge.Driver.RunSeconds(1.5f);
            dodge.Driver.SetWindowFocus(false);
            Assert.True(dodge.Hud.pause);
            dodge.Driver.SetWindowFocus(true);
            Assert.True(dodge.Hud.pause);

            dodge.Driver.SetMinimised(true);
            Assert.True(dodge.Engine.Services.Mix.Muted);
            Assert.Equal(0f, dodge.Driver.Get<Sleetfold.Engine.Audio.AudioSource>(SharedNames.Camera).EffectiveVolume);
            dodge.Driver.SetMinimised(false);
            Assert.False(dodge.Engine.Services.Mix.Muted);
        }

        using var fight = new FightRig();
        var pause = fight.Driver.Get<Sleetfold.Game.Modes.Fight.FightPause>("UIBox");
        fight.Driver.PadDown(PadButton.RightTrigger);
        fight.Driver.SetWindowFocus(false);
        Assert.True(pause.IsPaused);
        Assert.Equal(0f, fight.Engine.Time.TimeScale);
        // The block held through the pause is let go, and the held buttons take no press until the fight goes on.
        Assert.False(fight.Driver.Get<Sleetfold.Engine.UI.UIHoldButton>("BlockButton").IsHeld);
        fight.Driver.PadUp(PadButton.RightTrigger);
        fight.Driver.PressPad(PadButton.DpadUp);
        fight.Driver.RunSeconds(1f);
        Assert.Equal(1f, fight.EnemyHealth.Value);
        fight.Driver.PressPad(PadButton.Start);
        Assert.False(pause.IsPaused);
        Assert.Equal(1f, fight.Engine.Time.TimeScale);
    }

    [Fact]
    public void FightPause_RestartsAndLeavesThroughTheExit_AsThePausedScreenOfTheOtherGames()
    {
        using var fight = new FightRig();
        var d = fight.Driver;
        d.PressKey(Key.Escape);
        Assert.True(d.FindRequired(HudNames.PausePanel).ActiveSelf);
        d.RunSeconds(0.5f);
        // Escape again is the paused screen's back press: it resumes.
        d.PressKey(Key.Escape);
        Assert.Equal(1f, fight.Engine.Time.TimeScale);
        d.RunSeconds(0.5f);
        // The corner pauses, then shows a resume button in its place that goes on, as the other games' corner does.
        d.Tap("FightPauseButton");
        d.RunSeconds(0.3f);
        Assert.False(d.FindRequired("FightPauseButton").ActiveSelf);
        d.Tap("FightResumeButton");
        Assert.Equal(1f, fight.Engine.Time.TimeScale);
        d.RunSeconds(0.3f);
        Assert.True(d.FindRequired("FightPauseButton").ActiveSelf);
        Assert.False(d.FindRequired("FightResumeButton").ActiveSelf);
        d.Tap("FightPauseButton");
        d.RunSeconds(0.3f);
        var before = d.Scene;
        d.Tap("FightRestartButton");
        Assert.True(d.RunUntil(() => d.Scene != before, 2f));
        Assert.Equal(SceneNames.Fight, d.ActiveSceneName);
        Assert.Equal("1", fight.Folder.Read(StoreFileNames.AdCount));
    }
}
