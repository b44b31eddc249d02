using System.Numerics;
using Sleetfold.Engine.Physics;
using Sleetfold.Game.Modes.Dribbling;
using Xunit;

namespace Sleetfold.Tests.Dodge;

/// <summary>The shooters' lanes: every launch brings its own reveal of the waiting puck, and a shot keeps what the puck had.</summary>
public sealed class LaneTests
{
    /// <summary>The longest wait of a lane (lane 1 at the slowest start) plus its swing: every reveal is due by then.</summary>
    private const double RevealDueWithin = 7.71 + 0.4 + 0.1;

    [Fact]
    public void EveryLaunch_GetsItsOwnReveal_EvenWhenTheNextShotComesFirst()
    {
        using var rig = new DodgeRig(shooters: true, seed: 3);
        rig.Skater.blockInput = true;
        var enemy = rig.Driver.Get<Enemy>("Enemy");
        var launches = new List<double>[Enemy.LaneCount];
        for (int k = 0; k < Enemy.LaneCount; k++) launches[k] = [];
        var seen = new int[Enemy.LaneCount];

        for (int frame = 0; frame < 150 * 60; frame++)
        {
            rig.Driver.Step();
            for (int k = 0; k < Enemy.LaneCount; k++)
            {
                int shots = enemy.ShotsOf(k);
                while (seen[k] < shots) { launches[k].Add(rig.Engine.Time.Time); seen[k]++; }
            }
        }

        double now = rig.Engine.Time.Time;
        for (int k = 0; k < Enemy.LaneCount; k++)
        {
            int due = launches[k].Count(t => t < now - RevealDueWithin);
            Assert.True(enemy.RevealsOf(k) >= due, $"lane {k + 1}: {enemy.RevealsOf(k)} reveals for {due} launches that are due");
            Assert.True(enemy.RevealsOf(k) <= launches[k].Count, $"lane {k + 1}: more reveals than launches");
        }
    }

    [Fact]
    public void Launch_SetsThePucksVelocity_AndLeavesItsSpin()
    {
        using var rig = new DodgeRig(shooters: true, seed: 1);
        rig.Skater.blockInput = true;
        var enemy = rig.Driver.Get<Enemy>("Enemy");
        Rigidbody puck = enemy.LanePuck(4);
        // Free the puck to turn about the vertical, and give it a spin before its first shot.
        puck.Constraints = RigidbodyConstraints.FreezePositionY | RigidbodyConstraints.FreezeRotationX | RigidbodyConstraints.FreezeRotationZ;
        puck.AngularDrag = 0f;
        rig.Driver.Step();
        puck.AngularVelocity = new Vector3(0f, 4f, 0f);

        Assert.True(rig.Driver.RunUntil(() => enemy.ShotsOf(4) >= 1, 9f));
        Assert.True(puck.Velocity.X > 0f);
        Assert.Equal(4f, puck.AngularVelocity.Y, 2);
    }
}
