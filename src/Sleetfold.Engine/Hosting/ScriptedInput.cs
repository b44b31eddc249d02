using System.Globalization;
using System.Numerics;
using Sleetfold.Engine.Input;

namespace Sleetfold.Engine.Hosting;

/// <summary>What one line of an input script does.</summary>
public enum ScriptedAction
{
    Press, Move, Release, Key, KeyUp, Tap, Shot, Widgets, Pad, PadUp, Stick, Unplug,
}

/// <summary>
/// One scripted input event, fed before frame <see cref="Frame"/> (1 = the first frame run). Pointer events
/// carry screen pixels from the bottom-left; key events a key; pad events a pad button and the pad's number
/// (<see cref="Pad"/>, from 0); a stick event the stick and its deflection (in <see cref="Position"/>); an unplug the pad; taps a widget name; shots a PNG path; a widget list is written
/// after that frame has run.
/// </summary>
public readonly record struct ScriptedInput(long Frame, ScriptedAction Action, Vector2 Position = default, Key Key = Key.None, string? Text = null,
    PadButton Button = PadButton.None, PadStick Stick = PadStick.Left, int Pad = 0)
{
    public static ScriptedInput FromTap(ScriptedTap tap) => new(tap.Frame, ScriptedAction.Tap, Text: tap.Widget);

    /// <summary>
    /// Parses "FRAME press X Y", "FRAME move X Y", "FRAME release X Y", "FRAME key NAME", "FRAME keyup NAME",
    /// "FRAME pad BUTTON", "FRAME padup BUTTON", "FRAME stick left|right X Y", "FRAME tap WIDGET", "FRAME shot FILE"
    /// or "FRAME widgets"; the pad lines of another pad than the first name it ("pad2 South", "padup2 South",
    /// "stick2 left X Y"), and "FRAME unplug N" takes pad N away. On failure <paramref name="error"/> says why.
    /// </summary>
    public static bool TryParse(string line, out ScriptedInput input, out string? error)
    {
        input = default;
        error = null;
        string[] parts = line.Split((char[]?)null, 3, StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length == 2 && parts[1].Equals("widgets", StringComparison.OrdinalIgnoreCase)
            && long.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out long at) && at >= 1)
        {
            input = new ScriptedInput(at, ScriptedAction.Widgets);
            return true;
        }
        if (parts.Length < 3)
        {
            error = "wants FRAME ACTION ARGUMENTS";
            return false;
        }
        if (!long.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out long frame) || frame < 1)
        {
            error = $"the frame must be a whole number of at least 1, not '{parts[0]}'";
            return false;
        }
        string rest = parts[2].Trim();
        string verb = parts[1].ToLowerInvariant();
        if (!PadNumber(ref verb, out int pad, out error)) return false;
        if (verb == "unplug") return Unplug(frame, rest, out input, out error);
        switch (verb)
        {
            case "press": return Point(frame, ScriptedAction.Press, rest, out input, out error);
            case "move": return Point(frame, ScriptedAction.Move, rest, out input, out error);
            case "release": return Point(frame, ScriptedAction.Release, rest, out input, out error);
            case "key": return KeyEvent(frame, ScriptedAction.Key, rest, out input, out error);
            case "keyup": return KeyEvent(frame, ScriptedAction.KeyUp, rest, out input, out error);
            case "pad": return PadEvent(frame, ScriptedAction.Pad, rest, pad, out input, out error);
            case "padup": return PadEvent(frame, ScriptedAction.PadUp, rest, pad, out input, out error);
            case "stick": return StickEvent(frame, rest, pad, out input, out error);
            case "tap": input = new ScriptedInput(frame, ScriptedAction.Tap, Text: rest); return true;
            case "shot": input = new ScriptedInput(frame, ScriptedAction.Shot, Text: rest); return true;
            default:
                error = $"unknown action '{parts[1]}' (press, move, release, key, keyup, pad, padup, stick, tap, shot, widgets, unplug)";
                return false;
        }
    }

    // "pad2", "padup3", "stick4": the verb without its number, and the pad from 0; a bare verb is the first pad.
    private static bool PadNumber(ref string verb, out int pad, out string? error)
    {
        pad = 0;
        error = null;
        int digits = verb.Length;
        while (digits > 0 && char.IsAsciiDigit(verb[digits - 1])) digits--;
        if (digits == verb.Length) return true;
        string name = verb[..digits];
        if (name is not ("pad" or "padup" or "stick")) return true;
        if (!int.TryParse(verb.AsSpan(digits), NumberStyles.None, CultureInfo.InvariantCulture, out int number)
            || number < 1 || number > InputState.MaxPads)
        {
            error = $"a pad's number is 1 to {InputState.MaxPads}, not '{verb[digits..]}'";
            return false;
        }
        verb = name;
        pad = number - 1;
        return true;
    }

    private static bool Unplug(long frame, string text, out ScriptedInput input, out string? error)
    {
        input = default;
        error = null;
        if (!int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int number) || number < 1 || number > InputState.MaxPads)
        {
            error = $"unplug wants a pad's number, 1 to {InputState.MaxPads}, not '{text}'";
            return false;
        }
        input = new ScriptedInput(frame, ScriptedAction.Unplug, Pad: number - 1);
        return true;
    }

    private static bool Point(long frame, ScriptedAction action, string text, out ScriptedInput input, out string? error)
    {
        input = default;
        error = null;
        string[] xy = text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        if (xy.Length != 2
            || !float.TryParse(xy[0], NumberStyles.Float, CultureInfo.InvariantCulture, out float x)
            || !float.TryParse(xy[1], NumberStyles.Float, CultureInfo.InvariantCulture, out float y)
            || !float.IsFinite(x) || !float.IsFinite(y))
        {
            error = $"wants two numbers X Y (pixels from the bottom-left), not '{text}'";
            return false;
        }
        input = new ScriptedInput(frame, action, new Vector2(x, y));
        return true;
    }

    private static bool KeyEvent(long frame, ScriptedAction action, string name, out ScriptedInput input, out string? error)
    {
        input = default;
        error = null;
        // One key's own name: Enum.TryParse would also take numbers and lists ("Left,Right" is Right).
        string? known = Array.Find(Enum.GetNames<Key>(), n => n.Equals(name, StringComparison.OrdinalIgnoreCase));
        if (known is null || !Enum.TryParse(known, out Key key) || key == Key.None)
        {
            error = $"no key named '{name}' (letters, Digit0..Digit9, Escape, Enter, Space, Left, F1, ...)";
            return false;
        }
        input = new ScriptedInput(frame, action, Key: key);
        return true;
    }

    private static bool PadEvent(long frame, ScriptedAction action, string name, int pad, out ScriptedInput input, out string? error)
    {
        input = default;
        error = null;
        string? known = Array.Find(Enum.GetNames<PadButton>(), n => n.Equals(name, StringComparison.OrdinalIgnoreCase));
        if (known is null || !Enum.TryParse(known, out PadButton button) || button == PadButton.None)
        {
            error = $"no pad button named '{name}' (South, East, West, North, DpadUp, LeftShoulder, Start, ...)";
            return false;
        }
        input = new ScriptedInput(frame, action, Button: button, Pad: pad);
        return true;
    }

    private static bool StickEvent(long frame, string text, int pad, out ScriptedInput input, out string? error)
    {
        input = default;
        string[] parts = text.Split((char[]?)null, 2, StringSplitOptions.RemoveEmptyEntries);
        PadStick stick;
        if (parts.Length == 2 && parts[0].Equals("left", StringComparison.OrdinalIgnoreCase)) stick = PadStick.Left;
        else if (parts.Length == 2 && parts[0].Equals("right", StringComparison.OrdinalIgnoreCase)) stick = PadStick.Right;
        else
        {
            error = $"wants left or right and a deflection X Y, not '{text}'";
            return false;
        }
        if (!Point(frame, ScriptedAction.Stick, parts[1], out input, out error)) return false;
        if (MathF.Abs(input.Position.X) > 1f || MathF.Abs(input.Position.Y) > 1f)
        {
            error = $"a stick's deflection lies in [-1, 1] on each axis, not '{parts[1]}'";
            input = default;
            return false;
        }
        input = input with { Stick = stick, Pad = pad };
        return true;
    }
}
