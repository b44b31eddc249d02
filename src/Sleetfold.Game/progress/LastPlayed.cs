using System.Globalization;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Game.Progress;

/// <summary>
/// The game scene played last in this run, for the menu's card back into it: the level played last of a run of
/// levels, a fresh match of the shootout (the menu ends any match in progress), the practice or a game's scene.
/// It watches the engine's scene loads from its first use on; the menu asks for it at every start, and every game
/// is reached from the menu, so it sees them all. Kept for the run only.
/// </summary>
public sealed class LastPlayed
{
    private LastPlayed(ISceneHost engine) => engine.SceneLoaded += Saw;

    /// <summary>The scene the card starts, or null before any game this run.</summary>
    public string? Scene { get; private set; }

    /// <summary>The run's record, watching the engine from now on.</summary>
    public static LastPlayed For(ISceneHost engine)
    {
        if (engine.Services.Get<LastPlayed>() is { } known) return known;
        var made = new LastPlayed(engine);
        engine.Services.Set(made);
        return made;
    }

    /// <summary>What the card says under its caption: the game's name, and for a level its number.</summary>
    public static string TitleOf(string scene)
    {
        if (GameCatalogue.OfScene(scene) is not { } game) return "PRACTICE";
        if (scene == SceneNames.ShootingAppleLevel) return game.Name + " · APPLE";
        if (game.LevelPrefix is { } prefix && LevelNames.TryLevelNumber(scene, prefix, out int level))
            return game.Name + " · LEVEL " + level.ToString(CultureInfo.InvariantCulture);
        return game.Name;
    }

    private void Saw(Scene scene)
    {
        if (!GameCatalogue.IsGameScene(scene.Name)) return;
        GameEntry? game = GameCatalogue.OfScene(scene.Name);
        // A match is played from its start again; a level or a game scene as it was.
        Scene = game is not null && !game.HasLevels ? game.FirstScene : scene.Name;
    }
}
