using System.Collections;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Routines;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Progress;
using Sleetfold.Game.Skater;

namespace Sleetfold.Game.Modes.Dribbling;

/// <summary>
/// What the dodge game's puck and the shooting levels' puck share: the round's end state, the near-miss combo
/// (its rule set by each), its "+n" display restarted per near miss, the HUD and the stored best score.
/// Each puck says what a near miss plays and pays, and what a hit does.
/// </summary>
public abstract class NearMissPuck : Component, IRoundState
{
    private readonly NearMissCombo _combo;
    private UIControl _uiControl = null!;
    private ProgressStore _store = null!;
    private Routine? _showBonus;
    private float _lifes;
    private int _level;

    /// <param name="comboSeconds">Seconds a combo lasts after its last near miss.</param>
    /// <param name="grow">The next bonus of a combo from the last one and the first bonus (a static lambda).</param>
    protected NearMissPuck(float comboSeconds, Func<float, float, float> grow) => _combo = new NearMissCombo(comboSeconds, grow);

    /// <summary>The round is over: input stops and the skater rig's camera freezes or turns to what ended it.</summary>
    public bool stoping { get; set; }

    /// <summary>The puck that ended the round.</summary>
    public GameObject? detectionTarget { get; set; }
    public Transform? detectionTargetTransform { get; set; }

    bool IRoundState.gameOver => ScoreStopped;

    /// <summary>A combo is running.</summary>
    public bool hit { get => _combo.Hit; set => _combo.Hit = value; }
    public int hitCount { get => _combo.HitCount; set => _combo.HitCount = value; }

    /// <summary>The amount of the latest near miss, or of the next one outside a combo.</summary>
    public float bonus { get => _combo.Bonus; set => _combo.Bonus = value; }

    /// <summary>The first bonus of a combo.</summary>
    public float bonus_plus { get => _combo.FirstBonus; set => _combo.FirstBonus = value; }

    public UIControl uiControl => _uiControl;

    /// <summary>Carry no behaviour: one hit always ends the round.</summary>
    public float lifes => _lifes;
    public int level => _level;

    /// <summary>The score has stopped changing.</summary>
    protected virtual bool ScoreStopped => false;

    /// <summary>The stored best score; 0 when the file is missing or does not decode.</summary>
    public float loadTotalTime() => _store.LoadBestScore();

    /// <summary>Ends the combo its window after its last near miss.</summary>
    public IEnumerator StopHit() => _combo.Expire();

    /// <summary>Pays the bonus at once and shows its "+n" for a while.</summary>
    public abstract IEnumerator showBonus();

    protected ProgressStore Store => _store;

    /// <summary>Finds the store and the HUD; three lives, level 1 and no combo.</summary>
    protected void SetUpRound()
    {
        _store = ProgressStore.For(Services);
        _uiControl = FindRequired<UIControl>(SharedNames.HudObject);
        _combo.Attach(this);
        _combo.Reset();
        _lifes = 3f;
        _level = 1;
    }

    /// <summary>A shot puck entering the near-miss zone while the round runs.</summary>
    protected bool IsNearMiss(Collider other) => !stoping && DodgeNames.IsEnemyPuck(other.GameObject.Name);

    /// <summary>A shot puck colliding with this one while the round runs.</summary>
    protected bool IsHit(Collision collision) => !stoping && DodgeNames.IsEnemyPuck(collision.GameObject.Name);

    /// <summary>Counts a near miss: the running display stops, the combo goes on or starts, and a new display pays.</summary>
    protected void CountNearMiss()
    {
        if (hit) StopRoutine(_showBonus);
        _combo.Register();
        _showBonus = StartRoutine(showBonus());
    }

    /// <summary>Stops the running "+n" display, if any.</summary>
    protected void StopBonusDisplay()
    {
        StopRoutine(_showBonus);
        _showBonus = null;
    }

    /// <summary>Remembers what ended the round, stops it and brings in the end buttons.</summary>
    protected void EndRound(GameObject striker)
    {
        detectionTarget = striker;
        detectionTargetTransform = striker.Transform;
        stoping = true;
        _uiControl.showMenuButton();
        _uiControl.showContinueButton();
        _uiControl.hideResumeButton();
        _uiControl.hidePauseButton();
        _uiControl.hideCameraButton();
    }
}
