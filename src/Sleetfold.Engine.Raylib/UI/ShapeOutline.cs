using System.Numerics;
using Sleetfold.Engine.UI;

namespace Sleetfold.Engine.Raylib.UI;

/// <summary>
/// The outline of a widget shape as a polygon in the widget's local space (y up, counter-clockwise), convex
/// or (the star) seen whole from its centre, so a fan from the centre fills it.
/// Curves take as many segments as their size on screen needs (<see cref="SegmentsFor"/>); an inset copy
/// built with the same count pairs point for point.
/// </summary>
internal static class ShapeOutline
{
    public const int CornerSegments = 8;
    public const int EllipseSegments = 64;
    public const int MaxPoints = EllipseSegments;

    // Curves stay within this many window pixels of the true arc, well under what a pixel centre can tell.
    private const float Tolerance = 0.2f;

    // cos and sin of i steps of a quarter turn cut into n, for every count used.
    private static readonly Vector2[][] QuarterSteps = Tables(CornerSegments, quarter: true);
    private static readonly Vector2[][] FullSteps = Tables(EllipseSegments, quarter: false);

    /// <summary>
    /// Segments for a shape whose curve has the given radius in window pixels: per quarter arc for rounded
    /// corners (1 to 8), for the whole outline of an ellipse (a multiple of 4, 12 to 64); 0 for other shapes.
    /// </summary>
    public static int SegmentsFor(ImageShape shape, float radiusPixels)
    {
        if (shape is not (ImageShape.Ellipse or ImageShape.RoundedRectangle)) return 0;
        // The chord of a step of angle a sits r (1 - cos(a / 2)) inside the arc.
        float step = radiusPixels <= Tolerance ? MathF.PI : 2f * MathF.Acos(1f - Tolerance / radiusPixels);
        if (shape == ImageShape.RoundedRectangle)
            return Math.Clamp((int)MathF.Ceiling(MathF.PI / 2f / step), 1, CornerSegments);
        int n = (int)MathF.Ceiling(MathF.Tau / step);
        return Math.Clamp((n + 3) & ~3, 12, EllipseSegments);
    }

    public static int Build(ImageShape shape, Vector2 min, Vector2 max, float radius, int segments, Span<Vector2> into)
    {
        switch (shape)
        {
            case ImageShape.Ellipse:
                return Ellipse(min, max, segments, into);
            case ImageShape.RoundedRectangle:
                return Rounded(min, max, radius, segments, into);
            case ImageShape.Star:
                return Star(min, max, into);
            default:
                into[0] = min;
                into[1] = new Vector2(max.X, min.Y);
                into[2] = max;
                into[3] = new Vector2(min.X, max.Y);
                return 4;
        }
    }

    public const int StarPoints = 5;

    // Inner corners at this fraction of the tips' radius give the classic pentagram's proportions.
    private const float StarInner = 0.42f;

    private static int Star(Vector2 min, Vector2 max, Span<Vector2> into)
    {
        // A star's tips span from its top (r) down to 0.81 r: centre that span in the rectangle.
        const float bottom = 0.809017f;
        Vector2 size = max - min;
        var r = new Vector2(size.X * 0.5f / 0.9510565f, size.Y / (1f + bottom));
        var c = new Vector2((min.X + max.X) * 0.5f, max.Y - r.Y);
        for (int i = 0; i < StarPoints * 2; i++)
        {
            float a = MathF.PI / 2f + i * (MathF.PI / StarPoints);
            float k = (i & 1) == 0 ? 1f : StarInner;
            into[i] = c + new Vector2(MathF.Cos(a) * r.X, MathF.Sin(a) * r.Y) * k;
        }
        return StarPoints * 2;
    }

    private static int Ellipse(Vector2 min, Vector2 max, int segments, Span<Vector2> into)
    {
        Vector2 c = (min + max) * 0.5f, r = (max - min) * 0.5f;
        Vector2[] steps = FullSteps[segments];
        for (int i = 0; i < segments; i++) into[i] = c + steps[i] * r;
        return segments;
    }

    private static int Rounded(Vector2 min, Vector2 max, float radius, int segments, Span<Vector2> into)
    {
        float r = MathF.Max(0f, MathF.Min(radius, MathF.Min(max.X - min.X, max.Y - min.Y) * 0.5f));
        Vector2[] steps = QuarterSteps[segments];
        int n = 0;
        // Corners counter-clockwise from the bottom-right, each a quarter arc: the table turned by a quarter.
        n = Arc(new Vector2(max.X - r, min.Y + r), r, steps, 3, into, n);
        n = Arc(new Vector2(max.X - r, max.Y - r), r, steps, 0, into, n);
        n = Arc(new Vector2(min.X + r, max.Y - r), r, steps, 1, into, n);
        n = Arc(new Vector2(min.X + r, min.Y + r), r, steps, 2, into, n);
        return n;
    }

    private static int Arc(Vector2 centre, float r, Vector2[] steps, int quarter, Span<Vector2> into, int n)
    {
        for (int i = 0; i < steps.Length; i++)
        {
            Vector2 s = steps[i];
            Vector2 d = quarter switch { 0 => s, 1 => new Vector2(-s.Y, s.X), 2 => -s, _ => new Vector2(s.Y, -s.X) };
            into[n++] = centre + d * r;
        }
        return n;
    }

    // For each count n up to max: a quarter arc's n + 1 points, ends included, or a whole turn's n points.
    private static Vector2[][] Tables(int max, bool quarter)
    {
        var tables = new Vector2[max + 1][];
        for (int n = 1; n <= max; n++)
        {
            float step = (quarter ? MathF.PI / 2f : MathF.Tau) / n;
            int count = quarter ? n + 1 : n;
            var t = new Vector2[count];
            for (int i = 0; i < count; i++) t[i] = new Vector2(MathF.Cos(i * step), MathF.Sin(i * step));
            tables[n] = t;
        }
        return tables;
    }

    /// <summary>Keeps the part of a convex polygon left of x (one Sutherland–Hodgman pass).</summary>
    public static int ClipRight(ReadOnlySpan<Vector2> poly, float x, Span<Vector2> into)
    {
        int n = 0;
        for (int i = 0; i < poly.Length; i++)
        {
            Vector2 a = poly[i], b = poly[(i + 1) % poly.Length];
            bool aIn = a.X <= x, bIn = b.X <= x;
            if (aIn) into[n++] = a;
            if (aIn != bIn)
            {
                float t = (x - a.X) / (b.X - a.X);
                into[n++] = new Vector2(x, a.Y + (b.Y - a.Y) * t);
            }
        }
        return n;
    }
}
