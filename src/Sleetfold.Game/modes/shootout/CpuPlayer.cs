using System.Collections;
using System.Numerics;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Routines;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Modes.Shootout;

/// <summary>
/// The CPU skater of the rounds in which the player keeps goal, on "skating". It skates at 3 m/s toward one of
/// five approach targets picked at random; when the puck it carries crosses the trigger volume in front of the
/// goal (<see cref="PositionCollider"/>) it winds up, turns to the goal and 0.71 s later shoots at one of thirteen
/// aim points picked at random. Six seconds after the release the round end judges the shot: a goal is the CPU's
/// (its "win"), a save pays the player 50 coins (its "lose" and the goal's scored sound). After the sixth round
/// the round panel becomes the result banner, its button out of use, and the menu follows 8 s later.
/// </summary>
public sealed class CpuPlayer : MatchRecordKeeper
{
    public const float SkateSpeed = 3f;

    /// <summary>The wind-up from the trigger to the release, matching the shot clip's release.</summary>
    public const float WindUp = CpuShot.WindUp;

    public const int SaveReward = 50;
    public const float MenuDelay = 8f;

    private static readonly Wait ThreeSeconds = Wait.Seconds(3f);
    private static readonly Wait MenuWait = Wait.Seconds(MenuDelay);

    // Settings of the scene content.

    /// <summary>The five approach targets.</summary>
    public Transform? t1, t2, t3, t4, t5;

    /// <summary>The thirteen aim points over the goal mouth.</summary>
    public Transform? p1, p2, p3, p4, p5, p6, p7, p8, p9, p10, p11, p12, p_goal;

    /// <summary>The HUD that pays the save reward and ends the round.</summary>
    public UIControl? uIControl;

    private CpuShot _shot = null!;
    private Transform _mainTarget = null!;
    private Transform _iam = null!;
    private Transform _goal = null!;
    private int _mainTargetIndex;
    private int _aimIndex = -1;

    /// <summary>0 while skating in; 1 once the shot is released.</summary>
    public int state => _shot.Released;

    /// <summary>Which approach target (0 to 4) this skater heads for.</summary>
    public int MainTargetIndex => _mainTargetIndex;

    /// <summary>Which aim point (0 to 12, <see cref="p_goal"/> last) the shot went at, or −1 before it.</summary>
    public int AimIndex => _aimIndex;

    public Transform mainTarget => _mainTarget;

    protected override MatchRecord Record => _shot.Record;

    protected override void Awake()
    {
        _iam = Transform;
        _shot = new CpuShot(this);
        _goal = FindRequired(SharedNames.Goal).Transform;
        uIControl ??= FindRequired(SharedNames.HudObject).GetComponent<UIControl>();

        Transform?[] targets = [t1, t2, t3, t4, t5];
        _mainTargetIndex = Services.Random.Next(targets.Length);
        _mainTarget = targets[_mainTargetIndex] ?? throw new InvalidOperationException($"'{Name}' has no approach target {_mainTargetIndex + 1}.");
        Face(_mainTarget.Position);
        refreshValues();
    }

    protected override void Update()
    {
        if (_shot.Released != 0) return;
        Vector3 at = _iam.Position, to = _mainTarget.Position;
        Vector3 d = to - at;
        float step = SkateSpeed * Time.FrameDeltaTime;
        float length = d.Length();
        _iam.Position = length <= step ? to : at + d * (step / length);
    }

    private void Face(Vector3 point)
    {
        Vector3 d = point - _iam.Position;
        if (d.LengthSquared() < 1e-12f) return;
        Vector3 look = Rotation.ToEuler(Rotation.LookRotation(d));
        _iam.EulerAngles = new Vector3(_iam.EulerAngles.X, look.Y, look.Z);
    }

    /// <summary>Begins the shot: the wind-up, the turn to the goal and the release. Called by the trigger volume.</summary>
    public void stateTwo()
    {
        _shot.StartWindUp();
        StartRoutine(TurnToGoal());
        StartRoutine(Shot());
    }

    private IEnumerator TurnToGoal()
    {
        while (true)
        {
            Vector3 d = _goal.Position - _iam.Position;
            if (d.LengthSquared() > 1e-12f)
            {
                Vector3 look = Rotation.ToEuler(Rotation.LookRotation(d));
                Vector3 e = _iam.EulerAngles;
                _iam.EulerAngles = MathEx.Lerp(e, new Vector3(e.X, look.Y, look.Z), 2f * Time.FrameDeltaTime);
            }
            if (Vector3.Distance(_iam.EulerAngles, _goal.EulerAngles) <= 0.1f) yield break;
            yield return null;
        }
    }

    private IEnumerator Shot()
    {
        GameObject puck = FindRequired(SharedNames.Puck);
        yield return CpuShot.WindUpWait;
        Transform?[] aims = [p1, p2, p3, p4, p5, p6, p7, p8, p9, p10, p11, p12, p_goal];
        _aimIndex = Services.Random.Next(aims.Length);
        Transform aim = aims[_aimIndex] ?? throw new InvalidOperationException($"'{Name}' has no aim point {_aimIndex + 1}.");
        _shot.Release(puck, aim.Position);
        StartRoutine(showPlayer());
    }

    /// <summary>The round end has judged the shot.</summary>
    public bool RoundOver { get; private set; }

    /// <summary>The round end, started at the release.</summary>
    public IEnumerator showPlayer()
    {
        yield return ThreeSeconds;
        yield return ThreeSeconds;
        UIControl ui = uIControl ?? throw new InvalidOperationException($"'{Name}' has no HUD to end the round on.");
        RoundOver = true;
        // The shot is judged: the saves and the other view have nothing left to do.
        Find(HudNames.ButtonsSaver)?.SetActive(false);
        ui.hideCameraButton();
        if (_shot.Scored)
        {
            _shot.Win();
            saveCpuScore();
        }
        else
        {
            _shot.Lose();
            _shot.PlaySaved();
            ui.addMoney(SaveReward);
            ui.showPlusMoney(SaveReward);
        }

        int round = roundCheck();
        ResultLines.Print(Services, Scene.Name, _shot.Scored ? "goal" : "saved", _shot.Scored ? 0 : SaveReward,
            MatchRecord.ScoreText(getYouScore(), getCpuScore()), round: ResultLines.Whole(round));
        if (round >= MatchRecord.LastRound)
        {
            EndMatch(ui);
            yield break;
        }
        refreshValues();
        saveRound();
        ui.enableNextRound();
    }

    private void EndMatch(UIControl ui)
    {
        int you = getYouScore(), cpu = getCpuScore();
        ResultLines.Print(Services, Scene.Name, you > cpu ? "win" : cpu > you ? "lose" : "tie", 0, MatchRecord.ScoreText(you, cpu));
        if (ui.nextRound is { } panel)
        {
            panel.SetActive(true);
            if (panel.GetComponentInChildren<UIText>() is { } label) label.Text = MatchRecord.ResultText(getYouScore(), getCpuScore());
            refreshValues();
            if (panel.GetComponent<UIButton>() is { } button) button.Interactable = false;
        }
        else
        {
            refreshValues();
        }
        ui.enableCongratulations();
        StartRoutine(goToMenu());
    }

    /// <summary>Waits 8 s, then leaves for the menu.</summary>
    public IEnumerator goToMenu()
    {
        yield return MenuWait;
        uIControl?.goToMenu();
    }
}
