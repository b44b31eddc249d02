using System.Numerics;

namespace Sleetfold.Content.Arena;

/// <summary>
/// The rink in metres, centred on the origin with the ice at y = 0: the long axis is x
/// (goals at −x and +x), the short axis z.
/// </summary>
public static class RinkDimensions
{
    public const float HalfLength = 30f;
    public const float HalfWidth = 13f;
    public const float CornerRadius = 8.5f;

    public const float GoalLineX = 26.65f;
    public const float BlueLineX = 7.62f;
    public const float WideLineWidth = 0.30f;
    public const float ThinLineWidth = 0.08f;

    public const float CircleRadius = 4.57f;
    public const float EndFaceoffX = 20.55f;
    public const float FaceoffZ = 6.7f;
    public const float NeutralDotX = 6.1f;
    public const float CreaseRadius = 1.83f;

    public const float BoardHeight = 1.07f;
    public const float BoardThickness = 0.12f;
    public const float KickPlateHeight = 0.25f;
    public const float GlassHeight = 1.6f;

    public const float GoalWidth = 1.83f;
    public const float GoalHeight = 1.22f;
    public const float GoalDepth = 1.0f;
    public const float PostRadius = 0.03f;

    public const float PuckDiameter = 0.076f;
    public const float PuckHeight = 0.025f;

    /// <summary>
    /// The rink's inside edge grown outward by <paramref name="offset"/>, counter-clockwise seen from
    /// above (+x, then +z), so the right of each step points away from the ice.
    /// </summary>
    public static List<Vector2> Outline(float offset = 0f, int cornerSegments = 10) =>
        RoundedRectangle(HalfLength + offset, HalfWidth + offset, CornerRadius + offset, cornerSegments);

    public static List<Vector2> RoundedRectangle(float halfX, float halfZ, float radius, int cornerSegments)
    {
        var points = new List<Vector2>(4 * (cornerSegments + 1));
        Span<Vector2> centres = [new(halfX - radius, halfZ - radius), new(-halfX + radius, halfZ - radius),
            new(-halfX + radius, -halfZ + radius), new(halfX - radius, -halfZ + radius)];
        for (int c = 0; c < 4; c++)
        {
            float start = c * MathF.PI / 2f;
            for (int i = 0; i <= cornerSegments; i++)
            {
                (float s, float co) = MathF.SinCos(start + i / (float)cornerSegments * MathF.PI / 2f);
                points.Add(centres[c] + new Vector2(co, s) * radius);
            }
        }
        return points;
    }

    /// <summary>Half the ice's width (z) at a given x, where the corners round it off.</summary>
    public static float HalfWidthAt(float x)
    {
        float dx = MathF.Abs(x) - (HalfLength - CornerRadius);
        if (dx <= 0f) return HalfWidth;
        if (dx >= CornerRadius) return HalfWidth - CornerRadius;
        return HalfWidth - CornerRadius + MathF.Sqrt(CornerRadius * CornerRadius - dx * dx);
    }
}
