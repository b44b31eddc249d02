/*
 * Counts the enter, exit and update calls of the animator state it is added to, so that a test can
 * compare them with the state's visits.
 */
using Sleetfold.Engine.Animation;

namespace Sleetfold.Tests.Engine.Animation;

internal sealed class CountingBehaviour : AnimatorStateBehaviour
{
    public int Entered { get; private set; }
    public int Exited { get; private set; }
    public int Updated { get; private set; }

    public override void OnStateEnter(Animator animator, int layerIndex) => Entered++;
    public override void OnStateExit(Animator animator, int layerIndex) => Exited++;
    public override void OnStateUpdate(Animator animator, int layerIndex) => Updated++;
}
