using System.Numerics;

namespace Sleetfold.Content.Scenes.Dribbling.Shooting;

/// <summary>
/// The numbers every shooting level shares: the puck against the shot's force formula, the aim point, the camera
/// and the target's build. The builders read them; nothing else is a number in them.
/// </summary>
public sealed record ShootingTuning
{
    public static readonly ShootingTuning Default = new();

    /// <summary>
    /// A real puck's mass. The shot gives it (aim point − puck) × 500 × power × (lift + 1) for one 0.02 s step,
    /// so with the aim point <see cref="AimPointDistance"/> ahead it leaves at 16 × power × (lift + 1) m/s:
    /// 8 m/s for a half-power slider along the ice, up to 32 m/s for a full-power lifted shot.
    /// </summary>
    public float PuckMass { get; init; } = 0.17f;

    /// <summary>Metres ahead of the puck the aim point "ArrowGoal" stands.</summary>
    public float AimPointDistance { get; init; } = 0.272f;

    /// <summary>Linear drag per second: a shot flies nearly true; a puck on the ice slides on for many metres.</summary>
    public float PuckDrag { get; init; } = 0.05f;
    public float PuckAngularDrag { get; init; } = 0.5f;

    /// <summary>
    /// The shot's torque impulse is as large as its force: without a cap a 170 g puck would spin at a million
    /// radians a second. Capped it wobbles as it flies, and its lowered centre of mass rights it on landing.
    /// </summary>
    public float PuckMaxSpin { get; init; } = 7f;

    /// <summary>The visible arrow's length from the puck, metres.</summary>
    public float ArrowLength { get; init; } = 1.4f;

    /// <summary>The aim guide's height over the ice: just above the markings, under the puck's face.</summary>
    public float AimGuideHeight { get; init; } = 0.004f;

    /// <summary>The aiming camera: metres behind the puck along the shot, to its right, and above the ice; the field of view.</summary>
    public float CameraBack { get; init; } = 3.9f;
    public float CameraRight { get; init; } = 1.25f;
    public float CameraHeight { get; init; } = 1.95f;
    public float CameraFov { get; init; } = 52f;

    /// <summary>The aiming camera looks at the point this far from the puck toward the target, at this height.</summary>
    public float CameraLookShare { get; init; } = 0.55f;
    public float CameraLookHeight { get; init; } = 0.5f;

    /// <summary>Depth of a round target's collider behind its face: more than the fastest puck travels in one substep.</summary>
    public float TargetDepth { get; init; } = 0.45f;

    /// <summary>Where the skater stands from the puck, in the shot's frame (forward, right), metres.</summary>
    public Vector2 SkaterFromPuck { get; init; } = new(-0.25f, -0.62f);

    /// <summary>Metres the skeleton hangs lower than straight legs would stand, so the knees bend a little.</summary>
    public float SkaterKneeBend { get; init; } = 0.08f;
}
