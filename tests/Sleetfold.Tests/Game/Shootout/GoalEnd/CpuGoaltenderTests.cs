using System.Numerics;
using Sleetfold.Content.Arena;
using Sleetfold.Content.Figures.Animators;
using Sleetfold.Content.Scenes.Shootout.GoalEnd;
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Hosting;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Modes.Shootout;
using Sleetfold.Game.Progress;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Game.Shootout.GoalEnd;

/// <summary>
/// The CPU goaltender: it tracks the puck within its clamps until the release, then plays the one save its
/// table picks 0.3 s later, reading the shot by where it crosses the goal line. It stands under a parent turned
/// 180° about y (its local z runs against world z), in a goal at −x facing +x, as in the scene where the player
/// shoots; "Goal2" marks the middle of its goal line.
/// </summary>
public sealed class CpuGoaltenderTests
{
    private static (HeadlessDriver Driver, GoaltenderBehavior Goalie, Transform Puck, StaticValues Record) Start()
    {
        var driver = TestHost.Start(s =>
        {
            GoalEndBuilder.Record(s);
            s.CreateObject(SharedNames.Puck, new Vector3(-15f, 0.0125f, 0f));
            GameObject goal = GoalBuilder.Build(s, "Goal1", new Vector3(-RinkDimensions.GoalLineX, 0f, 0f), -90f);
            s.CreateObject(SharedNames.Goal, new Vector3(-RinkDimensions.GoalLineX, 0f, 0f));
            GoalEndBuilder.CpuGoaltender(s, goal);
        });
        driver.Step();
        return (driver, driver.Get<GoaltenderBehavior>("cpu_goaltender"), driver.FindRequired(SharedNames.Puck).Transform,
            driver.Get<StaticValues>(SharedNames.StaticObject));
    }

    public static TheoryData<float, float, string> Table => new()
    {
        { 3f, 0.5f, GoalieSaves.Butterfly },
        { 3.01f, 0f, GoalieSaves.MidairLeftSave },
        { 3.01f, -0.01f, GoalieSaves.RightSave },
        { 2f, 1f, GoalieSaves.Butterfly },
        { 2f, 1.01f, GoalieSaves.DownLeftSave },
        { 8f, 4f, GoalieSaves.MidairLeftSave },
        { -1f, -4f, GoalieSaves.Butterfly },
    };

    /// <summary>The table, for a puck let go straight in front of the goal (its impulse toward the goal line).</summary>
    [Theory]
    [MemberData(nameof(Table))]
    public void TheSaveFollowsTheShotsImpulse_ThreeTenthsOfASecondAfterTheRelease(float height, float side, string save)
    {
        var (driver, goalie, _, record) = Start();
        Animator animator = goalie.GetComponent<Animator>()!;
        record.fullDst = new Vector3(-16.5f, height, side);
        record.shootPressedOut = true;

        driver.RunSeconds(0.28f);
        Assert.True(goalie.alreadySave);
        Assert.Equal(GoaltenderAnimation.Stance, animator.GetCurrentStateName());
        Assert.Null(animator.GetNextStateName());

        driver.RunSeconds(0.05f);
        Assert.Equal(save, animator.GetNextStateName() ?? animator.GetCurrentStateName());
    }

    // A puck let go off to one side (z, m) and the point of the goal line its shot crosses (m across, high or low):
    // the save goes to that point, not to where the impulse's own z points.
    public static TheoryData<float, float, bool, string> OffTheMiddle => new()
    {
        { 1.2f, -0.6f, true, GoalieSaves.RightSave },
        { 1.2f, 0.4f, true, GoalieSaves.MidairLeftSave },
        { 1.2f, 0.8f, false, GoalieSaves.DownLeftSave },
        { 1.2f, -0.6f, false, GoalieSaves.Butterfly },
        { -1.2f, 0.6f, true, GoalieSaves.MidairLeftSave },
        { -1.2f, -0.4f, true, GoalieSaves.RightSave },
        { -1.2f, 0.8f, false, GoalieSaves.DownLeftSave },
        { -1.2f, 0.3f, false, GoalieSaves.Butterfly },
    };

    [Theory]
    [MemberData(nameof(OffTheMiddle))]
    public void APuckLetGoOffToASide_IsSavedOnTheSideItCrossesTheLine(float letGoAt, float crosses, bool high, string save)
    {
        var (driver, goalie, puck, record) = Start();
        Animator animator = goalie.GetComponent<Animator>()!;
        puck.Position = new Vector3(-18f, 0.0125f, letGoAt);
        driver.Step();
        Vector3 g = driver.FindRequired(SharedNames.Goal).Transform.Position - puck.Position;
        float along = 1.5f * g.X;
        // Straight from the puck to the crossing point: across by the same share of the way as along it.
        record.fullDst = new Vector3(along, high ? 5f : 1f, (crosses - letGoAt) * along / g.X);
        record.shootPressedOut = true;
        driver.RunSeconds(0.35f);

        Assert.Equal(save, animator.GetNextStateName() ?? animator.GetCurrentStateName());
    }

