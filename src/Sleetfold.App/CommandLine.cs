using System.Globalization;
using Sleetfold.Engine.Hosting;
using Sleetfold.Engine.Raylib.Hosting;
using Sleetfold.Game.Progress;

namespace Sleetfold.App;

/// <summary>
/// Parses the command line against a table of options, each with its name, the shape of the value after it, its line of
/// help and what it sets. A bad argument gives one message and no options.
/// </summary>
public static class CommandLine
{
    /// <summary>What follows an option's name: nothing, a word, a file or folder name, or a whole number.</summary>
    private enum Shape { Flag, Text, Path, Number }

    /// <summary>The value after an option: its text, and for a number the number.</summary>
    private readonly record struct Arg(string Text, int Number);

    /// <summary>The options after one more argument, or why the argument was refused (no options and no reason: left as they were).</summary>
    private readonly record struct Applied(AppOptions? Options, string? Error)
    {
        public static implicit operator Applied(AppOptions options) => new(options, null);
    }

    private sealed record Option(string Name, Shape Shape, string Value, string Help, Func<AppOptions, Arg, Applied> Apply)
    {
        /// <summary>The least number a <see cref="Shape.Number"/> takes.</summary>
        public int Min { get; init; } = int.MinValue;
        public string? Alias { get; init; }
    }

    // In the order --help lists them.
    private static readonly Option[] Options =
    [
        new("--scene", Shape.Text, "NAME", "start in this scene (default: the first of --list-scenes)", (o, a) => o with { Scene = a.Text }),
        new("--data-dir", Shape.Path, "DIR", "folder for saved progress (default: ~/.local/share/Sleetfold on Linux)", (o, a) => o with { DataDir = a.Text }),
        new("--size", Shape.Text, "WxH", "window size in pixels (default 1280x720)", (o, a) =>
            TryParseSize(a.Text, out int w, out int h)
                ? o with { Width = w, Height = h, SizeGiven = true }
                : Refuse($"--size wants WIDTHxHEIGHT in pixels, e.g. 1280x720, not '{a.Text}'")),
        new("--fullscreen", Shape.Flag, "", "start fullscreen (F11 toggles)", (o, _) => o with { Fullscreen = true }),
        new("--mute", Shape.Flag, "", "no sound", (o, _) => o with { Mute = true }),
        new("--offline", Shape.Flag, "", "adverts never load, as without a network", (o, _) => o with { Offline = true }),
        new("--name", Shape.Text, "NAME", "the player's name on the leaderboard, kept for later runs (the menu then asks for none)", (o, a) =>
            PlayerName.Clean(a.Text) is { } name ? o with { Name = name } : Refuse($"--name wants letters or digits, not '{a.Text}'")),
        new("--seed", Shape.Number, "N", "seed every random draw with N (default: from the clock)", (o, a) => o with { Seed = a.Number }),
        new("--fps", Shape.Number, "N", "frame rate (default 60)", (o, a) => o with { Fps = a.Number }) { Min = 1 },
        new("--headless", Shape.Flag, "", "no window: run --frames N frames of 1/60 s each, then exit", (o, _) => o with { Headless = true }),
        new("--frames", Shape.Number, "N", "stop after N frames", (o, a) => o with { Frames = a.Number }) { Min = 1 },
        new("--screenshot", Shape.Path, "FILE", "save the last of --frames N frames as a PNG (FILE ends in .png), then exit",
            (o, a) => o with { Screenshot = a.Text }),
        new("--tap", Shape.Text, "NAME@FRAME", "tap the widget NAME on frame FRAME (press, release a frame later); repeatable", (o, a) =>
            ScriptedTap.TryParse(a.Text, out ScriptedTap tap)
                ? o with { Taps = [.. o.Taps, tap] }
                : Refuse($"--tap wants NAME@FRAME with a frame of at least 1, e.g. buttonPlay@200, not '{a.Text}'")),
        new("--input", Shape.Path, "FILE", """
            play the input script FILE: lines 'FRAME press|move|release X Y', 'FRAME key|keyup NAME',
            'FRAME pad|padup BUTTON', 'FRAME stick left|right X Y' (pad2..pad4, padup2, stick2 for
            another pad), 'FRAME unplug N', 'FRAME tap WIDGET', 'FRAME type TEXT', 'FRAME shot PNG',
            'FRAME widgets' (pixels from the bottom-left); repeatable
            """, (o, a) =>
            InputScriptFile.Load(a.Text, out string? why) is { } events ? o with { Inputs = [.. o.Inputs, .. events] } : Refuse(why)),
        new("--msaa", Shape.Text, "on|off|auto", "multisampling (default auto: off on a software renderer)", (o, a) =>
            TryParseMsaa(a.Text, out MsaaMode mode) ? o with { Msaa = mode } : Refuse($"--msaa wants on, off or auto, not '{a.Text}'")),
        new("--report-first-frame", Shape.Flag, "", "print the milliseconds from process start to the first frame shown",
            (o, _) => o with { ReportFirstFrame = true }),
        new("--virtual-clock", Shape.Flag, "", """
            in a window, each frame advances the game by 1/fps s however long it took
            (scripted window runs then repeat as headless ones do)
            """, (o, _) => o with { VirtualClock = true }),
        new("--list-scenes", Shape.Flag, "", "print the scene names, one a line", (o, _) => o with { ListScenes = true }),
        new("--list-widgets", Shape.Flag, "", """
            after the last of --frames N frames, print what can be tapped: 'widget NAME X Y W H'
            and 'world NAME X Y' lines, centres in pixels from the bottom-left (for --tap, --input)
            """, (o, _) => o with { ListWidgets = true }),
        new("--help", Shape.Flag, "", "show this text", (o, _) => o with { Help = true }) { Alias = "-h" },
    ];

