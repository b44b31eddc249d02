using System.Numerics;
using Sleetfold.Engine;
using Sleetfold.Engine.Platform;
using Sleetfold.Game.Platform;
using Sleetfold.Game.Platform.Advertising;
using Sleetfold.Game.Platform.GamesService;
using Sleetfold.Game.Progress;

namespace Sleetfold.Content;

/// <summary>What a run of the game is started with. <paramref name="Offline"/> makes every advert load fail.</summary>
public sealed record GameOptions(string DataPath, int Width = 1280, int Height = 720, int Seed = 0, bool Offline = false);

/// <summary>The composition root: the scene catalogue and the services every run of the game gets.</summary>
public static class GameSetup
{
    /// <summary>Builds an engine over the game's catalogue. The screen size is read at each scene load and cut to the layouts' shapes.</summary>
    public static GameEngine CreateEngine(GameOptions options, Func<Vector2>? screenSize = null)
    {
        Directory.CreateDirectory(options.DataPath);
        var services = new Services(options.DataPath, options.Seed);
        var size = new Vector2(options.Width, options.Height);
        var engine = new GameEngine(SceneList.Create(), services, screenSize ?? (() => size)) { CanvasShape = Ui.LayoutShapes.Range };
        services.UrlOpener = new SystemUrlOpener(services.MainThread, StoreLinks.StoreScheme);
        services.Set<IAdNetwork>(new LocalAdNetwork(engine, new AdNetworkOptions { Offline = options.Offline }));
        ProgressStore store = ProgressStore.For(services);
        services.Set<IGamesService>(new LocalGamesService(PlayerName(), () => (long)store.LoadBestScoreOrPlain()));
        SettingsEffects.Attach(services);
        ControlsEffects.Attach(services, engine.Input);
        services.Set<ISettingsScreen>(new Settings.SettingsOverlay(engine));
        return engine;
    }

    private static string PlayerName()
    {
        string name = Environment.UserName;
        return string.IsNullOrWhiteSpace(name) ? "You" : char.ToUpperInvariant(name[0]) + name[1..];
    }
}
