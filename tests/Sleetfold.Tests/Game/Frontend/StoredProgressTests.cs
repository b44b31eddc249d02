/*
 * Seeds store files before a start and checks what the first frames of the menu or the tutorial
 * make of them. The level test goes through MenuWith, which starts the menu with one record at
 * most, and then reads both grids of nine buttons through ShootingLevelOpen and GoalLevelOpen.
 * Those two also assert that a button's picture, lock and number agree with its enabled state, so
 * a half-updated button fails there. The match test builds its own rig, because it needs several
 * files and more than one scene.
 */
using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;

namespace Sleetfold.Tests.Game.Frontend;

/// <summary>What the front end rebuilds from the stored files at every start: the open levels, and no shootout match.</summary>
public sealed class StoredProgressTests
{
    /// <summary>
    /// The record is written only when both arguments are given, so the null row runs with no
    /// record. The caller must dispose the rig.
    /// </summary>
    private static FrontendRig MenuWith(string? file, string? record)
    {
        var rig = new FrontendRig(seed: f =>
        {
            f.Write("/isMoneyFirst", "777");
            if (file is not null && record is not null) f.Write(file, record);
        });
        rig.Start("Start_dribling_point_menu_simple");
        rig.Driver.Step();
        return rig;
    }

    /// <summary>The first part below a level button (depth first) that carries a T: its lock image or its number.</summary>
    private static GameObject? FirstPartWith<T>(GameObject button) where T : class
    {
        // Searching from the children leaves out the button's own image, which is not the lock.
        foreach (Transform child in button.Transform.Children)
            if (child.GameObject.GetComponentInChildren<T>() is Component c) return c.GameObject;
        return null;
    }

    private static bool ShootingLevelOpen(FrontendRig rig, int n)
    {
        bool open = rig.Get<UIButton>("Lvl_" + n).Enabled;
        Assert.Equal(open, rig.Get<UIImage>("Lvl_" + n).Texture?.Name == "BlueEmpty");
        Assert.Equal(!open, rig.Active("Image_" + n));
        Assert.Equal(open, rig.Active("Text_" + n));
        return open;
    }

    /// <summary>
    /// The lock and number are looked up below the button here, not by a numbered name as in the
    /// other grid.
    /// </summary>
    private static bool GoalLevelOpen(FrontendRig rig, int n)
    {
        GameObject button = rig.Driver.FindRequired("LvlGoal_" + n);
        bool open = button.GetComponent<UIButton>()!.Enabled;
        Assert.Equal(open, button.GetComponent<UIImage>()!.Texture?.Name == "BlueEmpty");
        Assert.Equal(!open, FirstPartWith<UIImage>(button)!.ActiveSelf);
        Assert.Equal(open, FirstPartWith<UIText>(button)!.ActiveSelf);
        return open;
    }

    // A record of c opens levels 1 to c + 1, at most 9; no record, or one that is no whole number, only level 1.
    [Theory]
    [InlineData("/dll", "1", 2)]
    [InlineData("/dll", "3", 4)]
    [InlineData("/dll", "8", 9)]
    [InlineData("/dll", "25", 9)]
    [InlineData("/dll", "0", 1)]
    [InlineData("/dll", "four", 1)]
    [InlineData("/dllg", "1", 2)]
    [InlineData("/dllg", "5", 6)]
    [InlineData("/dllg", "8", 9)]
    [InlineData("/dllg", "25", 9)]
    [InlineData("/dllg", "-3", 1)]
    [InlineData(null, null, 1)]
    public void EachGrid_OpensTheLevelsItsRecordReached_TheOneAfterIncluded(string? file, string? record, int lastOpen)
    {
        using var rig = MenuWith(file, record);
        // The grid whose record was not written must stay at level 1: "/dll" with "3" expects 4
        // open shooting levels and 1 goal level.
        int shootingOpen = file == "/dll" ? lastOpen : 1;
        int goalOpen = file == "/dllg" ? lastOpen : 1;
        for (int n = 1; n <= 9; n++)
        {
            // The comparison binds before the equality, so with 4 open levels, level 4 must be
            // open and level 5 closed.
            Assert.True(ShootingLevelOpen(rig, n) == n <= shootingOpen, $"shooting level {n}");
            Assert.True(GoalLevelOpen(rig, n) == n <= goalOpen, $"goal level {n}");
        }
    }

    [Theory]
    [InlineData("Start_dribling_point_menu_simple", true)]
    [InlineData("Start_dribling_point_menu_simple", false)]
    [InlineData("Turtorial", false)]
    public void TheMenuAndTheTutorial_EachEndAShootoutMatchInProgress(string scene, bool returning)
    {
        using var rig = new FrontendRig(seed: f =>
        {
            if (returning) f.Write("/isMoneyFirst", "777");
            f.Write("/bullitRound", "4");
            f.Write("/youScore", "2");
            f.Write("/cpuScore", "1");
            f.Write("/mv", "30");
        });
        rig.Start(scene);
        rig.Driver.Step(2);
        Assert.Null(rig.Folder.Read("/bullitRound"));
        Assert.Null(rig.Folder.Read("/youScore"));
        Assert.Null(rig.Folder.Read("/cpuScore"));
        // This file must survive, which shows that ending the match does not empty the whole
        // store.
        Assert.Equal("30", rig.Folder.Read("/mv"));
    }
}
