using Sleetfold.Game.Frontend.Menu;
using Sleetfold.Game.Platform;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Frontend;

/// <summary>The menu's buttons that leave the scene through the exit transition or open store pages.</summary>
public sealed partial class MenuCameraSimple
{
    private MenuExits? _exits;
    private StorePages? _storePages;

    private MenuExits Exits => _exits!;

    /// <summary>Set during transitions; nothing consults it.</summary>
    public bool blockButton => Exits.Transition.BlockButton;

    /// <summary>The scene the running exit transition will load, or null.</summary>
    public string? ExitTarget => _exits?.Target;

    public SceneTransition Transition => Exits.Transition;

    // The entry transition slides the start view in once the overlay has gone.
    private void StartEntry()
    {
        _exits = new MenuExits(this, SceneTransition.Capture(this, TransitionKind.Menu));
        _exits.Transition.StartEntry(() =>
        {
            showAll();
            AskNameIfNew();
        });
    }

    public void startGame_1() => Exits.ToFirstScene(1);
    public void startGame_3() => Exits.ToFirstScene(3);
    public void startBullit() => Exits.ToFirstScene(3);
    public void startGame_4() => Exits.ToFirstScene(4);

    /// <summary>The versus shootout, from the versus choice on game 3's card.</summary>
    public void StartShootoutVersus() => Exits.To(SceneNames.ShootoutVersus);

    /// <summary>The versus fight, from the versus choice on game 4's card (shown once the fight is bought).</summary>
    public void StartFightVersus() => Exits.To(SceneNames.FightVersus);

    /// <summary>The practice rink.</summary>
    public void StartPractice() => Exits.To(SceneNames.Practice);

    /// <summary>The three-dimensional start screen.</summary>
    public void OpenArena() => Exits.To(ArenaScene);

    /// <summary>"buttonNextLvls": the leaderboard.</summary>
    public void OpenNextLvls() => Exits.To(NextLvlsScene);

    /// <summary>The tutorial again, through the exit transition.</summary>
    public void OpenTutorial() => Exits.To(SceneNames.Tutorial);

    /// <summary>The start view's card: the game played last in this run, in one step.</summary>
    public void PlayLastGame()
    {
        if (LastPlayed.For(Scene.Engine).Scene is { } scene) Exits.To(scene);
    }

    /// <summary>Ends the run: the host leaves its loop as for the window's close button.</summary>
    public void Quit() => Services.Window.RequestClose();

    /// <summary>A back press with no back button on screen (the start view): Escape quits; Backspace and the pad's east button do not, so a run of back presses cannot end the game by accident.</summary>
    public void BackPressedInStartView()
    {
        if (Input.IsKeyDown(Sleetfold.Engine.Input.Key.Escape)) Quit();
    }

    /// <summary>The shooting grid's bonus tile: the apple level.</summary>
    public void LoadAppleLevel() => Exits.To(SceneNames.ShootingAppleLevel);

    public void loadLvl_1() => Exits.ToShootingLevel(1);
    public void loadLvl_2() => Exits.ToShootingLevel(2);
    public void loadLvl_3() => Exits.ToShootingLevel(3);
    public void loadLvl_4() => Exits.ToShootingLevel(4);
    public void loadLvl_5() => Exits.ToShootingLevel(5);
    public void loadLvl_6() => Exits.ToShootingLevel(6);
    public void loadLvl_7() => Exits.ToShootingLevel(7);
    public void loadLvl_8() => Exits.ToShootingLevel(8);
    public void loadLvl_9() => Exits.ToShootingLevel(9);
    public void loadLvlGoal_1() => Exits.ToGoalLevel(1);
    public void loadLvlGoal_2() => Exits.ToGoalLevel(2);
    public void loadLvlGoal_3() => Exits.ToGoalLevel(3);
    public void loadLvlGoal_4() => Exits.ToGoalLevel(4);
    public void loadLvlGoal_5() => Exits.ToGoalLevel(5);
    public void loadLvlGoal_6() => Exits.ToGoalLevel(6);
    public void loadLvlGoal_7() => Exits.ToGoalLevel(7);
    public void loadLvlGoal_8() => Exits.ToGoalLevel(8);
    public void loadLvlGoal_9() => Exits.ToGoalLevel(9);

    /// <summary>This app's store page; where nothing on the machine can open it, the notice says so.</summary>
    public void wMarket() => OpenStorePage(StoreLinks.ThisApp);

    /// <summary>The maker's other app's store page.</summary>
    public void goToVorudMarket() => OpenStorePage(StoreLinks.OtherApp);

    /// <summary>Opens a store page; when neither address was taken the notice says so (unless the menu has gone meanwhile).</summary>
    public void OpenStorePage(string packageId) => (_storePages ??= new StorePages(this)).Open(packageId);
}
