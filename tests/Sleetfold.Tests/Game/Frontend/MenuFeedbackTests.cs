/*
 * Drives the real menu and leaderboard scenes headlessly and checks the answer to a press by
 * widget state, stored files and the exit the menu has chosen. A test seeds a temp data folder,
 * starts a scene through FrontendRig, lets the slides settle, taps widgets by name and then
 * asserts. GameChoice does this up to the view with the game cards, and Menu fetches the component
 * whose interfacePosition and ExitTarget tell where a tap led. NoticeProblems measures the notice
 * against the canvas and the tappable controls for the layout tests. Seeds must be written before
 * the engine exists, so they go through the rig's constructor.
 */
using Sleetfold.Engine.Platform;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Frontend;
using Sleetfold.Game.Platform;
using Sleetfold.Game.Progress;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Game.Frontend;

/// <summary>
/// Every control of the menu and the leaderboard answers a press: games this build does not carry say so and
/// open nothing, store links that nothing can open say so, a rating is thanked, the whole board is one press
/// away, and the score labels show the games that can be played.
/// </summary>
public sealed class MenuFeedbackTests
{
    /// <summary>
    /// Passed as the seed itself, or called first inside a longer one, so that the file is in the
    /// folder before the engine is built.
    /// </summary>
    private static void Returning(TempFolder f) => f.Write(StoreFileNames.FirstStart, "777");

    /// <summary>
    /// Returns a rig already standing in the game choice, where interfacePosition is 1. The caller
    /// owns it and must dispose it, which shuts the engine down and removes the folder.
    /// </summary>
    private static FrontendRig GameChoice(int[]? without = null, Action<TempFolder>? seed = null)
    {
        // Two seeds become one: the common file is written first, the test's own files after it.
        var rig = new FrontendRig(without: without, seed: f => { Returning(f); seed?.Invoke(f); });
        rig.Start(SceneNames.Menu);
        rig.Settle();
        rig.Tap(MenuLayout.PlayButton);
        // The cards are tapped by where they are on the screen, so the slide into this view has to
        // be over before the rig is handed out.
        rig.Settle(5f);
        return rig;
    }

    private static MenuCameraSimple Menu(FrontendRig rig) => rig.Get<MenuCameraSimple>(SharedNames.Camera);

