/*
 * Measures how the score moves with the puck's place across the ice. The tests set the puck's z
 * and the score by hand, step the driver, and compare the change with the number of physics steps
 * that ran, because frames and physics steps do not line up. Further tests check that counting
 * waits for "GO!", that the drain ends at zero and that a finished run keeps its score.
 */
using Xunit;

namespace Sleetfold.Tests.Game.Dribbling.Dodge;

/// <summary>Score accrual per physics step: grows by the step inside the corridor, drains 0.5 outside it.</summary>
public sealed class ScoreCorridorTests
{
    /// <summary>
    /// The edge itself is outside: 0.69 still earns 0.02 a step, while 0.7 already loses 0.5.
    /// </summary>
    [Theory]
    [InlineData(0f, 10f, 0.02f)]
    [InlineData(0.69f, 10f, 0.02f)]
    [InlineData(0.7f, 10f, -0.5f)]
    [InlineData(-0.7f, 10f, -0.5f)]
    [InlineData(-1.2f, 10f, -0.5f)]
    public void EachPhysicsStep_ChangesTheScoreByTheCorridorRule(float puckZ, float score, float perStep)
    {
        using var rig = new DodgeRig();
        rig.PlacePuckAtZ(puckZ);
        Assert.Equal(puckZ, rig.PuckTransform.Position.Z, 4);
        rig.Skater.scoreMain = score;
        rig.Driver.Step(3); // 3 frames of 1/60 s hold 2 or 3 steps of 0.02 s: count them.
        long steps = rig.Engine.ActiveScene!.GetSystem<Sleetfold.Engine.Physics.PhysicsWorld>()!.StepCount;
        // The score is set again after the settling frames, so only the steps counted from here on
        // can change it.
        rig.Skater.scoreMain = score;
        long before = steps;
        // Six frames last 0.1 s. If they hold five steps, a score of 10 becomes 10.1 inside the
        // corridor and 7.5 outside.
        rig.Driver.Step(6);
        steps = rig.Engine.ActiveScene!.GetSystem<Sleetfold.Engine.Physics.PhysicsWorld>()!.StepCount - before;
        Assert.Equal(score + perStep * steps, rig.Skater.scoreMain, 3);
        Assert.Equal(((int)System.MathF.Round(rig.Skater.scoreMain, System.MidpointRounding.AwayFromZero)).ToString(),
            rig.Driver.Get<Sleetfold.Engine.UI.UIText>("Score_main").Text);
    }

    /// <summary>The run's own count before the first shot is not play: the score stands at 0 until "GO!", then counts.</summary>
    [Fact]
    public void TheScore_CountsFromGo_NotDuringTheCount()
    {
        using var rig = new DodgeRig(scoreAfterCount: true);
        var count = rig.Driver.Get<Sleetfold.Game.Modes.Dribbling.ShotCountdown>("Countdown_host");
        Assert.True(rig.Driver.RunUntil(() => count.Step == 0, 2f), "the count did not start");
        // The score is checked on every frame until the count opens, so even a brief early gain
        // would be caught.
        while (!count.IsOpen)
        {
            Assert.Equal(0f, rig.Skater.scoreMain);
            Assert.Equal("0", rig.Driver.Get<Sleetfold.Engine.UI.UIText>("Score_main").Text);
            rig.Driver.Step();
        }
        rig.Driver.RunSeconds(1f);
        // One second is about 50 steps of 0.02, or 1 point; the margin of 0.1 allows for steps
        // falling on either side of the ends.
        Assert.InRange(rig.Skater.scoreMain, 0.9f, 1.1f);
    }

    [Fact]
    public void Drain_StopsAtZero_AndNothingChangesAfterTheRound()
    {
        using var rig = new DodgeRig();
        rig.PlacePuckAtZ(1.0f);
        // The first step takes 0.7 to 0.2 and the second would reach −0.3, so the result must be
        // held at exactly 0.
        rig.Skater.scoreMain = 0.7f;
        rig.Driver.Step(6);
        Assert.Equal(0f, rig.Skater.scoreMain);

        // At z = 0 the puck would earn points, so an unchanged 5 can only come from gameOver.
        rig.PlacePuckAtZ(0f);
        rig.Skater.scoreMain = 5f;
        rig.Puck.gameOver = true;
        rig.Driver.Step(10);
        Assert.Equal(5f, rig.Skater.scoreMain);
    }
}
