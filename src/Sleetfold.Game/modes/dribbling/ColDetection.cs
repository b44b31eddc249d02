using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Numerics;
using Sleetfold.Engine.Audio;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Routines;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Progress;
using Sleetfold.Game.Skater;

namespace Sleetfold.Game.Modes.Dribbling;

/// <summary>
/// The player's puck in the dodge game. A shooter's puck entering its trigger is a near miss and pays a
/// combo bonus (2, then ×1.5 per near miss within 4 s, up to 128) with its sound and a flying "+n"; one
/// colliding with it ends the round: a tenth of the score in coins, a higher score stored as the new best
/// with the record badge, and the end buttons slid in. The combo and the text are its parts
/// (<see cref="NearMissCombo"/>, <see cref="BonusFlight"/>).
/// </summary>
public sealed class ColDetection : Component, IRoundState
{
    public const float ComboSeconds = 4f;
    public const float MaxBonus = 128f;
    public const float BonusGrowth = 1.5f;

    private readonly NearMissCombo _combo = new(ComboSeconds, static (bonus, _) => MathF.Min(bonus * BonusGrowth, MaxBonus));
    private readonly BonusFlight _flight = new();
    private readonly List<AudioSource> _sounds = [];
    private int _maxSounds;
    private Dribling_main _drm = null!;
    private UIControl _uiControl = null!;
    private GameObject _newRecord = null!;
    private ProgressStore _store = null!;
    private Routine? _showBonus;
    private float _lifes;
    private int _level;

    // The shot puck of the latest near miss while it is still inside the zone, and what its pass paid.
    private GameObject? _passing;
    private float _passingPaid;

    /// <summary>The round is over: input stops and the camera freezes.</summary>
    public bool stoping { get; set; }

    /// <summary>The score stops changing.</summary>
    public bool gameOver { get; set; }

    /// <summary>The puck that ended the round.</summary>
    public GameObject? detectionTarget { get; set; }
    public Transform? detectionTargetTransform { get; set; }

    /// <summary>A combo is running.</summary>
    public bool hit { get => _combo.Hit; set => _combo.Hit = value; }
    public int hitCount { get => _combo.HitCount; set => _combo.HitCount = value; }

    /// <summary>The amount the next near miss pays.</summary>
    public float bonus { get => _combo.Bonus; set => _combo.Bonus = value; }

    /// <summary>The first bonus of a combo.</summary>
    public float bonus_plus { get => _combo.FirstBonus; set => _combo.FirstBonus = value; }

    public int currentSound;

    public Dribling_main drm => _drm;
    public UIControl uiControl => _uiControl;
    public IReadOnlyList<AudioSource> sounds => _sounds;
    public int MAX_SOUNDS => _maxSounds;
    public float lifes => _lifes;
    public int level => _level;
    public Vector3 startBonusPosition => _flight.Start;
    public Vector3 endBonusPosition => _flight.End;

    protected override void Awake() => Init();

    private void Init()
    {
        _store = ProgressStore.For(Services);
        _newRecord = FindRequired(DodgeNames.NewRecord);
        _newRecord.SetActive(false);
        _sounds.Clear();
        GameObject.GetComponentsInChildren(_sounds);
        _maxSounds = _sounds.Count - 1;
        _uiControl = FindRequired(SharedNames.HudObject).GetComponent<UIControl>()
            ?? throw new InvalidOperationException($"'{SharedNames.HudObject}' has no {nameof(UIControl)}.");
        _drm = FindRequired(SharedNames.Stick).GetComponent<Dribling_main>()
            ?? throw new InvalidOperationException($"'{SharedNames.Stick}' has no {nameof(Dribling_main)}.");
        _flight.Attach(this);
        _combo.Attach(this);
        _lifes = 3f;
        _combo.Reset();
        ShowBest(loadTotalTime());
        _level = 1;
    }

    private UIText TextOf(string name) => FindRequired(name).GetComponentInChildren<UIText>()
        ?? throw new InvalidOperationException($"'{name}' has no text.");

    /// <summary>The stored best score; 0 when the file is missing or does not decode.</summary>
    public float loadTotalTime() => _store.LoadBestScore();

