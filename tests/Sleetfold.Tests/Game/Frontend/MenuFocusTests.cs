using System.Globalization;
using Sleetfold.Game.Frontend;
using Sleetfold.Game.Progress;

namespace Sleetfold.Tests.Game.Frontend;

/// <summary>The menu's views, level grids and panels driven without the mouse, by keys and by a gamepad alike.</summary>
public sealed class MenuFocusTests
{
    private static FrontendRig Menu(int coins = 0, Action<Support.TempFolder>? more = null, ScriptedAdNetwork? ads = null)
    {
        var rig = new FrontendRig(seed: f =>
        {
            f.Write("/isMoneyFirst", "777");
            f.Write("/mv", coins.ToString(CultureInfo.InvariantCulture));
            more?.Invoke(f);
        }, ads: ads);
        rig.Start(SceneNames.Menu);
        rig.Settle();
        return rig;
    }

    private static MenuCameraSimple Controller(FrontendRig rig) => rig.Get<MenuCameraSimple>("Camera");

    [Theory]
    [InlineData(Via.Keys)]
    [InlineData(Via.Pad)]
    public void Views_OpenAndCloseByPresses_AndTheFocusLandsOnEachViewsMainControl(Via via)
    {
        using FrontendRig rig = Menu();
        var d = rig.Driver;
        // The first press only brings the ring up, on PLAY.
        d.Press(via, Nav.Down);
        Assert.Equal(MenuLayout.PlayButton, d.Focused());
        Assert.True(d.RingShown());

        d.Walk(via, Nav.Ok);
        Assert.Equal(1, Controller(rig).interfacePosition);
        Assert.Equal(MenuLayout.GameButton(1), d.Focused());
        // The cards: 1 2 3 on top, 4 5 below (behind their locks, which take their presses).
        d.Walk(via, Nav.Right, Nav.Right);
        Assert.Equal(MenuLayout.GameButton(3), d.Focused());
        d.Walk(via, Nav.Down);
        Assert.Equal(MenuLayout.LockPanel(5), d.Focused());
        d.Walk(via, Nav.Left);
        Assert.Equal(MenuLayout.LockPanel(4), d.Focused());

        // Into the shooting levels' grid and out again.
        d.Walk(via, Nav.Up, Nav.Right);
        Assert.Equal(MenuLayout.GameButton(2), d.Focused());
        d.Walk(via, Nav.Ok);
        Assert.Equal(2, Controller(rig).interfacePosition);
        Assert.Equal(LevelGrids.ShootingButton(1), d.Focused());
        d.Walk(via, Nav.Back);
        Assert.Equal(1, Controller(rig).interfacePosition);
        Assert.Equal(MenuLayout.GameButton(2), d.Focused());

        d.Walk(via, Nav.Back);
        Assert.Equal(0, Controller(rig).interfacePosition);
        Assert.Equal(MenuLayout.PlayButton, d.Focused());
        // Back in the start view does nothing.
        d.Walk(via, Nav.Back);
        Assert.Equal(0, Controller(rig).interfacePosition);
    }

    [Theory]
    [InlineData(Via.Keys)]
    [InlineData(Via.Pad)]
    public void LockedLevel_SaysWhatOpensIt_AndAnOpenLevelStartsItsScene(Via via)
    {
        using FrontendRig rig = Menu();
        var d = rig.Driver;
        d.Walk(via, Nav.Down, Nav.Ok, Nav.Right, Nav.Ok);
        Assert.Equal(LevelGrids.ShootingButton(1), d.Focused());
        d.Walk(via, Nav.Right);
        Assert.Equal(LevelGrids.ShootingLock(2), d.Focused());
        d.Walk(via, Nav.Ok);
        Assert.Equal(MenuCameraSimple.LevelLockedText(2), rig.Text("MenuNotice"));

        d.Walk(via, Nav.Left, Nav.Ok);
        Assert.Equal(GameCatalogue.Game(2).LevelScene(1), d.ActiveSceneName);
    }

    [Theory]
    [InlineData(Via.Keys)]
    [InlineData(Via.Pad)]
    public void Purchase_ConfirmPanelHoldsTheFocus_StartsOnNo_AndBuysWithYes(Via via)
    {
        using FrontendRig rig = Menu(coins: 600);
        var d = rig.Driver;
        d.Walk(via, Nav.Down, Nav.Ok);
        Assert.Equal(MenuLayout.GameButton(1), d.Focused());
        d.Walk(via, Nav.Down);
        Assert.Equal(MenuLayout.LockPanel(4), d.Focused());
        d.Walk(via, Nav.Ok);
        Assert.True(rig.Active(MenuLayout.ConfirmPanel(4)));
        Assert.Equal("ConfirmNo_4", d.Focused());
        // The cards behind the panel are out of reach.
        d.Walk(via, Nav.Up, Nav.Down, Nav.Right);
        Assert.Equal("ConfirmNo_4", d.Focused());
        d.Walk(via, Nav.Back);
        Assert.False(rig.Active(MenuLayout.ConfirmPanel(4)));
        Assert.Equal("600", rig.Folder.Read("/mv"));

        d.Walk(via, Nav.Ok);
        d.Walk(via, Nav.Left, Nav.Ok);
        Assert.False(rig.Active(MenuLayout.ConfirmPanel(4)));
        Assert.Equal("100", rig.Folder.Read("/mv"));
        Assert.NotNull(rig.Folder.Read("/lock_state_4"));
    }

