using System.Numerics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;

namespace Sleetfold.Bench.Latency;

/// <summary>
/// The pixels the widgets of a frame cover (the scene's and an open overlay's), so a comparison can look at the
/// world alone. A widget over most of the screen (a veil, a backdrop) is left out: it would hide the world it dims.
/// </summary>
internal static class WidgetMask
{
    private const float MostOfTheScreen = 0.4f;

    /// <summary>Marks every pixel outside the named widget's rectangle; all of them when it is not there.</summary>
    public static void MarkAllBut(Scene? scene, string widget, int width, int height, bool[] covered)
    {
        Array.Fill(covered, true);
        if (scene?.Find(widget)?.GetComponent<UIRect>() is not { } rect || !rect.GameObject.ActiveInHierarchy) return;
        (int left, int top, int right, int bottom) = Box(rect, width, height);
        for (int y = top; y < bottom; y++)
            Array.Fill(covered, false, y * width + left, Math.Max(0, right - left));
    }

    /// <summary>Marks the covered pixels of a picture <paramref name="width"/> wide, rows from the top.</summary>
    public static void Mark(Scene? scene, int width, int height, bool[] covered)
    {
        if (scene?.GetSystem<UIEventSystem>()?.Graphics is not { } graphics) return;
        for (int i = 0; i < graphics.Count; i++)
        {
            Graphic g = graphics[i];
            if (!g.IsActiveAndEnabled || g.GetComponent<UIRect>() is not { } rect) continue;
            (int left, int top, int right, int bottom) = Box(rect, width, height);
            if ((right - left) * (float)(bottom - top) > MostOfTheScreen * width * height) continue;
            for (int y = top; y < bottom; y++)
                Array.Fill(covered, true, y * width + left, Math.Max(0, right - left));
        }
    }

    // The rectangle's bounds in picture pixels (rows from the top), with two pixels' margin for edges drawn smooth.
    private static (int Left, int Top, int Right, int Bottom) Box(UIRect rect, int width, int height)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        rect.GetScreenCorners(corners);
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        foreach (Vector2 c in corners)
        {
            x0 = MathF.Min(x0, c.X); x1 = MathF.Max(x1, c.X);
            y0 = MathF.Min(y0, c.Y); y1 = MathF.Max(y1, c.Y);
        }
        int left = Math.Clamp((int)x0 - 2, 0, width), right = Math.Clamp((int)MathF.Ceiling(x1) + 2, 0, width);
        int top = Math.Clamp(height - (int)MathF.Ceiling(y1) - 2, 0, height), bottom = Math.Clamp(height - (int)y0 + 2, 0, height);
        return (left, top, right, bottom);
    }
}
