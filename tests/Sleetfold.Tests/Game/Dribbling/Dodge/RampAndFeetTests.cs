/*
 * Checks how fast and how often the shooters fire, and how the skater's feet are turned. The pure
 * formulas in DifficultyRamp and FootRotations are called directly with fixed inputs, while the
 * tests that need a scene build their own DodgeRig and step its driver. In the two shooter tests
 * the input is blocked, so the player cannot disturb the run. The rest read the IK handle before
 * and after a step or a call.
 */
using System.Numerics;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Physics;
using Sleetfold.Game.Modes.Dribbling;
using Sleetfold.Game.Skater;
using Xunit;

namespace Sleetfold.Tests.Game.Dribbling.Dodge;

/// <summary>The shooters' speed ramp and the feet's rotations.</summary>
public sealed class RampAndFeetTests
{
    [Theory]
    [InlineData(0, 70f)]
    [InlineData(10, 77.19f)]
    [InlineData(100, 83.85f)]
    [InlineData(1000, 90.73f)]
    public void Speed_GrowsWithTheLogarithmOfTheScore(int score, float speed) =>
        Assert.Equal(speed, DifficultyRamp.Speed(score), 2);

    /// <summary>
    /// Doubling the strength from 0.01 to 0.02 halves the wait from 5.714 s to 2.857 s, and in the
    /// first lane the same shot waits 2 s longer, 7.714 s.
    /// </summary>
    [Theory]
    [InlineData(0.01f, 70f, false, 5.714f)]
    [InlineData(0.02f, 70f, false, 2.857f)]
    [InlineData(0.01f, 70f, true, 7.714f)]
    public void WaitTime_IsInverseToLaunchAndSpeed(float s, float speed, bool firstLane, float seconds) =>
        Assert.Equal(seconds, DifficultyRamp.WaitTime(s, speed, firstLane), 3);

    [Fact]
    public void LaneOne_SetsTheSpeedFromTheShownScore()
    {
        using var rig = new DodgeRig(shooters: true);
        rig.Skater.blockInput = true;
        var enemy = rig.Driver.Get<Enemy>("Enemy");
        Assert.Equal(70f, enemy.Speed, 3);
        // The ramp takes its score from this text, so writing "1000" here is enough to reach
        // Speed(1000) = 90.73 without playing for it.
        rig.Driver.Get<Sleetfold.Engine.UI.UIText>("Score_main").Text = "1000";
        rig.Puck.gameOver = true; // holds the shown score still
        // Lane 1 recomputes after its first shot (at most 7.7 s wait plus the 0.4 s swing).
        Assert.True(rig.Driver.RunUntil(() => enemy.ShotsOf(0) >= 1, 9f));
        // The new speed is set after the shot has been counted, so one more frame has to pass
        // before it can be read.
        rig.Driver.Step();
        Assert.Equal(90.73f, enemy.Speed, 2);
    }

