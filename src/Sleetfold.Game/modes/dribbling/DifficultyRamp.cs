namespace Sleetfold.Game.Modes.Dribbling;

/// <summary>
/// How the shooters speed up: one factor grows with the logarithm of the score and both shortens every
/// lane's wait and strengthens every shot.
/// </summary>
public static class DifficultyRamp
{
    public const int SpeedStart = 70;
    public const float StartSpeed = 80f;
    public const float TimeNextPuck = 0.02f;

    /// <summary>Lane 1 waits this much longer than the others.</summary>
    public const float FirstLaneExtraWait = 2f;

    /// <summary>The shot factor at a whole-number score: 3 ln(S + 1) + 70.</summary>
    public static float Speed(int score) => 3f * MathF.Log(Math.Max(score, 0) + 1f) + SpeedStart;

    /// <summary>Seconds a lane waits before its next shot, for its launch strength s (0.01 to 0.02).</summary>
    public static float WaitTime(float s, float speed, bool firstLane) =>
        TimeNextPuck * 2f / s * 100f / speed + (firstLane ? FirstLaneExtraWait : 0f);
}
