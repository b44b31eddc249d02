using Sleetfold.Game.Modes.Shootout;
using Sleetfold.Content.Scenes.Shootout.GoalOnly;
using Sleetfold.Game.Progress;

namespace Sleetfold.Tests.Game.Shootout.GoalOnly;

/// <summary>
/// The nine levels as a player meets them: every shot beats a goaltender who does nothing, every shot is saved by
/// the save its corner calls for pressed a human's reaction after the release, and the levels rise in difficulty
/// from one a slow first-timer wins with room to spare to ones he wins only just.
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

    // Every level with a quick reaction, and every level with the slow one of a first-timer who takes 0.45 s to
    // see the puck and press: the later levels are tight for him but not out of reach.
    [Theory]
    [InlineData(1, 0.3f)]
    [InlineData(2, 0.3f)]
    [InlineData(3, 0.3f)]
    [InlineData(4, 0.3f)]
    [InlineData(5, 0.3f)]
    [InlineData(6, 0.3f)]
    [InlineData(7, 0.3f)]
    [InlineData(8, 0.3f)]
    [InlineData(9, 0.3f)]
    [InlineData(5, 0.45f)]
    [InlineData(6, 0.45f)]
    [InlineData(7, 0.45f)]
    [InlineData(8, 0.45f)]
    [InlineData(9, 0.45f)]
    public void EveryShot_IsSavedByItsCornersSave_PressedAHumansReactionAfterTheRelease(int level, float reaction)
    {
        using var rig = new GoalOnlyRig();
        rig.Driver.LoadScene(GoalOnlyRig.Level(level));
        rig.PlayVolley(rig.RightSaves(level), reaction);
        Assert.Empty(rig.PucksInTheNet());
        Assert.True(rig.Shooter.resultLevel);
    }

    // Half a second still wins the first levels; the quicker pucks of the later ones beat it, and on the last
    // levels 0.55 s is too slow even for the right saves.
    [Theory]
    [InlineData(1, 0.5f, true)]
    [InlineData(2, 0.5f, true)]
    [InlineData(6, 0.55f, false)]
    [InlineData(8, 0.5f, false)]
    [InlineData(9, 0.5f, false)]
    public void TheLevelsRise_HalfASecondWinsTheFirst_AndIsTooSlowForTheLast(int level, float reaction, bool wins)
    {
        using var rig = new GoalOnlyRig();
        rig.Driver.LoadScene(GoalOnlyRig.Level(level));
        rig.PlayVolley(rig.RightSaves(level), reaction);
        Assert.Equal(wins, rig.Shooter.resultLevel);
    }

    // Mashing is no way through: the four saves tapped in turn as fast as a hand goes, or one save tapped over and
    // over, lose the first levels and the last alike.
    [Theory]
    [InlineData(1, 6, true)]
    [InlineData(2, 20, false)]
    [InlineData(3, 6, true)]
    [InlineData(6, 6, true)]
    [InlineData(9, 6, true)]
    [InlineData(3, 20, false)]
    [InlineData(6, 20, false)]
    [InlineData(9, 20, false)]
    public void MashingTheSaves_Loses(int level, int framesApart, bool allFour)
    {
        using var rig = new GoalOnlyRig();
        rig.Driver.LoadScene(GoalOnlyRig.Level(level));
        CPUGoalOnly shooter = rig.Shooter;
        for (int f = 0; f < 60 * 60 && !shooter.Judged; f++)
        {
            if (f % framesApart == 0) rig.Driver.Tap(SaveButton.All[allFour ? f / framesApart % 4 : 0].Name);
            else rig.Driver.Step();
        }
        Assert.True(shooter.Judged);
        Assert.False(shooter.resultLevel);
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
