/*
 * Checks the shop on the menu by running a real menu scene in a rig and reading back what it shows
 * and stores. MenuWith seeds a coin balance and walks to the game choice, AskToUnlock requests one
 * game, and the tests then tap yes, no, back or another lock. Each result is checked twice, on the
 * widgets and in the rig's folder, where /mv holds the coins and a lock_state file appears for a
 * bought game. Every test has its own rig and disposes it, so no balance or lock carries over.
 */
using System.Globalization;
using Sleetfold.Game.Frontend;

namespace Sleetfold.Tests.Game.Frontend;

/// <summary>Buying games 2 to 5 with coins: the prices, the exact-balance boundary and the file each purchase writes.</summary>
public sealed class PurchaseTests
{
    /// <summary>
    /// LockFilesPresent filters this list, so comparing its result with a single name also fails
    /// when a second game was unlocked by mistake.
    /// </summary>
    private static readonly string[] LockFiles = ["/lock_state_2", "/lock_state_3", "/lock_state_4", "/lock_state_5"];

    /// <summary>
    /// The balance has to be in the folder before the scene starts, which is why it goes in through
    /// the seed. The rig comes back on the game choice after the long settle, and the caller
    /// disposes it.
    /// </summary>
    private static FrontendRig MenuWith(int coins, int width = 1280, int height = 720)
    {
        var rig = new FrontendRig(seed: f =>
        {
            f.Write("/isMoneyFirst", "777");
            f.Write("/mv", coins.ToString(CultureInfo.InvariantCulture));
        }, width: width, height: height);
        rig.Start("Start_dribling_point_menu_simple");
        rig.Settle();
        rig.Tap("buttonPlay");
        rig.Settle(5f);
        return rig;
    }

    // Games 4 and 5 show their lock on the card; games 2 and 3 are open at every start, so only their
    // operations can still ask for the purchase.
    private static void AskToUnlock(FrontendRig rig, int game)
    {
        var menu = rig.Get<MenuCameraSimple>("Camera");
        switch (game)
        {
            case 2: menu.clickToUnlock_2(); break;
            case 3: menu.clickToUnlock_3(); break;
            // The name is spelled as the scene's object is, so it must stay in step with it.
            default: rig.Tap("lockPaenl_game" + game); break;
        }
    }

    /// <summary>
    /// A file counts as present when Read gives anything but null; what it contains is not checked.
    /// </summary>
    private static string[] LockFilesPresent(FrontendRig rig) => LockFiles.Where(f => rig.Folder.Read(f) is not null).ToArray();

    [Theory]
    [InlineData(2, 50)]
    [InlineData(3, 200)]
    [InlineData(4, 500)]
    [InlineData(5, 1500)]
    public void OneCoinShort_TheLockSellsNothing_AndSaysWhatTheGameCosts(int game, int price)
    {
        // One below the price is the nearest balance that must be refused, for example 49 coins
        // for game 2.
        using var rig = MenuWith(price - 1);
        AskToUnlock(rig, game);
        rig.Driver.Step(2);
        // All four panels are checked, so opening the wrong game's panel fails as well.
        for (int g = 2; g <= 5; g++) Assert.False(rig.Active("confirmPanel_game" + g), $"game {g}'s confirm panel opened");
        Assert.Equal((price - 1).ToString(CultureInfo.InvariantCulture), rig.Folder.Read("/mv"));
        Assert.Empty(LockFilesPresent(rig));
        Assert.True(rig.Active("MenuNotice"));
        string notice = rig.Text("MenuNotice");
        // The price is the literal from the test data while the name comes from the catalogue, so
        // a price change in the catalogue has to be repeated in these rows.
        Assert.StartsWith($"{Sleetfold.Game.Progress.GameCatalogue.Game(game).Name} costs {price} coins.", notice);
        Assert.Contains("You need 1 more", notice);
        Assert.Contains("+50 FREE", notice);
    }

    [Theory]
    [InlineData(2, 50, "/lock_state_2")]
    [InlineData(3, 200, "/lock_state_3")]
    [InlineData(4, 500, "/lock_state_4")]
    [InlineData(5, 1500, "/lock_state_5")]
    public void ExactlyThePrice_OpensTheConfirmPanel_AndYesBuysTheGame(int game, int price, string lockFile)
    {
        using var rig = MenuWith(price);
        Assert.Equal(price.ToString(CultureInfo.InvariantCulture), rig.Text("Cost_" + game));

        AskToUnlock(rig, game);
        // Exactly one panel may be open, the one of the game asked for.
        for (int g = 2; g <= 5; g++) Assert.Equal(g == game, rig.Active("confirmPanel_game" + g));
        rig.Tap("ConfirmYes_" + game);

        // Price minus price leaves a written 0, not a missing file.
        Assert.Equal("0", rig.Folder.Read("/mv"));
        Assert.Equal("0", rig.Text("MoneyValue"));
        Assert.False(rig.Active("confirmPanel_game" + game));
        Assert.False(rig.Active("lockPaenl_game" + game));
        Assert.False(rig.Active("Cost_" + game));
        Assert.Equal([lockFile], LockFilesPresent(rig));

        // Bought for good: the next start shows the card open and takes no more coins.
        rig.Start("Start_dribling_point_menu_simple");
        rig.Driver.Step();
        Assert.False(rig.Active("lockPaenl_game" + game));
        Assert.Equal("0", rig.Text("MoneyValue"));
        // Games 4 and 5 are the two with a lock on the card, so each is checked to have stayed
        // locked when the other was bought.
        if (game == 4) Assert.True(rig.Active("lockPaenl_game5"));
        if (game == 5) Assert.True(rig.Active("lockPaenl_game4"));
    }

    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    public void No_ClosesThePanel_AndKeepsCoinsAndLock(int game)
    {
        // 2000 covers either price, so the coins stay because of the No and not because the
        // purchase was out of reach.
        using var rig = MenuWith(2000);
        AskToUnlock(rig, game);
        rig.Tap("ConfirmNo_" + game);
        Assert.False(rig.Active("confirmPanel_game" + game));
        Assert.True(rig.Active("lockPaenl_game" + game));
        Assert.Equal("2000", rig.Folder.Read("/mv"));
        Assert.Empty(LockFilesPresent(rig));
    }

