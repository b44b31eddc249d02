using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Numerics;
using Sleetfold.Engine.Audio;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Progress;
using Sleetfold.Game.Skater;

namespace Sleetfold.Game.Modes.Dribbling;

/// <summary>
/// The player's puck in the dodge game. A shooter's puck entering its trigger is a near miss and pays a
/// combo bonus (2, then ×1.5 per near miss within 4 s, up to 128) with its sound and a flying "+n" (<see cref="BonusFlight"/>);
/// one colliding with it ends the round: a tenth of the score in coins, a higher score stored as the new best
/// with the record badge, and the end buttons slid in.
/// </summary>
public sealed class ColDetection : NearMissPuck
{
    public const float ComboSeconds = 4f;
    public const float MaxBonus = 128f;
    public const float BonusGrowth = 1.5f;

    private readonly BonusFlight _flight = new();
    private readonly List<AudioSource> _sounds = [];
    private int _maxSounds;
    private Dribling_main _drm = null!;
    private GameObject _newRecord = null!;

    // The shot puck of the latest near miss while it is still inside the zone, and what its pass paid.
    private GameObject? _passing;
    private float _passingPaid;

    public ColDetection() : base(ComboSeconds, static (bonus, _) => MathF.Min(bonus * BonusGrowth, MaxBonus)) { }

    /// <summary>The score stops changing.</summary>
    public bool gameOver { get; set; }

    public int currentSound;

    public Dribling_main drm => _drm;
    public IReadOnlyList<AudioSource> sounds => _sounds;
    public int MAX_SOUNDS => _maxSounds;
    public Vector3 startBonusPosition => _flight.Start;
    public Vector3 endBonusPosition => _flight.End;

    protected override bool ScoreStopped => gameOver;

    protected override void Awake() => Init();

    private void Init()
    {
        SetUpRound();
        _newRecord = FindRequired(DodgeNames.NewRecord);
        _newRecord.SetActive(false);
        _sounds.Clear();
        GameObject.GetComponentsInChildren(_sounds);
        _maxSounds = _sounds.Count - 1;
        _drm = FindRequired<Dribling_main>(SharedNames.Stick);
        _flight.Attach(this);
        ShowBest(loadTotalTime());
    }

    private UIText TextOf(string name) => FindRequired(name).RequireComponentInChildren<UIText>();

    /// <summary>
    /// Stores the score (rounded, encoded) when it beats the stored best, and shows the record badge; the best
    /// shown on screen follows the new record at once, as stored.
    /// </summary>
    [SuppressMessage("Style", "IDE1006:Naming Styles", Justification = "The parameter keeps the name the scene contract gives it.")]
    public void saveTotalTime(float TotalTime)
    {
        if (loadTotalTime() < TotalTime) enableNewRecord();
        if (Store.SaveBestScore(TotalTime)) ShowBest(loadTotalTime());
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

    /// <summary>A near miss: the combo goes on with the next sound, or starts with the first; its bonus is paid and shown.</summary>
    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsNearMiss(other)) return;
        currentSound = !hit || currentSound + 1 > _maxSounds - 1 ? 0 : currentSound + 1;
        CountNearMiss();
        _passing = other.GameObject;
        _passingPaid = bonus;
        if (currentSound >= 0 && currentSound < _sounds.Count) _sounds[currentSound].Play();
    }

    protected override void LateUpdate() => _flight.FollowPause(uiControl.pause);

    protected override void OnTriggerExit(Collider other)
    {
        if (other.GameObject == _passing) _passing = null;
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (!IsHit(collision)) return;
        TakeBackNearMissOf(collision.GameObject);
        float score = _drm.scoreMain;
        int coins = (int)(score / 10f);
        uiControl.addMoney(coins);
        uiControl.showPlusMoney(coins);
        saveTotalTime(score);
        ResultLines.Print(Services, Scene.Name, "over", coins, score.ToString("0.##", CultureInfo.InvariantCulture));
        FindRequired(SharedNames.Camera).Transform.SetParent(FindRequired(SharedNames.Body).Transform, worldPositionStays: true);
        gameOver = true;
        // The flying "+n" was paid the moment it showed; the end of the run puts its own title and buttons where
        // the text would still be crawling for seconds.
        StopBonusDisplay();
        _flight.Clear();
        EndRound(collision.GameObject);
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

    /// <summary>Re-arms the puck in place: the stick frozen but for x and y, time running, set-up again.</summary>
    public void startTemp()
    {
        stoping = false;
        _drm.mainBodyRigidBody.Constraints = (RigidbodyConstraints)120;
        Time.TimeScale = 1f;
        Init();
    }

    /// <summary>Pays the bonus at once and flies its text toward the score, growing to twice its size.</summary>
    public override IEnumerator showBonus()
    {
        _flight.Begin(bonus);
        _drm.scoreMain += bonus;
        return _flight.Fly();
    }
}
