using System.Numerics;
using Sleetfold.Engine.Input;

namespace Sleetfold.Bench.Latency;

/// <summary>
/// The inputs the latency command measures: in every scene a player reaches, the keys, clicks, drags and pad
/// buttons of each view, and each game's main actions. A click counts where its own rule says: a button
/// shows its press at once and acts on the release, so both are rows (the release measured against a run that
/// keeps the press held); a fight punch by touch is thrown on the release.
/// </summary>
internal static class LatencyCases
{
    private const string Menu = "Start_dribling_point_menu_simple";
    private const string Dodge = "Start_dribling_point_main";
    private const string Shooting = "Start_dribling_point_main_shoot_";
    private const string Shot = "Start_bullit_main";
    private const string InGoal = "Start_bullit_goal_main";
    private const string GoalOnly = "Start_bullit_goalonly_";
    private const string Fight = "box_1";

    public static IEnumerable<LatencyCase> All()
    {
        // The menu's views; its widgets have slid in by frame 240.
        LatencyStep[] choice = Tap(240, "buttonPlay");
        LatencyStep[] grid = [.. choice, .. Tap(400, "Game_2_Button")];
        LatencyStep[] rating = Tap(240, "buttonLike");
        LatencyStep[] settings = Tap(240, "buttonSettings");
        foreach (LatencyCase c in Widget("menu", Menu, 240, "buttonPlay")) yield return c;
        yield return KeyCase("menu: ring", Menu, 240, Key.Right);
        yield return KeyCase("menu: Enter on the ring", Menu, 240, Key.Enter, KeyTap(230, Key.Right));
        yield return PadCase("menu: ring", Menu, 240, PadButton.DpadRight);
        yield return PadCase("menu: south on the ring", Menu, 240, PadButton.South, PadTap(230, PadButton.DpadRight));
        foreach (LatencyCase c in Widget("game choice", Menu, 560, "Game_1_Button", choice)) yield return c;
        yield return KeyCase("game choice: ring", Menu, 560, Key.Right, choice);
        yield return KeyCase("game choice: back", Menu, 560, Key.Escape, choice);
        yield return PadCase("game choice: back", Menu, 560, PadButton.East, choice);
        foreach (LatencyCase c in Widget("level grid", Menu, 700, "Lvl_1", grid)) yield return c;
        yield return KeyCase("level grid: ring", Menu, 700, Key.Down, grid);
        // A star lights under the finger as it goes down or moves; letting go on a star changes nothing.
        yield return Press("rating: Rating_4 press", Menu, 400, "Rating_4", rating);
        yield return Drag("rating: drag over the stars", Menu, 400, "Rating_2", new Vector2(210, 0), rating);
        yield return KeyCase("rating: ring", Menu, 400, Key.Right, rating);
        foreach (LatencyCase c in Widget("settings", Menu, 400, "SettingsDone", settings)) yield return c;
        yield return Drag("settings: music slider", Menu, 400, "SettingsMusic", new Vector2(-60, 0), settings);
        yield return KeyCase("settings: ring", Menu, 400, Key.Down, settings);

        yield return KeyCase("tutorial: next", "Turtorial", 600, Key.Enter);
        foreach (LatencyCase c in Widget("tutorial", "Turtorial", 600, "buttonBack")) yield return c;
        foreach (LatencyCase c in Widget("leaderboard", "Leaderboard", 240, "buttonBack")) yield return c;
        yield return KeyCase("leaderboard: back", "Leaderboard", 240, Key.Escape);
        yield return PadCase("leaderboard: back", "Leaderboard", 240, PadButton.East);

        foreach (LatencyCase c in Widget("orbit", "Orbit_menu", 300, "buttonRotateLeft", actsInWorld: true)) yield return c;
        yield return KeyCase("orbit: turn", "Orbit_menu", 300, Key.Left).ShownInWorld();
        yield return PadCase("orbit: turn", "Orbit_menu", 300, PadButton.DpadLeft).ShownInWorld();
        yield return Drag("orbit: swipe", "Orbit_menu", 300, null, new Vector2(-80, 0), start: new Vector2(0.5f, 0.7f)).ShownInWorld();
        yield return KeyCase("orbit: start", "Orbit_menu", 300, Key.Enter);

        // Game 1.
        yield return KeyCase("dodge: steer", Dodge, 300, Key.Left).ShownInWorld();
        yield return KeyCase("dodge: camera", Dodge, 300, Key.C).ShownInWorld();
        yield return PadCase("dodge: camera", Dodge, 300, PadButton.North).ShownInWorld();
        yield return StickCase("dodge: steer", Dodge, 300, PadStick.Left, new Vector2(-1f, 0f)).ShownInWorld();
        yield return Drag("dodge: drag the stick", Dodge, 300, null, new Vector2(-80, 0), start: new Vector2(0.5f, 0.4f)).ShownInWorld();
        foreach (LatencyCase c in Widget("dodge", Dodge, 300, "CameraButton", actsInWorld: true)) yield return c;
        yield return KeyCase("dodge: pause", Dodge, 300, Key.Escape);
        yield return PadCase("dodge: pause", Dodge, 300, PadButton.Start);
        LatencyStep[] paused = KeyTap(240, Key.Escape);
        yield return KeyCase("paused: ring", Dodge, 400, Key.Down, paused);
        foreach (LatencyCase c in Widget("paused", Dodge, 400, "PauseResumeButton", paused)) yield return c;

        // Game 2: the aiming view is up by frame 600.
        foreach (string level in new[] { "1", "5", "9", "apple" })
        {
            string scene = Shooting + level;
            yield return KeyCase($"shooting {level}: aim", scene, 600, Key.Left).ShownInWorld();
            yield return KeyCase($"shooting {level}: shoot", scene, 600, Key.Space).ShownInWorld();
        }
        string first = Shooting + "1";
        yield return KeyCase("shooting: lift", first, 600, Key.Up).ShownInWorld();
        yield return StickCase("shooting: aim", first, 600, PadStick.Left, new Vector2(1f, 0f)).ShownInWorld();
        yield return PadCase("shooting: shoot", first, 600, PadButton.South).ShownInWorld();
        yield return Drag("shooting: aim bar", first, 600, "LeftScroll", new Vector2(40, 0)).ShownInWorld();
        yield return Drag("shooting: lift bar", first, 600, "RightScroll", new Vector2(0, 40)).ShownInWorld();
        foreach (LatencyCase c in Widget("shooting", first, 600, "ShootButton", actsInWorld: true)) yield return c;

        // Game 3: shooting, then in goal.
        yield return KeyCase("shootout: start the shot", Shot, 120, Key.C).ShownInWorld();
        yield return PadCase("shootout: start the shot", Shot, 120, PadButton.North).ShownInWorld();
        foreach (LatencyCase c in Widget("shootout", Shot, 120, "CameraButton", actsInWorld: true)) yield return c;
        LatencyStep[] shotPhase = KeyTap(100, Key.C);
        // The swipe is read when it is let go; nothing answers the finger on its way.
        yield return Release("shootout: swipe let go", Shot, 160, null, shotPhase, new Vector2(0.5f, 0.3f), new Vector2(0, 120)).ShownInWorld();
        yield return PadCase("shootout: shoot along the ice", Shot, 160, PadButton.South, shotPhase).ShownInWorld();
        foreach (LatencyCase c in Saves("shootout in goal", InGoal, 240)) yield return c;
        yield return KeyCase("shootout in goal: camera", InGoal, 240, Key.C).ShownInWorld();

        // Game 5: every level's saves by key, the first level's by every device.
        for (int level = 1; level <= 9; level++)
            yield return KeyCase($"goal-only {level}: save", GoalOnly + level, 240, Key.Q).ShownInWorld();
        foreach (LatencyCase c in Saves("goal-only 1", GoalOnly + "1", 240)) yield return c;
        yield return KeyCase("goal-only 1: camera", GoalOnly + "1", 240, Key.C).ShownInWorld();

        // Game 4.
        foreach (Key punch in new[] { Key.Left, Key.Right, Key.Up, Key.Down })
            yield return KeyCase("fight: punch", Fight, 240, punch).ShownInWorld();
        yield return PadCase("fight: punch", Fight, 240, PadButton.DpadLeft).ShownInWorld();
        yield return StickCase("fight: punch", Fight, 240, PadStick.Right, new Vector2(0f, 1f)).ShownInWorld();
        yield return Release("fight: tap, punch on release", Fight, 240, null, [], new Vector2(0.75f, 0.5f), Vector2.Zero).ShownInWorld();
        yield return Release("fight: swipe, punch on release", Fight, 240, null, [], new Vector2(0.6f, 0.5f), new Vector2(-300, 0)).ShownInWorld();
        // Past the lock, as the last punch goes back to the guard (0.6 to 0.77 s after it).
        yield return KeyCase("fight: punch as the last one ends", Fight, 240, Key.Up, KeyTap(240 - 42, Key.Left)).ShownInWorld();
        yield return KeyCase("fight: block", Fight, 240, Key.Space).ShownInWorld();
        yield return KeyCase("fight: lean back", Fight, 240, Key.S).ShownInWorld();
        yield return KeyCase("fight: duck", Fight, 240, Key.C).ShownInWorld();
        yield return PadCase("fight: block", Fight, 240, PadButton.RightTrigger).ShownInWorld();
        yield return PadCase("fight: duck", Fight, 240, PadButton.South).ShownInWorld();
        yield return Press("fight: block button", Fight, 240, "BlockButton").ShownInWorld();
        yield return Press("fight: duck button", Fight, 240, "DodgeDownButton").ShownInWorld();
        yield return KeyCase("fight: pause", Fight, 240, Key.Escape);

        // The practice.
        yield return KeyCase("practice: skate", "Practice", 240, Key.W).ShownInWorld();
        yield return KeyCase("practice: turn", "Practice", 240, Key.A).ShownInWorld();
        yield return StickCase("practice: skate", "Practice", 240, PadStick.Left, new Vector2(0f, 1f)).ShownInWorld();
        // Skated over the line with W held, the shot from 2 s after it (the skater slows as the line nears).
        LatencyStep[] toTheLine = [new(10, LatencyAction.Key, Key: Key.W), new(600, LatencyAction.KeyUp, Key: Key.W)];
        yield return KeyCase("practice: shoot", "Practice", 900, Key.Space, toTheLine).ShownInWorld();
        yield return KeyCase("practice: aim", "Practice", 900, Key.A, toTheLine).ShownInWorld();
        yield return KeyCase("practice: again", "Practice", 240, Key.R).ShownInWorld();
        foreach (LatencyCase c in Widget("practice", "Practice", 240, "Practice_Again", actsInWorld: true)) yield return c;
    }

