using System.Numerics;
using Raylib_cs;
using Sleetfold.Engine.Raylib.Rendering;
using Sleetfold.Engine.UI;
using RL = Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;

namespace Sleetfold.Engine.Raylib.UI;

/// <summary>Draws <see cref="UIText"/> lines where <see cref="TextPlacement"/> puts them, skipping lines off the canvas.</summary>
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
        if (text.Text.Length == 0) return;
        Mathematics.Color drawColor = text.DrawColor;
        if (drawColor.A8 == 0) return;
        TextRun run = RunOf(text);
        if (TextPlacement.Of(text, drawColor, run.LineCount, box, _fonts) is not { } first) return;
        // Widths are measured in the first pick's font: a fitted, smaller pick must not re-measure every frame.
        Font measure = first.Font;
        float widest = 0f;
        for (int i = 0; i < run.LineCount; i++) widest = MathF.Max(widest, run.Width(i, measure, first.Size));
        TextPlacement place = first.Fitted(widest, _fonts);
        Font font = place.Font;
        RlColor color = WorldRenderer.ToRaylib(place.Color), shadow = WorldRenderer.ToRaylib(place.ShadowColor);
        float reach = place.PixelSize + MathF.Abs(place.ShadowOffset.X) * box.Scale;
        float perUnit = first.PixelSize / first.Size;
        for (int i = 0; i < run.LineCount; i++)
        {
            float width = run.Width(i, measure, place.Size);
            Vector2 local = place.LineOrigin(i, width);
            Vector2 at = place.ToWindow(local);
            float lineReach = width * perUnit + reach;
            if (IsOutside(at, lineReach)) continue;
            if (place.HasShadow)
                _batch.Out.Text(font, run.Line(i), place.ToWindow(local + place.ShadowOffset), place.Rotation, place.PixelSize, shadow, lineReach);
            _batch.Out.Text(font, run.Line(i), at, place.Rotation, place.PixelSize, color, lineReach);
        }
        if (_fonts.HasWhiteCorner(font)) _batch.UsedAtlas(font.Texture);
    }

    /// <summary>The text's lines as native strings, rebuilt when the text changed.</summary>
    private TextRun RunOf(UIText text)
    {
        if (!_runs.TryGetValue(text, out TextRun? run))
        {
            run = new TextRun();
            _runs.Add(text, run);
        }
        if (run.Version != text.Version) run.Rebuild(text.Text, text.Version);
        return run;
    }

    // A line starts at its top-left corner in the window and reaches at most 'reach' pixels from it, however turned.
    private bool IsOutside(Vector2 at, float reach) =>
        at.X + reach <= _batch.ClipMin.X || at.Y + reach <= _batch.ClipMin.Y
        || at.X - reach >= _batch.ClipMax.X || at.Y - reach >= _batch.ClipMax.Y;

    /// <summary>Drops the cached lines (at a scene change, when every text goes away).</summary>
    public void Clear()
    {
        foreach (TextRun run in _runs.Values) run.Dispose();
        _runs.Clear();
    }

    public void Dispose() => Clear();
}
