/*
 * Checks the controls part of the settings at two levels. Some tests start whole engines on one
 * temporary folder, where a later run has to find what an earlier one stored through
 * SettingsStore. The others call SettingsText.Read and Write directly on strings, where the out
 * flag tells whether the text was taken without a refused line. Line names count players from 1
 * while the code counts from 0, so "p1_" is player 0.
 */
using Sleetfold.Content;
using Sleetfold.Engine;
using Sleetfold.Engine.Input;
using Sleetfold.Engine.Platform;
using Sleetfold.Game.Controls;
using Sleetfold.Game.Progress;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Game.Controls;

/// <summary>The players' chosen controls in "settings.ini": kept into the next run, and a bad line's binding back on its default.</summary>
public sealed class ControlsFileTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// A new engine on the same folder stands for restarting the game: only what reached the disk
    /// carries over from one call to the next.
    /// </summary>
    private GameEngine NewRun() => GameSetup.CreateEngine(new GameOptions(_folder.Path, Seed: 1));

    [Fact]
    public void ChosenKeysAndButtons_ReachTheInputAtOnce_AndAreThePlayersControlsInTheNextRun()
    {
        GameEngine first = NewRun();
        SettingsStore.For(first.Services).Update(s => s with
        {
            Controls = s.Controls.WithKey(0, PlayerAction.Block, Key.B).WithPad(1, PlayerAction.Duck, PadButton.West),
        });
        // The engine's input takes the action as a plain int, hence the cast. Comparing the whole
        // binding also shows that changing the key left both pad buttons alone.
        Assert.Equal(new InputBinding(Key.B, PadButton.RightTrigger, AltPad: PadButton.RightShoulder), first.Input.Player(0).Binding((int)PlayerAction.Block));

        GameEngine second = NewRun();
        Assert.Equal(Key.B, Players.Of(second.Input, 0).Binding(PlayerAction.Block).Key);
        Assert.Equal(new InputBinding(Key.N, PadButton.West), Players.Of(second.Input, 1).Binding(PlayerAction.Duck));
        // Everything else as it was.
        Assert.Equal(DefaultControls.Of(0, PlayerAction.Duck), Players.Of(second.Input, 0).Binding(PlayerAction.Duck));
        Assert.Equal(DefaultControls.Of(1, PlayerAction.Block), Players.Of(second.Input, 1).Binding(PlayerAction.Block));
    }

    /// <summary>
    /// A known name with an unusable value clears the flag: a menu key, a taken key or button, or a
    /// word that is no key. An unknown player or action, as in p3_block_key or p1_kick_key, is
    /// passed over and the flag stays true.
    /// </summary>
    [Theory]
    [InlineData("p1_block_key = b\n", Key.B, true)]
    [InlineData("P1_BLOCK_KEY = B\n", Key.B, true)]
    [InlineData("p1_block_key = enter\n", Key.Space, false)]
    [InlineData("p1_block_key = s\n", Key.Space, false)]
    [InlineData("p1_block_key = h\n", Key.Space, false)]
    [InlineData("p1_block_key = banana\n", Key.Space, false)]
    [InlineData("p1_block_key = 7\n", Key.Space, false)]
    [InlineData("p1_block_key = none\n", Key.Space, false)]
    [InlineData("p1_block_pad = south\n", Key.Space, false)]
    [InlineData("p3_block_key = b\n", Key.Space, true)]
    [InlineData("p1_kick_key = b\n", Key.Space, true)]
    // A key the first line takes from an action that a later line moves elsewhere collides with nothing.
    [InlineData("p1_block_key = s\np1_lean_back_key = x\n", Key.S, true)]
    public void ControlsLines_AreTakenOneByOne_ABadOrCollidingOneGivesItsDefault(string text, Key block, bool whole)
    {
        GameSettings s = SettingsText.Read(text, out bool isWhole);
        Assert.Equal(block, s.Controls.Binding(0, PlayerAction.Block).Key);
        Assert.Equal(whole, isWhole);
        // Whatever the text held, the resulting set must be free of clashes, so collisions have to
        // be judged on the outcome of all lines and not as each is read.
        Assert.False(ControlClash.HasAny(s.Controls, out _, out _));
    }

    [Fact]
    public void WrittenControls_ReadBackAsTheSame_AndDefaultsWriteNoLine()
    {
        Assert.DoesNotContain("p1_", SettingsText.Write(GameSettings.Defaults), StringComparison.Ordinal);
        // These choices must not collide with other bindings, or the reader would put them back on
        // their defaults and the round trip would fail.
        ControlSet set = ControlSet.Defaults.WithKey(1, PlayerAction.Uppercut, Key.Digit9).WithPad(0, PlayerAction.Shoot, PadButton.West)
            .WithKey(0, PlayerAction.SaveHighLeft, Key.LeftShift);
        var settings = GameSettings.Defaults with { MusicVolume = 30, Controls = set };
        // Read builds a separate object, so this equality rests on settings comparing by value,
        // controls included.
        Assert.Equal(settings, SettingsText.Read(SettingsText.Write(settings), out bool whole));
        Assert.True(whole);
    }

    [Fact]
    public void AFileWithABadControlsLine_IsKeptAsideWhenTheNextChangeReplacesIt()
    {
        // Player 1's Straight asks for a menu key and is refused, while the music and hook lines
        // are good. The file must be written before the engine starts.
        const string text = "music = 55\np2_straight_key = escape\np2_hook_leftward_key = z\n";
        _folder.Write(SettingsStore.FileName, text);
        GameEngine run = NewRun();
        Assert.Equal(DefaultControls.Of(1, PlayerAction.Straight), Players.Of(run.Input, 1).Binding(PlayerAction.Straight));
        Assert.Equal(Key.Z, Players.Of(run.Input, 1).Binding(PlayerAction.HookLeftward).Key);

        Assert.True(SettingsStore.For(run.Services).Update(s => s with { EffectsVolume = 10 }));
        Assert.Equal(text, _folder.Read(SettingsStore.FileName + SaveFolder.KeptAsideSuffix));
        // Only the effects volume was changed, so Z and 55 here show that the good lines were
        // carried into the new file while the refused one was dropped.
        GameSettings now = SettingsText.Read(_folder.Read(SettingsStore.FileName)!, out bool whole);
        Assert.True(whole);
        Assert.Equal(Key.Z, now.Controls.Binding(1, PlayerAction.HookLeftward).Key);
        Assert.Equal(55, now.MusicVolume);
    }
}
