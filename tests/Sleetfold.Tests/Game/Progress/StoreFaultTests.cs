/*
 * Drives ProgressStore over damaged or blocked save files and checks what it reports and leaves
 * behind. The table pairs a fault name with delegates that plant the fault and inspect the result,
 * plus the expected texts; the theory looks a case up by name, plants it, lists the folder, plays,
 * then compares. Error output and notices reach the assertions through the writer and board handed
 * to StoreReports. Planting must come before the listing, and the listing before play, or the
 * closing check for stray files could not tell planted entries from new ones.
 */
using System.Runtime.Versioning;
using Sleetfold.Engine.Platform;
using Sleetfold.Engine.Platform.Files;
using Sleetfold.Game.Progress;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Game.Progress;

/// <summary>
/// What the player sees, and what is left on disk, when a save file is in a bad way. Each case plants one
/// fault, then plays as a player would: the menu shows the value, a round earns coins (or sets a record),
/// and another round does it again.
/// </summary>
[SupportedOSPlatform("linux")]
public sealed class StoreFaultTests : IDisposable
{
    private const string Money = StoreFileNames.Money, Best = StoreFileNames.BestScore;

    /// <summary>
    /// xUnit builds a new instance for every theory case, so the folder, the error text and the
    /// notices start out fresh and one case's fault cannot colour the next.
    /// </summary>
    private readonly TempFolder _folder = new();
    private readonly StringWriter _errors = new();
    private readonly NoticeBoard _notices = new();

    public void Dispose()
    {
        // Cases that close the folder to writing open it again, so it can be removed as any user.
        File.SetUnixFileMode(_folder.Path, (UnixFileMode)0b111_101_101);
        _folder.Dispose();
    }

    /// <param name="File">The store file the fault is in.</param>
    /// <param name="Plant">Puts the fault in place, given the file's path.</param>
    /// <param name="Shows">What the menu shows before playing (the balance, or the best score).</param>
    /// <param name="AfterTwoRounds">What the run shows after earning 8 coins twice (or scoring 40, then 30).</param>
    /// <param name="Terminal">What the single line on stderr says; null when nothing is printed.</param>
    /// <param name="Notice">What the window's notices say; null when none shows.</param>
    /// <param name="OnDisk">What is left in the file (or in its place) afterwards.</param>
    public sealed record Fault(string File, Action<string> Plant, string Shows, string AfterTwoRounds,
        string? Terminal, string? Notice, Action<string> OnDisk, bool AsOrdinaryUser = false);

