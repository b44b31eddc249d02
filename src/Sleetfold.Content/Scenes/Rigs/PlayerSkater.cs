using System.Numerics;
using Sleetfold.Content.Arena;
using Sleetfold.Content.Figures;
using Sleetfold.Content.Look;
using Sleetfold.Content.Skeleton;
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Progress;
using Fx = Sleetfold.Content.Effects.SceneEffects;

namespace Sleetfold.Content.Scenes.Rigs;

/// <summary>The player's skater as every rig builds it: the figure "t-pose" in the home kit, its foot targets and the shadows under it and its puck.</summary>
internal static class PlayerSkater
{
    public static readonly TeamKit Kit = TeamKit.Home;
    public const int Number = 17;

    /// <summary>
    /// The figure "t-pose" without a stick, its skeleton hung <paramref name="originAboveRoot"/> metres below the
    /// figure's origin, which the rig's controller stands over the right foot target.
    /// </summary>
    public static GameObject Figure(Scene scene, Vector3 at, Quaternion facing, float originAboveRoot, AnimatorController? controller = null)
    {
        GameObject figure = SkaterFigure.Build(scene, SharedNames.Body, at, Kit, Number, StickHold.None, controller, rotation: facing);
        figure.Transform.Find(BoneNames.Root)!.LocalPosition = new Vector3(0f, -originAboveRoot, 0f);
        return figure;
    }

    /// <summary>The foot targets "RF" at <paramref name="rightFoot"/> and "LF" beside it, at the scene's root.</summary>
    public static void Feet(Scene scene, Vector3 rightFoot, Vector3 leftFromRight)
    {
        GameObject rf = scene.CreateObject(SharedNames.RightFoot, rightFoot);
        scene.CreateObject(SharedNames.LeftFoot, rf.Transform.Position + leftFromRight);
    }

    /// <summary>The shadow of a puck resting on the ice at <paramref name="iceY"/>.</summary>
    public static void PuckShadow(Scene scene, Transform puck, float iceY = 0f) =>
        Fx.Shadow(scene, puck, 0.055f, iceY, targetBase: PuckBuilder.RestHeight, opacity: 0.6f);

    /// <summary>The shadow under a figure's hips, fading as they rise from the stance's height.</summary>
    public static void HipShadow(Scene scene, GameObject figure, float radius = 0.5f, float opacity = 0.4f) =>
        Fx.Shadow(scene, figure.Transform.FindDeep(BoneNames.Pelvis)!, radius, targetBase: FigureProportions.Skater.PelvisHeight, opacity: opacity);
}
