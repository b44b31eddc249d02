using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;

namespace Sleetfold.Game.Progress;

/// <summary>
/// What the rewarded-video flow of <see cref="ShowAd"/> needs from the menu: the advert status panel with
/// its text, the two flags of the flow, and the coin credit.
/// </summary>
public interface IRewardedVideoMenu
{
    /// <summary>The advert status panel; its first button hides it again.</summary>
    GameObject statusAd { get; }

    UIText statusAdText { get; }

    /// <summary>The player is waiting for a video that is still loading: show it as soon as it arrives.</summary>
    bool ifOneNotWork { get; set; }

    /// <summary>The reward of the current video has been granted.</summary>
    bool rewardedVideo { get; set; }

    /// <summary>Credits the video's coins and shows the new balance.</summary>
    void addBonus();
}
