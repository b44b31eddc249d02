/*
 * Plays whole sessions of the menu on a rig driven by virtual time, then checks labels, active
 * widgets, scene names and save files. Each test builds its own FrontendRig, with any save files
 * seeded before the menu scene starts, and taps widgets by name. Returning supplies the seed that
 * keeps the menu from handing over to the tutorial, and GameObjectState checks one level button.
 * Views slide and scenes exit over time, so a tap is followed by a settle or a run before the next
 * view is used. Adverts are awaited by polling a condition instead, because their loading doesn't
 * follow the virtual clock.
 */
using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Frontend;
using Sleetfold.Game.Progress;
using Xunit;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Game.Frontend;

/// <summary>The menu and tutorial played through the pointer, as a player would.</summary>
public sealed class MenuFlowTests
{
    /// <summary>
    /// Writes the marker that the tutorial run below leaves behind, so a menu test stays in the
    /// menu.
    /// </summary>
    private static void Returning(Sleetfold.Tests.Support.TempFolder f) => f.Write(StoreFileNames.FirstStart, "777");

    [Fact]
    public void FreshFolder_OpensTutorialOnce_ElevenNextsOpenTheMenu()
    {
        using var rig = new FrontendRig();
        rig.Start(SceneNames.Menu);
        rig.Driver.Step(2);
        Assert.Equal(SceneNames.Tutorial, rig.Driver.ActiveSceneName);
        Assert.Equal("777", rig.Folder.Read(StoreFileNames.FirstStart));

        var tutorial = rig.Get<Turtorial>("Camera");
        // A tap made while block is set isn't counted, so the first one has to wait for the slide
        // to arrive.
        Assert.True(rig.Driver.RunUntil(() => !tutorial.block, 10f));
        rig.Settle(3f);

        // Two presses within one change advance one slide.
        rig.Tap("buttonBack");
        rig.Tap("buttonBack");
        Assert.Equal(2, tutorial.currentSlide);
        Assert.Equal(TutorialNextControl.NextText, rig.Text("buttonBack_Text"));
        // The pair of taps above counted as press 1, so press p starts on slide p and ends on p +
        // 1: press 10 moves from slide 10 to 11, where the label changes.
        for (int press = 2; press <= Turtorial.SlideCount; press++)
        {
            Assert.True(rig.Driver.RunUntil(() => !tutorial.block, 10f), $"slide {tutorial.currentSlide} never arrived");
            Assert.Equal(SceneNames.Tutorial, rig.Driver.ActiveSceneName);
            // The advert loads on a worker thread in real time; a busy machine can be slower than the virtual clock.
            if (press == Turtorial.SlideCount)
                Assert.True(rig.Driver.RunUntilReal(() => rig.Get<ShowAd>("Camera").interstitial?.IsLoaded() == true, WorkerReplies.Timeout));
            rig.Tap("buttonBack");
            if (press == 10)
            {
                Assert.Equal(11, tutorial.currentSlide);
                rig.Driver.Step(1);
                Assert.Equal(TutorialNextControl.LastText, rig.Text("buttonBack_Text"));
            }
        }
        // The tutorial's interstitial had the whole tutorial to load: it shows, and the menu opens once it is closed.
        Assert.NotNull(rig.Engine.Overlay);
        // Time alone must not open the menu while the advert is up; only closing it does.
        rig.Driver.RunSeconds(2f);
        Assert.Equal(SceneNames.Tutorial, rig.Driver.ActiveSceneName);
        rig.Tap("AdClose");
        rig.Driver.Step(2);
        Assert.Equal(SceneNames.Menu, rig.Driver.ActiveSceneName);
        // Further steps show that the menu doesn't send the player back to the tutorial a second
        // time.
        rig.Driver.Step(10);
        Assert.Equal(SceneNames.Menu, rig.Driver.ActiveSceneName);
    }

    /// <summary>
    /// The balance runs 499 + 50 for the video = 549, then 549 - 500 for game 4 = 49. The start
    /// value is one coin short of the price, so the first tap on the lock must open no confirm
    /// panel.
    /// </summary>
    [Fact]
    public void Balance499_VideoThenPurchaseOfGame4_Leaves49AndGame4OpenNextStart()
    {
        using var rig = new FrontendRig(seed: f => { Returning(f); f.Write(StoreFileNames.Money, "499"); });
        rig.Start(SceneNames.Menu);
        rig.Settle();
        rig.Tap("buttonPlay");
        rig.Settle(5f);

        rig.Tap("lockPaenl_game4");
        Assert.False(rig.Active("confirmPanel_game4"));

        rig.Tap("buttonVideo");
        Assert.Equal(ShowAd.LoadingText, rig.Text("statusAdText"));
        Assert.True(rig.WaitFor(() => rig.Engine.Overlay is not null), "the video never opened");
        // The reward depends on this run: closing the video as soon as it opens pays nothing, as
        // the next test shows.
        rig.Driver.RunSeconds(1.2f);
        rig.Tap("AdClose");
        rig.Driver.Step(2);
        Assert.Null(rig.Engine.Overlay);
        Assert.Equal("549", rig.Text("MoneyValue"));
        Assert.Equal(ShowAd.RewardText, rig.Text("statusAdText"));
        rig.Tap("statusAdOk");
        Assert.False(rig.Active("statusAd"));

        rig.Tap("lockPaenl_game4");
        Assert.True(rig.Active("confirmPanel_game4"));
        rig.Tap("ConfirmYes_4");
        Assert.Equal("49", rig.Text("MoneyValue"));
        Assert.Equal("49", rig.Folder.Read(StoreFileNames.Money));
        Assert.False(rig.Active("confirmPanel_game4"));

        // The bought game starts the exit transition to its scene.
        rig.Tap("Game_4_Button");
        var menu = rig.Get<MenuCameraSimple>("Camera");
        // The target is set by the tap itself, but the scene changes only after the transition,
        // hence the run before the next check.
        Assert.Equal(SceneNames.Fight, menu.ExitTarget);
        Assert.True(menu.Transition.IsOverlayShown);
        rig.Driver.RunSeconds(1.1f);
        Assert.Equal(SceneNames.Fight, rig.Driver.ActiveSceneName);

        rig.Start(SceneNames.Menu);
        rig.Driver.Step();
        Assert.False(rig.Active("lockPaenl_game4"));
        // Game 5 stays locked, so the purchase opened game 4 alone.
        Assert.True(rig.Active("lockPaenl_game5"));
        Assert.Equal("49", rig.Text("MoneyValue"));
    }

