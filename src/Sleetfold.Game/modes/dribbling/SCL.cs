using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;

namespace Sleetfold.Game.Modes.Dribbling;

/// <summary>A slider that turns the aim marker "focus_for_arrow" about y: value 0 faces it 90 degrees, 1 faces it −70.</summary>
public sealed class SCL : Component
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
        _focus.Rotation = Rotation.Euler(e.X, _slider.Value * -160f + 90f, e.Z);
    }
}