    /// <summary>
    /// Shared by the cases, so the entries hold no state: the delegates work from the path they are
    /// given, which lies in the running case's own folder.
    /// </summary>
    private static readonly Dictionary<string, Fault> Faults = new()
    {
        ["permission denied"] = new(Money, path =>
            {
                File.WriteAllText(path, "1500");
                File.SetUnixFileMode(path, UnixFileMode.None);
                // A folder anyone may write to: only the file itself is out of reach.
                File.SetUnixFileMode(Path.GetDirectoryName(path)!, (UnixFileMode)0b111_111_111);
            },
            Shows: "0", AfterTwoRounds: "16",
            Terminal: "(permission denied); playing with its default and leaving the file as it is",
            Notice: "Could not save your coins: the saved file cannot be read.",
            OnDisk: path =>
            {
                // The mode is checked first because the next line changes it; without read
                // permission restored, a run without root could not look inside. The untouched
                // 1500 shows that the balance of 16 stayed in memory.
                Assert.Equal(UnixFileMode.None, File.GetUnixFileMode(path));
                File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
                Assert.Equal("1500", File.ReadAllText(path));
            },
            AsOrdinaryUser: true),
        ["a read-only folder"] = new(Money, path =>
            {
                File.WriteAllText(path, "1500");
                // Mode 555 lets anyone list and enter the folder but not add, rename or delete
                // entries. The file stays readable, so play starts from 1500 and reaches 1500 + 8
                // + 8 = 1516 in memory while the disk keeps 1500.
                File.SetUnixFileMode(Path.GetDirectoryName(path)!, (UnixFileMode)0b101_101_101);
            },
            Shows: "1500", AfterTwoRounds: "1516",
            Terminal: "(permission denied); playing on, and trying again at its next save",
            Notice: "Could not save your coins: the save folder cannot be written.",
            OnDisk: path => Assert.Equal("1500", File.ReadAllText(path)),
            AsOrdinaryUser: true),
        ["a folder in its place"] = new(Money, path => Directory.CreateDirectory(Path.Combine(path, "inside")),
            Shows: "0", AfterTwoRounds: "16", Terminal: "(it is a folder)", Notice: "Could not read your saved coins; the file is left as it is.",
            OnDisk: path => Assert.True(Directory.Exists(Path.Combine(path, "inside")))),
        ["a named pipe"] = new(Money, Posix.MakeFifo,
            Shows: "0", AfterTwoRounds: "16", Terminal: "(it is not a regular file)", Notice: "Could not save your coins: the saved file cannot be read.",
            OnDisk: path => Assert.Equal(0, new FileInfo(path).Length)),
        ["a huge sparse file"] = new(Money, path =>
            {
                using var file = new FileStream(path, FileMode.CreateNew);
                // Extends the file without writing its data, so a length far above the 4096-byte
                // limit costs almost no disk space where sparse files are supported.
                file.SetLength(1_200_000_000);
            },
            Shows: "0", AfterTwoRounds: "16", Terminal: "(it is larger than 4096 bytes)", Notice: "Could not save your coins: the saved file cannot be read.",
            OnDisk: path => Assert.Equal(1_200_000_000, new FileInfo(path).Length)),
        ["an endless file"] = new(Money, path => File.CreateSymbolicLink(path, "/dev/zero"),
            Shows: "0", AfterTwoRounds: "16", Terminal: "(it is not a regular file)", Notice: "Could not save your coins: the saved file cannot be read.",
            OnDisk: path => Assert.Equal("/dev/zero", new FileInfo(path).LinkTarget)),
        ["garbage"] = new(Money, path => File.WriteAllBytes(path, [0x31, 0x00, 0xFF, 0x35, 0x0A, 0x7A]),
            Shows: "0", AfterTwoRounds: "16", Terminal: null, Notice: null,
            OnDisk: path =>
            {
                Assert.Equal("16", File.ReadAllText(path));
                // Compared as bytes because 0xFF is never valid in UTF-8; read as text it would be
                // replaced, and the check would not prove an exact copy.
                Assert.Equal([0x31, 0x00, 0xFF, 0x35, 0x0A, 0x7A], File.ReadAllBytes(path + ".bad"));
            }),
        ["garbage, and a folder where it would be kept"] = new(Money, path =>
            {
                File.WriteAllText(path, "12.5");
                // Occupies the name under which the rejected text would be kept, so the save has
                // to be given up: replacing 12.5 without a copy would lose it.
                Directory.CreateDirectory(path + ".bad");
            },
            Shows: "0", AfterTwoRounds: "16", Terminal: "(its old text, which is not a value, must first be kept as ",
            Notice: "Could not save your coins: something that is not a file is in the way.",
            OnDisk: path =>
            {
                Assert.Equal("12.5", File.ReadAllText(path));
                Assert.True(Directory.Exists(path + ".bad"));
            }),
        ["a best score of NaN"] = new(Best, path => File.WriteAllText(path, StoredValueCipher.Default.Encode("NaN")),
            Shows: "0", AfterTwoRounds: "40", Terminal: null, Notice: null,
            OnDisk: path =>
            {
                // The best is 40 although the last round scored 30. No number compares greater
                // than NaN, so a NaN accepted as the best could not be beaten by a plain
                // comparison.
                Assert.Equal("40", StoredValueCipher.Default.Decode(File.ReadAllText(path)));
                Assert.Equal("NaN", StoredValueCipher.Default.Decode(File.ReadAllText(path + ".bad")));
            }),
        ["a best score of Infinity"] = new(Best, path => File.WriteAllText(path, StoredValueCipher.Default.Encode("Infinity")),
            Shows: "0", AfterTwoRounds: "40", Terminal: null, Notice: null,
            OnDisk: path => Assert.Equal("40", StoredValueCipher.Default.Decode(File.ReadAllText(path)))),
        ["bad Base64"] = new(Best, path => File.WriteAllText(path, "@@not*base64@@"),
            Shows: "0", AfterTwoRounds: "40", Terminal: null, Notice: null,
            OnDisk: path =>
            {
                Assert.Equal("40", StoredValueCipher.Default.Decode(File.ReadAllText(path)));
                Assert.Equal("@@not*base64@@", File.ReadAllText(path + ".bad"));
            }),
        ["a link at the temporary name"] = new(Money, path =>
            {
                File.WriteAllText(path, "1500");
                File.WriteAllText(path + ".victim", "precious");
                // Play hands out the tag "planted" first, so the store's first temporary name is
                // meant to meet this link. Opening it for writing would follow the link and
                // overwrite the victim.
                File.CreateSymbolicLink(path + ".planted.tmp", path + ".victim");
            },
            Shows: "1500", AfterTwoRounds: "1516", Terminal: null, Notice: null,
            OnDisk: path =>
            {
                Assert.Equal("1516", File.ReadAllText(path));
                Assert.Equal("precious", File.ReadAllText(path + ".victim"));
                Assert.Equal(path + ".victim", new FileInfo(path + ".planted.tmp").LinkTarget);
            }),
        ["a folder at the temporary name"] = new(Money, path =>
            {
                File.WriteAllText(path, "1500");
                Directory.CreateDirectory(path + ".planted.tmp");
            },
            Shows: "1500", AfterTwoRounds: "1516", Terminal: null, Notice: null,
            OnDisk: path =>
            {
                Assert.Equal("1516", File.ReadAllText(path));
                Assert.True(Directory.Exists(path + ".planted.tmp"));
            }),
    };

