using System.Collections;
using System.Numerics;

namespace Sleetfold.Game.Hud;

/// <summary>The power gauge of the shooting layout: its slides, its value and its sway.</summary>
public sealed partial class UIControl
{
    private const float PowerSwayWeight = 3f * 0.2f * 0.2f - 2f * 0.2f * 0.2f * 0.2f;

    private PowerGauge? _gauge;

    /// <summary>Set once the power gauge has been shown in this scene.</summary>
    public bool isShowingPowerScroll => _gauge is { HasBeenShown: true };

    /// <summary>Where the power button and the force button stand when shown.</summary>
    public Vector3 powerButtonStart => _gauge?.ButtonShown ?? default;

    /// <summary>Where the power button and the force button are parked.</summary>
    public Vector3 powerButtonEnd => _gauge?.ButtonParked ?? default;

    /// <summary>Slides the power gauge and its two buttons in, and the aiming controls out.</summary>
    public void showPowerScroll()
    {
        if (_gauge is null) return;
        _gauge.Show();
        LeftScrollHide();
        RightScrollHide();
        hideShootButton();
    }

    /// <summary>
    /// Slides the power gauge and its two buttons in beside the aiming controls, which stay: the shooting levels'
    /// needle swings while the player aims. From then on a resume brings the gauge back with the aiming controls.
    /// </summary>
    public void ShowPowerNeedle() => _gauge?.ShowWithAim();

    public void hidePowerScroll() => _gauge?.Hide();

    /// <summary>The power gauge's value in [0, 1], on its slider or its needle.</summary>
    public float PowerValue
    {
        get => _gauge?.Value ?? 0f;
        set
        {
            if (_gauge is not null) _gauge.Value = value;
        }
    }

    /// <summary>Sways the power gauge between 0 and 1 until the shot is taken. Nothing in the game starts it.</summary>
    public IEnumerator randomPowerValue()
    {
        float goal = 1f;
        while (!shoot)
        {
            float v = PowerValue;
            v += (goal - v) * PowerSwayWeight;
            PowerValue = v;
            if (v > 0.99f) goal = 0f;
            else if (v < 0.01f) goal = 1f;
            yield return null;
        }
    }

    private void AttachGauge(PowerGauge? gauge) => _gauge = gauge;
}
