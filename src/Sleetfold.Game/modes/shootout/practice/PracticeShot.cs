using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Game.Modes.Shootout.Practice;

/// <summary>The run's one shot: whether the puck has been let go, and whether a goal came of it.</summary>
public sealed class PracticeShot(GameObject puck)
{
    private int _goalsAtShot;

    /// <summary>The puck has been let go: it is a free body.</summary>
    public bool Released => puck.GetComponent<Rigidbody>() is not null;

    /// <summary>The puck has left with this many goals scored.</summary>
    public void Take(int goals) => _goalsAtShot = goals;

    /// <summary>True once a goal has been scored since the shot.</summary>
    public bool Scored(int goals) => goals > _goalsAtShot;
}
