using System.Numerics;
using Raylib_cs;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Raylib.Rendering;
using Sleetfold.Engine.UI;
using RL = Raylib_cs.Raylib;
using EngineColor = Sleetfold.Engine.Mathematics.Color;

namespace Sleetfold.Engine.Raylib.UI;

/// <summary>
/// Draws <see cref="UIText"/>: lines stacked from the top, the block centred vertically in the widget,
/// each line aligned left, centre or right; the widget's rotation and vertical scale apply.
/// </summary>
internal sealed class UiTextRenderer : IDisposable
{
    private readonly FontSet _fonts;
    private readonly UiBatchState _batch;
    private readonly Dictionary<UIText, TextRun> _runs = new(64, ReferenceEqualityComparer.Instance);

    public UiTextRenderer(FontSet fonts, UiBatchState batch)
    {
        _fonts = fonts;
        _batch = batch;
    }

    public unsafe void Draw(UIText text, in Letterbox box)
    {
        if (text.Text.Length == 0 || text.FontSize <= 0f) return;
        EngineColor color = text.DrawColor;
        // The shadow's alpha is a fraction of the text's, so a text that cannot be seen has no shadow either.
        if (color.A8 == 0) return;
        if (!_runs.TryGetValue(text, out TextRun? run))
        {
            run = new TextRun();
            _runs.Add(text, run);
        }
        if (run.Version != text.Version) run.Rebuild(text.Text, text.Version);

        Matrix4x4 m = text.Transform.LocalToWorld;
        Vector3 ux = Vector3.TransformNormal(Vector3.UnitX, m);
        float scaleY = Vector3.TransformNormal(Vector3.UnitY, m).Length();
        float pixelSize = text.FontSize * scaleY * box.Scale;
        if (pixelSize < 1f) return;
        float rotation = -MathF.Atan2(ux.Y, ux.X) * MathEx.Rad2Deg;
        Font font = _fonts.Pick(text.Weight, pixelSize);

        UIRect rect = text.Rect;
        Vector2 min = rect.LocalMin, max = rect.LocalMax;
        float size = text.FontSize;
        float lineStep = size * (1f + text.LineSpacing);
        float blockHeight = size + (run.LineCount - 1) * lineStep;
        float top = (min.Y + max.Y) * 0.5f + blockHeight * 0.5f;

        bool shadow = text.ShadowOffset != 0f;
        EngineColor shadowColor = text.ShadowColor.WithAlpha(text.ShadowColor.A * color.A);
        Vector2 shadowOffset = new(text.ShadowOffset, -text.ShadowOffset);

        for (int i = 0; i < run.LineCount; i++)
        {
            sbyte* line = run.Line(i);
            float width = run.Width(i, font, size);
            float x = text.Align switch
            {
                TextAlign.Left => min.X,
                TextAlign.Right => max.X - width,
                _ => (min.X + max.X - width) * 0.5f,
            };
            var local = new Vector2(x, top - i * lineStep);
            if (IsOutside(local, width * pixelSize / size + pixelSize + MathF.Abs(text.ShadowOffset) * box.Scale, m, box)) continue;
            if (shadow) Line(font, line, local + shadowOffset, m, box, rotation, pixelSize, shadowColor);
            Line(font, line, local, m, box, rotation, pixelSize, color);
        }
        if (_fonts.HasWhiteCorners) _batch.UsedAtlas(font.Texture);
    }

    // A line starts at its top-left corner and reaches at most 'reach' window pixels from it, however turned.
    private bool IsOutside(Vector2 localTopLeft, float reach, in Matrix4x4 m, in Letterbox box)
    {
        Vector3 canvas = Vector3.Transform(new Vector3(localTopLeft, 0f), m);
        Vector2 at = box.ToWindow(new Vector2(canvas.X, canvas.Y));
        return at.X + reach <= _batch.ClipMin.X || at.Y + reach <= _batch.ClipMin.Y
            || at.X - reach >= _batch.ClipMax.X || at.Y - reach >= _batch.ClipMax.Y;
    }

    /// <summary>Drops the cached lines (at a scene change, when every text goes away).</summary>
    public void Clear()
    {
        foreach (TextRun run in _runs.Values) run.Dispose();
        _runs.Clear();
    }

    public void Dispose() => Clear();

    private static unsafe void Line(Font font, sbyte* line, Vector2 localTopLeft, in Matrix4x4 m, in Letterbox box,
        float rotation, float pixelSize, EngineColor color)
    {
        Vector3 canvas = Vector3.Transform(new Vector3(localTopLeft, 0f), m);
        Vector2 at = box.ToWindow(new Vector2(canvas.X, canvas.Y));
        RL.DrawTextPro(font, line, at, Vector2.Zero, rotation, pixelSize, 0f, WorldRenderer.ToRaylib(color));
    }
}
