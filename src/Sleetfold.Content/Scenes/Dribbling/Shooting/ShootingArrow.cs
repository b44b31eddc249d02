using System.Numerics;
using Sleetfold.Content.Arena;
using Sleetfold.Content.Sounds;
using Sleetfold.Engine.Audio;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Modes.Dribbling;

namespace Sleetfold.Content.Scenes.Dribbling.Shooting;

/// <summary>
/// The aiming arrow: a pivot on the puck turned toward the goal's middle, so the aim scrollbar's middle points
/// there; under it "Arrow" (the aiming arrow with the shot's sound and the desktop keys), which the scrollbars
/// turn, with its mesh "3darrow" lying along −x and the aim point "ArrowGoal" just ahead of the puck; beside it
/// on the pivot the aim guide, a dashed line on the ice out to the target that turns with the aim.
/// </summary>
internal static class ShootingArrow
{
    public static RotateArrow Build(Scene scene, Vector3 puck, Vector3 goalMouth, Vector3 target, ShootingTuning t)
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
        BuildGuide(pivot, arrow, mesh, puck, target, t);
        return arrow.AddComponent<RotateArrow>();
    }

    private static void BuildGuide(GameObject pivot, GameObject arrow, GameObject arrowMesh, Vector3 puck, Vector3 target, ShootingTuning t)
    {
        GameObject guide = pivot.CreateChild(AimGuide.ObjectName, new Vector3(0f, t.AimGuideHeight - puck.Y, 0f));
        GameObject dashes = guide.CreateChild("AimGuideDashes");
        float reach = Vector2.Distance(new Vector2(puck.X, puck.Z), new Vector2(target.X, target.Z));
        SceneMeshes.AddRenderer(dashes, ShootingProps.AimGuide(t.ArrowLength + 0.15f, reach), ArenaMaterials.Glow);
        guide.AddComponent(new AimGuide { Arrow = arrow.Transform, ArrowMesh = arrowMesh, Dashes = dashes });
    }
}
