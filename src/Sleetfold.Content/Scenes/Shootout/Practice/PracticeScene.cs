using System.Numerics;
using Sleetfold.Content.Arena;
using Sleetfold.Content.Effects;
using Sleetfold.Content.Frontend;
using Sleetfold.Content.Look;
using Sleetfold.Content.Sounds;
using Sleetfold.Engine.Audio;
using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Modes.Shootout.Practice;
using Sleetfold.Game.Progress;

namespace Sleetfold.Content.Scenes.Shootout.Practice;

/// <summary>
/// "Practice": the full arena with a practice run toward the −x goal. The skater skates to a chequered line by
/// the keys; crossing it slows everything for one scripted slap shot, aimed with A and D and taken with the shot
/// button; then free play: drag the puck and the skater follows, through a pair of portals and past a saucer that
/// guards the slot, under an arch of cubes in the sky beyond the far stands. "Camera" carries the music and the
/// advert; the view is "MainCamera" riding with the skater, then "FreeCamera" from the side in free play.
/// </summary>
public static class PracticeScene
{
    public const string Name = SceneNames.Practice;

    public static void Build(Scene scene)
    {
        PracticeLayout layout = PracticeLayout.Default;
        ArenaBuilder.BuildFullRink(scene, new ArenaOptions(Goals: false));
        // The run heads for −x, so the goal the practice aims at, "Goal2", stands at that end here.
        GameObject goal = GoalBuilder.Build(scene, SharedNames.Goal, layout.GoalLine, -90f);
        GoalColliders.Add(goal);
        goal.Transform.Find(GoalColliders.TriggerName)!.GameObject.AddComponent<PracticeGoalNet>();
        GameObject farGoal = GoalBuilder.Build(scene, "Goal1", -layout.GoalLine, 90f);
        GoalColliders.Add(farGoal);
        RinkColliders.Add(scene);

        GameObject music = scene.CreateObject(SharedNames.Camera);
        music.AddComponent(new AudioSource { Clip = SoundBank.GameMusic, Loop = true, PlayOnAwake = true, Volume = 0f });
        // Prepares the interstitial when this scene's exit will be a fourth one.
        music.AddComponent<ShowAd>();

        PracticeRig.Parts rig = PracticeRig.Build(scene, layout);
        StartFinish finish = PracticeGadgets.Finish(scene, layout);
        PracticeGadgets.Saucer(scene, layout);
        PracticeGadgets.Portal(scene, 1, layout.Portal1, layout.Portal1Yaw);
        PracticeGadgets.Portal(scene, 2, layout.Portal2, layout.Portal2Yaw);
        PracticeGadgets.Ring(scene, layout);
        SceneEffects.PuckSpawnBurst(scene, "PuckReturnBurst", layout.Start);

        GameObject free = scene.CreateObject(PracticeRun.FreeCameraName, new Vector3(layout.Start.X, layout.FreeCameraHeight, layout.FreeCameraDistance));
        Camera freeCamera = free.AddComponent(CameraHabits.Play());
        freeCamera.Depth = 1;
        free.AddComponent(new PracticeFollowCamera { Target = rig.Skater.Transform, Distance = layout.FreeCameraDistance, Height = layout.FreeCameraHeight });
        // Free play's drags are read through the side camera, so the puck goes the way it is dragged on screen.
        rig.Puck.RequireComponent<PuckDance>().View = freeCamera;

        PracticeUi.Widgets ui = PracticeUi.Build(scene);
        GameObject control = scene.CreateObject("PracticeControl");
        PracticeControl exit = control.AddComponent<PracticeControl>();
        control.AddComponent(new AudioSource { Volume = 0.8f });
        control.AddComponent(new PracticeRun { PuckRestHeight = PuckBuilder.RestHeight, ShotSound = SoundBank.PuckHit, GoalSound = SoundBank.GoalHorn });
        ui.Menu.OnClick.AddPersistent(exit.LeaveForMenu);
        ui.Again.OnClick.AddPersistent(exit.PlayAgain);
        ui.AimLeft.OnClick.AddPersistent(rig.Dance.TurnLeft);
        ui.AimRight.OnClick.AddPersistent(rig.Dance.TurnRight);
        ui.Shoot.OnClick.AddPersistent(finish.shot);

        SceneBasics.Overlay(scene, scene.ScreenSize);
    }
}
