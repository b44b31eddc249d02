using System.Numerics;
using Sleetfold.Engine.Hosting;
using Sleetfold.Game.Frontend;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Progress;

namespace Sleetfold.Tests.Game.Frontend;

/// <summary>MENU from a game lands on the start view, where a card starts the game played last in one press.</summary>
public sealed class LastPlayedTests
{
    [Fact]
    public void Menu_FromAGame_LandsOnTheStartView_WhoseCardStartsThatGameAgain()
    {
        using var rig = new FrontendRig(seed: f =>
        {
            f.Write(StoreFileNames.FirstStart, "777");
            f.Write(StoreFileNames.ShootingLevel, "3");
        });
        var d = rig.Driver;
        rig.Start(SceneNames.Menu);
        rig.Settle();
        // No game yet this run: no card.
        Assert.Null(d.Find(MenuLayout.LastPlayedButton));

        rig.Tap(MenuLayout.PlayButton);
        rig.Settle(2f);
        rig.Tap(MenuLayout.GameButton(2));
        rig.Settle(2f);
        rig.Tap(LevelGrids.ShootingButton(4));
        string level4 = GameCatalogue.Game(2).LevelScene(4);
        Assert.True(d.RunUntil(() => d.ActiveSceneName == level4, 3f));

        // The player's way out: pause once its button is in, then MENU.
        Assert.True(d.RunUntil(() => OnCanvas(d, HudNames.PauseButton), 15f));
        rig.Tap(HudNames.PauseButton);
        d.RunSeconds(1.5f);
        rig.Tap(HudNames.MenuButton);
        Assert.True(d.RunUntil(() => d.ActiveSceneName == SceneNames.Menu, 3f));
        rig.Settle();

        var menu = rig.Get<MenuCameraSimple>(SharedNames.Camera);
        Assert.Equal(0, menu.interfacePosition);
        Assert.True(OnCanvas(d, MenuLayout.PlayButton));
        Assert.True(OnCanvas(d, MenuLayout.LastPlayedButton));
        Assert.Equal("TARGET SHOTS\nLEVEL 4", rig.Text("LastPlayedTitle"));

        rig.Tap(MenuLayout.LastPlayedButton);
        Assert.Equal(level4, menu.ExitTarget);
        Assert.True(d.RunUntil(() => d.ActiveSceneName == level4, 3f));
    }

    [Theory]
    [InlineData(Via.Keys)]
    [InlineData(Via.Pad)]
    public void TheCard_IsLeftOfPlay_ForKeysAndThePad(Via via)
    {
        using var rig = new FrontendRig(seed: f => f.Write(StoreFileNames.FirstStart, "777"));
        var d = rig.Driver;
        rig.Start(SceneNames.Menu);
        d.LoadScene(SceneNames.Fight);
        d.Step(2);
        rig.Start(SceneNames.Menu);
        rig.Settle();

        // The first press shows the ring on PLAY, the next moves it left onto the card.
        d.Walk(via, Nav.Left);
        Assert.Equal(MenuLayout.PlayButton, d.Focused());
        d.Walk(via, Nav.Left);
        Assert.Equal(MenuLayout.LastPlayedButton, d.Focused());
        d.Press(via, Nav.Ok);
        Assert.Equal(SceneNames.Fight, rig.Get<MenuCameraSimple>(SharedNames.Camera).ExitTarget);
    }

    // The scene the card starts after each scene was played: a level as it was, the shootout from a fresh match,
    // the practice; the menus and development scenes leave the record alone.
    [Theory]
    [InlineData(SceneNames.ShootoutGoal, SceneNames.ShootoutShoot, "SHOOTOUT")]
    [InlineData(SceneNames.ShootingAppleLevel, SceneNames.ShootingAppleLevel, "TARGET SHOTS\nAPPLE")]
    [InlineData("Start_bullit_goalonly_7", "Start_bullit_goalonly_7", "GOALIE WALL\nLEVEL 7")]
    [InlineData(SceneNames.Practice, SceneNames.Practice, "PRACTICE")]
    [InlineData("dev_arena", null, null)]
    public void TheCard_StartsWhatWasPlayedLast(string played, string? starts, string? title)
    {
        using var rig = new FrontendRig(seed: f => f.Write(StoreFileNames.FirstStart, "777"));
        var d = rig.Driver;
        rig.Start(SceneNames.Menu);
        d.LoadScene(played);
        d.Step(2);
        d.LoadScene("Leaderboard");
        d.Step(2);
        rig.Start(SceneNames.Menu);
        rig.Settle();

        Assert.Equal(starts is not null, d.Find(MenuLayout.LastPlayedButton) is not null);
        if (starts is null) return;
        Assert.Equal(title, rig.Text("LastPlayedTitle"));
        rig.Tap(MenuLayout.LastPlayedButton);
        Assert.Equal(starts, rig.Get<MenuCameraSimple>(SharedNames.Camera).ExitTarget);
    }

    private static bool OnCanvas(HeadlessDriver d, string widget)
    {
        Vector2 p = d.ScreenPointOf(widget), size = d.Scene.ScreenSize;
        return p.X > 0f && p.Y > 0f && p.X < size.X && p.Y < size.Y;
    }
}
