using System.Diagnostics;

namespace Sleetfold.Tests.Support;

/// <summary>
/// A tiny file system of its own (a tmpfs of a few kilobytes), mounted for one test, that can be filled
/// to the last byte. Needs Linux, root and the mount command, as CI has; elsewhere
/// <see cref="Unavailable"/> says why it cannot be had.
/// </summary>
internal sealed class SmallDisk : IDisposable
{
    private static readonly Lazy<string?> WhyNot = new(Probe);
    private readonly string _filler;

    public SmallDisk(int kilobytes = 64)
    {
        Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "sleetfold-disk-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path);
        if (Run("mount", "-t", "tmpfs", "-o", $"size={kilobytes}k,mode=755", "tmpfs", Path) is { } error)
        {
            Directory.Delete(Path);
            throw new InvalidOperationException("mount failed: " + error);
        }
        _filler = System.IO.Path.Combine(Path, "filler");
    }

    /// <summary>Null when a small disk can be mounted here; otherwise why not, for the skip message.</summary>
    public static string? Unavailable => WhyNot.Value;

    public string Path { get; }

    /// <summary>Writes a filler file until the disk takes no more.</summary>
    public void Fill()
    {
        using var filler = new FileStream(_filler, FileMode.Create, FileAccess.Write, FileShare.None, 1);
        byte[] block = new byte[1024];
        try
        {
            while (true) filler.Write(block);
        }
        catch (IOException e) when (e.HResult == 28)
        {
            // Full.
        }
    }

    public void Free() => File.Delete(_filler);

    public void Dispose()
    {
        Run("umount", "-l", Path);
        try { Directory.Delete(Path, recursive: true); }
        catch (IOException) { }
    }

    private static string? Probe()
    {
        if (!OperatingSystem.IsLinux()) return "a small disk needs Linux (a tmpfs mount)";
        if (!Environment.IsPrivilegedProcess) return "a small disk needs root to mount a tmpfs; run as root (CI does) to include this test";
        try
        {
            using var disk = new SmallDisk(16);
            return null;
        }
        catch (Exception e) when (e is InvalidOperationException or System.ComponentModel.Win32Exception)
        {
            return "no small disk could be mounted here: " + e.Message;
        }
    }

    private static string? Run(string file, params string[] args)
    {
        var psi = new ProcessStartInfo(file) { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        foreach (string a in args) psi.ArgumentList.Add(a);
        using Process p = Process.Start(psi)!;
        string err = p.StandardError.ReadToEnd();
        p.WaitForExit();
        return p.ExitCode == 0 ? null : err.Trim();
    }
}

/// <summary>A fact that needs a <see cref="SmallDisk"/>, skipped with the reason where none can be mounted.</summary>
public sealed class SmallDiskFactAttribute : FactAttribute
{
    public SmallDiskFactAttribute()
    {
        if (SmallDisk.Unavailable is { } why) Skip = why;
    }
}
