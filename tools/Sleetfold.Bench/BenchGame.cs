using Sleetfold.Content;
using Sleetfold.Engine;
using Sleetfold.Engine.Hosting;
using Sleetfold.Engine.Platform;
using Sleetfold.Game.Platform.Advertising;
using Sleetfold.Game.Platform.GamesService;
using Sleetfold.Game.Progress;

namespace Sleetfold.Bench;

/// <summary>
/// A game engine over the real catalogue with a fresh data folder, marked as not the first start (the
/// menu would otherwise hand over to the tutorial at once). Disposing shuts it down and deletes the folder.
/// Nothing in it waits on real time or on another thread, so one seed and the same input give the same run on
/// any machine at any load: adverts load at once, the games service answers at once, and a link "opens" at once
/// without starting the system's handler.
/// </summary>
public sealed class BenchGame : IDisposable
{
    private readonly string _data;

    private BenchGame(string data, GameEngine engine)
    {
        _data = data;
        Engine = engine;
        Driver = new HeadlessDriver(engine);
    }

    public GameEngine Engine { get; }
    public HeadlessDriver Driver { get; }

    /// <summary>
    /// A new game; with <paramref name="scene"/>, that scene loaded at once, after <paramref name="saves"/> (store file
    /// names and their text) were written into the fresh folder.
    /// </summary>
    public static BenchGame Start(string? scene, int seed = 7, IReadOnlyDictionary<string, string>? saves = null)
    {
        string data = Path.Combine(Path.GetTempPath(), "sleetfold-bench", Guid.NewGuid().ToString("N"));
        var engine = GameSetup.CreateEngine(new GameOptions(data, Seed: seed));
        Services services = engine.Services;
        services.Set<IAdNetwork>(new LocalAdNetwork(engine, new AdNetworkOptions { LoadAtOnce = true }));
        ProgressStore store = ProgressStore.For(services);
        services.Set<IGamesService>(new LocalGamesService("Bench", () => (long)store.LoadBestScoreOrPlain(), replyOn: static reply => reply()));
        services.UrlOpener = new OpenedAtOnce();
        // The bench prints its own tables; the game's result lines would fall in between their rows.
        services.Set(new ResultLog(TextWriter.Null));
        File.WriteAllText(Path.Combine(data, "isMoneyFirst"), "777");
        foreach ((string name, string text) in saves ?? new Dictionary<string, string>()) File.WriteAllText(data + name, text);
        var game = new BenchGame(data, engine);
        if (scene is not null) game.Driver.LoadScene(scene);
        return game;
    }

    private sealed class OpenedAtOnce : IUrlOpener
    {
        public void Open(string url, Action<bool> whenDone) => whenDone(true);
    }

    public void Dispose()
    {
        Engine.Probe = null;
        Engine.Shutdown();
        try { Directory.Delete(_data, recursive: true); } catch (IOException) { }
    }
}
