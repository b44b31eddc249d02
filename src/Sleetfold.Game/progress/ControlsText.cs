using System.Text;
using Sleetfold.Engine.Input;
using Sleetfold.Game.Controls;

namespace Sleetfold.Game.Progress;

/// <summary>
/// The controls' lines of the settings file: one "pN_ACTION_key = KEY" or "pN_ACTION_pad = BUTTON" line per binding
/// the player changed (none while every binding is its default). A line whose key or button is unknown, is a menu
/// key or collides with another binding takes its default (and marks the file as not whole, so it is kept aside).
/// </summary>
public static class ControlsText
{
    private const string KeySlot = "_key";
    private const string PadSlot = "_pad";

    public static void Write(StringBuilder b, ControlSet set)
    {
        for (int p = 0; p < InputState.MaxPlayers; p++)
        {
            foreach (ActionInfo info in ActionTable.All)
            {
                Key key = set.ChosenKey(p, info.Action);
                PadButton pad = set.ChosenPad(p, info.Action);
                if (key != Key.None) b.Append(Name(p, info, KeySlot)).Append(" = ").Append(key.ToString().ToLowerInvariant()).Append('\n');
                if (pad != PadButton.None) b.Append(Name(p, info, PadSlot)).Append(" = ").Append(pad.ToString().ToLowerInvariant()).Append('\n');
            }
        }
    }

    /// <summary>
    /// The settings with one controls line applied; null when the value does not fit. <paramref name="known"/> is
    /// false for a key that is no controls line at all.
    /// </summary>
    public static GameSettings? Apply(GameSettings s, string name, string value, out bool known)
    {
        known = Parse(name, out int player, out PlayerAction action, out bool isKey);
        if (!known) return null;
        if (isKey)
        {
            if (Named<Key>(value) is not { } key || key == Key.None || Array.IndexOf(ControlClash.MenuKeys, key) >= 0) return null;
            return s with { Controls = s.Controls.WithKey(player, action, key) };
        }
        if (Named<PadButton>(value) is not { } pad || pad == PadButton.None) return null;
        return s with { Controls = s.Controls.WithPad(player, action, pad) };
    }

    /// <summary>The settings with every chosen binding that collides with another one put back to its default.</summary>
    public static GameSettings Settle(GameSettings s, ref bool whole)
    {
        ControlSet set = s.Controls;
        while (ControlClash.HasAny(set, out int player, out PlayerAction action))
        {
            set = set.WithDefault(player, action);
            whole = false;
        }
        return set.Equals(s.Controls) ? s : s with { Controls = set };
    }

    private static string Name(int player, in ActionInfo info, string slot) => "p" + (player + 1) + "_" + info.FileName + slot;

    private static bool Parse(string name, out int player, out PlayerAction action, out bool isKey)
    {
        player = 0;
        action = default;
        isKey = name.EndsWith(KeySlot, StringComparison.Ordinal);
        if (name.Length < 4 || name[0] != 'p' || name[2] != '_' || name[1] is not ('1' or '2')) return false;
        if (!isKey && !name.EndsWith(PadSlot, StringComparison.Ordinal)) return false;
        player = name[1] - '1';
        string actionName = name[3..^KeySlot.Length];
        foreach (ActionInfo info in ActionTable.All)
        {
            if (info.FileName != actionName) continue;
            action = info.Action;
            return true;
        }
        return false;
    }

    // One member's own name: Enum.TryParse would also take numbers and lists.
    private static T? Named<T>(string value) where T : struct, Enum
    {
        string? known = Array.Find(Enum.GetNames<T>(), n => n.Equals(value, StringComparison.OrdinalIgnoreCase));
        return known is not null && Enum.TryParse(known, out T v) ? v : null;
    }
}
