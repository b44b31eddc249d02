using System.Globalization;
using System.Text;

namespace Sleetfold.Game.Progress;

/// <summary>
/// The settings file's text: a comment line, then one "key = value" line per setting. Reading takes every line it
/// understands; a known key with a value out of its range, or a line that is not a setting at all, gives that
/// setting its default and marks the text as not a whole settings file (it is kept aside before it is replaced).
/// Keys it does not know (from a later version of the game) are passed over.
/// </summary>
public static class SettingsText
{
    private const string Header = "# Sleetfold settings: volumes 0-100, window WIDTHxHEIGHT, position X,Y, view behind or eyes";

    public static string Write(GameSettings s)
    {
        CultureInfo c = CultureInfo.InvariantCulture;
        var b = new StringBuilder();
        b.Append(Header).Append('\n');
        b.Append(c, $"music = {s.MusicVolume}\n");
        b.Append(c, $"effects = {s.EffectsVolume}\n");
        b.Append(c, $"fullscreen = {YesNo(s.Fullscreen)}\n");
        b.Append(c, $"window = {s.WindowWidth}x{s.WindowHeight}\n");
        if (s.WindowPosition is { } p) b.Append(c, $"position = {p.X},{p.Y}\n");
        b.Append(c, $"view = {(s.DodgeView == DodgeView.Eyes ? "eyes" : "behind")}\n");
        b.Append(c, $"tutorial_again = {YesNo(s.TutorialAgain)}\n");
        ControlsText.Write(b, s.Controls);
        return b.ToString();
    }

    /// <summary>The settings the text gives; <paramref name="whole"/> is false when any line of it was not understood.</summary>
    public static GameSettings Read(string text, out bool whole)
    {
        GameSettings s = GameSettings.Defaults;
        whole = true;
        foreach (string raw in text.Split('\n'))
        {
            string line = raw.Trim();
            if (line.Length == 0 || line[0] == '#') continue;
            int eq = line.IndexOf('=');
            if (eq <= 0)
            {
                whole = false;
                continue;
            }
            string key = line[..eq].Trim().ToLowerInvariant(), value = line[(eq + 1)..].Trim().ToLowerInvariant();
            GameSettings? next = Apply(s, key, value, out bool known);
            if (next is not null) s = next;
            else if (known) whole = false;
        }
        return ControlsText.Settle(s, ref whole);
    }

    /// <summary>Whether a file's text is a whole settings file (a corrupt one is kept aside before it is replaced).</summary>
    public static bool IsWhole(string text)
    {
        Read(text, out bool whole);
        return whole;
    }

    // The settings with one line applied, or null when the value does not fit (or the key is unknown).
    private static GameSettings? Apply(GameSettings s, string key, string value, out bool known)
    {
        known = true;
        switch (key)
        {
            case "music": return Volume(value) is { } m ? s with { MusicVolume = m } : null;
            case "effects": return Volume(value) is { } e ? s with { EffectsVolume = e } : null;
            case "fullscreen": return Flag(value) is { } f ? s with { Fullscreen = f } : null;
            case "window":
                return Pair(value, 'x') is { } size && GameSettings.IsWindowSize(size.A, size.B)
                    ? s with { WindowWidth = size.A, WindowHeight = size.B } : null;
            case "position":
                return Pair(value, ',') is { } p && Math.Abs(p.A) <= GameSettings.MaxSide * 4 && Math.Abs(p.B) <= GameSettings.MaxSide * 4
                    ? s with { WindowPosition = (p.A, p.B) } : null;
            case "view":
                return value switch { "behind" => s with { DodgeView = DodgeView.Behind }, "eyes" => s with { DodgeView = DodgeView.Eyes }, _ => null };
            case "tutorial_again": return Flag(value) is { } t ? s with { TutorialAgain = t } : null;
            default:
                return ControlsText.Apply(s, key, value, out known);
        }
    }

    private static int? Volume(string v) =>
        int.TryParse(v, NumberStyles.None, CultureInfo.InvariantCulture, out int n) && GameSettings.IsVolume(n) ? n : null;

    private static bool? Flag(string v) => v switch { "yes" or "on" or "true" => true, "no" or "off" or "false" => false, _ => null };

    private static (int A, int B)? Pair(string v, char separator)
    {
        string[] parts = v.Split(separator);
        if (parts.Length != 2) return null;
        const NumberStyles whole = NumberStyles.AllowLeadingSign | NumberStyles.AllowLeadingWhite | NumberStyles.AllowTrailingWhite;
        return int.TryParse(parts[0], whole, CultureInfo.InvariantCulture, out int a) && int.TryParse(parts[1], whole, CultureInfo.InvariantCulture, out int b)
            ? (a, b) : null;
    }

    private static string YesNo(bool b) => b ? "yes" : "no";
}