    [Fact]
    public void ClosingAVideoEarly_PaysNothingAndSaysSo()
    {
        using var rig = new FrontendRig(seed: Returning);
        rig.Start(SceneNames.Menu);
        rig.Settle();
        rig.Tap("buttonVideo");
        Assert.True(rig.WaitFor(() => rig.Engine.Overlay is not null));
        rig.Tap("AdClose");
        rig.Driver.Step(2);
        Assert.Equal(ShowAd.ClosedText, rig.Text("statusAdText"));
        // No money file is seeded, and the balance then reads as 0.
        Assert.Equal("0", rig.Text("MoneyValue"));
    }

    [Fact]
    public void Offline_VideoFailsWithNoInternet_AndCanBeRetriedAfterClosing()
    {
        using var rig = new FrontendRig(offline: true, seed: Returning);
        rig.Start(SceneNames.Menu);
        rig.Settle();
        rig.Tap("buttonVideo");
        Assert.True(rig.WaitFor(() => rig.Text("statusAdText") == ShowAd.NoInternetText));
        Assert.True(rig.Get<UIButton>("statusAdOk").Interactable);

        // While the panel is up, the video button does nothing.
        rig.Tap("buttonVideo");
        Assert.Equal(ShowAd.NoInternetText, rig.Text("statusAdText"));

        rig.Tap("statusAdOk");
        Assert.False(rig.Active("statusAd"));
        rig.Tap("buttonVideo");
        // The text returning to loading proves that a new attempt began, since the old failure
        // text would satisfy the wait below at once.
        Assert.Equal(ShowAd.LoadingText, rig.Text("statusAdText"));
        Assert.False(rig.Get<UIButton>("statusAdOk").Interactable);
        Assert.True(rig.WaitFor(() => rig.Text("statusAdText") == ShowAd.NoInternetText));
    }

    [Fact]
    public void ShootingRecord3_OpensLevels2To4_AndALevelButtonLeavesForItsScene()
    {
        using var rig = new FrontendRig(seed: f => { Returning(f); f.Write(StoreFileNames.ShootingLevel, "3"); });
        rig.Start(SceneNames.Menu);
        rig.Settle();
        for (int n = 2; n <= 9; n++)
        {
            // A record of 3 opens levels up to 3 + 1 = 4, so 5 to 9 must stay locked.
            bool open = n <= 4;
            GameObjectState(rig, n, open);
        }
        rig.Tap("buttonPlay");
        rig.Settle(5f);
        rig.Tap("Game_2_Button");
        rig.Settle(6f);
        Assert.Equal(2, rig.Get<MenuCameraSimple>("Camera").interfacePosition);
        rig.Tap("Lvl_4");
        Assert.Equal(GameCatalogue.Game(2).LevelScene(4), rig.Get<MenuCameraSimple>("Camera").ExitTarget);
        // The notice appears when a locked level is pressed, so its absence confirms that level 4
        // was taken as open.
        Assert.False(rig.Active("MenuNotice"));
        rig.Settle(1.5f);
        Assert.Equal(GameCatalogue.Game(2).LevelScene(4), rig.Driver.ActiveSceneName);
    }

    /// <summary>
    /// Checks the four signs of a level button's state together: face texture, enabled button, lock
    /// image and number text. The image and the text must be opposites, so a half-updated button
    /// fails.
    /// </summary>
    private static void GameObjectState(FrontendRig rig, int n, bool open)
    {
        var face = rig.Get<UIImage>("Lvl_" + n);
        Assert.Equal(open ? "BlueEmpty" : "GreyLocked", face.Texture?.Name);
        Assert.Equal(open, rig.Get<UIButton>("Lvl_" + n).Enabled);
        Assert.Equal(!open, rig.Active("Image_" + n));
        Assert.Equal(open, rig.Active("Text_" + n));
    }

    [Fact]
    public void BackFromGameChoice_LeavesNextLevelsButtonOnScreen()
    {
        using var rig = new FrontendRig(seed: Returning);
        rig.Start(SceneNames.Menu);
        rig.Settle();
        rig.Tap("buttonPlay");
        rig.Settle(5f);
        var menu = rig.Get<MenuCameraSimple>("Camera");
        Assert.Equal(1, menu.interfacePosition);
        rig.Tap("buttonBack");
        rig.Settle(5f);
        Assert.Equal(0, menu.interfacePosition);
        // On the 1280 by 720 screen, a widget that has slid out lies beyond an edge: the back
        // button left of 0, game 3's card past 720.
        Assert.InRange(menu.Widgets.NextLvls!.Transform.Position.X, 0f, 1280f);
        Assert.True(menu.Widgets.Back.Transform.Position.X < 0f);
        Assert.True(menu.Widgets.Game(3)!.Transform.Position.Y > 720f);
    }
}
