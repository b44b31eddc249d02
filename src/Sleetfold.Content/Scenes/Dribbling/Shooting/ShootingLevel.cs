using System.Numerics;

namespace Sleetfold.Content.Scenes.Dribbling.Shooting;

/// <summary>How a level's target is held up.</summary>
public enum TargetMount
{
    /// <summary>A round target on a plank as wide as itself on the ice (its middle its radius and the plank's 8 cm up).</summary>
    Stand,

    /// <summary>A round target hung from the crossbar on two cords.</summary>
    Crossbar,

    /// <summary>An apple on the goaltender's helmet.</summary>
    Helmet,
}

/// <summary>
/// One shooting level: where the puck lies, what to break and what stands in the way. Positions are world metres
/// on the rink: the shooter faces −x, toward "Goal2", whose goal line is at x = −26.65 (the mouth spans z = ±0.92,
/// the crossbar is 1.22 m up); the shooter's right is +z.
/// </summary>
/// <param name="Title">Shown at the top while the level runs.</param>
/// <param name="Hint">One line under the title for the new player.</param>
/// <param name="Spot">The puck's place on the ice (x, z).</param>
/// <param name="Target">The middle of the target's face (an apple sits on the goaltender's helmet wherever that is).</param>
/// <param name="TargetRadius">The target's radius (an apple's, for the helmet mount).</param>
/// <param name="NeedleSeconds">One full swing of the power needle, there and back.</param>
/// <param name="Poles">Training poles standing on the ice (x, z).</param>
/// <param name="GoaltenderZ">A goaltender standing still in the crease, this far across the mouth; null for none.</param>
public sealed record ShootingLevel(
    string Title,
    string Hint,
    Vector2 Spot,
    Vector3 Target,
    float TargetRadius,
    TargetMount Mount,
    float NeedleSeconds,
    IReadOnlyList<Vector2> Poles,
    float? GoaltenderZ = null);
