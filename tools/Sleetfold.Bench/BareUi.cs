using System.Numerics;
using Raylib_cs;
using Sleetfold.Engine.Raylib.Rendering;
using Sleetfold.Engine.Raylib.UI;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using RL = Raylib_cs.Raylib;
using EngineColor = Sleetfold.Engine.Mathematics.Color;

namespace Sleetfold.Bench;

/// <summary>
/// The widgets a scene shows now, copied out as plain Raylib drawing: shapes through Raylib's own
/// rectangle, rounded-rectangle, ellipse, ring and fan calls, pictures through DrawTexturePro, and each
/// text line through DrawTextPro with the same font, size and place. No scene graph, no batching of our
/// own. Turned widgets are drawn upright in their bounds, which costs the same pixels.
/// </summary>
public sealed class BareUi : IDisposable
{
    private readonly List<Item> _items = [];
    private readonly List<TextRun> _runs = [];
    private readonly GpuResources _textures = new();

    public int Count => _items.Count;

    /// <summary>Whether an opaque backdrop over the whole window hides the world, which the engine then leaves undrawn.</summary>
    public bool HidesWorld { get; private set; }

    /// <summary>
    /// Copies the visible widgets of a scene drawn into a window of the given size, then those of the overlay
    /// over it (a full-screen advert); as in the engine, a pass starts at its last opaque full-canvas backdrop,
    /// and the scene's widgets are left out under an overlay's.
    /// </summary>
    internal static BareUi Capture(Scene scene, Scene? overlay, Vector2 window, FontSet fonts)
    {
        var bare = new BareUi();
        int overlayCover = overlay is null ? -1 : CoverIn(overlay, window);
        int sceneCover = overlayCover >= 0 ? -1 : CoverIn(scene, window);
        if (overlayCover < 0) bare.Add(scene, window, fonts, Math.Max(0, sceneCover));
        if (overlay is not null) bare.Add(overlay, window, fonts, Math.Max(0, overlayCover));
        bare.HidesWorld = overlayCover >= 0 || sceneCover >= 0;
        return bare;
    }

    private static int CoverIn(Scene scene, Vector2 window) =>
        scene.GetSystem<UIEventSystem>()?.Graphics is { } graphics ? OpaqueBackdrop.LastIn(graphics, Letterbox.Fit(scene.ScreenSize, window)) : -1;

    private void Add(Scene scene, Vector2 window, FontSet fonts, int from)
    {
        if (scene.GetSystem<UIEventSystem>()?.Graphics is not { } graphics) return;
        Letterbox box = Letterbox.Fit(scene.ScreenSize, window);
        for (int i = from; i < graphics.Count; i++)
        {
            Graphic g = graphics[i];
            if (!g.IsActiveAndEnabled) continue;
            if (g is UIImage image) AddImage(image, box);
            else if (g is UIText text) AddText(text, box, fonts);
        }
    }

