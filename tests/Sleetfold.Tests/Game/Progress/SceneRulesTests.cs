/*
 * Pins the rules that turn one scene name into another, using literal names so that a changed
 * prefix or route shows up. LevelNames converts between a level number and a scene name, while
 * SceneRoutes picks the scene that follows. The methods are called statically with plain strings,
 * so the tests need no engine and no order.
 */
using Sleetfold.Game.Progress;

namespace Sleetfold.Tests.Game.Progress;

public sealed class SceneRulesTests
{
    private const string Shoot = SceneNames.ShootingLevelPrefix;
    private const string Goal = SceneNames.GoalOnlyLevelPrefix;

    /// <summary>
    /// Level 9 leads to the menu, and so does a name that lacks the prefix and thus has no number,
    /// as in the last row.
    /// </summary>
    [Theory]
    [InlineData("Start_dribling_point_main_shoot_9", Shoot, "Start_dribling_point_menu_simple")]
    [InlineData("Start_dribling_point_main_shoot_8", Shoot, "Start_dribling_point_main_shoot_9")]
    [InlineData("Start_dribling_point_main_shoot_3", Shoot, "Start_dribling_point_main_shoot_4")]
    [InlineData("Start_bullit_goalonly_1", Goal, "Start_bullit_goalonly_2")]
    [InlineData("Start_bullit_goalonly_9", Goal, "Start_dribling_point_menu_simple")]
    [InlineData("Start_dribling_point_main", Shoot, "Start_dribling_point_menu_simple")]
    public void NextLevel_GoesUpOne_OrToTheMenuAfterTheLast(string active, string prefix, string expected) =>
        Assert.Equal(expected, SceneRoutes.NextLevel(active, prefix));

    [Theory]
    [InlineData("Start_bullit_goal_main", "Start_bullit_main")]
    [InlineData("Start_bullit_main", "Start_bullit_goal_main")]
    [InlineData("Start_dribling_point_main", "Start_dribling_point_main")]
    [InlineData("Start_bullit_goalonly_4", "Start_bullit_goalonly_4")]
    public void ChangeScene_AlternatesTheShootoutPair_AndReplaysAnyOther(string active, string expected) =>
        Assert.Equal(expected, SceneRoutes.ChangeSceneTarget(active));

    /// <summary>
    /// A name under the other prefix is refused, so the caller must pass the prefix of the right
    /// level family. The number is compared only when the parse succeeds.
    /// </summary>
    [Theory]
    [InlineData("Start_dribling_point_main_shoot_7", Shoot, true, 7)]
    [InlineData("Start_bullit_goalonly_2", Goal, true, 2)]
    [InlineData("Start_bullit_goalonly_2", Shoot, false, 0)]
    [InlineData("Start_dribling_point_main", Shoot, false, 0)]
    public void LevelNumber_IsTheNameWithoutItsPrefix(string scene, string prefix, bool ok, int level)
    {
        Assert.Equal(ok, LevelNames.TryLevelNumber(scene, prefix, out int n));
        if (ok) Assert.Equal(level, n);
    }

    [Fact]
    public void SceneOfLevel_RoundTripsEveryLevel_AndOnlyTheNinthIsLast()
    {
        for (int n = 1; n <= 9; n++)
        {
            foreach (string prefix in new[] { Shoot, Goal })
            {
                string scene = LevelNames.SceneOfLevel(prefix, n);
                Assert.Equal(prefix + n, scene);
                Assert.True(LevelNames.TryLevelNumber(scene, prefix, out int back));
                Assert.Equal(n, back);
                Assert.Equal(n == 9, LevelNames.IsLastLevel(scene));
            }
        }
        // LevelAfter only adds one and knows no last level: 9 gives 10, where NextLevel gives the
        // menu.
        Assert.Equal("Start_bullit_goalonly_10", SceneRoutes.LevelAfter("Start_bullit_goalonly_9", Goal));
    }
}
