using System.Numerics;
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Audio;
using Sleetfold.Engine.Effects;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Modes.Shootout.Practice;

/// <summary>
/// The course of a practice run around the scene's own components: a hint for each phase, the goals scored,
/// and the way from the slowed shot into free play. A while after the shot (or a goal) normal speed returns, the
/// panels and the shot button slide away, the skater leaves the practice body with the puck back at the stick,
/// dragging takes over and the view moves to the side camera. A goal in free play brings the puck back.
/// </summary>
public sealed class PracticeRun : Component
{
    public const string HintName = "Practice_Hint";
    public const string BannerName = "Practice_Banner";
    public const string BannerTextName = "Practice_BannerText";
    public const string GoalsName = "Practice_Goals";
    public const string FreeCameraName = "FreeCamera";

    public const string SkateHint = "W / S to skate, A / D to turn. Cross the chequered line!";
    public const string AimHint = "Aim with A / D, then SHOOT (Space).";
    public const string FreeHint = "Drag the puck: your skater follows. Try the portals!  R: the shot again";

    public const string GoalText = "GOAL!";
    public const string MissText = "MISSED";

    /// <summary>Seconds from the shot to free play, and from a goal to the puck's return.</summary>
    public const float FlightSeconds = 2.5f;
    public const float GoalSeconds = 1.5f;

    /// <summary>The skating sound's volume at a glide of <see cref="FullSoundSpeed"/> metres a second or more.</summary>
    public const float SkateVolume = 0.35f;
    public const float FullSoundSpeed = 4f;

    /// <summary>How long the banner stays (seconds).</summary>
    public const float BannerSeconds = 1.5f;

    /// <summary>The height of a resting puck's centre above the ice (metres).</summary>
    public float PuckRestHeight { get; set; } = 0.0125f;

    /// <summary>Played as the puck is let go, and for a goal (scene content).</summary>
    public AudioClip? ShotSound { get; set; }
    public AudioClip? GoalSound { get; set; }

    private StartFinish _finish = null!;
    private GameObject _puck = null!;
    private PuckDance _puckDance = null!;
    private Transform _skater = null!;
    private MainDance _mainDance = null!;
    private AudioSource? _bodySound;
    private Animator _staff = null!;
    private Camera _freeCamera = null!;
    private UIText _hint = null!;
    private GameObject _banner = null!;
    private UIText _bannerText = null!;
    private AudioSource? _sound;
    private int _goalsAtShot;
    private UIText _goals = null!;
    private ParticleBurst? _spawnBurst;
    private Transform _sliderLeft = null!;
    private Transform _sliderRight = null!;
    private Transform _shotUi = null!;
    private Vector3 _lastSkaterAt;
    private float _phaseTime;
    private float _bannerLeft;
    private float _returnLeft;

    public PracticePhase Phase { get; private set; }

    /// <summary>Goals scored in this run, the shot's and free play's.</summary>
    public int Goals { get; private set; }

