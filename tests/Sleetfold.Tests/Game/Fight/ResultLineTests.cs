/*
 * Ends a fight by one punch from either side and compares what the result log wrote with the
 * expected line.
 */
using Sleetfold.Game.Modes.Fight;
using Sleetfold.Game.Progress;

namespace Sleetfold.Tests.Game.Fight;

/// <summary>The single-player fight's line for a script: its outcome and the coins it paid.</summary>
public sealed class ResultLineTests
{
    [Theory]
    [InlineData(true, "result: box_1 outcome=win coins=15")]
    [InlineData(false, "result: box_1 outcome=lose coins=0")]
    public void AFinishedFight_PrintsOneResultLine(bool won, string line)
    {
        using var rig = new FightRig();
        var results = new StringWriter();
        // Set before the knock-out, so that the result is written to this writer.
        rig.Engine.Services.Set(new ResultLog(results));
        if (won)
        {
            rig.EnemyHealth.Value = 0.05f;
            rig.Player.ThrowPunch(PunchMoves.RightDirect);
        }
        else
        {
            rig.PlayerHealth.Value = 0.05f;
            rig.Cpu.shoot(PunchMoves.LeftDirect);
        }
        Assert.True(rig.Driver.RunUntil(() => rig.Box.IsDecided, FightRig.CpuPunchSeconds + FightRig.CpuReachSeconds));
        // Gives a repeated result time to appear: Trim strips only the ends, so a second line
        // would fail the comparison.
        rig.Driver.RunSeconds(1f);
        Assert.Equal(line, results.ToString().Trim());
    }
}
