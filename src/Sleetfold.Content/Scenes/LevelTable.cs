using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Progress;

namespace Sleetfold.Content.Scenes;

/// <summary>
/// The levels of a game that is a run of levels: one record per level with named fields (where the target
/// stands, the volley's aim points and delays), level 1 first. <see cref="Register"/> adds one scene per level
/// to the scene list, named by the game's level prefix, each built from its own record by the game's builder.
/// </summary>
public sealed class LevelTable<TLevel>
{
    private readonly IReadOnlyList<TLevel> _levels;

    public LevelTable(GameEntry game, IReadOnlyList<TLevel> levels)
    {
        if (!game.HasLevels) throw new ArgumentException($"{game.Name} is not a run of levels.", nameof(game));
        if (levels.Count != SceneNames.LastLevel)
            throw new ArgumentException($"{game.Name} has {SceneNames.LastLevel} levels, not {levels.Count}.", nameof(levels));
        Game = game;
        _levels = levels;
    }

    public GameEntry Game { get; }

    /// <summary>Level 1 to 9.</summary>
    public TLevel this[int level] => _levels[level - 1];

    /// <summary>The record of a level scene of this game.</summary>
    public TLevel Of(string sceneName) =>
        LevelNames.TryLevelNumber(sceneName, Game.LevelPrefix!, out int level) && level is >= SceneNames.FirstLevel and <= SceneNames.LastLevel
            ? this[level]
            : throw new ArgumentException($"'{sceneName}' is no level of {Game.Name}.", nameof(sceneName));

    /// <summary>Adds the nine level scenes, each built by <paramref name="build"/> from its record.</summary>
    public void Register(SceneCatalogue catalogue, Action<Scene, TLevel> build)
    {
        for (int level = SceneNames.FirstLevel; level <= SceneNames.LastLevel; level++)
        {
            TLevel record = this[level];
            catalogue.Add(Game.LevelScene(level), scene => build(scene, record));
        }
    }
}
