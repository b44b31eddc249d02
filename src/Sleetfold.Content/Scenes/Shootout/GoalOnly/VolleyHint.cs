using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Modes.Shootout;

namespace Sleetfold.Content.Scenes.Shootout.GoalOnly;

/// <summary>The line that tells a new goaltender what to do; it goes once the first puck is on its way.</summary>
public sealed class VolleyHint : Component
{
    public CPUGoalOnly? Shooter { get; set; }

    protected override void Update()
    {
        if (Shooter is { ShotsReleased: > 0 }) GameObject.SetActive(false);
    }
}
