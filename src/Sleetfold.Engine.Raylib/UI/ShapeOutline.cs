using System.Numerics;
using Sleetfold.Engine.UI;

namespace Sleetfold.Engine.Raylib.UI;

/// <summary>
/// The outline of a widget shape as a polygon in the widget's local space (y up, counter-clockwise), convex
/// or (the star) seen whole from its centre, so a fan from the centre fills it.
/// Every shape of a kind has the same point count whatever its size, so an inset copy pairs point for point.
/// </summary>
internal static class ShapeOutline
{
    public const int CornerSegments = 8;
    public const int EllipseSegments = 64;
    public const int MaxPoints = EllipseSegments;

    public static int Build(ImageShape shape, Vector2 min, Vector2 max, float radius, Span<Vector2> into)
    {
        switch (shape)
        {
            case ImageShape.Ellipse:
                return Ellipse(min, max, into);
            case ImageShape.RoundedRectangle:
                return Rounded(min, max, radius, into);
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

    private static int Ellipse(Vector2 min, Vector2 max, Span<Vector2> into)
    {
        Vector2 c = (min + max) * 0.5f, r = (max - min) * 0.5f;
        for (int i = 0; i < EllipseSegments; i++)
        {
            float a = i * (MathF.Tau / EllipseSegments);
            into[i] = c + new Vector2(MathF.Cos(a) * r.X, MathF.Sin(a) * r.Y);
        }
        return EllipseSegments;
    }

    private static int Rounded(Vector2 min, Vector2 max, float radius, Span<Vector2> into)
    {
        float r = MathF.Max(0f, MathF.Min(radius, MathF.Min(max.X - min.X, max.Y - min.Y) * 0.5f));
        int n = 0;
        // Corners counter-clockwise from the bottom-right, each a quarter arc.
        n = Arc(new Vector2(max.X - r, min.Y + r), r, -MathF.PI / 2f, into, n);
        n = Arc(new Vector2(max.X - r, max.Y - r), r, 0f, into, n);
        n = Arc(new Vector2(min.X + r, max.Y - r), r, MathF.PI / 2f, into, n);
        n = Arc(new Vector2(min.X + r, min.Y + r), r, MathF.PI, into, n);
        return n;
    }

    private static int Arc(Vector2 centre, float r, float start, Span<Vector2> into, int n)
    {
        for (int i = 0; i <= CornerSegments; i++)
        {
            float a = start + i * (MathF.PI / 2f / CornerSegments);
            into[n++] = centre + new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r);
        }
        return n;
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
