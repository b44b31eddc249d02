namespace Sleetfold.Content.Hud;

/// <summary>What a scene adds to the HUD of its layout.</summary>
public sealed record HudOptions
{
    /// <summary>The four save buttons under "ButtonsSaver", for the scenes where the player keeps goal.</summary>
    public bool SaveButtons { get; init; }

    /// <summary>
    /// The shooting layout's force button "PowerAddForce" under the power gauge. Scenes whose shoot button stops the
    /// needle leave it out: the object is then an empty marker the HUD still moves with the gauge.
    /// </summary>
    public bool ForceButton { get; init; } = true;

    public static HudOptions Default { get; } = new();
}
