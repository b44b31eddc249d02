namespace Sleetfold.Content.Arena;

/// <summary>The seating bowl, as distances outward from the boards' inner face and heights above the ice.</summary>
public static class StandLayout
{
    /// <summary>Where the first row's front wall stands, behind a walkway.</summary>
    public const float FrontOffset = 2.0f;
    public const float FrontWallHeight = 1.6f;
    public const float RowDepth = 0.85f;
    public const float RowRise = 0.42f;
    public const int Rows = 12;
    public const float SeatSpacing = 0.62f;

    public static float RowOffset(int row) => FrontOffset + RowDepth * row;
    public static float RowHeight(int row) => FrontWallHeight + RowRise * row;

    /// <summary>The outer edge of the top row, where the building's wall rises.</summary>
    public static float BackOffset => RowOffset(Rows);
    public static float TopHeight => RowHeight(Rows);

    public const float RoofHeight = 20f;
}
