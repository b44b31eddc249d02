using Sleetfold.Engine.Mathematics;

namespace Sleetfold.Game.Platform.Advertising;

/// <summary>One of the house adverts our own advert service shows: its words and its colours.</summary>
internal sealed record HouseAdvert(string Title, string Tagline, string Call, Color Backdrop, Color BackdropTop, Color Drift, Color Accent, Color AccentText)
{
    /// <summary>The maker's other game, and two of this game's own that are sold in the menu.</summary>
    public static readonly HouseAdvert[] All =
    [
        new("MOSSQUILL", "Grow a garden of quills. Free to play.", "PLAY NOW",
            Color.FromHex("#0E2A24"), Color.FromHex("#1F5C4A"), Color.FromHex("#7BC96F"), Color.FromHex("#F2C14E"), Color.FromHex("#23311C")),
        new("FIGHT NIGHT", "Drop the gloves at centre ice.", "GET IT",
            Color.FromHex("#2A0E14"), Color.FromHex("#6A1F2C"), Color.FromHex("#F0556A"), Color.FromHex("#F4F7FB"), Color.FromHex("#2A0E14")),
        new("GOALIE WALL", "Nine levels of saves in goal.", "GET IT",
            Color.FromHex("#0B1830"), Color.FromHex("#1E3F78"), Color.FromHex("#6FA8FF"), Color.FromHex("#F2C14E"), Color.FromHex("#14213D")),
    ];
}
