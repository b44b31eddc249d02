namespace Sleetfold.Engine.Animation;

/// <summary>The animator's state machine: each layer's playback, queries, Play and CrossFade, transitions and state hooks.</summary>
public sealed partial class Animator
{
    private AnimatorLayerPlayback[] _layers = [];
    /// <summary>
    /// Indexed by layer, then state; a null entry means that state has no hooks, so readers test
    /// for null before looping.
    /// </summary>
    private List<AnimatorStateBehaviour>?[][] _behaviours = [];

    /// <summary>Raised with the layer index and state when a state is entered.</summary>
    public event Action<int, AnimatorState>? StateEntered;

    /// <summary>Raised with the layer index and state when a state is left.</summary>
    public event Action<int, AnimatorState>? StateExited;

    /// <summary>True when the layer's current state has this name. During a cross-fade the current state is still the source.</summary>
    public bool IsInState(int layer, string stateName) =>
        EnsureBound() && CurrentState(layer) is { } s && s.Name == stateName;

    public string GetCurrentStateName(int layer = 0) => EnsureBound() ? CurrentState(layer)?.Name ?? "" : "";

    /// <summary>Destination of the running cross-fade, or null.</summary>
    public string? GetNextStateName(int layer = 0) =>
        EnsureBound() && _layers[layer].InTransition ? Bound.Layers[layer].States[_layers[layer].Next].Name : null;

    public bool IsInTransition(int layer = 0) => EnsureBound() && _layers[layer].InTransition;

    /// <summary>Plays of the current state's clip so far: 0.5 is half way, 1.5 half way through the second loop.</summary>
    public float GetCurrentNormalizedTime(int layer = 0)
    {
        // Time is not wrapped at the clip's end, which is how the result can exceed 1. An unbound
        // animator or a layer without a state gives 0.
        if (!EnsureBound() || CurrentState(layer) is not { } s) return 0f;
        return _layers[layer].Time / s.Length;
    }

    /// <summary>Seconds spent in the current state (scaled by the speeds).</summary>
    public float GetCurrentStateTime(int layer = 0) => EnsureBound() ? _layers[layer].Time : 0f;

    /// <summary>Switches at once to a state, starting at a normalised time.</summary>
    public void Play(string stateName, int layer = 0, float normalizedTime = 0f)
    {
        RequireBound();
        AnimatorState to = Bound.Layers[layer].GetState(stateName);
        AnimatorLayerPlayback pb = _layers[layer];
        if (pb.PendingEnter) pb.PendingEnter = false;
        else
        {
            if (pb.Current >= 0) Exit(layer, pb.Current);
            if (pb.InTransition) Exit(layer, pb.Next);
        }
        pb.Next = -1;
        pb.SourceIsSnapshot = false;
        pb.Current = to.Index;
        pb.Time = pb.PreviousTime = normalizedTime * to.Length;
        Enter(layer, to.Index);
    }

    /// <summary>Fades from what is showing to a state over <paramref name="duration"/> seconds.</summary>
    public void CrossFade(string stateName, float duration, int layer = 0, float normalizedTime = 0f)
    {
        RequireBound();
        AnimatorState to = Bound.Layers[layer].GetState(stateName);
        FlushPendingEnter(layer);
        StartTransition(layer, to, duration, normalizedTime);
    }

    /// <summary>Adds a hook instance to a state of this animator only.</summary>
    public void AddStateBehaviour(int layer, string stateName, AnimatorStateBehaviour behaviour)
    {
        RequireBound();
        int si = Bound.Layers[layer].GetState(stateName).Index;
        (_behaviours[layer][si] ??= []).Add(behaviour);
    }

    /// <summary>The first hook of type T on any state of this animator.</summary>
    public T? GetBehaviour<T>() where T : AnimatorStateBehaviour
    {
        if (!EnsureBound()) return null;
        // Searches in layer, state and then insertion order, so the result is stable when several
        // hooks match.
        foreach (var layer in _behaviours)
            foreach (var list in layer)
                if (list is not null)
                    foreach (AnimatorStateBehaviour b in list)
                        if (b is T t) return t;
        return null;
    }

    private void BindPlayback(AnimatorController controller, int boneCount)
    {
        var layers = controller.Layers;
        _layers = new AnimatorLayerPlayback[layers.Count];
        for (int li = 0; li < layers.Count; li++)
        {
            AnimatorState? start = layers[li].DefaultState;
            _layers[li] = new AnimatorLayerPlayback(boneCount) { Current = start?.Index ?? -1 };
        }
    }

