using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;

namespace Sleetfold.Game.Modes.Dribbling;

/// <summary>A slider that tilts the aim marker "focus_for_arrow" about z: value 0 leaves it level, 1 tilts it −50 degrees.</summary>
public sealed class SCR : Component
{
    private UISlider _slider = null!;
    private Transform _focus = null!;

    protected override void Awake()
    {
        _slider = RequireComponent<UISlider>();
        _focus = FindRequired(ShootingNames.AimMarker).Transform;
    }

    /// <summary>Bound to the slider's value change.</summary>
    public void ValueChangeCheck()
    {
        var e = _focus.EulerAngles;
        _focus.Rotation = Rotation.Euler(e.X, e.Y, _slider.Value * -50f);
    }
}
