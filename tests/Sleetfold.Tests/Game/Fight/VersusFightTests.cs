using Sleetfold.Content.Figures.Animators;
using Sleetfold.Content.Scenes.Fight;
using Sleetfold.Engine.Hosting;
using Sleetfold.Engine.Input;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Controls;
using Sleetfold.Game.Modes.Fight;
using Sleetfold.Game.Progress;

namespace Sleetfold.Tests.Game.Fight;

/// <summary>The versus fight: player 2 on their own keys in the rival's place, the first knock-out wins, no coins.</summary>
public sealed class VersusFightTests
{
    private static FightRig Versus(out StringWriter results, int fightsBefore = 0)
    {
        var rig = new FightRig(load: false, fightsBefore: fightsBefore);
        results = new StringWriter();
        rig.Engine.Services.Set(new ResultLog(results));
        rig.Driver.LoadScene(SceneNames.FightVersus);
        rig.Driver.Step();
        rig.Driver.RunSeconds(FightRig.EntrySeconds);
        return rig;
    }

    private static Key KeyOf(int player, PlayerAction action) => DefaultControls.Of(player, action).Key;

    // Each winner's straights from their own keys, on a loser with little health left; then the choice the result offers.
    [Theory]
    [InlineData(1, VersusFightScene.Rematch, SceneNames.FightVersus)]
    [InlineData(2, VersusFightScene.Menu, SceneNames.Menu)]
    public void TheFirstKnockOut_NamesItsWinner_PaysNothing_AndOffersARematchOrTheMenu(int winner, string choice, string next)
    {
        using FightRig rig = Versus(out StringWriter results);
        HeadlessDriver d = rig.Driver;
        (winner == 1 ? rig.EnemyHealth : rig.PlayerHealth).Value = 0.05f;
        Key straight = KeyOf(winner - 1, PlayerAction.Straight);
        Assert.True(d.RunUntil(() =>
        {
            d.PressKey(straight);
            return rig.Box.IsDecided;
        }, 4f), $"player {winner}'s straights knocked nobody out");

        Assert.Equal(winner == 1 ? UIBox.PlayerOneWinsText : UIBox.PlayerTwoWinsText, rig.Box.ResultText);
        Assert.Equal($"result: {SceneNames.FightVersus} outcome=win coins=0 winner={winner}", results.ToString().Trim());
        Assert.Null(rig.Folder.Read(StoreFileNames.Money));
        // Not one of the first player's fights against the CPU: the count that picks the next rival stays.
        Assert.Equal("0", rig.Folder.Read(StoreFileNames.FightsFinished));
        // No way out of its own: the players choose.
        d.RunSeconds(UIBox.ResultSeconds + 1f);
        Assert.Equal(SceneNames.FightVersus, d.ActiveSceneName);
        Assert.Null(rig.Box.ExitTarget);
        Scene before = d.Scene;
        d.Tap(choice);
        Assert.True(d.RunUntil(() => d.Scene != before && d.ActiveSceneName == next, 2f));
        Assert.Null(rig.Folder.Read(StoreFileNames.Money));
    }

    // However many fights the first player has had against the CPU (the sixth on meets a tougher rival), the second
    // player stands in the rival's place as an equal, and the lesson of the first fight does not show.
    [Theory]
    [InlineData(0)]
    [InlineData(9)]
    public void PlayerTwo_MeetsPlayerOneAsAnEqual_WhateverTheirFightsAgainstTheCpu(int fightsBefore)
    {
        using FightRig rig = Versus(out _, fightsBefore);
        Assert.Equal(RivalTuning.Standard.Health, rig.EnemyHead.Health);
        Assert.False(rig.Driver.FindRequired(FightUi.BlockLesson).ActiveInHierarchy);
    }

