/*
 * Drives exits from HUD scenes, by button taps and by direct calls on UIControl, and checks the
 * scene that follows and what was written to the store. A HudRig registers the scene names a test
 * may visit, and Enter loads one and runs past its entry transition before the test acts. An exit
 * loads its scene about half a second later, so the scene-change theories run 0.6 s before they
 * read ActiveSceneName. The advert count and the level records are files in rig.Folder, which
 * outlive a scene load within one rig.
 */
using Sleetfold.Content.Scenes.Dev.Hud;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Progress;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Game.Hud;

/// <summary>Leaving a HUD scene: advert pacing, the next level, replays and the level records.</summary>
public sealed class ExitTests
{
    /// <summary>
    /// One rig serves all twelve rounds, because the count that paces the adverts has to carry over
    /// from one scene load to the next.
    /// </summary>
    [Fact]
    public void EveryFourthExit_ShowsAnInterstitial()
    {
        const string scene = "Start_dribling_point_main";
        var shown = new List<int>();
        using var rig = new HudRig(scene);

        for (int exit = 1; exit <= 12; exit++)
        {
            rig.Enter(scene);
            ShowAd ads = rig.Game.Get<ShowAd>("Camera");
            // The advert loads in real time, so the wait is on the real clock rather than on game
            // seconds. A null interstitial means there is nothing to wait for on this exit.
            if (ads.interstitial is { } prepared)
                Assert.True(rig.Game.RunUntilReal(prepared.IsLoaded, WorkerReplies.Timeout), $"exit {exit}: the advert loaded");
            rig.Game.RunSeconds(1f);
            rig.Game.Tap(HudNames.PauseButton);
            rig.Game.RunSeconds(1.5f);
            rig.Game.Tap(HudNames.MenuButton);
            // An overlay right after the Menu tap is the advert. It has to be closed before the
            // menu can be expected, and the rig sets its close delay to zero, so two frames are
            // enough.
            if (rig.Game.Engine.Overlay is not null)
            {
                shown.Add(exit);
                rig.Game.Step(2);
                rig.Game.Tap("AdClose");
            }
            Assert.True(rig.Game.RunUntil(() => rig.Game.ActiveSceneName == SceneNames.Menu, 1f), $"exit {exit} reached the menu");
        }

        Assert.Equal([4, 8, 12], shown);
        Assert.Equal("12", rig.Folder.Read(StoreFileNames.AdCount));
    }

    /// <summary>
    /// The load is bracketed from both sides: at 0.45 s the old scene still stands, at 0.55 s it is
    /// gone.
    /// </summary>
    [Fact]
    public void Exit_CoversTheScreen_FadesTheMusic_AndLoadsHalfASecondLater()
    {
        const string scene = "Start_bullit_goalonly_4";
        using var rig = new HudRig(scene);
        UIControl ui = rig.Enter(scene);
        rig.Game.RunSeconds(1f);
        var music = rig.Game.Get<Sleetfold.Engine.Audio.AudioSource>("Camera");

        ui.tryAgainGoal();
        Assert.Equal(System.Numerics.Vector3.One, rig.Game.FindRequired("LoadLevel_1").Transform.LocalScale);
        Assert.True(music.Volume < 0.5f);
        // The replay loads the same scene name again, so the name cannot tell old from new; the
        // identity of the Scene object can.
        Scene before = rig.Game.Scene;
        rig.Game.RunSeconds(0.45f);
        Assert.Same(before, rig.Game.Scene);
        rig.Game.RunSeconds(0.1f);
        Assert.NotSame(before, rig.Game.Scene);
        Assert.Equal(scene, rig.Game.ActiveSceneName);
        Assert.Equal("1", rig.Folder.Read(StoreFileNames.AdCount));
    }

    /// <summary>
    /// Level 3 leads to 4, while 9 has no successor and falls back to the menu.
    /// </summary>
    [Theory]
    [InlineData("Start_dribling_point_main_shoot_3", "Start_dribling_point_main_shoot_4")]
    [InlineData("Start_dribling_point_main_shoot_9", SceneNames.Menu)]
    public void NextLevelButton_LoadsTheNextShootingLevel_OrTheMenuAfterTheLast(string from, string to)
    {
        using var rig = new HudRig(from, to);
        UIControl ui = rig.Enter(from);
        ui.showNextLevelButton();
        rig.Game.RunSeconds(1.5f);
        rig.Game.Tap(HudNames.NextLevelButton);
        rig.Game.RunSeconds(0.6f);
        Assert.Equal(to, rig.Game.ActiveSceneName);
    }

    [Theory]
    [InlineData("Start_bullit_goalonly_3", "Start_bullit_goalonly_4")]
    [InlineData("Start_bullit_goalonly_9", SceneNames.Menu)]
    public void NextLevelGoal_LoadsTheNextGoalLevel_OrTheMenuAfterTheLast(string from, string to)
    {
        using var rig = new HudRig(from, to);
        rig.Enter(from).nextLevelGoal();
        rig.Game.RunSeconds(0.6f);
        Assert.Equal(to, rig.Game.ActiveSceneName);
    }

    [Theory]
    [InlineData(SceneNames.ShootoutShoot, SceneNames.ShootoutGoal)]
    [InlineData(SceneNames.ShootoutGoal, SceneNames.ShootoutShoot)]
    [InlineData("Start_dribling_point_main", "Start_dribling_point_main")]
    public void ChangeScene_AlternatesTheShootoutScenes_AndReplaysAnyOther(string from, string to)
    {
        // A replay has equal names, and the scene is then registered once instead of twice.
        using var rig = new HudRig(from == to ? [from] : [from, to]);
        rig.Enter(from).changeScene();
        rig.Game.RunSeconds(0.6f);
        Assert.Equal(to, rig.Game.ActiveSceneName);
        Assert.Equal(1f, rig.Game.Engine.Time.TimeScale);
    }

    /// <summary>
    /// The level comes from the number that ends the scene name. With 7 stored, level 5 leaves 7;
    /// with 3 or nothing stored, level 5 is written.
    /// </summary>
    [Theory]
    [InlineData("/dll", "7", "Start_dribling_point_main_shoot_5", "7")]
    [InlineData("/dll", null, "Start_dribling_point_main_shoot_5", "5")]
    [InlineData("/dll", "3", "Start_dribling_point_main_shoot_5", "5")]
    [InlineData("/dllg", "6", "Start_bullit_goalonly_6", "6")]
    [InlineData("/dllg", "2", "Start_bullit_goalonly_6", "6")]
    public void SaveLastLevel_OnlyRaises(string file, string? stored, string scene, string expected)
    {
        using var rig = new HudRig(scene);
        if (stored is not null) rig.Folder.Write(file, stored);
        UIControl ui = rig.Enter(scene);
        if (file == StoreFileNames.ShootingLevel) ui.saveLastLevel();
        else ui.saveLastLevelGoal();
        Assert.Equal(expected, rig.Folder.Read(file));
    }
}