    // Each game as built, and as a build that does not have it yet.
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(3, true)]
    [InlineData(4, true)]
    [InlineData(5, true)]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, false)]
    [InlineData(4, false)]
    [InlineData(5, false)]
    public void EachCard_LeadsIntoItsGame_OrSaysItIsComingSoon_AndOpensNothing(int game, bool built)
    {
        // The 5000 coins matter in both halves: they let a built locked game reach its confirm
        // panel, and they show that a game left out costs nothing.
        GameEntry entry = GameCatalogue.Game(game);
        using var rig = GameChoice(built ? null : [game], seed: f => f.Write(StoreFileNames.Money, "5000"));
        MenuCameraSimple menu = Menu(rig);
        // A sold game's lock takes the tap; the others' card does.
        rig.Tap(entry.LockedUntilBought ? MenuLayout.LockPanel(game) : MenuLayout.GameButton(game));

        // Checks that leaving the scenes out really changed what the menu offers; without this the
        // branches below could test the wrong case.
        Assert.Equal(built, menu.IsAvailable(game));
        if (built)
        {
            // The lock is asked about first because a locked game shows its confirm panel whether
            // or not it has levels. An open game goes to the level grid, view 2, or straight to
            // its first scene.
            if (entry.LockedUntilBought) Assert.True(rig.Active(MenuLayout.ConfirmPanel(game)));
            else if (entry.HasLevels) Assert.Equal(2, menu.interfacePosition);
            else Assert.Equal(entry.FirstScene, menu.ExitTarget);
            Assert.False(rig.Active("MenuNotice"));
            return;
        }
        // Still view 1 with no exit chosen: the tap neither changed the view nor began to leave
        // the menu.
        Assert.Equal(1, menu.interfacePosition);
        Assert.Null(menu.ExitTarget);
        Assert.True(rig.Active("MenuNotice"));
        Assert.Equal(MenuCameraSimple.ComingSoonText(entry), rig.Text("MenuNotice"));
        // Goes through the sold games from 2 up, not just the tapped one, so a press that opens
        // another game's panel fails too, and the message names that game.
        for (int g = 2; g <= GameCatalogue.LastGame; g++)
            if (GameCatalogue.Game(g).IsSold) Assert.False(rig.Active(MenuLayout.ConfirmPanel(g)), $"game {g}'s confirm panel opened");
        Assert.Equal("5000", rig.Folder.Read(StoreFileNames.Money));
        // The extra tenth of a second carries the clock past the notice's end, so the check does
        // not fall on the very frame it goes.
        rig.Driver.RunSeconds(MenuCameraSimple.NoticeSeconds + 0.1f);
        Assert.False(rig.Active("MenuNotice"));
    }

    /// <summary>
    /// One game whose stored level is 3 and whose level 6 is still locked, and one whose level 2 is
    /// locked. In both, level 1 is the open one that must leave.
    /// </summary>
    [Theory]
    [InlineData(2, "Image_6", 6, "Lvl_1")]
    [InlineData(5, "GoalLock_2", 2, "LvlGoal_1")]
    public void ALockedLevel_SaysWhichLevelOpensIt_AndAnOpenOneStillLeaves(int game, string lockOfLevel, int level, string openLevel)
    {
        using var rig = GameChoice(seed: f =>
        {
            f.Write(StoreFileNames.ShootingLevel, "3");
            f.Write(StoreFileNames.Money, "5000");
        });
        MenuCameraSimple menu = Menu(rig);
        // A game locked until bought has to be paid for before its card leads to the grid; the
        // seeded coins cover that. A game without such a lock skips the purchase.
        if (GameCatalogue.Game(game).LockedUntilBought)
        {
            rig.Tap(MenuLayout.LockPanel(game));
            rig.Tap("ConfirmYes_" + game);
        }
        rig.Tap(MenuLayout.GameButton(game));
        rig.Settle(6f);
        Assert.Equal(2, menu.interfacePosition);

        // The locked tile is tapped first, while ExitTarget is still null. The value found after
        // the second tap can then only come from the open level.
        rig.Tap(lockOfLevel);
        Assert.True(rig.Active("MenuNotice"));
        Assert.Equal(MenuCameraSimple.LevelLockedText(level), rig.Text("MenuNotice"));
        Assert.Null(menu.ExitTarget);

        // An open level's tile carries no lock: it leaves for its level.
        rig.Tap(openLevel);
        Assert.Equal(GameCatalogue.Game(game).LevelScene(1), menu.ExitTarget);
    }

    [Fact]
    public void AComingGamesCard_IsDimmedWithItsSticker_AndABuiltOneIsNot()
    {
        // A build without game 3 yet: its card is the coming one.
        using var rig = GameChoice([3]);
        Assert.False(Menu(rig).IsAvailable(3));
        // Runs over the whole catalogue, so it proves both that game 3 has the dimming and that no
        // other card does.
        foreach (GameEntry g in GameCatalogue.Games)
        {
            var card = rig.Driver.FindRequired(MenuLayout.GameButton(g.Number)).Transform;
            bool soon = !Menu(rig).IsAvailable(g.Number);
            UIGroup? dim = card.Find("SoonDim")?.GameObject.GetComponent<UIGroup>();
            Assert.Equal(soon, dim is not null);
            // Faded enough to be seen as dimmed, yet neither invisible nor opaque.
            if (dim is not null) Assert.InRange(dim.Alpha, 0.2f, 0.6f);
            // The sticker sits on the card, below its top edge, so it never reaches the screen's.
            if (card.Find("SoonTag") is { } tag)
                Assert.True(tag.Position.Y + 20f < card.Position.Y + 58f, $"game {g.Number}'s sticker reaches the card's top");
        }
    }

    [Fact]
    public void ShortOfCoins_ForABuiltLockedGame_TheNoticeSaysWhatItCostsAndHowToEarnMore()
    {
        using var rig = GameChoice(seed: f => f.Write(StoreFileNames.Money, "120"));
        rig.Tap(MenuLayout.LockPanel(4));
        Assert.False(rig.Active(MenuLayout.ConfirmPanel(4)));
        Assert.Equal(MenuCameraSimple.ShortOfCoinsText(GameCatalogue.Game(4), 120), rig.Text("MenuNotice"));
        // The price follows from the numbers: 120 coins held and 380 missing make 500 for game 4.
        Assert.Contains("380 more", rig.Text("MenuNotice"));
    }

    [Theory]
    [InlineData("buttonMoreGames", StoreLinks.OtherApp)]
    [InlineData("buttonStore", StoreLinks.ThisApp)]
    public void AStoreLinkNothingCanOpen_SaysSoInTheWindow(string button, string package)
    {
        using var rig = new FrontendRig(seed: Returning);
        // Replaces the recording opener that the rig's constructor installed, so this has to come
        // after the rig is built.
        rig.Engine.Services.UrlOpener = new NullUrlOpener();
        rig.Start(SceneNames.Menu);
        rig.Settle();
        rig.Tap(button);
        Assert.True(rig.Active("MenuNotice"));
        Assert.Equal(MenuCameraSimple.NoBrowserText, rig.Text("MenuNotice"));

        // Where the page opens, there is nothing to say.
        rig.Engine.Services.UrlOpener = rig.Opener;
        // The first notice must have run out before the second tap, or the last check would find
        // it still up and fail for the wrong reason.
        rig.Driver.RunSeconds(MenuCameraSimple.NoticeSeconds + 0.1f);
        rig.Tap(button);
        // Exactly one address is expected: the first tap went to the other opener, so it left
        // nothing in this list.
        Assert.Equal([StoreLinks.StoreUri(package)], rig.Opener.Opened);
        Assert.False(rig.Active("MenuNotice"));
    }

    /// <summary>
    /// Takes the window sizes from the shared layout list, so a size added there is tested here as
    /// well.
    /// </summary>
    public static TheoryData<int, int> Sizes()
    {
        var data = new TheoryData<int, int>();
        foreach ((int w, int h) in Layout.ScreenRoutes.Sizes) data.Add(w, h);
        return data;
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void TheNotice_LiesOnTheCanvasClearOfEveryControl_InTheStartViewAndTheGameChoice(int width, int height)
    {
        // Ten coins are too few for game 4, so tapping its lock later brings up the notice and not
        // the confirm panel.
        using var rig = new FrontendRig(seed: f => { Returning(f); f.Write(StoreFileNames.Money, "10"); }, width: width, height: height);
        rig.Engine.Services.UrlOpener = new NullUrlOpener();
        rig.Start(SceneNames.Menu);
        rig.Settle();
        var problems = new List<string>();
        rig.Tap("buttonStore");
        problems.AddRange(NoticeProblems(rig, "start view"));
        // Clears the start view's notice, so that the second measurement is of the one the game
        // choice raises.
        rig.Driver.RunSeconds(MenuCameraSimple.NoticeSeconds + 0.1f);
        rig.Tap(MenuLayout.PlayButton);
        rig.Settle(5f);
        rig.Tap(MenuLayout.LockPanel(4));
        problems.AddRange(NoticeProblems(rig, "game choice"));
        // Problems from both views are gathered before failing, so one run reports them together.
        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    /// <summary>
    /// Returns a line for each layout problem, and an empty list when there is none. The notice
    /// must be showing when this is called.
    /// </summary>
    private static IEnumerable<string> NoticeProblems(FrontendRig rig, string view)
    {
        UIText notice = Menu(rig).Notice!;
        // A missing notice fails at once and is not collected, since its corners would say nothing
        // about the layout.
        Assert.True(notice.GameObject.ActiveSelf, $"no notice in the {view}");
        Span<System.Numerics.Vector2> c = stackalloc System.Numerics.Vector2[4];
        notice.Rect.GetScreenCorners(c);
        // Corners 0 and 2 lie diagonally opposite, so their minimum and maximum give the rectangle
        // whichever of them is the lower.
        System.Numerics.Vector2 lo = System.Numerics.Vector2.Min(c[0], c[2]), hi = System.Numerics.Vector2.Max(c[0], c[2]);
        var canvas = rig.Driver.Scene.ScreenSize;
        var found = new List<string>();
        if (lo.X < 0 || lo.Y < 0 || hi.X > canvas.X || hi.Y > canvas.Y) found.Add($"{view}: the notice runs off the canvas");
        foreach (Tappable t in TappableList.Of(rig.Driver.Scene))
        {
            System.Numerics.Vector2 tlo = t.Centre - t.Size / 2, thi = t.Centre + t.Size / 2;
            // Rectangles overlap only if they do so on both axes, and up to one unit is forgiven.
            // A notice ending at x 300 passes a control starting at 299.5, but one starting at 298
            // is reported if the heights overlap too.
            if (MathF.Min(hi.X, thi.X) - MathF.Max(lo.X, tlo.X) > 1f && MathF.Min(hi.Y, thi.Y) - MathF.Max(lo.Y, tlo.Y) > 1f)
                found.Add($"{view}: the notice covers '{t.Name}'");
        }
        return found;
    }

    [Theory]
    [InlineData(3, true, MenuCameraSimple.ThanksText)]
    [InlineData(5, true, MenuCameraSimple.ThanksText)]
    [InlineData(5, false, MenuCameraSimple.ThanksNoBrowserText)]
    public void ARating_EndsWithAThankYou(int stars, bool storeOpens, string thanks)
    {
        using var rig = new FrontendRig(seed: Returning);
        if (!storeOpens) rig.Engine.Services.UrlOpener = new NullUrlOpener();
        rig.Start(SceneNames.Menu);
        rig.Settle();
        rig.Tap(MenuLayout.LikeButton);
        rig.Settle(5f);
        // The star's widget name ends in its number, and the star has to be chosen before the
        // confirm button is pressed.
        rig.Tap(RatingShow.StarPrefix + stars);
        rig.Tap("RatingConfirm");
        Assert.True(rig.Active("MenuNotice"));
        Assert.Equal(thanks, rig.Text("MenuNotice"));
        // The stars are stored even in the case where the store page could not be opened.
        Assert.Equal(stars.ToString(System.Globalization.CultureInfo.InvariantCulture), rig.Folder.Read(StoreFileNames.Stars));
    }

    [Fact]
    public void AllRecords_ShowsEveryEntryWithThePlayersRowMarked_AndAgainTheTopRows()
    {
        // Writes the score through the game's own store, straight into the folder, before the
        // rig's games service reads it.
        using var rig = new FrontendRig(seed: f => new ProgressStore(f.Path).SaveBestScore(500));
        rig.Start("Leaderboard");
        rig.Driver.Step(); // the first frame, in which the table asks the games service for the board
        var table = rig.Get<Table>(SharedNames.Camera);
        // The board's reply comes from another thread, so this waits in real time; running a fixed
        // number of game seconds might end before it arrives.
        Assert.True(rig.WaitFor(() => table.Filled), "the board never filled");
        rig.Settle(2.5f);
        var records = rig.Get<AllRecords>(SharedNames.Camera);

        rig.Tap(AllRecords.ButtonName);
        Assert.True(rig.WaitFor(() => records.RowsFilled > 0), "the whole board never filled");
        Assert.True(rig.Active("WholeBoard"));
        Assert.False(rig.Active("Board"));
        // Eleven entries in all, so row 11 is filled and row 12, checked below, stays hidden.
        Assert.Equal(11, records.RowsFilled);
        Assert.Equal("TOP 8", rig.Text(AllRecords.ButtonName + "_Text"));
        Assert.Equal("11.", rig.Text("all_n_11"));
        // The player's 500 ranks ninth, below the top rows: here it is among the rows, marked.
        Assert.Equal("Tester", rig.Text("all_na_9"));
        Assert.Equal(Table.Salmon, rig.Get<UIText>("all_s_9").Color);
        // The neighbouring row shows that the colour marks the player alone and is not the colour
        // of the whole list.
        Assert.NotEqual(Table.Salmon, rig.Get<UIText>("all_s_8").Color);
        Assert.False(rig.Active("all_n_12"));

        // The same button works as a switch: its caption names the view the next press leads to.
        rig.Tap(AllRecords.ButtonName);
        Assert.True(rig.Active("Board"));
        Assert.False(rig.Active("WholeBoard"));
        Assert.Equal(AllRecords.ShowAllText, rig.Text(AllRecords.ButtonName + "_Text"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheGameChoice_ShowsGame1sBest_AndTheLevelsScoreOnlyWhenThatGameIsIn(bool game2Built)
    {
        using var rig = GameChoice(game2Built ? null : [2], seed: f => new ProgressStore(f.Path).SaveBestScore(321));
        var menu = Menu(rig);
        float h = rig.Driver.Scene.ScreenHeight;
        Assert.Equal("321", rig.Driver.FindRequired(MenuLayout.Game1Score).GetComponentInChildren<UIText>()!.Text);
        Assert.InRange(menu.Widgets.Game1Score.Transform.Position.Y, 0f, h);
        bool levelsIn = menu.IsAvailable(2);
        Assert.Equal(game2Built, levelsIn);
        // Both sides are booleans: the levels' score stands above the bottom edge exactly when
        // game 2 is available, and at or below it otherwise.
        Assert.Equal(levelsIn, menu.Widgets.Game2Score.Transform.Position.Y > 0f);
    }

    // The longest thank-you, at two window sizes: the start view's buttons come back while it is up, and none of
    // them may pass through it.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(800, 600)]
    public void TheThankYou_StaysClearOfEveryControl_WhileItIsUp(int width, int height)
    {
        using var rig = new FrontendRig(seed: Returning, width: width, height: height);
        rig.Engine.Services.UrlOpener = new NullUrlOpener();
        rig.Start(SceneNames.Menu);
        rig.Settle();
        rig.Tap(MenuLayout.LikeButton);
        rig.Settle(5f);
        rig.Tap(RatingShow.StarPrefix + 5);
        rig.Tap("RatingConfirm");
        Assert.Equal(MenuCameraSimple.ThanksNoBrowserText, rig.Text("MenuNotice"));
        var problems = new List<string>();
        // Measures before stepping, so the notice is known to be up whenever NoticeProblems
        // insists on it, and the loop ends on the frame it disappears.
        for (int frame = 0; rig.Active("MenuNotice"); frame++)
        {
            problems.AddRange(NoticeProblems(rig, $"frame {frame} of the thank-you"));
            rig.Driver.Step();
        }
        Assert.True(problems.Count == 0, string.Join('\n', problems.Distinct()));
    }

    // The prompt sends only the play button away: How to play and the settings wait under its veil, where they are.
    [Fact]
    public void TheRatingPrompt_MovesOnlyThePlayButtonAway_AndBringsItBack()
    {
        using var rig = new FrontendRig(seed: Returning);
        rig.Start(SceneNames.Menu);
        // Long enough for the start view's slides to have ended.
        rig.Settle(8f);
        Transform play = rig.Driver.FindRequired(MenuLayout.PlayButton).Transform, howTo = rig.Driver.FindRequired(MenuLayout.HowToPlayButton).Transform;
        float h = rig.Driver.Scene.ScreenHeight;
        // Position is a value, so this keeps the resting place while the transform moves on. The
        // later comparisons are exact, which is why the slides must have ended first.
        System.Numerics.Vector3 howToAt = howTo.Position;
        rig.Tap(MenuLayout.LikeButton);
        rig.Settle(5f);
        // Beyond the screen's height means wholly out of the view's range; after closing, the same
        // coordinate must lie within 0 and that height again.
        Assert.True(play.Position.Y > h, "the play button stayed under the prompt");
        Assert.Equal(howToAt, howTo.Position);
        rig.Tap("RatingClose");
        rig.Settle(5f);
        Assert.InRange(play.Position.Y, 0f, h);
        Assert.Equal(howToAt, howTo.Position);
    }

    // A dialog takes every press: the play button beneath the advert status's card and the settings beneath the
    // rating prompt's veil, pressed at their centres, do nothing.
    [Theory]
    [InlineData("buttonVideo", "statusAd", MenuLayout.PlayButton)]
    [InlineData(MenuLayout.LikeButton, "RatingDim", MenuLayout.SettingsButton)]
    public void AWidgetBeneathADialog_CannotBePressed(string opener, string veil, string beneath)
    {
        // The video never loads, so its status stays up.
        using var rig = new FrontendRig(seed: Returning, ads: new ScriptedAdNetwork());
        rig.Start(SceneNames.Menu);
        rig.Settle();
        rig.Tap(opener);
        rig.Settle(5f);
        // The dialog must be up before the tap beneath it, or the test would prove nothing about
        // what it covers.
        Assert.True(rig.Active(veil));
        rig.Tap(beneath);
        rig.Settle(3f);
        Assert.Equal(SceneNames.Menu, rig.Driver.ActiveSceneName);
        // A press that got through to the play button would have moved the menu on to view 1; the
        // overlay check below does the same for the settings.
        Assert.Equal(0, Menu(rig).interfacePosition);
        Assert.True(rig.Active(veil));
        Assert.Null(rig.Engine.Overlay);
    }

    // Nothing in this build writes the levels' score: its label shows a stored value, and otherwise nothing at all.
    [Theory]
    [InlineData(null)]
    [InlineData("12")]
    public void TheLevelsScoreLabel_ShowsOnlyAStoredValue(string? stored)
    {
        // With null the file is never written, which is a different case from an empty one.
        using var rig = GameChoice(seed: f => { if (stored is not null) f.Write(StoreFileNames.LevelsScore, stored); });
        GameObject label = rig.Driver.FindRequired(MenuLayout.Game2Score);
        // FindRequired needs the label to exist in both cases; only whether it is shown depends on
        // the stored value.
        Assert.Equal(stored is not null, label.ActiveInHierarchy);
        if (stored is not null) Assert.Equal(stored, label.GetComponentInChildren<UIText>()!.Text);
    }
}
