namespace Sleetfold.Game.Progress;

/// <summary>
/// The interstitial's cadence: every exit from a game scene is counted in "/adcount", and the counts that are
/// a multiple of four show the interstitial. A scene prepares one at its start when its own exit will be such a count.
/// </summary>
public static class AdPacing
{
    public const int ExitsPerInterstitial = 4;

    /// <summary>True for the 4th, 8th, 12th … exit.</summary>
    public static bool ShowsInterstitial(int exitCount) => exitCount % ExitsPerInterstitial == 0;
}
