using Sleetfold.Engine.Mathematics;

namespace Sleetfold.Content.Look;

/// <summary>
/// A team's colours (docs/look.md): jersey body, trim (stripes, numbers), helmet, pants. Home is the player's
/// blue with gold trim, away the CPU's red with white; gloves follow the helmet and socks the jersey.
/// </summary>
public sealed record TeamKit(string Name, Color Jersey, Color Trim, Color Helmet, Color Pants)
{
    public Color Gloves => Helmet;
    public Color Socks => Jersey;

    /// <summary>The player's team.</summary>
    public static readonly TeamKit Home = new(
        "Sleetfold Frost",
        Color.FromHex("#1E4E9A"), Color.FromHex("#F2B632"), Color.FromHex("#17305C"), Color.FromHex("#14213D"));

    /// <summary>The CPU's team.</summary>
    public static readonly TeamKit Away = new(
        "Harrow Embers",
        Color.FromHex("#B3262E"), Color.FromHex("#F4F4F4"), Color.FromHex("#1B1B1F"), Color.FromHex("#1B1B1F"));
}
