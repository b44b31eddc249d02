using System.Numerics;
using Sleetfold.Content.Arena;

namespace Sleetfold.Content.Scenes.Shootout.Match;

/// <summary>
/// The shootout's scene values in one record: where the goal, the skaters and the camera stand, how the player's
/// skater glides in and how its shot flies, and the CPU skater's approach, aim points and shot. Both scenes' builders
/// read it; nothing else is a number in them. Distances in metres, times in seconds.
/// </summary>
public sealed record ShootoutTuning
{
    public static readonly ShootoutTuning Default = new();

    /// <summary>Both scenes play at the −x end: the goal's line there, its mouth facing +x (the CPU goaltender's side).</summary>
    public float GoalLineX { get; init; } = -RinkDimensions.GoalLineX;

    // The player's skater.

    /// <summary>
    /// The free camera's orbit angle (×200°) and the stick's turn while skating in: a fifth of a right angle puts the
    /// camera behind and a little to the right of the skater, on the side the puck is carried.
    /// </summary>
    public Vector2 Delta { get; init; } = new(0.1f, 0f);

    /// <summary>Where the player's body stands at the start; the push sends it toward the goal.</summary>
    public Vector3 SkaterStart { get; init; } = new(-7.5f, 0f, 0.2f);

    /// <summary>
    /// The lanes the skater may come in on, across the rink (z, metres): each round draws its start's z from this
    /// range. From the right-hand end the puck is always carried round to the goal's right, from the left-hand end
    /// to its left, and from between it depends on where the weave has it when the shot phase starts; so the
    /// corner that beats the goaltender changes from round to round, and no one swipe scores every time.
    /// </summary>
    public float LaneFrom { get; init; } = -1.4f;
    public float LaneTo { get; init; } = 0.2f;

    /// <summary>This tuning with the skater's start in a lane drawn from <paramref name="random"/>.</summary>
    public ShootoutTuning WithLane(Random random) =>
        this with { SkaterStart = SkaterStart with { Z = LaneFrom + (LaneTo - LaneFrom) * (float)random.NextDouble() } };

    /// <summary>The stick's drag per second: the glide from the 10 m/s push ends about 10/drag metres on.</summary>
    public float StickDrag { get; init; } = 0.95f;

    /// <summary>The top hand (the stick's pivot) from the body: ahead, up, to the right.</summary>
    public Vector3 TopHandFromBody { get; init; } = new(-0.5f, 0f, 0.22f);
    public float TopHandHeight { get; init; } = 0.93f;

    /// <summary>The stick's turn at the start (yaw and the left carry's roll; degrees).</summary>
    public float StickStartYaw { get; init; } = 122.33f;
    public float StickStartRoll { get; init; } = 16.37f;

    /// <summary>"pto" stays this far ahead of the body and this deep: the body leans 20° less than the look at it.</summary>
    public float FacingPointAhead { get; init; } = 1.65f;
    public float FacingPointDepth { get; init; } = -0.8f;

    /// <summary>
    /// The player's puck: a shot's flight to the goal line takes mass ÷ 1.5 seconds, so at 1 kg the strongest lift
    /// still passes under the crossbar.
    /// </summary>
    public float PlayerPuckMass { get; init; } = 1.0f;

    // The CPU skater.

    /// <summary>Where the CPU skater starts: at 3 m/s it reaches the trigger volume some 4 s after the start.</summary>
    public Vector3 CpuStart { get; init; } = new(-6f, 0f, 0.3f);

    /// <summary>The five approach targets, as (metres out from the goal line, across).</summary>
    public IReadOnlyList<Vector2> ApproachTargets { get; init; } =
        [new(5.4f, -2.6f), new(5.8f, -1.3f), new(6.0f, 0f), new(5.8f, 1.3f), new(5.4f, 2.6f)];

    /// <summary>The trigger volume's distance out from the goal line; it spans every approach line.</summary>
    public float TriggerOut { get; init; } = 8.4f;

    /// <summary>Seconds from the CPU's release until the puck reaches the goaltender.</summary>
    public float CpuFlight { get; init; } = 0.75f;

    /// <summary>
    /// The thirteen aim points as (across to the goaltender's right, height) in its plane: the corners and edges the
    /// stance leaves open, each stopped by the save of its corner pressed in time; one shot into the goaltender's
    /// chest, a gift; and the last, high on the left between the saves' reach, goes in whatever he does.
    /// </summary>
    public IReadOnlyList<Vector2> AimPoints { get; init; } =
    [
        new(-0.7f, 1.05f), new(-0.5f, 1.05f), new(-0.7f, 0.1f), new(-0.5f, 0.1f), new(-0.75f, 0.35f), new(-0.7f, 0.55f),
        new(0.6f, 1.05f), new(0.48f, 1.08f), new(0.45f, 1.05f), new(0.7f, 0.08f), new(0.62f, 0.1f),
        new(0f, 0.55f),
        new(-0.72f, 0.8f),
    ];

    /// <summary>The CPU team-mates watching from behind the blue line, as (x, z).</summary>
    public IReadOnlyList<Vector2> TeamMates { get; init; } = [new(-2.6f, -5.4f), new(-1.4f, 2.8f), new(-3.2f, 6.2f)];
}
