using System.Numerics;
using Sleetfold.Engine.Audio;
using Sleetfold.Engine.Input;
using Sleetfold.Engine.Platform;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.Time;
using Sleetfold.Engine.UI;

namespace Sleetfold.Engine;

/// <summary>
/// Runs frames of the active scene. One frame, in order:
/// <list type="number">
/// <item>a queued scene load, then work posted to the game thread;</item>
/// <item>start hooks of components that have not started;</item>
/// <item>physics steps from accumulated scaled time (each: physics-step hooks, simulation and its contact and trigger hooks, routines waiting for the step);</item>
/// <item>input: raw events folded into this frame's state, pointer events to UI widgets, then the keyboard and gamepad focus;</item>
/// <item>update hooks, then routines waiting for the next frame or for time;</item>
/// <item>animation with the IK pass;</item>
/// <item>late hooks;</item>
/// <item>drawing (by the backend, through <see cref="IFrameRenderer"/>: the game scene, then any overlay on top, then the notices);</item>
/// <item>routines waiting for the end of the frame, then deferred destruction.</item>
/// </list>
/// </summary>
public sealed class GameEngine : ISceneHost
{
    private readonly SceneCatalogue _catalogue;
    private string? _pendingScene;
    private bool _closeOverlay;
    private int _mixVersion;

    public GameEngine(SceneCatalogue catalogue, Services services, Func<Vector2> screenSize)
    {
        _catalogue = catalogue;
        Services = services;
        ScreenSizeProvider = screenSize;
    }

    public GameTime Time { get; } = new();
    public InputState Input { get; } = new();
    public Services Services { get; }
    public SceneCatalogue Catalogue => _catalogue;
    /// <summary>The window's (or the headless screen's) size in pixels, read at each scene load.</summary>
    public Func<Vector2> ScreenSizeProvider { get; set; }

    /// <summary>The shapes a scene's canvas may take; a window outside them gets a canvas cut to fit.</summary>
    public CanvasShape CanvasShape { get; set; } = CanvasShape.Any;

    /// <summary>The canvas a scene loaded now would lay its widgets out on.</summary>
    public Vector2 CanvasSize => CanvasShape.Fit(ScreenSizeProvider());
    public IFrameRenderer? Renderer { get; set; }

    /// <summary>Told the end of each part of a frame; null in the game.</summary>
    public IFrameProbe? Probe { get; set; }

    public Scene? ActiveScene { get; private set; }
    public string ActiveSceneName => ActiveScene?.Name ?? "";

    /// <summary>Raised after a scene has been built and woken, with its name.</summary>
    public event Action<Scene>? SceneLoaded;

    /// <summary>Queues a scene load; it replaces the active scene at the start of the next frame.</summary>
    public void LoadScene(string name)
    {
        if (!_catalogue.Contains(name)) throw new KeyNotFoundException($"No scene named '{name}'.");
        _pendingScene = name;
    }

    /// <summary>Loads a scene at once (outside a frame): for start-up and tools.</summary>
    public Scene LoadSceneNow(string name)
    {
        Scene scene = Replace(name, _catalogue.Get(name));
        SceneLoaded?.Invoke(scene);
        return scene;
    }

    /// <summary>
    /// Puts up a scene of no catalogue (the start's loading cover) at once, to be drawn while the first scene is
    /// built; the next load replaces it. It is no load of the game: <see cref="SceneLoaded"/> is not raised.
    /// </summary>
    public Scene ShowCover(string name, Action<Scene> build) => Replace(name, build);

    private Scene Replace(string name, Action<Scene> build)
    {
        _pendingScene = null;
        ActiveScene?.Unload();
        Input.ReleaseAll();
        var scene = new Scene(name, this, CanvasSize);
        ActiveScene = scene;
        build(scene);
        scene.FinishBuild();
        return scene;
    }

    /// <summary>
    /// A modal scene over the game (a full-screen advert): while one is open the game scene is frozen,
    /// its clock stands still, input goes to the overlay, and queued scene loads wait.
    /// </summary>
    public Scene? Overlay { get; private set; }

    /// <summary>Opens a modal overlay built fresh at the current screen size, replacing any open one.</summary>
    public Scene OpenOverlay(string name, Action<Scene> build)
    {
        Overlay?.Unload();
        Input.ReleaseAll();
        var overlay = new Scene(name, this, CanvasSize);
        Overlay = overlay;
        build(overlay);
        overlay.FinishBuild();
        return overlay;
    }

    /// <summary>Closes the overlay at the end of the current frame; the game scene goes on from where it stood.</summary>
    public void CloseOverlay() => _closeOverlay = true;

    /// <summary>Runs one frame that lasted <paramref name="realDelta"/> seconds of real time.</summary>
    public void Tick(float realDelta)
    {
        if (_pendingScene is not null && Overlay is null) LoadSceneNow(_pendingScene);
        Services.MainThread.Drain();
        FollowMix();
        Scene? scene = Overlay ?? ActiveScene;
        if (scene is null) return;

        Time.BeginFrame(realDelta, frozen: Overlay is not null);
        Services.Notices.Advance(Time.UnscaledDeltaTime);
        scene.RunStarts();
        Probe?.PhaseEnded(FramePhase.Load);

        int steps = 0;
        float step = Time.FixedDeltaTime;
        while (Time.Accumulator >= step && steps < Time.MaxStepsPerFrame && !scene.IsUnloaded)
        {
            Time.InFixedStep = true;
            scene.RunFixedStep(step);
            Time.InFixedStep = false;
            Time.Accumulator -= step;
            steps++;
        }
        if (steps == Time.MaxStepsPerFrame && Time.Accumulator >= step) Time.Accumulator = 0f;
        Probe?.PhaseEnded(FramePhase.Physics);

        Input.BeginFrame();
        scene.GetSystem<UIEventSystem>()?.Process(Input);
        scene.GetSystem<UIFocus>()?.Process(Input, Time.UnscaledDeltaTime);
        Probe?.PhaseEnded(FramePhase.Ui);
        scene.RunStarts();
        scene.RunUpdate();
        Probe?.PhaseEnded(FramePhase.Update);
        scene.RunAnimate(Time.FrameDeltaTime);
        Probe?.PhaseEnded(FramePhase.Animation);
        scene.RunLateUpdate();
        Services.Audio.Update();
        Probe?.PhaseEnded(FramePhase.Late);
        if (ActiveScene is not null) Renderer?.Render(ActiveScene);
        Probe?.PhaseEnded(FramePhase.Render);
        scene.RunEndOfFrame();

        if (_closeOverlay)
        {
            _closeOverlay = false;
            Overlay?.Unload();
            Overlay = null;
            Input.ReleaseAll();
        }
        Probe?.PhaseEnded(FramePhase.EndOfFrame);
    }

    // A volume set or a mute, even while the game scene stands frozen under an overlay, is heard at once; a
    // minimised window is silent.
    private void FollowMix()
    {
        Services.Mix.Muted = Services.Window.IsMinimised;
        if (Services.Mix.Version == _mixVersion) return;
        _mixVersion = Services.Mix.Version;
        if (ActiveScene is not null) AudioServices.FollowMix(ActiveScene);
        if (Overlay is not null) AudioServices.FollowMix(Overlay);
    }

    /// <summary>Ends the active scene (at shutdown).</summary>
    public void Shutdown()
    {
        ActiveScene?.Unload();
        ActiveScene = null;
    }
}

/// <summary>Draws a scene at the drawing point of the frame.</summary>
public interface IFrameRenderer
{
    void Render(Scene scene);
}