    // Taps through the pointer, at each widget's centre: a confirmation that covered another lock, or that took every
    // press on the screen, would keep the first panel up.
    [Theory]
    [InlineData(1280, 720, 4, 5)]
    [InlineData(1280, 720, 5, 4)]
    [InlineData(800, 600, 4, 5)]
    [InlineData(2560, 1080, 4, 5)]
    public void AnotherLock_TappedWhileAConfirmationIsUp_SwapsItForThatGames(int width, int height, int first, int then)
    {
        using var rig = MenuWith(2000, width, height);
        rig.Tap("lockPaenl_game" + first);
        Assert.True(rig.Active("confirmPanel_game" + first));
        rig.Tap("lockPaenl_game" + then);
        Assert.False(rig.Active("confirmPanel_game" + first));
        Assert.True(rig.Active("confirmPanel_game" + then));

        rig.Tap("ConfirmYes_" + then);
        // With game 5 at 1500 the balance ends at 500. Had the first panel's game 4 been charged
        // too, it would be 0.
        int price = Sleetfold.Game.Progress.GameCatalogue.Game(then).Price;
        Assert.Equal((2000 - price).ToString(CultureInfo.InvariantCulture), rig.Folder.Read("/mv"));
        Assert.Equal(["/lock_state_" + then], LockFilesPresent(rig));
        Assert.True(rig.Active("lockPaenl_game" + first));
    }

    [Fact]
    public void TheConfirmation_LeavesWithTheGameChoice()
    {
        // Enough coins for game 4, so its panel really opens before the back button takes it away
        // together with the game choice.
        using var rig = MenuWith(2000);
        rig.Tap("lockPaenl_game4");
        rig.Tap(MenuLayout.BackButton);
        Assert.False(rig.Active("confirmPanel_game4"));
        Assert.Equal(0, rig.Get<MenuCameraSimple>("Camera").interfacePosition);
        Assert.Equal("2000", rig.Folder.Read("/mv"));
    }

    // Short of coins for the other game, the purchase card stays open; the notice stands over it meanwhile, and the
    // card's buttons hidden beneath it cannot be pressed unseen.
    [Fact]
    public void AnotherLockShortOfCoins_WhileAConfirmationIsUp_TheNoticeStandsOverTheCardUntilItGoes()
    {
        // 600 lies between the two prices: game 4 at 500 can be bought, game 5 at 1500 cannot.
        using var rig = MenuWith(600);
        rig.Tap("lockPaenl_game4");
        rig.Tap("lockPaenl_game5");
        Assert.True(rig.Active("confirmPanel_game4"));
        Assert.True(rig.Active("MenuNotice"));
        Assert.StartsWith(Sleetfold.Game.Progress.GameCatalogue.Game(5).Name + " costs 1500 coins.", rig.Text("MenuNotice"));

        // Tapped while the notice covers the card, so this press must buy nothing.
        rig.Tap("ConfirmYes_4");
        Assert.Equal("600", rig.Folder.Read("/mv"));
        Assert.Empty(LockFilesPresent(rig));

        // Runs just past the notice's own duration, taken from the constant so that the wait
        // follows if it changes.
        rig.Driver.RunSeconds(MenuCameraSimple.NoticeSeconds + 0.1f);
        Assert.False(rig.Active("MenuNotice"));
        // The same tap, now uncovered, goes through: 600 - 500 leaves 100.
        rig.Tap("ConfirmYes_4");
        Assert.Equal("100", rig.Folder.Read("/mv"));
        Assert.Equal(["/lock_state_4"], LockFilesPresent(rig));
    }

    [Fact]
    public void ACardThatOpens_TakesDownANoticeStillUpAboutAnotherLock()
    {
        // The same balance as above with the locks in the other order: the refusal comes first,
        // then the game that can be paid for.
        using var rig = MenuWith(600);
        rig.Tap("lockPaenl_game5");
        Assert.True(rig.Active("MenuNotice"));
        rig.Tap("lockPaenl_game4");
        Assert.True(rig.Active("confirmPanel_game4"));
        Assert.False(rig.Active("MenuNotice"));
    }
}
