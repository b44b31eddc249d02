using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Game.Modes.Shootout;

/// <summary>
/// On a shootout puck: whether it has met a goaltender (the CPU's or the player's, any part of the figure), so the
/// round's word can tell a save from a shot that went wide.
/// </summary>
public sealed class GoaltenderTouch : Component
{
    public bool Touched { get; private set; }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (Touched) return;
        GameObject other = collision.GameObject;
        Touched = other.GetComponentInParent<GoaltenderBehavior>() is not null || other.GetComponentInParent<GoalTenderController>() is not null;
    }
}
