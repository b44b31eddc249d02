using System.Diagnostics;

namespace Sleetfold.Tests.Window;

/// <summary>Runs the built game out of process, under xvfb-run when a window is wanted and no display is set.</summary>
internal static class AppProcess
{
    public sealed record Result(int ExitCode, string StdOut, string StdErr);

    public static string AppDll
    {
        get
        {
            // The tests are built beside the app: .../tests/Sleetfold.Tests/bin/<Configuration>/<tfm>/
            var testDir = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
            // A test folder ending in bin/Debug/net8.0 gives net8.0 and Debug, so the app tested
            // has the same configuration and framework as the tests.
            string tfm = testDir.Name, configuration = testDir.Parent!.Name;
            DirectoryInfo? root = testDir;
            while (root is not null && !File.Exists(Path.Combine(root.FullName, "Sleetfold.slnx"))) root = root.Parent;
            if (root is null) throw new InvalidOperationException("Sleetfold.slnx not found above " + AppContext.BaseDirectory);
            string dll = Path.Combine(root.FullName, "src", "Sleetfold.App", "bin", configuration, tfm, "sleetfold.dll");
            if (!File.Exists(dll)) throw new InvalidOperationException("The app is not built: " + dll);
            return dll;
        }
    }

    public static Result Run(bool needsWindow, params string[] args) => RunUnder([], needsWindow, args);

    /// <summary>As <see cref="Run"/>, with the game started through another program (strace, setpriv) and its arguments.</summary>
    public static Result RunUnder(IReadOnlyList<string> prefix, bool needsWindow, params string[] args)
    {
        var psi = new ProcessStartInfo { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        bool hasDisplay = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
        if (needsWindow && !hasDisplay)
        {
            string xvfb = FindOnPath("xvfb-run")
                ?? throw new InvalidOperationException("The window test needs a display: set DISPLAY or install xvfb (apt-get install xvfb).");
            psi.FileName = xvfb;
            // Start the search for a free display at a random number: parallel `xvfb-run -a` runs that all
            // start at 99 can pick the same one, and the loser's window then fails to open.
            string first = Random.Shared.Next(200, 900).ToString(System.Globalization.CultureInfo.InvariantCulture);
            foreach (string a in (string[])["-a", "-n", first, "-s", "-screen 0 1280x720x24 -noreset", .. prefix, "dotnet"]) psi.ArgumentList.Add(a);
        }
        else if (prefix.Count > 0)
        {
            psi.FileName = prefix[0];
            foreach (string a in prefix.Skip(1).Append("dotnet")) psi.ArgumentList.Add(a);
        }
        else
        {
            psi.FileName = "dotnet";
        }
        psi.ArgumentList.Add(AppDll);
        foreach (string a in args) psi.ArgumentList.Add(a);

        using Process p = Process.Start(psi)!;
        Task<string> stdout = p.StandardOutput.ReadToEndAsync();
        Task<string> stderr = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(TimeSpan.FromMinutes(2)))
        {
            p.Kill(entireProcessTree: true);
            throw new TimeoutException("sleetfold did not exit within 2 minutes: " + string.Join(' ', args));
        }
        return new Result(p.ExitCode, stdout.Result, stderr.Result);
    }

    private static string? FindOnPath(string name)
    {
        foreach (string dir in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator))
        {
            string candidate = Path.Combine(dir, name);
            if (File.Exists(candidate)) return candidate;
        }
        return null;
    }
}
