using Sleetfold.Content.Arena;
using Sleetfold.Content.Hud;
using Sleetfold.Content.Look;
using Sleetfold.Content.Scenes.Shootout.GoalEnd;
using Sleetfold.Content.Sounds;
using Sleetfold.Engine.Audio;
using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Modes.Dribbling;
using Sleetfold.Game.Modes.Shootout;
using Sleetfold.Game.Progress;

namespace Sleetfold.Content.Scenes.Shootout.GoalOnly;

/// <summary>
/// Game 5, a goal-only level: the full arena, the player's goaltender in "Goal2", a CPU shooter out in front with
/// its volley, the camera behind the goaltender, and the dribbling HUD with the shootout's round panel (the result
/// panel here) and the four save buttons. The HUD is built last so its overlay lies on top.
/// </summary>
public static class GoalOnlyScene
{
    public static void Register(SceneCatalogue catalogue) => GoalOnlyLevels.Table.Register(catalogue, Build);

    public static void Build(Scene scene, GoalOnlyLevel level)
    {
        GameObject camera = scene.CreateObject(SharedNames.Camera);
        camera.AddComponent(CameraHabits.Play(CameraHabits.CloseFov));
        camera.AddComponent(new AudioSource { Clip = SoundBank.GameMusic, Loop = true, PlayOnAwake = true, Volume = 0f });
        // Prepares the interstitial when this scene's exit will be a fourth one.
        camera.AddComponent<ShowAd>();
        camera.AddComponent<LookAtGoal>();

        ArenaBuilder.BuildFullRink(scene);
        StaticValues record = GoalEndBuilder.Record(scene);
        GoalEndBuilder.Ice(scene);
        GameObject goal = scene.Find(SharedNames.Goal)!;
        GoalEndBuilder.Goal(goal);

        GoalOnlyShooter.Parts shooter = GoalOnlyShooter.Build(scene, goal, level);
        GoalTenderController goaltender = GoalEndBuilder.PlayerGoaltender(scene, goal, shooter.Figure.Transform);
        GoalieCamera view = camera.AddComponent(new GoalieCamera
        {
            Crease = GoalEndBuilder.Crease(goal), Shooter = shooter.Figure.Transform.Position,
            Net = goal.Transform.Find(GoalBuilder.NetName)?.GameObject.GetComponent<MeshRenderer>(),
        });

        int number = GoalOnlyLevels.Table.Game.LevelPrefix is { } prefix && LevelNames.TryLevelNumber(scene.Name, prefix, out int n) ? n : 1;
        GameObject hint = GoalOnlyUi.Hint(scene, level.Shots);
        HudContent hud = HudBuilder.Build(scene, HudLayout.For(scene.Name), new HudOptions { SaveButtons = true });
        GoalEndBuilder.BindSaves(hud, goaltender);
        GoalOnlyUi.Parts ui = GoalOnlyUi.Build(scene, hud, number);

        CPUGoalOnly cpu = shooter.Figure.AddComponent(new CPUGoalOnly
        {
            p = shooter.AimPoints,
            time_p = [.. level.Pauses],
            checkForWin = true,
            puck = shooter.Puck,
            st = record,
            ui = hud.Control,
            resultText = ui.ButtonText,
            titleText = ui.Title,
            boom = shooter.Boom,
        });
        shooter.Figure.AddComponent<ShooterReaction>();
        hud.Control.GameObject.AddComponent(new VolleyCount
        {
            Shooter = cpu, Goal = scene.Find(GoalTrigger.ObjectName)?.GetComponent<GoalTrigger>(), SavedText = ui.Saved, ToComeText = ui.ToCome,
        });
        hint.AddComponent(new VolleyHint { Shooter = cpu });

        hud.NextRound!.OnClick.AddPersistent(cpu.buttonPopup);
        hud.Continue.OnClick.AddPersistent(hud.Control.tryAgainGoal);
        hud.Camera.OnClick.AddPersistent(view.Switch);
        hud.Control.GameObject.AddComponent<CameraKey>();
        hud.Control.GameObject.AddComponent(new ResultPanelFocus { ResultPanel = hud.NextRound.GameObject, SaveButtons = scene.Find(HudNames.ButtonsSaver) });
    }
}
