using System.Numerics;
using Sleetfold.Content.Scenes.Shootout.Match;
using Sleetfold.Engine.Input;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Modes.Shootout;
using Sleetfold.Game.Progress;

namespace Sleetfold.Tests.Game.Shootout.Match;

/// <summary>
/// The player's skater before the shot: the push, the weave's cycles and side steps, the stick switches (exact
/// inverses that leave the stick's speed alone), squaring up for the shot, and the stance bob and after-shot phases
/// on the virtual clock.
/// </summary>
public sealed class SkaterTests
{
    /// <summary>
    /// Each round draws the lane the skater comes in on, so over a few rounds the puck is carried round to either
    /// side of the goal for the shot, and the corner left open changes.
    /// </summary>
    [Fact]
    public void EachRound_DrawsItsLane_SoThePuckIsShotFromEitherSide()
    {
        ShootoutTuning t = ShootoutTuning.Default;
        var lanes = new List<float>();
        var sides = new HashSet<int>();
        for (int seed = 1; seed <= 8; seed++)
        {
            using var rig = new ShootoutRig(seed: seed);
            lanes.Add(rig.Driver.FindRequired(SharedNames.Body).Transform.Position.Z);
            rig.StartShotPhase();
            rig.Driver.RunSeconds(0.5f);
            sides.Add(MathF.Sign(rig.Puck.Position.Z - rig.Goal.Position.Z));
        }
        Assert.All(lanes, z => Assert.InRange(z, t.LaneFrom, t.LaneTo));
        Assert.True(lanes.Max() - lanes.Min() > 0.5f * (t.LaneTo - t.LaneFrom), string.Join(", ", lanes));
        Assert.Equal([-1, 1], sides.Order());
    }

    [Fact]
    public void TheFirstWeaveStep_OnlyStartsACycle_ThenTheStickStepsACentimetreAside()
    {
        using var rig = new ShootoutRig(scene: null);
        rig.Driver.LoadScene(SceneNames.ShootoutShoot);
        Transform stick = rig.Driver.FindRequired(SharedNames.Stick).Transform;
        float z0 = stick.Position.Z;
        Assert.Equal(0f, rig.Skater.M);
        rig.Driver.RunUntil(() => rig.Skater.M != 0f, 0.1f);

        Assert.InRange(rig.Skater.M, DrBMain.ShortestCycle, DrBMain.LongestCycle);
        Assert.Equal(z0, stick.Position.Z);
        ShootoutRig.Near(new Vector3(-10f, 0f, 0f), rig.Driver.Get<Sleetfold.Engine.Physics.Rigidbody>(SharedNames.Stick).Velocity, 0.3f);

        // The first half of the cycle steps toward −z, one centimetre per physics step; the second back. The cycle's
        // length is read now: the next cycle draws its own as this one ends.
        float m = rig.Skater.M;
        var zs = new List<float>();
        while (zs.Count < (int)m + 2)
        {
            float count = rig.Skater.countRun;
            rig.Driver.Step();
            if (rig.Skater.countRun != count) zs.Add(stick.Position.Z);
        }
        // zs[i] − zs[i − 1] is the step taken at the count i + 1: the first half runs while the count is below M/2.
        int half = (int)MathF.Ceiling(m / 2f) - 1;
        for (int i = 1; i < half; i++) Assert.Equal(-0.01f, zs[i] - zs[i - 1], 4);
        for (int i = half + 1; i < (int)m - 1; i++) Assert.Equal(0.01f, zs[i] - zs[i - 1], 4);
    }

