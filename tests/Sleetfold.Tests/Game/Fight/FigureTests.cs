using System.Numerics;
using Sleetfold.Content.Skeleton;
using Sleetfold.Content.Figures.Clips;
using Sleetfold.Content.Scenes.Fight;
using Sleetfold.Game.Modes.Fight;

namespace Sleetfold.Tests.Game.Fight;

/// <summary>What the fighters do on screen: the rival's answers in its pose, a guard that meets a fist where it arrives, and the fall.</summary>
public sealed class FigureTests
{
    public static TheoryData<int> Punches() => [0, 1, 2, 3, 4, 5];

    /// <summary>The rival's answer to a punch is seen at once: it covers up for its second, or leans back, or ducks, then stands in its guard again.</summary>
    [Theory]
    [InlineData(99, 0, 0, "block", 1.0f)]
    [InlineData(0, 99, 99, "dodge_back", 0.1f)]
    [InlineData(0, 99, 0, "dodge_down", 0.1f)]
    public void TheRivalsAnswer_ShowsInItsPose_ThenItsGuardComesBack(int r1, int r2, int r3, string pose, float heldAtLeast)
    {
        using var rig = new FightRig();
        var d = rig.Driver;
        var face = d.FindRequired(FightNames.FakeHeadPositionEnemy).Transform;
        Vector3 faceAt = face.LocalPosition;
        rig.Dice.Roll(r1, r2, r3);
        rig.Player.ThrowPunch(PunchMoves.LeftDirect);
        double start = d.Engine.Time.Time;
        Assert.True(d.RunUntil(() => rig.CpuAnimator.GetCurrentStateName() == pose, 0.2f), rig.CpuAnimator.GetCurrentStateName());
        Assert.True(d.RunUntil(() => rig.CpuAnimator.GetCurrentStateName() != pose, 2f));
        Assert.True(d.Engine.Time.Time - start >= heldAtLeast, $"{pose} for {d.Engine.Time.Time - start:F2} s");
        Assert.True(d.RunUntil(() => rig.CpuAnimator.GetCurrentStateName() == "idle", 1f));
        Assert.Equal(1f, rig.EnemyHealth.Value);
        Assert.Equal(faceAt, face.LocalPosition); // where the player's fists stop is the front of its face again
    }

    /// <summary>A punch that lands sends the pair back to their rest spacing and straightens any twist at once, whoever threw it.</summary>
    [Theory]
    [InlineData(true, PunchMoves.JabLeft)]       // steps in
    [InlineData(true, PunchMoves.RightDirect)]   // steps back and twists
    [InlineData(false, PunchMoves.JabRight)]
    [InlineData(false, PunchMoves.AppercotLeft)]
    public void ALandedPunch_SendsThePairBackToItsRestSpacing(bool mine, int move)
    {
        using var rig = new FightRig();
        var d = rig.Driver;
        Vector3 rest = rig.Spacing.offset, restTwist = rig.Spacing.offsetRotation;
        var (landed, _) = rig.Count();
        if (mine) rig.Player.ThrowPunch(move);
        else
        {
            rig.Cpu.mainState = move;
            rig.Cpu.shoot(move);
        }
        Assert.NotEqual((rest, restTwist), (rig.Spacing.offset, rig.Spacing.offsetRotation));
        Assert.True(d.RunUntil(() => landed() > 0, FightRig.CpuReachSeconds));
        Assert.Equal(rest, rig.Spacing.offset);
        Assert.Equal(restTwist, rig.Spacing.offsetRotation);
    }

