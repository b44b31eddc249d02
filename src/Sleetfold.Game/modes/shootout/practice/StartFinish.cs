using System.Collections;
using System.Numerics;
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Audio;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Routines;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Modes.Shootout.Practice;

/// <summary>
/// The finish line of the practice run, on an object with a solid box collider. At creation it parks the two side
/// panels and the shot button off screen. The first collision (the practice body skating into it) starts the
/// slowed shot once: the line's collider goes, the camera turns toward the goal, the arrow shows and the skater
/// and the puck wind up; 0.93 s in, everything slows (the glide, the skating sound, the skater, the puck, the
/// camera's sway stops) and from 1 s the panels and the button slide in. <see cref="shot"/> (the button) swings
/// the stick and, 2.5 s later, sends the puck off toward the arrow as a free body. The panels, the slow-down and
/// the release are its collaborators' jobs.
/// </summary>
public sealed class StartFinish : Component
{
    /// <summary>True while the camera turns toward the goal.</summary>
    public bool pora;

    /// <summary>The surface the released puck gets (scene content; null is the default material).</summary>
    public PhysicsMaterial? PuckMaterial { get; set; }

    /// <summary>How far off screen the panels and the button wait (pixels).</summary>
    public const float Parked = 100f;

    /// <summary>The slide in: 50 steps of 10 % of the remaining way, 0.001 s (at least a frame) apart.</summary>
    public const int SlideSteps = 50;
    public const float SlideShare = 0.1f;

    /// <summary>The slowed shot's speeds: the glide (metres a frame), the sound's pitch, the skater's and the puck's animation.</summary>
    public const float SlowGlide = 0.005f;
    public const float SlowPitch = 0.2f;
    public const float SlowSkater = 0.05f;
    public const float SlowPuck = 0.5f;

    /// <summary>The camera's turn: a share of 0.5 × frame time a frame, toward the look along "Goal2" − this offset.</summary>
    public const float CameraTurnRate = 0.5f;
    public static readonly Vector3 CameraAimOffset = new(20f, 10f, 0f);

    /// <summary>The continuous force of the shot (newtons over one physics step), toward the arrow.</summary>
    public const float ShotForce = 1500f;

    private static readonly Wait WindUpDelay = Wait.Seconds(0.1f);
    private static readonly Wait SlowDownDelay = Wait.Seconds(0.83f);
    private static readonly Wait ReleaseDelay = Wait.Seconds(2.5f);

    private ShotPanels _panels = null!;
    private ShotSlowdown _slowdown = null!;
    private PuckRelease _release = null!;
    private Animator _puckAnimator = null!;
    private GameObject _arrow = null!;
    private Animator _staff = null!;
    private Transform _goal = null!;
    private Transform _camera = null!;
    private bool _crossed;

    /// <summary>True once the line has been crossed (its first collision).</summary>
    public bool Crossed => _crossed;

    protected override void Awake()
    {
        // Looked up in this order, so a scene short of parts names the first one missing.
        Transform sliderLeft = FindRequired(PracticeNames.SliderLeft).Transform;
        Transform sliderRight = FindRequired(PracticeNames.SliderRight).Transform;
        Transform shotUi = FindRequired(PracticeNames.ShotUi).Transform;
        GameObject puck = FindRequired(SharedNames.Puck);
        _puckAnimator = Required<Animator>(puck);
        _arrow = FindRequired(PracticeNames.Arrow);
        _staff = Required<Animator>(FindRequired(PracticeNames.Staff));
        _goal = FindRequired(SharedNames.Goal).Transform;
        GameObject body = FindRequired(PracticeNames.MainBody);
        MainDance dance = Required<MainDance>(body);
        BoxCollider bodyCollider = Required<BoxCollider>(body);
        AudioSource? bodySound = body.GetComponent<AudioSource>();
        GameObject camera = FindRequired(PracticeNames.MainCamera);
        _camera = camera.Transform;

        _panels = new ShotPanels(sliderLeft, sliderRight, shotUi);
        _slowdown = new ShotSlowdown(dance, bodySound, _staff, _puckAnimator, camera.GetComponent<KeyframeAnimation>());
        _release = new PuckRelease(puck, _puckAnimator, _arrow, bodyCollider);
        _panels.Park(Scene.ScreenWidth, Scene.ScreenHeight);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (_crossed) return;
        _crossed = true;
        StartRoutine(_panels.SlideIn(Scene));
        if (GetComponent<BoxCollider>() is { } own) own.Enabled = false;
        StartRoutine(WindUpC());
    }

    protected override void LateUpdate()
    {
        if (!pora) return;
        Quaternion aim = Rotation.LookRotation(_goal.Position - CameraAimOffset);
        _camera.Rotation = Rotation.Slerp(_camera.Rotation, aim, CameraTurnRate * Time.DeltaTime);
    }

    /// <summary>The shot button: swings the stick, then, 2.5 s later, lets the puck go once.</summary>
    public void shot()
    {
        _staff.SetBool(PracticeNames.Shot, true);
        _puckAnimator.SetBool(PracticeNames.Shot, true);
        StartRoutine(ReleaseC());
    }

    private IEnumerator WindUpC()
    {
        yield return WindUpDelay;
        pora = true;
        if (GetComponent<BoxCollider>() is { } own) Scene.Destroy(own);
        _arrow.SetActive(true);
        _staff.SetBool(PracticeNames.PreShot, true);
        _puckAnimator.SetBool(PracticeNames.PreShot, true);

        yield return SlowDownDelay;
        _slowdown.Begin();
    }

    private IEnumerator ReleaseC()
    {
        yield return ReleaseDelay;
        _release.Release(PuckMaterial);
    }

    private T Required<T>(GameObject go) where T : class =>
        go.GetComponent<T>() ?? throw new InvalidOperationException($"'{go.Name}' has no {typeof(T).Name} (needed by {nameof(StartFinish)}).");
}
