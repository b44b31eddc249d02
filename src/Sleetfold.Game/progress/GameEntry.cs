using Sleetfold.Engine.Scenes;

namespace Sleetfold.Game.Progress;

/// <summary>
/// One game of the menu: what its card, its confirm panel and its tutorial slide show, where its button leads
/// and what it costs. A game whose first scene is not in the build's scene list shows as coming soon.
/// </summary>
/// <param name="Number">1 to 5: the game's button is "Game_" + number + "_Button".</param>
/// <param name="Name">Shown on its card, its confirm panel and its tutorial slide.</param>
/// <param name="Kind">The line under the name on its card.</param>
/// <param name="Scenes">The game's scenes, the one its button starts (or its first level) first.</param>
/// <param name="LevelPrefix">For a run of levels: the scenes are this prefix followed by 1 to 9; null for the others.</param>
/// <param name="Price">Coins the menu asks for it; 0 for a game that is never sold.</param>
/// <param name="LockFile">The store's file that records the purchase, or null.</param>
/// <param name="LockedUntilBought">The menu keeps its lock on until it is bought (the cheaper games are open at every start).</param>
/// <param name="TutorialText">The body of its tutorial slide.</param>
public sealed record GameEntry(
    int Number,
    string Name,
    string Kind,
    IReadOnlyList<string> Scenes,
    string? LevelPrefix,
    int Price,
    string? LockFile,
    bool LockedUntilBought,
    string TutorialText)
{
    public string FirstScene => Scenes[0];

    public bool HasLevels => LevelPrefix is not null;

    /// <summary>The scene of level 1 to 9 of a run of levels.</summary>
    public string LevelScene(int level) =>
        LevelPrefix is { } prefix ? LevelNames.SceneOfLevel(prefix, level) : throw new InvalidOperationException($"{Name} has no levels.");

    public bool IsSold => LockFile is not null;

    /// <summary>Whether a build with these scenes carries the game (its first scene is among them); the menu shows the others as coming soon.</summary>
    public bool IsBuiltIn(SceneCatalogue scenes) => scenes.Contains(FirstScene);
}
