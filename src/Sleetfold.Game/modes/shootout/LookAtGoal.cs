using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Modes.Shootout;

/// <summary>A marker that knows the goal "Goal2"; it has no behaviour of its own and nothing reads its fields.</summary>
public sealed class LookAtGoal : Component
{
    public bool isFinish;
    public float smooth;
    public Transform goal2Transform = null!;

    protected override void Awake()
    {
        isFinish = false;
        smooth = 5f;
        goal2Transform = FindRequired(SharedNames.Goal).Transform;
    }
}
