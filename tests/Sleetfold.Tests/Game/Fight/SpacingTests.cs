/*
 * Checks where the two fighters stand and look, and how the camera follows, against positions
 * recomputed in the tests. The player stands at the opponent's position plus Spacing.offset, and
 * Spacing.offsetRotation shifts the point that sets the line both look along. A punch changes the
 * two values, and a hit or the player's return to the guard puts them back, so tests that read a
 * punch's spacing first keep it from landing. Each test builds its own FightRig, so none sees
 * another's changes.
 */
using System.Numerics;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Game.Modes.Fight;
using Sleetfold.Game.Progress;

namespace Sleetfold.Tests.Game.Fight;

/// <summary>The pair's spacing and facing, the punches' offsets, the returns to the guard and the fight camera.</summary>
public sealed class SpacingTests
{
    /// <summary>Each punch's spacing (z change from rest) and twist, for both fighters alike.</summary>
    [Theory]
    [InlineData(PunchMoves.RightDirect, -0.15f, 0.05f)]
    [InlineData(PunchMoves.JabRight, 0.1f, 0.15f)]
    [InlineData(PunchMoves.AppercotRight, 0f, 0f)]
    [InlineData(PunchMoves.JabLeft, 0.2f, 0f)]
    [InlineData(PunchMoves.AppercotLeft, 0.2f, 0.15f)]
    [InlineData(PunchMoves.LeftDirect, -0.15f, 0f)]
    public void APunch_GivesThePairItsSpacingAndTwist_AndOnlyItsFist(int move, float step, float twist)
    {
        using var rig = new FightRig();
        Vector3 rest = rig.Spacing.offset;
        rig.Dice.Roll(99); // blocked, so no hit puts the spacing back
        rig.Player.ThrowPunch(move);
        Assert.Equal(rest with { Z = rest.Z + step }, rig.Spacing.offset);
        Assert.Equal(new Vector3(twist, 0f, 0f), rig.Spacing.offsetRotation);
        Assert.Equal(PunchMoves.ThrowsRight(move), rig.Player.right!.Enabled);
        Assert.Equal(!PunchMoves.ThrowsRight(move), rig.Player.left!.Enabled);

        // The player's punch is over and the opponent's block dropped before the opponent throws.
        // Its spacing is counted from rest again and not added to the player's: JabLeft gives 0.2
        // in both halves, not 0.4.
        rig.Driver.RunSeconds(2f);
        rig.Cpu.blockButtonEnd();
        rig.Cpu.shoot(move);
        Assert.Equal(rest with { Z = rest.Z + step }, rig.Spacing.offset);
        Assert.Equal(new Vector3(twist, 0f, 0f), rig.Spacing.offsetRotation);
        Assert.Equal(PunchMoves.ThrowsRight(move), rig.Cpu.right!.Enabled);
    }

    [Fact]
    public void TheFighters_CloseOnTheirSpacing_AndFaceEachOther()
    {
        using var rig = new FightRig();
        var d = rig.Driver;
        var me = d.FindRequired(SharedNames.Body).Transform;
        var them = d.FindRequired(FightNames.Enemy).Transform;
        rig.Spacing.offset = new Vector3(0.3f, 0f, -1.4f);
        rig.Spacing.offsetRotation = new Vector3(0.2f, 0f, 0f);
        // Each frame leaves 29/30 of the gap after the player's step and 29/30 of that after the
        // opponent's, about 0.934 in all, so 240 frames bring it far under the tolerance.
        d.RunSeconds(4f);

        Assert.True(Vector3.Distance(me.Position - them.Position, rig.Spacing.offset) < 0.005f);
        Vector3 toThem = Vector3.Normalize(them.Position + rig.Spacing.offsetRotation - me.Position);
        Assert.True(Vector3.Dot(me.Forward, toThem) > 0.9999f);
        // The opponent looks along the same line reversed, taken from the shifted point and not
        // from its own position.
        Vector3 theirLook = Vector3.Normalize(me.Position - (them.Position + rig.Spacing.offsetRotation));
        Assert.True(Vector3.Dot(them.Forward, theirLook) > 0.9999f);

        // One frame closes twice the frame time of the way: the player first, then the opponent on the player.
        rig.Spacing.offset = new Vector3(0f, 0f, -0.8f);
        Vector3 p0 = me.Position, e0 = them.Position;
        d.Step();
        float k = 2f / 60f;
        Vector3 p1 = p0 + (e0 + rig.Spacing.offset - p0) * k;
        Assert.True(Vector3.Distance(p1, me.Position) < 1e-4f);
        // The opponent closes on p1, the player's new place. Closing on p0 would put it about
        // 0.0007 off, which the tolerance of 1e-4 catches.
        Assert.True(Vector3.Distance(e0 + (p1 - rig.Spacing.offset - e0) * k, them.Position) < 1e-4f);
    }

