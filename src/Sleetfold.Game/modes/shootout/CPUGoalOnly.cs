using System.Collections;
using System.Numerics;
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Audio;
using Sleetfold.Engine.Effects;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Routines;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Modes.Shootout;

/// <summary>
/// The CPU shooter of a goal-only level. It fires a volley at its aim points, one puck after another: before shot i
/// it waits <see cref="time_p"/>[i], winds up for 0.71 s and lets the puck go, and a fresh copy of the "puck"
/// template takes the puck's first place. On the ninth level every shot picks an aim point at random. Four
/// seconds after the last release the level is judged: any puck in the net at any time loses it; a clean volley
/// pays 20 coins, raises the highest goal-only level won and offers the next. Its object carries three sound
/// sources: the shot, the lose sound, the win sound.
/// </summary>
public sealed class CPUGoalOnly : Component
{
    public const string PuckTemplate = "puck";
    public const float WindUp = 0.71f;
    public const float JudgeDelay = 4f;
    public const int Reward = 20;

    public const string LoseTitle = "you lose!";
    public const string LoseButton = "try again";
    public const string WinTitle = "you win!";
    public const string WinButton = "next level";

    /// <summary>The red of "you lose!" (the bad-news red of the game's palette).</summary>
    public static readonly Color LoseColor = Color.FromHex("#FF5A5A");

    private static readonly Wait WindUpWait = Wait.Seconds(WindUp);
    private static readonly Wait PanelDelay = Wait.Seconds(ResultPanelDelay);

    /// <summary>The HUD brings the result panel in this long after the judgement, seconds.</summary>
    public const float ResultPanelDelay = 3f;

    /// <summary>The aim points of the volley in firing order; their number is the number of shots.</summary>
    public Transform[] p = [];

    /// <summary>Seconds of pause before each shot; at least as many as <see cref="p"/>.</summary>
    public float[] time_p = [];

    /// <summary>Whether the level is judged after the last shot.</summary>
    public bool checkForWin;

    /// <summary>The puck on the shooter's stick at the start; replaced by each new copy.</summary>
    public GameObject? puck;

    public StaticValues? st;
    public UIControl? ui;
    public UIText? resultText;
    public UIText? titleText;

    /// <summary>Played where each new puck appears.</summary>
    public ParticleBurst? boom;

    private readonly string _shoot = "shoot";
    private bool _nineLvl;
    private Transform? _puckTransform;
    private Vector3 _startPuckPosition;
    private Quaternion _startPuckRotation;
    private Animator _animator = null!;
    private AudioSource _shotA = null!;
    private AudioSource _loseA = null!;
    private AudioSource _winA = null!;
    private bool _resultLevel;
    private Wait[] _pauses = [];
    private int _copies;

    /// <summary>True once the level is judged won.</summary>
    public bool resultLevel => _resultLevel;

    /// <summary>True when the scene is the ninth level (its name holds "9").</summary>
    public bool nineLvl => _nineLvl;

    /// <summary>Shots let go so far.</summary>
    public int ShotsReleased { get; private set; }

    /// <summary>The aim point of each shot let go so far, in order.</summary>
    public List<Transform> AimsTaken { get; } = [];

    /// <summary>True once the result check has run.</summary>
    public bool Judged { get; private set; }

    protected override void Awake()
    {
        _nineLvl = Scene.Name.Contains('9', StringComparison.Ordinal);
        var sources = new List<AudioSource>(3);
        foreach (Component c in GameObject.Components)
            if (c is AudioSource source) sources.Add(source);
        if (sources.Count < 3)
            throw new InvalidOperationException($"'{Name}' needs three sound sources: the shot, the lose sound and the win sound.");
        _shotA = sources[0];
        _loseA = sources[1];
        _winA = sources[2];

        _puckTransform = puck?.Transform;
        if (_puckTransform is not null)
        {
            _startPuckPosition = _puckTransform.Position;
            _startPuckRotation = _puckTransform.Rotation;
        }
        _animator = GetComponent<Animator>() ?? throw new InvalidOperationException($"'{Name}' has no animator.");
        if (time_p.Length < p.Length)
            throw new InvalidOperationException($"'{Name}' has {p.Length} aim points but {time_p.Length} pauses.");

        // The pauses as waits made once, so the volley allocates nothing as it runs.
        _pauses = new Wait[time_p.Length];
        for (int i = 0; i < time_p.Length; i++) _pauses[i] = Wait.Seconds(time_p[i]);
        StartRoutine(VolleyC());
    }

    /// <summary>The result panel's button: the next level once won (the menu after the ninth), else this level again.</summary>
    public void buttonPopup()
    {
        if (ui is null) return;
        if (_resultLevel) ui.nextLevelGoal();
        else ui.tryAgainGoal();
    }

    private IEnumerator VolleyC()
    {
        for (int i = 0; i < p.Length; i++)
        {
            yield return _pauses[i];
            _animator.SetTrigger(_shoot);
            yield return WindUpWait;

            if (puck is null) yield break;
            Transform aim = _nineLvl ? p[Services.Random.Next(p.Length)] : p[i];
            PuckShot.Release(puck, aim.Position);
            _shotA.Play();
            ShotsReleased++;
            AimsTaken.Add(aim);

            if (i + 1 < p.Length)
            {
                boom?.Play();
                puck = Scene.Instantiate(PuckTemplate, _startPuckPosition, _startPuckRotation);
                puck.Name = PuckTemplate + " " + (++_copies).ToString(System.Globalization.CultureInfo.InvariantCulture);
                _puckTransform = puck.Transform;
            }
            else if (checkForWin)
            {
                StartRoutine(CheckC(JudgeDelay));
            }
        }
    }

    private IEnumerator CheckC(float delay)
    {
        yield return Wait.Seconds(delay);
        Judged = true;
        if (st is { goal: true })
        {
            _resultLevel = false;
            SetText(resultText, LoseButton);
            SetText(titleText, LoseTitle);
            if (titleText is not null) titleText.Color = LoseColor;
            _loseA.Play();
            ResultLines.Print(Services, Scene.Name, "conceded", 0);
        }
        else
        {
            _resultLevel = true;
            ui?.addMoney(Reward);
            ui?.showPlusMoney(Reward);
            SetText(resultText, WinButton);
            SetText(titleText, WinTitle);
            _winA.Play();
            ui?.saveLastLevelGoal();
            ResultLines.Print(Services, Scene.Name, "saved", Reward);
        }
        // The HUD's own routine: the result panel slides in 3 s later.
        ui?.StartRoutine(ui.showNextRound());
        // Nothing is left to pause; the way to the menu comes in beside the result panel.
        ui?.hidePauseButton();
        StartRoutine(MenuWithPanelC());
    }

    private IEnumerator MenuWithPanelC()
    {
        yield return PanelDelay;
        ui?.showMenuButton();
    }

    private static void SetText(UIText? text, string value)
    {
        if (text is not null) text.Text = value;
    }
}