    [Fact]
    public void AsFromTheMiddle_KeepsAShotFromInFrontAndOneNotHeadingForTheLine()
    {
        var goal = new Vector3(-26f, 0f, 0f);
        var shot = new Vector3(-12f, 4f, 0.7f);
        Assert.Equal(shot, GoaltenderBehavior.AsFromTheMiddle(shot, new Vector3(-18f, 0f, 0f), goal));
        var away = new Vector3(9f, 4f, 0.7f);
        Assert.Equal(away, GoaltenderBehavior.AsFromTheMiddle(away, new Vector3(-18f, 0f, 1.2f), goal));
        // From 1.2 m to the side, aimed at the near post's inside (0.8 m): the same as from the middle to 0.8 m.
        Vector3 fromSide = GoaltenderBehavior.AsFromTheMiddle(new Vector3(-12f, 4f, (0.8f - 1.2f) * -12f / -8f), new Vector3(-18f, 0f, 1.2f), goal);
        Assert.Equal(0.8f * -12f / -8f, fromSide.Z, 4);
    }

    [Fact]
    public void OneSavePerScene_ALaterShotGetsNone()
    {
        var (driver, goalie, _, record) = Start();
        Animator animator = goalie.GetComponent<Animator>()!;
        record.fullDst = new Vector3(9f, 5f, 2f);
        record.shootPressedOut = true;
        driver.RunSeconds(0.5f);
        Assert.Equal(GoalieSaves.MidairLeftSave, animator.GetCurrentStateName());

        record.fullDst = new Vector3(9f, 1f, -2f);
        record.shootPressedOut = false;
        driver.Step();
        record.shootPressedOut = true;
        driver.RunSeconds(3f);

        Assert.Equal(GoaltenderAnimation.Stance, animator.GetCurrentStateName());
        Assert.Null(animator.GetNextStateName());
    }

    // Puck spots well off to the sides, behind the goal and straight ahead: the goaltender turns and slides
    // after it but never past its limits.
    public static TheoryData<float, float> PuckSpots => new()
    {
        { -15f, 0f }, { -20f, 12f }, { -20f, -12f }, { -25.5f, 8f }, { -25.5f, -8f }, { -28f, 0.5f }, { -10f, 0.2f },
    };

    [Theory]
    [MemberData(nameof(PuckSpots))]
    public void WhileTracking_YawStaysWithin50To130_AndTheSlideWithinAThirdOfAMetre(float x, float z)
    {
        var (driver, goalie, puck, _) = Start();
        puck.Position = new Vector3(x, 0.0125f, z);
        for (int frame = 0; frame < 600; frame++)
        {
            driver.Step();
            float yaw = goalie.Transform.EulerAngles.Y;
            Assert.InRange(yaw, GoaltenderBehavior.MinYaw - 0.01f, GoaltenderBehavior.MaxYaw + 0.01f);
            Assert.InRange(goalie.Transform.LocalPosition.Z, -GoaltenderBehavior.SlideLimit, GoaltenderBehavior.SlideLimit);
        }

        // Ten seconds on it has slid as far toward the puck's side as the clamp lets it.
        float expected = MathEx.Clamp(-z, -GoaltenderBehavior.SlideLimit, GoaltenderBehavior.SlideLimit);
        Assert.Equal(expected, goalie.Transform.LocalPosition.Z, 2);
        Assert.Equal(MathF.Sign(z) * MathF.Min(MathF.Abs(z), GoaltenderBehavior.SlideLimit), goalie.Transform.Position.Z, 2);
    }

    [Fact]
    public void WhileTracking_ItFacesThePuck_AndFreezesOnceTheShotIsReleased()
    {
        var (driver, goalie, puck, record) = Start();
        puck.Position = new Vector3(-18f, 0.0125f, 3f);
        driver.Step();
        Vector3 toPuck = puck.Position - goalie.Transform.Position;
        float lookYaw = Rotation.ToEuler(Rotation.LookRotation(toPuck)).Y;
        // It slides a little after turning in the same frame, so the facing is the one from a centimetre away.
        Assert.InRange(MathF.Abs(MathEx.DeltaAngle(lookYaw, goalie.Transform.EulerAngles.Y)), 0f, 0.5f);

        record.shootPressedOut = true;
        driver.Step();
        Vector3 position = goalie.Transform.Position;
        Quaternion rotation = goalie.Transform.Rotation;
        puck.Position = new Vector3(-20f, 0.0125f, -6f);
        driver.RunSeconds(1f);

        Assert.Equal(position, goalie.Transform.Position);
        Assert.Equal(rotation, goalie.Transform.Rotation);
    }
}
