using System.Collections;
using System.Numerics;
using Sleetfold.Engine.Audio;
using Sleetfold.Engine.Routines;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Game.Progress;

/// <summary>
/// The overlay and music transitions of one scene controller. The overlay "LoadLevel_1" covers the
/// screen at its full scale and is hidden at scale zero; it never moves or fades. The routines belong
/// to the owning controller (started through it) and end with its scene.
/// </summary>
public sealed class SceneTransition
{
    public const float ReferenceWidth = 1920f;
    public const float ReferenceHeight = 1080f;

    /// <summary>Music volume the fade-in stops at.</summary>
    public const float MusicVolume = 0.5f;
    public const float VolumeStep = 0.1f;

    /// <summary>Seconds between two volume steps.</summary>
    public const float VolumeStepInterval = 0.1f;

    // Volumes are float sums of 0.1 steps: a hair from the end counts as the end.
    private const float VolumeTolerance = 1e-4f;

    private static readonly Wait StepWait = Wait.Seconds(VolumeStepInterval);
    private static readonly Wait MenuExitWait = Wait.Seconds(1f);
    private static readonly Wait GameExitWait = Wait.Seconds(0.5f);
    private static readonly Wait MenuEntryWait = Wait.Seconds(2f);
    private static readonly Wait GameEntryWait = Wait.Seconds(1f);

    private readonly Component _owner;

    private SceneTransition(Component owner, TransitionKind kind, GameObject overlay, Vector3 startRaw, Vector3 targetScale)
    {
        _owner = owner;
        Kind = kind;
        SlideObject = overlay;
        StartRaw = startRaw;
        TargetScale = targetScale;
    }

    public TransitionKind Kind { get; }

    /// <summary>The overlay object "LoadLevel_1".</summary>
    public GameObject SlideObject { get; }
    public Transform SlideObjectTransform => SlideObject.Transform;

    /// <summary>Where the overlay stands: the screen centre for the menus, else where the scene put it.</summary>
    public Vector3 StartRaw { get; }

    /// <summary>The overlay's full scale, captured at scene start.</summary>
    public Vector3 TargetScale { get; }

    /// <summary>True while a transition of the menus runs.</summary>
    public bool BlockButton { get; set; }

    /// <summary>Runs first in a game-scene exit: advert pacing counts the exit here and may show an interstitial.</summary>
    public Action? ExitHook { get; set; }

    public bool IsOverlayShown => SlideObjectTransform.LocalScale == TargetScale;
    public bool IsOverlayHidden => SlideObjectTransform.LocalScale == Vector3.Zero;

    /// <summary>
    /// Finds the overlay and captures its place and full scale as the controller kind wants; call it
    /// in the controller's start-up, before any slide or transition.
    /// </summary>
    public static SceneTransition Capture(Component owner, TransitionKind kind)
    {
        GameObject overlay = owner.FindRequired(SharedNames.Overlay);
        Transform t = overlay.Transform;
        Scene scene = owner.Scene;
        Vector3 scale = t.LocalScale;
        if (kind is TransitionKind.Tutorial or TransitionKind.OrbitMenu)
            scale = new Vector3(scale.X * scene.ScreenWidth / ReferenceWidth, scale.Y * scene.ScreenHeight / ReferenceHeight, 0f);
        Vector3 place = t.Position;
        if (kind != TransitionKind.GameScene)
        {
            place = ScreenPositions.Centre(scene);
            t.Position = place;
        }
        return new SceneTransition(owner, kind, overlay, place, scale);
    }

    public void ShowOverlay() => SlideObjectTransform.LocalScale = TargetScale;

    public void HideOverlay() => SlideObjectTransform.LocalScale = Vector3.Zero;

    /// <summary>Starts the exit transition to a scene; the caller goes on at once.</summary>
    public Routine StartExit(string scene) => _owner.StartRoutine(ExitC(scene));

    /// <summary>Starts the entry transition; <paramref name="afterHide"/> runs once the overlay is hidden.</summary>
    public Routine StartEntry(Action? afterHide = null) => _owner.StartRoutine(EntryC(afterHide));

    /// <summary>The exit transition of this controller kind, ending with the load of the scene.</summary>
    public IEnumerator ExitC(string scene)
    {
        switch (Kind)
        {
            case TransitionKind.GameScene:
                ExitHook?.Invoke();
                _owner.StartRoutine(DecreaseVolumeC());
                _owner.Time.TimeScale = 1f;
                ShowOverlay();
                yield return GameExitWait;
                _owner.Scene.LoadScene(scene);
                break;
            default:
                if (Kind != TransitionKind.OrbitMenu) _owner.StartRoutine(DecreaseVolumeC());
                BlockButton = true;
                ShowOverlay();
                yield return MenuExitWait;
                _owner.Scene.LoadScene(scene);
                BlockButton = false;
                break;
        }
    }

    /// <summary>The entry transition of this controller kind: the overlay covers the screen, then uncovers it.</summary>
    public IEnumerator EntryC(Action? afterHide = null)
    {
        switch (Kind)
        {
            case TransitionKind.GameScene:
                _owner.StartRoutine(IncreaseVolumeC());
                ShowOverlay();
                _owner.Time.TimeScale = 1f;
                yield return GameEntryWait;
                HideOverlay();
                break;
            default:
                if (Kind != TransitionKind.OrbitMenu) _owner.StartRoutine(IncreaseVolumeC());
                BlockButton = true;
                ShowOverlay();
                yield return MenuEntryWait;
                HideOverlay();
                BlockButton = false;
                break;
        }
        afterHide?.Invoke();
    }

    /// <summary>Lowers the music on "Camera" by 0.1 at once and every 0.1 s until silent.</summary>
    public IEnumerator DecreaseVolumeC()
    {
        AudioSource? music = FindMusic();
        if (music is null) yield break;
        while (music.Volume > 0f)
        {
            float v = music.Volume - VolumeStep;
            music.Volume = v < VolumeTolerance ? 0f : v;
            yield return StepWait;
        }
    }

    /// <summary>Raises the music on "Camera" by 0.1 at once and every 0.1 s until it reaches 0.5.</summary>
    public IEnumerator IncreaseVolumeC()
    {
        AudioSource? music = FindMusic();
        if (music is null) yield break;
        while (music.Volume < MusicVolume - VolumeTolerance)
        {
            music.Volume += VolumeStep;
            yield return StepWait;
        }
    }

    private AudioSource? FindMusic() => _owner.Find(SharedNames.Camera)?.GetComponent<AudioSource>();
}
