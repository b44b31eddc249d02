using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Platform;
using Sleetfold.Game.Platform.Advertising;

namespace Sleetfold.Game.Progress;

/// <summary>
/// Adverts of one scene: an interstitial prepared at start when this scene's exit is due to show one,
/// and the menu's rewarded video. Advert events may arrive on a worker thread; every handler is handed to
/// the game thread before it touches the panel or the coins. Without an advert service in the services
/// the component behaves as if offline.
/// </summary>
public sealed class ShowAd : Component
{
    /// <summary>Coins a rewarded video watched to the end pays.</summary>
    public const int RewardCoins = 50;

    public const string LoadingText = "LOADING . . .";
    public const string NoInternetText = "FAILED:\nNO INTERNET";
    public const string RewardText = "Congratulations!\n You just got 50 coins!";
    public const string ClosedText = "FAILED:\nVIDEO CLOSED";

    private ProgressStore _store = null!;
    private IAdNetwork _network = null!;
    private EventHandler<AdFailedEventArgs>? _failed;
    private EventHandler? _loaded;
    private EventHandler<AdReward>? _rewarded;
    private EventHandler? _closed;

    /// <summary>The menu whose status panel and coin label the rewarded flow uses; only the menu sets it.</summary>
    public IRewardedVideoMenu? ui { get; set; }

    /// <summary>This scene's interstitial, when this scene may need one.</summary>
    public IInterstitialAd? interstitial { get; private set; }

    public IRewardedAd? rewardVideoAd { get; private set; }

    protected override void Start()
    {
        _store = ProgressStore.For(Services);
        _network = Services.Get<IAdNetwork>() ?? new LocalAdNetwork(Scene.Engine, new AdNetworkOptions { Offline = true });

        int n = getSceneCount();
        if (AdPacing.ShowsInterstitial(n) || Scene.Name == SceneNames.Tutorial) LoadInterstitial();

        rewardVideoAd = _network.CreateRewarded(BuildSettings.AdUnitId);
        _failed = (_, _) => OnGameThread(HandleOnAdFailedToLoad);
        _loaded = (_, _) => OnGameThread(HandleOnAdLoaded);
        _rewarded = (_, _) => OnGameThread(HandleOnAdRewarded);
        _closed = (_, _) => OnGameThread(HandleOnAdClosed);
        rewardVideoAd.OnAdFailedToLoad += _failed;
        rewardVideoAd.OnAdLoaded += _loaded;
        rewardVideoAd.OnUserEarnedReward += _rewarded;
        rewardVideoAd.OnAdClosed += _closed;
    }

    protected override void OnDestroy()
    {
        if (rewardVideoAd is null) return;
        rewardVideoAd.OnAdFailedToLoad -= _failed;
        rewardVideoAd.OnAdLoaded -= _loaded;
        rewardVideoAd.OnUserEarnedReward -= _rewarded;
        rewardVideoAd.OnAdClosed -= _closed;
    }

    /// <summary>The count the next exit from this scene will write ("/adcount" + 1, or 1).</summary>
    public int getSceneCount() => (_store ?? ProgressStore.For(Services)).GetSceneCount();

    public void LoadInterstitial()
    {
        interstitial = _network.CreateInterstitial(BuildSettings.AdUnitId);
        interstitial.Load(AdRequest.CreateDefault());
    }

    /// <summary>Shows this scene's interstitial if one was prepared and has loaded; a missed one is not made up.</summary>
    public void ShowInterstitial()
    {
        if (interstitial is not null && interstitial.IsLoaded()) interstitial.Show();
    }

    public void LoadRewardVideoAd() => rewardVideoAd?.Load(AdRequest.CreateDefault());

    /// <summary>The menu's video button: one request at a time, until the player dismisses the panel.</summary>
    public void ShowRewardedVideo()
    {
        if (ui is null || rewardVideoAd is null || ui.statusAd.ActiveSelf) return;
        ShowStatus(LoadingText, interactable: false);
        if (rewardVideoAd.IsLoaded())
        {
            rewardVideoAd.Show();
            ui.ifOneNotWork = false;
        }
        else
        {
            ui.ifOneNotWork = true;
            LoadRewardVideoAd();
        }
    }

    public void HandleOnAdLoaded()
    {
        if (ui is { ifOneNotWork: true }) rewardVideoAd?.Show();
    }

    /// <summary>
    /// The request ends here: nobody waits for a video any more, so one the service delivers later (a
    /// retrying service may) waits for the next press instead of playing by itself.
    /// </summary>
    public void HandleOnAdFailedToLoad()
    {
        if (ui is null) return;
        ui.ifOneNotWork = false;
        ShowStatus(NoInternetText, interactable: true);
    }

    public void HandleOnAdRewarded()
    {
        if (ui is null) return;
        ui.rewardedVideo = true;
        ui.statusAdText.Text = RewardText;
        SetButtonInteractable(true);
        ui.addBonus();
    }

    public void HandleOnAdClosed()
    {
        if (ui is null) return;
        SetButtonInteractable(true);
        if (!ui.rewardedVideo) ShowStatus(ClosedText, interactable: true);
        ui.rewardedVideo = false;
        ui.ifOneNotWork = false;
    }

    private void OnGameThread(Action handler) => Services.MainThread.Post(() =>
    {
        if (!IsDestroyed) handler();
    });

    private void ShowStatus(string text, bool interactable)
    {
        ui!.statusAd.SetActive(true);
        ui.statusAdText.Text = text;
        SetButtonInteractable(interactable);
    }

    private void SetButtonInteractable(bool interactable)
    {
        if (ui!.statusAd.GetComponentInChildren<UIButton>() is { } button) button.Interactable = interactable;
    }
}
