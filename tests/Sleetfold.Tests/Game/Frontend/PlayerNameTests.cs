using Sleetfold.Content;
using Sleetfold.Engine;
using Sleetfold.Engine.Hosting;
using Sleetfold.Engine.Input;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Frontend;
using Sleetfold.Game.Progress;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Game.Frontend;

/// <summary>
/// The player's name: asked once on the menu after the first tutorial (only where the run allows a question), changed
/// in the settings, kept in its own file, and shown on the leaderboard. Played on the game's own composition.
/// </summary>
public sealed class PlayerNameTests
{
    /// <summary>The game as <see cref="GameSetup"/> makes it over a folder of its own.</summary>
    private sealed class NameRig : IDisposable
    {
        public NameRig(TempFolder folder, bool askName, string? name = null)
        {
            Folder = folder;
            Engine = GameSetup.CreateEngine(new GameOptions(folder.Path, Seed: 3, Offline: true, AskName: askName, Name: name));
            Driver = new HeadlessDriver(Engine);
        }

        public TempFolder Folder { get; }
        public GameEngine Engine { get; }
        public HeadlessDriver Driver { get; }

        public bool PromptOpen => Driver.Find(NamePrompt.PanelName) is { } panel && panel.ActiveInHierarchy && panel.RequireComponent<NamePrompt>().IsOpen;

        /// <summary>The name on the leaderboard's player's row (the top rows or the line under them), once it has filled.</summary>
        public string BoardName()
        {
            Driver.LoadScene("Leaderboard");
            Driver.Step();
            var table = Driver.Get<Table>(SharedNames.Camera);
            Assert.True(Driver.RunUntilReal(() => table.Filled, WorkerReplies.Timeout));
            for (int r = 1; r <= 8; r++)
            {
                var name = Driver.Get<UIText>("na_" + r);
                if (name.Color == Table.Salmon) return name.Text;
            }
            return Driver.Get<UIText>("you_na").Text;
        }

        public void Dispose() => Engine.Shutdown();
    }

    [Fact]
    public void ANewPlayer_IsAskedAfterTheTutorial_TypesAName_AndTheBoardShowsIt_AndIsNotAskedAgain()
    {
        using var folder = new TempFolder();
        using (var rig = new NameRig(folder, askName: true))
        {
            var d = rig.Driver;
            d.LoadScene(SceneNames.Menu);
            Assert.True(d.RunUntil(() => d.ActiveSceneName == SceneNames.Tutorial, 1f));
            d.RunSeconds(3f);
            d.PressKey(Key.Escape);
            Assert.True(d.RunUntil(() => d.ActiveSceneName == SceneNames.Menu, 1f));
            Assert.False(rig.PromptOpen);
            // The question comes with the start view, once the cover has lifted.
            Assert.True(d.RunUntil(() => rig.PromptOpen, 4f));

            // Typed as the keyboard types it: a slip taken back with Backspace (which must not close the panel),
            // a space that presses nothing, and Enter to keep it.
            d.TypeText("Ann");
            d.PressKey(Key.Backspace);
            d.TypeText("nie Q");
            Assert.True(rig.PromptOpen);
            Assert.Equal("Annie Q|", d.Get<UIText>(NamePrompt.FieldName + "_Text").Text);
            d.PressKey(Key.Enter);
            Assert.False(rig.PromptOpen);
            Assert.Equal("Annie Q", folder.Read(PlayerName.FileName));
            Assert.Equal("Annie Q", rig.BoardName());

            d.LoadScene(SceneNames.Menu);
            d.RunSeconds(4f);
            Assert.False(rig.PromptOpen);
        }
        // A later run keeps the name and asks nothing.
        using (var again = new NameRig(folder, askName: true))
        {
            again.Driver.LoadScene(SceneNames.Menu);
            again.Driver.RunSeconds(4f);
            Assert.False(again.PromptOpen);
            Assert.Equal("Annie Q", again.BoardName());
        }
    }

