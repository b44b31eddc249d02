using System.Globalization;
using System.Numerics;
using Sleetfold.Content;
using Sleetfold.Content.Ui;
using Sleetfold.Game.Progress;

namespace Sleetfold.Tests.Layout;

/// <summary>
/// Walks through the screens a new player meets, as input scripts (the lines `--input` takes), and says what
/// each screen must offer: every control it names can be tapped at its centre, lies whole on the canvas and
/// keeps clear of the other controls.
/// </summary>
internal static class ScreenRoutes
{
    /// <summary>The window sizes a desktop player is likely to pick, portrait included.</summary>
    public static readonly (int W, int H)[] Sizes = [(800, 600), (1024, 768), (1280, 720), (1920, 1080), (2560, 1080), (720, 1280)];

    /// <summary>A screen: the list taken after this frame, in this scene, must hold these names.</summary>
    public sealed record View(string Name, long Frame, string Scene, string[] Expected);

    /// <summary>One run of the game from a scene: its script's lines and the screens it lists.</summary>
    public sealed record Route(string Name, string StartScene, string[] Script, View[] Views)
    {
        public long Frames => Views.Max(v => v.Frame);

        /// <summary>The script with a widget list after each screen's frame.</summary>
        public List<string> ScriptLines() => [.. Script, .. Views.Select(v => FormattableString.Invariant($"{v.Frame} widgets"))];
    }

    private static readonly string[] BottomBar = ["buttonArena", "buttonVideo", "buttonStore", "buttonMoreGames"];

    /// <summary>Whether this build carries the shooting levels: only then does their card open the level grid.</summary>
    private static readonly bool ShootingLevelsBuilt = GameCatalogue.Game(2).IsBuiltIn(SceneList.Create());

    // Slides ease in by a share of the rest each frame: about 3.5 s after a tap everything stands within a pixel.
    public static readonly Route Menu = new("menu", "Start_dribling_point_menu_simple",
        ["340 tap buttonPlay", "570 tap Game_2_Button", "820 tap buttonNextLvls", "1240 tap all_records_button"],
        [
            new("start view", 330, "Start_dribling_point_menu_simple", ["buttonPlay", "buttonLike", "buttonHowToPlay", "buttonSettings", "buttonQuit", .. BottomBar]),
            new("game choice", 560, "Start_dribling_point_menu_simple",
                ["Game_1_Button", "Game_2_Button", "Game_3_Button", "lockPaenl_game4", "lockPaenl_game5", "buttonBack", "buttonNextLvls", .. BottomBar]),
            ShootingLevelsBuilt
                ? new("level grid", 810, "Start_dribling_point_menu_simple", ["Lvl_1", "buttonBack", "buttonNextLvls", .. BottomBar])
                : new("game choice, levels coming soon", 810, "Start_dribling_point_menu_simple", ["Game_1_Button", "buttonBack", "buttonNextLvls", .. BottomBar]),
            new("leaderboard", 1220, "Leaderboard", ["buttonBack", "all_records_button"]),
            new("whole leaderboard", 1300, "Leaderboard", ["buttonBack", "all_records_button"]),
        ]);

    public static readonly Route Tutorial = new("tutorial", "Turtorial", [], [new("tutorial", 300, "Turtorial", ["buttonBack", "buttonSkip"])]);

    public static readonly Route Orbit = new("orbit", "Orbit_menu", [],
        [new("orbit screen", 300, "Orbit_menu", ["buttonRotateLeft", "buttonRotateRight", "buttonMenu", "startQuad"])]);

    public static readonly Route Dodge = new("dodge", "Start_dribling_point_main", ["310 tap PauseButton"],
        [
            new("game 1 playing", 300, "Start_dribling_point_main", ["PauseButton", "CameraButton"]),
            new("game 1 paused", 420, "Start_dribling_point_main", ["ContinueButton", "MenuButton", "ResumeButton", "PauseResumeButton", "PauseSettingsButton"]),
        ]);

    // Game 1 left by MENU: the start view with the card back into it.
    public static readonly Route BackFromAGame = new("back from a game", "Start_dribling_point_main", ["310 tap PauseButton", "430 tap MenuButton"],
        [new("start view after a game", 900, "Start_dribling_point_menu_simple", ["buttonLastPlayed", "buttonPlay", "buttonQuit", "buttonSettings", .. BottomBar])]);

    private static readonly string[] SettingsRows =
        ["SettingsName", "SettingsMusic", "SettingsEffects", "SettingsFullscreen", "SettingsWindowSize", "SettingsView", "SettingsTutorial", "SettingsDone"];

    // The settings over the menu's start view, and over game 1's paused screen.
    public static readonly Route Settings = new("settings", "Start_dribling_point_menu_simple", ["340 tap buttonSettings"],
        [new("settings over the menu", 400, SettingsScreen, SettingsRows)]);

    public static readonly Route SettingsInGame = new("settings in game 1", "Start_dribling_point_main", ["310 tap PauseButton", "420 tap PauseSettingsButton"],
        [new("settings over game 1 paused", 480, SettingsScreen, SettingsRows)]);

