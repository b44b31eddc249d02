/*
 * Starts the game as a separate process with awkward arguments, files or folders and checks its
 * exit code and output. Simple refusals have their own tests, while cases that need their own
 * setup and a check of the folder afterwards sit in the Mistakes table, which one theory runs as
 * plant, launch, compare, inspect. RunWithRawBytes launches the table's cases, because one of them
 * needs an argument that a .NET string cannot carry. The last two tests give valid arguments and
 * look at what the sound device leaves in the output.
 */
using System.Runtime.Versioning;
using Sleetfold.Game.Progress;
using Sleetfold.Tests.Support;
using Sleetfold.Tests.Window;

namespace Sleetfold.Tests.App;

/// <summary>Bad input on the command line: each is one line on stderr and a documented exit code, never a hang or a stack trace.</summary>
[SupportedOSPlatform("linux")]
public sealed class BadInputTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so planted files cannot leak
    /// from one case into the next.
    /// </summary>
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// The first value picks what to plant and also names the file; the second is the exact reason
    /// expected in the message.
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
        // "missing" has no case here on purpose: nothing is planted, so the path does not exist.
        switch (kind)
        {
            // Reading this device never reaches an end, so the game has to refuse it by its type
            // and not by reading up to a limit.
            case "endless": File.CreateSymbolicLink(path, "/dev/zero"); break;
            // Opening a pipe for reading normally blocks until a writer appears, and none ever
            // does here, so a game that simply opened it would hang.
            case "pipe": Posix.MakeFifo(path); break;
            case "folder": Directory.CreateDirectory(path); break;
            case "huge":
                // SetLength gives the file its size without the test writing that much data; it is
                // far above the 1048576 bytes named in the message.
                using (var f = new FileStream(path, FileMode.CreateNew)) f.SetLength(1_200_000_000);
                break;
            // Only six bytes, so the size limit cannot be what refuses it; the content must be.
            case "binary": File.WriteAllBytes(path, [0x31, 0x30, 0x20, 0x00, 0x00, 0x7F]); break;
        }

        AppProcess.Result r = AppProcess.Run(false, "--headless", "--frames", "5", "--data-dir", _folder.Path, "--input", path);

        Assert.Equal(2, r.ExitCode);
        // Assert.Single fails on no line as well as on several, and returns the one line for the
        // exact comparison.
        Assert.Equal($"sleetfold: cannot read the input script {path}: {why} (see --help)", Assert.Single(r.StdErr.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }

    /// <summary>
    /// A plain Enum.TryParse accepts numbers and comma-separated names, so "1" and "on,off" are
    /// values that such a parser could let through.
    /// </summary>
    [Theory]
    [InlineData("on,off")]
    [InlineData("1")]
    [InlineData("On Off")]
    [InlineData("")]
    public void Msaa_TakesOnlyOnOffOrAuto(string value)
    {
        AppProcess.Result r = AppProcess.Run(false, "--headless", "--frames", "5", "--msaa", value);
        Assert.Equal(2, r.ExitCode);
        // Just the start is compared, which leaves the rest of the wording free to change.
        Assert.StartsWith("sleetfold: --msaa ", Assert.Single(r.StdErr.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }

    [Fact]
    public void Screenshot_BelowARegularFile_IsOneLineAndCode2_BeforeAnyWindowOpens()
    {
        string file = Path.Combine(_folder.Path, "plain.txt");
        File.WriteAllText(file, "not a folder");
        // The parent of this path is a regular file, so no folder can be made there and the write
        // could never succeed.
        string shot = Path.Combine(file, "shot.png");

        AppProcess.Result r = AppProcess.Run(false, "--screenshot", shot, "--frames", "5", "--data-dir", _folder.Path);

        Assert.Equal(2, r.ExitCode);
        Assert.Equal($"sleetfold: cannot write the screenshot {shot}: {file} is a file, not a folder", Assert.Single(r.StdErr.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        // A "scene:" line in the output would show that the game got as far as a scene before it
        // refused.
        Assert.DoesNotContain("scene:", r.StdOut);
    }

    [Fact]
    public void DataFolder_BelowARegularFile_IsOneLineAndCode1()
    {
        string file = Path.Combine(_folder.Path, "plain.txt");
        File.WriteAllText(file, "not a folder");
        string data = Path.Combine(file, "saves");

        AppProcess.Result r = AppProcess.Run(false, "--headless", "--frames", "5", "--data-dir", data);

        // An unusable data folder ends with code 1, whereas the refused script, --msaa value and
        // screenshot path end with 2.
        Assert.Equal(1, r.ExitCode);
        Assert.StartsWith($"sleetfold: cannot use the data folder {data}: ", Assert.Single(r.StdErr.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }

    /// <param name="Plant">Puts the mistake in place in the test's folder and gives the game's arguments.</param>
    /// <param name="Line">The one line on stderr ({0} the test's folder); null when nothing is printed.</param>
    /// <param name="Left">What must hold of the folder afterwards.</param>
    public sealed record Mistake(Func<string, string[]> Plant, bool Window, int Code, string? Line, Action<string> Left);

    /// <summary>
    /// The key is the test case's name. To add a case, add an entry: Line passes through
    /// string.Format, so a literal brace in it must be doubled, and Left must hold after the game
    /// has exited.
    /// </summary>
    private static readonly Dictionary<string, Mistake> Mistakes = new()
    {
        ["a folder at the kept-aside name"] = new(dir =>
            {
                // A corrupt first-start marker is kept aside before the first start writes it; a folder blocks that.
                File.WriteAllText(Path.Combine(dir, "isMoneyFirst"), "7x7");
                Directory.CreateDirectory(Path.Combine(dir, "isMoneyFirst.bad"));
                return ["--headless", "--frames", "5", "--data-dir", dir];
            }, false, 0,
            "sleetfold: could not save {0}/isMoneyFirst (its old text, which is not a value, must first be kept as {0}/isMoneyFirst.bad: it is a folder); " +
            "playing on, and trying again at its next save",
            dir => Assert.Equal("7x7", File.ReadAllText(Path.Combine(dir, "isMoneyFirst")))),
        ["a link to nowhere as the data folder"] = new(dir =>
            {
                // The link's target is never created, and the closing check makes sure the game
                // did not create it through the link either.
                File.CreateSymbolicLink(Path.Combine(dir, "saves"), Path.Combine(dir, "gone"));
                return ["--headless", "--frames", "5", "--data-dir", Path.Combine(dir, "saves")];
            }, false, 1, "sleetfold: cannot use the data folder {0}/saves: it is a link to {0}/gone, which does not exist",
            dir => Assert.False(Directory.Exists(Path.Combine(dir, "gone")))),
        ["a screenshot that is no PNG"] = new(dir => ["--screenshot", Path.Combine(dir, "shot.txt"), "--frames", "5", "--data-dir", dir], true, 2,
            "sleetfold: cannot write the screenshot {0}/shot.txt: the picture is saved as PNG, so its name must end in .png",
            dir => Assert.False(File.Exists(Path.Combine(dir, SaveFolderLock.FileName)), "the game started")),
        ["a data folder named in bytes that are not UTF-8"] = new(dir => ["--headless", "--frames", "5", "--data-dir", dir + "/a" + ByteFF + "b"], false, 2,
            "sleetfold: --data-dir '{0}/a\ufffdb' has bytes that are not UTF-8, and the game can only name files and folders whose names are; rename it or give another (see --help)",
            dir => Assert.Empty(Directory.GetFileSystemEntries(dir))),
        ["the smallest window --size takes, in the settings"] = new(dir =>
            {
                // A null Line makes this a case that must succeed in silence; a settings.ini.bad
                // afterwards would mean the size was rejected.
                File.WriteAllText(Path.Combine(dir, "settings.ini"), "window = 160x120\n");
                File.WriteAllText(Path.Combine(dir, "isMoneyFirst"), "777");
                return ["--frames", "3", "--data-dir", dir, "--mute"];
            }, true, 0, null,
            dir => Assert.False(File.Exists(Path.Combine(dir, "settings.ini.bad")), "the settings were kept aside as corrupt")),
    };

    /// <summary>
    /// Only names are handed to xUnit, because a Mistake holds delegates, which it cannot
    /// serialise; the theory looks the entry up again by its name.
    /// </summary>
    public static TheoryData<string> MistakeNames => [.. Mistakes.Keys];

    [Theory]
    [MemberData(nameof(MistakeNames))]
    public void Mistake_IsToldByItsRealCause_InOneLine(string name)
    {
        Mistake m = Mistakes[name];
        string[] args = m.Plant(_folder.Path);

        AppProcess.Result r = RunWithRawBytes(m.Window, args);

        // Assert.True is used instead of Assert.Equal so that a failure also shows what the game
        // printed.
        Assert.True(r.ExitCode == m.Code, $"exit {r.ExitCode}: {r.StdErr}");
        string[] lines = r.StdErr.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        if (m.Line is null) Assert.Empty(lines);
        else Assert.Equal(string.Format(System.Globalization.CultureInfo.InvariantCulture, m.Line, _folder.Path), Assert.Single(lines));
        // Runs last, so the folder is inspected only once the exit code and the message have
        // matched.
        m.Left(_folder.Path);
    }

    // Stands for the byte 0xFF, which is not UTF-8, in an argument.
    private const string ByteFF = "<0xFF>";

    // A process's arguments are strings, sent as UTF-8: an argument with the byte 0xFF in it is made by sh's
    // printf instead ("\377"), which hands the game the byte itself (headless only).
    private static AppProcess.Result RunWithRawBytes(bool window, string[] args)
    {
        // Without the marker no shell is involved and the arguments go to the process unchanged.
        if (!args.Any(a => a.Contains(ByteFF, StringComparison.Ordinal))) return AppProcess.Run(window, args);
        // An argument ending in a, the marker and b becomes "$(printf '…a\377b')", and the others
        // are put in single quotes. Arguments must therefore contain no single quote, and a marked
        // one no percent sign, which printf would read as a format.
        string[] quoted = [.. args.Select(a => a.Contains(ByteFF, StringComparison.Ordinal) ? $"\"$(printf '{a.Replace(ByteFF, "\\377", StringComparison.Ordinal)}')\"" : $"'{a}'")];
        // The final "sh" fills $0, so whatever follows it becomes "$@". With exec the shell is
        // replaced by that command, so the exit code is the command's own.
        return AppProcess.RunUnder(["sh", "-c", $"exec \"$@\" {string.Join(' ', quoted)}", "sh"], window);
    }

    [Fact]
    public void Mute_NeverOpensTheSoundDevice()
    {
        AppProcess.Result r = AppProcess.Run(true, "--scene", "dev_backend", "--frames", "3", "--mute", "--data-dir", _folder.Path);
        // Passing stderr as the message shows the reason when the run itself fails.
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
        // The list pattern matches an array of exactly one element with this text, so the test
        // passes with or without a sound card, and any extra line fails it.
        Assert.True(lines.Length == 0 || lines is ["sleetfold: no sound device could be opened; the game runs silent."], r.StdErr);
        Assert.DoesNotContain("AUDIO", r.StdOut);
    }
}
