/*
 * Drives the menu's rating panel and store links, the leaderboard and the menu's advert
 * preparation through a rig. Each test seeds the folder first, because the scenes take their saved
 * state from it, then starts a scene and taps or steps it. Links are read from the rig's opener,
 * which records them in order, and stored results from the folder.
 */
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Frontend;
using Sleetfold.Game.Platform;
using Sleetfold.Game.Progress;
using Xunit;

namespace Sleetfold.Tests.Game.Frontend;

public sealed class RatingAndBoardTests
{
    private static void Returning(Sleetfold.Tests.Support.TempFolder f) => f.Write(StoreFileNames.FirstStart, "777");

    /// <summary>
    /// Starts the menu itself, so the rig only has to be seeded. The returned component lets a test
    /// read lastStar and the star buttons directly.
    /// </summary>
    private static RatingShow OpenRating(FrontendRig rig)
    {
        rig.Start(SceneNames.Menu);
        rig.Settle();
        rig.Tap("buttonLike");
        rig.Settle(5f);
        return rig.Get<RatingShow>("RatingPanel");
    }

    [Fact]
    public void FiveStars_OpenTheStorePageOnce_AndStore5()
    {
        using var rig = new FrontendRig(seed: Returning);
        RatingShow rating = OpenRating(rig);
        rig.Tap("Rating_5");
        rig.Tap("RatingConfirm");
        // The whole list is compared, so a web page opened on top of a working store link would
        // fail.
        Assert.Equal([StoreLinks.StoreUri(StoreLinks.ThisApp)], rig.Opener.Opened);
        Assert.Equal("5", rig.Folder.Read(StoreFileNames.Stars));

        // After confirming, the stars no longer react.
        rig.Tap("Rating_2");
        Assert.Equal(5, rating.lastStar);
        Assert.Single(rig.Opener.Opened);
    }

    [Fact]
    public void StoreSchemeRefused_FallsBackToTheWebPage()
    {
        using var rig = new FrontendRig(seed: Returning);
        // The opener still records the refused link, so both attempts are expected, the store link
        // first.
        rig.Opener.SchemeWorks = false;
        rig.Start(SceneNames.Menu);
        rig.Settle();
        rig.Tap("buttonMoreGames");
        Assert.Equal([StoreLinks.StoreUri(StoreLinks.OtherApp), StoreLinks.WebPage(StoreLinks.OtherApp)], rig.Opener.Opened);
    }

    [Fact]
    public void Star4ThenStar2_LightsTwo_AndThreeStarsStoreWithoutTheStore()
    {
        using var rig = new FrontendRig(seed: Returning);
        RatingShow rating = OpenRating(rig);
        rig.Tap("Rating_4");
        // Going down from 4 has to put out stars 3 and 4 as well as move lastStar.
        rig.Tap("Rating_2");
        Assert.Equal(2, rating.lastStar);
        // The buttons count from 0, so two stars light indexes 0 and 1.
        for (int i = 0; i < 5; i++)
            Assert.Equal(i < 2 ? RatingShow.Lit : Color.White, rating.buttons[i].NormalColor);

        rig.Tap("Rating_3");
        rig.Tap("RatingConfirm");
        Assert.Empty(rig.Opener.Opened);
        Assert.Equal("3", rig.Folder.Read(StoreFileNames.Stars));

        rig.Start(SceneNames.Menu);
        rig.Settle();
        // The stored rating outlives the scene: after a new start the button sits at a negative Y.
        Assert.True(rig.Get<MenuCameraSimple>("Camera").Widgets.Like.Transform.Position.Y < 0f, "the like button came back after rating");
    }

    [Theory]
    [InlineData(2000, 5, true)]
    [InlineData(0, 11, false)]
    public void Leaderboard_FillsRowsAndMarksThePlayer(int best, int rank, bool inRows)
    {
        // No rank is seeded, only a best score; the table works out the place from it.
        using var rig = new FrontendRig(seed: f => new ProgressStore(f.Path).SaveBestScore(best));
        rig.Start("Leaderboard");
        rig.Driver.Step(); // the first frame, in which the table asks the games service for the board
        var table = rig.Get<Table>("Camera");
        Assert.True(rig.WaitFor(() => table.Filled), "the board never filled");
        Assert.Equal(rank, table.myRank);
        Assert.False(rig.Active("loading"));
        Assert.Equal("Mika Lindqvist", rig.Text("na_1"));
        // A best of 2000 ranks 5th and takes a row, leaving the separate you_ line empty so the
        // player is not listed twice. A best of 0 ranks 11th, has no row and is shown on that line
        // instead.
        if (inRows)
        {
            Assert.Equal("Tester", rig.Text("na_" + rank));
            Assert.Equal(Table.Salmon, rig.Get<UIText>("s_" + rank).Color);
            Assert.Equal("", rig.Text("you_na"));
        }
        else
        {
            Assert.Equal("11.", rig.Text("you_n"));
            Assert.Equal("Tester", rig.Text("you_na"));
            Assert.True(rig.Active("dots_2"));
        }
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData("7", true)]
    [InlineData("4", false)]
    public void MenuPreparesAnInterstitial_OnlyWhenItsExitIsTheFourth(string? adcount, bool prepared)
    {
        // The count holds exits already made: 7 makes the next one the eighth, a multiple of four,
        // while 4 makes it the fifth. Null writes no file at all, which stands for the first exit.
        using var rig = new FrontendRig(seed: f => { Returning(f); if (adcount is not null) f.Write(StoreFileNames.AdCount, adcount); });
        rig.Start(SceneNames.Menu);
        rig.Driver.Step();
        Assert.Equal(prepared, rig.Get<ShowAd>("Camera").interstitial is not null);
    }
}
