using System.Numerics;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Game.Skater;

/// <summary>The puck's offset from the stick in each carry and the body's offset from the stick, measured from the start pose.</summary>
public sealed class CarryOffsets
{
    public Vector3 PuckLeft { get; private set; }
    public Vector3 PuckRight { get; private set; }
    public Vector3 Body { get; private set; }

    /// <summary>Measures both carries by swinging the stick to the right carry and back at once; the body point is given in the stick's frame.</summary>
    public void Measure(Transform stick, Transform puck, Vector3 bodyPoint)
    {
        PuckLeft = stick.LocalPosition - puck.LocalPosition;
        Body = stick.LocalPosition - bodyPoint;
        StickSwitch.ToRightCarry(stick);
        PuckRight = stick.LocalPosition - puck.LocalPosition;
        StickSwitch.FromRightCarry(stick);
    }

    /// <summary>The puck's offset in the given carry.</summary>
    public Vector3 Puck(bool leftCarry) => leftCarry ? PuckLeft : PuckRight;
}
