using System.Numerics;
using Sleetfold.Content.Hud;
using Sleetfold.Content.Scenes.Shootout.GoalEnd;
using Sleetfold.Content.Sounds;
using Sleetfold.Content.Ui;
using Sleetfold.Engine.Audio;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Modes.Shootout;
using Sleetfold.Game.Progress;

namespace Sleetfold.Content.Scenes.Shootout.Match;

/// <summary>
/// The shootout's rounds in which the player shoots: the skater glides in on the CPU goaltender at the −x goal,
/// the camera button (or C) starts the shot phase and one swipe fires the shot; the round end shows the result
/// figure and the round panel leads to the other scene.
/// </summary>
public static class ShootoutShotScene
{
    public const string Name = SceneNames.ShootoutShoot;

    public static void Build(Scene scene)
    {
        (ShootoutStage.Parts stage, ShooterRig.Parts rig) = Shooter(scene);
        GoalEndBuilder.CpuGoaltender(scene, stage.Goal);
        stage.Camera.Transform.LookAt(stage.Goal.Transform.Position);

        BuildCountdown(scene, DesignSize.Unit(scene));
        ShotButton(scene, ShootoutStage.Hud(scene, Name, "YOUR SHOT  ·  SHOOT (C), then swipe at the far corner"), rig);
    }

    /// <summary>The stage with the shot's sound on the camera, and the skater on a lane drawn from the run's random.</summary>
    internal static (ShootoutStage.Parts Stage, ShooterRig.Parts Rig) Shooter(Scene scene)
    {
        ShootoutTuning t = ShootoutTuning.Default;
        ShootoutStage.Parts stage = ShootoutStage.Build(scene, t);
        stage.Camera.AddComponent(new AudioSource { Clip = SoundBank.Shot, Volume = 1f });
        return (stage, ShooterRig.Build(scene, t.WithLane(scene.Services.Random)));
    }

    /// <summary>The camera button starts the shot phase, captioned SHOOT.</summary>
    internal static void ShotButton(Scene scene, HudContent hud, ShooterRig.Parts rig)
    {
        float u = DesignSize.Unit(scene);
        hud.Camera.OnClick.AddPersistent(rig.Rig.changeCamera);
        // Here the button starts the shot, not another view: it wears a stick and puck instead of game 1's camera.
        foreach (string part in (ReadOnlySpan<string>)["IconBody", "IconLens", "IconTop"]) hud.Camera.Transform.Find(part)?.GameObject.SetActive(false);
        Icons.Stick(scene, hud.Camera.GameObject, 42f * u);
        ShootoutStage.Outcome(scene, UiPalette.Gold, UiPalette.Text);
        UiKit.Label(scene, hud.Camera.GameObject, "CameraButton_caption", new(0f, -90f * u), "SHOOT", 20f * u, UiPalette.Text, FontWeight.Black, width: 160f * u);
    }

    /// <summary>
    /// "ShootOut": the countdown of the shot phase, big in the upper middle, with what to do under it; high enough
    /// that its slide of a third of the screen upward takes both lines out of sight.
    /// </summary>
    internal static void BuildCountdown(Scene s, float u)
    {
        UIText count = UiKit.Label(s, null, ShootoutNames.ShotCountdown, HudBuilder.At(s, 0.5f, 0.8f), "1.0", 96f * u, UiPalette.Gold, FontWeight.Black, width: 300f * u);
        count.ShadowOffset = 5f * u;
        UIText hint = UiKit.Label(s, count.GameObject, "ShootOut_hint", new(0f, -62f * u), "SWIPE TO SHOOT!", 30f * u, UiPalette.Text, FontWeight.Black, width: 500f * u);
        hint.ShadowOffset = 3f * u;
    }
}
