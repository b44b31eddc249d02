namespace Sleetfold.Game.Progress;

/// <summary>
/// The five games, read by the menu's builder and panels, by its controller and the tutorial, and by the tests
/// and tools that play every game scene. A new game adds its entry here (or fills in its scenes).
/// </summary>
public static class GameCatalogue
{
    public static readonly IReadOnlyList<GameEntry> Games =
    [
        new(1, "PUCK DODGE", "survive the shots", [SceneNames.Dribbling], null, 0, null, false,
            "Drag to carry the puck along the lit strip.\nThree shooters fire down nine lanes:\ndodge them, close calls score a combo."),
        new(2, "TARGET SHOTS", "9 levels of aim", [.. LevelNames.AllLevels(SceneNames.ShootingLevelPrefix), SceneNames.ShootingAppleLevel], SceneNames.ShootingLevelPrefix,
            50, StoreFileNames.LockState(2), false,
            "Aim the arrow with the two sliders,\nstop the swinging needle to shoot,\nand break the target within 15 seconds."),
        new(3, "SHOOTOUT", "vs CPU team", [SceneNames.ShootoutShoot, SceneNames.ShootoutGoal], null, 200, StoreFileNames.LockState(3), false,
            "Six rounds against the CPU team.\nSwipe once to shoot past the goalie,\nthen save with the four save buttons."),
        new(4, "FIGHT NIGHT", "drop the gloves", [SceneNames.Fight], null, 500, StoreFileNames.LockState(4), true,
            "Swipe to throw six kinds of punch.\nHold the buttons to block or dodge.\nKnock your rival out to win."),
        new(5, "GOALIE WALL", "9 levels in goal", LevelNames.AllLevels(SceneNames.GoalOnlyLevelPrefix), SceneNames.GoalOnlyLevelPrefix,
            1500, StoreFileNames.LockState(5), true,
            "Nine levels in goal.\nStop every puck of the volley\nto open the next level."),
    ];

    /// <summary>
    /// Game scenes that are none of the five games: reached from the menu, left through the game-scene exit like
    /// the games' (so counted for the adverts), and played by the tests and tools that play every game scene.
    /// </summary>
    public static readonly IReadOnlyList<string> PracticeScenes = [SceneNames.Practice];

    /// <summary>
    /// The two-player scenes, reached from the versus choice on the cards of games 3 and 4 (the fight's behind its
    /// purchase): game scenes of no entry, which pay no coins and keep no record.
    /// </summary>
    public static readonly IReadOnlyList<string> VersusScenes = [SceneNames.ShootoutVersus, SceneNames.FightVersus];

    public const int FirstGame = 1;
    public const int LastGame = 5;

    /// <summary>Game 1 to 5.</summary>
    public static GameEntry Game(int number) =>
        number is >= FirstGame and <= LastGame ? Games[number - 1] : throw new ArgumentOutOfRangeException(nameof(number), number, "Games are numbered 1 to 5.");

    /// <summary>The versus scene a game's card offers, or null.</summary>
    public static string? VersusSceneOf(int game) => game switch
    {
        3 => SceneNames.ShootoutVersus,
        4 => SceneNames.FightVersus,
        _ => null,
    };

    /// <summary>True for the scenes of the five games, the practice scenes and the versus scenes.</summary>
    public static bool IsGameScene(string scene) => OfScene(scene) is not null || PracticeScenes.Contains(scene) || VersusScenes.Contains(scene);

    /// <summary>The game a scene belongs to, or null for the menus, the practice and the development scenes.</summary>
    public static GameEntry? OfScene(string scene)
    {
        foreach (GameEntry g in Games)
            if (g.Scenes.Contains(scene)) return g;
        return null;
    }
}