    private AnimatorLayerPlayback Playback(int layer) => _layers[layer];

    private void AdvanceLayers(float dt)
    {
        for (int li = 0; li < _layers.Length; li++) Advance(li, dt);
    }

    private AnimatorState? CurrentState(int layer)
    {
        int i = _layers[layer].Current;
        return i < 0 ? null : Bound.Layers[layer].States[i];
    }

    private void BindBehaviours(AnimatorController controller)
    {
        var layers = controller.Layers;
        _behaviours = new List<AnimatorStateBehaviour>?[layers.Count][];
        for (int li = 0; li < layers.Count; li++)
        {
            var states = layers[li].States;
            _behaviours[li] = new List<AnimatorStateBehaviour>?[states.Count];
            for (int si = 0; si < states.Count; si++)
            {
                var factories = states[si].BehaviourFactories;
                if (factories.Count == 0) continue;
                var list = new List<AnimatorStateBehaviour>(factories.Count);
                // Running the factories on each bind gives this animator its own hook instances,
                // so state kept in a hook is not shared through the controller. Replacing the
                // table also drops hooks added by AddStateBehaviour before a rebind.
                foreach (var make in factories) list.Add(make());
                _behaviours[li][si] = list;
            }
        }
    }

    private void Advance(int li, float dt)
    {
        AnimatorLayerPlayback pb = _layers[li];
        if (pb.Current < 0) return;
        FlushPendingEnter(li);
        var states = Bound.Layers[li].States;
        pb.PreviousTime = pb.Time;
        if (!(pb.InTransition && pb.SourceIsSnapshot)) pb.Time += dt * states[pb.Current].Speed * Speed;
        if (pb.InTransition) StepFade(li, dt);
        // A transition taken now plays this pass's time at once: whatever fired it (a press read in this frame's
        // update) shows in the pose drawn this frame, not a frame later from a fade still at zero.
        bool taken = pb.InTransition ? CheckAnyStateDuringFade(li) : CheckTransitions(li);
        if (taken) StepTaken(li, dt);
        var hooks = _behaviours[li][pb.Current];
        if (hooks is not null)
            for (int i = 0; i < hooks.Count; i++) hooks[i].OnStateUpdate(this, li);
    }

    private void StepFade(int li, float dt)
    {
        AnimatorLayerPlayback pb = _layers[li];
        float step = dt * Bound.Layers[li].States[pb.Next].Speed * Speed;
        pb.NextTime += step;
        pb.FadeElapsed += dt;
        if (pb.FadeElapsed >= pb.FadeDuration) CompleteTransition(li, step);
    }

    private void StepTaken(int li, float dt)
    {
        AnimatorLayerPlayback pb = _layers[li];
        if (pb.InTransition)
        {
            StepFade(li, dt);
            return;
        }
        pb.PreviousTime = pb.Time;
        pb.Time += dt * Bound.Layers[li].States[pb.Current].Speed * Speed;
    }

    private void CompleteTransition(int li, float lastStep)
    {
        AnimatorLayerPlayback pb = _layers[li];
        Exit(li, pb.Current);
        pb.Current = pb.Next;
        pb.Time = pb.NextTime;
        // Rebuilds the span of the last step for the exit-time test that follows: with NextTime at
        // 0.52 and a step of 0.02, the span starts at 0.50. No Enter is raised here, as the
        // destination got its own when the fade began.
        pb.PreviousTime = pb.NextTime - lastStep;
        pb.Next = -1;
        pb.SourceIsSnapshot = false;
    }

    /// <summary>Takes the first transition out of the current state whose tests pass; true when one was taken.</summary>
    private bool CheckTransitions(int li)
    {
        AnimatorLayer layer = Bound.Layers[li];
        AnimatorLayerPlayback pb = _layers[li];
        AnimatorState current = layer.States[pb.Current];
        if (!current.IgnoreAnyState)
        {
            var any = layer.AnyStateTransitions;
            for (int i = 0; i < any.Count; i++)
            {
                AnimatorTransition t = any[i];
                if (t.To == current && !t.CanTransitionToSelf) continue;
                if (Passes(t, current, pb)) { Take(li, t); return true; }
            }
        }
        var own = current.Transitions;
        for (int i = 0; i < own.Count; i++)
            if (Passes(own[i], current, pb)) { Take(li, own[i]); return true; }
        return false;
    }

