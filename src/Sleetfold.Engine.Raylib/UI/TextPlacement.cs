using System.Numerics;
using Raylib_cs;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Raylib.Rendering;
using Sleetfold.Engine.UI;
using EngineColor = Sleetfold.Engine.Mathematics.Color;

namespace Sleetfold.Engine.Raylib.UI;

/// <summary>
/// Where a <see cref="UIText"/>'s lines go in the window: lines stacked from the top, the block centred
/// vertically in the widget, each line aligned left, centre or right; the widget's rotation and vertical
/// scale apply. Glyphs keep their shape in a widget squeezed sideways (a smaller horizontal than vertical
/// scale), and a line that would then run past the widget's sides is drawn smaller to fit (<see cref="Fitted"/>).
/// <see cref="Of"/> gives none for a text that leaves no pixel.
/// </summary>
internal readonly struct TextPlacement
{
    private readonly Matrix4x4 _matrix;
    private readonly Letterbox _box;
    private readonly Vector2 _min, _max;
    private readonly float _top, _lineStep, _size;
    // Widget units a glyph unit spans across (the vertical over the horizontal scale), and the fitting shrink.
    private readonly float _stretch, _fit;
    private readonly TextAlign _align;

    private TextPlacement(UIText text, EngineColor color, in Matrix4x4 m, in Letterbox box, Font font, float pixelSize, float rotation, int lines,
        float stretch, float fit = 1f)
    {
        _matrix = m;
        _box = box;
        Font = font;
        PixelSize = pixelSize;
        Rotation = rotation;
        UIRect rect = text.Rect;
        _min = rect.LocalMin;
        _max = rect.LocalMax;
        _size = text.FontSize;
        _align = text.Align;
        _stretch = stretch;
        _fit = fit;
        _lineStep = _size * (1f + text.LineSpacing) * fit;
        float blockHeight = _size * fit + (lines - 1) * _lineStep;
        _top = (_min.Y + _max.Y) * 0.5f + blockHeight * 0.5f;
        Color = color;
        // The shadow's alpha is a fraction of the text's, so a text that cannot be seen has no shadow either.
        ShadowColor = text.ShadowColor.WithAlpha(text.ShadowColor.A * Color.A);
        ShadowOffset = new Vector2(text.ShadowOffset, -text.ShadowOffset);
        HasShadow = text.ShadowOffset != 0f;
        _text = text;
        _lines = lines;
    }

    private readonly UIText _text;
    private readonly int _lines;

    public Font Font { get; }
    /// <summary>Glyph height in window pixels.</summary>
    public float PixelSize { get; }
    /// <summary>Clockwise degrees on screen, as Raylib turns text.</summary>
    public float Rotation { get; }
    public EngineColor Color { get; }
    public EngineColor ShadowColor { get; }
    public Vector2 ShadowOffset { get; }
    public bool HasShadow { get; }
    /// <summary>The font size in the widget's units, which line widths are measured in.</summary>
    public float Size => _size;

    /// <summary>The placement of a text of so many lines drawn in a colour (its <see cref="Graphic.DrawColor"/>).</summary>
    public static TextPlacement? Of(UIText text, EngineColor color, int lines, in Letterbox box, FontSet fonts)
    {
        if (text.FontSize <= 0f || color.A8 == 0) return null;
        Matrix4x4 m = text.Transform.LocalToWorld;
        Vector3 ux = Vector3.TransformNormal(Vector3.UnitX, m);
        float scaleY = Vector3.TransformNormal(Vector3.UnitY, m).Length();
        float pixelSize = text.FontSize * scaleY * box.Scale;
        if (pixelSize < 1f) return null;
        float rotation = -MathF.Atan2(ux.Y, ux.X) * MathEx.Rad2Deg;
        float scaleX = ux.Length();
        float stretch = scaleX > 1e-6f ? scaleY / scaleX : 1f;
        return new TextPlacement(text, color, m, box, fonts.Pick(text.Weight, pixelSize), pixelSize, rotation, lines, stretch);
    }

    /// <summary>
    /// This placement, drawn smaller if the widest line (in font units, as measured at <see cref="Size"/>) would
    /// run past the sides of a widget squeezed sideways. A widget of even scale keeps its text as it is.
    /// </summary>
    public TextPlacement Fitted(float widest, FontSet fonts)
    {
        if (_stretch <= 1.001f || widest <= 0f) return this;
        float room = _max.X - _min.X;
        float drawn = widest * _stretch;
        if (drawn <= room) return this;
        float fit = room / drawn;
        float pixelSize = PixelSize * fit;
        return new TextPlacement(_text, Color, _matrix, _box, fonts.Pick(_text.Weight, pixelSize), pixelSize, Rotation, _lines, _stretch, fit);
    }

    /// <summary>The top-left corner of line i, of the given width (in font units), in the widget's local space.</summary>
    public Vector2 LineOrigin(int i, float width)
    {
        width *= _stretch * _fit;
        float x = _align switch
        {
            TextAlign.Left => _min.X,
            TextAlign.Right => _max.X - width,
            _ => (_min.X + _max.X - width) * 0.5f,
        };
        return new Vector2(x, _top - i * _lineStep);
    }

    /// <summary>A local point in window pixels.</summary>
    public Vector2 ToWindow(Vector2 local)
    {
        Vector3 canvas = Vector3.Transform(new Vector3(local, 0f), _matrix);
        return _box.ToWindow(new Vector2(canvas.X, canvas.Y));
    }
}
