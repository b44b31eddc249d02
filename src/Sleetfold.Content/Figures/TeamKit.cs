using Sleetfold.Engine.Mathematics;

namespace Sleetfold.Content.Figures;

/// <summary>
/// The colours a figure wears, taken from the teams of the house look (docs/look.md): home is the
/// player's blue with gold trim, away the CPU's red with white. Gloves and socks follow the helmet and jersey.
/// </summary>
public sealed record TeamKit(
    string Name,
    Color Jersey,
    Color Trim,
    Color Pants,
    Color Helmet,
    Color Gloves,
    Color Socks)
{
    public static readonly TeamKit Home = From(Look.TeamKit.Home);

    public static readonly TeamKit Away = From(Look.TeamKit.Away);

    private static TeamKit From(Look.TeamKit team) =>
        new(team.Name, team.Jersey, team.Trim, team.Pants, team.Helmet, team.Helmet, team.Jersey);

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
    public static readonly Color Visor = new(0.75f, 0.85f, 0.95f, 0.35f);
}
