namespace Sleetfold.Engine.Animation;

/// <summary>A state of a layer: a clip played at a speed, its outgoing transitions and its hooks.</summary>
public sealed class AnimatorState
{
    private readonly List<AnimatorTransition> _transitions = [];
    private readonly List<Func<AnimatorStateBehaviour>> _behaviours = [];

    internal AnimatorState(string name, SkeletalClip? clip, int index)
    {
        Name = name;
        Clip = clip;
        Loop = clip?.Loop ?? true;
        Index = index;
    }

    public string Name { get; }

    /// <summary>Null holds the rest pose.</summary>
    public SkeletalClip? Clip { get; }
    public float Speed { get; set; } = 1f;
    public bool Loop { get; set; }

    /// <summary>Transitions from any state are not taken out of this state (a knock-out stays down).</summary>
    public bool IgnoreAnyState { get; set; }

    public IReadOnlyList<AnimatorTransition> Transitions => _transitions;
    internal IReadOnlyList<Func<AnimatorStateBehaviour>> BehaviourFactories => _behaviours;
    internal int Index { get; }

    /// <summary>Clip length in seconds (1 for an empty state).</summary>
    public float Length => Clip?.Length ?? 1f;

    public AnimatorTransition AddTransition(AnimatorState to)
    {
        var t = new AnimatorTransition(this, to);
        _transitions.Add(t);
        return t;
    }

    /// <summary>Registers a hook type; every animator using the controller gets its own instance.</summary>
    public AnimatorState AddBehaviour(Func<AnimatorStateBehaviour> create)
    {
        _behaviours.Add(create);
        return this;
    }

    public AnimatorState AddBehaviour<T>() where T : AnimatorStateBehaviour, new() => AddBehaviour(static () => new T());
}
