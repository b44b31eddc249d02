/*
 * Drives punches through real animation and physics in a FightRig and checks what each does to the
 * head, the block and the health bars. A test throws with ThrowPunch, or sets mainState and calls
 * shoot for the rival, then advances the driver until the counters from rig.Count() move. Dice
 * rolls queued before the throw fix the rival's answer, so that order matters. A hit lowers the
 * bar gradually, so the health checks wait about two seconds before they compare.
 */
using Sleetfold.Engine.Audio;
using Sleetfold.Engine.Physics;
using Sleetfold.Game.Modes.Fight;

namespace Sleetfold.Tests.Game.Fight;

/// <summary>
/// Punches carried by the animation onto the other fighter's head: the kinematic fists reach the head triggers,
/// a raised block absorbs them, dodges take the head out of their way, and the health bars keep the score.
/// </summary>
public sealed class HitTests
{
    public static TheoryData<int> Punches() => [0, 1, 2, 3, 4, 5];

    /// <summary>
    /// Checks the reaction shortly after contact, then runs on for two seconds: long enough for the
    /// bar to finish easing and for a second contact in the same swing to show up as a count of 2.
    /// </summary>
    [Theory]
    [MemberData(nameof(Punches))]
    public void EveryPunch_LandsOnAnIdleOpponent_Once_AndPlaysItsReaction(int move)
    {
        using var rig = new FightRig();
        var (landed, blocked) = rig.Count();
        Assert.True(rig.Player.ThrowPunch(move));
        Assert.True(rig.Driver.RunUntil(() => landed() > 0, 0.5f), $"{PunchMoves.Trigger(move)} never reached the head");
        rig.Driver.RunSeconds(0.1f);
        Assert.Equal(FightAnimation.HitReaction(move), rig.CpuAnimator.GetCurrentStateName());
        Assert.Equal(PunchMoves.None, rig.Player.mainState); // the hit consumed the move
        // Both fists must be off after the hit, whichever hand threw, since an enabled collider
        // could touch the head again.
        Assert.False(rig.Player.left!.Enabled || rig.Player.right!.Enabled);

        rig.Driver.RunSeconds(2f);
        Assert.Equal(1, landed());
        Assert.Equal(0, blocked());
        Assert.Equal(1f - rig.Player.power, rig.EnemyHealth.Value, 2);
    }

    [Theory]
    [MemberData(nameof(Punches))]
    public void TheOpponentsPunches_LandOnTheIdlePlayer(int move)
    {
        using var rig = new FightRig();
        var (landed, _) = rig.Count();
        // shoot is called directly here, so the move is recorded by hand first; the hit looks it
        // up to choose the player's reaction.
        rig.Cpu.mainState = move;
        rig.Cpu.shoot(move);
        Assert.True(rig.Driver.RunUntil(() => landed() > 0, FightRig.CpuReachSeconds));
        rig.Driver.RunSeconds(0.1f);
        Assert.Equal(FightAnimation.HitReaction(move), rig.PlayerAnimator.GetCurrentStateName());
        rig.Driver.RunSeconds(2f);
        Assert.Equal(1f - rig.Cpu.power, rig.PlayerHealth.Value, 2);
    }

    [Theory]
    [MemberData(nameof(Punches))]
    public void ARaisedBlock_AbsorbsEveryPunch_WithASound_AShoveAndNoDamage(int move)
    {
        using var rig = new FightRig();
        var (landed, blocked) = rig.Count();
        rig.Dice.Roll(99); // the opponent answers with a block
        rig.Player.ThrowPunch(move);
        Assert.True(rig.Driver.RunUntil(() => blocked() > 0, 0.5f), $"{PunchMoves.Trigger(move)} never met the block");

        Assert.Contains(rig.EnemyBlock.GameObject.Components, c => c is AudioSource { IsPlaying: true });
        // The shove is the block's own offset written to the pair's spacing, checked on contact,
        // before anything moves the pair back.
        Assert.Equal(rig.EnemyBlock.offsetBlock, rig.Spacing.offset);
        Assert.Equal(move, rig.Player.mainState); // a blocked punch leaves the move recorded
        Assert.False(rig.Player.left!.Enabled || rig.Player.right!.Enabled);
        // Runs past the end of the punch, so a fist that slipped through the guard late would
        // still be counted.
        rig.Driver.RunSeconds(1.5f);
        Assert.Equal(0, landed());
        Assert.Equal(1f, rig.EnemyHealth.Value);
    }

    /// <summary>Leaning back clears every punch; ducking clears the straights and hooks, but an uppercut comes up under it.</summary>
    [Theory]
    [InlineData(true, 0, false), InlineData(true, 1, false), InlineData(true, 2, false)]
    [InlineData(true, 3, false), InlineData(true, 4, false), InlineData(true, 5, false)]
    [InlineData(false, 0, false), InlineData(false, 1, false), InlineData(false, 2, true)]
    [InlineData(false, 3, false), InlineData(false, 4, true), InlineData(false, 5, false)]
    public void ADodge_TakesTheHeadOutOfThePunchsPath(bool back, int move, bool lands)
    {
        using var rig = new FightRig();
        var (landed, _) = rig.Count();
        // The first roll of 0 declines the block, the 99 accepts a dodge, and the third picks
        // which: 99 leans back, 0 ducks.
        rig.Dice.Roll(0, 99, back ? 99 : 0);
        rig.Player.ThrowPunch(move);
        rig.Driver.RunSeconds(1.5f);

        Assert.Equal(lands ? 1 : 0, landed());
        // Only the uppercuts against a duck (moves 2 and 4) cost health; in the other rows the bar
        // must still be full.
        Assert.Equal(lands ? 1f - rig.Player.power : 1f, rig.EnemyHealth.Value, 2);
    }

