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

namespace Sleetfold.Game.Modes.Dribbling;

/// <summary>The near-miss combo: 2, then 2 more per near miss within 2 s of the last, and the "+n" that drops and shrinks.</summary>
public sealed partial class ColDetectionBullit
{
    public const float ComboSeconds = 2f;

    private static readonly Wait ComboWait = Wait.Seconds(ComboSeconds);

    /// <summary>A combo is running.</summary>
    public bool hit;
    public int hitCount = 1;

    /// <summary>The amount the last near miss paid; the next one of the combo pays <see cref="bonus_plus"/> more.</summary>
    public float bonus = 1f;
    public float bonus_plus = 2f;

    private Vector3 _startBonusPosition, _bonusOffset;
    private Vector3 _scorePlusStartScale;
    private GameObject _scorePlus = null!;
    private UIText _scorePlusText = null!;
    private Routine? _stopHit;
    private Routine? _showBonus;
    private int _bonusShown = int.MinValue;

    public Vector3 startBonusPosition => _startBonusPosition;
    public Vector3 bonusOffset => _bonusOffset;

    private void InitBonus()
    {
        _scorePlus = FindRequired(HudNames.ScorePlus);
        _scorePlusText = _scorePlus.GetComponentInChildren<UIText>()
            ?? throw new InvalidOperationException($"'{HudNames.ScorePlus}' has no text.");
        float h = Scene.ScreenHeight * 10f / 480f * 0.05f;
        _scorePlus.Transform.LocalScale = new Vector3(h, h, 0f);
        _scorePlusStartScale = _scorePlus.Transform.LocalScale;
        _startBonusPosition = _scorePlus.Transform.LocalPosition;
        _bonusOffset = new Vector3(0f, -(ScreenPositions.Height(Scene) / 20), 0f);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (stoping || !IsOtherPuck(other.GameObject)) return;
        if (hit)
        {
            hitCount++;
            bonus += bonus_plus;
            StopRoutine(_showBonus);
            StopRoutine(_stopHit);
        }
        else
        {
            hit = true;
            bonus = bonus_plus;
        }
        _stopHit = StartRoutine(StopHit());
        _showBonus = StartRoutine(showBonus());
    }

    /// <summary>Ends the combo 2 s after its last near miss.</summary>
    public IEnumerator StopHit()
    {
        yield return ComboWait;
        hit = false;
        bonus = bonus_plus;
        hitCount = 1;
    }

    /// <summary>Pays the bonus at once; its text drops by a twentieth of the screen and shrinks a little, then goes.</summary>
    public IEnumerator showBonus()
    {
        _scorePlus.SetActive(true);
        int shown = (int)MathF.Round(bonus, MidpointRounding.AwayFromZero);
        if (shown != _bonusShown)
        {
            _bonusShown = shown;
            _scorePlusText.Text = "+" + shown.ToString(CultureInfo.InvariantCulture);
        }
        _drm.scoreMain += bonus;
        Transform t = _scorePlus.Transform;
        t.LocalPosition = _startBonusPosition;
        t.LocalScale = _scorePlusStartScale;
        Vector3 end = _startBonusPosition + _bonusOffset;
        Vector3 endScale = _scorePlusStartScale * 0.9f;
        float drop = 0.99f * (ScreenPositions.Height(Scene) / 20);
        while (MathF.Abs(_startBonusPosition.Y) - MathF.Abs(t.LocalPosition.Y) < drop)
        {
            t.LocalPosition += (end - t.LocalPosition) * MathEx.Clamp01(3f * Time.FixedDeltaTime);
            t.LocalScale += (endScale - t.LocalScale) * MathEx.Clamp01(2f * Time.FixedDeltaTime);
            yield return null;
        }
        _scorePlus.SetActive(false);
    }
}
