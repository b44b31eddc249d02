/*
 * Asks ControlClash whether a key or pad button wanted for one player's action is already taken,
 * and expects either the Clash naming its holder or null for free. The questions are put to the
 * default controls, or to a set derived from them with WithKey or WithPad, so a changed default
 * can change the expected answers. Players are numbered from 0. Keys are compared across both
 * players, pad buttons only within one player's own pad.
 */
using Sleetfold.Engine.Input;
using Sleetfold.Game.Controls;

namespace Sleetfold.Tests.Game.Controls;

/// <summary>Which keys and buttons two bindings may not share, and the default controls of both players sharing none.</summary>
public sealed class ControlClashTests
{
    [Fact]
    public void TheDefaults_OfBothPlayers_ShareNoKeyOrButtonWhereTheyAreLiveTogether_AndTheTableFollowsTheActions()
    {
        // Entry i must describe the action whose numeric value is i, so an action inserted into
        // the enum has to go to the same place in the table.
        for (int i = 0; i < ActionTable.Count; i++) Assert.Equal((PlayerAction)i, ActionTable.All[i].Action);
        var clashes = new List<string>();
        for (int p = 0; p < InputState.MaxPlayers; p++)
        {
            foreach (ActionInfo info in ActionTable.All)
            {
                InputBinding b = DefaultControls.Of(p, info.Action);
                // An unset alternative goes through the same check, so it has to count as free,
                // not as shared with other unset ones.
                foreach (Key k in new[] { b.Key, b.AltKey })
                    if (ControlClash.OfKey(ControlSet.Defaults, p, info.Action, k) is { } c) clashes.Add($"{p} {info.Action} {k}: {c}");
                foreach (PadButton pad in new[] { b.Pad, b.AltPad })
                    if (ControlClash.OfPad(ControlSet.Defaults, p, info.Action, pad) is { } c) clashes.Add($"{p} {info.Action} {pad}: {c}");
            }
        }
        Assert.Empty(clashes);
    }

    [Theory]
    [InlineData(1, PlayerAction.SkateUp, Key.W, 0, PlayerAction.SkateUp)]
    [InlineData(0, PlayerAction.Camera, Key.J, 1, PlayerAction.SkateLeft)]
    [InlineData(1, PlayerAction.Block, Key.Space, 0, PlayerAction.Block)]
    [InlineData(0, PlayerAction.Straight, Key.P, 1, PlayerAction.Pause)]
    [InlineData(0, PlayerAction.SaveLowRight, Key.C, 0, PlayerAction.ShotCamera)]
    public void AKey_CollidesWithAnyPlayersBindingLiveAtTheSameTime(int player, PlayerAction action, Key key, int withPlayer, PlayerAction with) =>
        Assert.Equal(new Clash(withPlayer, with, MenuKey: false), ControlClash.OfKey(ControlSet.Defaults, player, action, key));

    [Theory]
    [InlineData(0, PlayerAction.Block, Key.Q)]
    [InlineData(0, PlayerAction.Pause, Key.Escape)]
    [InlineData(1, PlayerAction.PracticeShoot, Key.Q)]
    [InlineData(0, PlayerAction.Uppercut, Key.Down)]
    public void AKey_UsedOnlyInOtherGames_OrTheActionsOwn_CollidesWithNothing(int player, PlayerAction action, Key key) =>
        Assert.Null(ControlClash.OfKey(ControlSet.Defaults, player, action, key));

    [Fact]
    public void TheMenusKeys_GoToNoOtherAction_AndAMovedKeyIsFreeForAnother()
    {
        // With MenuKey true the clash carries the player and action that were asked about, not
        // another holder of the key.
        Assert.Equal(new Clash(1, PlayerAction.Block, MenuKey: true), ControlClash.OfKey(ControlSet.Defaults, 1, PlayerAction.Block, Key.Enter));
        // Escape is free to player 0's Pause in the theory above but a menu key to player 1's, so
        // the exemption depends on the player as well as the action.
        Assert.True(ControlClash.OfKey(ControlSet.Defaults, 1, PlayerAction.Pause, Key.Escape)?.MenuKey);
        ControlSet moved = ControlSet.Defaults.WithKey(0, PlayerAction.LeanBack, Key.X);
        // S is player 0's default for LeanBack. With LeanBack moved to X, S is free for Block, and
        // X is now taken for player 1 too.
        Assert.Null(ControlClash.OfKey(moved, 0, PlayerAction.Block, Key.S));
        Assert.Equal(new Clash(0, PlayerAction.LeanBack, false), ControlClash.OfKey(moved, 1, PlayerAction.Duck, Key.X));
    }

    [Theory]
    [InlineData(0, PlayerAction.Block, PadButton.South, PlayerAction.Duck)]
    [InlineData(1, PlayerAction.Block, PadButton.LeftShoulder, PlayerAction.LeanBack)]
    [InlineData(0, PlayerAction.SaveHighLeft, PadButton.South, PlayerAction.ShotCamera)]
    [InlineData(1, PlayerAction.Camera, PadButton.Start, PlayerAction.Pause)]
    public void APadButton_CollidesOnlyWithinItsPlayersOwnPad(int player, PlayerAction action, PadButton button, PlayerAction with)
    {
        Assert.Equal(new Clash(player, with, false), ControlClash.OfPad(ControlSet.Defaults, player, action, button));
        // The other player's pad is their own: the same button there collides with nothing of this player's.
        ControlSet elsewhere = ControlSet.Defaults.WithPad(player, with, PadButton.LeftStick);
        Assert.Null(ControlClash.OfPad(elsewhere, player, action, button));
    }
}
