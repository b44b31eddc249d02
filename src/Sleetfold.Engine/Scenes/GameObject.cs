using System.Numerics;

namespace Sleetfold.Engine.Scenes;

/// <summary>A named object of a scene: a transform, an active flag and a list of components.</summary>
public sealed class GameObject
{
    private readonly List<Component> _components = [];
    private bool _activeSelf = true;
    private bool _activeInHierarchy = true;

    internal GameObject(Scene scene, string name)
    {
        Scene = scene;
        Name = name;
        Transform = new Transform(this);
    }

    public string Name { get; set; }
    public Scene Scene { get; }
    public Transform Transform { get; }
    public bool IsDestroyed { get; internal set; }

    public IReadOnlyList<Component> Components => _components;

    public bool ActiveSelf => _activeSelf;

    /// <summary>True when this object and all its ancestors are active.</summary>
    public bool ActiveInHierarchy => _activeInHierarchy;

    /// <summary>
    /// Under an inactive parent this only stores the flag: the cached state stays false, no hook
    /// runs, and the choice takes effect when the parent turns active.
    /// </summary>
    public void SetActive(bool active)
    {
        if (_activeSelf == active) return;
        _activeSelf = active;
        RefreshActive();
    }

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    public T AddComponent<T>(T component) where T : Component
    {
        if (component.GameObject is not null) throw new InvalidOperationException("A component belongs to one object.");
        // Attaching comes first because registering reads the component's object, and in a built
        // scene with this object active it runs Awake before this method returns.
        component.Attach(this);
        _components.Add(component);
        Scene.Register(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        // Destroying a whole object marks its components but leaves them in this list, so marked
        // ones are skipped.
        foreach (Component c in _components)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    /// <summary>The first component of type <typeparamref name="T"/>; a missing one is a content fault.</summary>
    public T RequireComponent<T>() where T : class =>
        GetComponent<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    /// <summary>The component of type T on this object, else on the nearest descendant (depth first).</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = true) where T : class
    {
        T? own = GetComponent<T>();
        if (own is not null) return own;
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            Transform child = Transform.GetChild(i);
            if (!includeInactive && !child.GameObject.ActiveSelf) continue;
            // The first child's whole branch is searched before the second child, so a grandchild
            // there wins over a later direct child.
            T? hit = child.GameObject.GetComponentInChildren<T>(includeInactive);
            if (hit is not null) return hit;
        }
        return null;
    }

    /// <summary>The component of type <typeparamref name="T"/> here or on the nearest descendant; a missing one is a content fault.</summary>
    public T RequireComponentInChildren<T>() where T : class =>
        GetComponentInChildren<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name} in its children.");

    /// <summary>All components of type T on this object and its descendants, appended to <paramref name="into"/>.</summary>
    public void GetComponentsInChildren<T>(List<T> into, bool includeInactive = true) where T : class
    {
        foreach (Component c in _components)
            if (c is T t && !c.IsDestroyed) into.Add(t);
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            Transform child = Transform.GetChild(i);
            if (includeInactive || child.GameObject.ActiveSelf)
                child.GameObject.GetComponentsInChildren(into, includeInactive);
        }
    }

    public T? GetComponentInParent<T>() where T : class
    {
        // The search starts with this object itself, so its own component wins over an ancestor's.
        for (Transform? t = Transform; t is not null; t = t.Parent)
        {
            T? hit = t.GameObject.GetComponent<T>();
            if (hit is not null) return hit;
        }
        return null;
    }

    /// <summary>Creates a child object at a local position.</summary>
    public GameObject CreateChild(string name, Vector3 localPosition = default)
    {
        GameObject child = Scene.CreateObject(name);
        child.Transform.SetParent(Transform, worldPositionStays: false);
        child.Transform.LocalPosition = localPosition;
        return child;
    }

    internal void RemoveComponent(Component c) => _components.Remove(c);

    internal void OnParentChanged()
    {
        Scene.OnRootChanged(this, Transform.Parent is null);
        Scene.MarkOrderDirty();
        RefreshActive();
    }

    private void RefreshActive()
    {
        bool parentActive = Transform.Parent?.GameObject._activeInHierarchy ?? true;
        bool now = _activeSelf && parentActive;
        // Descendants depend on this object through the cached flag alone, so an unchanged value
        // ends the walk here.
        if (now == _activeInHierarchy) return;
        // Stored before the hooks and the children run, since both can read it.
        _activeInHierarchy = now;
        foreach (Component c in _components)
            if (now) Scene.OnComponentActivated(c); else Scene.OnComponentDeactivated(c);
        for (int i = 0; i < Transform.ChildCount; i++) Transform.GetChild(i).GameObject.RefreshActive();
    }

    public override string ToString() => Name;
}
