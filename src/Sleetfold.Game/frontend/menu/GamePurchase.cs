using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Frontend.Menu;

/// <summary>Selling games for coins: the lock panels at start, the confirm panel, the purchase itself.</summary>
public sealed class GamePurchase(MenuCameraSimple menu, ProgressStore store, PurchaseWidgets widgets)
{
    /// <summary>Hides every confirm panel, opens the games that are never locked, and the others once bought.</summary>
    public void InitLocks()
    {
        foreach (GameEntry g in GameCatalogue.Games)
        {
            if (!g.IsSold) continue;
            widgets.ConfirmPanel(g.Number)?.SetActive(false);
            if (!g.LockedUntilBought || !store.IsLocked(g.Number)) HideLock(g.Number);
        }
    }

    /// <summary>
    /// Opens game g's confirm panel (closing the others) when the balance covers its cost; short of coins, the
    /// notice says what the game costs and how to earn the rest. A game this build does not carry is not sold.
    /// </summary>
    public void OpenConfirm(int game)
    {
        GameEntry entry = GameCatalogue.Game(game);
        if (!menu.IsAvailable(game))
        {
            menu.ShowNotice(MenuTexts.ComingSoon(entry));
            return;
        }
        int balance = menu.getMoney();
        if (balance < entry.Price)
        {
            menu.ShowNotice(MenuTexts.ShortOfCoins(entry, balance));
            return;
        }
        foreach (GameEntry g in GameCatalogue.Games)
            if (g.IsSold) widgets.ConfirmPanel(g.Number)?.SetActive(g.Number == game);
        // A notice still up about another lock would stand over the card.
        menu.HideNotice();
    }

    /// <summary>Buys game g; the panel only opened when the balance sufficed, so it is not checked again.</summary>
    public void Buy(int game)
    {
        int balance = menu.addMoney(-GameCatalogue.Game(game).Price);
        store.Unlock(game);
        widgets.ConfirmPanel(game)?.SetActive(false);
        HideLock(game);
        menu.ShowBalance(balance);
    }

    public void CloseConfirm(int game) => widgets.ConfirmPanel(game)?.SetActive(false);

    public bool IsOpen
    {
        get
        {
            foreach (GameEntry g in GameCatalogue.Games)
                if (g.IsSold && widgets.ConfirmPanel(g.Number) is { ActiveSelf: true }) return true;
            return false;
        }
    }

    public void CloseAll()
    {
        foreach (GameEntry g in GameCatalogue.Games)
            if (g.IsSold) CloseConfirm(g.Number);
    }

    private void HideLock(int game)
    {
        widgets.LockPanel(game)?.SetActive(false);
        menu.Find(MenuLayout.CostLabel(game))?.SetActive(false);
        menu.Find(MenuLayout.VersusButton(game))?.SetActive(true);
    }
}
