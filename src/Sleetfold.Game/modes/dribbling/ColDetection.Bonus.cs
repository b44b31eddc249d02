using System.Collections;
using System.Globalization;
using System.Numerics;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Routines;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Hud;
using Sleetfold.Game.Progress;
using Sleetfold.Game.Skater;

namespace Sleetfold.Game.Modes.Dribbling;

/// <summary>The near-miss combo: 2, then ×1.5 per quick near miss up to 128, its sounds and the flying "+n".</summary>
public sealed partial class ColDetection
{
    public const float ComboSeconds = 4f;
    public const float MaxBonus = 128f;
    public const float BonusGrowth = 1.5f;

    private static readonly Wait ComboWait = Wait.Seconds(ComboSeconds);

    /// <summary>A combo is running.</summary>
    public bool hit;
    public int hitCount = 1;

    /// <summary>The amount the next near miss pays.</summary>
    public float bonus = 1f;

    /// <summary>The first bonus of a combo.</summary>
    public float bonus_plus = 2f;

    public int currentSound;

    private Vector3 _startBonusPosition, _endBonusPosition;
    private Vector3 _scorePlusStartScale;
    private GameObject _scorePlus = null!;
    private UIText _scorePlusText = null!;
    private Routine? _stopHit;
    private Routine? _showBonus;
    private int _bonusShown = int.MinValue;
    private bool _bonusFlying;

    // The shot puck of the latest near miss while it is still inside the zone, and what its pass paid.
    private GameObject? _passing;
    private float _passingPaid;

    public Vector3 startBonusPosition => _startBonusPosition;
    public Vector3 endBonusPosition => _endBonusPosition;

    private void InitBonus()
    {
        _scorePlus = FindRequired(HudNames.ScorePlus);
        _scorePlusText = _scorePlus.GetComponentInChildren<UIText>()
            ?? throw new InvalidOperationException($"'{HudNames.ScorePlus}' has no text.");
        _scorePlusStartScale = _scorePlus.Transform.LocalScale;
        float w = Scene.ScreenWidth, h = Scene.ScreenHeight;
        _startBonusPosition = new Vector3(w * 0.5f, h * 0.6f, 0f);
        _endBonusPosition = FindRequired(SharedNames.ScoreMain).Transform.Position + new Vector3(w * 0.05f, -h * 0.2f, 0f);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (stoping || !IsEnemyPuck(other.GameObject)) return;
        if (hit)
        {
            hitCount++;
            currentSound = currentSound + 1 > _maxSounds - 1 ? 0 : currentSound + 1;
            bonus = MathF.Min(bonus * BonusGrowth, MaxBonus);
            StopRoutine(_showBonus);
            StopRoutine(_stopHit);
        }
        else
        {
            currentSound = 0;
            hit = true;
            bonus = bonus_plus;
        }
        _stopHit = StartRoutine(StopHit());
        _passing = other.GameObject;
        _passingPaid = bonus;
        _showBonus = StartRoutine(showBonus());
        if (currentSound >= 0 && currentSound < _sounds.Count) _sounds[currentSound].Play();
    }

    // The text flies on at its own pace while the game is paused, out of sight behind the paused screen's
    // buttons, and shows again on resume if it has not arrived.
    protected override void LateUpdate()
    {
        if (_bonusFlying && _scorePlus.ActiveSelf == _uiControl.pause) _scorePlus.SetActive(!_uiControl.pause);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.GameObject == _passing) _passing = null;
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

    /// <summary>Ends the combo 4 s after its last near miss.</summary>
    public IEnumerator StopHit()
    {
        yield return ComboWait;
        hit = false;
        bonus = bonus_plus;
        hitCount = 1;
    }

    /// <summary>
    /// Takes a flying "+n" off the screen when the run ends: its bonus was paid the moment it showed, and the end
    /// of the run puts its own title and buttons where it would still be crawling for seconds.
    /// </summary>
    private void ClearBonusText()
    {
        StopRoutine(_showBonus);
        _showBonus = null;
        _bonusFlying = false;
        _scorePlus.SetActive(false);
    }

    /// <summary>Pays the bonus at once and flies its text toward the score, growing to twice its size.</summary>
    public IEnumerator showBonus()
    {
        _scorePlus.SetActive(true);
        _bonusFlying = true;
        int shown = (int)MathF.Round(bonus, MidpointRounding.AwayFromZero);
        if (shown != _bonusShown)
        {
            _bonusShown = shown;
            _scorePlusText.Text = "+" + shown.ToString(CultureInfo.InvariantCulture);
        }
        _drm.scoreMain += bonus;
        Transform t = _scorePlus.Transform;
        t.Position = _startBonusPosition;
        t.LocalScale = _scorePlusStartScale;
        Vector3 endScale = _scorePlusStartScale * 2f;
        while (Vector3.Distance(t.Position, _endBonusPosition) > 0.1f)
        {
            float f = MathEx.Clamp01(Time.FixedDeltaTime);
            t.Position += (_endBonusPosition - t.Position) * f;
            t.LocalScale += (endScale - t.LocalScale) * f;
            yield return null;
        }
        _bonusFlying = false;
        _scorePlus.SetActive(false);
    }
}
