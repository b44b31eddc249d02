using System.Numerics;
using Sleetfold.Content;
using Sleetfold.Engine;
using Sleetfold.Engine.Hosting;
using Sleetfold.Engine.Platform;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Platform.Advertising;
using Sleetfold.Game.Platform.GamesService;
using Sleetfold.Game.Progress;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Game.Frontend;

/// <summary>Records the URLs it is asked to open; the store scheme can be made to fail.</summary>
public sealed class FakeUrlOpener : IUrlOpener
{
    public List<string> Opened { get; } = [];
    public bool SchemeWorks { get; set; } = true;

    public void Open(string url, Action<bool> whenDone)
    {
        Opened.Add(url);
        whenDone(SchemeWorks || url.StartsWith("https://", StringComparison.Ordinal));
    }
}

/// <summary>
/// The game's real catalogue over a temp data folder, with quick adverts; a test can leave games out, as a build
/// that does not have them yet.
/// </summary>
public sealed class FrontendRig : IDisposable
{
    private readonly TempFolder _folder = new();

    /// <param name="ads">An advert service in place of our own quick one (a scripted one lets a test decide every load).</param>
    /// <param name="without">Games whose scenes the build leaves out, as if they were not built yet.</param>
    public FrontendRig(bool offline = false, Action<TempFolder>? seed = null, IAdNetwork? ads = null, int width = 1280, int height = 720,
        int[]? without = null)
    {
        seed?.Invoke(_folder);
        SceneCatalogue catalogue = BuildWithout.Games(without ?? []);
        var size = new Vector2(width, height);
        Engine = new GameEngine(catalogue, new Services(_folder.Path, 7), () => size);
        Engine.Services.UrlOpener = Opener;
        Engine.Services.Set(ads ?? new LocalAdNetwork(Engine, new AdNetworkOptions
        {
            Offline = offline,
            LoadTime = TimeSpan.FromMilliseconds(30),
            RewardedSeconds = 1f,
        }));
        Engine.Services.Set<IGamesService>(new LocalGamesService("Tester", () => (long)new ProgressStore(_folder.Path).LoadBestScoreOrPlain()));
        Engine.Services.Set<ISettingsScreen>(new Sleetfold.Content.Settings.SettingsOverlay(Engine));
        SettingsEffects.Attach(Engine.Services);
        Driver = new HeadlessDriver(Engine);
    }

    public GameEngine Engine { get; }
    public HeadlessDriver Driver { get; }
    public TempFolder Folder => _folder;
    public FakeUrlOpener Opener { get; } = new();

    public void Start(string scene) => Driver.LoadScene(scene);

    /// <summary>Lets the entry transition and the first slides finish.</summary>
    public void Settle(float seconds = 4f) => Driver.RunSeconds(seconds);

    public void Tap(string widget) => Driver.Tap(widget);

    public T Get<T>(string objectName) where T : class => Driver.Get<T>(objectName);

    public string Text(string objectName) => Driver.Get<UIText>(objectName).Text;

    public bool Active(string objectName) => Driver.FindRequired(objectName).ActiveInHierarchy;

    /// <summary>
    /// Waits for work completed on other threads (advert loads, the games service's replies) to reach the game; the
    /// game runs only the frames that deliver it, however long the wait.
    /// </summary>
    public bool WaitFor(Func<bool> condition) => Driver.RunUntilReal(condition, WorkerReplies.Timeout);

    public void Dispose()
    {
        Engine.Shutdown();
        _folder.Dispose();
    }
}
