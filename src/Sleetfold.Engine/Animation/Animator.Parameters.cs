/*
 * Keeps a controller's parameter values in parallel arrays, one slot per parameter, with a map
 * from name to slot. BindParameters sizes the arrays and fills them with the controller's
 * defaults. The public setters and getters then reach a slot through IndexOf, which checks name
 * and type. Transitions skip the names and use slot numbers: Passes calls Holds for each
 * condition, and Take calls ConsumeTriggers just before the transition starts.
 */
namespace Sleetfold.Engine.Animation;

/// <summary>The animator's own parameter values. Names the controller lacks are content faults and throw.</summary>
public sealed partial class Animator
{
    /// <summary>
    /// Ordinal comparison makes names case-sensitive.
    /// </summary>
    private readonly Dictionary<string, int> _parameterIndex = new(StringComparer.Ordinal);
    private AnimatorParameterType[] _parameterTypes = [];
    /// <summary>
    /// Holds both bools and triggers; only the slot's entry in _parameterTypes tells them apart.
    /// </summary>
    private bool[] _bools = [];
    private float[] _floats = [];
    private int[] _ints = [];

    /// <summary>Sets a trigger; it stays set until a transition that tests it fires or it is reset.</summary>
    public void SetTrigger(string name) => _bools[IndexOf(name, AnimatorParameterType.Trigger)] = true;

    public void ResetTrigger(string name) => _bools[IndexOf(name, AnimatorParameterType.Trigger)] = false;

    /// <summary>Whether a trigger is set and not yet consumed.</summary>
    public bool IsTriggerSet(string name) => _bools[IndexOf(name, AnimatorParameterType.Trigger)];

    public void SetBool(string name, bool value) => _bools[IndexOf(name, AnimatorParameterType.Bool)] = value;

    public bool GetBool(string name) => _bools[IndexOf(name, AnimatorParameterType.Bool)];

    public void SetFloat(string name, float value) => _floats[IndexOf(name, AnimatorParameterType.Float)] = value;

    public float GetFloat(string name) => _floats[IndexOf(name, AnimatorParameterType.Float)];

    public void SetInteger(string name, int value) => _ints[IndexOf(name, AnimatorParameterType.Int)] = value;

    public int GetInteger(string name) => _ints[IndexOf(name, AnimatorParameterType.Int)];

    /// <summary>
    /// Returns false, rather than throwing, while the animator is not bound.
    /// </summary>
    public bool HasParameter(string name) => EnsureBound() && _parameterIndex.ContainsKey(name);

    /// <summary>
    /// Replaces all the arrays, so values set before a new bind fall back to the controller's
    /// defaults.
    /// </summary>
    private void BindParameters(AnimatorController controller)
    {
        var ps = controller.Parameters;
        _parameterIndex.Clear();
        int n = ps.Count;
        _parameterTypes = new AnimatorParameterType[n];
        _bools = new bool[n];
        _floats = new float[n];
        _ints = new int[n];
        for (int i = 0; i < n; i++)
        {
            AnimatorParameter p = ps[i];
            // The slot is the position in the controller's list, which the ParameterIndices of
            // transitions must match. If a name repeats, the last one wins.
            _parameterIndex[p.Name] = i;
            _parameterTypes[i] = p.Type;
            _bools[i] = p.DefaultBool;
            _floats[i] = p.DefaultFloat;
            _ints[i] = p.DefaultInt;
        }
    }

    /// <summary>Clears the triggers among a fired transition's parameters: a trigger is used up by the transition it fires.</summary>
    private void ConsumeTriggers(int[] indices)
    {
        for (int i = 0; i < indices.Length; i++)
            if (_parameterTypes[indices[i]] == AnimatorParameterType.Trigger) _bools[indices[i]] = false;
    }

    /// <summary>
    /// The type must match exactly: SetBool on a trigger throws, though both live in _bools.
    /// </summary>
    private int IndexOf(string name, AnimatorParameterType type)
    {
        RequireBound();
        if (!_parameterIndex.TryGetValue(name, out int i))
            throw new KeyNotFoundException($"Controller '{Bound.Name}' has no parameter '{name}'.");
        if (_parameterTypes[i] != type)
            throw new InvalidOperationException($"Parameter '{name}' of '{Bound.Name}' is a {_parameterTypes[i]}, not a {type}.");
        return i;
    }

    private bool Holds(AnimatorCondition c, int index)
    {
        AnimatorParameterType type = _parameterTypes[index];
        // Ints are compared as floats, so an int of 3 passes Greater with a threshold of 2.5. If
        // and IfNot ignore this value.
        float value = type == AnimatorParameterType.Float ? _floats[index] : _ints[index];
        return c.Mode switch
        {
            AnimatorConditionMode.If => _bools[index],
            AnimatorConditionMode.IfNot => !_bools[index],
            AnimatorConditionMode.Greater => value > c.Threshold,
            AnimatorConditionMode.Less => value < c.Threshold,
            AnimatorConditionMode.Equals => value == c.Threshold,
            AnimatorConditionMode.NotEqual => value != c.Threshold,
            _ => false,
        };
    }
}