    // Checked once every argument is read, first broken rule first.
    private static readonly (Func<AppOptions, bool> Broken, string Message)[] Rules =
    [
        (o => o.Taps.Count > 0 && o.Frames == 0, "--tap needs --frames N"),
        (o => o.ListWidgets && o.Frames == 0, "--list-widgets needs --frames N"),
        (o => o.Headless && o.Frames == 0, "--headless needs --frames N"),
        (o => o.Screenshot is not null && o.Frames == 0, "--screenshot needs --frames N"),
        (o => o.Headless && o.Screenshot is not null, "--screenshot needs a window; leave out --headless"),
    ];

    // A help line: two spaces, the name and value padded to this width, two spaces, the help (a longer name pushes it
    // along); the help's further lines start under its first.
    private const int NameWidth = 18;

    /// <summary>The help text; made when asked for, so a start without --help does not lay it out.</summary>
    public static string Usage => "Usage: sleetfold [options]\n\n" + string.Join("\n", Options.Select(HelpLines));

    public static AppOptions Parse(IReadOnlyList<string> args, out string? error)
    {
        var o = new AppOptions();
        error = null;
        for (int i = 0; i < args.Count && error is null; i++)
        {
            string a = args[i];
            if (Find(a) is not { } option)
            {
                error = $"unknown argument '{a}'";
                break;
            }
            if (!Read(option, args, ref i, out Arg value, ref error)) break;
            Applied applied = option.Apply(o, value);
            if (applied.Error is not null) error = applied.Error;
            else if (applied.Options is not null) o = applied.Options;
        }
        foreach (var (broken, message) in Rules)
            if (error is null && broken(o)) error = message;
        return o;
    }

    private static Option? Find(string name)
    {
        foreach (Option option in Options)
            if (option.Name == name || option.Alias == name) return option;
        return null;
    }

