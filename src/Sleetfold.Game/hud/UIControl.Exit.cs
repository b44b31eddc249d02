using System.Collections;
using System.Numerics;
using Sleetfold.Engine.Routines;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Hud;

/// <summary>Entering and leaving the scene: the transitions, advert pacing and the next scene.</summary>
public sealed partial class UIControl
{
    private GameSceneExit _exit = null!;

    /// <summary>The full scale of the overlay "LoadLevel_1".</summary>
    public Vector3 targetScale => _exit.Transition.TargetScale;

    /// <summary>The entry transition: music in, overlay up 1 s, then the aiming arrow's intro in the shooting layout.</summary>
    public IEnumerator hideRawSimpleC() => _exit.Transition.EntryC(AfterEntry);

    /// <summary>The exit transition to a scene: counts the exit for adverts, fades the music, covers the screen, loads 0.5 s later.</summary>
    public IEnumerator showRawSimpleC(string scene) => _exit.ExitC(scene);

    public IEnumerator decreaseVolumeC() => _exit.Transition.DecreaseVolumeC();

    public IEnumerator increaseVolumeC() => _exit.Transition.IncreaseVolumeC();

    /// <summary>The scene the running exit will load, or null before any exit.</summary>
    public string? ExitTarget => _exit.ExitTarget;

    /// <summary>
    /// Starts the exit transition to a scene; the caller goes on at once. A scene this build does not have (the
    /// development scenes run without the menu) plays the active scene again instead.
    /// </summary>
    public Routine LeaveFor(string scene) => _exit.LeaveFor(scene);

    public void goToMenu() => LeaveFor(SceneNames.Menu);

    void IGameSceneExit.LeaveForMenu() => goToMenu();

    /// <summary>The next shooting level, or the menu after the last.</summary>
    public void nextLevel() => LeaveFor(SceneRoutes.NextLevel(Scene.Name, SceneNames.ShootingLevelPrefix));

    /// <summary>The next goal-only level, or the menu after the last.</summary>
    public void nextLevelGoal() => LeaveFor(SceneRoutes.NextLevel(Scene.Name, SceneNames.GoalOnlyLevelPrefix));

    /// <summary>The goal-only level numbered one higher, without the last-level test; nothing in a scene that is no level.</summary>
    public void loadNextGoalLvl()
    {
        if (SceneRoutes.LevelAfter(Scene.Name, SceneNames.GoalOnlyLevelPrefix) is { } next) LeaveFor(next);
    }

    /// <summary>Plays the active scene again.</summary>
    public void tryAgainGoal() => LeaveFor(Scene.Name);

    /// <summary>Alternates the two shootout scenes; any other scene is played again.</summary>
    public void changeScene() => LeaveFor(SceneRoutes.ChangeSceneTarget(Scene.Name));

    /// <summary>Counts the exit and shows an interstitial on every fourth.</summary>
    public void requestAd() => _exit.RequestAd();

    /// <summary>Adds 1 to "/adcount" and returns the new count.</summary>
    public int saveSceneCount() => _exit.SaveSceneCount();

    private void AttachExit(GameSceneExit exit) => _exit = exit;

    private void AfterEntry()
    {
        if (!dribling) rotateArrow?.positionChange();
    }
}
