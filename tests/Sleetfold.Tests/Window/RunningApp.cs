using System.Collections.Concurrent;
using System.Diagnostics;

namespace Sleetfold.Tests.Window;

/// <summary>The built game running headless in a process of its own, for tests that stop it or run another beside it.</summary>
internal sealed class RunningApp : IDisposable
{
    private readonly Process _process;
    private readonly BlockingCollection<string> _lines = [];
    private readonly System.Text.StringBuilder _errors = new();

    private RunningApp(Process process)
    {
        _process = process;
        _process.OutputDataReceived += (_, e) =>
        {
            if (e.Data is { } line) _lines.Add(line);
        };
        _process.ErrorDataReceived += (_, e) =>
        {
            if (e.Data is { } line) lock (_errors) _errors.AppendLine(line);
        };
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public static RunningApp Start(params string[] args)
    {
        var psi = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        psi.ArgumentList.Add(AppProcess.AppDll);
        foreach (string a in args) psi.ArgumentList.Add(a);
        return new RunningApp(Process.Start(psi)!);
    }

    /// <summary>What the game has printed on stderr so far.</summary>
    public string StdErr
    {
        get
        {
            lock (_errors) return _errors.ToString();
        }
    }

    /// <summary>Waits until the game prints a line starting with the text; false when it does not within the time or exits first.</summary>
    public bool WaitForLine(string start, TimeSpan timeout)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < timeout)
        {
            if (_lines.TryTake(out string? line, TimeSpan.FromMilliseconds(50)))
            {
                if (line.StartsWith(start, StringComparison.Ordinal)) return true;
            }
            else if (_process.HasExited) return false;
        }
        return false;
    }

    /// <summary>Ends the game at once, as a crash or a power cut would, and waits until it is gone.</summary>
    public void Kill()
    {
        if (!_process.HasExited) _process.Kill(entireProcessTree: true);
        _process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        _process.Dispose();
        _lines.Dispose();
    }
}
