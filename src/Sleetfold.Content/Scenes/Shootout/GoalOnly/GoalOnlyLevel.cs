using System.Numerics;

namespace Sleetfold.Content.Scenes.Shootout.GoalOnly;

/// <summary>
/// One goal-only level: where the shooter stands, how fast its pucks fly, the volley (corners in firing order with
/// the pause before each shot) and how far the shots stray from the corners' middles into the corners. The ninth
/// level's shots pick their aim points from the volley's at random.
/// </summary>
/// <param name="ShooterDistance">Metres from the goal line to the shooter.</param>
/// <param name="ShooterAngle">Degrees the shooter stands off the goal's axis, toward the goaltender's right when positive.</param>
/// <param name="FlightTime">Seconds from the release until the puck passes the goaltender (the puck's mass follows from it).</param>
/// <param name="Volley">The corners, one per shot, in firing order.</param>
/// <param name="Pauses">Seconds of pause before each shot begins (the wind-up of 0.71 s comes after it).</param>
/// <param name="Spread">Metres the shots stray from the corners' middles, toward the posts, the crossbar and the ice.</param>
public sealed record GoalOnlyLevel(
    float ShooterDistance,
    float ShooterAngle,
    float FlightTime,
    IReadOnlyList<Corner> Volley,
    IReadOnlyList<float> Pauses,
    float Spread)
{
    /// <summary>Metres inside the post the middle of a corner lies, as the shooter sees the mouth in the goaltender's plane.</summary>
    public const float CornerInset = 0.24f;

    public const float HighCorner = 1.02f;
    public const float LowCorner = 0.12f;

    public static bool IsHigh(Corner corner) => corner is Corner.HighLeft or Corner.HighRight;

    public static bool IsLeft(Corner corner) => corner is Corner.HighLeft or Corner.LowLeft;

    // How shot i strays, as fractions of the spread: outward (toward the post) and into the corner (up for high
    // corners, down for low ones, where the ice leaves half the room).
    private static readonly Vector2[] Strays = [new(0f, 0f), new(1f, 0f), new(0f, 1f), new(0.7f, 0.7f), new(-0.5f, 0.5f), new(1f, 1f)];

    /// <summary>
    /// Where shot i crosses the goaltender's plane (metres to its right, metres up), given where the inside of the
    /// posts stands in that plane as the shooter sees it.
    /// </summary>
    public Vector2 AimPoint(int shot, float leftPost, float rightPost)
    {
        Corner corner = Volley[shot];
        Vector2 stray = Strays[shot % Strays.Length] * Spread;
        float across = IsLeft(corner) ? leftPost + CornerInset - stray.X : rightPost - CornerInset + stray.X;
        float height = IsHigh(corner) ? HighCorner + stray.Y : LowCorner - 0.5f * stray.Y;
        return new Vector2(across, height);
    }

    /// <summary>The corner that shot i goes at on this level's table (on the ninth level a shot's corner is drawn).</summary>
    public Corner CornerOf(int shot) => Volley[shot];

    public int Shots => Volley.Count;
}
