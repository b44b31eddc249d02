using System.Numerics;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Engine.Animation;

/// <summary>
/// Analytic two-bone IK: turns the upper and lower bone so the end reaches a target, the middle
/// joint bending in the plane of the bend hint. Bone lengths come from the current pose; a target
/// out of reach gets the straight limb pointed at it, one too close the most folded limb.
/// </summary>
public static class TwoBoneIkSolver
{
    private const float Epsilon = 1e-6f;

    /// <param name="target">World position the end should reach.</param>
    /// <param name="bendHint">World direction the middle joint should bend toward.</param>
    public static void Solve(Transform upper, Transform lower, Transform end, Vector3 target, Vector3 bendHint)
    {
        Vector3 a = upper.Position, b = lower.Position, c = end.Position;
        float l1 = Vector3.Distance(a, b), l2 = Vector3.Distance(b, c);
        if (l1 < Epsilon || l2 < Epsilon) return;

        Vector3 toTarget = target - a;
        float d = toTarget.Length();
        Vector3 dir = d > Epsilon ? toTarget / d : SafeNormalize(c - a, Vector3.UnitY);
        float reach = MathEx.Clamp(d, MathF.Abs(l1 - l2) + 1e-5f, l1 + l2);

        Vector3 bend = Perpendicular(bendHint, dir);
        if (bend.LengthSquared() < Epsilon) bend = Perpendicular(b - a, dir);
        if (bend.LengthSquared() < Epsilon) bend = Perpendicular(MathF.Abs(dir.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX, dir);
        bend = Vector3.Normalize(bend);

        // Law of cosines: angle at the upper joint between the reach line and the upper bone.
        float cos = MathEx.Clamp((l1 * l1 + reach * reach - l2 * l2) / (2f * l1 * reach), -1f, 1f);
        float sin = MathF.Sqrt(MathF.Max(0f, 1f - cos * cos));
        Vector3 middle = a + dir * (l1 * cos) + bend * (l1 * sin);

        upper.Rotation = Rotation.FromToRotation(b - a, middle - a) * upper.Rotation;

        Vector3 b2 = lower.Position, c2 = end.Position;
        Vector3 endGoal = a + dir * reach;
        if ((c2 - b2).LengthSquared() > Epsilon && (endGoal - b2).LengthSquared() > Epsilon)
            lower.Rotation = Rotation.FromToRotation(c2 - b2, endGoal - b2) * lower.Rotation;
    }

    private static Vector3 Perpendicular(Vector3 v, Vector3 axis) => v - axis * Vector3.Dot(v, axis);

    private static Vector3 SafeNormalize(Vector3 v, Vector3 fallback) =>
        v.LengthSquared() > Epsilon * Epsilon ? Vector3.Normalize(v) : fallback;
}