    [Fact]
    public void TheOpponentsPunch_LeavesTheSpacing_UntilThePlayersReturnToTheGuard()
    {
        using var rig = new FightRig();
        var d = rig.Driver;
        Vector3 rest = rig.Spacing.offset;
        Vector3 fakeHead = d.FindRequired(FightNames.FakeHeadPositionPlayer).Transform.LocalPosition;
        rig.Player.shootTrigger!.Enabled = false; // the opponent's punch passes, so no hit puts the spacing back
        rig.Cpu.shoot(PunchMoves.JabLeft);
        d.RunSeconds(FightRig.CpuPunchSeconds); // the opponent is back in its guard
        Assert.Equal("idle", rig.CpuAnimator.GetCurrentStateName());
        Assert.NotEqual(rest, rig.Spacing.offset);

        // The player's return to the guard (after a dodge here) restores everything it remembered.
        d.FindRequired(FightNames.FakeHeadPositionPlayer).Transform.LocalPosition = fakeHead + Vector3.UnitY;
        rig.Player.dodgeBackButtonStart();
        // Together with the raised fake head and the shoot trigger still off from above, this
        // gives the return to the guard something to restore, so the checks below cannot pass on
        // untouched values.
        rig.Player.left!.Enabled = true;
        // The dodge must be seen first: right after the button the state may still be idle, and
        // the next wait would end at once.
        Assert.True(d.RunUntil(() => rig.PlayerAnimator.GetCurrentStateName() == "dodge_back", 0.5f));
        Assert.True(d.RunUntil(() => rig.PlayerAnimator.GetCurrentStateName() == "idle", 1.5f));
        Assert.Equal(rest, rig.Spacing.offset);
        Assert.Equal(Vector3.Zero, rig.Spacing.offsetRotation);
        Assert.Equal(fakeHead, d.FindRequired(FightNames.FakeHeadPositionPlayer).Transform.LocalPosition);
        Assert.False(rig.Player.left.Enabled);
        Assert.True(rig.Player.shootTrigger!.Enabled);
        Assert.False(rig.Player.blockTrigger!.Enabled);
    }

    [Fact]
    public void TheOpponentsReturnToTheGuard_SwitchesItsFistsOff()
    {
        using var rig = new FightRig();
        rig.Dice.Roll(0, 99, 99);
        rig.Player.ThrowPunch(PunchMoves.RightDirect); // it leans back
        rig.Cpu.left!.Enabled = true;
        rig.Cpu.right!.Enabled = true;
        // Both conditions are needed, since idle alone may hold before the lean has begun; the
        // fists were switched on by hand above.
        Assert.True(rig.Driver.RunUntil(() => rig.CpuAnimator.GetCurrentStateName() == "idle" && !rig.Cpu.left.Enabled, 1.5f));
        Assert.False(rig.Cpu.right.Enabled);
    }

    [Fact]
    public void TheCamera_FollowsThePlayer_AndTurnsToTheKnockOutView()
    {
        using var rig = new FightRig();
        var d = rig.Driver;
        var cam = rig.Camera;
        Vector3 target = cam.targetPosition!.Position + cam.offsetPosition;
        Assert.True(Vector3.Distance(target, cam.iam.Position) < 0.02f);
        Vector3 look = Vector3.Normalize(cam.targetRotation!.Position + cam.offsetRotation - cam.iam.Position);
        Assert.True(Vector3.Dot(cam.iam.Forward, look) > 0.999f);

        Vector3 before = cam.iam.Position;
        cam.offsetPosition += new Vector3(0f, 0f, -1f);
        d.Step();
        // One frame covers 2/60 of the way, so the shift of 1 moves the camera about 0.033, well
        // above the tolerance.
        Vector3 expected = before + (cam.targetPosition.Position + cam.offsetPosition - before) * (2f / 60f);
        Assert.True(Vector3.Distance(expected, cam.iam.Position) < 1e-3f);

        cam.setMainPlayerRotation();
        Assert.Same(cam.targetPosition, cam.targetRotation);
        Assert.Equal(new Vector3(0f, -0.5f, 0.6f), cam.offsetRotation);
        Assert.Equal(0.3f, cam.N);
        d.RunSeconds(6f);
        // The camera now looks at what it follows, so the direction is worked out anew from
        // targetPosition and from where the camera has come to stand.
        look = Vector3.Normalize(cam.targetPosition.Position + cam.offsetRotation - cam.iam.Position);
        Assert.True(Vector3.Dot(cam.iam.Forward, look) > 0.999f);
    }
}