    /// <summary>The rival's punch steps the pair in and twists it; leant back from, it lands nowhere, and the player's return to the guard puts the pair back at rest.</summary>
    [Theory]
    [InlineData(PunchMoves.JabLeft)]
    [InlineData(PunchMoves.JabRight)]
    public void ARivalsPunchThatMisses_LeavesThePairAtRestOnceThePlayersGuardIsBack(int move)
    {
        using var rig = new FightRig();
        var d = rig.Driver;
        Vector3 rest = rig.Spacing.offset, restTwist = rig.Spacing.offsetRotation;
        var (landed, blocked) = rig.Count();
        rig.Cpu.mainState = move;
        rig.Cpu.shoot(move);
        d.RunSeconds(0.5f); // late in the wind-up, so the lean lasts past the strike
        d.KeyDown(FightKeys.DodgeBackKey);
        Assert.NotEqual((rest, restTwist), (rig.Spacing.offset, rig.Spacing.offsetRotation));
        d.RunSeconds(FightRig.CpuPunchSeconds);
        d.KeyUp(FightKeys.DodgeBackKey);
        Assert.Equal(0, landed() + blocked());
        Assert.True(d.RunUntil(() => rig.PlayerAnimator.GetCurrentStateName() == "idle", 1f));
        Assert.Equal(rest, rig.Spacing.offset);
        Assert.Equal(restTwist, rig.Spacing.offsetRotation);
    }

    /// <summary>The pair turns to a new twist over a fraction of a second (five times the frame time of the angle a frame), not in one jump.</summary>
    [Fact]
    public void TheFighters_TurnToANewTwistSmoothly()
    {
        using var rig = new FightRig();
        var d = rig.Driver;
        var me = d.FindRequired(Sleetfold.Game.Progress.SharedNames.Body).Transform;
        var them = d.FindRequired(FightNames.Enemy).Transform;
        rig.Spacing.offsetRotation = new Vector3(0.3f, 0f, 0f);
        float Off() => MathF.Acos(Math.Clamp(Vector3.Dot(me.Forward, Vector3.Normalize(them.Position + rig.Spacing.offsetRotation - me.Position)), -1f, 1f));
        float before = Off();
        d.Step();
        Assert.InRange(Off() / before, 1f - 5f / 60f - 0.02f, 1f - 5f / 60f + 0.02f);
        d.RunSeconds(2f);
        Assert.True(Off() < 0.01f);
    }

    /// <summary>A fist met by a raised guard is stopped where it arrives: the guard's sound and shove come with the blow, not as the fist leaves its own guard.</summary>
    [Theory]
    [MemberData(nameof(Punches))]
    public void YourPunch_MeetsTheRivalsRaisedGuard_WhenItArrives(int move)
    {
        using var rig = new FightRig();
        var d = rig.Driver;
        rig.Cpu.startBlockFor(3f);
        d.RunSeconds(0.5f); // the guard is fully up
        double start = d.Engine.Time.Time, at = double.NaN;
        rig.EnemyBlock.Blocked += _ => at = d.Engine.Time.Time - start;
        rig.Player.ThrowPunch(move);
        d.RunSeconds(0.5f);

        // Timed from the throw, whose frame already shows the punch's first step.
        Assert.InRange(at, FighterPunchClips.Reach / 2 - d.FrameTime, FighterPunchClips.Reach + 0.05);
        Assert.Equal(1f, rig.EnemyHealth.Value);
    }

    [Theory]
    [InlineData(0), InlineData(1), InlineData(2), InlineData(3), InlineData(5)]
    [InlineData(4, Skip = "The left uppercut's wind-up steps in and turns the pair, and its fist meets the guard 0.1 s into it.")]
    public void TheRivalsPunch_MeetsYourRaisedGuard_AtItsStrike_NotDuringItsWindUp(int move)
    {
        using var rig = new FightRig();
        var d = rig.Driver;
        d.KeyDown(FightKeys.BlockKey);
        d.RunSeconds(0.5f);
        double start = d.Engine.Time.Time, at = double.NaN;
        rig.PlayerBlock.Blocked += _ => at = d.Engine.Time.Time - start;
        rig.Cpu.mainState = move;
        rig.Cpu.shoot(move);
        d.RunSeconds(FightRig.CpuPunchSeconds);

        float windUp = FightTuning.Default.EnemyWindUp;
        Assert.InRange(at, windUp, FighterPunchClips.ReachAfter(windUp) + 0.05);
        Assert.Equal(1f, rig.PlayerHealth.Value);
    }

