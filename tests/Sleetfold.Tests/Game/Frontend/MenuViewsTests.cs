using Sleetfold.Game.Frontend;
using Sleetfold.Game.Progress;

namespace Sleetfold.Tests.Game.Frontend;

/// <summary>
/// Each view change slides in exactly its own widgets and slides out the rest, back and forth through the two
/// grids; and a second notice replaces the first for its whole time.
/// </summary>
public sealed class MenuViewsTests
{
    private const float W = 1280f, H = 720f;

    private static FrontendRig Menu()
    {
        // A returning player who has bought game 5, so that its card takes the tap.
        var rig = new FrontendRig(seed: f =>
        {
            f.Write(StoreFileNames.FirstStart, "777");
            f.Write(StoreFileNames.LockState(5), "123");
        });
        rig.Start(SceneNames.Menu);
        rig.Settle();
        return rig;
    }

    private static bool OnScreen(SlidingWidget? w) =>
        w is not null && w.Transform.Position.X is >= 0f and <= W && w.Transform.Position.Y is >= 0f and <= H;

    // What is up in a view: the start view's three buttons, the five cards with game 1's label, the grid; the
    // back button and the levels' label in both choices.
    private static void AssertView(MenuCameraSimple menu, int view, int grid)
    {
        MenuWidgets w = menu.Widgets;
        Assert.Equal(view, menu.interfacePosition);
        Assert.Equal(view == 0, OnScreen(w.Play));
        Assert.Equal(view == 0, OnScreen(w.Like));
        Assert.Equal(view == 0, OnScreen(w.Practice));
        for (int g = 1; g <= 5; g++) Assert.True(OnScreen(w.Game(g)) == (view == 1), $"game {g}'s card in view {view}");
        Assert.Equal(view == 1, OnScreen(w.Game1Score));
        Assert.Equal(view > 0, OnScreen(w.Game2Score));
        Assert.Equal(view > 0, OnScreen(w.Back));
        Assert.Equal(view == 2 && grid == 2, OnScreen(w.Lvls));
        Assert.Equal(view == 2 && grid == 5, OnScreen(w.LvlsGoal));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    public void IntoAGridAndBack_EachViewShowsOnlyItsWidgets(int game)
    {
        using var rig = Menu();
        var menu = rig.Get<MenuCameraSimple>(SharedNames.Camera);
        AssertView(menu, 0, game);

        rig.Tap(MenuLayout.PlayButton);
        rig.Settle(5f);
        AssertView(menu, 1, game);

        rig.Tap(MenuLayout.GameButton(game));
        rig.Settle(6f);
        AssertView(menu, 2, game);

        rig.Tap(MenuLayout.BackButton);
        rig.Settle(6f);
        AssertView(menu, 1, game);

        rig.Tap(MenuLayout.BackButton);
        rig.Settle(5f);
        AssertView(menu, 0, game);
    }

    [Fact]
    public void ASecondNotice_ReplacesTheFirst_AndStaysItsWholeTime()
    {
        using var rig = Menu();
        var menu = rig.Get<MenuCameraSimple>(SharedNames.Camera);
        menu.ShowNotice("first");
        rig.Settle(MenuCameraSimple.NoticeSeconds - 1f);
        menu.ShowNotice("second");
        // Past the first notice's end: the second is still up.
        rig.Settle(1.5f);
        Assert.True(rig.Active("MenuNotice"));
        Assert.Equal("second", rig.Text("MenuNotice"));
        rig.Settle(MenuCameraSimple.NoticeSeconds);
        Assert.False(rig.Active("MenuNotice"));
    }
}
