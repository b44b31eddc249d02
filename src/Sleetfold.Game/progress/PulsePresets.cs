namespace Sleetfold.Game.Progress;

/// <summary>The pulses of the game's widgets. X above 1 with Y below 1 squashes and stretches; equal factors throb.</summary>
public static class PulsePresets
{
    public static readonly PulseShape ButtonPlay = new(1f, 2f, 1.03f, 0.97f);
    public static readonly PulseShape ButtonLike = new(0.6f, 1f, 1.1f, 0.98f);
    public static readonly PulseShape ButtonBack = new(0.6f, 1f, 1.1f, 0.9f);
    public static readonly PulseShape ButtonNextLvls = new(0.6f, 1f, 1.1f, 0.9f);
    public static readonly PulseShape HandleLeft = new(0.5f, 1f, 1.1f, 1.1f);
    public static readonly PulseShape HandleRight = new(0.5f, 1f, 1.05f, 1.05f);

    /// <summary>The dribbling game's new-record badge.</summary>
    public static readonly PulseShape NewRecord = new(1f, 2f, 1.2f, 0.8f);

    /// <summary>The fight's result text.</summary>
    public static readonly PulseShape FightResult = new(1f, 2f, 1.2f, 0.8f);

    /// <summary>The leaderboard's top row "first_player_raw".</summary>
    public static readonly PulseShape FirstPlayerRaw = new(0.5f, 1f, 1.2f, 0.8f);
}