    private static bool Read(Option option, IReadOnlyList<string> args, ref int i, out Arg value, ref string? error)
    {
        value = default;
        switch (option.Shape)
        {
            case Shape.Flag: return true;
            case Shape.Number:
                if (!Int(args, ref i, option.Name, option.Min, out int number, ref error)) return false;
                value = new Arg(args[i], number);
                return true;
            default:
                bool read = option.Shape == Shape.Path
                    ? PathValue(args, ref i, option.Name, out string? path, ref error)
                    : Value(args, ref i, option.Name, out path, ref error);
                if (read) value = new Arg(path!, 0);
                return read;
        }
    }

    private static Applied Refuse(string? why) => new(null, why);

    private static string HelpLines(Option option)
    {
        string left = option.Value.Length == 0 ? option.Name : option.Name + " " + option.Value;
        string indent = new(' ', 2 + NameWidth + 2);
        string[] help = option.Help.Split('\n');
        return "  " + left.PadRight(NameWidth) + "  " + help[0] + string.Concat(help.Skip(1).Select(l => "\n" + indent + l));
    }

    /// <summary>
    /// Refuses a next argument that starts with "--", so "--scene --mute" reports a missing value
    /// instead of taking "--mute" as the scene. A single dash passes. The index moves only on
    /// success.
    /// </summary>
    private static bool Value(IReadOnlyList<string> args, ref int i, string name, out string? value, ref string? error)
    {
        if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal) || args[i + 1].Length == 0)
        {
            value = null;
            error = $"{name} needs a value";
            return false;
        }
        value = args[++i];
        return true;
    }

    // A path the runtime could only decode by changing it would name another file: refused rather than used.
    private static bool PathValue(IReadOnlyList<string> args, ref int i, string name, out string? value, ref string? error)
    {
        if (!Value(args, ref i, name, out value, ref error)) return false;
        if (!ArgumentBytes.WereChanged(value!)) return true;
        error = $"{name} '{value}' has bytes that are not UTF-8, and the game can only name files and folders whose names are; rename it or give another";
        return false;
    }

    /// <summary>
    /// Unlike Value, this takes the next argument whatever it looks like: "--fps --mute" is
    /// reported as a wrong number that quotes "--mute".
    /// </summary>
    private static bool Int(IReadOnlyList<string> args, ref int i, string name, int min, out int value, ref string? error)
    {
        value = 0;
        if (i + 1 >= args.Count) { error = $"{name} needs a number"; return false; }
        string text = args[++i];
        // Only digits with an optional leading sign parse; spaces, separators and numbers beyond
        // int fail. "--fps 0" parses but falls below the minimum of 1, so it gets the same
        // message.
        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value) && value >= min) return true;
        error = min == int.MinValue ? $"{name} wants a whole number, not '{text}'" : $"{name} wants a whole number of at least {min}, not '{text}'";
        return false;
    }

    // One of the three words exactly: no numbers, no lists such as "on,off".
    private static bool TryParseMsaa(string text, out MsaaMode mode)
    {
        // Case is ignored, so "ON" works. The value -1 marks no match and is turned down by
        // Enum.IsDefined, which holds only while MsaaMode has no member equal to -1.
        mode = text.ToLowerInvariant() switch
        {
            "on" => MsaaMode.On,
            "off" => MsaaMode.Off,
            "auto" => MsaaMode.Auto,
            _ => (MsaaMode)(-1),
        };
        return Enum.IsDefined(mode);
    }

    // The sizes the settings file takes too, so a size given here and remembered there reads back the same.
    private static bool TryParseSize(string text, out int width, out int height)
    {
        width = height = 0;
        int x = text.IndexOfAny(['x', 'X']);
        return x > 0
            && int.TryParse(text.AsSpan(0, x), NumberStyles.None, CultureInfo.InvariantCulture, out width)
            && int.TryParse(text.AsSpan(x + 1), NumberStyles.None, CultureInfo.InvariantCulture, out height)
            && GameSettings.IsWindowSize(width, height);
    }
}
