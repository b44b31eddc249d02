using Sleetfold.Bench;
using Sleetfold.Content;
using Sleetfold.Engine.Hosting;
using Sleetfold.Game.Progress;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Content;

/// <summary>
/// Every scene of the list holds to the triangles its window frame rates were measured at (the census
/// figures beside them in docs/performance.md), so a change cannot quietly bring back the cost of a bigger
/// picture: one that needs more measures the scene in the window again, at 1280x720 and 1920x1080, and
/// moves its figure here and there together.
/// </summary>
public sealed class TriangleBudgetTests
{
    /// <summary>How far a scene may grow past its measured figure: 5 %, about two skaters in a full arena.</summary>
    private const double Margin = 0.05;

    /// <summary>Triangles of every renderer in each scene two frames after its load, as the bench's census counts them.</summary>
    private static readonly Dictionary<string, long> Measured = new()
    {
        ["Start_dribling_point_menu_simple"] = 7_660,
        ["Turtorial"] = 7_660,
        ["Leaderboard"] = 7_660,
        ["Start_dribling_point_main"] = 60_034,
        ["Start_dribling_point_main_shoot_1"] = 45_790,
        ["Start_dribling_point_main_shoot_2"] = 45_792,
        ["Start_dribling_point_main_shoot_3"] = 45_722,
        ["Start_dribling_point_main_shoot_4"] = 46_590,
        ["Start_dribling_point_main_shoot_5"] = 47_912,
        ["Start_dribling_point_main_shoot_6"] = 46_596,
        ["Start_dribling_point_main_shoot_7"] = 47_992,
        ["Start_dribling_point_main_shoot_8"] = 45_760,
        ["Start_dribling_point_main_shoot_9"] = 48_722,
        ["Start_dribling_point_main_shoot_apple"] = 47_218,
        ["Orbit_menu"] = 39_222,
        ["Start_bullit_main"] = 50_056,
        ["Start_bullit_goal_main"] = 52_012,
        ["Start_bullit_goalonly_1"] = 47_662,
        ["Start_bullit_goalonly_2"] = 47_662,
        ["Start_bullit_goalonly_3"] = 47_662,
        ["Start_bullit_goalonly_4"] = 47_662,
        ["Start_bullit_goalonly_5"] = 47_662,
        ["Start_bullit_goalonly_6"] = 47_662,
        ["Start_bullit_goalonly_7"] = 47_662,
        ["Start_bullit_goalonly_8"] = 47_662,
        ["Start_bullit_goalonly_9"] = 47_662,
        ["box_1"] = 64_708,
        ["Practice"] = 52_771,
        ["Start_bullit_versus"] = 50_116,
        ["box_versus"] = 64_708,
        ["dev_hud_dribling"] = 108,
        ["dev_hud_shoot"] = 108,
        ["dev_hud_shoot_power"] = 108,
        ["dev_hud_bullit"] = 108,
        ["dev_hud_bullit_goal"] = 108,
        ["dev_arena"] = 42_880,
        ["dev_backend"] = 164,
        ["dev_deke"] = 2_242,
        ["dev_figures"] = 10_326,
        ["dev_showcase"] = 61_404,
    };

    [Fact]
    public void EveryScene_HasNoMoreTrianglesThanItsMeasuredFigureAndTheMargin()
    {
        // A scene not measured yet (a game still being built) is held to the largest measured figure.
        long largest = Measured.Values.Max();
        using var folder = new TempFolder();
        folder.Write(StoreFileNames.FirstStart, "777");
        var driver = new HeadlessDriver(GameSetup.CreateEngine(new GameOptions(folder.Path, Seed: 1)));
        var over = new List<string>();
        foreach (string name in SceneList.Create().Names)
        {
            driver.LoadScene(name);
            driver.Step(2);
            long triangles = SceneCensus.Of(driver.Scene).Triangles;
            bool measured = Measured.TryGetValue(name, out long figure);
            long cap = (long)((measured ? figure : largest) * (1 + Margin));
            if (triangles > cap)
                over.Add(measured
                    ? $"{name}: {triangles} triangles, measured at {figure}"
                    : $"{name}: {triangles} triangles, more than the largest measured scene's {largest}; measure it and add it");
        }
        driver.Engine.Shutdown();

        Assert.Empty(over);
    }
}