    [Theory]
    [InlineData(Via.Keys, 0)]
    [InlineData(Via.Pad, 2)]
    public void Rating_StarsLightAsTheFocusCrossesThem_AndAPressConfirms(Via via, int rightPresses)
    {
        using FrontendRig rig = Menu();
        var d = rig.Driver;
        // The start view's lower row: practice, how to play, rate us.
        d.Walk(via, Nav.Down, Nav.Down);
        Assert.Equal(MenuLayout.HowToPlayButton, d.Focused());
        d.Walk(via, Nav.Right);
        Assert.Equal(MenuLayout.LikeButton, d.Focused());
        d.Walk(via, Nav.Ok);
        Assert.Equal("Rating_3", d.Focused());
        var rating = rig.Get<RatingShow>("RatingPanel");
        Assert.Equal(3, rating.lastStar);
        for (int i = 0; i < rightPresses; i++) d.Walk(via, Nav.Right);
        int chosen = 3 + rightPresses;
        Assert.Equal(chosen, rating.lastStar);

        // A press on the star passes the focus to RATE; the next confirms.
        d.Walk(via, Nav.Ok);
        Assert.Equal("RatingConfirm", d.Focused());
        d.Walk(via, Nav.Ok);
        Assert.True(rating.clicked);
        Assert.Equal(chosen.ToString(CultureInfo.InvariantCulture), rig.Folder.Read("/.stars"));
        // Four stars or more send the player to the store page, once.
        Assert.Equal(chosen >= 4 ? 1 : 0, rig.Opener.Opened.Count);
        // The menu has the focus again, on PLAY once it is back.
        d.RunSeconds(2f);
        d.Walk(via, Nav.Down);
        Assert.Equal(MenuLayout.PlayButton, d.Focused());
    }

    [Theory]
    [InlineData(Via.Keys)]
    [InlineData(Via.Pad)]
    public void Mouse_HidesTheRing_AndAKeyBringsItBackOnTheViewsMainControl(Via via)
    {
        using FrontendRig rig = Menu();
        var d = rig.Driver;
        d.Walk(via, Nav.Down, Nav.Right);
        Assert.NotEqual(MenuLayout.PlayButton, d.Focused());
        d.PointerMove(10f, 10f);
        d.PointerMove(60f, 60f);
        Assert.False(d.RingShown());
        d.Walk(via, Nav.Left);
        Assert.True(d.RingShown());
        Assert.Equal(MenuLayout.PlayButton, d.Focused());
    }

    [Theory]
    [InlineData(Via.Keys)]
    [InlineData(Via.Pad)]
    public void GoalLevelsGrid_TakesTheFocusFromItsCard_AndAnOpenLevelStartsItsScene(Via via)
    {
        using FrontendRig rig = Menu(more: f =>
        {
            f.Write(StoreFileNames.LockState(5), "1");
            f.Write(StoreFileNames.GoalLevel, "1");
        });
        var d = rig.Driver;
        d.Walk(via, Nav.Down, Nav.Ok, Nav.Down, Nav.Right);
        Assert.Equal(MenuLayout.GameButton(5), d.Focused());
        d.Walk(via, Nav.Ok);
        Assert.Equal(LevelGrids.GoalButton(1), d.Focused());
        d.Walk(via, Nav.Right);
        Assert.Equal(LevelGrids.GoalButton(2), d.Focused());
        d.Walk(via, Nav.Ok);
        Assert.Equal(GameCatalogue.Game(5).LevelScene(2), d.ActiveSceneName);
    }

    [Theory]
    [InlineData(Via.Keys)]
    [InlineData(Via.Pad)]
    public void AdvertPanel_HoldsTheFocus_AndClosesByABackPressOnlyOnceTheVideoHasEnded(Via via)
    {
        var ads = new ScriptedAdNetwork();
        using FrontendRig rig = Menu(ads: ads);
        var d = rig.Driver;
        // The bottom row: the video's button left of the 3D rink's, below How to play.
        d.Walk(via, Nav.Down, Nav.Down, Nav.Down);
        Assert.Equal("buttonArena", d.Focused());
        d.Walk(via, Nav.Left);
        Assert.Equal("buttonVideo", d.Focused());
        d.Walk(via, Nav.Ok);
        Assert.True(rig.Active("statusAd"));
        // While the video loads OK cannot be pressed: nothing closes the panel and the menu behind it is out of reach.
        d.Walk(via, Nav.Back, Nav.Up, Nav.Left, Nav.Ok);
        Assert.True(rig.Active("statusAd"));
        Assert.Null(d.Focused());
        Assert.Equal(1, ads.Rewarded.Loads);

        ads.Rewarded.CompleteLoad();
        d.Step(2);
        ads.Rewarded.Close(watchedToTheEnd: true);
        d.Step(2);
        // The result is up and OK takes the focus by itself.
        Assert.Equal("statusAdOk", d.Focused());
        d.Walk(via, Nav.Back);
        Assert.False(rig.Active("statusAd"));
        Assert.Equal("50", rig.Folder.Read("/mv"));
    }
}
