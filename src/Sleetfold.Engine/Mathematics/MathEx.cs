using System.Numerics;

namespace Sleetfold.Engine.Mathematics;

/// <summary>
/// Scalar and vector helpers in the engine's conventions: left-handed axes, y up, z forward,
/// angles in degrees unless a name says radians.
/// </summary>
public static class MathEx
{
    public const float Deg2Rad = MathF.PI / 180f;
    public const float Rad2Deg = 180f / MathF.PI;

    public static float Clamp01(float v) => v < 0f ? 0f : v > 1f ? 1f : v;

    public static float Clamp(float v, float min, float max) => v < min ? min : v > max ? max : v;

    public static float Lerp(float a, float b, float t) => a + (b - a) * Clamp01(t);

    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => a + (b - a) * Clamp01(t);

    public static Vector2 Lerp(Vector2 a, Vector2 b, float t) => a + (b - a) * Clamp01(t);

    /// <summary>Moves a toward b by the fraction k × frameTime of the way, clamped to [0, 1].</summary>
    public static float Approach(float a, float b, float k, float frameTime) => a + (b - a) * Clamp01(k * frameTime);

    /// <summary>Per-component approach: a + (b − a) × clamp01(k × frameTime).</summary>
    public static Vector3 Approach(Vector3 a, Vector3 b, float k, float frameTime) => a + (b - a) * Clamp01(k * frameTime);

    /// <summary>Wraps an angle in degrees into [0, 360).</summary>
    public static float WrapDegrees(float degrees)
    {
        float r = degrees % 360f;
        if (r < 0f) r += 360f;
        return r >= 360f ? 0f : r;
    }

    /// <summary>Shortest signed difference b − a in degrees, in (−180, 180].</summary>
    public static float DeltaAngle(float a, float b)
    {
        float d = WrapDegrees(b - a);
        return d > 180f ? d - 360f : d;
    }


    /// <summary>
    /// Spherical interpolation of two vectors as directions from the origin: the direction turns along the
    /// arc and the length goes linearly; t is clamped to [0, 1].
    /// </summary>
    public static Vector3 Slerp(Vector3 a, Vector3 b, float t)
    {
        t = Clamp01(t);
        float la = a.Length(), lb = b.Length();
        if (la < 1e-6f || lb < 1e-6f) return Lerp(a, b, t);
        Vector3 da = a / la, db = b / lb;
        float dot = Clamp(Vector3.Dot(da, db), -1f, 1f);
        float angle = MathF.Acos(dot);
        float length = la + (lb - la) * t;
        if (angle < 1e-4f) return Vector3.Normalize(Vector3.Lerp(da, db, t)) * length;
        // Opposite directions have no one arc between them.
        if (angle > MathF.PI - 1e-4f) return Lerp(a, b, t);
        float sin = MathF.Sin(angle);
        Vector3 dir = da * (MathF.Sin((1f - t) * angle) / sin) + db * (MathF.Sin(t * angle) / sin);
        return dir * length;
    }
}
