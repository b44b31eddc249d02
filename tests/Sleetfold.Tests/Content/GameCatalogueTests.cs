using System.Numerics;
using Sleetfold.Content;
using Sleetfold.Engine;
using Sleetfold.Engine.Audio;
using Sleetfold.Engine.Hosting;
using Sleetfold.Engine.Platform;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Frontend;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Platform.Advertising;
using Sleetfold.Game.Progress;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Content;

/// <summary>
/// The game catalogue against the scenes of the build: every game scene has its entry (or is a practice scene),
/// is played by the endurance run, counts its exits for the adverts (the interstitial on the fourth) and leads back to the menu,
/// whether it has the HUD or a UI of its own. Games whose scene is not built yet stay "SOON".
/// </summary>
public sealed class GameCatalogueTests
{
    /// <summary>The game scene with a UI of its own instead of the HUD.</summary>
    private const string OwnUiScene = SceneNames.Fight;

    public static TheoryData<string> GameScenesToLeave()
    {
        var data = new TheoryData<string>();
        SceneCatalogue built = SceneList.Create();
        foreach (GameEntry game in GameCatalogue.Games)
            foreach (string scene in game.Scenes)
                if (built.Contains(scene)) data.Add(scene);
        foreach (string scene in GameCatalogue.PracticeScenes.Concat(GameCatalogue.VersusScenes))
            if (built.Contains(scene)) data.Add(scene);
        return data;
    }

    [Fact]
    public void TheSceneWithItsOwnUi_IsBuilt_AndLeavesWithoutTheHud()
    {
        using var rig = new CatalogueRig();
        Assert.Contains(OwnUiScene, GameScenesToLeave());
        rig.Driver.LoadScene(OwnUiScene);
        Assert.IsNotType<UIControl>(ExitOf(rig.Driver.Scene));
        Assert.Null(rig.Driver.Find(SharedNames.HudObject));
    }

    [Fact]
    public void EveryGameSceneOfTheBuild_IsInTheCatalogue_AndPlayedByTheEnduranceRun()
    {
        using var rig = new CatalogueRig();
        SceneCatalogue built = SceneList.Create();
        var played = SceneList.PlayedScenes(built).ToHashSet();
        var gameScenes = new List<string>();
        var faults = new List<string>();
        foreach (string name in built.Names)
        {
            if (name.StartsWith(SceneList.DevPrefix, StringComparison.Ordinal)) continue;
            rig.Driver.LoadScene(name);
            bool leavesAsAGame = ExitOf(rig.Driver.Scene) is not null;
            bool listed = GameCatalogue.IsGameScene(name);
            if (leavesAsAGame) gameScenes.Add(name);
            if (leavesAsAGame && !listed) faults.Add($"{name} is a game scene without an entry in the catalogue");
            if (listed && !leavesAsAGame) faults.Add($"{name} is in the catalogue but nothing leaves it as a game scene");
            if (listed && !played.Contains(name)) faults.Add($"{name} is not played by the endurance run");
        }
        Assert.Empty(faults);
        Assert.Contains(SceneNames.Dribbling, gameScenes);
        Assert.Contains(SceneNames.Practice, gameScenes);
        foreach (string versus in GameCatalogue.VersusScenes)
        {
            Assert.Contains(versus, gameScenes);
            Assert.Contains("versus", versus, StringComparison.Ordinal);
        }
    }

