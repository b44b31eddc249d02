using System.Collections;
using System.Numerics;
using Sleetfold.Engine.Routines;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Hud;

/// <summary>
/// The shooting layout's power gauge "PowerScroll" with its button "PowerWrap" and the force button "PowerAddForce":
/// the three slide together in one slot, and the gauge's value sits on its slider or its needle.
/// </summary>
public sealed class PowerGauge
{
    private readonly Component _owner;
    private readonly Transform _gauge;
    private readonly Transform _button;
    private readonly Transform _forceButton;
    private readonly UISlider? _slider;
    private readonly PowerNeedle? _needle;
    private readonly Vector3 _gaugeShown;
    private readonly Vector3 _gaugeParked;
    private readonly SlideSlot _slot = new();

    /// <summary>Finds the three widgets and parks them off the right edge.</summary>
    public PowerGauge(Component owner)
    {
        _owner = owner;
        int w = ScreenPositions.Width(owner.Scene), h = ScreenPositions.Height(owner.Scene);
        GameObject gauge = owner.FindRequired(HudNames.PowerScroll);
        _gauge = gauge.Transform;
        _slider = gauge.GetComponent<UISlider>();
        _needle = gauge.GetComponent<PowerNeedle>();
        _gaugeShown = new Vector3(0.9f * w, h / 2, 0f);
        _gaugeParked = new Vector3(2 * w, 0.55f * h, 0f);
        _gauge.Position = _gaugeParked;
        var lift = new Vector3(0f, h / 20, 0f);
        ButtonParked = _gaugeParked + lift;
        ButtonShown = _gaugeShown + lift;
        _button = owner.FindRequired(HudNames.PowerWrap).Transform;
        _button.Position = ButtonParked;
        _forceButton = owner.FindRequired(HudNames.PowerAddForce).Transform;
        _forceButton.Position = ButtonParked;
    }

    /// <summary>Where the power button and the force button stand when shown: the gauge's place raised by H/20.</summary>
    public Vector3 ButtonShown { get; }

    /// <summary>Where the power button and the force button are parked.</summary>
    public Vector3 ButtonParked { get; }

    /// <summary>Set when the gauge's own show slide begins; never cleared.</summary>
    public bool HasBeenShown { get; private set; }

    /// <summary>Set once the gauge came in beside the aiming controls: a resume brings it back with them.</summary>
    public bool ComesWithAim { get; private set; }

    /// <summary>The value in [0, 1], on the slider or the needle.</summary>
    public float Value
    {
        get => _slider?.Value ?? _needle?.Value ?? 0f;
        set
        {
            if (_slider is not null) _slider.Value = value;
            if (_needle is not null) _needle.Value = value;
        }
    }

    /// <summary>Slides the three in, marking the gauge shown.</summary>
    public void Show() => _slot.Start(_owner, Slide(_gaugeShown, ButtonShown, HudMotions.PowerInStep, markShown: true));

    /// <summary>Slides the three in beside the aiming controls; from then on a resume brings them with the aim.</summary>
    public void ShowWithAim()
    {
        ComesWithAim = true;
        _slot.Start(_owner, Slide(_gaugeShown, ButtonShown, HudMotions.PowerInStep, markShown: false));
    }

    public void Hide() => _slot.Start(_owner, Slide(_gaugeParked, ButtonParked, HudMotions.PowerOutStep, markShown: false));

    /// <summary>
    /// Moves the power button, the gauge and the force button, in that order, each its own step toward its
    /// own target; only the gauge's x ends the slide.
    /// </summary>
    private IEnumerator Slide(Vector3 gaugeTarget, Vector3 buttonTarget, SlideStep step, bool markShown)
    {
        if (markShown) HasBeenShown = true;
        while (HudMotions.PowerStop.ShouldContinue(_gauge.Position, gaugeTarget))
        {
            float f = step.Factor(_owner.Time);
            Approach(_button, buttonTarget, f);
            Approach(_gauge, gaugeTarget, f);
            Approach(_forceButton, buttonTarget, f);
            yield return Wait.EndOfFrame;
        }
    }

    private static void Approach(Transform t, Vector3 target, float f)
    {
        Vector3 p = t.Position;
        t.Position = p + (target - p) * f;
    }
}
