using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Rendering;

namespace Sleetfold.Engine.UI;

/// <summary>A filled shape or a texture, tinted by its colour.</summary>
public sealed class UIImage : Graphic
{
    public Texture2D? Texture { get; set; }
    public ImageShape Shape { get; set; } = ImageShape.Rectangle;

    /// <summary>Corner radius in pixels for rounded rectangles.</summary>
    public float CornerRadius { get; set; } = 12f;

    /// <summary>Outline width in pixels; 0 draws none.</summary>
    public float OutlineWidth { get; set; }
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>When set, the shape is shaded from <see cref="Graphic.Color"/> at the bottom to this at the top.</summary>
    public Color? TopColor { get; set; }

    /// <summary>Horizontal fill from the left, 0..1 (progress bars).</summary>
    public float FillAmount { get; set; } = 1f;
}