    // Each punch action of player 2 throws its punch with the rival; straights and uppercuts take each hand in turn.
    [Theory]
    [InlineData(PlayerAction.HookLeftward, PunchMoves.JabRight, PunchMoves.JabRight)]
    [InlineData(PlayerAction.HookRightward, PunchMoves.JabLeft, PunchMoves.JabLeft)]
    [InlineData(PlayerAction.Straight, PunchMoves.RightDirect, PunchMoves.LeftDirect)]
    [InlineData(PlayerAction.Uppercut, PunchMoves.AppercotRight, PunchMoves.AppercotLeft)]
    public void PlayerTwosPunchKeys_ThrowTheirPunches(PlayerAction action, int first, int second)
    {
        using FightRig rig = Versus(out _);
        HeadlessDriver d = rig.Driver;
        d.PressKey(KeyOf(Players.PlayerTwo, action));
        Assert.Equal(first, rig.Cpu.mainState);
        d.RunSeconds(1.2f);
        d.PressKey(KeyOf(Players.PlayerTwo, action));
        Assert.Equal(second, rig.Cpu.mainState);
    }

    [Fact]
    public void PlayerTwo_HoldsTheRivalsBlock_DodgesAndPunchesOnTheirKeys_AndTheRivalDoesNothingOfItsOwn()
    {
        using FightRig rig = Versus(out _);
        HeadlessDriver d = rig.Driver;
        int p2 = Players.PlayerTwo;

        // Left alone, the rival throws nothing and answers nothing: player 1's punches meet no rolled block or dodge.
        d.PressKey(KeyOf(Players.PlayerOne, PlayerAction.Straight));
        d.RunSeconds(5f);
        Assert.False(rig.Cpu.block);
        Assert.Equal(1f, rig.PlayerHealth.Value);
        Assert.True(rig.EnemyHealth.Value < 1f, "player 1's straight did not land on an idle rival");

        d.KeyDown(KeyOf(p2, PlayerAction.Block));
        d.Step();
        Assert.True(rig.Cpu.block);
        d.KeyUp(KeyOf(p2, PlayerAction.Block));
        d.Step();
        Assert.False(rig.Cpu.block);

        // A dodge locks the keys as a punch does: a straight at once is refused.
        int before = rig.Cpu.mainState;
        d.PressKey(KeyOf(p2, PlayerAction.Duck));
        d.PressKey(KeyOf(p2, PlayerAction.Straight));
        Assert.Equal(before, rig.Cpu.mainState);
        Assert.True(d.RunUntil(() => rig.CpuAnimator.GetCurrentStateName() == FighterAnimation.DodgeDownState, 0.5f),
            rig.CpuAnimator.GetCurrentStateName());
        d.RunSeconds(1.5f);
        d.PressKey(KeyOf(p2, PlayerAction.LeanBack));
        Assert.True(d.RunUntil(() => rig.CpuAnimator.GetCurrentStateName() == FighterAnimation.DodgeBackState, 0.5f),
            rig.CpuAnimator.GetCurrentStateName());
        d.RunSeconds(1.5f);

        // A punch lands on the player and locks player 2's keys for a moment: a second straight at once is refused.
        d.PressKey(KeyOf(p2, PlayerAction.Straight));
        int thrown = rig.Cpu.mainState;
        d.PressKey(KeyOf(p2, PlayerAction.HookLeftward));
        Assert.Equal(thrown, rig.Cpu.mainState);
        Assert.True(d.RunUntil(() => rig.PlayerHealth.Value < 1f, 2f), "player 2's straight did not land");

        // Player 2's pause key pauses the fight (their punches wait) and goes on with it.
        d.RunSeconds(1.5f);
        d.PressKey(KeyOf(p2, PlayerAction.Pause));
        Assert.Equal(0f, rig.Engine.Time.TimeScale);
        int held = rig.Cpu.mainState;
        d.PressKey(KeyOf(p2, PlayerAction.Uppercut));
        Assert.Equal(held, rig.Cpu.mainState);
        d.PressKey(KeyOf(p2, PlayerAction.Pause));
        Assert.Equal(1f, rig.Engine.Time.TimeScale);
    }

    // Each player on a pad of their own, seated by their first press; either pad pulled out pauses the fight.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void APadPulledOut_PausesTheFight(int leaving)
    {
        using FightRig rig = Versus(out _);
        HeadlessDriver d = rig.Driver;
        d.PressPad(PadButton.West, pad: 0);
        d.PressPad(PadButton.West, pad: 1);
        d.RunSeconds(0.5f);
        Assert.Equal(1f, rig.Engine.Time.TimeScale);

        d.UnplugPad(leaving);
        d.Step();
        Assert.Equal(0f, rig.Engine.Time.TimeScale);
    }
}
