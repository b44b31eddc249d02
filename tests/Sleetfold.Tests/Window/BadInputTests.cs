/*
 * Starts the built app in a process of its own with input it must refuse, and checks the exit code
 * and the text on stderr; the last two tests check what it prints about sound instead. xUnit makes
 * a new instance for every test case, so every case has its own temporary folder, which Dispose
 * removes afterwards. A test prepares its files there first, then calls AppProcess.Run, which
 * throws after two minutes if the app hangs.
 */
using System.Runtime.Versioning;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Window;

/// <summary>Bad input on the command line: each is one line on stderr and a documented exit code, never a hang or a stack trace.</summary>
[SupportedOSPlatform("linux")]
public sealed class BadInputTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// The first value picks the case that builds the path in the test, the second is the reason
    /// expected word for word. A new row needs its own case unless, as with "missing", nothing
    /// should exist at the path.
    /// </summary>
    public static TheoryData<string, string> InputFiles => new()
    {
        { "endless", "it is not a regular file" },
        { "pipe", "it is not a regular file" },
        { "folder", "it is a folder" },
        { "huge", "it is larger than 1048576 bytes" },
        { "binary", "it is not a text file" },
        { "missing", "there is no such file" },
    };

    [Theory]
    [MemberData(nameof(InputFiles))]
    public void InputScript_ThatIsNoSmallTextFile_IsRefusedWithOneLine(string kind, string why)
    {
        string path = Path.Combine(_folder.Path, kind);
        switch (kind)
        {
            case "endless": File.CreateSymbolicLink(path, "/dev/zero"); break;
            // The test opens no writing end, so an app that simply opened this pipe to read it
            // would block until the run timed out.
            case "pipe": Posix.MakeFifo(path); break;
            case "folder": Directory.CreateDirectory(path); break;
            case "huge":
                // SetLength sets the size without the test writing any content; 1,200,000,000
                // bytes is far over the 1,048,576 in the message.
                using (var f = new FileStream(path, FileMode.CreateNew)) f.SetLength(1_200_000_000);
                break;
            case "binary": File.WriteAllBytes(path, [0x31, 0x30, 0x20, 0x00, 0x00, 0x7F]); break;
        }

        AppProcess.Result r = AppProcess.Run(false, "--headless", "--frames", "5", "--data-dir", _folder.Path, "--input", path);

        Assert.Equal(2, r.ExitCode);
        // Assert.Single fails on no line as well as on two, and returns the one line to compare;
        // dropping empty entries keeps the final line break from counting.
        Assert.Equal($"sleetfold: cannot read the input script {path}: {why} (see --help)", Assert.Single(r.StdErr.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }

    [Theory]
    [InlineData("on,off")]
    [InlineData("1")]
    [InlineData("On Off")]
    [InlineData("")]
    public void Msaa_TakesOnlyOnOffOrAuto(string value)
    {
        AppProcess.Result r = AppProcess.Run(false, "--headless", "--frames", "5", "--msaa", value);
        Assert.Equal(2, r.ExitCode);
        Assert.StartsWith("sleetfold: --msaa ", Assert.Single(r.StdErr.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }

    [Fact]
    public void Screenshot_BelowARegularFile_IsOneLineAndCode2_BeforeAnyWindowOpens()
    {
        string file = Path.Combine(_folder.Path, "plain.txt");
        File.WriteAllText(file, "not a folder");
        string shot = Path.Combine(file, "shot.png");

        // Without --headless a window would be due if the path were accepted, so the refusal has
        // to come first.
        AppProcess.Result r = AppProcess.Run(false, "--screenshot", shot, "--frames", "5", "--data-dir", _folder.Path);

        Assert.Equal(2, r.ExitCode);
        Assert.Equal($"sleetfold: cannot write the screenshot {shot}: {file} is a file, not a folder", Assert.Single(r.StdErr.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        Assert.DoesNotContain("scene:", r.StdOut);
    }

    [Fact]
    public void DataFolder_BelowARegularFile_IsOneLineAndCode1()
    {
        string file = Path.Combine(_folder.Path, "plain.txt");
        File.WriteAllText(file, "not a folder");
        string data = Path.Combine(file, "saves");

        // An unusable data folder gives code 1, where the refused arguments above give 2. Only the
        // start of the line is compared, as the reason after the colon is left open.
        AppProcess.Result r = AppProcess.Run(false, "--headless", "--frames", "5", "--data-dir", data);

        Assert.Equal(1, r.ExitCode);
        Assert.StartsWith($"sleetfold: cannot use the data folder {data}: ", Assert.Single(r.StdErr.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }

    [Fact]
    public void Mute_NeverOpensTheSoundDevice()
    {
        AppProcess.Result r = AppProcess.Run(true, "--scene", "dev_backend", "--frames", "3", "--mute", "--data-dir", _folder.Path);
        Assert.True(r.ExitCode == 0, r.StdErr);
        // Opening the device prints Raylib's AUDIO lines (and ALSA's warnings where there is no sound card).
        Assert.DoesNotContain("AUDIO", r.StdOut);
        Assert.DoesNotContain("ALSA", r.StdErr);
    }

    [Fact]
    public void SoundDevice_OpensWithoutAnyoneElsesLines()
    {
        AppProcess.Result r = AppProcess.Run(true, "--scene", "dev_backend", "--frames", "3", "--data-dir", _folder.Path);
        Assert.True(r.ExitCode == 0, r.StdErr);
        // With a sound card nothing is said; without one, only the game's own line (no ALSA probe errors, no Raylib warning).
        string[] lines = r.StdErr.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.True(lines.Length == 0 || lines is ["sleetfold: no sound device could be opened; the game runs silent."], r.StdErr);
        Assert.DoesNotContain("AUDIO", r.StdOut);
    }
}
