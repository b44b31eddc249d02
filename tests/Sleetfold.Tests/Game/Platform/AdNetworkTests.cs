/*
 * Drives adverts from LocalAdNetwork inside a test game started by TestHost. Loading finishes in
 * real time off the game thread, so the tests wait with RunUntilReal before Show, then step game
 * time to reach the reward or the close control. Listener records a video's events in order, and
 * Counter tells whether the scene still updates. While an advert is up it holds Engine.Overlay, so
 * a null overlay means it is closed or was never shown.
 */
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Platform.Advertising;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Game.Platform;

public class AdNetworkTests
{
    /// <summary>
    /// The step lengths in the tests depend on these numbers: 2.1 s passes the 2 s needed for the
    /// reward, 1 s falls short of it, and 0.6 s passes the 0.5 s close delay. Change them together.
    /// </summary>
    private static readonly AdNetworkOptions Fast = new() { LoadTime = TimeSpan.FromMilliseconds(20), RewardedSeconds = 2f, InterstitialCloseDelay = 0.5f };

    /// <summary>A game-side listener that hands the advert's events to the game thread, as the game must.</summary>
    private sealed class Listener
    {
        public readonly List<string> Events = [];

        public Listener(IRewardedAd ad, Sleetfold.Engine.Platform.MainThreadQueue queue, int gameThread)
        {
            void Note(string e)
            {
                // An event raised on another thread goes through the queue, so the plain list is
                // changed on the game thread alone. Such an event appears in Events only once the
                // queue has been drained.
                if (Environment.CurrentManagedThreadId != gameThread) queue.Post(() => Events.Add(e));
                else Events.Add(e);
            }
            ad.OnAdLoaded += (_, _) => Note("loaded");
            ad.OnAdFailedToLoad += (_, _) => Note("failed");
            ad.OnUserEarnedReward += (_, r) => { Assert.Equal(50, r.Amount); Note("reward"); };
            ad.OnAdClosed += (_, _) => Note("closed");
        }
    }

    [Fact]
    public void RewardedVideo_WatchedToTheEnd_PaysThenCloses()
    {
        var d = TestHost.Start(_ => { });
        var ad = new LocalAdNetwork(d.Engine, Fast).CreateRewarded("unit");
        var l = new Listener(ad, d.Engine.Services.MainThread, Environment.CurrentManagedThreadId);
        ad.Load(AdRequest.CreateDefault());
        Assert.False(ad.IsLoaded());
        // Waits for the recorded event, not for IsLoaded, so that "loaded" is already in the list
        // when its exact content is compared below.
        Assert.True(d.RunUntilReal(() => l.Events.Contains("loaded"), WorkerReplies.Timeout));

        ad.Show();
        Assert.NotNull(d.Engine.Overlay);
        Assert.False(ad.IsLoaded(), "a shown video is used up");
        // The reward is due at 2 s and arrives while the advert is still up; closing it afterwards
        // adds "closed" and pays nothing more.
        d.RunSeconds(2.1f);
        Assert.Equal(["loaded", "reward"], l.Events);
        d.Tap("AdClose");
        Assert.Equal(["loaded", "reward", "closed"], l.Events);
        Assert.Null(d.Engine.Overlay);
    }

    [Fact]
    public void RewardedVideo_ClosedEarly_PaysNothing()
    {
        var d = TestHost.Start(_ => { });
        var ad = new LocalAdNetwork(d.Engine, Fast).CreateRewarded("unit");
        var l = new Listener(ad, d.Engine.Services.MainThread, Environment.CurrentManagedThreadId);
        ad.Load(AdRequest.CreateDefault());
        Assert.True(d.RunUntilReal(ad.IsLoaded, WorkerReplies.Timeout));
        ad.Show();
        // Half the time the reward needs, yet the close button already takes the tap.
        d.RunSeconds(1f);
        d.Tap("AdClose");
        Assert.DoesNotContain("reward", l.Events);
        Assert.Contains("closed", l.Events);
    }

