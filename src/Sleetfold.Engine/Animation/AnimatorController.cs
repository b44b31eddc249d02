/*
 * Builds a definition that several animators can share: layers and parameters are only appended,
 * so an index into either list stays valid. Callers add parameters, layers, states and transitions
 * first; an Animator then calls Resolve while binding, which turns the parameter names in
 * conditions into indices stored on the transitions. A transition added after that keeps an empty
 * index array until an animator binds again.
 */
namespace Sleetfold.Engine.Animation;

/// <summary>
/// The state machines and parameters of a figure's animation, authored in code. Animators hold their
/// own playback and parameter values, so one controller may drive several figures.
/// </summary>
public sealed class AnimatorController
{
    private readonly List<AnimatorParameter> _parameters = [];
    private readonly List<AnimatorLayer> _layers = [];

    public AnimatorController(string name)
    {
        Name = name;
        // Nothing removes layers, so this one stays at index 0 and BaseLayer needs no check.
        // Layers added later have IkPass off until the caller sets it.
        AddLayer("Base Layer").IkPass = true;
    }

    public string Name { get; }
    public IReadOnlyList<AnimatorParameter> Parameters => _parameters;
    public IReadOnlyList<AnimatorLayer> Layers => _layers;
    public AnimatorLayer BaseLayer => _layers[0];

    public AnimatorLayer AddLayer(string name, float weight = 1f)
    {
        var layer = new AnimatorLayer(name, weight);
        _layers.Add(layer);
        return layer;
    }

    public AnimatorController AddTrigger(string name) => Add(new AnimatorParameter(name, AnimatorParameterType.Trigger));
    public AnimatorController AddBool(string name, bool value = false) => Add(new AnimatorParameter(name, AnimatorParameterType.Bool, DefaultBool: value));
    public AnimatorController AddFloat(string name, float value = 0f) => Add(new AnimatorParameter(name, AnimatorParameterType.Float, DefaultFloat: value));
    public AnimatorController AddInt(string name, int value = 0) => Add(new AnimatorParameter(name, AnimatorParameterType.Int, DefaultInt: value));

    /// <summary>
    /// Names match case-sensitively; -1 tells Add that the name is free and ResolveTransition that
    /// it is unknown.
    /// </summary>
    public int IndexOfParameter(string name)
    {
        for (int i = 0; i < _parameters.Count; i++)
            if (_parameters[i].Name == name) return i;
        return -1;
    }

    /// <summary>Resolves condition parameters to indices; a condition on an unknown parameter is a content fault.</summary>
    internal void Resolve()
    {
        foreach (AnimatorLayer layer in _layers)
        {
            foreach (AnimatorTransition t in layer.AnyStateTransitions) ResolveTransition(layer, t);
            foreach (AnimatorState s in layer.States)
                foreach (AnimatorTransition t in s.Transitions) ResolveTransition(layer, t);
        }
    }

    private void ResolveTransition(AnimatorLayer layer, AnimatorTransition t)
    {
        // Slot i belongs to condition i: with parameters Speed, Hit, a transition testing Hit then
        // Speed gets [1, 0]. The array is stored only once every name is found, so a throw leaves
        // the previous one.
        var indices = new int[t.Conditions.Count];
        for (int i = 0; i < indices.Length; i++)
        {
            string p = t.Conditions[i].Parameter;
            indices[i] = IndexOfParameter(p);
            if (indices[i] < 0)
                throw new InvalidOperationException($"Controller '{Name}', layer '{layer.Name}': a transition to '{t.To.Name}' tests unknown parameter '{p}'.");
        }
        t.ParameterIndices = indices;
    }

    private AnimatorController Add(AnimatorParameter p)
    {
        if (IndexOfParameter(p.Name) >= 0) throw new ArgumentException($"Controller '{Name}' already has a parameter '{p.Name}'.", nameof(p));
        _parameters.Add(p);
        return this;
    }
}
