using System.Collections;
using System.Numerics;
using Sleetfold.Engine.Audio;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Routines;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Progress;
using Sleetfold.Game.Skater;

namespace Sleetfold.Game.Modes.Shootout;

/// <summary>
/// The player's skater of the shootout, on the stick "hockeystick". The stick glides in toward the goal from a
/// push at the start and weaves left and right (<see cref="ShootoutWeave"/>), swinging over the puck from one carry
/// side to the other (<see cref="StickSwitch"/>); the body, the puck and the foot and hand targets follow it
/// (<see cref="SkaterFollow"/>). Once the shot phase begins (the camera button, on the rig <see cref="IkBMain"/>)
/// the stick squares to the goal and one swipe aims (<see cref="ShootoutAim"/>) and fires the shot
/// (<see cref="ShotRelease"/>). After the shot the after-shot camera phases run, and the round end shows the winner
/// or loser figure (<see cref="ResultFigures"/>) and keeps the match record (<see cref="MatchRecord"/>).
/// </summary>
public sealed class DrBMain : MatchRecordKeeper, IStickBody
{
    /// <summary>Steps per phase of a stick switch.</summary>
    public const int SwitchStepsPerPhase = 3;
    public const int GoalReward = 10;
    public const int ShortestCycle = ShootoutWeave.ShortestCycle, LongestCycle = ShootoutWeave.LongestCycle;
    public const float WeakShotVolume = ShotRelease.WeakShotVolume;

    /// <summary>Stance heights the stance bob alternates between, every second.</summary>
    public const float StanceLow = 0.8f, StanceHigh = 0.9f;

    public static readonly Vector3 STATIC_STICK_UP = StickSwitch.Up;
    public static readonly Vector3 STATIC_STICK_DOWN = StickSwitch.Down;
    public static readonly Vector3 STATIC_STICK_ROTATE_RIGHT = StickSwitch.TurnRight;
    public static readonly Vector3 STATIC_STICK_ROTATE_DOWN = StickSwitch.TurnDown;
    public static readonly Vector3 STATIC_PUCK_ANIME = new(0f, 0.34f, 0f);

    /// <summary>The push that starts the glide toward the goal (a velocity change, metres per second).</summary>
    public static readonly Vector3 StartPush = new(-10f, 0f, 0f);

    private static readonly Wait StanceBeat = Wait.Seconds(1f);

    private readonly StickSwitch _switch = new(SwitchStepsPerPhase);
    private readonly ShootoutWeave _weave = new();
    private readonly SkaterFollow _follow = new();
    private readonly ShootoutAim _aim = new();
    private readonly ShotRelease _release = new();
    private readonly ResultFigures _figures = new();
    private StaticValues _sv = null!;
    private UIButton? _cameraButton;
    private bool _shootHinted;
    private UIControl _uicontrol = null!;
    private IRoundState _puckState = null!;
    private MatchRecord _record = null!;
    private VersusShootout? _versus;

    /// <summary>Carry side: true for the left carry (the start), false for the right.</summary>
    public bool leftByPuck { get => _switch.LeftCarry; set => _switch.LeftCarry = value; }

    /// <summary>A stick switch is running.</summary>
    public bool anime => _switch.Running;

    /// <summary>Length of the weave cycle in physics steps; 0 until the first step starts a cycle.</summary>
    public float M { get => _weave.CycleLength; set => _weave.CycleLength = value; }

    /// <summary>The lateral weave step before its cap (metres per physics step).</summary>
    public float A { get => _weave.Step; set => _weave.Step = value; }

    public float countRun => _weave.Count;
    public float S => _weave.Stride;

    /// <summary>This step's weave offset.</summary>
    public Vector2 currentSwipe => _weave.Swipe;

    /// <summary>The puck no longer follows the stick and the stick no longer turns to the goal.</summary>
    public bool stopAttachToStick;

    /// <summary>A versus round: the shooter and the record are the run's <see cref="VersusMatch"/>'s, the round end its <see cref="VersusShootout"/>'s, and no coin is paid.</summary>
    public bool Versus;

    /// <summary>While true the per-frame step does nothing.</summary>
    public bool blockInput;

    /// <summary>The stance height of the shot phase; the stance bob alternates it with 0.9.</summary>
    public float D = StanceLow;

