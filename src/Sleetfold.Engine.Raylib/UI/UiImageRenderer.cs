using System.Numerics;
using Raylib_cs;
using Sleetfold.Engine.Raylib.Rendering;
using Sleetfold.Engine.UI;
using EngineColor = Sleetfold.Engine.Mathematics.Color;

namespace Sleetfold.Engine.Raylib.UI;

/// <summary>
/// Draws <see cref="UIImage"/> widgets through rlgl: the shape (with its fill amount, gradient and texture)
/// mapped by the widget's matrix into the letterbox, then the outline ring. Everything goes out as quads,
/// the mode text uses too, so shapes and text share draw calls; widgets that would leave no pixel
/// (transparent, squashed to nothing, or wholly outside the canvas) are skipped. A plain rectangle that covers
/// the whole canvas (the transition cover, a dimming layer) is the screen's backdrop: <see cref="FillBars"/>
/// carries it on over the window's bars beside a canvas of another shape.
/// </summary>
internal sealed class UiImageRenderer
{
    // A clipped polygon can gain one point per edge crossing.
    private readonly Vector2[] _shape = new Vector2[ShapeOutline.MaxPoints + 4];
    private readonly Vector2[] _inner = new Vector2[ShapeOutline.MaxPoints + 4];
    private readonly Vector2[] _clipped = new Vector2[ShapeOutline.MaxPoints + 8];
    private readonly GpuResources _gpu;
    private readonly UiBatchState _batch;
    private readonly List<Cover> _covers = new(4);

    public UiImageRenderer(GpuResources gpu, UiBatchState batch)
    {
        _gpu = gpu;
        _batch = batch;
    }

    public void Draw(UIImage image, in Letterbox box)
    {
        UIRect rect = image.Rect;
        Vector2 min = rect.LocalMin, max = rect.LocalMax;
        if (max.X <= min.X || max.Y <= min.Y) return;
        var map = new WindowAffine(image.Transform.LocalToWorld, box);
        if (map.IsDegenerate || map.IsOutside(min, max, _batch.ClipMin, _batch.ClipMax)) return;

        WidgetPaint paint = WidgetPaint.Of(image);
        bool drawFill = paint.DrawsFill, drawRing = paint.DrawsRing;
        if (!drawFill && !drawRing) return;
        EngineColor bottom = paint.Bottom, top = paint.Top;
        float fill = paint.Fill, w = paint.OutlineWidth;

        float curve = image.Shape == ImageShape.Ellipse ? MathF.Max(max.X - min.X, max.Y - min.Y) * 0.5f : image.CornerRadius;
        int segments = ShapeOutline.SegmentsFor(image.Shape, curve * map.MaxStretch);
        int n = ShapeOutline.Build(image.Shape, min, max, image.CornerRadius, segments, _shape);
        if (drawFill)
        {
            ReadOnlySpan<Vector2> poly = _shape.AsSpan(0, n);
            if (fill < 1f)
                poly = _clipped.AsSpan(0, ShapeOutline.ClipRight(poly, min.X + (max.X - min.X) * fill, _clipped));
            uint texture = image.Texture is null ? _batch.ShapeTexture : _gpu.GetTexture(image.Texture).Id;
            Vector2? fixedUv = image.Texture is null ? _batch.ShapeUv : null;
            if (fill >= 1f && image.Shape == ImageShape.RoundedRectangle)
                FillRounded(poly, segments, min, max, bottom, top, texture, fixedUv, map);
            else Fill(poly, min, max, bottom, top, texture, fixedUv, map);
            if (fill >= 1f && image.Shape == ImageShape.Rectangle && image.Texture is null && CoversCanvas(map, min, max))
                _covers.Add(new Cover(map, min, max, bottom, top));
        }

        if (drawRing)
        {
            float r = image.CornerRadius - w;
            int k = ShapeOutline.Build(image.Shape, min + new Vector2(w), max - new Vector2(w), r, segments, _inner);
            if (k == n) Ring(_shape.AsSpan(0, n), _inner.AsSpan(0, n), paint.Outline, map);
        }
    }

    /// <summary>Forgets the backdrops of the last pass; call as a UI pass begins.</summary>
    public void BeginPass() => _covers.Clear();