    private const string SettingsScreen = Sleetfold.Content.Settings.SettingsScreenBuilder.SceneName;

    private static readonly string[] Saves = ["SaveLeftTop", "SaveLeftBot", "SaveRightTop", "SaveRightBot"];

    // A shootout round each way: paused and resumed, the shot (C and a swipe on open ice), its round panel, then the
    // round in goal with its save buttons and, when it is over, the panel beside them.
    public static readonly Route Shootout = new("shootout", "Start_bullit_main",
        ["310 tap PauseButton", "430 tap ResumeButton", "500 key C", "501 keyup C", "510 press 300 200", "512 move 300 260", "514 release 300 300",
         "1310 tap NextRound"],
        [
            new("shootout skating in", 300, "Start_bullit_main", ["PauseButton", "CameraButton"]),
            new("shootout paused", 420, "Start_bullit_main", ["ContinueButton", "MenuButton", "ResumeButton"]),
            new("shootout round over", 1300, "Start_bullit_main", ["NextRound", "PauseButton"]),
            new("shootout in goal", 1500, "Start_bullit_goal_main", ["PauseButton", "CameraButton", .. Saves]),
            new("shootout in goal, round over", 2450, "Start_bullit_goal_main", ["NextRound", "PauseButton"]),
        ]);

    // A shooting level: aiming once the intro flight is over, paused and resumed, then the shot clock run out.
    public static readonly Route Shooting = new("shooting", "Start_dribling_point_main_shoot_1", ["570 tap PauseButton", "800 tap ResumeButton"],
        [
            new("shooting level aiming", 560, "Start_dribling_point_main_shoot_1", ["ShootButton", "LeftScroll", "RightScroll", "PauseButton"]),
            new("shooting level paused", 790, "Start_dribling_point_main_shoot_1", ["ContinueButton", "MenuButton", "ResumeButton"]),
            new("shooting level, shot clock out", 1700, "Start_dribling_point_main_shoot_1", ["ContinueButton", "MenuButton"]),
        ]);

    // A goal-only level played to its verdict with no save pressed: the save buttons go, the result panel comes in.
    public static readonly Route GoalOnly = new("goal-only", "Start_bullit_goalonly_1", [],
        [
            new("goal-only level playing", 300, "Start_bullit_goalonly_1", ["PauseButton", "CameraButton", .. Saves]),
            new("goal-only level judged", 1300, "Start_bullit_goalonly_1", ["NextRound", "MenuButton"]),
        ]);

    public static readonly Route[] All = [Menu, Tutorial, Orbit, Dodge, BackFromAGame, Shootout, Settings, SettingsInGame, Shooting, GoalOnly];

    /// <summary>What is wrong with the screens of a route run at a window size, read from the run's widget lists.</summary>
    public static IEnumerable<string> Problems((int W, int H) size, Route route, string output, long? onlyUpTo = null)
    {
        string at = FormattableString.Invariant($"{size.W}x{size.H}");
        Vector2 canvas = LayoutShapes.Range.Fit(new Vector2(size.W, size.H));
        List<WidgetListing> listings = WidgetListing.Parse(output);
        foreach (View view in route.Views.Where(v => onlyUpTo is null || v.Frame <= onlyUpTo))
        {
            string where = $"{at} {view.Name}";
            WidgetListing? list = listings.FirstOrDefault(l => l.Frame == view.Frame);
            if (list is null) { yield return $"{where}: no widget list"; continue; }
            if (list.Scene != view.Scene) { yield return $"{where}: in scene {list.Scene}, not {view.Scene}"; continue; }
            if (list.Canvas != canvas) yield return $"{where}: canvas {list.Canvas}, not {canvas}";

            foreach (string name in view.Expected)
                if (list.Find(name) is null)
                    yield return $"{where}: '{name}' cannot be tapped (off the canvas or covered at its centre)";

            const float slack = 1.5f; // the list rounds to whole pixels
            var rects = list.Entries.Where(e => !e.InWorld).ToList();
            foreach (WidgetListing.Entry e in rects)
                if (e.Min.X < -slack || e.Min.Y < -slack || e.Max.X > list.Canvas.X + slack || e.Max.Y > list.Canvas.Y + slack)
                    yield return $"{where}: '{e.Name}' runs off the canvas ({e.Min} to {e.Max} on {list.Canvas})";
            for (int i = 0; i < rects.Count; i++)
                for (int j = i + 1; j < rects.Count; j++)
                {
                    Vector2 lo = Vector2.Max(rects[i].Min, rects[j].Min), hi = Vector2.Min(rects[i].Max, rects[j].Max);
                    if (hi.X - lo.X > slack && hi.Y - lo.Y > slack)
                        yield return $"{where}: '{rects[i].Name}' and '{rects[j].Name}' overlap";
                }
        }
    }

    public static string SizeText((int W, int H) size) => string.Create(CultureInfo.InvariantCulture, $"{size.W}x{size.H}");
}
