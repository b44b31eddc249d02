using System.Numerics;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Game.Skater;

/// <summary>Where the hand targets hold the stick in each carry, and their slide from one grip to the other during a switch.</summary>
public sealed class HandGrips
{
    private const float SlideRate = 8f;

    public Vector3 LeftHandLeft = new(0.287f, 0.222f, -0.884f);
    public Vector3 RightHandLeft = new(0.066f, -0.057f, 0.232f);
    public Vector3 LeftHandRight = new(0.163f, 0.312f, -0.761f);
    public Vector3 RightHandRight = new(0.113f, -0.043f, 0.22f);

    /// <summary>Puts both hand targets on the left carry's grips.</summary>
    public void HoldLeft(Transform lh, Transform rh)
    {
        lh.LocalPosition = LeftHandLeft;
        rh.LocalPosition = RightHandLeft;
    }

    /// <summary>One frame of the slide toward the other carry's grips, from the side the stick leaves.</summary>
    public void Slide(Transform lh, Transform rh, bool leavingLeft, float dt)
    {
        lh.LocalPosition = MathEx.Approach(lh.LocalPosition, leavingLeft ? LeftHandRight : LeftHandLeft, SlideRate, dt);
        rh.LocalPosition = MathEx.Approach(rh.LocalPosition, leavingLeft ? RightHandRight : RightHandLeft, SlideRate, dt);
    }
}