    // The four saves by key, by pad, and by a click on their buttons (pressed look on the press, the save on the release).
    private static IEnumerable<LatencyCase> Saves(string name, string scene, long at)
    {
        foreach (Key key in new[] { Key.Q, Key.A, Key.E, Key.D }) yield return KeyCase(name + ": save", scene, at, key).ShownInWorld();
        yield return PadCase(name + ": save", scene, at, PadButton.LeftShoulder).ShownInWorld();
        yield return PadCase(name + ": save", scene, at, PadButton.RightTrigger).ShownInWorld();
        yield return KeyCase(name + ": save key's button", scene, at, Key.Q).ShownOn("SaveLeftTop");
        // After a pad save long over, so the buttons already show the pad's glyphs in both runs.
        yield return PadCase(name + ": save pad's button", scene, at, PadButton.RightTrigger, PadTap(100, PadButton.LeftTrigger)).ShownOn("SaveRightBot");
        // A save over another: while the first fades in, and while it fades back to the stance (past 1.2 s).
        yield return KeyCase(name + ": save over a save fading in", scene, at, Key.E, KeyTap(at - 2, Key.Q)).ShownInWorld();
        yield return KeyCase(name + ": save as a save fades out", scene, at, Key.E, KeyTap(at - 80, Key.Q)).ShownInWorld();
        foreach (string button in new[] { "SaveLeftTop", "SaveRightBot" })
            foreach (LatencyCase c in Widget(name, scene, at, button, actsInWorld: true)) yield return c;
    }

