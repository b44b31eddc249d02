using System.Diagnostics;

namespace Sleetfold.Engine.Platform;

/// <summary>
/// Opens a URL with the operating system's handler (xdg-open, open, or the Windows shell). The URL is
/// passed as a single argument, never through a shell, and only absolute URLs of plain schemes are taken.
/// </summary>
public sealed class SystemUrlOpener : IUrlOpener
{
    /// <summary>How long to wait for the opener to report; a handler still running by then counts as opened.</summary>
    public TimeSpan Patience { get; init; } = TimeSpan.FromSeconds(2);

    public bool Open(string url)
    {
        if (!IsSafe(url)) return false;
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
            if (!p.WaitForExit(Patience)) return true;
            return p.ExitCode == 0;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            return false;
        }
    }

    /// <summary>An absolute URL whose scheme is letters, digits, '+', '-' or '.', with no spaces or control characters.</summary>
    public static bool IsSafe(string url)
    {
        if (string.IsNullOrEmpty(url) || url.StartsWith('-')) return false;
        foreach (char c in url)
            if (char.IsControl(c) || c == ' ') return false;
        if (!Uri.TryCreate(url, UriKind.Absolute, out Uri? uri)) return false;
        if (uri.IsFile || uri.IsUnc) return false;
        return uri.Scheme.All(ch => char.IsAsciiLetterOrDigit(ch) || ch is '+' or '-' or '.');
    }
}
