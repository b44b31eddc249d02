/*
 * Keeps four parallel arrays that share one index, the game number, so a game's panels and buttons
 * are found without a search; a slot reads null until its setter has filled it.
 */
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Frontend.Menu;

/// <summary>The purchase widgets of each sold game, by game number, as the scene content sets them.</summary>
public sealed class PurchaseWidgets
{
    /// <summary>
    /// One longer than the highest game number, so the number is the index itself: a LastGame of 5
    /// gives slots 0 to 5.
    /// </summary>
    private readonly GameObject?[] _lockPanels = new GameObject?[GameCatalogue.LastGame + 1];
    private readonly GameObject?[] _confirmPanels = new GameObject?[GameCatalogue.LastGame + 1];
    private readonly UIButton?[] _yesButtons = new UIButton?[GameCatalogue.LastGame + 1];
    private readonly UIButton?[] _noButtons = new UIButton?[GameCatalogue.LastGame + 1];

    /// <summary>
    /// A number below 0 or above LastGame throws IndexOutOfRangeException instead of returning
    /// null.
    /// </summary>
    public GameObject? LockPanel(int game) => _lockPanels[game];
    public void SetLockPanel(int game, GameObject? panel) => _lockPanels[game] = panel;
    public GameObject? ConfirmPanel(int game) => _confirmPanels[game];
    public void SetConfirmPanel(int game, GameObject? panel) => _confirmPanels[game] = panel;
    public UIButton? Yes(int game) => _yesButtons[game];
    /// <summary>
    /// A second call for the same game replaces the button, and null empties the slot.
    /// </summary>
    public void SetYes(int game, UIButton? button) => _yesButtons[game] = button;
    public UIButton? No(int game) => _noButtons[game];
    public void SetNo(int game, UIButton? button) => _noButtons[game] = button;
}
