/*
 * Holds fixed colours for the mesh recipes to build into their vertices. Because they don't vary,
 * mesh keys need not name them, and one skate or fist mesh can serve every team.
 */
using Sleetfold.Engine.Mathematics;

namespace Sleetfold.Content.Figures;

/// <summary>The colours every figure shares whatever its team: skin and hair, skates, sticks, goalie pads, the visor.</summary>
public static class GearColors
{
    public static readonly Color Skin = Color.FromHex("#E0AC86");
    public static readonly Color Hair = Color.FromHex("#3B2A1E");
    public static readonly Color SkateBoot = Color.FromHex("#1A1A1A");
    public static readonly Color Blade = Color.FromHex("#C9CED6");
    public static readonly Color BladeHolder = Color.FromHex("#E8E8E4");
    public static readonly Color StickShaft = Color.FromHex("#2B2B30");
    public static readonly Color StickTape = Color.FromHex("#F4F4F4");
    public static readonly Color StickGraphic = Color.FromHex("#C9D2DC");
    public static readonly Color StickBand = Color.FromHex("#F2B632");
    public static readonly Color GoaliePad = Color.FromHex("#F2F2EE");
    /// <summary>
    /// The alpha of 0.35 lets the face show through, together with the transparent material that
    /// FigureDress.Helmet passes.
    /// </summary>
    public static readonly Color Visor = new(0.75f, 0.85f, 0.95f, 0.35f);
}
