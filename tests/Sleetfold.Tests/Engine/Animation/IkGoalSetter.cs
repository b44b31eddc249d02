using System.Numerics;
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Tests.Engine.Animation;

/// <summary>Sets one goal during the IK hook, the way the game's rigs do, and counts the calls.</summary>
internal sealed class IkGoalSetter : Component
{
    public IkGoal Goal { get; set; } = IkGoal.LeftFoot;
    public Vector3 Position { get; set; }
    public Quaternion? Rotation { get; set; }
    public float Weight { get; set; } = 1f;
    public int Calls { get; private set; }

    protected internal override void OnAnimatorIK(int layerIndex)
    {
        Calls++;
        Animator a = GetComponent<Animator>()!;
        a.SetIKPositionWeight(Goal, Weight);
        a.SetIKPosition(Goal, Position);
        if (Rotation is { } q)
        {
            a.SetIKRotationWeight(Goal, Weight);
            a.SetIKRotation(Goal, q);
        }
    }
}
