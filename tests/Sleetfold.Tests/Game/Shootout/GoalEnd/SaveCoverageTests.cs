using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Modes.Shootout;

namespace Sleetfold.Tests.Game.Shootout.GoalEnd;

/// <summary>
/// The gear's colliders move with the saves: a puck at a corner beats the goaltender standing in his stance,
/// the save for that corner pressed in time stops it, and the same save pressed as the puck arrives is too late.
/// </summary>
public sealed class SaveCoverageTests
{
    public static TheoryData<string, float, float> Corners => new()
    {
        { nameof(GoalTenderController.saveLeftTop), -0.7f, 1.05f },
        { nameof(GoalTenderController.saveLeftBot), -0.7f, 0.12f },
        { nameof(GoalTenderController.saveRightTop), 0.7f, 1.05f },
        { nameof(GoalTenderController.saveRightBot), 0.68f, 0.1f },
    };

    public static TheoryData<float, float> CornerSpots()
    {
        var spots = new TheoryData<float, float>();
        foreach (object[] row in Corners) spots.Add((float)row[1], (float)row[2]);
        return spots;
    }

    // A save of the other side leaves the corner open.
    public static TheoryData<string, float, float> WrongSide => new()
    {
        { nameof(GoalTenderController.saveRightTop), -0.7f, 1.05f },
        { nameof(GoalTenderController.saveRightBot), -0.7f, 1.05f },
        { nameof(GoalTenderController.saveRightTop), -0.7f, 0.12f },
        { nameof(GoalTenderController.saveRightBot), -0.7f, 0.12f },
        { nameof(GoalTenderController.saveLeftTop), 0.7f, 1.05f },
        { nameof(GoalTenderController.saveLeftBot), 0.7f, 1.05f },
        { nameof(GoalTenderController.saveLeftTop), 0.68f, 0.1f },
        { nameof(GoalTenderController.saveLeftBot), 0.68f, 0.1f },
    };

    [Theory]
    [MemberData(nameof(CornerSpots))]
    public void ACornerShot_BeatsTheStance(float across, float height)
    {
        var rig = GoalRig.Start();
        rig.Shoot(across, height);
        Assert.True(rig.WentIn(), "the stance leaves the corner open");
    }

    [Theory]
    [MemberData(nameof(Corners))]
    public void ItsSave_PressedWithAHumansReaction_StopsIt(string save, float across, float height)
    {
        var rig = GoalRig.Start();
        GameObject puck = rig.Shoot(across, height);
        rig.Driver.RunSeconds(0.3f);
        Press(rig, save);
        Assert.False(rig.WentIn(), $"{save} pressed 0.3 s after the release lets ({across}, {height}) in");
        // The save sends it back out in front of the crease rather than dropping it at the line.
        Assert.True(rig.Goal.Transform.InverseTransformPoint(puck.Transform.Position).Z < -0.5f, "the puck came to rest at the goal line");
    }

    [Theory]
    [MemberData(nameof(Corners))]
    public void ItsSave_PressedAsThePuckArrives_IsTooLate(string save, float across, float height)
    {
        var rig = GoalRig.Start();
        rig.Shoot(across, height);
        rig.Driver.RunSeconds(GoalRig.Flight - 0.06f);
        Press(rig, save);
        Assert.True(rig.WentIn(), $"{save} pressed as the puck arrived still stopped it");
    }

    [Theory]
    [MemberData(nameof(WrongSide))]
    public void ASaveOfTheOtherSide_LetsItIn(string save, float across, float height)
    {
        var rig = GoalRig.Start();
        rig.Shoot(across, height);
        rig.Driver.RunSeconds(0.3f);
        Press(rig, save);
        Assert.True(rig.WentIn(), $"{save} stopped ({across}, {height}) on the other side");
    }

    private static void Press(GoalRig rig, string save) => typeof(GoalTenderController).GetMethod(save)!.Invoke(rig.Goalie, null);
}
