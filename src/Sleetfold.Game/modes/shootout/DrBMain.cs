using System.Numerics;
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Audio;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Progress;
using Sleetfold.Game.Skater;

namespace Sleetfold.Game.Modes.Shootout;

/// <summary>
/// The player's skater of the shootout, on the stick "hockeystick". The stick glides in toward the goal from a
/// push at the start and weaves left and right, swinging over the puck from one carry side to the other; the body,
/// the puck and the foot and hand targets follow it. Once the shot phase begins (the camera button, on the rig
/// <see cref="IkBMain"/>) the stick squares to the goal and one swipe aims and fires the shot: a tap goes straight at
/// the goal, an upward drag lifts it, a sideways one moves it across. After the shot the after-shot camera phases
/// run, and the round end shows the winner or loser figure.
/// Split by concern: set-up here, then the weave and skating in, the stick switch, the shot, the round end.
/// </summary>
public sealed partial class DrBMain : Component, IStickBody
{
    /// <summary>Steps per phase of a stick switch.</summary>
    public const int SwitchStepsPerPhase = 3;

    public static readonly Vector3 STATIC_STICK_UP = new(0f, 0.088f, 0f);
    public static readonly Vector3 STATIC_STICK_DOWN = new(0f, -0.088f, 0f);
    public static readonly Vector3 STATIC_STICK_ROTATE_RIGHT = new(0f, 7.67f, -32.748f);
    public static readonly Vector3 STATIC_STICK_ROTATE_DOWN = new(0f, 0.8f, 0f);
    public static readonly Vector3 STATIC_PUCK_ANIME = new(0f, 0.34f, 0f);

    /// <summary>The push that starts the glide toward the goal (a velocity change, metres per second).</summary>
    public static readonly Vector3 StartPush = new(-10f, 0f, 0f);

    // Settings and state other components read or write.

    /// <summary>Carry side: true for the left carry (the start), false for the right.</summary>
    public bool leftByPuck = true;

    /// <summary>A stick switch is running.</summary>
    public bool anime;

    /// <summary>Length of the weave cycle in physics steps; 0 until the first step starts a cycle.</summary>
    public float M;

    /// <summary>The puck no longer follows the stick and the stick no longer turns to the goal.</summary>
    public bool stopAttachToStick;

    /// <summary>While true the per-frame step does nothing.</summary>
    public bool blockInput;

    public Vector3 LHPositionLeft = new(0.287f, 0.222f, -0.884f);
    public Vector3 LHPositionRight = new(0.163f, 0.312f, -0.761f);
    public Vector3 RHPositionLeft = new(0.066f, -0.057f, 0.232f);
    public Vector3 RHPositionRight = new(0.113f, -0.08f, 0.22f);

    /// <summary>The trailing foot's offsets from the leading one, in the left and the right carry.</summary>
    public Vector3 footOffset_1 = new(0.05f, 0f, -0.5f), footOffset_2 = new(-0.05f, 0f, -0.5f);

    /// <summary>The leading foot's offset ahead of or behind the body (metres).</summary>
    public float offsetForboots = 0.15f;
    public Vector3 RFDelta, LFDelta;

    /// <summary>The body's lag behind the stick along z (metres).</summary>
    public float lerpDistanceRun = 0.1f;

    /// <summary>The lateral weave step before its cap (metres per physics step).</summary>
    public float A = 0.1f;

    /// <summary>The stance height of the shot phase; the stance bob alternates it with 0.9.</summary>
    public float D = 0.8f;

    /// <summary>The stick's rigid body.</summary>
    public Rigidbody mainBodyRigidBody { get; private set; } = null!;

    /// <summary>The body's standing height as the rigs keep it; this skater's heights are its own constants.</summary>
    public float tposeStartY { get; set; }

