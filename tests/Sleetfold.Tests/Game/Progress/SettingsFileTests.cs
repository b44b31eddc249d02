/*
 * Covers settings from text to running engine. SettingsText turns settings into lines and back,
 * SettingsStore keeps the current value and saves it, and a new engine on the same folder stands
 * for the next run. Such runs share only the folder, so whatever the second one knows came from
 * the file. Damage costs as little as possible: a bad line falls back to its own default, and the
 * damaged file is kept aside when a save replaces it.
 */
using System.Runtime.Versioning;
using Sleetfold.Content;
using Sleetfold.Engine;
using Sleetfold.Engine.Audio;
using Sleetfold.Engine.Platform;
using Sleetfold.Game.Progress;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Game.Progress;

/// <summary>The settings file: what it reads as, what a bad one gives, and that a change lasts into the next run.</summary>
public sealed class SettingsFileTests : IDisposable
{
    /// <summary>
    /// Inside this class the name File means this constant and hides System.IO.File, so the tests
    /// read and write through TempFolder.
    /// </summary>
    private const string File = SettingsStore.FileName;
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    private GameEngine NewRun() => GameSetup.CreateEngine(new GameOptions(_folder.Path, Seed: 1));

    private static GameSettings SettingsOf(GameEngine engine) => SettingsStore.For(engine.Services).Current;

    [Fact]
    public void AChange_IsSavedAppliedAtOnce_AndReadBackByTheNextRun()
    {
        GameEngine first = NewRun();
        var store = SettingsStore.For(first.Services);
        Assert.Equal(GameSettings.Defaults, store.Current);
        var chosen = new GameSettings
        {
            MusicVolume = 35, EffectsVolume = 0, Fullscreen = true, WindowWidth = 1600, WindowHeight = 900, WindowPosition = (40, -12),
            DodgeView = DodgeView.Eyes, TutorialAgain = true,
        };
        Assert.True(store.Save(chosen));
        // In effect at once: the mix, and the window's requests.
        Assert.Equal(0.35f, first.Services.Mix.MusicVolume, 4);
        // Percentages become fractions in the mix: 35 gives 0.35 and 0 gives silence.
        Assert.Equal(0f, first.Services.Mix.EffectsVolume);
        Assert.Equal(true, first.Services.Window.WantsFullscreen);
        Assert.Equal((1600, 900), first.Services.Window.WantsSize);

        GameEngine second = NewRun();
        // Equality is by value, so a setting that is written but not read back would fail here.
        Assert.Equal(chosen, SettingsOf(second));
        Assert.Equal(0.35f, second.Services.Mix.MusicVolume, 4);
    }

    /// <summary>
    /// The defaults are 80 for music and 100 for effects. In "music = 140" the value is out of
    /// range, so music gives 80 and the text is not whole, yet the 70 on the next line still
    /// counts. An unknown key such as "widget" is skipped and leaves the text whole.
    /// </summary>
    [Theory]
    [InlineData("music = 40\neffects = 70\n", 40, 70, true)]
    [InlineData("# a comment\r\n  MUSIC=5  \r\n\r\n", 5, 100, true)]
    [InlineData("music = 140\neffects = 70\n", 80, 70, false)]
    [InlineData("music = -1\n", 80, 100, false)]
    [InlineData("music = loud\n", 80, 100, false)]
    [InlineData("garbage\x01\x02", 80, 100, false)]
    [InlineData("music = 20\nwidget = 3\n", 20, 100, true)]
    [InlineData("window = 10x10\n", 80, 100, false)]
    public void Lines_AreTakenOneByOne_ABadValueGivesItsDefault(string text, int music, int effects, bool whole)
    {
        GameSettings s = SettingsText.Read(text, out bool isWhole);
        Assert.Equal(music, s.MusicVolume);
        Assert.Equal(effects, s.EffectsVolume);
        Assert.Equal(whole, isWhole);
        Assert.Equal(whole, SettingsText.IsWhole(text));
    }

    [Fact]
    public void WrittenText_ReadsBackAsTheSameSettings()
    {
        var s = new GameSettings { MusicVolume = 0, Fullscreen = true, WindowWidth = 800, WindowHeight = 600, DodgeView = DodgeView.Eyes };
        Assert.Equal(s, SettingsText.Read(SettingsText.Write(s), out bool whole));
        Assert.True(whole);
        // The position is optional: the first round trip leaves it unset, and this one checks that
        // a negative coordinate survives.
        Assert.Equal(s with { WindowPosition = (-5, 7) }, SettingsText.Read(SettingsText.Write(s with { WindowPosition = (-5, 7) }), out _));
    }

    [Fact]
    public void CorruptFile_GivesTheDefaults_AndIsKeptAsideWhenTheNextChangeReplacesIt()
    {
        // One good line, one bad value and trailing garbage: only the good line should count.
        _folder.Write(File, "music = 55\nfullscreen = maybe\n\u0000\u0000");
        GameEngine run = NewRun();
        GameSettings read = SettingsOf(run);
        Assert.Equal(GameSettings.Defaults with { MusicVolume = 55 }, read);

        // Update starts from the current settings, so the 55 saved from the damaged file goes into
        // the new one. The old text must be set aside first, or the player's only copy would be
        // lost.
        Assert.True(SettingsStore.For(run.Services).Update(s => s with { EffectsVolume = 10 }));
        Assert.Equal("music = 55\nfullscreen = maybe\n\u0000\u0000", _folder.Read(File + SaveFolder.KeptAsideSuffix));
        Assert.Equal(GameSettings.Defaults with { MusicVolume = 55, EffectsVolume = 10 }, SettingsText.Read(_folder.Read(File)!, out bool whole));
        Assert.True(whole);
    }

    [Fact]
    [SupportedOSPlatform("linux")]
    public void FolderInThePlaceOfTheFile_GivesTheDefaults_SaysSoOnce_AndIsNeverWrittenOver()
    {
        Directory.CreateDirectory(_folder.File(File));
        var errors = new StringWriter();
        var folder = new SaveFolder(_folder.Path, new StoreReports(errors, new NoticeBoard()));
        var store = new SettingsStore(folder);
        Assert.Equal(GameSettings.Defaults, store.Current);
        // False reports that nothing reached the disk, while the value in memory changes
        // regardless.
        Assert.False(store.Save(GameSettings.Defaults with { MusicVolume = 1 }));
        // The run keeps the change all the same.
        Assert.Equal(1, store.Current.MusicVolume);
        Assert.True(Directory.Exists(_folder.File(File)));
        // The read and the save both meet the folder, yet only one line is written.
        Assert.Single(errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains("(it is a folder)", errors.ToString(), StringComparison.Ordinal);
    }
}
