using System.Numerics;
using Sleetfold.Content.Figures;
using Sleetfold.Content.Look;
using Sleetfold.Content.Skeleton;
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Progress;

namespace Sleetfold.Content.Scenes.Rigs;

/// <summary>The player's skater as every rig builds it: the figure "t-pose" in the home kit and its foot targets.</summary>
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
}
