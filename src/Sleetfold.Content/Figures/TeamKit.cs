using Sleetfold.Engine.Mathematics;

namespace Sleetfold.Content.Figures;

/// <summary>The colours a figure wears. Home plays in red with white, away in blue with white.</summary>
public sealed record TeamKit(
    string Name,
    Color Jersey,
    Color Trim,
    Color Pants,
    Color Helmet,
    Color Gloves,
    Color Socks)
{
    public static readonly TeamKit Home = new(
        "home",
        Jersey: Color.FromHex("#C8102E"),
        Trim: Color.FromHex("#F2F2EE"),
        Pants: Color.FromHex("#1B1D24"),
        Helmet: Color.FromHex("#B50F29"),
        Gloves: Color.FromHex("#A30D24"),
        Socks: Color.FromHex("#C8102E"));

    public static readonly TeamKit Away = new(
        "away",
        Jersey: Color.FromHex("#1D4F9C"),
        Trim: Color.FromHex("#F2F2EE"),
        Pants: Color.FromHex("#15233F"),
        Helmet: Color.FromHex("#1A468C"),
        Gloves: Color.FromHex("#173E7C"),
        Socks: Color.FromHex("#1D4F9C"));

    public static readonly Color Skin = Color.FromHex("#E0AC86");
    public static readonly Color Hair = Color.FromHex("#3B2A1E");
    public static readonly Color SkateBoot = Color.FromHex("#1A1A1A");
    public static readonly Color Blade = Color.FromHex("#C9CED6");
    public static readonly Color BladeHolder = Color.FromHex("#E8E8E4");
    public static readonly Color StickShaft = Color.FromHex("#2B2B30");
    public static readonly Color StickTape = Color.FromHex("#F4F4F4");
    public static readonly Color GoaliePad = Color.FromHex("#F2F2EE");
    public static readonly Color Visor = new(0.75f, 0.85f, 0.95f, 0.35f);
}
