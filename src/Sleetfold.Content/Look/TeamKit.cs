using Sleetfold.Engine.Mathematics;

namespace Sleetfold.Content.Look;

/// <summary>A team's colours: jersey body, trim (stripes, numbers), helmet and gloves, pants.</summary>
public sealed record TeamKit(string Name, Color Jersey, Color Trim, Color Helmet, Color Pants)
{
    /// <summary>The player's team.</summary>
    public static readonly TeamKit Home = new(
        "Sleetfold Frost",
        Color.FromHex("#1E4E9A"), Color.FromHex("#F2B632"), Color.FromHex("#17305C"), Color.FromHex("#14213D"));

    /// <summary>The CPU's team.</summary>
    public static readonly TeamKit Away = new(
        "Harrow Embers",
        Color.FromHex("#B3262E"), Color.FromHex("#F4F4F4"), Color.FromHex("#1B1B1F"), Color.FromHex("#1B1B1F"));
}