    [Fact]
    public void OkByThePointer_WithNothingTyped_KeepsTheDefault_SoTheQuestionIsAnsweredOnce()
    {
        using var folder = new TempFolder();
        folder.Write(StoreFileNames.FirstStart, "777");
        using var rig = new NameRig(folder, askName: true);
        var d = rig.Driver;
        d.LoadScene(SceneNames.Menu);
        Assert.True(d.RunUntil(() => rig.PromptOpen, 4f));
        // The panel covers the menu: a tap on PLAY's place reaches the dimmer, not the button.
        d.Tap(MenuLayout.PlayButton);
        Assert.Equal(0, d.Get<MenuCameraSimple>(SharedNames.Camera).interfacePosition);
        d.Tap(NamePrompt.OkName);
        Assert.False(rig.PromptOpen);
        Assert.Equal(PlayerName.Default, folder.Read(PlayerName.FileName));
        Assert.Equal(PlayerName.Default, rig.BoardName());
    }

    [Theory]
    [InlineData(false, null, "Player")]
    [InlineData(true, "Zed", "Zed")]
    public void AHeadlessOrScriptedRun_OrANameGivenAhead_IsNeverAsked(bool askName, string? given, string shown)
    {
        using var folder = new TempFolder();
        folder.Write(StoreFileNames.FirstStart, "777");
        using var rig = new NameRig(folder, askName, given);
        rig.Driver.LoadScene(SceneNames.Menu);
        rig.Driver.RunSeconds(4f);
        Assert.False(rig.PromptOpen);
        // The menu is the player's at once: PLAY opens the game choice.
        rig.Driver.Tap(MenuLayout.PlayButton);
        Assert.Equal(1, rig.Driver.Get<MenuCameraSimple>(SharedNames.Camera).interfacePosition);
        Assert.Equal(shown, rig.BoardName());
    }

    [Fact]
    public void TheSettings_ChangeTheName_AndTheBoardFollows()
    {
        using var folder = new TempFolder();
        folder.Write(StoreFileNames.FirstStart, "777");
        folder.Write(PlayerName.FileName, "Old Name");
        using var rig = new NameRig(folder, askName: true);
        var d = rig.Driver;
        d.LoadScene(SceneNames.Menu);
        d.RunSeconds(4f);
        d.Tap(MenuLayout.SettingsButton);
        d.Step();
        Assert.Equal("Old Name", d.Get<UIText>("SettingsName_Text").Text);
        d.Tap("SettingsName");
        Assert.True(rig.PromptOpen);
        Assert.Equal("Old Name|", d.Get<UIText>(NamePrompt.FieldName + "_Text").Text);
        for (int i = 0; i < "Name".Length; i++) d.PressKey(Key.Backspace);
        d.TypeText("Hat");
        // Escape leaves the question keeping what was typed; the settings stay open beneath.
        d.PressKey(Key.Escape);
        Assert.False(rig.PromptOpen);
        Assert.NotNull(rig.Engine.Overlay);
        Assert.Equal("Old Hat", d.Get<UIText>("SettingsName_Text").Text);
        d.Tap("SettingsDone");
        Assert.Null(rig.Engine.Overlay);
        Assert.Equal("Old Hat", folder.Read(PlayerName.FileName));
        Assert.Equal("Old Hat", rig.BoardName());
    }

    [Theory]
    [InlineData("  Ann   Lee  ", "Ann Lee")]
    [InlineData("<b>Zoë</b>", "bZoëb")]
    [InlineData("ABCDEFGHIJKLMNOPQRST", "ABCDEFGHIJKLMNOP")]
    [InlineData("\t\n", null)]
    [InlineData("☃☃", null)]
    [InlineData("☃ Ann", "Ann")]
    [InlineData("Àxÿ", "Àxÿ")]
    [InlineData("2×3÷4", "234")]
    public void AName_KeepsWhatTheFontsDraw_WithinItsLength(string typed, string? kept) => Assert.Equal(kept, PlayerName.Clean(typed));

    [Fact]
    public void AFileWithNoName_ReadsAsNone_AndIsKeptAsideWhenTheNameIsGiven()
    {
        using var folder = new TempFolder();
        folder.Write(PlayerName.FileName, "☃");
        var name = new PlayerName(new ProgressStore(folder.Path).Folder) { AskOnFirstStart = true };
        Assert.Null(name.Stored);
        Assert.True(name.ShouldAsk);
        Assert.True(name.Save("Ice"));
        Assert.Equal("Ice", folder.Read(PlayerName.FileName));
        Assert.Equal("☃", folder.Read(PlayerName.FileName + SaveFolder.KeptAsideSuffix));
    }
}