    private static LatencyStep[] Tap(long frame, string widget) =>
        [new(frame, LatencyAction.Press, widget), new(frame + 1, LatencyAction.Release, widget)];

    private static LatencyStep[] KeyTap(long frame, Key key) =>
        [new(frame, LatencyAction.Key, Key: key), new(frame + 1, LatencyAction.KeyUp, Key: key)];

    private static LatencyStep[] PadTap(long frame, PadButton button) =>
        [new(frame, LatencyAction.Pad, Pad: button), new(frame + 1, LatencyAction.PadUp, Pad: button)];

    private static LatencyCase KeyCase(string name, string scene, long at, Key key, LatencyStep[]? shared = null) =>
        new($"{name} ({key})", scene, shared ?? [], new LatencyStep(at, LatencyAction.Key, Key: key));

    private static LatencyCase PadCase(string name, string scene, long at, PadButton button, LatencyStep[]? shared = null) =>
        new($"{name} (pad {button})", scene, shared ?? [], new LatencyStep(at, LatencyAction.Pad, Pad: button));

    private static LatencyCase StickCase(string name, string scene, long at, PadStick stick, Vector2 deflection) =>
        new($"{name} ({stick.ToString().ToLowerInvariant()} stick)", scene, [], new LatencyStep(at, LatencyAction.Stick, Point: deflection, Stick: stick));

