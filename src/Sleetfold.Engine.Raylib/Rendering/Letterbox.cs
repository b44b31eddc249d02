using System.Numerics;

namespace Sleetfold.Engine.Raylib.Rendering;

/// <summary>
/// Where the scene's fixed-size UI canvas sits in the window: scaled uniformly to fit, centred, with
/// bars. Canvas points have their origin bottom-left and y up; window points top-left and y down.
/// </summary>
public readonly record struct Letterbox(Vector2 Canvas, Vector2 Offset, float Scale)
{
    public static Letterbox Fit(Vector2 canvas, Vector2 window)
    {
        if (canvas.X <= 0f || canvas.Y <= 0f) canvas = window;
        float scale = MathF.Min(window.X / canvas.X, window.Y / canvas.Y);
        if (!(scale > 0f)) scale = 1f;
        Vector2 size = canvas * scale;
        return new Letterbox(canvas, (window - size) * 0.5f, scale);
    }

    /// <summary>The viewport in window pixels (top-left origin).</summary>
    public Vector2 Size => Canvas * Scale;

    public Vector2 ToWindow(Vector2 canvasPoint) =>
        new(Offset.X + canvasPoint.X * Scale, Offset.Y + (Canvas.Y - canvasPoint.Y) * Scale);

    public Vector2 ToCanvas(Vector2 windowPoint) =>
        new((windowPoint.X - Offset.X) / Scale, Canvas.Y - (windowPoint.Y - Offset.Y) / Scale);
}