    // Each shot's strength s is drawn from [0.01, 0.02]; it leaves at s × Speed over one physics step divided
    // by the puck's mass, Speed being 70 to a little more at the low scores of this run.
    [Fact]
    public void EveryShot_LeavesWithAStrengthInsideItsRange()
    {
        using var rig = new DodgeRig(shooters: true, seed: 3);
        rig.Skater.blockInput = true;
        var strengths = new List<float>();
        var speeds = new List<float>();
        var fired = new int[9];
        var measureAt = new long[9];
        for (int frame = 0; frame < 60 * 30; frame++)
        {
            rig.Driver.Step();
            for (int lane = 0; lane < 9; lane++)
            {
                if (rig.ShotsFired(lane) > fired[lane])
                {
                    fired[lane] = rig.ShotsFired(lane);
                    strengths.Add(rig.LaunchStrength(lane));
                    // The velocity is read three frames, or 0.05 s, after the shot is noticed, so
                    // that at least one 0.02 s physics step has turned the push into motion.
                    measureAt[lane] = rig.Driver.Frame + 3;
                }
                else if (rig.Driver.Frame == measureAt[lane])
                {
                    // Lanes count from 0 but the pucks' names from 1, so lane 0 fires puck_1.
                    speeds.Add(rig.Driver.Get<Rigidbody>("puck_" + (lane + 1)).Velocity.Length());
                }
            }
        }

        Assert.True(strengths.Count >= 40, $"{strengths.Count} shots in 30 s");
        Assert.All(strengths, s => Assert.InRange(s, 0.01f, 0.02f));
        // The range is 0.01 wide, so a gap of 0.007 asks the draws to cover more than two thirds
        // of it; a constant strength would pass the range check above but fail here.
        Assert.True(strengths.Max() - strengths.Min() > 0.007f, "the strengths spread over their range");
        float mass = DodgeRig.Tuning.ShotPuckMass;
        // The slowest shot gives 0.01 × 70 × 0.02 = 0.014 over the mass, less 2 percent for speed
        // lost before the reading; the fastest gives 0.02 × 75 × 0.02 = 0.03 over the mass.
        Assert.All(speeds, v => Assert.InRange(v, 0.01f * 70f * 0.02f / mass * 0.98f, 0.02f * 75f * 0.02f / mass));
    }

    [Fact]
    public void AtRest_BothFeetTakeTheIceProbeRotation_FacingTheShooters()
    {
        using var rig = new DodgeRig();
        rig.Driver.Step(5);
        IKHandle ik = rig.Ik;
        Assert.Equal(Rotation.LookRotation(-Vector3.UnitX), ik.forRay);
        Assert.Equal(ik.forRay, ik.leftFQ);
        Assert.Equal(ik.forRay, ik.rightFQ);
        var foot = rig.Driver.FindRequired("t-pose").Transform.FindDeep("Bip001 L Foot")!;
        Assert.True(Vector3.Dot(foot.Forward, -Vector3.UnitX) > 0.99f);
    }

    [Fact]
    public void IceProbe_FindsNothingBelow_GivesAllZero()
    {
        using var rig = new DodgeRig();
        // The probe starts below the ice. Its default result is a quaternion of four zeros, not
        // the identity, and Compute has to pass it through unchanged at zero speed.
        Assert.Equal(default, IKHandle.ProbeIce(rig.Driver.Scene, new Vector3(0f, -5f, 0f)));
        FootRotations.Compute(default, 0f, out Quaternion left, out Quaternion right);
        Assert.Equal(default, left);
        Assert.Equal(default, right);
    }

    [Theory]
    [InlineData(2f)]
    [InlineData(-2f)]
    public void Moving_TurnsOnlyTheLeadingFoot(float vz)
    {
        Quaternion f = Rotation.LookRotation(-Vector3.UnitX);
        FootRotations.Compute(f, vz, out Quaternion left, out Quaternion right);
        // A positive vz makes the left foot lead, a negative one the right. The other foot keeps X
        // and Z, but its W still shifts by 0.05 × vz: 0.1 up for vz = 2, 0.1 down for −2.
        Quaternion turned = vz > 0f ? left : right, other = vz > 0f ? right : left;
        Assert.NotEqual(f.X, turned.X);
        Assert.Equal(f.X, other.X);
        Assert.Equal(f.Z, other.Z);
        Assert.Equal(f.W + 0.05f * vz, other.W, 5);
    }

    [Fact]
    public void CameraButton_AfterTheHit_DoesNothing()
    {
        using var rig = new DodgeRig();
        IKHandle ik = rig.Ik;
        Assert.False(ik.isFirstCamera);
        ik.changeCamera();
        Assert.True(ik.isFirstCamera);
        // In the first-person view the head is scaled to nothing.
        Assert.Equal(Vector3.Zero, rig.Driver.FindRequired("t-pose").Transform.FindDeep("Bip001 Head_0")!.LocalScale);
        // With the run stopped the call must leave the view as it is, so the flag stays true
        // instead of toggling back.
        rig.Puck.stoping = true;
        ik.changeCamera();
        Assert.True(ik.isFirstCamera);
    }
}
