using System.Diagnostics;

namespace Sleetfold.Tests.Support;

/// <summary>
/// strace as a fault injector: a system call of a traced process fails with a chosen error. Needs Linux, the
/// strace program and leave to trace (ptrace); <see cref="Unavailable"/> says which is missing.
/// </summary>
internal static class Strace
{
    private const string Program = "/usr/bin/strace";
    private static readonly Lazy<string?> WhyNot = new(Probe);

    /// <summary>Null when faults can be injected here; otherwise why not, for the skip message.</summary>
    public static string? Unavailable => WhyNot.Value;

    /// <summary>The prefix that starts a program with every thread's <paramref name="call"/> failing with <paramref name="error"/> (from its <paramref name="when"/>-th call, strace's syntax).</summary>
    public static string[] Inject(string call, string error, string when = "1+") =>
        [Program, "-f", "-qq", "-o", "/dev/null", "-e", "trace=" + call, "-e", $"inject={call}:error={error}:when={when}"];

    private static string? Probe()
    {
        if (!OperatingSystem.IsLinux()) return "fault injection needs Linux (strace)";
        if (!File.Exists(Program)) return "fault injection needs strace (apt-get install strace); it is not at " + Program;
        var psi = new ProcessStartInfo(Program) { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        foreach (string a in Inject("fsync", "EIO").Skip(1).Append("/bin/true")) psi.ArgumentList.Add(a);
        using Process p = Process.Start(psi)!;
        string err = p.StandardError.ReadToEnd();
        p.WaitForExit();
        return p.ExitCode == 0 ? null : "strace cannot trace here (no ptrace permission?): " + err.Trim();
    }
}

/// <summary>A theory that needs <see cref="Strace"/>, skipped with the reason where it cannot inject faults.</summary>
public sealed class InjectedFaultTheoryAttribute : TheoryAttribute
{
    public InjectedFaultTheoryAttribute()
    {
        if (Strace.Unavailable is { } why) Skip = why;
    }
}
