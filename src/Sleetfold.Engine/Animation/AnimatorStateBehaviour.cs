namespace Sleetfold.Engine.Animation;

/// <summary>
/// A hook on a state of one animator. Enter runs when a transition into the state starts (or on
/// Play), exit when the state is left for good, update once per animation pass while it is current.
/// </summary>
public abstract class AnimatorStateBehaviour
{
    public virtual void OnStateEnter(Animator animator, int layerIndex) { }
    public virtual void OnStateUpdate(Animator animator, int layerIndex) { }
    public virtual void OnStateExit(Animator animator, int layerIndex) { }
}
