using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Game.Modes.Shootout.Practice;

/// <summary>
/// A back-and-forth mover along world z between two limits, easing into each end: each frame z closes
/// clamp01(2 × frame time) of the way to the limit it heads for, and it turns round once within 0.1 of it.
/// x and y stay where the scene put them.
/// </summary>
public sealed class DanceSaucer : Component
{
    /// <summary>World z of the two ends (metres).</summary>
    public float leftLimit;
    public float rightLimit;

    /// <summary>True while heading for <see cref="leftLimit"/>; it starts so.</summary>
    public bool left = true;

    /// <summary>How close to a limit it turns round (metres).</summary>
    public const float TurnDistance = 0.1f;

    /// <summary>The share of the remaining way covered per second of frame time.</summary>
    public const float Rate = 2f;

    protected override void Update()
    {
        var p = Transform.Position;
        // A turn takes effect from the next frame: this one still moves toward the limit it headed for.
        bool headingLeft = left;
        if (left && MathF.Abs(p.Z - leftLimit) < TurnDistance) left = false;
        else if (!left && MathF.Abs(p.Z - rightLimit) < TurnDistance) left = true;
        p.Z = MathEx.Approach(p.Z, headingLeft ? leftLimit : rightLimit, Rate, Time.DeltaTime);
        Transform.Position = p;
    }
}