    public Vector3 LHPositionLeft { get => _follow.LeftHandLeft; set => _follow.LeftHandLeft = value; }
    public Vector3 LHPositionRight { get => _follow.LeftHandRight; set => _follow.LeftHandRight = value; }
    public Vector3 RHPositionLeft { get => _follow.RightHandLeft; set => _follow.RightHandLeft = value; }
    public Vector3 RHPositionRight { get => _follow.RightHandRight; set => _follow.RightHandRight = value; }

    /// <summary>The trailing foot's offsets from the leading one, in the left and the right carry.</summary>
    public Vector3 footOffset_1 { get => _follow.TrailLeft; set => _follow.TrailLeft = value; }
    public Vector3 footOffset_2 { get => _follow.TrailRight; set => _follow.TrailRight = value; }

    /// <summary>The leading foot's offset ahead of or behind the body (metres).</summary>
    public float offsetForboots { get => _follow.LeadAhead; set => _follow.LeadAhead = value; }
    public Vector3 RFDelta { get => _follow.RightLead; set => _follow.RightLead = value; }
    public Vector3 LFDelta { get => _follow.LeftLead; set => _follow.LeftLead = value; }

    /// <summary>The body's lag behind the stick along z (metres).</summary>
    public float lerpDistanceRun { get => _follow.Lag; set => _follow.Lag = value; }

    /// <summary>The body's offset from the stick, measured at creation.</summary>
    public Vector3 tposeDelta => _follow.BodyOffset;

    public bool isPress => _aim.Pressed;

    /// <summary>The whole drag of the aim so far, in screen fractions.</summary>
    public Vector2 dst => _aim.Drag;

    /// <summary>The stick's rigid body.</summary>
    public Rigidbody mainBodyRigidBody { get; private set; } = null!;

    /// <summary>The body's standing height as the rigs keep it; this skater's heights are its own constants.</summary>
    public float tposeStartY { get; set; }

    protected override void Awake()
    {
        Transform stick = Transform;
        mainBodyRigidBody = RequireComponent<Rigidbody>();
        Transform body = FindRequired(SharedNames.Body).Transform;
        IkBMain ik = FindRequired<IkBMain>(SharedNames.Body);
        GameObject puck = FindRequired(SharedNames.Puck);
        _puckState = RigParts.RoundOf(this);
        Transform anchor = FindRequired(ShootoutNames.PuckAnchor).Transform;
        Transform pto = FindRequired(ShootoutNames.FacingPoint).Transform;
        Transform goal = FindRequired(SharedNames.Goal).Transform;
        _follow.Attach(stick, body, pto, puck.Transform, anchor, goal,
            FindRequired(SharedNames.RightFoot).Transform, FindRequired(SharedNames.LeftFoot).Transform,
            FindRequired(SharedNames.LeftHand).Transform, FindRequired(SharedNames.RightHand).Transform);
        AudioSource shotSound = ShotSoundOn(FindRequired(SharedNames.Camera));
        _figures.Attach(GameObject, body, FindRequired(ShootoutNames.Winner), FindRequired(ShootoutNames.Loser));
        _uicontrol = FindRequired<UIControl>(SharedNames.HudObject);
        _cameraButton = Find(HudNames.CameraButton)?.GetComponent<UIButton>();
        _sv = StaticValues.Of(this);
        _release.Attach(this, _sv, ik, stick, goal, puck, shotSound);
        _aim.Attach(this, _sv, _puckState);
        _switch.Attach(this, stick, anchor: anchor, anchorShift: STATIC_PUCK_ANIME);
        UIText? score = FindRequired(SharedNames.ScoreMain).GetComponentInChildren<UIText>();
        if (Versus)
        {
            VersusMatch match = VersusMatch.Of(Services);
            _aim.Player = match.Shooter;
            _record = new MatchRecord(match, score);
            _versus = _uicontrol.GetComponent<VersusShootout>();
        }
        else _record = new MatchRecord(ProgressStore.For(Services), score);

        mainBodyRigidBody.AddForce(StartPush, ForceMode.VelocityChange);
        refreshValues();
    }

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

    /// <summary>The weave, each physics step of skating in; its halves start the switches.</summary>
    protected override void FixedUpdate()
    {
        if (_sv.shoot) return;
        if (_weave.Advance(Services.Random) is { } toRight && leftByPuck == toRight && !anime) BeginSwitch(toRight);
        _weave.Slide(Transform, Time.FixedDeltaTime);
    }