    protected override void Awake()
    {
        _finish = Scene.FindComponent<StartFinish>() ?? throw new InvalidOperationException($"Scene '{Scene.Name}' has no {nameof(StartFinish)}.");
        _puck = FindRequired(SharedNames.Puck);
        _puckDance = Required<PuckDance>(_puck);
        _skater = FindRequired(SharedNames.Body).Transform;
        GameObject body = FindRequired(PracticeNames.MainBody);
        _mainDance = Required<MainDance>(body);
        _bodySound = body.GetComponent<AudioSource>();
        _staff = Required<Animator>(FindRequired(PracticeNames.Staff));
        _freeCamera = Required<Camera>(FindRequired(FreeCameraName));
        _hint = Required<UIText>(FindRequired(HintName));
        _banner = FindRequired(BannerName);
        _bannerText = Required<UIText>(FindRequired(BannerTextName));
        _sound = GetComponent<AudioSource>();
        _goals = Required<UIText>(FindRequired(GoalsName));
        _spawnBurst = _puck.GetComponentInChildren<ParticleBurst>() ?? Scene.FindComponent<ParticleBurst>();
        _sliderLeft = FindRequired(PracticeNames.SliderLeft).Transform;
        _sliderRight = FindRequired(PracticeNames.SliderRight).Transform;
        _shotUi = FindRequired(PracticeNames.ShotUi).Transform;

        _puckDance.Enabled = false;
        _freeCamera.Enabled = false;
        _banner.SetActive(false);
        _hint.Text = SkateHint;
        ShowGoals();
    }

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        _phaseTime += dt;
        switch (Phase)
        {
            case PracticePhase.Skate when _finish.Crossed:
                Enter(PracticePhase.Aim, AimHint);
                break;
            case PracticePhase.Aim when _puck.GetComponent<Rigidbody>() is not null:
                Enter(PracticePhase.Flight, "");
                _goalsAtShot = Goals;
                Play(ShotSound);
                break;
            case PracticePhase.Flight when _phaseTime >= FlightSeconds:
                if (Goals == _goalsAtShot) ShowBanner(MissText);
                StartFreePlay();
                break;
            case PracticePhase.Free:
                ParkShotControls(dt);
                SkateSound(dt);
                if (_returnLeft > 0f && (_returnLeft -= dt) <= 0f) BringPuckBack();
                break;
        }
        if (_bannerLeft > 0f && (_bannerLeft -= dt) <= 0f) _banner.SetActive(false);
    }

    /// <summary>
    /// A puck has gone into the goal: counted once a shot. A fast puck bounces off the back of the net and goes
    /// through the net's trigger again, so the shot's flight counts one goal, and free play none more until the
    /// puck is back on the stick.
    /// </summary>
    public void Goal()
    {
        if (Phase == PracticePhase.Flight && Goals > _goalsAtShot) return;
        if (Phase == PracticePhase.Free && _returnLeft > 0f) return;
        Goals++;
        ShowGoals();
        ShowBanner(GoalText);
        Play(GoalSound);
        if (Phase == PracticePhase.Free) _returnLeft = GoalSeconds;
    }

    private void ShowBanner(string text)
    {
        _bannerText.Text = text;
        _banner.SetActive(true);
        _bannerLeft = BannerSeconds;
    }

    private void Play(AudioClip? clip)
    {
        if (clip is not null) _sound?.PlayOneShot(clip);
    }

    private void Enter(PracticePhase next, string hint)
    {
        Phase = next;
        _phaseTime = 0f;
        _hint.Text = hint;
    }

    private void StartFreePlay()
    {
        Enter(PracticePhase.Free, FreeHint);
        _mainDance.Enabled = false;
        if (_bodySound is not null) _bodySound.Pitch = 1f;
        _staff.Speed = 1f;
        _staff.SetBool(PracticeNames.PreShot, false);
        _staff.SetBool(PracticeNames.Shot, false);
        _skater.SetParent(null, worldPositionStays: true);
        _lastSkaterAt = _skater.Position;
        BringPuckBack();
        _puckDance.Enabled = true;
        _freeCamera.Enabled = true;
    }

    /// <summary>Puts the puck back on the skater's stick, at rest.</summary>
    private void BringPuckBack()
    {
        _returnLeft = 0f;
        Transform t = _puck.Transform;
        t.SetParent(null, worldPositionStays: true);
        Vector3 at = _skater.Position - _puckDance.offset;
        t.SetPositionAndRotation(new Vector3(at.X, PuckRestHeight, at.Z), Quaternion.Identity);
        if (_puck.GetComponent<Rigidbody>() is { } body)
        {
            body.Velocity = Vector3.Zero;
            body.AngularVelocity = Vector3.Zero;
        }
        if (_spawnBurst is not null)
        {
            _spawnBurst.Transform.Position = t.Position;
            _spawnBurst.Play();
        }
    }

    // In free play the skating sound follows the skater: silent standing, full at a quick glide.
    private void SkateSound(float dt)
    {
        Vector3 at = _skater.Position;
        if (_bodySound is not null && dt > 0f)
        {
            float speed = Vector3.Distance(at, _lastSkaterAt) / dt;
            _bodySound.Volume = MathEx.Approach(_bodySound.Volume, SkateVolume * MathEx.Clamp01(speed / FullSoundSpeed), 4f, dt);
        }
        _lastSkaterAt = at;
    }

    // The panels and the button go back where they came from once the shot is over.
    private void ParkShotControls(float dt)
    {
        float w = Scene.ScreenWidth, h = Scene.ScreenHeight;
        _sliderLeft.Position = MathEx.Approach(_sliderLeft.Position, new Vector3(-2f * StartFinish.Parked, h / 2f, 0f), 6f, dt);
        _sliderRight.Position = MathEx.Approach(_sliderRight.Position, new Vector3(w + 2f * StartFinish.Parked, h / 2f, 0f), 6f, dt);
        _shotUi.Position = MathEx.Approach(_shotUi.Position, new Vector3(w / 2f, h + 2f * StartFinish.Parked, 0f), 6f, dt);
    }

    private void ShowGoals() => _goals.Text = "GOALS " + Goals.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static T Required<T>(GameObject go) where T : class =>
        go.GetComponent<T>() ?? throw new InvalidOperationException($"'{go.Name}' has no {typeof(T).Name} (needed by {nameof(PracticeRun)}).");
}