    private readonly int _count = SwitchStepsPerPhase;
    private StaticValues _sv = null!;
    private UIControl _uicontrol = null!;
    private IkBMain _ik = null!;
    private IRoundState _puckState = null!;
    private MatchRecord _record = null!;
    private Transform _stick = null!;
    private Transform _body = null!;
    private SkinnedMeshGroup? _bodyMeshes;
    private Transform _puck = null!;
    private Rigidbody _puckBody = null!;
    private Collider _puckCollider = null!;
    private Transform _pt = null!;
    private Transform _pto = null!;
    private Transform _goal = null!;
    private Transform _rf = null!, _lf = null!, _lh = null!, _rh = null!;
    private GameObject _winner = null!, _loser = null!;
    private AudioSource _shotSound = null!;
    private Vector3 _tposeDelta;

    /// <summary>The body's offset from the stick, measured at creation.</summary>
    public Vector3 tposeDelta => _tposeDelta;

    /// <summary>This step's weave offset.</summary>
    public Vector2 currentSwipe => _currentSwipe;

    public float S => _s;

    protected override void Awake()
    {
        _stick = Transform;
        mainBodyRigidBody = GetComponent<Rigidbody>() ?? throw new InvalidOperationException($"'{Name}' has no rigid body.");
        _body = FindRequired(SharedNames.Body).Transform;
        _bodyMeshes = _body.GameObject.GetComponent<SkinnedMeshGroup>();
        _ik = _body.GameObject.GetComponent<IkBMain>() ?? throw new InvalidOperationException($"'{SharedNames.Body}' has no {nameof(IkBMain)}.");
        GameObject puck = FindRequired(SharedNames.Puck);
        _puck = puck.Transform;
        _puckBody = puck.GetComponent<Rigidbody>() ?? throw new InvalidOperationException($"'{SharedNames.Puck}' has no rigid body.");
        // The puck's first collider is its shot collider, as the CPU shooters' release takes it too.
        _puckCollider = puck.GetComponent<Collider>() ?? throw new InvalidOperationException($"'{SharedNames.Puck}' has no collider.");
        _puckState = RigParts.RoundOf(this);
        _pt = FindRequired(ShootoutNames.PuckAnchor).Transform;
        _pto = FindRequired(ShootoutNames.FacingPoint).Transform;
        _goal = FindRequired(SharedNames.Goal).Transform;
        _rf = FindRequired(SharedNames.RightFoot).Transform;
        _lf = FindRequired(SharedNames.LeftFoot).Transform;
        _lh = FindRequired(SharedNames.LeftHand).Transform;
        _rh = FindRequired(SharedNames.RightHand).Transform;
        _shotSound = ShotSoundOn(FindRequired(SharedNames.Camera));
        _winner = FindRequired(ShootoutNames.Winner);
        _loser = FindRequired(ShootoutNames.Loser);
        _winner.SetActive(false);
        _loser.SetActive(false);
        _uicontrol = FindRequired(SharedNames.HudObject).GetComponent<UIControl>()
            ?? throw new InvalidOperationException($"'{SharedNames.HudObject}' has no {nameof(UIControl)}.");
        _sv = StaticValues.Of(this);
        UIText? score = FindRequired(SharedNames.ScoreMain).GetComponentInChildren<UIText>();
        _record = new MatchRecord(ProgressStore.For(Services), score);

        _tposeDelta = _stick.LocalPosition - _body.Position + new Vector3(0.15f, 0f, 0f);
        mainBodyRigidBody.AddForce(StartPush, ForceMode.VelocityChange);
        refreshValues();
    }

    protected override void OnEnable() => _switchRunner = StartRoutine(SwitchRunner());

    // The camera's first sound source is the scene's music; the shot sound is the one after it.
    private static AudioSource ShotSoundOn(GameObject camera)
    {
        AudioSource? music = null;
        foreach (Component c in camera.Components)
        {
            if (c is not AudioSource source) continue;
            if (music is null) music = source;
            else return source;
        }
        throw new InvalidOperationException($"'{camera.Name}' needs a second sound source, the shot sound, after its music.");
    }
}
