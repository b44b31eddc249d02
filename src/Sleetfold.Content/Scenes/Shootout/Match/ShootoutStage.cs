using System.Numerics;
using Sleetfold.Content.Arena;
using Sleetfold.Content.Hud;
using Sleetfold.Content.Look;
using Sleetfold.Content.Scenes.Shootout.GoalEnd;
using Sleetfold.Content.Sounds;
using Sleetfold.Content.Ui;
using Sleetfold.Engine.Audio;
using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Modes.Shootout;
using Sleetfold.Game.Progress;

namespace Sleetfold.Content.Scenes.Shootout.Match;

/// <summary>
/// What both shootout scenes share: the full arena with the shootout's goal "Goal2" at the −x end (posts, net,
/// "GoalTrigger" with its sounds), the far goal for looks, ice for the pucks, the record "StaticObject", the
/// camera with the music and the advert, and the HUD with the round panel bound to the scene change, the keys and
/// the round banner.
/// </summary>
internal static class ShootoutStage
{
    public sealed record Parts(GameObject Camera, GameObject Goal, StaticValues Record);

    public static Parts Build(Scene scene, ShootoutTuning t)
    {
        GameObject camera = scene.CreateObject(SharedNames.Camera, new Vector3(t.GoalLineX + 20f, 2f, 0f));
        camera.AddComponent(CameraHabits.Play(CameraHabits.CloseFov));
        camera.AddComponent(new AudioSource { Clip = SoundBank.GameMusic, Loop = true, PlayOnAwake = true, Volume = 0f });
        // Prepares the interstitial when this scene's exit will be a fourth one.
        camera.AddComponent<ShowAd>();

        ArenaLighting.Add(scene);
        ArenaBuilder.BuildFullRink(scene, new ArenaOptions(Goals: false, Light: false));
        GameObject goal = GoalBuilder.Build(scene, SharedNames.Goal, new Vector3(t.GoalLineX, 0f, 0f), -90f);
        GoalEndBuilder.Goal(goal);
        GoalBuilder.Build(scene, "Goal1", new Vector3(-t.GoalLineX, 0f, 0f), 90f);
        GoalEndBuilder.Ice(scene);
        StaticValues record = GoalEndBuilder.Record(scene);
        record.delta = t.Delta;
        return new Parts(camera, goal, record);
    }

    /// <summary>
    /// The HUD of a shootout scene, built last so its overlay lies on top: the round panel changes the scene, the
    /// pause menu's restart starts the match over, the score reads as the match score, and the keys and the banner.
    /// </summary>
    public static HudContent Hud(Scene scene, string sceneName, string task, HudOptions? options = null) =>
        Hud(scene, sceneName, task, options, versus: false, out _);

    /// <summary>
    /// The HUD as above; a versus round's banner reads the run's versus match, and its pause menu's restart and score
    /// caption are the versus match's (the builder binds the restart).
    /// </summary>
    public static HudContent Hud(Scene scene, string sceneName, string task, HudOptions? options, bool versus, out RoundBanner banner)
    {
        float u = DesignSize.Unit(scene);
        banner = BuildBanner(scene, u, task);
        banner.Versus = versus;
        HudContent hud = HudBuilder.Build(scene, HudLayout.For(sceneName), options);
        hud.NextRound!.OnClick.AddPersistent(hud.Control.changeScene);
        // At the match's end the panel becomes the result banner, its button out of use: darkened to a plate, so it
        // no longer looks like a button to press and its words stand out over the ice.
        hud.NextRound.DisabledColor = new Engine.Mathematics.Color(0.3f, 0.34f, 0.45f, 1f);
        if (!versus) hud.Continue.OnClick.AddPersistent(hud.Control.GameObject.AddComponent<MatchRestart>().RestartMatch);
        SetCaption(hud.ScoreMain.GameObject, versus ? "P1 : P2" : "YOU : CPU", "Score_caption");
        // The joystick has no part in a shootout round: the HUD slides it, but it stays out of sight.
        if (hud.Joystick is { } joystick)
        {
            var images = new List<UIImage>();
            joystick.GameObject.GetComponentsInChildren(images);
            foreach (UIImage image in images) image.Enabled = false;
        }
        // The coins a round pays count up high in the middle, between the score and the pause button, under the
        // round's word: the round end's camera turns to the result figure and circles in on it, so its head and
        // raised stick fill the middle.
        hud.PlusMoney.Transform.Parent!.Position = new Vector3(0.5f * scene.ScreenWidth, 0.8f * scene.ScreenHeight, 0f);
        hud.Control.GameObject.AddComponent<CameraButtonKeys>();
        return hud;
    }

    public const string OutcomeName = "ShotOutcome";

    /// <summary>The round's word on a dark plate at the top in the middle, above the coins and clear of the result figure's head.</summary>
    public static void Outcome(Scene s, Engine.Mathematics.Color goal, Engine.Mathematics.Color saved)
    {
        float u = DesignSize.Unit(s);
        GameObject outcome = UiKit.Widget(s, null, OutcomeName, HudBuilder.At(s, 0.5f, 0.925f), new Vector2(360f * u, 80f * u));
        UIImage plate = UiKit.Card(s, outcome, OutcomeName + "_Plate", Vector2.Zero, new Vector2(360f * u, 80f * u));
        plate.RaycastTarget = false;
        UIText text = UiKit.Label(s, outcome, OutcomeName + "_Text", Vector2.Zero, "", 56f * u, goal, FontWeight.Black, width: 340f * u);
        text.ShadowOffset = 4f * u;
        outcome.AddComponent(new ShotOutcome { Text = text, Plate = plate, GoalColor = goal, SavedColor = saved });
        // It stands where the paused screen's title goes.
        outcome.AddComponent<HiddenWhilePaused>();
    }

    private static void SetCaption(GameObject owner, string text, string? name = null)
    {
        foreach (Transform child in owner.Transform.Children)
            if ((name is null || child.GameObject.Name == name) && child.GameObject.GetComponent<UIText>() is { } label)
            {
                label.Text = text;
                return;
            }
    }

    private static RoundBanner BuildBanner(Scene s, float u, string task)
    {
        GameObject host = UiKit.Widget(s, null, "RoundBanner", HudBuilder.At(s, 0.5f, 0.8f), new(10f, 10f));
        UIImage panel = UiKit.Panel(s, host, "RoundBanner_panel", Vector2.Zero, new Vector2(560f * u, 120f * u));
        panel.RaycastTarget = false;
        UIText title = UiKit.Label(s, panel.GameObject, "RoundBanner_title", new(0f, 22f * u), "ROUND 1", 44f * u, UiPalette.Gold, FontWeight.Black, width: 520f * u);
        UiKit.Label(s, panel.GameObject, "RoundBanner_task", new(0f, -28f * u), task, 24f * u, UiPalette.Text, width: 540f * u);
        return host.AddComponent(new RoundBanner { Panel = panel.GameObject, Title = title });
    }
}
