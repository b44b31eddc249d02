using System.Diagnostics;

namespace Sleetfold.Engine.Platform;

/// <summary>
/// Opens a URL with the operating system's handler (xdg-open, open, or the Windows shell). The URL is
/// passed as a single argument, never through a shell, and only https addresses and the schemes the
/// caller names are taken: a handler for "javascript:", "file:", "data:", "smb:" or "shell:" is never asked.
/// The handler is started and waited for (up to <see cref="Patience"/>) on a worker thread; its answer is posted
/// to the game thread's queue, so the game draws on while a slow handler starts.
/// </summary>
public sealed class SystemUrlOpener : IUrlOpener
{
    // Uri's own scheme names would load its assembly with the engine's services; it is needed only to open a link.
    private const string Https = "https", FileScheme = "file";

    private readonly HashSet<string> _schemes = new(StringComparer.OrdinalIgnoreCase) { Https };
    private readonly MainThreadQueue _gameThread;
    private readonly Func<string, TimeSpan, bool> _launch;

    /// <param name="gameThread">Where the answers go: the engine's game-thread queue.</param>
    /// <param name="extraSchemes">Schemes taken besides https, such as an app store's own.</param>
    public SystemUrlOpener(MainThreadQueue gameThread, params IEnumerable<string> extraSchemes)
        : this(gameThread, Launch, extraSchemes)
    {
    }

    /// <param name="launch">Starts the handler for a URL and waits for it up to the time given; true when it took the URL.</param>
    internal SystemUrlOpener(MainThreadQueue gameThread, Func<string, TimeSpan, bool> launch, IEnumerable<string> extraSchemes)
    {
        _gameThread = gameThread;
        _launch = launch;
        foreach (string scheme in extraSchemes)
        {
            if (!IsPlainScheme(scheme) || scheme.Equals(FileScheme, StringComparison.OrdinalIgnoreCase))
                throw new ArgumentException($"'{scheme}' is not a scheme the opener may take.", nameof(extraSchemes));
            _schemes.Add(scheme);
        }
    }

    /// <summary>How long to wait for the opener to report; a handler still running by then counts as opened.</summary>
    public TimeSpan Patience { get; init; } = TimeSpan.FromSeconds(2);

    public void Open(string url, Action<bool> whenDone)
    {
        if (!IsSafe(url))
        {
            whenDone(false);
            return;
        }
        TimeSpan patience = Patience;
        ThreadPool.QueueUserWorkItem(_ =>
        {
            bool taken = _launch(url, patience);
            _gameThread.Post(() => whenDone(taken));
        });
    }

    private static bool Launch(string url, TimeSpan patience)
    {
        try
        {
            var psi = new ProcessStartInfo { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
            if (OperatingSystem.IsWindows())
            {
                psi.FileName = url;
                psi.UseShellExecute = true;
                psi.RedirectStandardError = false;
                psi.RedirectStandardOutput = false;
            }
            else
            {
                psi.FileName = OperatingSystem.IsMacOS() ? "open" : "xdg-open";
                psi.ArgumentList.Add(url);
            }
            using Process? p = Process.Start(psi);
            if (p is null) return false;
            if (!p.WaitForExit(patience)) return true;
            return p.ExitCode == 0;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            return false;
        }
    }


    /// <summary>
    /// An absolute URL of an accepted scheme, with no spaces or control characters; an https address also
    /// needs a host. Anything else is refused.
    /// </summary>
    public bool IsSafe(string url)
    {
        if (string.IsNullOrEmpty(url) || url.StartsWith('-')) return false;
        foreach (char c in url)
            if (char.IsControl(c) || c == ' ') return false;
        if (!Uri.TryCreate(url, UriKind.Absolute, out Uri? uri)) return false;
        if (uri.IsFile || uri.IsUnc || !_schemes.Contains(uri.Scheme)) return false;
        return !uri.Scheme.Equals(Https, StringComparison.Ordinal) || uri.Host.Length > 0;
    }

    private static bool IsPlainScheme(string scheme) =>
        scheme.Length > 0 && char.IsAsciiLetter(scheme[0]) && scheme.All(ch => char.IsAsciiLetterOrDigit(ch) || ch is '+' or '-' or '.');
}
