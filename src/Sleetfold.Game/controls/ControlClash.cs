using Sleetfold.Engine.Input;

namespace Sleetfold.Game.Controls;

/// <summary>What a new key or button would collide with: another player's or action's binding, or a menu key.</summary>
public readonly record struct Clash(int Player, PlayerAction Action, bool MenuKey);

/// <summary>
/// The rule of the controls page: a key may serve one action of one player among the actions live at the same time
/// (<see cref="ActionGroups"/>; the players share the keyboard), and a pad button one action of its player among
/// them. The menus' keys (Enter, Escape, Backspace, Tab, F11) serve no action but the one they serve by default.
/// </summary>
public static class ControlClash
{
    public static readonly Key[] MenuKeys = [Key.Enter, Key.Escape, Key.Backspace, Key.Tab, Key.F11];

    /// <summary>What binding the action of the player to this key would collide with, or null when nothing.</summary>
    public static Clash? OfKey(ControlSet set, int player, PlayerAction action, Key key)
    {
        if (key == Key.None) return null;
        if (Array.IndexOf(MenuKeys, key) >= 0 && DefaultControls.Of(player, action).Key != key) return new Clash(player, action, MenuKey: true);
        ActionGroups groups = ActionTable.Of(action).Groups;
        for (int p = 0; p < InputState.MaxPlayers; p++)
        {
            foreach (ActionInfo other in ActionTable.All)
            {
                if ((p == player && other.Action == action) || (other.Groups & groups) == 0) continue;
                InputBinding b = set.Binding(p, other.Action);
                if (b.Key == key || b.AltKey == key) return new Clash(p, other.Action, MenuKey: false);
            }
        }
        return null;
    }

    /// <summary>What binding the action of the player to this pad button would collide with (on their own pad), or null.</summary>
    public static Clash? OfPad(ControlSet set, int player, PlayerAction action, PadButton button)
    {
        if (button == PadButton.None) return null;
        ActionGroups groups = ActionTable.Of(action).Groups;
        foreach (ActionInfo other in ActionTable.All)
        {
            if (other.Action == action || (other.Groups & groups) == 0) continue;
            InputBinding b = set.Binding(player, other.Action);
            if (b.Pad == button || b.AltPad == button) return new Clash(player, other.Action, MenuKey: false);
        }
        return null;
    }

    /// <summary>Whether any chosen key or button of the set collides with another binding.</summary>
    public static bool HasAny(ControlSet set, out int player, out PlayerAction action)
    {
        for (player = 0; player < InputState.MaxPlayers; player++)
        {
            foreach (ActionInfo info in ActionTable.All)
            {
                action = info.Action;
                if (OfKey(set, player, action, set.ChosenKey(player, action)) is not null) return true;
                if (OfPad(set, player, action, set.ChosenPad(player, action)) is not null) return true;
            }
        }
        action = default;
        return false;
    }
}
