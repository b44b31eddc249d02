using System.Collections;
using System.Numerics;
using Sleetfold.Engine.Routines;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Modes.Shootout;

/// <summary>
/// A CPU shooter that stands still and takes one shot at a fixed target: <see cref="pauseShoot"/> seconds after
/// the start it winds up and, 0.71 s later, lets the puck go the way every CPU shooter does. Only a shooter whose
/// shot ends the round (<see cref="endPLayer"/>) judges it, 5 s after the release: a goal turns the round panel
/// into a try-again panel, a save counts a goal for the player (no coins) and brings the round panel.
/// </summary>
public sealed class CpuPlayerLvl : MatchRecordKeeper
{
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

    private CpuShot _shot = null!;
    private UIControl _ui = null!;
    private Vector3 _puckTarget;

    /// <summary>How many shots this shooter has released.</summary>
    public int state => _shot.Released;

    public Vector3 puckTarget => _puckTarget;

    protected override void Awake()
    {
        _ui = FindRequired<UIControl>(SharedNames.HudObject);
        _shot = new CpuShot(this);
        _puckTarget = (target ?? throw new InvalidOperationException($"'{Name}' has no target.")).Position;
        refreshValues();
        StartRoutine(Shot());
    }

    protected override MatchRecord Record => _shot.Record;

    private IEnumerator Shot()
    {
        yield return Wait.Seconds(pauseShoot);
        _shot.StartWindUp();
        yield return CpuShot.WindUpWait;
        _shot.Release(puck ?? throw new InvalidOperationException($"'{Name}' has no puck."), _puckTarget);
        if (endPLayer) StartRoutine(RoundEnd());
    }

    private IEnumerator RoundEnd()
    {
        yield return TwoSeconds;
        yield return ThreeSeconds;
        if (_shot.Scored)
        {
            _shot.Win();
            _ui.enableTryAgainRound();
        }
        else
        {
            _shot.PlaySaved();
            _shot.Lose();
            saveYouScore();
            _ui.enableNextRound();
        }
    }
}
