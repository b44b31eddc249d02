using System.Numerics;
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Skater;

/// <summary>A skater figure's pose: its four IK targets found, the body stood over the right foot's, hands and feet pinned to them.</summary>
public static class FigurePose
{
    /// <summary>The figure's lean toward the ice, degrees about its own x.</summary>
    public const float LeanDegrees = 30f;

    /// <summary>Looks up the targets the scene content did not give: "RF", "LF", "LH", "RH".</summary>
    public static void FindTargets(Component owner, ref Transform? lh, ref Transform? rh, ref Transform? lf, ref Transform? rf)
    {
        rf ??= owner.FindRequired(SharedNames.RightFoot).Transform;
        lf ??= owner.FindRequired(SharedNames.LeftFoot).Transform;
        lh ??= owner.FindRequired(SharedNames.LeftHand).Transform;
        rh ??= owner.FindRequired(SharedNames.RightHand).Transform;
    }

    /// <summary>Puts the body at the right foot target plus an offset (local or world positions) and leans it.</summary>
    public static void StandOver(Transform body, Transform rightFoot, Vector3 offset, bool world)
    {
        if (world) body.Position = rightFoot.Position + offset;
        else body.LocalPosition = rightFoot.LocalPosition + offset;
        body.LocalRotation *= Rotation.Euler(LeanDegrees, 0f, 0f);
    }

    /// <summary>Pins hands and feet to their targets with the given turns, all eight goals at one weight.</summary>
    public static void Pin(Animator a, float weight, Transform lh, Transform rh, Transform lf, Transform rf,
        Quaternion leftHand, Quaternion rightHand, Quaternion leftFoot, Quaternion rightFoot)
    {
        SetWeights(a, weight);
        a.SetIKPosition(IkGoal.RightHand, rh.Position);
        a.SetIKRotation(IkGoal.RightHand, rightHand);
        a.SetIKPosition(IkGoal.LeftHand, lh.Position);
        a.SetIKRotation(IkGoal.LeftHand, leftHand);
        a.SetIKRotation(IkGoal.LeftFoot, leftFoot);
        a.SetIKRotation(IkGoal.RightFoot, rightFoot);
        a.SetIKPosition(IkGoal.RightFoot, rf.Position);
        a.SetIKPosition(IkGoal.LeftFoot, lf.Position);
    }

    public static void SetWeights(Animator a, float w)
    {
        for (int g = 0; g < 4; g++)
        {
            a.SetIKPositionWeight((IkGoal)g, w);
            a.SetIKRotationWeight((IkGoal)g, w);
        }
    }
}
