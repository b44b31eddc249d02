using Sleetfold.Content;
using Sleetfold.Engine;
using Sleetfold.Engine.Hosting;
using Sleetfold.Game.Platform.GamesService;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Layout;

/// <summary>
/// Every screen of a new player's way through the game at every window size, headless: the same input
/// scripts and widget lists the command line plays, on the canvas the engine cuts for each size.
/// </summary>
public sealed class LayoutAtWindowSizesTests
{
    public static TheoryData<int, int> Sizes()
    {
        var data = new TheoryData<int, int>();
        foreach ((int w, int h) in ScreenRoutes.Sizes) data.Add(w, h);
        return data;
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void EveryScreen_ShowsItsControlsWholeOnTheCanvasAndApart(int width, int height)
    {
        var problems = new List<string>();
        foreach (ScreenRoutes.Route route in ScreenRoutes.All)
            problems.AddRange(ScreenRoutes.Problems((width, height), route, Play(route, width, height)));
        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    /// <summary>Plays a route's script on the virtual clock and returns what it logged (taps and widget lists).</summary>
    private static string Play(ScreenRoutes.Route route, int width, int height)
    {
        using var folder = new TempFolder();
        folder.Write("/isMoneyFirst", "777");
        GameEngine engine = GameSetup.CreateEngine(new GameOptions(folder.Path, width, height, Seed: 1, Offline: true));
        // The board's sign-in and scores come back on a worker thread; on the virtual clock they must land in time.
        engine.Services.Set<IGamesService>(new WaitedGamesService(engine.Services.GetRequired<IGamesService>()));
        List<ScriptedInput> events = InputScriptFile.Parse(route.ScriptLines(), route.Name, out string? error)
            ?? throw new InvalidOperationException(error);
        var log = new StringWriter();
        var script = new TapScript(events, log);
        var driver = new HeadlessDriver(engine);
        driver.LoadScene(route.StartScene);
        for (long frame = 1; frame <= route.Frames; frame++)
        {
            script.BeforeFrame(engine, frame);
            driver.Step();
            script.AfterFrame(engine, frame);
        }
        engine.Shutdown();
        return log.ToString();
    }

    /// <summary>A games service whose replies arrive before its calls return.</summary>
    private sealed class WaitedGamesService(IGamesService inner) : IGamesService
    {
        public LocalPlayer LocalPlayer => inner.LocalPlayer;

        public void Authenticate(Action<bool> done) => done(Wait<bool>(reply => inner.Authenticate(reply)));

        public void LoadScores(string leaderboardId, Action<IReadOnlyList<ScoreEntry>> done) =>
            done(Wait<IReadOnlyList<ScoreEntry>>(reply => inner.LoadScores(leaderboardId, reply)));

        public void LoadUsers(IReadOnlyList<string> userIds, Action<IReadOnlyList<UserProfile>> done) =>
            done(Wait<IReadOnlyList<UserProfile>>(reply => inner.LoadUsers(userIds, reply)));

        private static T Wait<T>(Action<Action<T>> call)
        {
            var answer = new TaskCompletionSource<T>();
            call(answer.SetResult);
            return answer.Task.Wait(WorkerReplies.Timeout) ? answer.Task.Result : throw new TimeoutException("the games service did not reply");
        }
    }
}