    /// <summary>
    /// Hands over plain strings, which xUnit can list as separate named cases; the delegates in a
    /// Fault could not be serialised for that.
    /// </summary>
    public static TheoryData<string> FaultNames => [.. Faults.Keys];

    [Theory]
    [MemberData(nameof(FaultNames))]
    public void Fault_IsSurvived_WithWhatThePlayerSeesAndWhatIsLeftOnDisk(string name)
    {
        Fault fault = Faults[name];
        string path = _folder.File(fault.File);
        fault.Plant(path);
        string[] planted = Entries();

        string shows = "", after = "";
        // A local function, so that the same steps can run directly or under another user; results
        // come back through the captured shows and after, and the assertions stay outside.
        void Play()
        {
            // The first temporary name is the planted one; every later one is fresh.
            int tags = 0;
            var folder = new SaveFolder(_folder.Path, new StoreReports(_errors, _notices))
            {
                TempTags = () => tags++ == 0 ? "planted" : AtomicFile.NewTag(),
            };
            var store = new ProgressStore(folder);
            if (fault.File == Money)
            {
                shows = Text(store.GetMoney());
                store.AddMoney(8);
                after = Text(store.AddMoney(8));
            }
            else
            {
                shows = Text(store.LoadBestScoreOrPlain());
                store.SaveBestScore(40f);
                store.SaveBestScore(30f);
                after = Text(store.LoadBestScore());
            }
        }
        // Root passes permission checks whatever the mode bits say, so the permission faults would
        // not bite if the tests ran as root.
        if (fault.AsOrdinaryUser) Posix.AsOrdinaryUser(Play);
        else Play();

        Assert.Equal(fault.Shows, shows);
        Assert.Equal(fault.AfterTwoRounds, after);
        string[] lines = _errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // Two saves run in a case, yet one line at most may appear, so a repeated failure must not
        // be printed again. Single runs before lines[0] is read, so an empty list fails there with
        // a clear message.
        if (fault.Terminal is null) Assert.Empty(lines);
        else Assert.True(Assert.Single(lines).Contains(path + " " + fault.Terminal, StringComparison.Ordinal), lines[0]);
        // Looks for the text among the notices shown, so further notices do not fail a case; with
        // none expected, the count must be 0.
        if (fault.Notice is null) Assert.Equal(0, _notices.Count);
        else Assert.Contains(fault.Notice, Enumerable.Range(0, _notices.Count).Select(i => _notices[i].Text));
        fault.OnDisk(path);

        // Nothing of ours is left behind: only what was planted, the file and its kept-aside copy.
        string[] left = Entries().Except(planted).ToArray();
        // Except compares names, so a planted entry that was changed in place passes here and is
        // left to OnDisk.
        Assert.All(left, entry => Assert.True(entry == Path.GetFileName(path) || entry == Path.GetFileName(path) + ".bad", $"stray {entry}"));
    }

    private string[] Entries() => [.. Directory.GetFileSystemEntries(_folder.Path).Select(e => Path.GetFileName(e)!)];

    private static string Text(float v) => v.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
