using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Modes.Shootout.Practice;

/// <summary>On the goal's net trigger: tells the practice run each time the puck goes in.</summary>
public sealed class PracticeGoalNet : Component
{
    private PracticeRun? _run;

    protected override void Awake() => _run = Scene.FindComponent<PracticeRun>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Name == SharedNames.Puck) _run?.Goal();
    }
}
