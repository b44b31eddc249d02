using Sleetfold.Content.Scenes.GoalOnly;
using Sleetfold.Game.Progress;

namespace Sleetfold.Tests.GoalOnly;

/// <summary>
/// The nine levels as a player meets them: every shot beats a goaltender who does nothing, every shot is saved by
/// the save its corner calls for pressed a human's reaction after the release, and the levels rise in difficulty
/// from one a slow first-timer wins to one where a 0.4 s reaction is too slow.
/// </summary>
public sealed class LevelDesignTests
{
    public static TheoryData<int> Levels => new() { 1, 2, 3, 4, 5, 6, 7, 8, 9 };

    [Theory]
    [MemberData(nameof(Levels))]
    public void EveryShot_GoesIn_WhenNothingIsPressed(int level)
    {
        using var rig = new GoalOnlyRig();
        rig.Driver.LoadScene(GoalOnlyRig.Level(level));
        rig.PlayVolley(_ => null);
        Assert.Equal(rig.Shooter.p.Length, rig.PucksInTheNet().Count);
    }

    // Levels 1 to 8 with a 0.3 s reaction; the ninth's quick pucks want a sharp one.
    [Theory]
    [InlineData(1, 0.3f)]
    [InlineData(2, 0.3f)]
    [InlineData(3, 0.3f)]
    [InlineData(4, 0.3f)]
    [InlineData(5, 0.3f)]
    [InlineData(6, 0.3f)]
    [InlineData(7, 0.3f)]
    [InlineData(8, 0.3f)]
    [InlineData(9, 0.25f)]
    public void EveryShot_IsSavedByItsCornersSave_PressedAHumansReactionAfterTheRelease(int level, float reaction)
    {
        using var rig = new GoalOnlyRig();
        rig.Driver.LoadScene(GoalOnlyRig.Level(level));
        rig.PlayVolley(rig.RightSaves(level), reaction);
        Assert.Empty(rig.PucksInTheNet());
        Assert.True(rig.Shooter.resultLevel);
    }

    // A first-timer who takes half a second to press still wins the first levels; on level 8 0.4 s is too slow,
    // on level 9 0.35 s.
    [Theory]
    [InlineData(1, 0.5f, true)]
    [InlineData(3, 0.45f, true)]
    [InlineData(8, 0.4f, false)]
    [InlineData(9, 0.35f, false)]
    public void TheLevelsRise_FromASlowReactionWinning_ToAQuickOneLosing(int level, float reaction, bool wins)
    {
        using var rig = new GoalOnlyRig();
        rig.Driver.LoadScene(GoalOnlyRig.Level(level));
        rig.PlayVolley(rig.RightSaves(level), reaction);
        Assert.Equal(wins, rig.Shooter.resultLevel);
    }

    [Fact]
    public void TheTable_RisesInDifficulty_AndLevelNineHasItsOwnScene()
    {
        for (int n = 2; n <= SceneNames.LastLevel; n++)
        {
            GoalOnlyLevel easier = GoalOnlyLevels.Table[n - 1], harder = GoalOnlyLevels.Table[n];
            Assert.True(harder.Shots >= easier.Shots, $"level {n} has fewer shots");
            Assert.True(harder.FlightTime < easier.FlightTime, $"level {n}'s pucks are no quicker");
            Assert.True(harder.Spread >= easier.Spread, $"level {n} spreads less");
            Assert.True(harder.Pauses.Skip(1).Average() <= easier.Pauses.Skip(1).Average(), $"level {n} pauses longer");
            Assert.True(harder.Pauses.Count >= harder.Shots);
        }
        Assert.Contains("9", GoalOnlyRig.Level(9));
        Assert.DoesNotContain("9", GoalOnlyRig.Level(8));
    }
}