    [Theory]
    [MemberData(nameof(GameScenesToLeave))]
    public void GameScene_CountsItsExitOnce_ShowsTheInterstitialOnTheFourth_AndLeadsBackToTheMenu(string scene)
    {
        using var rig = new CatalogueRig();
        rig.Folder.Write(StoreFileNames.AdCount, "3");
        rig.Driver.LoadScene(scene);
        rig.Driver.Step();
        // The fourth exit is this scene's: it prepares the interstitial at its start.
        IInterstitialAd prepared = rig.Driver.Get<ShowAd>(SharedNames.Camera).interstitial
            ?? throw new Xunit.Sdk.XunitException($"{scene} prepared no interstitial for the fourth exit");
        Assert.True(rig.Driver.RunUntilReal(prepared.IsLoaded, WorkerReplies.Timeout));
        rig.Driver.RunSeconds(1.5f);

        IGameSceneExit exit = ExitOf(rig.Driver.Scene)!;
        if (exit is UIControl)
        {
            // The player's way: pause (once its button is in: a shooting level brings it after the intro flight),
            // then the menu button that slides in.
            Assert.True(rig.Driver.RunUntil(() => OnCanvas(rig.Driver, HudNames.PauseButton), 15f), $"{scene} never showed its pause button");
            rig.Driver.Tap(HudNames.PauseButton);
            rig.Driver.RunSeconds(1.5f);
            rig.Driver.Tap(HudNames.MenuButton);
        }
        else
        {
            exit.LeaveForMenu();
        }

        Assert.Equal("4", rig.Folder.Read(StoreFileNames.AdCount));
        Assert.Equal(SceneNames.Menu, exit.ExitTarget);
        Assert.NotNull(rig.Engine.Overlay);
        rig.Driver.Step(2);
        rig.Driver.Tap("AdClose");
        Assert.True(rig.Driver.RunUntil(() => rig.Driver.ActiveSceneName == SceneNames.Menu, 2f));
        Assert.Equal("4", rig.Folder.Read(StoreFileNames.AdCount));
    }

    // Game 1 starts at once and is free; game 3 likewise, once its lock panel is gone (it is sold but open at start).
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void AGameWhoseFirstSceneIsNotBuilt_IsMarkedSoon_AndItsButtonSaysComingSoon(int notBuilt)
    {
        using var rig = new CatalogueRig(notBuilt);
        rig.Driver.LoadScene(SceneNames.Menu);
        rig.Driver.RunSeconds(2.5f);
        SceneCatalogue built = rig.Engine.Catalogue;
        foreach (GameEntry game in GameCatalogue.Games)
        {
            bool soon = rig.Driver.FindRequired(MenuLayout.GameButton(game.Number)).Transform.Children.Any(c => c.GameObject.Name == "SoonTag");
            Assert.Equal(!built.Contains(game.FirstScene), soon);
        }

        // A card that starts its scene at once and is not behind a lock (a lock panel takes the tap).
        GameEntry missing = GameCatalogue.Game(notBuilt);
        Assert.False(built.Contains(missing.FirstScene));
        rig.Driver.Tap(MenuLayout.PlayButton);
        rig.Driver.RunSeconds(2f);
        rig.Driver.Tap(MenuLayout.GameButton(missing.Number));
        UIText notice = rig.Driver.Get<MenuCameraSimple>(SharedNames.Camera).Notice!;
        Assert.True(notice.GameObject.ActiveSelf);
        Assert.Equal(MenuCameraSimple.ComingSoonText(missing), notice.Text);
        rig.Driver.RunSeconds(1.5f);
        Assert.Equal(SceneNames.Menu, rig.Driver.ActiveSceneName);
    }

    private static bool OnCanvas(HeadlessDriver driver, string widget)
    {
        Vector2 p = driver.ScreenPointOf(widget), size = driver.Scene.ScreenSize;
        return p.X > 0f && p.Y > 0f && p.X < size.X && p.Y < size.Y;
    }

    private static IGameSceneExit? ExitOf(Scene scene)
    {
        foreach (GameObject o in scene.Objects)
            foreach (Component c in o.Components)
                if (c is IGameSceneExit exit) return exit;
        return null;
    }

    /// <summary>The build's scenes, quick adverts, a fresh data folder.</summary>
    private sealed class CatalogueRig : IDisposable
    {
        private readonly TempFolder _folder = new();

        /// <param name="without">Games the build leaves out, as if they were not built yet.</param>
        public CatalogueRig(params int[] without)
        {
            _folder.Write(StoreFileNames.FirstStart, "777");
            SceneCatalogue catalogue = BuildWithout.Games(without);
            var size = new Vector2(1280, 720);
            Engine = new GameEngine(catalogue, new Services(_folder.Path, 3), () => size);
            Engine.Services.Set<IAdNetwork>(new LocalAdNetwork(Engine, new AdNetworkOptions
            {
                LoadTime = TimeSpan.FromMilliseconds(20),
                InterstitialCloseDelay = 0f,
            }));
            Driver = new HeadlessDriver(Engine);
        }

        public GameEngine Engine { get; }
        public HeadlessDriver Driver { get; }
        public TempFolder Folder => _folder;

        public void Dispose()
        {
            Engine.Shutdown();
            _folder.Dispose();
        }
    }
}
