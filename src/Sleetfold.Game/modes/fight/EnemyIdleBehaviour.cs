using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Physics;

namespace Sleetfold.Game.Modes.Fight;

/// <summary>
/// The opponent's return to the guard, on the idle state of its animation: every entry switches its box colliders
/// (its fists) off. The shared spacing is the player's return to put back.
/// </summary>
public sealed class EnemyIdleBehaviour : AnimatorStateBehaviour
{
    private readonly List<BoxCollider> _colliders = [];
    private bool _found;

    public IReadOnlyList<BoxCollider> colliders => _colliders;

    public override void OnStateEnter(Animator animator, int layerIndex)
    {
        if (!_found)
        {
            _found = true;
            animator.Scene.Find(FightNames.Enemy)?.GetComponentsInChildren(_colliders);
        }
        foreach (BoxCollider fist in _colliders) fist.Enabled = false;
    }
}
