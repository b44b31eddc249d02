using Sleetfold.Engine.Raylib.Hosting;

namespace Sleetfold.App;

/// <summary>
/// A start-up failure told where the player looks. Started from a desktop launcher, standard error is no
/// terminal and its line is seen by no one, so the line also shows in a small window of our own; from a
/// terminal, headless, or without a display the line on stderr is all.
/// </summary>
public static class DesktopNotice
{
    private const string Prefix = "sleetfold: ";

    /// <summary>Prints the line on stderr and, started from the desktop, shows it in a window until the player closes it.</summary>
    public static void Tell(string line, AppOptions options)
    {
        Console.Error.WriteLine(line);
        if (!Console.IsErrorRedirected || options.Headless) return;
        string message = line.StartsWith(Prefix, StringComparison.Ordinal) ? line[Prefix.Length..] : line;
        message = char.ToUpperInvariant(message[0]) + message[1..];
        // A scripted run (--frames) closes it after its frames, so nothing waits for a player who is not there.
        MessageWindow.Show("Sleetfold", message, Path.Combine(AppContext.BaseDirectory, "assets", "fonts"), options.Frames, options.Screenshot);
    }
}
