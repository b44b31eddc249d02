using Sleetfold.Engine.UI;
using Sleetfold.Game.Frontend;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Modes.Shootout;
using Sleetfold.Game.Progress;
using Sleetfold.Tests.Game.Frontend;

namespace Sleetfold.Tests.Game.Shootout.GoalOnly;

/// <summary>
/// A player's way through the fifth game: buy it in the menu, pick level 1 in its grid, keep goal with the save
/// buttons (tapped through the pointer, a human's reaction after each release), and come back to find level 2 open.
/// </summary>
public sealed class FromTheMenuTests
{
    private static void Returning(Support.TempFolder f) => f.Write(StoreFileNames.FirstStart, "777");

    private static void OpenLevel1(FrontendRig rig)
    {
        rig.Start(SceneNames.Menu);
        rig.Settle();
        rig.Tap("buttonPlay");
        rig.Settle(5f);
        rig.Tap("lockPaenl_game5");
        rig.Tap("ConfirmYes_5");
        rig.Tap("Game_5_Button");
        rig.Settle(4f);
        rig.Tap("LvlGoal_1");
        Assert.True(rig.Driver.RunUntil(() => rig.Driver.ActiveSceneName == SceneNames.GoalOnlyLevelPrefix + "1", 3f), "level 1 did not load");
    }

    /// <summary>Taps the save for each shot 0.3 s after it leaves the stick, as a player watching the puck would.</summary>
    private static void PlayLevel1(FrontendRig rig, bool save)
    {
        CPUGoalOnly shooter = rig.Get<CPUGoalOnly>("shooting");
        int handled = 0;
        double releasedAt = -1;
        for (int f = 0; f < 60 * 30 && !shooter.Judged; f++)
        {
            if (shooter.ShotsReleased > handled)
            {
                if (releasedAt < 0) releasedAt = rig.Engine.Time.Time;
                if (rig.Engine.Time.Time - releasedAt >= 0.28)
                {
                    int index = Array.IndexOf(shooter.p, shooter.AimsTaken[handled]);
                    if (save) rig.Tap(GoalOnlyRig.ButtonFor(GoalOnlyRig.LevelRecord(1).CornerOf(index)));
                    handled++;
                    releasedAt = -1;
                    continue;
                }
            }
            rig.Driver.Step();
        }
        Assert.True(shooter.Judged);
        // The result panel comes 3 s after the judgement and slides in from the right: wait until a tap reaches it.
        Assert.True(rig.Driver.RunUntil(() => rig.Driver.ScreenPointOf(HudNames.NextRound).X < 0.9f * rig.Driver.Scene.ScreenWidth, 8f),
            "the result panel never came in");
    }

    [Fact]
    public void BoughtInTheMenu_Level1Won_Pays20_AndLevel2IsOpenBackInTheMenu()
    {
        using var rig = new FrontendRig(seed: f => { Returning(f); f.Write(StoreFileNames.Money, "1500"); });
        OpenLevel1(rig);
        Assert.Equal("0", rig.Folder.Read(StoreFileNames.Money));

        PlayLevel1(rig, save: true);
        Assert.Equal("20", rig.Folder.Read(StoreFileNames.Money));
        Assert.Equal("1", rig.Folder.Read(StoreFileNames.GoalLevel));

        // Back to the menu the player's way: pause, then Menu.
        rig.Tap(HudNames.PauseButton);
        rig.Driver.RunSeconds(1.5f);
        rig.Tap(HudNames.MenuButton);
        Assert.True(rig.Driver.RunUntil(() => rig.Driver.ActiveSceneName == SceneNames.Menu, 2f));
        rig.Settle();
        Assert.Equal("20", rig.Text("MoneyValue"));
        Assert.True(rig.Get<UIButton>(LevelGrids.GoalButton(2)).Enabled, "level 2 opens in the grid");
        Assert.False(rig.Get<UIButton>(LevelGrids.GoalButton(3)).Enabled);
    }

    [Fact]
    public void APlayerWhoPressesNothing_Loses_AndTryAgainReloadsTheLevel()
    {
        using var rig = new FrontendRig(seed: f => { Returning(f); f.Write(StoreFileNames.Money, "1500"); });
        OpenLevel1(rig);
        PlayLevel1(rig, save: false);
        Assert.Equal(CPUGoalOnly.LoseButton, rig.Text(HudNames.NextRound + "_Text"));
        Assert.Equal("0", rig.Folder.Read(StoreFileNames.Money));

        rig.Tap(HudNames.NextRound);
        Assert.Equal(SceneNames.GoalOnlyLevelPrefix + "1", rig.Get<UIControl>(SharedNames.HudObject).ExitTarget);
        rig.Driver.RunSeconds(0.6f);
        Assert.Equal(SceneNames.GoalOnlyLevelPrefix + "1", rig.Driver.ActiveSceneName);
        Assert.Equal(0, rig.Get<CPUGoalOnly>("shooting").ShotsReleased);
    }
}
