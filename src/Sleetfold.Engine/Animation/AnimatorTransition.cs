namespace Sleetfold.Engine.Animation;

/// <summary>
/// A move from a state (or from any state) to another when all its conditions hold and, with an
/// exit time, once the source has played that far (normalised time). The destination fades in
/// over <see cref="Duration"/> seconds.
/// </summary>
public sealed class AnimatorTransition
{
    private readonly List<AnimatorCondition> _conditions = [];

    internal AnimatorTransition(AnimatorState? from, AnimatorState to)
    {
        From = from;
        To = to;
    }

    /// <summary>Null for a transition from any state.</summary>
    public AnimatorState? From { get; }
    public AnimatorState To { get; }
    public IReadOnlyList<AnimatorCondition> Conditions => _conditions;

    public bool HasExitTime { get; set; }

    /// <summary>Normalised time of the source state (1 = one play of its clip).</summary>
    public float ExitTime { get; set; } = 1f;

    /// <summary>Cross-fade length in seconds; 0 switches at once.</summary>
    public float Duration { get; set; } = 0.1f;

    /// <summary>Normalised time the destination starts at.</summary>
    public float Offset { get; set; }

    /// <summary>For transitions from any state: may restart the destination while it plays.</summary>
    public bool CanTransitionToSelf { get; set; }

    /// <summary>
    /// For transitions from any state: may be taken during a running fade, which it cuts short from the pose shown
    /// (a player's new move over the last one's fade). Others wait for the fade to end.
    /// </summary>
    public bool CutsIn { get; set; }

    /// <summary>Resolved parameter indices of the conditions (controller order), filled when an animator binds.</summary>
    internal int[] ParameterIndices { get; set; } = [];

    public AnimatorTransition When(string parameter, AnimatorConditionMode mode, float threshold = 0f)
    {
        _conditions.Add(new AnimatorCondition(parameter, mode, threshold));
        return this;
    }

    public AnimatorTransition WhenTrigger(string trigger) => When(trigger, AnimatorConditionMode.If);
    public AnimatorTransition WhenTrue(string flag) => When(flag, AnimatorConditionMode.If);
    public AnimatorTransition WhenFalse(string flag) => When(flag, AnimatorConditionMode.IfNot);
    public AnimatorTransition WhenGreater(string parameter, float value) => When(parameter, AnimatorConditionMode.Greater, value);
    public AnimatorTransition WhenLess(string parameter, float value) => When(parameter, AnimatorConditionMode.Less, value);
    public AnimatorTransition WhenEquals(string parameter, int value) => When(parameter, AnimatorConditionMode.Equals, value);

    /// <summary>Waits for the source to reach this normalised time.</summary>
    public AnimatorTransition AtExitTime(float exitTime)
    {
        HasExitTime = true;
        ExitTime = exitTime;
        return this;
    }

    public AnimatorTransition Fade(float seconds)
    {
        Duration = seconds;
        return this;
    }

    public AnimatorTransition CutIn(bool cut = true)
    {
        CutsIn = cut;
        return this;
    }

    public AnimatorTransition AllowSelf(bool allow = true)
    {
        CanTransitionToSelf = allow;
        return this;
    }
}