    /// <summary>
    /// Paints the window outside the canvas with each backdrop drawn in this pass, in order, its gradient held
    /// at its end colours. Call after the pass, with clipping off; nothing else of the UI is drawn there.
    /// </summary>
    public void FillBars(Vector2 window)
    {
        Vector2 lo = _batch.ClipMin, hi = _batch.ClipMax;
        if (_covers.Count == 0 || (lo.X <= 0.5f && lo.Y <= 0.5f && hi.X >= window.X - 0.5f && hi.Y >= window.Y - 0.5f)) return;
        foreach (Cover c in _covers)
        {
            BeginQuads(_batch.ShapeTexture);
            _batch.Out.Uv(_batch.ShapeUv.X, _batch.ShapeUv.Y);
            WindowBand(c, Vector2.Zero, new Vector2(window.X, lo.Y));
            WindowBand(c, new Vector2(0f, hi.Y), window);
            WindowBand(c, new Vector2(0f, lo.Y), new Vector2(lo.X, hi.Y));
            WindowBand(c, new Vector2(hi.X, lo.Y), new Vector2(window.X, hi.Y));
            EndQuads();
        }
        // Out with them now: a screenshot reads the frame before the end of drawing flushes.
        _batch.Out.Flush();
    }

    private bool CoversCanvas(in WindowAffine map, Vector2 min, Vector2 max)
    {
        if (!map.IsAxisAligned) return false;
        Vector2 a = map.Apply(min), b = map.Apply(max);
        Vector2 lo = Vector2.Min(a, b), hi = Vector2.Max(a, b);
        return lo.X <= _batch.ClipMin.X + 1f && lo.Y <= _batch.ClipMin.Y + 1f && hi.X >= _batch.ClipMax.X - 1f && hi.Y >= _batch.ClipMax.Y - 1f;
    }

    /// <summary>A window rectangle in a backdrop's colours, mapped back into its local space.</summary>
    private void WindowBand(in Cover c, Vector2 windowLo, Vector2 windowHi)
    {
        if (windowHi.X - windowLo.X < 0.5f || windowHi.Y - windowLo.Y < 0.5f) return;
        Vector2 a = c.Map.LocalOf(windowLo), b = c.Map.LocalOf(windowHi);
        Vector2 lo = Vector2.Min(a, b), hi = Vector2.Max(a, b);
        BandVertex(c, lo);
        BandVertex(c, new Vector2(hi.X, lo.Y));
        BandVertex(c, hi);
        BandVertex(c, new Vector2(lo.X, hi.Y));
    }

    private void BandVertex(in Cover c, Vector2 local)
    {
        float v = Math.Clamp((local.Y - c.Min.Y) / (c.Max.Y - c.Min.Y), 0f, 1f);
        EngineColor colour = EngineColor.Lerp(c.Bottom, c.Top, v);
        _batch.Out.Color(colour.R8, colour.G8, colour.B8, colour.A8);
        Emit(local, c.Map);
    }

    private readonly record struct Cover(WindowAffine Map, Vector2 Min, Vector2 Max, EngineColor Bottom, EngineColor Top);

    private void BeginQuads(uint texture) => _batch.Out.BeginQuads(texture);

    private void EndQuads() => _batch.Out.EndQuads();

    /// <summary>
    /// A fan from the centre, two of its triangles to a quad (quads split along their first diagonal, which
    /// is the fan's spoke). A flat colour and a fixed texel are set once: rlgl repeats them per vertex.
    /// </summary>
    private void Fill(ReadOnlySpan<Vector2> poly, Vector2 min, Vector2 max, EngineColor bottom, EngineColor top,
        uint texture, Vector2? fixedUv, in WindowAffine map)
    {
        int n = poly.Length;
        if (n < 3) return;
        Vector2 centre = Vector2.Zero;
        foreach (Vector2 p in poly) centre += p;
        centre /= n;

        bool flat = bottom == top;
        BeginQuads(texture);
        if (flat) _batch.Out.Color(bottom.R8, bottom.G8, bottom.B8, bottom.A8);
        if (fixedUv is { } uv) _batch.Out.Uv(uv.X, uv.Y);
        bool mapUv = fixedUv is null;
        for (int i = 0; i < n; i += 2)
        {
            Vector2 b = poly[(i + 1) % n];
            // With an odd count the last quad repeats its end: a triangle with nothing after it.
            Vector2 c = i + 2 <= n ? poly[(i + 2) % n] : b;
            Vertex(centre, min, max, bottom, top, flat, mapUv, map);
            Vertex(poly[i], min, max, bottom, top, flat, mapUv, map);
            Vertex(b, min, max, bottom, top, flat, mapUv, map);
            Vertex(c, min, max, bottom, top, flat, mapUv, map);
        }
        EndQuads();
    }

