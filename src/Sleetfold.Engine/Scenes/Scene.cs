using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Sleetfold.Engine.Input;
using Sleetfold.Engine.Platform;
using Sleetfold.Engine.Routines;
using Sleetfold.Engine.Time;

namespace Sleetfold.Engine.Scenes;

/// <summary>
/// A loaded scene: its objects in creation order, their components, routines and systems.
/// Objects created while the scene is being built are woken together once the build is done,
/// so every component can find every named object at <see cref="Component.Awake"/>.
/// </summary>
public sealed partial class Scene
{
    private readonly List<GameObject> _objects = [];
    private readonly List<GameObject> _roots = [];
    private readonly List<Component> _components = [];
    private readonly List<Component> _awakeQueue = [];
    private readonly List<Component> _startQueue = [];
    private readonly List<Component> _startLater = [];
    private readonly List<GameObject> _destroyQueue = [];
    private readonly List<Component> _componentDestroyQueue = [];
    private readonly List<ISceneSystem> _systems = [];
    private readonly Dictionary<string, Func<Scene, GameObject>> _templates = [];
    private bool _componentOrderDirty;
    private int _nextOrder;

    internal Scene(string name, ISceneHost engine, Vector2 screenSize)
    {
        Name = name;
        Engine = engine;
        ScreenSize = screenSize;
        Routines = new RoutineScheduler(engine.Time);
    }

    public string Name { get; }
    /// <summary>The engine that runs the scene, as far as a scene needs it.</summary>
    public ISceneHost Engine { get; }
    public GameTime Time => Engine.Time;
    public InputState Input => Engine.Input;
    public Services Services => Engine.Services;
    public RoutineScheduler Routines { get; }

    /// <summary>
    /// The UI canvas in pixels: the screen's size when the scene started, cut to the engine's
    /// <see cref="UI.CanvasShape"/>. The UI keeps it until the next load; the backend fits it into the window.
    /// </summary>
    public Vector2 ScreenSize { get; }
    public float ScreenWidth => ScreenSize.X;
    public float ScreenHeight => ScreenSize.Y;

    public bool IsBuilding { get; private set; } = true;
    public bool IsUnloaded { get; private set; }

    public IReadOnlyList<GameObject> Objects => _objects;
    public IReadOnlyList<GameObject> Roots => _roots;
    internal IReadOnlyList<Component> Components => _components;

    /// <summary>Bumped when the hierarchy changes; draw and hit order caches rebuild on it.</summary>
    public int HierarchyVersion { get; private set; }

    public GameObject CreateObject(string name, Vector3 position = default)
    {
        var go = new GameObject(this, name);
        _objects.Add(go);
        _roots.Add(go);
        go.Transform.LocalPosition = position;
        MarkOrderDirty();
        return go;
    }

    /// <summary>First object in scene order with exactly this name, active or not.</summary>
    public GameObject? Find(string name)
    {
        foreach (GameObject go in _objects)
            if (!go.IsDestroyed && go.Name == name) return go;
        return null;
    }

    public T? FindComponent<T>() where T : class
    {
        foreach (Component c in _components)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    public void FindComponents<T>(List<T> into) where T : class
    {
        foreach (Component c in _components)
            if (c is T t && !c.IsDestroyed) into.Add(t);
    }

    /// <summary>Registers a template: a builder that makes a fresh copy each time it is instantiated.</summary>
    public void RegisterTemplate(string name, Func<Scene, GameObject> build) => _templates[name] = build;

    public bool HasTemplate(string name) => _templates.ContainsKey(name);

    /// <summary>Copies a template into the scene at a world placement.</summary>
    public GameObject Instantiate(string template, Vector3 position, Quaternion rotation)
    {
        if (!_templates.TryGetValue(template, out var build))
            throw new InvalidOperationException($"Scene '{Name}' has no template '{template}'.");
        GameObject go = build(this);
        go.Transform.SetPositionAndRotation(position, rotation);
        return go;
    }

    /// <summary>Destroys an object and its descendants at the end of the frame.</summary>
    public void Destroy(GameObject go)
    {
        if (go.IsDestroyed || _destroyQueue.Contains(go)) return;
        _destroyQueue.Add(go);
    }

    /// <summary>
    /// Removes one component from its object at the end of the frame: its disable and destroy hooks run then, its
    /// routines stop, and the object no longer lists it. A removed collider takes its shape out of the physics.
    /// </summary>
    public void Destroy(Component component)
    {
        if (component.IsDestroyed || _componentDestroyQueue.Contains(component)) return;
        _componentDestroyQueue.Add(component);
    }

    public T GetOrAddSystem<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicConstructors)] T>() where T : class, ISceneSystem
    {
        foreach (ISceneSystem s in _systems)
            if (s is T t) return t;
        T created = (T)Activator.CreateInstance(typeof(T), this)!;
        _systems.Add(created);
        return created;
    }

    public T? GetSystem<T>() where T : class, ISceneSystem
    {
        foreach (ISceneSystem s in _systems)
            if (s is T t) return t;
        return null;
    }

    public void LoadScene(string name) => Engine.LoadScene(name);

    internal int RootIndexOf(GameObject go) => _roots.IndexOf(go);

    internal void MoveRootToEnd(GameObject go)
    {
        if (_roots.Remove(go)) _roots.Add(go);
        MarkOrderDirty();
    }

    internal void MarkOrderDirty()
    {
        HierarchyVersion++;
    }

    internal void OnRootChanged(GameObject go, bool isRoot)
    {
        if (isRoot) { if (!_roots.Contains(go)) _roots.Add(go); }
        else _roots.Remove(go);
    }

    internal void Register(Component c)
    {
        c.Order = _nextOrder++;
        _components.Add(c);
        MarkOrderDirty();
        if (c.ExecutionOrder != 0) _componentOrderDirty = true;
        if (IsBuilding) { _awakeQueue.Add(c); return; }
        if (c.GameObject.ActiveInHierarchy) Wake(c);
        else _awakeQueue.Add(c);
    }

    internal void OnComponentActivated(Component c)
    {
        if (IsBuilding) return;
        if (!c.Awoken) { _awakeQueue.Remove(c); Wake(c); return; }
        if (c.Enabled) c.OnEnable();
    }

    internal void OnComponentDeactivated(Component c)
    {
        Routines.StopAll(c);
        if (c.Awoken && c.Enabled && !IsBuilding) c.OnDisable();
    }

    private void Wake(Component c)
    {
        c.Awoken = true;
        c.Awake();
        if (c.Enabled) c.OnEnable();
        _startQueue.Add(c);
    }
}
