/*
 * Builds the smallest scene a volley can run in and steps it on the virtual clock, with no
 * goaltender controls involved. Start assembles the skater, the first puck, the template for later
 * pucks and the aim points, then hands back the driver and the shooter. The tests vary pauses, aim
 * points, the check and the scene name, and read the shooter's release count, aims and verdict
 * against times worked out from the pauses and the wind-up.
 */
using System.Numerics;
using Sleetfold.Content.Figures;
using Sleetfold.Content.Figures.Animators;
using Sleetfold.Content.Look;
using Sleetfold.Content.Scenes.Shootout.GoalEnd;
using Sleetfold.Engine.Audio;
using Sleetfold.Engine.Hosting;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Modes.Shootout;
using Sleetfold.Game.Progress;
using Sleetfold.Tests.Game.Shootout.GoalEnd;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Game.Shootout.GoalOnly;

/// <summary>
/// The volley on the virtual clock, in a bare scene: shot i leaves after the pauses and wind-ups before it, a copy
/// of the "puck" template takes the first puck's place after every shot but the last, and the level is judged 4 s
/// after the last release (or never, without the check or without aim points).
/// </summary>
public sealed class VolleyTimingTests
{
    /// <summary>
    /// The number of pauses has to suit the number of aim points, as the shooter checks its content
    /// when the scene loads; the scene name decides whether it plays as the ninth level.
    /// </summary>
    private static (HeadlessDriver Driver, CPUGoalOnly Shooter) Start(float[] pauses, int aims, bool check = true, string scene = "test_goalonly_3")
    {
        var driver = TestHost.Start(s =>
        {
            StaticValues record = GoalEndBuilder.Record(s);
            GameObject figure = SkaterFigure.Build(s, "shooting", Vector3.Zero, TeamKit.Away, controller: SkaterAnimation.CreateVolleyShooter(), stickName: "shooting_stick");
            // The shooter refuses to load without its three sound sources, even though nothing is
            // listened to here.
            for (int i = 0; i < 3; i++) figure.AddComponent(new AudioSource());
            GameObject puck = GoalRig.Puck(s, SharedNames.Puck, new Vector3(0.4f, 0.0125f, 1f));
            // The template is built at the origin, so a copy standing where the first puck stood
            // must have been put there by the shooter.
            s.RegisterTemplate(CPUGoalOnly.PuckTemplate, t => GoalRig.Puck(t, CPUGoalOnly.PuckTemplate, Vector3.Zero));
            var p = new Transform[aims];
            // Aim points run sideways in steps of 0.3, from x = -0.5: -0.5, -0.2, 0.1 and so on,
            // which keeps them distinct.
            for (int i = 0; i < aims; i++) p[i] = s.CreateObject("aim_" + i, new Vector3(-0.5f + 0.3f * i, 1.5f, 12f)).Transform;
            figure.AddComponent(new CPUGoalOnly { p = p, time_p = pauses, checkForWin = check, puck = puck, st = record });
        }, sceneName: scene);
        return (driver, driver.Get<CPUGoalOnly>("shooting"));
    }

