/*
 * Gathers the purchase buttons and panels of games 2 to 5 in one PurchaseWidgets and passes the
 * player's clicks on to a GamePurchase that is given those widgets. Scene content fills the
 * widgets through the properties or through SetPurchaseWidgets, and both write the same slots. The
 * menu's Start then calls initLock to set the locks. From there a game's unlock click opens its
 * confirm panel, and the yes or no click buys or closes.
 */
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Frontend.Menu;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Frontend;

/// <summary>The purchase widgets the scene sets, and the buttons that open, confirm and close a game's purchase.</summary>
public sealed partial class MenuCameraSimple
{
    /// <summary>
    /// Created with the component, so the setters below have somewhere to write before Start runs
    /// and before any GamePurchase exists.
    /// </summary>
    private readonly PurchaseWidgets _purchaseWidgets = new();
    private GamePurchase? _purchase;

    /// <summary>
    /// Built on first use, normally by initLock in Start, because a field initializer cannot refer
    /// to this or to Services. It fetches the progress store itself, so it does not depend on
    /// _store being assigned yet.
    /// </summary>
    private GamePurchase Purchase => _purchase ??= new GamePurchase(this, ProgressStore.For(Services), _purchaseWidgets);

    /// <summary>
    /// These properties keep no state of their own: the number picks the slot, so setting
    /// button_game2_yes is SetYes(2, value) and reading it is Yes(2).
    /// </summary>
    public UIButton? button_game2_yes { get => _purchaseWidgets.Yes(2); set => _purchaseWidgets.SetYes(2, value); }
    public UIButton? button_game2_no { get => _purchaseWidgets.No(2); set => _purchaseWidgets.SetNo(2, value); }
    public UIButton? button_game3_yes { get => _purchaseWidgets.Yes(3); set => _purchaseWidgets.SetYes(3, value); }
    public UIButton? button_game3_no { get => _purchaseWidgets.No(3); set => _purchaseWidgets.SetNo(3, value); }
    public UIButton? button_game4_yes { get => _purchaseWidgets.Yes(4); set => _purchaseWidgets.SetYes(4, value); }
    public UIButton? button_game4_no { get => _purchaseWidgets.No(4); set => _purchaseWidgets.SetNo(4, value); }
    public UIButton? button_game5_yes { get => _purchaseWidgets.Yes(5); set => _purchaseWidgets.SetYes(5, value); }
    public UIButton? button_game5_no { get => _purchaseWidgets.No(5); set => _purchaseWidgets.SetNo(5, value); }
    /// <summary>
    /// The spelling "lockPaenl" matches the object names that MenuLayout.LockPanel returns, such as
    /// "lockPaenl_game2".
    /// </summary>
    public GameObject? lockPaenl_game2 { get => _purchaseWidgets.LockPanel(2); set => _purchaseWidgets.SetLockPanel(2, value); }
    public GameObject? lockPaenl_game3 { get => _purchaseWidgets.LockPanel(3); set => _purchaseWidgets.SetLockPanel(3, value); }
    public GameObject? lockPaenl_game4 { get => _purchaseWidgets.LockPanel(4); set => _purchaseWidgets.SetLockPanel(4, value); }
    public GameObject? lockPaenl_game5 { get => _purchaseWidgets.LockPanel(5); set => _purchaseWidgets.SetLockPanel(5, value); }
    public GameObject? confirmPanel_game2 { get => _purchaseWidgets.ConfirmPanel(2); set => _purchaseWidgets.SetConfirmPanel(2, value); }
    public GameObject? confirmPanel_game3 { get => _purchaseWidgets.ConfirmPanel(3); set => _purchaseWidgets.SetConfirmPanel(3, value); }
    public GameObject? confirmPanel_game4 { get => _purchaseWidgets.ConfirmPanel(4); set => _purchaseWidgets.SetConfirmPanel(4, value); }
    public GameObject? confirmPanel_game5 { get => _purchaseWidgets.ConfirmPanel(5); set => _purchaseWidgets.SetConfirmPanel(5, value); }

    /// <summary>The purchase widgets of a sold game, as the scene content builds them.</summary>
    public void SetPurchaseWidgets(int game, GameObject lockPanel, GameObject confirmPanel, UIButton yes, UIButton no)
    {
        // Replaces whatever the matching properties held: for game 4, lockPaenl_game4,
        // confirmPanel_game4 and both button_game4 properties read back these values.
        _purchaseWidgets.SetLockPanel(game, lockPanel);
        _purchaseWidgets.SetConfirmPanel(game, confirmPanel);
        _purchaseWidgets.SetYes(game, yes);
        _purchaseWidgets.SetNo(game, no);
    }

    /// <summary>Hides every confirm panel, opens games 2 and 3 always, and games 4 and 5 once bought.</summary>
    public void initLock() => Purchase.InitLocks();

    /// <summary>
    /// The handlers take no arguments, so each fixes its game number here; clickToUnlock_4, yes4
    /// and no4 must all pass 4 to act on the same game.
    /// </summary>
    public void clickToUnlock_2() => Purchase.OpenConfirm(2);
    public void clickToUnlock_3() => Purchase.OpenConfirm(3);
    public void clickToUnlock_4() => Purchase.OpenConfirm(4);
    public void clickToUnlock_5() => Purchase.OpenConfirm(5);
    public void yes2() => Purchase.Buy(2);
    public void yes3() => Purchase.Buy(3);
    public void yes4() => Purchase.Buy(4);
    public void yes5() => Purchase.Buy(5);
    public void no2() => Purchase.CloseConfirm(2);
    public void no3() => Purchase.CloseConfirm(3);
    public void no4() => Purchase.CloseConfirm(4);
    public void no5() => Purchase.CloseConfirm(5);
}
