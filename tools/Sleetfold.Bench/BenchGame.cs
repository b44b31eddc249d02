using Sleetfold.Content;
using Sleetfold.Engine;
using Sleetfold.Engine.Hosting;

namespace Sleetfold.Bench;

/// <summary>
/// A game engine over the real catalogue with a fresh data folder, marked as not the first start (the
/// menu would otherwise hand over to the tutorial at once). Disposing shuts it down and deletes the folder.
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

    /// <summary>A new game; with <paramref name="scene"/>, that scene loaded at once.</summary>
    public static BenchGame Start(string? scene, int seed = 7)
    {
        string data = Path.Combine(Path.GetTempPath(), "sleetfold-bench", Guid.NewGuid().ToString("N"));
        var engine = GameSetup.CreateEngine(new GameOptions(data, Seed: seed));
        File.WriteAllText(Path.Combine(data, "isMoneyFirst"), "777");
        var game = new BenchGame(data, engine);
        if (scene is not null) game.Driver.LoadScene(scene);
        return game;
    }

    public void Dispose()
    {
        Engine.Probe = null;
        Engine.Shutdown();
        try { Directory.Delete(_data, recursive: true); } catch (IOException) { }
    }
}