    /// <summary>However a punch ends (on the face, on the guard, past a leant-back head), its hand stops at the front of the other's face.</summary>
    [Theory]
    [InlineData(true, 0), InlineData(true, 1), InlineData(true, 2), InlineData(true, 3), InlineData(true, 4), InlineData(true, 5)]
    [InlineData(false, 0), InlineData(false, 1), InlineData(false, 2), InlineData(false, 3), InlineData(false, 4), InlineData(false, 5)]
    public void AHand_NeverGoesPastTheFrontOfTheOthersFace(bool mine, int move)
    {
        foreach (int answer in new[] { 0, 1, 2 }) // none, a block, a lean back
        {
            using var rig = new FightRig();
            var d = rig.Driver;
            var me = d.FindRequired(Sleetfold.Game.Progress.SharedNames.Body).Transform;
            var them = d.FindRequired(FightNames.Enemy).Transform;
            var theirFace = d.FindRequired(mine ? FightNames.FakeHeadPositionEnemy : FightNames.FakeHeadPositionPlayer).Transform;
            var (attacker, sign) = mine ? (me, 1f) : (them, -1f);
            if (mine)
            {
                if (answer == 1) rig.Dice.Roll(99);
                if (answer == 2) rig.Dice.Roll(0, 99, 99);
                rig.Player.ThrowPunch(move);
            }
            else
            {
                if (answer == 1) rig.Player.blockButtonStart();
                if (answer == 2) rig.Player.dodgeBackButtonStart();
                rig.Cpu.mainState = move;
                rig.Cpu.shoot(move);
            }
            float worst = float.NegativeInfinity;
            for (int i = 0; i < 75; i++)
            {
                d.Step();
                foreach (string bone in new[] { BoneNames.LHand, BoneNames.RHand })
                {
                    var hand = attacker.FindDeep(bone)!;
                    worst = MathF.Max(worst, sign * (hand.Position.Z - theirFace.Position.Z));
                }
            }
            Assert.True(worst <= 1e-4f, $"answer {answer}: a hand went {worst:F3} m past the face");
        }
    }

    /// <summary>A hit that takes the last of a bar knocks its fighter down; one that leaves a sliver does not.</summary>
    [Theory]
    [InlineData(true, 0f, true)]
    [InlineData(true, 0.01f, false)]
    [InlineData(false, 0f, true)]
    [InlineData(false, 0.01f, false)]
    public void AHitThatEmptiesTheBar_KnocksOut(bool onTheRival, float leftOver, bool down)
    {
        using var rig = new FightRig();
        var d = rig.Driver;
        if (onTheRival)
        {
            rig.EnemyHealth.Value = rig.Player.power + leftOver;
            rig.Player.ThrowPunch(PunchMoves.RightDirect);
        }
        else
        {
            rig.PlayerHealth.Value = rig.Cpu.power + leftOver;
            rig.Cpu.mainState = PunchMoves.RightDirect;
            rig.Cpu.shoot(PunchMoves.RightDirect);
        }
        d.RunSeconds(FightRig.CpuPunchSeconds + 1f);

        FighterHead head = onTheRival ? rig.EnemyHead : rig.PlayerHead;
        Assert.Equal(down, head.isDeath);
        Assert.Equal(down, (onTheRival ? rig.CpuAnimator : rig.PlayerAnimator).GetCurrentStateName() == FightAnimation.Death);
        Assert.Equal(down ? (onTheRival ? UIBox.WinText : UIBox.LoseText) : null, rig.Box.ResultText);
        Assert.Equal(down ? 0f : leftOver, (onTheRival ? rig.EnemyHealth : rig.PlayerHealth).Value, 3);
    }
}
