using System.Numerics;
using Sleetfold.Content.Arena;
using Sleetfold.Content.Hud;
using Sleetfold.Content.Look;
using Sleetfold.Content.Sounds;
using Sleetfold.Engine.Audio;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Modes.Dribbling;
using Sleetfold.Game.Progress;
using Sleetfold.Game.Skater;

namespace Sleetfold.Content.Scenes.Dribbling.Dodge;

/// <summary>
/// Game 1, the puck-dodge survival run: a strip of ice along x with the scoring corridor marked, the
/// player's skater at its near end facing −x, the three shooters 21 m away, the camera with the music,
/// and the dribbling HUD. The HUD is built last so its overlay lies on top.
/// </summary>
public static class DodgeScene
{
    public const string Name = SceneNames.Dribbling;

    public static void Build(Scene scene)
    {
        DodgeTuning t = DodgeTuning.Default;
        GameObject camera = scene.CreateObject(SharedNames.Camera, t.CameraStart);
        camera.AddComponent(new Camera
        {
            FieldOfView = IKHandle.ThirdPersonFieldOfView, ClearColor = t.Sky,
            NearClip = CameraHabits.CloseNear, FarClip = CameraHabits.Far,
        });
        camera.AddComponent(new AudioSource { Clip = SoundBank.GameMusic, Loop = true, PlayOnAwake = true, Volume = 0f });
        // Prepares the interstitial when this scene's exit will be a fourth one.
        camera.AddComponent<ShowAd>();
        ArenaLighting.Add(scene);
        // The lane lies down the middle of a full arena: its own ice and lines are the rink's.
        ArenaBuilder.BuildFullRink(scene, new ArenaOptions(Light: false));

        GameObject strip = IceStripBuilder.Build(scene, new Vector3(t.StripCentreX, 0f, 0f), t.StripLength, t.StripWidth, t.CorridorHalfWidth, onRink: true);
        strip.AddComponent(new BoxCollider
        {
            Size = new Vector3(t.StripLength, 0.2f, t.StripWidth), Center = new Vector3(0f, -0.1f, 0f), Layer = DodgeShooters.IceLayer,
        });
        scene.GetOrAddSystem<PhysicsWorld>().IgnoreLayerCollision(DodgeShooters.ShotPuckLayer, DodgeShooters.IceLayer);
        strip.Transform.Find("Corridor")!.GameObject.AddComponent<CorridorGlow>();

        DodgeShooters.Build(scene, t);
        DodgeSkaterRig.Parts rig = DodgeSkaterRig.Build(scene, Vector3.Zero, t);
        rig.Body.AddComponent<FirstPersonBody>();
        camera.Transform.LookAt(rig.Stick.Transform.Position + IKHandle.stickOffset3d);

        scene.CreateObject("Enemy").AddComponent<Enemy>();
        rig.Stick.RequireComponent<Dribling_main>().ScoreGate = DodgeUi.Build(scene);

        HudContent hud = HudBuilder.Build(scene, HudLayout.For(Name));
        hud.Continue.OnClick.AddPersistent(hud.Control.tryAgainGoal);
        hud.Camera.OnClick.AddPersistent(rig.Rig.changeCamera);
        hud.Control.GameObject.AddComponent<CameraKey>();
        hud.Control.GameObject.AddComponent(new DodgeViewSetting { Rig = rig.Rig });
        hud.Control.plusMoneyObj!.Transform.Position = new Vector3(DodgeUi.PlusMoneyPlace(scene), 0f);
        // The score sits over the crowd in the third-person view but over bright ice in the first-person one.
        var scoreTexts = new List<UIText>();
        hud.ScoreMain.GameObject.GetComponentsInChildren(scoreTexts);
        foreach (UIText text in scoreTexts)
        {
            text.ShadowOffset = MathF.Max(2f, text.FontSize * 0.07f);
            text.ShadowColor = Palette.UiPanel.WithAlpha(0.85f);
        }
    }
}
