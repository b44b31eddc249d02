using System.Collections;
using System.Numerics;
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Audio;
using Sleetfold.Engine.Routines;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Modes.Shootout;

/// <summary>
/// A CPU shooter that stands still and takes one shot at a fixed target: <see cref="pauseShoot"/> seconds after
/// the start it winds up and, 0.71 s later, lets the puck go the way every CPU shooter does. Only a shooter whose
/// shot ends the round (<see cref="endPLayer"/>) judges it, 5 s after the release: a goal turns the round panel
/// into a try-again panel, a save counts a goal for the player (no coins) and brings the round panel.
/// </summary>
public sealed class CpuPlayerLvl : Component
{
    private static readonly Wait WindUpWait = Wait.Seconds(CpuPlayer.WindUp);
    private static readonly Wait TwoSeconds = Wait.Seconds(2f);
    private static readonly Wait ThreeSeconds = Wait.Seconds(3f);

    // Settings of the scene content. The approach and aim fields of the moving skater are declared for the same
    // scene content but not read here.
    public Transform? t1, t2, t3, t4, t5;
    public Transform? p1, p2, p3, p4, p5, p6, p7, p8, p9, p10, p11, p12, p_goal;

    /// <summary>The one aim point; its position is recorded at creation.</summary>
    public Transform? target;

    /// <summary>The puck this shooter holds.</summary>
    public GameObject? puck;

    /// <summary>Seconds before the wind-up.</summary>
    public float pauseShoot = 3f;

    /// <summary>Whether this shooter's shot ends the round.</summary>
    public bool endPLayer;

    private readonly string _shoot = ShootoutNames.ShootTrigger;
    private readonly string _win = ShootoutNames.WinTrigger;
    private readonly string _lose = ShootoutNames.LoseTrigger;

    private Animator _animator = null!;
    private StaticValues _sv = null!;
    private UIControl _ui = null!;
    private MatchRecord _record = null!;
    private Vector3 _puckTarget;
    private int _state;

    /// <summary>How many shots this shooter has released.</summary>
    public int state => _state;

    public Vector3 puckTarget => _puckTarget;

    protected override void Awake()
    {
        _animator = GetComponent<Animator>() ?? throw new InvalidOperationException($"'{Name}' has no animator.");
        _sv = StaticValues.Of(this);
        _ui = FindRequired(SharedNames.HudObject).GetComponent<UIControl>()
            ?? throw new InvalidOperationException($"'{SharedNames.HudObject}' has no {nameof(UIControl)}.");
        _record = new MatchRecord(ProgressStore.For(Services), FindRequired(SharedNames.ScoreMain).GetComponentInChildren<UIText>());
        _puckTarget = (target ?? throw new InvalidOperationException($"'{Name}' has no target.")).Position;
        _state = 0;
        refreshValues();
        StartRoutine(Shot());
    }

    public int roundCheck() => _record.Round;
    public int getYouScore() => _record.YouScore;
    public int getCpuScore() => _record.CpuScore;
    public void saveRound() => _record.SaveRound();
    public void saveYouScore() => _record.SaveYouScore();
    public void saveCpuScore() => _record.SaveCpuScore();
    public void refreshValues() => _record.Refresh();

    private IEnumerator Shot()
    {
        yield return Wait.Seconds(pauseShoot);
        _animator.SetTrigger(_shoot);
        yield return WindUpWait;
        GameObject held = puck ?? throw new InvalidOperationException($"'{Name}' has no puck.");
        PuckShot.Release(held, _puckTarget);
        GetComponent<AudioSource>()?.Play();
        _sv.shootPressedOut = true;
        _state++;
        if (endPLayer) StartRoutine(RoundEnd());
    }

    private IEnumerator RoundEnd()
    {
        yield return TwoSeconds;
        yield return ThreeSeconds;
        if (_sv.goal)
        {
            _animator.SetTrigger(_win);
            _ui.enableTryAgainRound();
        }
        else
        {
            if (Find(GoalTrigger.ObjectName)?.GetComponent<GoalTrigger>() is { win: { } scored }) scored.Play();
            _animator.SetTrigger(_lose);
            saveYouScore();
            _ui.enableNextRound();
        }
    }
}
