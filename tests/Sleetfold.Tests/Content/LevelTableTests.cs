/*
 * Checks that a LevelTable turns nine records into nine catalogue scenes and finds the record
 * again from a scene's name. Register is exercised by loading levels in a headless rig; the
 * refusals are checked on the constructor and on Of.
 */
using System.Numerics;
using Sleetfold.Content.Scenes;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Progress;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Content;

/// <summary>A run of levels registers one scene per level, named by its game's prefix and built from its own record.</summary>
public sealed class LevelTableTests
{
    private sealed record TargetLevel(Vector3 Target, float Scale);

    /// <summary>
    /// Every record differs, so a scene built from a neighbour's record shows up: level 1 has its
    /// target at (21, 0, 0) with scale 1.1, level 2 at (22, 0, 1) with scale 1.2.
    /// </summary>
    private static TargetLevel[] Nine() =>
        [.. Enumerable.Range(1, 9).Select(n => new TargetLevel(new Vector3(20f + n, 0f, n % 3 - 1), 1f + n / 10f))];

    [Fact]
    public void Register_AddsTheNineLevelScenes_EachBuiltFromItsOwnRecord()
    {
        GameEntry shooting = GameCatalogue.Game(2);
        var table = new LevelTable<TargetLevel>(shooting, Nine());
        var catalogue = new SceneCatalogue();
        table.Register(catalogue, (scene, level) => scene.CreateObject("Target", level.Target).Transform.LocalScale = new Vector3(level.Scale));

        Assert.Equal(Enumerable.Range(1, 9).Select(shooting.LevelScene), catalogue.Names);
        using var rig = new HeadlessRig(catalogue);
        foreach (int n in new[] { 1, 5, 9 })
        {
            rig.Driver.LoadScene(shooting.LevelScene(n));
            Assert.Equal(table[n].Target, rig.Driver.FindRequired("Target").Transform.Position);
            Assert.Same(table[n], table.Of(rig.Driver.ActiveSceneName));
        }
    }

    [Fact]
    public void ATableMustHaveNineLevels_OfAGameThatHasLevels()
    {
        // Each refusal has one cause: here eight records for a game that is accepted with nine,
        // next nine records for a game without levels.
        Assert.Throws<ArgumentException>(() => new LevelTable<TargetLevel>(GameCatalogue.Game(5), Nine()[..8]));
        Assert.Throws<ArgumentException>(() => new LevelTable<TargetLevel>(GameCatalogue.Game(1), Nine()));
        var table = new LevelTable<TargetLevel>(GameCatalogue.Game(5), Nine());
        // Number 3 is within the table, so the prefix alone must be refused; below, number 10 lies
        // past the ninth level.
        Assert.Throws<ArgumentException>(() => table.Of(SceneNames.ShootingLevelPrefix + "3"));
        Assert.Throws<ArgumentException>(() => table.Of(SceneNames.GoalOnlyLevelPrefix + "10"));
    }
}
