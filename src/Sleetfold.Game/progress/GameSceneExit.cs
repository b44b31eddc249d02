using System.Collections;
using Sleetfold.Engine.Routines;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Game.Progress;

/// <summary>
/// How a game scene's controller leaves (the HUD, or a scene's own UI in its place): each exit counts once in
/// "/adcount", shows the interstitial the advert component on "Camera" prepared when the count is a fourth one,
/// and then runs the game-scene exit transition (music out, overlay up, the load half a second later). The
/// controller captures it in its start-up, which also captures the overlay for the entry transition.
/// </summary>
public sealed class GameSceneExit
{
    private readonly Component _owner;
    private readonly ProgressStore _store;

    private GameSceneExit(Component owner, ProgressStore store)
    {
        _owner = owner;
        _store = store;
        Transition = SceneTransition.Capture(owner, TransitionKind.GameScene);
        Transition.ExitHook = RequestAd;
    }

    public static GameSceneExit Capture(Component owner, ProgressStore store) => new(owner, store);

    /// <summary>The overlay and music transitions of the scene.</summary>
    public SceneTransition Transition { get; }

    /// <summary>The scene the running exit will load, or null before any exit.</summary>
    public string? ExitTarget { get; private set; }

    /// <summary>Adds 1 to "/adcount" and returns the new count.</summary>
    public int SaveSceneCount() => _store.SaveSceneCount();

    /// <summary>Counts the exit and shows the interstitial on a fourth one, if this scene prepared one and it has loaded.</summary>
    public void RequestAd()
    {
        if (AdPacing.ShowsInterstitial(SaveSceneCount()))
            _owner.Find(SharedNames.Camera)?.GetComponent<ShowAd>()?.ShowInterstitial();
    }

    /// <summary>The exit transition to a scene, as a routine for the owner to start.</summary>
    public IEnumerator ExitC(string scene)
    {
        ExitTarget = scene;
        return Transition.ExitC(scene);
    }

    /// <summary>
    /// Starts the exit transition to a scene; the caller goes on at once. A scene this build does not have (the
    /// development scenes run without the menu and the games to come) plays the active scene again instead.
    /// </summary>
    public Routine LeaveFor(string scene) =>
        _owner.StartRoutine(ExitC(_owner.Scene.Engine.Catalogue.Contains(scene) ? scene : _owner.Scene.Name));
}
