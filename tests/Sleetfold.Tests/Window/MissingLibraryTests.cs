using System.Diagnostics;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Window;

/// <summary>
/// A machine without the system's OpenSSL: the game says what to install in one line instead of letting the runtime
/// abort at the first read of the best score. The library is hidden in a private mount namespace (root and unshare).
/// </summary>
public sealed class MissingLibraryTests : IDisposable
{
    // Every libssl and libcrypto the loader could find is covered by an empty file, then the game runs.
    private const string HideOpenSsl =
        "for f in /usr/lib/*/libssl.so* /usr/lib/*/libcrypto.so* /usr/lib/libssl.so* /usr/lib/libcrypto.so*; do "
        + "[ -e \"$f\" ] && mount --bind /dev/null \"$f\"; done; exec \"$@\"";

    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [NamespaceFact]
    public void WithoutOpenSsl_TheGameSaysWhatToInstall_InOneLine_AndTouchesNoSave()
    {
        File.WriteAllText(Path.Combine(_folder.Path, "mv"), "120");

        AppProcess.Result r = AppProcess.RunUnder(["unshare", "-m", "--propagation", "private", "sh", "-c", HideOpenSsl, "sh"], false,
            "--headless", "--frames", "30", "--mute", "--data-dir", _folder.Path);

        Assert.Equal(1, r.ExitCode);
        string line = Assert.Single(r.StdErr.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("sleetfold: the system's OpenSSL library (libssl) is missing", line);
        Assert.Contains("apt-get install libssl3", line);
        Assert.DoesNotContain("scene:", r.StdOut);
        Assert.Equal("120", File.ReadAllText(Path.Combine(_folder.Path, "mv")));
    }
}

/// <summary>A fact that needs a private mount namespace (root and unshare), skipped with the reason elsewhere.</summary>
public sealed class NamespaceFactAttribute : FactAttribute
{
    private static readonly Lazy<string?> WhyNot = new(Probe);

    public NamespaceFactAttribute()
    {
        if (WhyNot.Value is { } why) Skip = why;
    }

    private static string? Probe()
    {
        if (!OperatingSystem.IsLinux()) return "needs Linux mount namespaces";
        try
        {
            var psi = new ProcessStartInfo("unshare") { RedirectStandardError = true, UseShellExecute = false };
            foreach (string a in (string[])["-m", "--propagation", "private", "sh", "-c", "mount -t tmpfs none /mnt"]) psi.ArgumentList.Add(a);
            using Process p = Process.Start(psi)!;
            string err = p.StandardError.ReadToEnd();
            p.WaitForExit();
            return p.ExitCode == 0 ? null : "cannot make a private mount namespace here (needs root): " + err.Trim();
        }
        catch (System.ComponentModel.Win32Exception e)
        {
            return "unshare is not here: " + e.Message;
        }
    }
}
