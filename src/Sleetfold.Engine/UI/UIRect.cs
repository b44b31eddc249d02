using System.Numerics;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Engine.UI;

/// <summary>
/// The rectangle of a screen-space widget. Its transform position is the pivot's place in screen
/// pixels (origin bottom-left, y up); <see cref="Size"/> is in pixels before the local scale.
/// </summary>
public sealed class UIRect : Component
{
    public Vector2 Size { get; set; } = new(100f, 100f);

    /// <summary>The point of the rectangle the position refers to, (0, 0) bottom-left to (1, 1) top-right.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>Lower-left corner in the widget's own (unscaled) space.</summary>
    public Vector2 LocalMin => -Pivot * Size;

    /// <summary>Upper-right corner in the widget's own (unscaled) space.</summary>
    public Vector2 LocalMax => (Vector2.One - Pivot) * Size;

    /// <summary>Whether a screen point lies inside the rectangle, honouring scale and rotation.</summary>
    public bool Contains(Vector2 screenPoint)
    {
        // Widgets are flat: invert only the plane part, so a zero z scale (screen-scaled widgets) still hits.
        Matrix4x4 m = Transform.LocalToWorld;
        float det = m.M11 * m.M22 - m.M12 * m.M21;
        if (MathF.Abs(det) < 1e-12f) return false;
        float dx = screenPoint.X - m.M41, dy = screenPoint.Y - m.M42;
        var local = new Vector2((dx * m.M22 - dy * m.M21) / det, (dy * m.M11 - dx * m.M12) / det);
        Vector2 min = LocalMin, max = LocalMax;
        return local.X >= min.X && local.X <= max.X && local.Y >= min.Y && local.Y <= max.Y;
    }

    /// <summary>The centre of the rectangle in screen pixels.</summary>
    public Vector2 ScreenCenter
    {
        get
        {
            Vector2 c = (LocalMin + LocalMax) * 0.5f;
            Vector3 w = Transform.TransformPoint(new Vector3(c, 0f));
            return new Vector2(w.X, w.Y);
        }
    }

    /// <summary>Writes the four screen corners (bottom-left, bottom-right, top-right, top-left).</summary>
    public void GetScreenCorners(Span<Vector2> corners)
    {
        Vector2 min = LocalMin, max = LocalMax;
        Matrix4x4 m = Transform.LocalToWorld;
        corners[0] = Project(new Vector3(min.X, min.Y, 0f), m);
        corners[1] = Project(new Vector3(max.X, min.Y, 0f), m);
        corners[2] = Project(new Vector3(max.X, max.Y, 0f), m);
        corners[3] = Project(new Vector3(min.X, max.Y, 0f), m);
    }

    private static Vector2 Project(Vector3 p, Matrix4x4 m)
    {
        Vector3 w = Vector3.Transform(p, m);
        return new Vector2(w.X, w.Y);
    }
}