    /// <summary>
    /// Stores the score (rounded, encoded) when it beats the stored best, and shows the record badge; the best
    /// shown on screen follows the new record at once, as stored.
    /// </summary>
    [SuppressMessage("Style", "IDE1006:Naming Styles", Justification = "The parameter keeps the name the scene contract gives it.")]
    public void saveTotalTime(float TotalTime)
    {
        if (loadTotalTime() < TotalTime) enableNewRecord();
        if (_store.SaveBestScore(TotalTime)) ShowBest(loadTotalTime());
    }

    /// <summary>"BestScore" in default number format and "Lifes" with no decimals, as at set-up.</summary>
    private void ShowBest(float best)
    {
        TextOf(DodgeNames.BestScore).Text = best.ToString(CultureInfo.InvariantCulture);
        TextOf(HudNames.Lifes).Text = best.ToString("F0", CultureInfo.InvariantCulture);
    }

    /// <summary>Shows "NewRecord" and pulses it: x to 1.2 and y to 0.8 of its scale and back, every 2 s.</summary>
    public void enableNewRecord()
    {
        _newRecord.SetActive(true);
        WidgetPulse.Start(_newRecord, PulsePresets.NewRecord);
    }

    /// <summary>A near miss: the combo goes on (with the next sound) or starts, and its bonus is paid and shown.</summary>
    protected override void OnTriggerEnter(Collider other)
    {
        if (stoping || !DodgeNames.IsEnemyPuck(other.GameObject.Name)) return;
        if (hit)
        {
            currentSound = currentSound + 1 > _maxSounds - 1 ? 0 : currentSound + 1;
            StopRoutine(_showBonus);
        }
        else
        {
            currentSound = 0;
        }
        _combo.Register();
        _passing = other.GameObject;
        _passingPaid = bonus;
        _showBonus = StartRoutine(showBonus());
        if (currentSound >= 0 && currentSound < _sounds.Count) _sounds[currentSound].Play();
    }

    protected override void LateUpdate() => _flight.FollowPause(_uiControl.pause);

    protected override void OnTriggerExit(Collider other)
    {
        if (other.GameObject == _passing) _passing = null;
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (stoping || !DodgeNames.IsEnemyPuck(collision.GameObject.Name)) return;
        TakeBackNearMissOf(collision.GameObject);
        float score = _drm.scoreMain;
        int coins = (int)(score / 10f);
        _uiControl.addMoney(coins);
        _uiControl.showPlusMoney(coins);
        saveTotalTime(score);
        detectionTarget = collision.GameObject;
        detectionTargetTransform = collision.GameObject.Transform;
        FindRequired(SharedNames.Camera).Transform.SetParent(FindRequired(SharedNames.Body).Transform, worldPositionStays: true);
        stoping = true;
        gameOver = true;
        ClearBonusText();
        RoundEndButtons.Show(_uiControl);
        if (_maxSounds >= 0) _sounds[_maxSounds].Play();
    }

    /// <summary>
    /// A shot puck always crosses the zone before it can touch the puck, so the one that ends the run was
    /// counted as a near miss on its way in: it was no miss, and what it paid is taken back.
    /// </summary>
    private void TakeBackNearMissOf(GameObject striker)
    {
        if (striker != _passing) return;
        _drm.scoreMain = MathF.Max(0f, _drm.scoreMain - _passingPaid);
        _drm.ShowScore();
        _passing = null;
    }

    /// <summary>
    /// Takes a flying "+n" off the screen when the run ends: its bonus was paid the moment it showed, and the end
    /// of the run puts its own title and buttons where it would still be crawling for seconds.
    /// </summary>
    private void ClearBonusText()
    {
        StopRoutine(_showBonus);
        _showBonus = null;
        _flight.Clear();
    }

    /// <summary>Re-arms the puck in place: the stick frozen but for x and y, time running, set-up again.</summary>
    public void startTemp()
    {
        stoping = false;
        _drm.mainBodyRigidBody.Constraints = (RigidbodyConstraints)120;
        Time.TimeScale = 1f;
        Init();
    }

    /// <summary>Ends the combo 4 s after its last near miss.</summary>
    public IEnumerator StopHit() => _combo.Expire();

    /// <summary>Pays the bonus at once and flies its text toward the score, growing to twice its size.</summary>
    public IEnumerator showBonus()
    {
        _flight.Begin(bonus);
        _drm.scoreMain += bonus;
        return _flight.Fly();
    }
}
