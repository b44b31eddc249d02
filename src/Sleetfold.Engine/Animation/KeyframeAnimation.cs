using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;

namespace Sleetfold.Engine.Animation;

/// <summary>
/// Plays keyframe clips on its object: clips are added by name and each has a
/// <see cref="KeyframeState"/> that can be played, stopped or scrubbed by hand. Enabled clips are
/// advanced on scaled frame time and sampled in the frame's animation pass; several enabled clips
/// that drive the same property give their weighted average.
/// </summary>
public sealed class KeyframeAnimation : Component
{
    private const int PropertyCount = KeyframeTarget.PropertyCount;

    private readonly List<KeyframeState> _states = [];
    private readonly Dictionary<string, KeyframeState> _byName = new(StringComparer.Ordinal);
    private readonly List<KeyframeTarget> _targets = [];

    public int ClipCount => _states.Count;

    /// <summary>True while any clip is enabled.</summary>
    public bool AnyPlaying
    {
        get
        {
            foreach (KeyframeState s in _states)
                if (s.Enabled) return true;
            return false;
        }
    }

    /// <summary>The state of the clip added under this name, or null.</summary>
    public KeyframeState? this[string name] => _byName.GetValueOrDefault(name);

    /// <summary>Adds a clip under a name; a clip already under that name is replaced.</summary>
    public KeyframeState AddClip(KeyframeClip clip, string name)
    {
        if (_byName.TryGetValue(name, out KeyframeState? old)) _states.Remove(old);
        var state = new KeyframeState(name, clip);
        _states.Add(state);
        _byName[name] = state;
        return state;
    }

    public void RemoveClip(string name)
    {
        if (_byName.Remove(name, out KeyframeState? old)) _states.Remove(old);
    }

    /// <summary>
    /// Plays the named clip and stops every other one. A clip that is already playing goes on
    /// from where it is. False when no clip has that name.
    /// </summary>
    public bool Play(string name)
    {
        if (!_byName.TryGetValue(name, out KeyframeState? state)) return false;
        foreach (KeyframeState other in _states)
            if (other != state) Rewind(other);
        if (!state.Enabled)
        {
            state.Time = state.Speed < 0f ? state.Length : 0f;
            state.Enabled = true;
        }
        return true;
    }

    /// <summary>Stops the named clip and rewinds it; the object keeps its last sampled values.</summary>
    public void Stop(string name)
    {
        if (_byName.TryGetValue(name, out KeyframeState? state)) Rewind(state);
    }

    public void Stop()
    {
        foreach (KeyframeState s in _states) Rewind(s);
    }

    public bool IsPlaying(string name) => _byName.TryGetValue(name, out KeyframeState? s) && s.Enabled;

    /// <summary>Applies the enabled clips at their current times now, without advancing them.</summary>
    public void Sample() => Evaluate();

    protected internal override void Awake() => Scene.GetOrAddSystem<KeyframeAnimationSystem>().Add(this);

    protected internal override void OnDestroy() => Scene.GetSystem<KeyframeAnimationSystem>()?.Remove(this);

    /// <summary>The animation pass: advance enabled clips by a scaled frame time, then sample them.</summary>
    internal void Advance(float dt)
    {
        bool any = false;
        foreach (KeyframeState s in _states)
        {
            if (!s.Enabled) continue;
            s.Time += dt * s.Speed;
            any = true;
        }
        if (!any) return;
        Evaluate();
        foreach (KeyframeState s in _states)
            if (s.Enabled && s.HasRunOut) Rewind(s);
    }

    private static void Rewind(KeyframeState s)
    {
        s.Enabled = false;
        s.Time = 0f;
    }

    private void Evaluate()
    {
        foreach (KeyframeTarget t in _targets) t.Clear();
        bool any = false;
        foreach (KeyframeState s in _states)
        {
            if (!s.Enabled || s.Weight <= 0f) continue;
            if (s.BoundVersion != s.Clip.Version) Bind(s);
            float time = s.SampleTime();
            float w = s.Weight;
            IReadOnlyList<KeyframeClip.ClipCurve> curves = s.Clip.Curves;
            for (int i = 0; i < curves.Count; i++)
            {
                int b = s.Bindings[i];
                if (b < 0) continue;
                KeyframeTarget target = _targets[b / PropertyCount];
                int p = b % PropertyCount;
                target.Sum[p] += curves[i].Curve.Evaluate(time) * w;
                target.Weight[p] += w;
                any = true;
            }
        }
        if (!any) return;
        foreach (KeyframeTarget t in _targets) t.Apply();
    }

    private void Bind(KeyframeState s)
    {
        IReadOnlyList<KeyframeClip.ClipCurve> curves = s.Clip.Curves;
        var bindings = new int[curves.Count];
        for (int i = 0; i < curves.Count; i++)
        {
            KeyframeClip.ClipCurve c = curves[i];
            Transform? tr = c.Path.Length == 0 ? Transform : Transform.Find(c.Path);
            Graphic? graphic = tr?.GameObject.GetComponent<Graphic>();
            if (tr is null || c.Property == KeyframeProperty.GraphicAlpha && graphic is null)
            {
                bindings[i] = -1;
                continue;
            }
            int index = _targets.FindIndex(t => t.Transform == tr);
            if (index < 0)
            {
                index = _targets.Count;
                _targets.Add(new KeyframeTarget(tr, graphic));
            }
            bindings[i] = index * PropertyCount + (int)c.Property;
        }
        s.Bindings = bindings;
        s.BoundVersion = s.Clip.Version;
    }
}
