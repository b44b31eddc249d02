using System.Globalization;
using System.Numerics;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Progress;
using Sleetfold.Game.Skater;

namespace Sleetfold.Game.Modes.Dribbling;

/// <summary>
/// The shooting levels' puck, the dodge game's puck component without its coins, badge and sounds: another puck
/// passing close by ("puck_" in its name) pays a growing bonus into the skater's score with a flying "+n", and one
/// colliding with it ends the round at once (time stops, the menu and continue buttons come in) after keeping the
/// skater's score as the best time when it beats it.
/// Split by concern: set-up and the hit here, the near-miss combo and its text beside it.
/// </summary>
public sealed partial class ColDetectionBullit : Component, IRoundState
{
    /// <summary>The round is over: input stops and the skater rig's camera turns to what ended it.</summary>
    public bool stoping { get; set; }

    /// <summary>The puck that ended the round.</summary>
    public GameObject? detectionTarget { get; set; }
    public Transform? detectionTargetTransform { get; set; }

    // This puck has no score of its own to stop.
    bool IRoundState.gameOver => false;

    private Dribling_mainBullit _drm = null!;
    private UIControl _uiControl = null!;
    private ProgressStore _store = null!;
    private float _lifes;
    private int _level;

    public Dribling_mainBullit drm => _drm;
    public UIControl uiControl => _uiControl;
    public float lifes => _lifes;
    public int level => _level;

    protected override void Awake()
    {
        _store = ProgressStore.For(Services);
        _uiControl = FindRequired(SharedNames.HudObject).GetComponent<UIControl>()
            ?? throw new InvalidOperationException($"'{SharedNames.HudObject}' has no {nameof(UIControl)}.");
        _drm = FindRequired(SharedNames.Stick).GetComponent<Dribling_mainBullit>()
            ?? throw new InvalidOperationException($"'{SharedNames.Stick}' has no {nameof(Dribling_mainBullit)}.");
        // The score text is part of the contract although the flying bonus is the only text this puck writes.
        FindRequired(SharedNames.ScoreMain);
        _lifes = 3f;
        hitCount = 1;
        InitBonus();
        UIText lifesText = FindRequired(HudNames.Lifes).GetComponentInChildren<UIText>()
            ?? throw new InvalidOperationException($"'{HudNames.Lifes}' has no text.");
        lifesText.Text = loadTotalTime().ToString("F0", CultureInfo.InvariantCulture);
        _level = 1;
        bonus_plus = 2f;
        hit = false;
        bonus = 1f;
    }

    /// <summary>The dodge game's stored best score; 0 when the file is missing or does not decode.</summary>
    public float loadTotalTime() => _store.LoadBestScore();

    protected override void OnCollisionEnter(Collision collision)
    {
        if (stoping || !IsOtherPuck(collision.GameObject)) return;
        // Kept as the best time when higher, as the dodge game keeps it, without the badge.
        _store.SaveBestScore(_drm.scoreMain);
        detectionTarget = collision.GameObject;
        detectionTargetTransform = collision.GameObject.Transform;
        Time.TimeScale = 0f;
        stoping = true;
        _uiControl.showMenuButton();
        _uiControl.showContinueButton();
        _uiControl.hideResumeButton();
        _uiControl.hidePauseButton();
        _uiControl.hideCameraButton();
    }

    private static bool IsOtherPuck(GameObject go) => go.Name.Contains(DodgeNames.EnemyPuckMark, StringComparison.Ordinal);
}
