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
/// combo bonus; one colliding with it ends the round: a tenth of the score in coins, a higher score stored
/// as the new best with the record badge, and the end buttons slid in.
/// Split by concern: set-up and the hit here, the near-miss combo and its flying text beside it.
/// </summary>
public sealed partial class ColDetection : Component, IRoundState
{
    /// <summary>The round is over: input stops and the camera freezes.</summary>
    public bool stoping { get; set; }

    /// <summary>The score stops changing.</summary>
    public bool gameOver { get; set; }

    /// <summary>The puck that ended the round.</summary>
    public GameObject? detectionTarget { get; set; }
    public Transform? detectionTargetTransform { get; set; }

    private readonly List<AudioSource> _sounds = [];
    private int _maxSounds;
    private Dribling_main _drm = null!;
    private UIControl _uiControl = null!;
    private GameObject _newRecord = null!;
    private ProgressStore _store = null!;
    private float _lifes;
    private int _level;

    public Dribling_main drm => _drm;
    public UIControl uiControl => _uiControl;
    public IReadOnlyList<AudioSource> sounds => _sounds;
    public int MAX_SOUNDS => _maxSounds;
    public float lifes => _lifes;
    public int level => _level;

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
        InitBonus();
        _lifes = 3f;
        hitCount = 1;
        ShowBest(loadTotalTime());
        _level = 1;
        bonus_plus = 2f;
        hit = false;
        bonus = 1f;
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

    protected override void OnCollisionEnter(Collision collision)
    {
        if (stoping || !IsEnemyPuck(collision.GameObject)) return;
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
        _uiControl.showMenuButton();
        _uiControl.showContinueButton();
        _uiControl.hideResumeButton();
        _uiControl.hidePauseButton();
        _uiControl.hideCameraButton();
        if (_maxSounds >= 0) _sounds[_maxSounds].Play();
    }

    /// <summary>Re-arms the puck in place: the stick frozen but for x and y, time running, set-up again.</summary>
    public void startTemp()
    {
        stoping = false;
        _drm.mainBodyRigidBody.Constraints = (RigidbodyConstraints)120;
        Time.TimeScale = 1f;
        Init();
    }

    private static bool IsEnemyPuck(GameObject go) => go.Name.Contains(DodgeNames.EnemyPuckMark, StringComparison.Ordinal);
}
