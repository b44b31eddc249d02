/*
 * Checks which addresses the link opener accepts and in what order store links are tried, and what
 * the local games service and build settings supply. FakeOpener stands in for the system opener
 * and answers at once, so the link tests can assert straight after the call. Sign-in answers on
 * another thread, so its test waits on an event before reading the results.
 */
using Sleetfold.Engine.Platform;
using Sleetfold.Game.Platform;
using Sleetfold.Game.Platform.GamesService;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Game.Platform;

public class StoreAndServiceTests
{
    /// <summary>
    /// Gives its answers in the order of the calls and refuses each call beyond the last one.
    /// </summary>
    private sealed class FakeOpener(params bool[] answers) : IUrlOpener
    {
        public readonly List<string> Opened = [];

        public void Open(string url, Action<bool> whenDone)
        {
            Opened.Add(url);
            // The address is already in the list, so the index is Count - 1: with answers (false,
            // true) the second call has Count 2 and reads answers[1], true.
            whenDone(Opened.Count <= answers.Length && answers[Opened.Count - 1]);
        }
    }

    [Fact]
    public void StoreLink_TriesTheStoreSchemeThenTheWebPage()
    {
        var taken = new FakeOpener(true);
        bool? answer = null;
        StoreLinks.Open(taken, StoreLinks.ThisApp, a => answer = a);
        Assert.True(answer);
        // A single entry proves that the web page is not tried once the store scheme has been
        // taken.
        Assert.Equal([StoreLinks.StoreUri(StoreLinks.ThisApp)], taken.Opened);

        var refused = new FakeOpener(false, true);
        answer = null;
        StoreLinks.Open(refused, StoreLinks.OtherApp, a => answer = a);
        Assert.True(answer);
        Assert.Equal([StoreLinks.StoreUri(StoreLinks.OtherApp), StoreLinks.WebPage(StoreLinks.OtherApp)], refused.Opened);
        Assert.Contains("id=com.quarvel.mossquill", refused.Opened[1]);
    }

    /// <summary>
    /// The scheme is matched whole but without regard to case: HTTPS passes, while quarvelstorex
    /// fails although it begins with the store's scheme. An https address also needs a host and may
    /// hold no space or line break.
    /// </summary>
    [Theory]
    [InlineData("https://store.example/apps?id=a", true)]
    [InlineData("quarvelstore://details?id=com.quarvel.sleetfold", true)]
    [InlineData("--help", false)]
    [InlineData("https://x.example/a b", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("relative/path", false)]
    [InlineData("https://x.example/\n--flag", false)]
    [InlineData("HTTPS://store.example/apps", true)]
    [InlineData("http://store.example/apps", false)]
    [InlineData("https:///no-host", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("data:text/html,<b>hi</b>", false)]
    [InlineData("smb://server/share", false)]
    [InlineData("shell:startup", false)]
    [InlineData("vbscript:msgbox", false)]
    [InlineData("ftp://x.example/f", false)]
    [InlineData("quarvelstorex://details?id=a", false)]
    public void UrlOpener_TakesOnlyHttpsAndTheStoreScheme(string url, bool safe) =>
        Assert.Equal(safe, new SystemUrlOpener(new MainThreadQueue(), StoreLinks.StoreScheme).IsSafe(url));

    /// <summary>
    /// The constructor itself throws, so a bad scheme never reaches IsSafe. "file" is well formed
    /// and still refused; "1abc" starts with a digit, which a scheme name may not.
    /// </summary>
    [Theory]
    [InlineData("file")]
    [InlineData("")]
    [InlineData("java script")]
    [InlineData("1abc")]
    public void UrlOpener_RefusesToBeToldToTakeAnUnsafeScheme(string scheme) =>
        Assert.Throws<ArgumentException>(() => new SystemUrlOpener(new MainThreadQueue(), scheme));

    [Fact]
    public void Leaderboard_RanksThePlayerAmongRivals()
    {
        var service = new LocalGamesService("Tester", () => 2000);
        var board = service.Rank(2000);
        ScoreEntry me = board.Single(e => e.UserId == service.LocalPlayer.Id);
        Assert.Equal(5, me.Rank);
        Assert.Equal("2,000", me.FormattedValue);
        Assert.Equal(Enumerable.Range(1, board.Count), board.Select(e => e.Rank));
        // Pairs each entry with the next one; equal scores may stand side by side, but none may
        // rise.
        Assert.True(board.Zip(board.Skip(1)).All(p => p.First.Value >= p.Second.Value));
    }

    [Fact]
    public void SignIn_CompletesOnAWorkerThread()
    {
        var service = new LocalGamesService("", () => 0);
        using var done = new ManualResetEventSlim();
        int thread = -1;
        // The thread id is stored before Set, so the test reads a finished value once Wait
        // returns.
        service.Authenticate(ok => { Assert.True(ok); thread = Environment.CurrentManagedThreadId; done.Set(); });
        Assert.True(done.Wait(WorkerReplies.Timeout));
        Assert.True(service.LocalPlayer.Authenticated);
        Assert.NotEqual(Environment.CurrentManagedThreadId, thread);
        Assert.Equal("You", service.LocalPlayer.UserName);
    }

    [Fact]
    public void BuildSettings_CarryTheAdUnitAndLeaderboard()
    {
        Assert.False(string.IsNullOrWhiteSpace(BuildSettings.AdUnitId));
        Assert.False(string.IsNullOrWhiteSpace(BuildSettings.LeaderboardId));
    }
}