    /// <summary>
    /// During a fade only a transition from any state that cuts in may be taken (a new save over the last one's
    /// fade), and not into or out of a state that ignores them (a knock-out, a punch thrown through); never to where
    /// the fade already goes, unless it may restart its destination. Every other transition waits for the fade's end.
    /// </summary>
    private bool CheckAnyStateDuringFade(int li)
    {
        AnimatorLayer layer = Bound.Layers[li];
        AnimatorLayerPlayback pb = _layers[li];
        AnimatorState current = layer.States[pb.Current], next = layer.States[pb.Next];
        if (current.IgnoreAnyState || next.IgnoreAnyState) return false;
        var any = layer.AnyStateTransitions;
        for (int i = 0; i < any.Count; i++)
        {
            AnimatorTransition t = any[i];
            if (t.To == next && !t.CanTransitionToSelf) continue;
            if (!t.CutsIn || t.HasExitTime || !Passes(t, current, pb)) continue;
            Take(li, t);
            return true;
        }
        return false;
    }

    private bool Passes(AnimatorTransition t, AnimatorState source, AnimatorLayerPlayback pb)
    {
        if (t.HasExitTime)
        {
            // With an exit time of 0.75, a looping step from 0.70 to 0.80 passes because the
            // floors are 0 and -1. The step from 0.80 to 0.90 gives 0 and 0 and fails, and 1.70 to
            // 1.80 passes again. Conditions must hold in that same step.
            float now = pb.Time / source.Length, before = pb.PreviousTime / source.Length;
            float e = t.ExitTime;
            // A looping source passes each time it crosses the exit time in a loop; a single play once past it.
            bool reached = source.Loop
                ? now >= e && MathF.Floor(now - e) > MathF.Floor(before - e)
                : now >= e;
            if (!reached) return false;
        }
        var conditions = t.Conditions;
        for (int i = 0; i < conditions.Count; i++)
            if (!Holds(conditions[i], t.ParameterIndices[i])) return false;
        return true;
    }

    private void Take(int li, AnimatorTransition t)
    {
        ConsumeTriggers(t.ParameterIndices);
        StartTransition(li, t.To, t.Duration, t.Offset);
    }

    private void StartTransition(int li, AnimatorState to, float duration, float offset)
    {
        AnimatorLayerPlayback pb = _layers[li];
        float start = offset * to.Length;
        if (pb.InTransition)
        {
            // Interrupted: the source is left, the half-shown destination becomes the source, frozen as it looked.
            Exit(li, pb.Current);
            pb.Current = pb.Next;
            pb.Time = pb.PreviousTime = pb.NextTime;
            pb.Next = -1;
            // If A to B is interrupted at 40% by C, the last evaluated mix is copied and C fades
            // in from it, which avoids a jump to pure B. Without an evaluated pose there is
            // nothing to copy.
            if (duration > 0f && pb.HasOutput)
            {
                Array.Copy(pb.OutRotations, pb.SnapRotations, pb.OutRotations.Length);
                Array.Copy(pb.OutPositions, pb.SnapPositions, pb.OutPositions.Length);
                pb.SourceIsSnapshot = true;
            }
        }
        // An instant switch leaves no fade to finish, so the exit is raised here. After an
        // interruption this exits the former destination too, since it has just become Current.
        if (duration <= 0f)
        {
            Exit(li, pb.Current);
            pb.Current = to.Index;
            pb.Time = pb.PreviousTime = start;
            pb.SourceIsSnapshot = false;
            Enter(li, to.Index);
            return;
        }
        pb.Next = to.Index;
        pb.NextTime = start;
        pb.FadeElapsed = 0f;
        pb.FadeDuration = duration;
        Enter(li, to.Index);
    }

    private void FlushPendingEnter(int li)
    {
        // The flag is cleared before Enter runs, so a hook that calls back into the animator
        // cannot trigger the same enter twice.
        AnimatorLayerPlayback pb = _layers[li];
        if (!pb.PendingEnter) return;
        pb.PendingEnter = false;
        if (pb.Current >= 0) Enter(li, pb.Current);
    }

    private void Enter(int li, int si)
    {
        var hooks = _behaviours[li][si];
        if (hooks is not null)
            for (int i = 0; i < hooks.Count; i++) hooks[i].OnStateEnter(this, li);
        StateEntered?.Invoke(li, Bound.Layers[li].States[si]);
    }

    private void Exit(int li, int si)
    {
        var hooks = _behaviours[li][si];
        if (hooks is not null)
            for (int i = 0; i < hooks.Count; i++) hooks[i].OnStateExit(this, li);
        StateExited?.Invoke(li, Bound.Layers[li].States[si]);
    }
}