    public unsafe void Draw()
    {
        foreach (Item item in _items)
        {
            Rectangle r = item.Bounds;
            switch (item.Kind)
            {
                case Kind.Rectangle when item.Top.Equals(item.Bottom):
                    RL.DrawRectangleRec(r, item.Bottom);
                    break;
                case Kind.Rectangle:
                    RL.DrawRectangleGradientV((int)r.X, (int)r.Y, (int)r.Width, (int)r.Height, item.Top, item.Bottom);
                    break;
                case Kind.Rounded:
                    if (item.Bottom.A > 0) RL.DrawRectangleRounded(r, item.Roundness, item.Segments, item.Bottom);
                    if (item.Outline.A > 0) RL.DrawRectangleRoundedLinesEx(r, item.Roundness, item.Segments, item.OutlineWidth, item.Outline);
                    break;
                case Kind.Ellipse:
                    var c = new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2);
                    if (item.Bottom.A > 0) RL.DrawEllipse((int)c.X, (int)c.Y, r.Width / 2, r.Height / 2, item.Bottom);
                    if (item.Outline.A > 0) RL.DrawRing(c, r.Width / 2 - item.OutlineWidth, r.Width / 2, 0f, 360f, item.Segments, item.Outline);
                    break;
                case Kind.Fan:
                    fixed (Vector2* points = item.Points) RL.DrawTriangleFan(points, item.Points!.Length, item.Bottom);
                    break;
                case Kind.Picture:
                    var source = new Rectangle(0, 0, item.Texture.Width, item.Texture.Height);
                    RL.DrawTexturePro(item.Texture, source, r, Vector2.Zero, 0f, item.Bottom);
                    break;
                case Kind.Text:
                    RL.DrawTextPro(item.Font, item.Run!.Line(item.Line), new Vector2(r.X, r.Y), Vector2.Zero, item.Rotation, item.PixelSize, 0f, item.Bottom);
                    break;
            }
        }
    }

    public void Dispose()
    {
        foreach (TextRun run in _runs) run.Dispose();
        _textures.Dispose();
    }

    private void AddImage(UIImage image, in Letterbox box)
    {
        UIRect rect = image.Rect;
        Vector2 min = rect.LocalMin, max = rect.LocalMax;
        if (max.X <= min.X || max.Y <= min.Y) return;
        WidgetPaint paint = WidgetPaint.Of(image);
        if (!paint.DrawsFill && !paint.DrawsRing) return;
        var map = new WindowAffine(image.Transform.LocalToWorld, box);
        max.X = min.X + (max.X - min.X) * (paint.DrawsFill ? paint.Fill : 1f);
        if (map.IsDegenerate || map.IsOutside(min, max, box.Offset, box.Offset + box.Size)) return;
        Vector2 a = map.Apply(min), b = map.Apply(max);
        Vector2 lo = Vector2.Min(a, b), hi = Vector2.Max(a, b);
        var bounds = new Rectangle(lo, hi - lo);
        Color bottom = paint.DrawsFill ? ToRaylib(paint.Bottom) : default, top = paint.DrawsFill ? ToRaylib(paint.Top) : default;
        Color outline = paint.DrawsRing ? ToRaylib(paint.Outline) : default;
        float stretch = map.MaxStretch, width = paint.OutlineWidth * stretch;

        if (image.Texture is { } texture)
            _items.Add(new Item(Kind.Picture, bounds, bottom, top) { Texture = _textures.GetTexture(texture) });
        else if (image.Shape == ImageShape.Star)
            _items.Add(new Item(Kind.Fan, bounds, bottom, top) { Points = StarFan(min, max, map) });
        else if (image.Shape == ImageShape.Ellipse)
            _items.Add(new Item(Kind.Ellipse, bounds, bottom, top)
            {
                Outline = outline, OutlineWidth = width,
                Segments = ShapeOutline.SegmentsFor(ImageShape.Ellipse, MathF.Max(bounds.Width, bounds.Height) / 2),
            });
        else if (image.Shape == ImageShape.RoundedRectangle || paint.DrawsRing)
        {
            float radius = image.Shape == ImageShape.RoundedRectangle ? image.CornerRadius * stretch : 0f;
            _items.Add(new Item(Kind.Rounded, bounds, bottom, top)
            {
                Outline = outline, OutlineWidth = width,
                Roundness = Math.Clamp(2f * radius / MathF.Max(1f, MathF.Min(bounds.Width, bounds.Height)), 0f, 1f),
                Segments = ShapeOutline.SegmentsFor(ImageShape.RoundedRectangle, radius),
            });
        }
        else _items.Add(new Item(Kind.Rectangle, bounds, bottom, top));
    }

    // Raylib's fan takes its centre first and the outline counter-clockwise on screen, closed.
    private static Vector2[] StarFan(Vector2 min, Vector2 max, in WindowAffine map)
    {
        Span<Vector2> outline = stackalloc Vector2[ShapeOutline.StarPoints * 2];
        int n = ShapeOutline.Build(ImageShape.Star, min, max, 0f, 0, outline);
        var fan = new Vector2[n + 2];
        Vector2 centre = Vector2.Zero;
        for (int i = 0; i < n; i++) centre += outline[i];
        fan[0] = map.Apply(centre / n);
        // y flips on the way to the window, which turns the outline's direction: walk it backwards.
        for (int i = 0; i <= n; i++) fan[i + 1] = map.Apply(outline[(n - i) % n]);
        return fan;
    }

    private void AddText(UIText text, in Letterbox box, FontSet fonts)
    {
        if (text.Text.Length == 0) return;
        var run = new TextRun();
        run.Rebuild(text.Text, text.Version);
        _runs.Add(run);
        if (TextPlacement.Of(text, text.DrawColor, run.LineCount, box, fonts) is not { } place) return;
        for (int i = 0; i < run.LineCount; i++)
        {
            Vector2 local = place.LineOrigin(i, run.Width(i, place.Font, place.Size));
            if (place.HasShadow) AddLine(place, run, i, place.ToWindow(local + place.ShadowOffset), place.ShadowColor);
            AddLine(place, run, i, place.ToWindow(local), place.Color);
        }
    }

    private void AddLine(in TextPlacement place, TextRun run, int line, Vector2 at, EngineColor color) =>
        _items.Add(new Item(Kind.Text, new Rectangle(at, Vector2.Zero), ToRaylib(color), default)
        {
            Font = place.Font, Run = run, Line = line, Rotation = place.Rotation, PixelSize = place.PixelSize,
        });

    private static Color ToRaylib(EngineColor c) => new(c.R8, c.G8, c.B8, c.A8);

    private enum Kind { Rectangle, Rounded, Ellipse, Fan, Picture, Text }

    // One draw call's worth: a shape in its window bounds, or one line of text at its top-left corner.
    private sealed record Item(Kind Kind, Rectangle Bounds, Color Bottom, Color Top)
    {
        public Color Outline { get; init; }
        public float OutlineWidth { get; init; }
        public float Roundness { get; init; }
        public int Segments { get; init; }
        public Vector2[]? Points { get; init; }
        public Raylib_cs.Texture2D Texture { get; init; }
        public Font Font { get; init; }
        public float Rotation { get; init; }
        public float PixelSize { get; init; }
        public TextRun? Run { get; init; }
        public int Line { get; init; }
    }
}
