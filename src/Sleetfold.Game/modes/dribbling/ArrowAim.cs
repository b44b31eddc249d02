using System.Numerics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;

namespace Sleetfold.Game.Modes.Dribbling;

/// <summary>The arrow's turn from the two scrollbars: aim about y, lift about z (steeper on an apple level).</summary>
public sealed class ArrowAim
{
    /// <summary>The aim scrollbar turns the arrow from −30 to +30 degrees about y.</summary>
    public const float AimSpan = 60f;

    /// <summary>Full lift tilts the arrow up by this many degrees; an apple level's lift is steeper.</summary>
    public const float LiftDegrees = 15f;
    public const float AppleLiftDegrees = 20f;

    private Transform _arrow = null!;

    public UISlider Aim { get; private set; } = null!;
    public UISlider Lift { get; private set; } = null!;
    public bool IsApple { get; set; }

    public void Attach(Transform arrow, UISlider aim, UISlider lift)
    {
        _arrow = arrow;
        Aim = aim;
        Lift = lift;
    }

    public void TurnToAim()
    {
        Vector3 e = _arrow.LocalEulerAngles;
        _arrow.LocalEulerAngles = new Vector3(e.X, Aim.Value * AimSpan - AimSpan / 2f, e.Z);
    }

    public void TurnToLift()
    {
        Vector3 e = _arrow.LocalEulerAngles;
        _arrow.LocalEulerAngles = new Vector3(e.X, e.Y, -Lift.Value * (IsApple ? AppleLiftDegrees : LiftDegrees));
    }

    /// <summary>Moves the scrollbars by the intent's travel; their value changes turn the arrow as a drag does.</summary>
    public void Steer(in ShootingIntent intent)
    {
        if (intent.Aim != 0f) Aim.Value += intent.Aim;
        if (intent.Lift != 0f) Lift.Value += intent.Lift;
    }
}
