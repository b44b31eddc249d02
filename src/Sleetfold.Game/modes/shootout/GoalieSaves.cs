namespace Sleetfold.Game.Modes.Shootout;

/// <summary>The four save animations of a goaltender, by their trigger names.</summary>
public static class GoalieSaves
{
    public const string Butterfly = "butterfly";
    public const string MidairLeftSave = "midair_left_save";
    public const string DownLeftSave = "down_left_save";
    public const string RightSave = "right_save";

    /// <summary>The CPU goaltender's table: shots whose impulse rises more than this are high.</summary>
    public const float HighShotAbove = 3f;

    /// <summary>The CPU goaltender's table: low shots split between its two low saves here on z (high ones at 0).</summary>
    public const float LowSidesSplit = 1f;
}
