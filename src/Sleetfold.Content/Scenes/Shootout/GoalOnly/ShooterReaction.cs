using Sleetfold.Content.Figures.Animators;
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Modes.Shootout;

namespace Sleetfold.Content.Scenes.Shootout.GoalOnly;

/// <summary>The shooter takes the verdict: it celebrates a level the goaltender lost and hangs its head at one he won.</summary>
public sealed class ShooterReaction : Component
{
    private CPUGoalOnly? _shooter;
    private Animator? _animator;
    private bool _done;

    protected override void Awake()
    {
        _shooter = GetComponent<CPUGoalOnly>();
        _animator = GetComponent<Animator>();
    }

    protected override void Update()
    {
        if (_done || _shooter is not { Judged: true } || _animator is null) return;
        _done = true;
        _animator.SetTrigger(_shooter.resultLevel ? SkaterAnimation.Lose : SkaterAnimation.Win);
    }
}
