namespace Sleetfold.Engine.Animation;

/// <summary>The four limb ends an animator can pin by inverse kinematics.</summary>
public enum IkGoal
{
    LeftFoot,
    RightFoot,
    LeftHand,
    RightHand,
}
