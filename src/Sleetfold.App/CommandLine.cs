using System.Globalization;
using Sleetfold.Engine.Hosting;
using Sleetfold.Engine.Raylib.Hosting;
using Sleetfold.Game.Progress;

namespace Sleetfold.App;

/// <summary>Parses the command line by hand. A bad argument gives one message and no options.</summary>
public static class CommandLine
{
    public const string Usage = """
        Usage: sleetfold [options]

          --scene NAME        start in this scene (default: the first of --list-scenes)
          --data-dir DIR      folder for saved progress (default: ~/.local/share/Sleetfold on Linux)
          --size WxH          window size in pixels (default 1280x720)
          --fullscreen        start fullscreen (F11 toggles)
          --mute              no sound
          --offline           adverts never load, as without a network
          --seed N            seed every random draw with N (default: from the clock)
          --fps N             frame rate (default 60)
          --headless          no window: run --frames N frames of 1/60 s each, then exit
          --frames N          stop after N frames
          --screenshot FILE   save the last of --frames N frames as a PNG (FILE ends in .png), then exit
          --tap NAME@FRAME    tap the widget NAME on frame FRAME (press, release a frame later); repeatable
          --input FILE        play the input script FILE: lines 'FRAME press|move|release X Y', 'FRAME key|keyup NAME',
                              'FRAME pad|padup BUTTON', 'FRAME stick left|right X Y', 'FRAME tap WIDGET',
                              'FRAME shot PNG', 'FRAME widgets' (pixels from the bottom-left); repeatable
          --msaa on|off|auto  multisampling (default auto: off on a software renderer)
          --report-first-frame  print the milliseconds from process start to the first frame shown
          --virtual-clock     in a window, each frame advances the game by 1/fps s however long it took
                              (scripted window runs then repeat as headless ones do)
          --list-scenes       print the scene names, one a line
          --list-widgets      after the last of --frames N frames, print what can be tapped: 'widget NAME X Y W H'
                              and 'world NAME X Y' lines, centres in pixels from the bottom-left (for --tap, --input)
          --help              show this text
        """;

    public static AppOptions Parse(IReadOnlyList<string> args, out string? error)
    {
        var o = new AppOptions();
        error = null;
        for (int i = 0; i < args.Count && error is null; i++)
        {
            string a = args[i];
            switch (a)
            {
                case "--help" or "-h": o = o with { Help = true }; break;
                case "--list-scenes": o = o with { ListScenes = true }; break;
                case "--list-widgets": o = o with { ListWidgets = true }; break;
                case "--fullscreen": o = o with { Fullscreen = true }; break;
                case "--mute": o = o with { Mute = true }; break;
                case "--offline": o = o with { Offline = true }; break;
                case "--headless": o = o with { Headless = true }; break;
                case "--report-first-frame": o = o with { ReportFirstFrame = true }; break;
                case "--virtual-clock": o = o with { VirtualClock = true }; break;
                case "--msaa":
                    if (Value(args, ref i, a, out string? m, ref error))
                    {
                        if (TryParseMsaa(m!, out MsaaMode mode)) o = o with { Msaa = mode };
                        else error = $"--msaa wants on, off or auto, not '{m}'";
                    }
                    break;
                case "--scene": if (Value(args, ref i, a, out string? s, ref error)) o = o with { Scene = s }; break;
                case "--data-dir": if (PathValue(args, ref i, a, out string? d, ref error)) o = o with { DataDir = d! }; break;
                case "--screenshot": if (PathValue(args, ref i, a, out string? f, ref error)) o = o with { Screenshot = f }; break;
                case "--seed": if (Int(args, ref i, a, int.MinValue, out int seed, ref error)) o = o with { Seed = seed }; break;
                case "--fps": if (Int(args, ref i, a, 1, out int fps, ref error)) o = o with { Fps = fps }; break;
                case "--frames": if (Int(args, ref i, a, 1, out int frames, ref error)) o = o with { Frames = frames }; break;
                case "--tap":
                    if (Value(args, ref i, a, out string? t, ref error))
                    {
                        if (ScriptedTap.TryParse(t!, out ScriptedTap tap)) o = o with { Taps = [.. o.Taps, tap] };
                        else error = $"--tap wants NAME@FRAME with a frame of at least 1, e.g. buttonPlay@200, not '{t}'";
                    }
                    break;
                case "--input":
                    if (PathValue(args, ref i, a, out string? file, ref error))
                    {
                        if (InputScriptFile.Load(file!, out string? why) is { } events) o = o with { Inputs = [.. o.Inputs, .. events] };
                        else error = why;
                    }
                    break;
                case "--size":
                    if (Value(args, ref i, a, out string? size, ref error))
                    {
                        if (TryParseSize(size!, out int w, out int h)) o = o with { Width = w, Height = h, SizeGiven = true };
                        else error = $"--size wants WIDTHxHEIGHT in pixels, e.g. 1280x720, not '{size}'";
                    }
                    break;
                default: error = $"unknown argument '{a}'"; break;
            }
        }
        if (error is null && o.Taps.Count > 0 && o.Frames == 0) error = "--tap needs --frames N";
        if (error is null && o.ListWidgets && o.Frames == 0) error = "--list-widgets needs --frames N";
        if (error is null && o.Headless && o.Frames == 0) error = "--headless needs --frames N";
        if (error is null && o.Screenshot is not null && o.Frames == 0) error = "--screenshot needs --frames N";
        if (error is null && o.Headless && o.Screenshot is not null) error = "--screenshot needs a window; leave out --headless";
        return o;
    }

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

    private static bool Int(IReadOnlyList<string> args, ref int i, string name, int min, out int value, ref string? error)
    {
        value = 0;
        if (i + 1 >= args.Count) { error = $"{name} needs a number"; return false; }
        string text = args[++i];
        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value) && value >= min) return true;
        error = min == int.MinValue ? $"{name} wants a whole number, not '{text}'" : $"{name} wants a whole number of at least {min}, not '{text}'";
        return false;
    }

    // One of the three words exactly: no numbers, no lists such as "on,off".
    private static bool TryParseMsaa(string text, out MsaaMode mode)
    {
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
