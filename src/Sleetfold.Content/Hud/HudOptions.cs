namespace Sleetfold.Content.Hud;

/// <summary>What a scene adds to the HUD of its layout.</summary>
public sealed record HudOptions
{
    /// <summary>The four save buttons under "ButtonsSaver", for the scenes where the player keeps goal.</summary>
    public bool SaveButtons { get; init; }

    public static HudOptions Default { get; } = new();
}
