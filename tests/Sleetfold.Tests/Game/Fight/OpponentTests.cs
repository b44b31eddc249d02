/*
 * Pins down how the CPU fighter answers a punch and when it attacks, each test on a fight of its
 * own. A punch by the player makes the rival roll at once, so the answer can be read from its
 * block flag or dodge triggers without stepping time. Two tests check those rolls, by share and by
 * exact threshold; the other two run the clock to measure a block's length and the gaps between
 * attacks.
 */
using Sleetfold.Engine.Animation;
using Sleetfold.Game.Modes.Fight;

namespace Sleetfold.Tests.Game.Fight;

/// <summary>The CPU fighter: its answers to the player's punches and its own attacks.</summary>
public sealed class OpponentTests
{
    [Fact]
    public void OverManyPunches_AboutHalfAreBlocked_AndAQuarterDodged()
    {
        using var rig = new FightRig(cpu: true, seed: 11);
        rig.Cpu.StopAttacks();
        var cpu = rig.Cpu;
        const int punches = 6000;
        int blocks = 0, backs = 0, downs = 0, none = 0;
        for (int i = 0; i < punches; i++)
        {
            rig.Player.shoot(PunchMoves.None); // the roll of a punch, without its animation
            bool back = cpu.animator.IsTriggerSet(FightAnimation.DodgeBack), down = cpu.animator.IsTriggerSet(FightAnimation.DodgeDown);
            if (cpu.block) blocks++;
            else if (back) backs++;
            else if (down) downs++;
            else none++;
            // Undo the answer at once, so every roll starts from a fighter that is not blocking.
            if (cpu.block) cpu.blockButtonEnd();
            // No frame runs in this loop to use the triggers up, so one left set would be counted
            // again for the next punch.
            cpu.animator.ResetTrigger(FightAnimation.DodgeBack);
            cpu.animator.ResetTrigger(FightAnimation.DodgeDown);
        }
        // The shares follow from rolls of 0 to 99 that succeed above 50, 49 in 100: block 0.49; a
        // dodge 0.51 × 0.49, split into 0.49 back (0.1225) and 0.51 down (0.1274); no answer 0.51
        // × 0.51 = 0.2601.
        Assert.InRange(blocks / (double)punches, 0.49 - 0.02, 0.49 + 0.02);
        Assert.InRange(backs / (double)punches, 0.1225 - 0.015, 0.1225 + 0.015);
        Assert.InRange(downs / (double)punches, 0.1274 - 0.015, 0.1274 + 0.015);
        Assert.InRange(none / (double)punches, 0.2601 - 0.02, 0.2601 + 0.02);
    }

    [Theory]
    [InlineData(51, 0, 0, "block")]
    [InlineData(50, 51, 51, "back")]
    [InlineData(50, 51, 50, "down")]
    [InlineData(50, 50, 99, "none")]
    public void TheRoll_AnswersAtItsExactThresholds(int r1, int r2, int r3, string answer)
    {
        using var rig = new FightRig();
        // The rolls decide block, dodge and direction in that order: 50, 51, 50 misses the block,
        // passes the dodge and picks down.
        rig.Dice.Roll(r1, r2, r3);
        rig.Player.ThrowPunch(PunchMoves.RightDirect);
        Animator cpu = rig.CpuAnimator;
        Assert.Equal(answer == "block", rig.Cpu.block);
        Assert.Equal(answer == "back", cpu.IsTriggerSet(FightAnimation.DodgeBack));
        Assert.Equal(answer == "down", cpu.IsTriggerSet(FightAnimation.DodgeDown));
    }

    [Fact]
    public void ABlockLastsOneSecond_AndASecondAskedForMeanwhileIsDropped()
    {
        using var rig = new FightRig();
        var d = rig.Driver;
        rig.Dice.Roll(99).Roll(99);
        rig.Player.ThrowPunch(PunchMoves.RightDirect);
        double start = d.Engine.Time.Time;
        Assert.True(rig.Cpu.block);
        Assert.False(rig.Cpu.shootTrigger!.Enabled);
        Assert.True(rig.Cpu.blockTrigger!.Enabled);
        d.RunSeconds(0.5f);
        rig.Player.ThrowPunch(PunchMoves.LeftDirect); // its roll asks for a block too

        Assert.True(d.RunUntil(() => !rig.Cpu.block, 2f));
        // Had the second punch restarted the block, it would end near 1.5 s; the upper bound
        // leaves room for one frame of 1/60 s.
        Assert.InRange(d.Engine.Time.Time - start, 1.0 - 1e-6, 1.0 + 1.01 / 60.0);
        Assert.True(rig.Cpu.shootTrigger.Enabled);
        Assert.False(rig.Cpu.blockTrigger.Enabled);
        Assert.Equal(rig.Cpu.headBlockOffsetLocalDefault, rig.Cpu.headMain!.LocalPosition);
        d.RunSeconds(1f);
        Assert.False(rig.Cpu.block); // not extended by the second
    }

    [Fact]
    public void TheAttackLoop_PunchesEveryOneToFourSeconds_AndNeverWhileBlocking()
    {
        using var rig = new FightRig(cpu: true, seed: 5);
        var d = rig.Driver;
        var punches = new List<double>();
        rig.CpuAnimator.StateEntered += (_, state) =>
        {
            if (PunchMoves.IsPunch(Array.IndexOf(Sleetfold.Content.Figures.Animators.FighterAnimation.Punches, state.Name)))
                punches.Add(d.Engine.Time.Time);
        };
        // The player only blocks, so nothing stops the loop.
        d.KeyDown(FightKeys.BlockKey);
        d.RunSeconds(40f);
        Assert.True(punches.Count >= 10, $"{punches.Count} punches in 40 s");
        for (int i = 1; i < punches.Count; i++)
            Assert.InRange(punches[i] - punches[i - 1], 1.0 - 1.01 / 60.0, 4.0 + 1.01 / 60.0);

        // A long block: every attack that falls due is lost.
        int before = punches.Count;
        rig.Cpu.startBlockFor(12f);
        // Stops 0.1 s before the block ends; the 5 s that follow cover that rest and the longest
        // gap of 4 s.
        d.RunSeconds(11.9f);
        Assert.Equal(before, punches.Count);
        d.RunSeconds(5f);
        Assert.True(punches.Count > before);
    }
}