    /// <summary>
    /// A rounded rectangle as three bands and four corner fans. A fan from the centre covers the same pixels
    /// with long slivers, and a software rasteriser shades the blocks along every shared edge once per
    /// side (the menus' UI pass took about 4% less this way).
    /// </summary>
    private void FillRounded(ReadOnlySpan<Vector2> outline, int segments, Vector2 min, Vector2 max,
        EngineColor bottom, EngineColor top, uint texture, Vector2? fixedUv, in WindowAffine map)
    {
        int arc = segments + 1;
        // Corner k's arc starts at k * arc: bottom-right, top-right, top-left, bottom-left (see ShapeOutline).
        float r = max.X - outline[0].X;
        bool flat = bottom == top;
        bool mapUv = fixedUv is null;
        BeginQuads(texture);
        if (flat) _batch.Out.Color(bottom.R8, bottom.G8, bottom.B8, bottom.A8);
        if (fixedUv is { } uv) _batch.Out.Uv(uv.X, uv.Y);
        // The middle band at full height, then the side bands between the corners (counter-clockwise each).
        Quad(new Vector2(min.X + r, min.Y), new Vector2(max.X - r, max.Y), min, max, bottom, top, flat, mapUv, map);
        if (r > 0f)
        {
            Quad(new Vector2(min.X, min.Y + r), new Vector2(min.X + r, max.Y - r), min, max, bottom, top, flat, mapUv, map);
            Quad(new Vector2(max.X - r, min.Y + r), new Vector2(max.X, max.Y - r), min, max, bottom, top, flat, mapUv, map);
            ReadOnlySpan<Vector2> centres =
            [
                new(max.X - r, min.Y + r), new(max.X - r, max.Y - r), new(min.X + r, max.Y - r), new(min.X + r, min.Y + r),
            ];
            for (int k = 0; k < 4; k++)
            {
                Vector2 c = centres[k];
                int at = k * arc;
                for (int i = 0; i < segments; i += 2)
                {
                    Vector2 b = outline[at + i + 1];
                    Vector2 d = i + 2 <= segments ? outline[at + i + 2] : b;
                    Vertex(c, min, max, bottom, top, flat, mapUv, map);
                    Vertex(outline[at + i], min, max, bottom, top, flat, mapUv, map);
                    Vertex(b, min, max, bottom, top, flat, mapUv, map);
                    Vertex(d, min, max, bottom, top, flat, mapUv, map);
                }
            }
        }
        EndQuads();
    }

    private void Quad(Vector2 lo, Vector2 hi, Vector2 min, Vector2 max, EngineColor bottom, EngineColor top,
        bool flat, bool mapUv, in WindowAffine map)
    {
        if (hi.X <= lo.X || hi.Y <= lo.Y) return;
        Vertex(lo, min, max, bottom, top, flat, mapUv, map);
        Vertex(new Vector2(hi.X, lo.Y), min, max, bottom, top, flat, mapUv, map);
        Vertex(hi, min, max, bottom, top, flat, mapUv, map);
        Vertex(new Vector2(lo.X, hi.Y), min, max, bottom, top, flat, mapUv, map);
    }

    private void Vertex(Vector2 local, Vector2 min, Vector2 max, EngineColor bottom, EngineColor top,
        bool flat, bool mapUv, in WindowAffine map)
    {
        float v = (local.Y - min.Y) / (max.Y - min.Y);
        if (!flat)
        {
            EngineColor c = EngineColor.Lerp(bottom, top, v);
            _batch.Out.Color(c.R8, c.G8, c.B8, c.A8);
        }
        if (mapUv) _batch.Out.Uv((local.X - min.X) / (max.X - min.X), 1f - v);
        Emit(local, map);
    }

    private void Ring(ReadOnlySpan<Vector2> outer, ReadOnlySpan<Vector2> inner, EngineColor color, in WindowAffine map)
    {
        BeginQuads(_batch.ShapeTexture);
        _batch.Out.Color(color.R8, color.G8, color.B8, color.A8);
        _batch.Out.Uv(_batch.ShapeUv.X, _batch.ShapeUv.Y);
        for (int i = 0; i < outer.Length; i++)
        {
            int j = (i + 1) % outer.Length;
            Emit(outer[i], map);
            Emit(outer[j], map);
            Emit(inner[j], map);
            Emit(inner[i], map);
        }
        EndQuads();
    }

    private void Emit(Vector2 local, in WindowAffine map)
    {
        Vector2 w = map.Apply(local);
        _batch.Out.Vertex(w.X, w.Y);
    }
}
