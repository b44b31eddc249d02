using System.Numerics;
using Sleetfold.Engine;
using Sleetfold.Engine.Platform;
using Sleetfold.Game.Platform;
using Sleetfold.Game.Platform.Advertising;
using Sleetfold.Game.Platform.GamesService;
using Sleetfold.Game.Progress;

namespace Sleetfold.Content;

/// <summary>What a run of the game is started with. <paramref name="Offline"/> makes every advert load fail;
/// <paramref name="AskName"/> lets the menu ask a new player's name (a window run a player sits at); <paramref name="Name"/>
/// answers that question ahead, for the run and the ones after it.</summary>
public sealed record GameOptions(string DataPath, int Width = 1280, int Height = 720, int Seed = 0, bool Offline = false, bool AskName = false,
    string? Name = null);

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
        PlayerName name = PlayerName.For(services);
        name.AskOnFirstStart = options.AskName;
        if (options.Name is { } given) name.Save(given);
        services.Set<IGamesService>(new LocalGamesService(() => name.Shown, () => (long)store.LoadBestScoreOrPlain()));
        SettingsEffects.Attach(services);
        // From the first scene on, so a run started in a game (--scene) offers it on the menu too.
        LastPlayed.For(engine);
        ControlsEffects.Attach(services, engine.Input);
        services.Set<ISettingsScreen>(new Settings.SettingsOverlay(engine));
        return engine;
    }
}
