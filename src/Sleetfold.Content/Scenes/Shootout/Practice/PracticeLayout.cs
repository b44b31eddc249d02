using System.Numerics;
using R = Sleetfold.Content.Arena.RinkDimensions;

namespace Sleetfold.Content.Scenes.Shootout.Practice;

/// <summary>
/// Where the practice rink's pieces stand (metres, world axes). The run goes toward −x, so this scene's "Goal2",
/// the goal the shot and the camera turn aim at, stands at the −x end.
/// </summary>
internal sealed record PracticeLayout
{
    public static readonly PracticeLayout Default = new();

    /// <summary>The practice body starts here (its origin is the carried puck's spot), facing −x.</summary>
    public Vector3 Start { get; init; } = new(-0.5f, 0f, 0f);
    public float StartYaw { get; init; } = 270f;

    /// <summary>The finish line across the rink, between the red line and the blue line.</summary>
    public float FinishX { get; init; } = -6.5f;
    public float FinishThickness { get; init; } = 0.4f;
    public float FinishHeight { get; init; } = 2f;
    public float FinishSquare { get; init; } = 0.3f;

    public Vector3 GoalLine { get; init; } = new(-R.GoalLineX, 0f, 0f);

    /// <summary>The saucer guards the slot, gliding across it between two z limits, first toward the left one.</summary>
    public Vector3 Saucer { get; init; } = new(-21.5f, 0f, 0f);
    public float SaucerLeftLimit { get; init; } = -3.2f;
    public float SaucerRightLimit { get; init; } = 3.2f;

    /// <summary>
    /// The portals on the far side: the first faces back toward centre ice, the second sends what comes out of
    /// its back at the goal's mouth. A quarter turn apart, as the portal rule needs for both ways to work.
    /// </summary>
    public Vector3 Portal1 { get; init; } = new(-2f, 0f, -9f);
    public float Portal1Yaw { get; init; } = 45f;
    public Vector3 Portal2 { get; init; } = new(-18.65f, 0f, -8f);
    public float Portal2Yaw { get; init; } = 135f;

    /// <summary>
    /// The top of the ring of cubes: far beyond the far stands and high, where the roof is open sky, so the side
    /// camera sees an arch of small cubes above the far wall (within its 260 m of sight).
    /// </summary>
    public Vector3 Ring { get; init; } = new(-60f, 42f, -200f);

    /// <summary>The side camera of free play: this far from the skater toward +z, this high, looking a little past it.</summary>
    public float FreeCameraDistance { get; init; } = 12f;
    public float FreeCameraHeight { get; init; } = 4.5f;
}