    [Fact]
    public void ShotI_LeavesAfterItsPausesAndWindUps_ACopyTakesThePucksPlace_AndTheCheckComes4sAfterTheLast()
    {
        float[] pauses = [1.2f, 0.5f, 0.8f];
        var (driver, shooter) = Start(pauses, 3);
        Vector3 start = driver.FindRequired(SharedNames.Puck).Transform.Position;
        var releases = new List<double>();
        double judgedAt = -1;
        int shots = 0;
        // Goes one frame at a time so that a release is stamped in the frame it happens.
        while (driver.Engine.Time.Time < 12f)
        {
            driver.Step();
            if (shooter.ShotsReleased > shots)
            {
                shots = shooter.ShotsReleased;
                releases.Add(driver.Engine.Time.Time);
                // Copies are numbered by the shot they follow: the one made at the first release
                // ends in 1.
                GameObject? copy = driver.Find(CPUGoalOnly.PuckTemplate + " " + shots);
                if (shots < 3)
                {
                    Assert.NotNull(copy);
                    Assert.Equal(start, copy.Transform.Position);
                    // A waiting puck has neither collisions nor gravity, so it stays put until its
                    // own shot.
                    Assert.False(copy.GetComponent<Collider>()!.Enabled);
                    Assert.False(copy.GetComponent<Rigidbody>()!.UseGravity);
                    Assert.Same(copy, shooter.puck);
                }
                else Assert.Null(copy);
            }
            if (shooter.Judged && judgedAt < 0) judgedAt = driver.Engine.Time.Time;
        }

        double frame = 1.0 / 60.0;
        double expected = 0;
        for (int i = 0; i < 3; i++)
        {
            // The sum runs on from shot to shot. With W for the wind-up, the releases fall at 1.2
            // + W, 1.7 + 2W and 2.5 + 3W, give or take the frames allowed below.
            expected += pauses[i] + CPUGoalOnly.WindUp;
            Assert.InRange(releases[i], expected - frame, expected + 2 * frame);
        }
        Assert.InRange(judgedAt - releases[2], CPUGoalOnly.JudgeDelay - frame, CPUGoalOnly.JudgeDelay + 2 * frame);
        // Nobody presses a save here; the level is won because no puck counts as a goal.
        Assert.True(shooter.resultLevel, "no puck went in");
    }

    [Fact]
    public void OneAimPoint_OneShot_NoNewPuck_AndTheCheck4sAfterIt()
    {
        var (driver, shooter) = Start([0.6f], 1);
        Assert.True(driver.RunUntil(() => shooter.ShotsReleased == 1, 3f));
        Assert.InRange(driver.Engine.Time.Time, 0.6 + CPUGoalOnly.WindUp - 1.0 / 60, 0.6 + CPUGoalOnly.WindUp + 2.0 / 60);
        Assert.Null(driver.Find(CPUGoalOnly.PuckTemplate + " 1"));
        // Looks 0.05 s before the delay is up and again 0.05 s after it, so the verdict has to
        // fall between the two.
        driver.RunSeconds(CPUGoalOnly.JudgeDelay - 0.05f);
        Assert.False(shooter.Judged);
        driver.RunSeconds(0.1f);
        Assert.True(shooter.Judged);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(2, false)]
    public void WithoutAimPointsOrWithoutTheCheck_TheLevelIsNeverJudged(int aims, bool check)
    {
        var (driver, shooter) = Start([0.2f, 0.2f], aims, check);
        driver.RunSeconds(12f);
        // With no aim points the two pauses go unused and nothing is released; with two and no
        // check both pucks leave, yet no verdict follows.
        Assert.Equal(aims, shooter.ShotsReleased);
        Assert.False(shooter.Judged);
    }

    [Fact]
    public void OnTheNinthLevel_ShotsDrawTheirAimPoints_RepeatsAllowed()
    {
        var (driver, shooter) = Start([0.3f, 0.3f, 0.3f, 0.3f, 0.3f, 0.3f, 0.3f, 0.3f], 8, scene: "test_goalonly_9");
        // Start does not set this flag; the shooter has it from the scene it is in.
        Assert.True(shooter.nineLvl);
        driver.RunSeconds(12f);
        Assert.Equal(8, shooter.AimsTaken.Count);
        Assert.All(shooter.AimsTaken, a => Assert.Contains(a, shooter.p));
        // Eight draws from eight points: the seed repeats one (any seed almost surely does).
        Assert.True(shooter.AimsTaken.Distinct().Count() < 8);
        // The lists are compared element by element, so this rules out shots simply going through
        // the points in order.
        Assert.NotEqual(shooter.p, shooter.AimsTaken);
    }

    [Fact]
    public void OnOtherLevels_ShotI_GoesAtAimPointI()
    {
        var (driver, shooter) = Start([0.3f, 0.3f, 0.3f, 0.3f], 4, scene: "test_goalonly_4");
        Assert.False(shooter.nineLvl);
        driver.RunSeconds(8f);
        // Equality here covers order and length: four shots, each at the point with its own index.
        Assert.Equal(shooter.p, shooter.AimsTaken);
    }
}