    [Fact]
    public void TheTwoSwitches_AreExactInverses_AndLeaveTheSticksSpeedAlone()
    {
        using var rig = new ShootoutRig();
        rig.Driver.RunUntil(() => rig.Skater.leftByPuck && !rig.Skater.anime, 2f);
        // Hold everything else still: no weave (the shot phase), no per-frame pose.
        rig.Record.shoot = true;
        rig.Skater.blockInput = true;
        Transform stick = rig.Driver.FindRequired(SharedNames.Stick).Transform;
        Transform anchor = rig.Driver.FindRequired(ShootoutNames.PuckAnchor).Transform;
        var body = rig.Driver.Get<Sleetfold.Engine.Physics.Rigidbody>(SharedNames.Stick);
        Vector3 y0 = stick.Position with { X = 0f, Z = 0f };
        Quaternion r0 = stick.Rotation;
        Vector3 a0 = anchor.LocalPosition;

        rig.Skater.anim2RightStick();
        Assert.True(rig.Skater.anime);
        Vector3 v = body.Velocity;
        rig.Driver.Step(9);
        Assert.False(rig.Skater.leftByPuck);
        Assert.False(rig.Skater.anime);
        ShootoutRig.Near(a0 + DrBMain.STATIC_PUCK_ANIME, anchor.LocalPosition, 1e-4f);
        Assert.True(body.Velocity.X < 0.8f * v.X, "the switch stopped the stick's glide");

        rig.Skater.anim2LeftStick();
        rig.Driver.Step(9);
        Assert.True(rig.Skater.leftByPuck);
        ShootoutRig.Near(a0, anchor.LocalPosition, 1e-4f);
        Assert.Equal(y0.Y, stick.Position.Y, 4);
        Assert.True(Sleetfold.Engine.Mathematics.Rotation.Angle(r0, stick.Rotation) < 0.05f, "the switches did not undo each other");
    }

    // The carry and where the puck is across from the goal when the shot phase begins: the stick's target yaw and carry.
    [Theory]
    [InlineData(true, 1f, 130f, false)]
    [InlineData(true, -1f, 50f, true)]
    [InlineData(false, -1f, 50f, true)]
    [InlineData(false, 1f, 130f, false)]
    public void TheShotPhase_SquaresTheStickToTheGoal(bool fromLeftCarry, float side, float yaw, bool leftCarry)
    {
        using var rig = new ShootoutRig();
        rig.Driver.RunSeconds(1.5f);
        Assert.True(rig.Driver.RunUntil(() => rig.Skater.leftByPuck == fromLeftCarry && !rig.Skater.anime, 2f));
        Transform stick = rig.Driver.FindRequired(SharedNames.Stick).Transform;
        stick.Position += new Vector3(0f, 0f, side * 1.5f - rig.Puck.Position.Z);
        rig.Driver.PressKey(Key.C);
        rig.Driver.RunSeconds(0.8f); // before the countdown's time-out shot swings the stick

        Assert.Equal(leftCarry, rig.Skater.leftByPuck);
        Assert.Equal(yaw, stick.EulerAngles.Y, 0);
        Assert.Equal(side > 0, rig.Puck.Position.Z >= rig.Goal.Position.Z);
    }

    [Fact]
    public void TheStanceBob_ChangesEverySecond_FromTheStartOfTheShotPhase()
    {
        using var rig = new ShootoutRig();
        Assert.Equal(DrBMain.StanceLow, rig.Skater.D);
        rig.StartShotPhase();
        Assert.Equal(DrBMain.StanceHigh, rig.Skater.D);
        rig.Driver.RunSeconds(0.95f);
        Assert.Equal(DrBMain.StanceHigh, rig.Skater.D);
        rig.Driver.RunSeconds(0.1f);
        Assert.Equal(DrBMain.StanceLow, rig.Skater.D);
        rig.Driver.RunSeconds(1f);
        Assert.Equal(DrBMain.StanceHigh, rig.Skater.D);
    }

    [Fact]
    public void TheAfterShotViews_Follow3sApart()
    {
        using var rig = new ShootoutRig();
        rig.StartShotPhase();
        rig.Driver.PointerDown(640f, 300f);
        rig.Driver.PointerUp(640f, 300f);
        Assert.Equal(0, rig.Record.cameraState);
        for (int phase = 1; phase <= 3; phase++)
        {
            rig.Driver.RunSeconds(2.9f);
            Assert.Equal(phase - 1, rig.Record.cameraState);
            rig.Driver.RunSeconds(0.1f);
            Assert.Equal(phase, rig.Record.cameraState);
        }
    }
}
