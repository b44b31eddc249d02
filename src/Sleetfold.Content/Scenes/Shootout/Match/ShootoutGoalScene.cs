using System.Numerics;
using Sleetfold.Content.Arena;
using Sleetfold.Content.Effects;
using Sleetfold.Content.Figures;
using Sleetfold.Content.Figures.Animators;
using Sleetfold.Content.Hud;
using Sleetfold.Content.Look;
using Sleetfold.Content.Scenes.Shootout.GoalEnd;
using Sleetfold.Content.Ui;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Modes.Shootout;
using Sleetfold.Game.Progress;

namespace Sleetfold.Content.Scenes.Shootout.Match;

/// <summary>
/// The shootout's rounds in which the player keeps goal: a CPU skater carries the puck in on the player's
/// goaltender and shoots when it crosses the line in front of the goal; the four save buttons (or Q, A, E, D) play
/// the saves, and the camera button switches between the view from behind the goaltender and the one from the side.
/// Three CPU team-mates watch from behind the blue line.
/// </summary>
public static class ShootoutGoalScene
{
    public const string Name = SceneNames.ShootoutGoal;

    public static void Build(Scene scene)
    {
        ShootoutTuning t = ShootoutTuning.Default;
        ShootoutStage.Parts stage = ShootoutStage.Build(scene, t);

        CpuPlayer cpu = CpuSkaterRig.Build(scene, stage.Goal, t);
        GoalTenderController goalie = GoalEndBuilder.PlayerGoaltender(scene, stage.Goal, cpu.Transform);
        BuildTeamMates(scene, t);

        float x = t.GoalLineX;
        var views = stage.Camera.AddComponent(new GoalViews
        {
            Views =
            [
                new GoalViews.View(new Vector3(x - 2.2f, 2.7f, -0.7f), new Vector3(x + 7f, 0.1f, 0.25f)),
                new GoalViews.View(new Vector3(x + 3.6f, 2.3f, -8.8f), new Vector3(x + 3.4f, 0.4f, 0f)),
            ],
            Follow = cpu.Transform.Find(SharedNames.Puck),
            Net = stage.Goal.Transform.Find(GoalBuilder.NetName)?.GameObject.GetComponent<MeshRenderer>(),
        });

        // The save keys as the first player has them bound when the round starts (Q A E D on the defaults).
        string keys = SaveButton.KeysOf(Game.Controls.Players.First(scene.Input), " ");
        HudContent hud = ShootoutStage.Hud(scene, Name, "IN GOAL  ·  save with " + keys, new HudOptions { SaveButtons = true });
        GoalEndBuilder.BindSaves(hud, goalie);
        RaiseSaveButtons(scene, hud);
        hud.Camera.OnClick.AddPersistent(views.Next);
        cpu.uIControl = hud.Control;
        // A goal is bad news in goal, a save the good.
        ShootoutStage.Outcome(scene, Engine.Mathematics.Color.FromHex("#FF5A5A"), UiPalette.Gold);
    }

    /// <summary>
    /// The save buttons stand higher here than the HUD puts them, between the camera button and the round panel that
    /// slides in at the bottom right when the round ends.
    /// </summary>
    internal static void RaiseSaveButtons(Scene scene, HudContent hud)
    {
        float w = scene.ScreenWidth, h = scene.ScreenHeight;
        Place(hud.SaveLeftTop, 0.1f, 0.53f);
        Place(hud.SaveLeftBot, 0.1f, 0.335f);
        Place(hud.SaveRightTop, 0.9f, 0.53f);
        Place(hud.SaveRightBot, 0.9f, 0.335f);

        void Place(Engine.UI.UIButton? b, float a, float c)
        {
            if (b is not null) b.Transform.Position = new Vector3(a * w, c * h, 0f);
        }
    }

    /// <summary>The CPU's team-mates behind the blue line, facing the goal; the nearest to the puck is given it as its target.</summary>
    private static void BuildTeamMates(Scene scene, ShootoutTuning t)
    {
        var mates = new CpuTeam[t.TeamMates.Count];
        int[] numbers = [14, 27, 71];
        for (int i = 0; i < mates.Length; i++)
        {
            Vector2 at = t.TeamMates[i];
            var position = new Vector3(at.X, 0f, at.Y);
            Quaternion facing = Rotation.LookRotation(new Vector3(t.GoalLineX, 0f, 0f) - position);
            GameObject mate = SkaterFigure.Build(scene, "teammate_" + (i + 1), position, TeamKit.Away, numbers[i % numbers.Length], StickHold.InHands,
                SkaterAnimation.CreateSkater(), stickName: "teammate_" + (i + 1) + "_stick", rotation: facing);
            SceneEffects.Shadow(scene, mate.Transform, 0.45f, opacity: 0.4f);
            mates[i] = mate.AddComponent<CpuTeam>();
        }
        scene.CreateObject("TeamCpu").AddComponent(new TeamCpuContr { player_1 = mates[0], player_2 = mates[1], player_3 = mates[2] });
    }
}
