using System.Numerics;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Modes.Dribbling;
using Xunit;

namespace Sleetfold.Tests.Game.Dribbling.Dodge;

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

    // A lane puts its puck back at the start for each new shot, so a shot that has not gone past the skater by
    // then vanishes in front of the player. Every shot must slide past the skater and out behind the camera first.
    [Fact]
    public void EveryShot_SlidesPastTheSkater_AndOutOfViewBehindTheCamera_BeforeItsLaneFiresAgain()
    {
        using var rig = new DodgeRig(shooters: true, seed: 2);
        rig.Skater.blockInput = true;
        // The player's puck aside, clear of every lane, so no shot stops on it.
        rig.PlacePuckAtZ(Enemy.LaneFirstZ + Enemy.LaneSpacing * (Enemy.LaneCount - 1) + 0.5f);
        var enemy = rig.Driver.Get<Enemy>("Enemy");
        Transform camera = rig.Driver.FindRequired("Camera").Transform;
        var last = new float[Enemy.LaneCount];
        for (int k = 0; k < Enemy.LaneCount; k++) last[k] = enemy.LanePuck(k).Transform.Position.X;
        var reached = new List<(int Lane, float X)>();
        float cameraX = float.MinValue;
        for (int frame = 0; frame < 45 * 60; frame++)
        {
            rig.Driver.Step();
            cameraX = MathF.Max(cameraX, camera.Position.X);
            for (int k = 0; k < Enemy.LaneCount; k++)
            {
                float x = enemy.LanePuck(k).Transform.Position.X;
                if (x < last[k] - 1f) reached.Add((k + 1, last[k]));
                last[k] = x;
            }
        }

        Assert.True(reached.Count >= 60, $"{reached.Count} shots put back in 45 s");
        Assert.True(cameraX > rig.PuckTransform.Position.X + 2f, "the camera stands behind the skater");
        Assert.All(reached, r => Assert.True(r.X > cameraX + 0.5f, $"lane {r.Lane}: a shot was put back at x = {r.X:F2}, the camera is at {cameraX:F2}"));
    }

    // Doing nothing is no way to play: one of the opening shots finds a puck that stays where it is.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void APlayerWhoNeverTouchesTheStick_IsHitWithinTheOpeningShots(int seed)
    {
        using var rig = new DodgeRig(shooters: true, seed: seed);
        rig.Skater.blockInput = true;
        Assert.True(rig.Driver.RunUntil(() => rig.Puck.stoping, 15f), $"seed {seed}: still playing after 15 s");
    }
}
