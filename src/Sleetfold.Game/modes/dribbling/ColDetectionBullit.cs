using System.Collections;
using System.Globalization;
using System.Numerics;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Routines;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Progress;
using Sleetfold.Game.Skater;

namespace Sleetfold.Game.Modes.Dribbling;

/// <summary>
/// The shooting levels' puck, the dodge game's puck component without its coins, badge and sounds: another puck
/// passing close by ("puck_" in its name) pays a growing bonus (2, then 2 more per near miss within 2 s) into the
/// skater's score with a "+n" that drops and shrinks, and one colliding with it ends the round at once (time stops,
/// the menu and continue buttons come in) after keeping the skater's score as the best time when it beats it.
/// The combo and the text are its parts (<see cref="NearMissCombo"/>, <see cref="BonusDrop"/>).
/// </summary>
public sealed class ColDetectionBullit : Component, IRoundState
{
    public const float ComboSeconds = 2f;

    private readonly NearMissCombo _combo = new(ComboSeconds, static (bonus, step) => bonus + step);
    private readonly BonusDrop _drop = new();
    private Dribling_mainBullit _drm = null!;
    private UIControl _uiControl = null!;
    private ProgressStore _store = null!;
    private Routine? _showBonus;
    private float _lifes;
    private int _level;

    /// <summary>The round is over: input stops and the skater rig's camera turns to what ended it.</summary>
    public bool stoping { get; set; }

    /// <summary>The puck that ended the round.</summary>
    public GameObject? detectionTarget { get; set; }
    public Transform? detectionTargetTransform { get; set; }

    // This puck has no score of its own to stop.
    bool IRoundState.gameOver => false;

    /// <summary>A combo is running.</summary>
    public bool hit { get => _combo.Hit; set => _combo.Hit = value; }
    public int hitCount { get => _combo.HitCount; set => _combo.HitCount = value; }

    /// <summary>The amount the last near miss paid; the next one of the combo pays <see cref="bonus_plus"/> more.</summary>
    public float bonus { get => _combo.Bonus; set => _combo.Bonus = value; }
    public float bonus_plus { get => _combo.FirstBonus; set => _combo.FirstBonus = value; }

    public Dribling_mainBullit drm => _drm;
    public UIControl uiControl => _uiControl;
    public float lifes => _lifes;
    public int level => _level;
    public Vector3 startBonusPosition => _drop.Start;
    public Vector3 bonusOffset => _drop.Offset;

    protected override void Awake()
    {
        _store = ProgressStore.For(Services);
        _uiControl = FindRequired(SharedNames.HudObject).GetComponent<UIControl>()
            ?? throw new InvalidOperationException($"'{SharedNames.HudObject}' has no {nameof(UIControl)}.");
        _drm = FindRequired(SharedNames.Stick).GetComponent<Dribling_mainBullit>()
            ?? throw new InvalidOperationException($"'{SharedNames.Stick}' has no {nameof(Dribling_mainBullit)}.");
        // The score text is part of the contract although the dropping bonus is the only text this puck writes.
        FindRequired(SharedNames.ScoreMain);
        _lifes = 3f;
        _combo.Attach(this);
        _combo.Reset();
        _drop.Attach(this);
        UIText lifesText = FindRequired(HudNames.Lifes).GetComponentInChildren<UIText>()
            ?? throw new InvalidOperationException($"'{HudNames.Lifes}' has no text.");
        lifesText.Text = loadTotalTime().ToString("F0", CultureInfo.InvariantCulture);
        _level = 1;
    }

    /// <summary>The dodge game's stored best score; 0 when the file is missing or does not decode.</summary>
    public float loadTotalTime() => _store.LoadBestScore();

    protected override void OnTriggerEnter(Collider other)
    {
        if (stoping || !DodgeNames.IsEnemyPuck(other.GameObject.Name)) return;
        if (hit) StopRoutine(_showBonus);
        _combo.Register();
        _showBonus = StartRoutine(showBonus());
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (stoping || !DodgeNames.IsEnemyPuck(collision.GameObject.Name)) return;
        // Kept as the best time when higher, as the dodge game keeps it, without the badge.
        _store.SaveBestScore(_drm.scoreMain);
        detectionTarget = collision.GameObject;
        detectionTargetTransform = collision.GameObject.Transform;
        Time.TimeScale = 0f;
        stoping = true;
        RoundEndButtons.Show(_uiControl);
    }

    /// <summary>Ends the combo 2 s after its last near miss.</summary>
    public IEnumerator StopHit() => _combo.Expire();

    /// <summary>Pays the bonus at once; its text drops by a twentieth of the screen and shrinks a little, then goes.</summary>
    public IEnumerator showBonus()
    {
        _drop.Begin(bonus);
        _drm.scoreMain += bonus;
        return _drop.Fly();
    }
}
