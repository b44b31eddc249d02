using Sleetfold.Engine.Input;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Controls;

namespace Sleetfold.Game.Modes.Fight;

/// <summary>
/// Desktop controls of the fight. The arrow keys, the d-pad and flicks of the right stick punch as the swipes do:
/// left the right hook (a swipe to the left), right the left hook, up a straight and down an uppercut, the
/// straights and uppercuts thrown with each hand in turn. Space or the right trigger, S or the left trigger, and C
/// or the pad's south button hold the block, lean-back and duck buttons as a finger would, so the buttons show it
/// and every rule of the buttons holds. Punches obey the controls' lock like a swipe; while the clock stands
/// still (paused) nothing is thrown.
/// </summary>
public sealed class FightKeys : Component
{
    public const Key BlockKey = Key.Space;
    public const Key DodgeBackKey = Key.S;
    public const Key DodgeDownKey = Key.C;

    // The first player's bindings before any rebinding; play reads the player's own (Players).
    public static InputBinding Block => DefaultControls.Of(Players.PlayerOne, PlayerAction.Block);
    public static InputBinding DodgeBack => DefaultControls.Of(Players.PlayerOne, PlayerAction.LeanBack);
    public static InputBinding DodgeDown => DefaultControls.Of(Players.PlayerOne, PlayerAction.Duck);

    public ShootController? Player;
    public UIHoldButton? BlockButton, DodgeBackButton, DodgeDownButton;

    protected override void Update()
    {
        if (Time.TimeScale == 0f) return;
        // The holds go through the buttons, so the buttons show them and every rule of the buttons holds.
        PlayerInput me = Players.First(Input);
        FightIntents holds = FightInput.Holds(me);
        Hold(BlockButton, holds.Block);
        Hold(DodgeBackButton, holds.LeanBack);
        Hold(DodgeDownButton, holds.Duck);
        Player?.Act(FightInput.Punches(me));
    }

    private static void Hold(UIHoldButton? button, HoldChange change)
    {
        if (button is null) return;
        if ((change & HoldChange.Pressed) != 0) button.Hold();
        if ((change & HoldChange.Released) != 0) button.Release();
    }
}