    [Fact]
    public void Offline_EveryLoadFailsOnAWorkerThread()
    {
        var d = TestHost.Start(_ => { });
        var ad = new LocalAdNetwork(d.Engine, Fast with { Offline = true }).CreateRewarded("unit");
        // Managed thread ids are positive, so -1 means that the failure has not been told yet.
        int loadThread = -1;
        ad.OnAdFailedToLoad += (_, _) => loadThread = Environment.CurrentManagedThreadId;
        ad.Load(AdRequest.CreateDefault());
        Assert.True(d.RunUntilReal(() => loadThread != -1, WorkerReplies.Timeout));
        Assert.NotEqual(Environment.CurrentManagedThreadId, loadThread);
        Assert.False(ad.IsLoaded());
        // Show after a failed load must do nothing: no overlay goes up.
        ad.Show();
        Assert.Null(d.Engine.Overlay);
    }

    [Fact]
    public void Interstitial_FreezesTheGameUntilClosed()
    {
        int frames = 0;
        var d = TestHost.Start(s => s.CreateObject("counter").AddComponent(new Counter(() => frames++)));
        var ad = new LocalAdNetwork(d.Engine, Fast).CreateInterstitial("unit");
        ad.Load(AdRequest.CreateDefault());
        Assert.True(d.RunUntilReal(ad.IsLoaded, WorkerReplies.Timeout));
        // Both baselines are taken after the wait, because frames run and time passes while the
        // advert loads.
        double gameTime = d.Engine.Time.Time;
        int before = frames;
        ad.Show();
        d.Step(10);
        // Ten frames stay under the 0.5 s close delay, and the 0.6 s that follow pass it. The
        // delay runs down although the game's own time stands still.
        Assert.False(d.FindRequired("AdClose").ActiveSelf, "close control waits a moment");
        d.RunSeconds(0.6f);
        Assert.Equal(before, frames);
        Assert.Equal(gameTime, d.Engine.Time.Time);

        // The freeze must also hold when a scene load is asked for under the advert; updates
        // resume only after the close.
        d.Engine.LoadScene(TestHost.SceneName);
        d.Step();
        Assert.Equal(before, frames);
        d.Tap("AdClose");
        d.Step(2);
        Assert.True(frames > before);
        Assert.Null(d.Engine.Overlay);
    }

    [Fact]
    public void TheHouseAdverts_TakeTurns_InterstitialsAndVideosAlike_AndComeRoundAgain()
    {
        var d = TestHost.Start(_ => { });
        var network = new LocalAdNetwork(d.Engine, Fast);
        // Shows an advert of the kind asked for, closes it once it can be closed, and says what it promoted.
        string ShowOne(bool rewarded)
        {
            IInterstitialAd? interstitial = rewarded ? null : network.CreateInterstitial("unit");
            IRewardedAd? video = rewarded ? network.CreateRewarded("unit") : null;
            Func<bool> loaded = rewarded ? video!.IsLoaded : interstitial!.IsLoaded;
            if (rewarded) video!.Load(AdRequest.CreateDefault());
            else interstitial!.Load(AdRequest.CreateDefault());
            Assert.True(d.RunUntilReal(loaded, WorkerReplies.Timeout));
            if (rewarded) video!.Show();
            else interstitial!.Show();
            string title = d.Get<UIText>("AdTitle").Text;
            // Enough for the interstitial's 0.5 s delay; a video may be closed before its reward,
            // so the same wait serves both kinds.
            d.RunSeconds(0.6f);
            d.Tap("AdClose");
            Assert.Null(d.Engine.Overlay);
            return title;
        }

        var titles = new List<string> { ShowOne(rewarded: false) };
        // Odd turns show videos and even turns interstitials, until the first title returns or 12
        // have been shown. The i < 2 test lets the second advert run, as with one title the last
        // and first are the same entry. With three adverts the list becomes A, B, C, A.
        for (int i = 1; i < 12 && (i < 2 || titles[^1] != titles[0]); i++) titles.Add(ShowOne(rewarded: i % 2 == 1));
        // Each advert differs from the one before it, and once every one has had its turn the first comes back.
        for (int i = 1; i < titles.Count; i++) Assert.NotEqual(titles[i - 1], titles[i]);
        Assert.Equal(titles[0], titles[^1]);
        // Only the returning first title is a repeat: A, B, C, A has four entries and three
        // distinct ones.
        Assert.Equal(titles.Count - 1, titles.Distinct().Count());
    }

    private sealed class Counter(Action tick) : Component
    {
        protected internal override void Update() => tick();
    }
}
