using Sleetfold.Engine.Input;
using Sleetfold.Game.Controls;

namespace Sleetfold.Game.Modes.Fight;

/// <summary>
/// Turns the fight's pointer, and a player's keys and pad (their bindings, <see cref="Players"/>), into
/// <see cref="FightIntents"/>. Of the punch keys pressed in one frame only the first counts: a punch locks the
/// controls at once. A second player's reader asks the same with their own <see cref="PlayerInput"/>.
/// </summary>
public static class FightInput
{
    /// <summary>This frame's touch.</summary>
    public static FightIntents Touch(InputState input) => new()
    {
        TouchDown = input.PointerDown,
        TouchDownAt = input.PointerPressPosition,
        TouchUp = input.PointerUp,
        TouchUpAt = input.PointerPosition,
    };

    /// <summary>This frame's presses and releases of the block, lean-back and duck controls.</summary>
    public static FightIntents Holds(PlayerInput player) => new()
    {
        Block = Change(player, PlayerAction.Block),
        LeanBack = Change(player, PlayerAction.LeanBack),
        Duck = Change(player, PlayerAction.Duck),
    };

    /// <summary>This frame's punch key, the first in the order hooks, straight, uppercut.</summary>
    public static FightIntents Punches(PlayerInput player) => new()
    {
        Punch = player.IsDown(PlayerAction.HookLeftward) ? PunchKind.HookLeftward
            : player.IsDown(PlayerAction.HookRightward) ? PunchKind.HookRightward
            : player.IsDown(PlayerAction.Straight) ? PunchKind.Straight
            : player.IsDown(PlayerAction.Uppercut) ? PunchKind.Uppercut
            : PunchKind.None,
    };

    /// <summary>This frame's press of the pause key (Escape or the pad's Start, as bound).</summary>
    public static FightIntents Pausing(PlayerInput player) => new() { Pause = player.IsDown(PlayerAction.Pause) };

    private static HoldChange Change(PlayerInput player, PlayerAction action) =>
        (player.IsDown(action) ? HoldChange.Pressed : HoldChange.None) | (player.IsUp(action) ? HoldChange.Released : HoldChange.None);
}