    [Fact]
    public void AFistThatGoesOverADuckedHead_IsSwitchedOffByTheCrownGuard_BeforeItCanComeDown()
    {
        using var rig = new FightRig();
        BoxCollider fist = rig.Player.left!;
        rig.Dice.Roll(0, 99, 0); // duck
        rig.Player.ThrowPunch(PunchMoves.JabLeft);
        Assert.True(fist.Enabled);
        Assert.True(rig.Driver.RunUntil(() => !fist.Enabled, 0.5f));
        // Switched off while the punch still plays: the guard did it, not the return to the guard.
        Assert.Equal(PunchMoves.Trigger(PunchMoves.JabLeft), rig.PlayerAnimator.GetCurrentStateName());
        // The move is still recorded, so no hit consumed it: the fist went off without touching
        // the head.
        Assert.Equal(PunchMoves.JabLeft, rig.Player.mainState);
    }

    [Fact]
    public void WithPower0Point3_TheFourthLandedPunchKnocksOut()
    {
        using var rig = new FightRig();
        var d = rig.Driver;
        rig.Player.power = 0.3f;
        var (landed, _) = rig.Count();
        for (int i = 1; i <= 3; i++)
        {
            rig.Player.ThrowPunch(PunchMoves.RightDirect);
            // The bar has to come to rest between punches, because a hit subtracts from the value
            // shown at that moment. Settled, the bar goes 1, 0.7, 0.4, 0.1; thrown faster, the
            // punches would take less in total.
            rig.Settle(2f);
            Assert.Equal(i, landed());
        }
        Assert.Equal(0.1f, rig.EnemyHealth.Value, 2);
        Assert.False(rig.EnemyHead.isDeath);

        rig.Player.ThrowPunch(PunchMoves.LeftDirect);
        // The fourth punch asks for 0.3 of the remaining 0.1. The knock-out is declared within the
        // punch's reach, without waiting for the bar to drain.
        Assert.True(d.RunUntil(() => rig.EnemyHead.isDeath, 0.5f));
        Assert.True(rig.Player.block); // the player's controls lock at the knock-out
        Assert.False(rig.Spacing.Enabled);
        Assert.Equal(CameraTargetBox.KnockOutSpeed, rig.Camera.N);
        Assert.Same(rig.Camera.targetPosition, rig.Camera.targetRotation);
        Assert.Equal(UIBox.WinText, rig.Box.ResultText);
        d.RunSeconds(2.5f);
        Assert.Equal(FightAnimation.Death, rig.CpuAnimator.GetCurrentStateName());
        Assert.InRange(rig.EnemyHealth.Value, 0f, 0.01f);

        // Down is down: further punches are ignored.
        rig.Player.block = false;
        // The knock-out locked the controls, so the lock is lifted first; otherwise the punch
        // would be refused and the count of 4 would prove nothing about the fallen head.
        rig.Player.ThrowPunch(PunchMoves.RightDirect);
        d.RunSeconds(1f);
        Assert.Equal(4, landed());
    }

    [Fact]
    public void AHit_TakesThePowerFromTheBarAsItShows_NotFromWhereItIsEasingTo()
    {
        using var rig = new FightRig();
        var d = rig.Driver;
        rig.Player.power = 0.3f;
        float shownAtSecondHit = 0f;
        int hits = 0;
        // Records the bar at the moment of the second contact, the value the next subtraction
        // starts from.
        rig.EnemyHead.Landed += _ => { if (++hits == 2) shownAtSecondHit = rig.EnemyHealth.Value; };

        Assert.True(rig.Player.ThrowPunch(PunchMoves.RightDirect));
        Assert.True(d.RunUntil(() => hits == 1, 0.5f));
        // The second as soon as the lock lets it: the bar is still easing down from 1 toward 0.7.
        Assert.True(d.RunUntil(() => rig.Player.ThrowPunch(PunchMoves.LeftDirect), 0.5f));
        Assert.True(d.RunUntil(() => hits == 2, 0.5f));
        Assert.InRange(shownAtSecondHit, 0.71f, 0.95f); // still above the 0.7 it eases to

        d.RunSeconds(3f);
        // If the bar showed 0.8 at the second hit, it must end at 0.5. Subtracting from the easing
        // target of 0.7 would give 0.4 instead.
        Assert.Equal(shownAtSecondHit - 0.3f, rig.EnemyHealth.Value, 3);
    }

    [Fact]
    public void AHitWithNoMoveRecorded_CostsHealth_ButPlaysNoReaction()
    {
        using var rig = new FightRig();
        var (landed, _) = rig.Count();
        rig.Player.ThrowPunch(PunchMoves.RightDirect);
        // Cleared after the throw, so the fist is already live and still lands, but the hit finds
        // no move to pick a reaction from.
        rig.Player.mainState = PunchMoves.None; // consumed already, as by an earlier hit
        Assert.True(rig.Driver.RunUntil(() => landed() > 0, 0.5f));
        rig.Driver.RunSeconds(0.2f);
        Assert.Equal("idle", rig.CpuAnimator.GetCurrentStateName());
        rig.Driver.RunSeconds(2f);
        Assert.Equal(1f - rig.Player.power, rig.EnemyHealth.Value, 2);
    }

    [Fact]
    public void TheHealthBars_AreClampedOnEveryWrite()
    {
        using var rig = new FightRig();
        rig.EnemyHealth.Value = 1.4f;
        Assert.Equal(1f, rig.EnemyHealth.Value);
        // The target lies below the range, so the bar eases down and must stop at exactly 0.
        rig.EnemyHead.setNewValue(-0.5f);
        rig.Driver.RunSeconds(2f);
        Assert.Equal(0f, rig.EnemyHealth.Value);
    }
}
