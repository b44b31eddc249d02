using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Audio;
using Sleetfold.Engine.Effects;
using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Controls;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Modes.Shootout.Practice;

/// <summary>
/// The course of a practice run around the scene's own components: a hint for each phase, the goals scored,
/// and the way from the slowed shot into free play. A while after the shot (or a goal) normal speed returns, the
/// panels and the shot button slide away, the skater leaves the practice body with the puck back at the stick,
/// dragging takes over and the view moves to the side camera. A goal in free play brings the puck back. It finds
/// the scene's parts and hands each job to a collaborator.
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

    /// <summary>The height of a resting puck's centre above the ice (metres); read as the run wakes.</summary>
    public float PuckRestHeight { get; set; } = 0.0125f;

    /// <summary>Played as the puck is let go, and for a goal (scene content).</summary>
    public AudioClip? ShotSound { get; set; }
    public AudioClip? GoalSound { get; set; }

    private readonly PracticePhases _phases = new();
    private StartFinish _finish = null!;
    private PracticeShot _shot = null!;
    private PracticeTexts _texts = null!;
    private PuckReturn _puckReturn = null!;
    private SkatingSound _skating = null!;
    private ShotPanels _panels = null!;
    private FreePlayStart _freePlay = null!;
    private AudioSource? _sound;

    public PracticePhase Phase => _phases.Phase;

    /// <summary>Goals scored in this run, the shot's and free play's.</summary>
    public int Goals { get; private set; }

    protected override void Awake()
    {
        // Looked up in this order, so a scene short of parts names the first one missing.
        _finish = Scene.FindComponent<StartFinish>() ?? throw new InvalidOperationException($"Scene '{Scene.Name}' has no {nameof(StartFinish)}.");
        GameObject puck = FindRequired(SharedNames.Puck);
        PuckDance drag = Required<PuckDance>(puck);
        Transform skater = FindRequired(SharedNames.Body).Transform;
        GameObject body = FindRequired(PracticeNames.MainBody);
        MainDance dance = Required<MainDance>(body);
        AudioSource? bodySound = body.GetComponent<AudioSource>();
        Animator staff = Required<Animator>(FindRequired(PracticeNames.Staff));
        Camera freeCamera = Required<Camera>(FindRequired(FreeCameraName));
        UIText hint = Required<UIText>(FindRequired(HintName));
        GameObject banner = FindRequired(BannerName);
        UIText bannerText = Required<UIText>(FindRequired(BannerTextName));
        _sound = GetComponent<AudioSource>();
        UIText goals = Required<UIText>(FindRequired(GoalsName));
        ParticleBurst? burst = puck.GetComponentInChildren<ParticleBurst>() ?? Scene.FindComponent<ParticleBurst>();
        Transform sliderLeft = FindRequired(PracticeNames.SliderLeft).Transform;
        Transform sliderRight = FindRequired(PracticeNames.SliderRight).Transform;
        Transform shotUi = FindRequired(PracticeNames.ShotUi).Transform;

        _shot = new PracticeShot(puck);
        _texts = new PracticeTexts(hint, banner, bannerText, goals, BannerSeconds);
        _puckReturn = new PuckReturn(puck, drag, skater, burst, PuckRestHeight);
        _skating = new SkatingSound(skater, bodySound, SkateVolume, FullSoundSpeed);
        _panels = new ShotPanels(sliderLeft, sliderRight, shotUi);
        _freePlay = new FreePlayStart(dance, staff, skater, drag, freeCamera, _skating, _puckReturn);

        _freePlay.Hold();
        banner.SetActive(false);
        _texts.Hint(PracticeHints.Skate(Players.First(Input)));
        _texts.Goals(Goals);
    }

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        _phases.Tick(dt);
        switch (Phase)
        {
            case PracticePhase.Skate when _finish.Crossed:
                Enter(PracticePhase.Aim, PracticeHints.Aim(Players.First(Input)));
                break;
            case PracticePhase.Aim when _shot.Released:
                Enter(PracticePhase.Flight, "");
                _shot.Take(Goals);
                Play(ShotSound);
                break;
            case PracticePhase.Flight when _phases.Elapsed >= FlightSeconds:
                if (!_shot.Scored(Goals)) _texts.Banner(MissText);
                Enter(PracticePhase.Free, PracticeHints.Free(Players.First(Input)));
                _freePlay.Begin();
                break;
            case PracticePhase.Free:
                _panels.Away(dt, Scene.ScreenWidth, Scene.ScreenHeight);
                _skating.Tick(dt);
                _puckReturn.Tick(dt);
                break;
        }
        _texts.Tick(dt);
    }

    /// <summary>
    /// A puck has gone into the goal: counted once a shot. A fast puck bounces off the back of the net and goes
    /// through the net's trigger again, so the shot's flight counts one goal, and free play none more until the
    /// puck is back on the stick.
    /// </summary>
    public void Goal()
    {
        if (Phase == PracticePhase.Flight && _shot.Scored(Goals)) return;
        if (Phase == PracticePhase.Free && _puckReturn.Pending) return;
        Goals++;
        _texts.Goals(Goals);
        _texts.Banner(GoalText);
        Play(GoalSound);
        if (Phase == PracticePhase.Free) _puckReturn.After(GoalSeconds);
    }

    private void Enter(PracticePhase next, string hint)
    {
        _phases.Enter(next);
        _texts.Hint(hint);
    }

    private void Play(AudioClip? clip)
    {
        if (clip is not null) _sound?.PlayOneShot(clip);
    }

    private static T Required<T>(GameObject go) where T : class =>
        go.GetComponent<T>() ?? throw new InvalidOperationException($"'{go.Name}' has no {typeof(T).Name} (needed by {nameof(PracticeRun)}).");
}
