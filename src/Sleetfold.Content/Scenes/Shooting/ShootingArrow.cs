using System.Numerics;
using Sleetfold.Content.Arena;
using Sleetfold.Content.Sounds;
using Sleetfold.Engine.Audio;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Modes.Dribbling;

namespace Sleetfold.Content.Scenes.Shooting;

/// <summary>
/// The aiming arrow: a pivot on the puck turned toward the goal's middle, so the aim scrollbar's middle points
/// there; under it "Arrow" (the aiming arrow with the shot's sound and the desktop keys), which the scrollbars
/// turn, with its mesh "3darrow" lying along −x and the aim point "ArrowGoal" just ahead of the puck.
/// </summary>
internal static class ShootingArrow
{
    public static RotateArrow Build(Scene scene, Vector3 puck, Vector3 goalMouth, ShootingTuning t)
    {
        Vector3 toGoal = goalMouth - puck;
        float yaw = MathF.Atan2(toGoal.Z, -toGoal.X) * MathEx.Rad2Deg;
        GameObject pivot = scene.CreateObject("ArrowPivot", puck);
        pivot.Transform.Rotation = Rotation.Euler(0f, yaw, 0f);

        GameObject arrow = pivot.CreateChild(HudNames.Arrow);
        GameObject mesh = arrow.CreateChild(ShootingNames.ArrowMesh);
        SceneMeshes.AddRenderer(mesh, ShootingProps.Arrow(t.ArrowLength), ArenaMaterials.Glow);
        arrow.CreateChild(ShootingNames.ArrowGoal, new Vector3(-t.AimPointDistance, 0f, 0f));
        arrow.AddComponent(new AudioSource { Clip = SoundBank.Slap, Volume = 1f });
        arrow.AddComponent<AimKeys>();
        return arrow.AddComponent<RotateArrow>();
    }
}