    protected override void Update()
    {
        if (blockInput) return;
        float dt = Time.FrameDeltaTime;
        if (!_sv.shoot)
        {
            _follow.SkateIn(leftByPuck, anime, _sv.delta.X, S, dt, Time.FixedDeltaTime);
            // Only the SHOOT button starts the shot phase: a swipe begun while skating in sets the button throbbing, so
            // the player sees what to press before the swipe can count.
            if (!_shootHinted && Input.PointerDown && !_uicontrol.pause && CameraButtonKeys.Reachable(Scene, _cameraButton)
                && !ShootoutAim.TakenByAControl(this, Input.PointerPressPosition))
            {
                _shootHinted = true;
                WidgetPulse.Start(_cameraButton!.GameObject, PulsePresets.ButtonLike);
            }
            return;
        }
        // The shot phase: the stick squares to the goal, switching to the carry side that faces it, and the swipe aims.
        _follow.Stance(D - S, dt);
        if (!stopAttachToStick)
        {
            bool right = _follow.GoalOnRight;
            if (!anime && leftByPuck == right) BeginSwitch(right);
            _follow.SquareToGoal(right, dt);
        }
        if (_aim.Update(_uicontrol.pause))
        {
            stopAttachToStick = true;
            shoot();
        }
    }

    /// <summary>
    /// Starts the switch from the left carry to the right: lift, turn and shift the anchor, turn back a little and
    /// lower. Nothing happens while paused, while the puck is stopped, in the right carry, or during a switch.
    /// </summary>
    public void anim2RightStick() => BeginSwitch(toRight: true);

    /// <summary>Starts the switch back to the left carry: the same moves undone in reverse order.</summary>
    public void anim2LeftStick() => BeginSwitch(toRight: false);

    private void BeginSwitch(bool toRight)
    {
        if (_uicontrol.pause || _puckState.stoping) return;
        _switch.Begin(toRight);
    }

    /// <summary>The real shot, fired by the release of the aim: at the goal, lifted and moved by the swipe.</summary>
    public void shoot() => _release.Shoot(_aim);

    /// <summary>The time-out shot of the countdown: a tenth of the line to the goal, the shot sound played quietly.</summary>
    public void shootBad() => _release.ShootWeak(_aim);

    /// <summary>The stance bob of the shot phase: every second the stance height changes, the first time at once.</summary>
    public IEnumerator danceTpose()
    {
        while (true)
        {
            D = D == StanceHigh ? StanceLow : StanceHigh;
            yield return StanceBeat;
        }
    }

    protected override MatchRecord Record => _record;

    /// <summary>
    /// The player's round end, called once by the rig when its after-shot views reach the skater: the round panel, then
    /// the winner figure (a goal: 10 coins and the player's goal counted) or the loser figure (a miss: the goal's
    /// conceded sound), the round advanced and the score shown again. This scene never ends the match.
    /// </summary>
    public void showEmotionPlayer()
    {
        if (_versus is not null)
        {
            ShowResultFigure();
            _versus.RoundOver(_sv.goal);
            return;
        }
        _uicontrol.enableNextRound();
        ShowResultFigure();
        if (_sv.goal)
        {
            saveYouScore();
            _uicontrol.addMoney(GoalReward);
            _uicontrol.showPlusMoney(GoalReward);
        }
        saveRound();
        refreshValues();
        ResultLines.Print(Services, Scene.Name, _sv.goal ? "goal" : "miss", _sv.goal ? GoalReward : 0,
            MatchRecord.ScoreText(getYouScore(), getCpuScore()), round: ResultLines.Whole(roundCheck() - 1));
    }

    // The winner figure for a goal, else the loser figure and the goal's conceded sound.
    private void ShowResultFigure()
    {
        if (_sv.goal)
        {
            showWinner();
            return;
        }
        showLoser();
        if (Find(GoalTrigger.ObjectName)?.GetComponent<GoalTrigger>() is { lose: { } conceded }) conceded.Play();
    }

    /// <summary>Hides the skater's figure and the stick.</summary>
    public void hideTpose() => _figures.HideSkater();

    public void showWinner() => _figures.ShowWinner();

    public void showLoser() => _figures.ShowLoser();
}
