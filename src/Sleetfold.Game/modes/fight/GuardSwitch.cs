using System.Numerics;
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Game.Modes.Fight;

/// <summary>
/// Raises and lowers a fighter's guard: the block trigger takes the head trigger's place, the "Block" flag shows
/// it and the head target moves.
/// </summary>
public sealed class GuardSwitch(Animator animator, Transform? head, SphereCollider? headTrigger, SphereCollider? blockTrigger)
{
    public void Raise(Vector3 headAt)
    {
        if (headTrigger is not null) headTrigger.Enabled = false;
        if (blockTrigger is not null) blockTrigger.Enabled = true;
        animator.SetBool(FightAnimation.Block, true);
        if (head is not null) head.LocalPosition = headAt;
    }

    /// <summary>Back to the head trigger; the head target moves only when told where.</summary>
    public void Lower(Vector3? headBack = null)
    {
        if (headTrigger is not null) headTrigger.Enabled = true;
        if (blockTrigger is not null) blockTrigger.Enabled = false;
        if (head is not null && headBack is { } at) head.LocalPosition = at;
        animator.SetBool(FightAnimation.Block, false);
    }
}
