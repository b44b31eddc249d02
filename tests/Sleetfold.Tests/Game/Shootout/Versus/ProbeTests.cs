/*
 * Plays three six-round versus plans under six seeds each and prints how the rounds ended, G for a
 * goal. Results are not compared with the plan, though the rig's own assertions can still fail a
 * run.
 */
using Sleetfold.Engine.Hosting;
using Sleetfold.Game.Controls;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Progress;
namespace Sleetfold.Tests.Game.Shootout.Versus;
public sealed class ProbeTests
{
    [Theory]
    [InlineData("GsGsGs")]
    [InlineData("sGsGsG")]
    [InlineData("GGssGG")]
    public void Probe(string plan)
    {
        var s = "";
        foreach (int seed in new[] { 1, 2, 3, 4, 5, 6 })
        {
            using var rig = new VersusRig(seed);
            HeadlessDriver d = rig.Driver;
            d.LoadScene(SceneNames.ShootoutVersus);
            d.Step();
            for (int round = 1; round <= 6; round++)
            {
                int shooter = (round - 1) % 2;
                if (plan[round - 1] == 'G') rig.PlayRound(shooter, PlayerAction.SaveLowLeft, 70f, 260f);
                else rig.PlayRound(shooter, null, 500f, 10f);
                s += rig.Record.goal ? "G" : "s";
                // No hand-over follows the sixth round, so the loop must not wait for one.
                if (round == 6) break;
                rig.HandOver();
            }
            s += " ";
        }
        Console.WriteLine($"PROBE {plan}: {s}");
    }
}
