using System.Numerics;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Game.Hud;

/// <summary>
/// The power gauge's needle: a value in [0, 1] shown as the needle's z angle, full power at −90°
/// (pointing right), half upright, none at +90° (pointing left).
/// </summary>
public sealed class PowerNeedle : Component
{
    private float _value = 0.5f;

    public float Value
    {
        get => _value;
        set
        {
            _value = MathEx.Clamp01(value);
            Transform.LocalEulerAngles = new Vector3(0f, 0f, 90f - 180f * _value);
        }
    }

    protected override void Awake() => Value = _value;
}
