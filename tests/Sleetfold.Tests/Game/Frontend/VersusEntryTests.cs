/*
 * Starts the versus scenes of games 3 and 4 from their cards in the menu. Menu seeds the store
 * with the coins and, if wanted, the fight's purchase, and returns a rig resting on the start
 * view. Each test then opens the game choice, picks the versus button and waits for its scene.
 */
using System.Globalization;
using Sleetfold.Game.Frontend;
using Sleetfold.Game.Progress;

namespace Sleetfold.Tests.Game.Frontend;

/// <summary>The versus choice on the cards of the shootout and the fight, by the mouse, the keys and the pad.</summary>
public sealed class VersusEntryTests
{
    private static FrontendRig Menu(int coins = 0, bool fightBought = false)
    {
        var rig = new FrontendRig(seed: f =>
        {
            f.Write(StoreFileNames.FirstStart, StoreFileNames.StartedMarker);
            f.Write(StoreFileNames.Money, coins.ToString(CultureInfo.InvariantCulture));
            if (fightBought) f.Write(StoreFileNames.LockState(4), StoreFileNames.BoughtMarker);
        });
        rig.Start(SceneNames.Menu);
        rig.Settle();
        return rig;
    }

    [Theory]
    [InlineData(null)]
    [InlineData(Via.Keys)]
    [InlineData(Via.Pad)]
    public void TheShootoutsVersusChoice_StartsTheVersusShootout(Via? via)
    {
        using FrontendRig rig = Menu();
        var d = rig.Driver;
        // A null row means the mouse and takes the branch with taps.
        if (via is { } v)
        {
            // Down has to leave the ring on the play button, as the Ok that follows opens the game
            // choice. Two steps right then reach game 3 and a third its versus button.
            d.Press(v, Nav.Down);
            d.Walk(v, Nav.Ok, Nav.Right, Nav.Right);
            Assert.Equal(MenuLayout.GameButton(3), d.Focused());
            d.Walk(v, Nav.Right);
            Assert.Equal(MenuLayout.VersusButton(3), d.Focused());
            d.Walk(v, Nav.Ok);
        }
        else
        {
            rig.Tap(MenuLayout.PlayButton);
            rig.Settle(1.5f);
            rig.Tap(MenuLayout.VersusButton(3));
        }
        Assert.True(d.RunUntil(() => d.ActiveSceneName == SceneNames.ShootoutVersus, 3f));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFightsVersusChoice_StaysBehindItsPurchase_AndComesOutWithIt(bool boughtBefore)
    {
        using FrontendRig rig = Menu(coins: 600, fightBought: boughtBefore);
        var d = rig.Driver;
        rig.Tap(MenuLayout.PlayButton);
        rig.Settle(1.5f);
        if (!boughtBefore)
        {
            Assert.False(rig.Active(MenuLayout.VersusButton(4)));
            rig.Tap(MenuLayout.LockPanel(4));
            rig.Settle(0.5f);
            rig.Tap("ConfirmYes_4");
            rig.Settle(0.5f);
            // Of the 600 coins 100 are left, so the fight costs 500; a new price changes this
            // number.
            Assert.Equal("100", rig.Folder.Read(StoreFileNames.Money));
        }
        Assert.True(rig.Active(MenuLayout.VersusButton(4)));
        rig.Tap(MenuLayout.VersusButton(4));
        Assert.True(d.RunUntil(() => d.ActiveSceneName == SceneNames.FightVersus, 3f));
    }
}
