namespace Sleetfold.Engine.UI;

/// <summary>
/// A list of actions run when a widget fires. Actions set by the scene content are persistent;
/// actions added at run time can be removed again with <see cref="RemoveAllListeners"/>.
/// </summary>
public sealed class UIEvent
{
    private readonly List<Action> _persistent = [];
    private readonly List<Action> _runtime = [];

    /// <summary>An action bound by the scene content; it stays for the life of the widget.</summary>
    public void AddPersistent(Action action) => _persistent.Add(action);

    public void AddListener(Action action) => _runtime.Add(action);

    public void RemoveListener(Action action) => _runtime.Remove(action);

    /// <summary>True when the action is bound already, by the scene or at run time (delegates compare by target and method).</summary>
    public bool Contains(Action action) => _persistent.Contains(action) || _runtime.Contains(action);

    /// <summary>Removes the actions added at run time; the scene's own bindings stay.</summary>
    public void RemoveAllListeners() => _runtime.Clear();

    public void Invoke()
    {
        for (int i = 0; i < _persistent.Count; i++) _persistent[i]();
        for (int i = 0; i < _runtime.Count; i++) _runtime[i]();
    }
}

/// <summary>A <see cref="UIEvent"/> that carries a value, e.g. a slider's new value.</summary>
public sealed class UIEvent<T>
{
    private readonly List<Action<T>> _persistent = [];
    private readonly List<Action<T>> _runtime = [];

    public void AddPersistent(Action<T> action) => _persistent.Add(action);
    public void AddListener(Action<T> action) => _runtime.Add(action);
    public void RemoveListener(Action<T> action) => _runtime.Remove(action);
    public void RemoveAllListeners() => _runtime.Clear();

    public void Invoke(T value)
    {
        for (int i = 0; i < _persistent.Count; i++) _persistent[i](value);
        for (int i = 0; i < _runtime.Count; i++) _runtime[i](value);
    }
}
