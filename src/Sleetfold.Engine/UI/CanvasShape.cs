using System.Numerics;

namespace Sleetfold.Engine.UI;

/// <summary>
/// The range of shapes (width over height) a scene's UI canvas may take. Layouts placed by fractions of the
/// screen hold only over some range of shapes; a window outside it gets a canvas cut down to the nearest
/// shape inside it, as large as fits, so a canvas pixel stays a window pixel and the rest of the window is
/// filled by the backend. <see cref="Any"/> leaves the canvas at the window's size.
/// </summary>
public readonly record struct CanvasShape(float MinAspect, float MaxAspect)
{
    public static readonly CanvasShape Any = new(0f, float.PositiveInfinity);

    /// <summary>The canvas for a window of this size: the window itself when its shape is in range.</summary>
    public Vector2 Fit(Vector2 window)
    {
        if (!(window.X > 0f) || !(window.Y > 0f)) return window;
        float aspect = window.X / window.Y;
        // Whole pixels, so fractions of the canvas land where they would on a window of that size.
        if (aspect < MinAspect) return new Vector2(window.X, MathF.Max(1f, MathF.Floor(window.X / MinAspect)));
        if (aspect > MaxAspect) return new Vector2(MathF.Max(1f, MathF.Floor(window.Y * MaxAspect)), window.Y);
        return window;
    }
}