    // A button's press and its release: the pointer rests on it first in both runs, so only the press is new.
    private static IEnumerable<LatencyCase> Widget(string view, string scene, long at, string widget, LatencyStep[]? shared = null, bool actsInWorld = false)
    {
        yield return Press($"{view}: {widget} press", scene, at, widget, shared);
        LatencyCase release = Release($"{view}: {widget} release", scene, at, widget, shared ?? [], Vector2.Zero, Vector2.Zero);
        yield return actsInWorld ? release.ShownInWorld() : release;
    }

    private static LatencyCase Press(string name, string scene, long at, string widget, LatencyStep[]? shared = null) =>
        new(name, scene, [.. shared ?? [], new(at - 2, LatencyAction.Move, widget)], new LatencyStep(at, LatencyAction.Press, widget));

    // Pressed two frames ahead in both runs; the measured run lets go at <paramref name="by"/> from the press.
    private static LatencyCase Release(string name, string scene, long at, string? widget, LatencyStep[] shared, Vector2 start, Vector2 by)
    {
        LatencyStep origin = widget is null ? new(at - 3, LatencyAction.Move, Point: start) : new(at - 3, LatencyAction.Move, widget);
        LatencyStep down = origin with { Frame = at - 2, Action = LatencyAction.Press };
        LatencyStep moved = origin with { Frame = at - 1, Offset = by };
        return new(name, scene, [.. shared, origin, down, moved], moved with { Frame = at, Action = LatencyAction.Release });
    }

    // A drag: pressed ahead in both runs, the measured run moves by <paramref name="by"/> pixels.
    private static LatencyCase Drag(string name, string scene, long at, string? widget, Vector2 by, LatencyStep[]? shared = null, Vector2 start = default)
    {
        LatencyStep origin = widget is null ? new(at - 3, LatencyAction.Move, Point: start) : new(at - 3, LatencyAction.Move, widget);
        LatencyStep down = origin with { Frame = at - 2, Action = LatencyAction.Press };
        LatencyStep moved = origin with { Frame = at, Offset = by };
        return new(name, scene, [.. shared ?? [], origin, down], moved);
    }
}
