namespace Sleetfold.Content.Scenes.Dev.Showcase;

/// <summary>
/// One clip of a <see cref="ClipReel"/>: the state to show and, for states a bool holds (glide, crouch, block),
/// the bool kept on while it shows.
/// </summary>
public readonly record struct ClipReelStep(string State, string? HoldBool = null);
