using Sleetfold.Engine.Input;
using Sleetfold.Game.Hud;

namespace Sleetfold.Game.Modes.Fight;

/// <summary>
/// Turns the fight's pointer, keys and pad (bound in <see cref="FightKeys"/>) into <see cref="FightIntents"/>.
/// Of the punch keys pressed in one frame only the first counts: a punch locks the controls at once.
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
    public static FightIntents Holds(InputState input) => new()
    {
        Block = Change(input, FightKeys.Block),
        LeanBack = Change(input, FightKeys.DodgeBack),
        Duck = Change(input, FightKeys.DodgeDown),
    };

    /// <summary>This frame's punch key, the first in the order hooks, straight, uppercut.</summary>
    public static FightIntents Punches(InputState input) => new()
    {
        Punch = FightKeys.HookLeftward.IsDown(input) ? PunchKind.HookLeftward
            : FightKeys.HookRightward.IsDown(input) ? PunchKind.HookRightward
            : FightKeys.Straight.IsDown(input) ? PunchKind.Straight
            : FightKeys.Uppercut.IsDown(input) ? PunchKind.Uppercut
            : PunchKind.None,
    };

    /// <summary>This frame's press of the pause key (Escape or the pad's Start).</summary>
    public static FightIntents Pausing(InputState input) => new() { Pause = HudKeys.PauseKey.IsDown(input) };

    private static HoldChange Change(InputState input, InputBinding binding) =>
        (binding.IsDown(input) ? HoldChange.Pressed : HoldChange.None) | (binding.IsUp(input) ? HoldChange.Released : HoldChange.None);
}
