/*
 * Checks the CPU skater's run by sampling positions and headings in a running scene and comparing
 * directions as dot products of unit vectors. One test measures the first half second of skating.
 * The other reloads the scene until an outer lane comes up, then waits for the shot line's volume
 * and after it for the release, because the aim is read only once the shot has gone.
 */
using System.Numerics;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Modes.Shootout;
using Sleetfold.Game.Progress;

namespace Sleetfold.Tests.Game.Shootout.Match;

/// <summary>The CPU skater's run at the goal: facing its approach target, skating at it, turning to the goal at the line, and the shot at its aim point.</summary>
public sealed class CpuApproachTests
{
    /// <summary>
    /// Needs a vector with some x or z part: a purely vertical one has zero length once Y is
    /// cleared and normalizes to NaN, which fails the &gt; checks below.
    /// </summary>
    private static Vector3 Flat(Vector3 v) => Vector3.Normalize(v with { Y = 0f });

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void TheSkater_FacesItsTarget_AndSkatesStraightAtItAt3MetresASecond(int seed)
    {
        using var rig = new ShootoutRig(SceneNames.ShootoutGoal, seed: seed);
        Transform skater = rig.Cpu.Transform;
        Vector3 target = rig.Cpu.mainTarget.Position;
        Assert.True(Vector3.Dot(Flat(skater.Forward), Flat(target - skater.Position)) > 0.999f, "the skater does not face its target");

        Vector3 from = skater.Position;
        rig.Driver.RunSeconds(0.5f);
        Vector3 moved = skater.Position - from;
        // Both sides are rounded to one decimal, so a small start-up loss in distance passes.
        Assert.Equal(0.5f * CpuPlayer.SkateSpeed, moved.Length(), 1);
        Assert.True(Vector3.Dot(Vector3.Normalize(moved), Vector3.Normalize(target - from)) > 0.999f, "the skater does not skate at its target");
    }

    [Fact]
    public void AtTheLine_TheSkaterTurnsToTheGoal_AndThePuckGoesAtTheAimPoint()
    {
        using var rig = new ShootoutRig(scene: null);
        do
        {
            rig.Driver.LoadScene(SceneNames.ShootoutGoal);
            rig.Driver.Step();
        }
        while (rig.Cpu.MainTargetIndex is not (0 or 4)); // an outer lane, where the turn to the goal shows
        // Fetched after the loop, so that it belongs to the scene that was kept.
        CpuPlayer cpu = rig.Cpu;
        var volume = rig.Driver.Get<PositionCollider>("ShotLine");
        Assert.True(rig.Driver.RunUntil(() => volume.trigged, 10f));
        Vector3 ToGoal() => Flat(rig.Goal.Position - cpu.Transform.Position);
        float before = Vector3.Dot(Flat(cpu.Transform.Forward), ToGoal());

        Assert.True(rig.Driver.RunUntil(() => rig.Record.shootPressedOut, 1f));
        // AimIndex counts in this order: 0 is p1, 11 is p12 and 12 is p_goal.
        Transform aim = new[] { cpu.p1, cpu.p2, cpu.p3, cpu.p4, cpu.p5, cpu.p6, cpu.p7, cpu.p8, cpu.p9, cpu.p10, cpu.p11, cpu.p12, cpu.p_goal }[cpu.AimIndex]!;
        Vector3 toAim = aim.Position - rig.Puck.Position;
        rig.Driver.Step(2);
        Vector3 v = rig.PuckBody.Velocity;
        Assert.True(Vector3.Dot(Flat(v), Flat(toAim)) > 0.99f, $"the puck went {v}, its aim lies {toAim}");
        Assert.True(rig.Driver.Get<CylinderCollider>(SharedNames.Puck).Enabled);

        rig.Driver.RunSeconds(1.5f);
        float after = Vector3.Dot(Flat(cpu.Transform.Forward), ToGoal());
        // Asking for a gain over the heading at the line keeps a skater that faced the goal all
        // along from passing.
        Assert.True(after > 0.99f && after > before + 0.01f, $"the skater did not turn to the goal ({before} to {after})");
    }
}
