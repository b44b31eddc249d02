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
public sealed class Scene
{
    private readonly ComponentHooks _hooks;
    private readonly SceneObjects _objects;
    private readonly SceneSystems _systems = new();
    private readonly Dictionary<string, Func<Scene, GameObject>> _templates = [];

    internal Scene(string name, ISceneHost engine, Vector2 screenSize)
    {
        Name = name;
        Engine = engine;
        ScreenSize = screenSize;
        Routines = new RoutineScheduler(engine.Time);
        _hooks = new ComponentHooks(this);
        _objects = new SceneObjects(this, _hooks);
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

    public IReadOnlyList<GameObject> Objects => _objects.All;
    public IReadOnlyList<GameObject> Roots => _objects.Roots;
    internal IReadOnlyList<Component> Components => _hooks.All;

    /// <summary>Bumped when the hierarchy changes; draw and hit order caches rebuild on it.</summary>
    public int HierarchyVersion { get; private set; }

    public GameObject CreateObject(string name, Vector3 position = default)
    {
        var go = new GameObject(this, name);
        _objects.Add(go);
        go.Transform.LocalPosition = position;
        MarkOrderDirty();
        return go;
    }

    /// <summary>First object in scene order with exactly this name, active or not.</summary>
    public GameObject? Find(string name) => _objects.Find(name);

    public T? FindComponent<T>() where T : class => _hooks.Find<T>();

    public void FindComponents<T>(List<T> into) where T : class => _hooks.FindAll(into);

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
    public void Destroy(GameObject go) => _objects.QueueDestroy(go);

    /// <summary>
    /// Removes one component from its object at the end of the frame: its disable and destroy hooks run then, its
    /// routines stop, and the object no longer lists it. A removed collider takes its shape out of the physics.
    /// </summary>
    public void Destroy(Component component) => _objects.QueueDestroy(component);

    public T GetOrAddSystem<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicConstructors)] T>() where T : class, ISceneSystem =>
        _systems.GetOrAdd<T>(this);

    public T? GetSystem<T>() where T : class, ISceneSystem => _systems.Get<T>();

    public void LoadScene(string name) => Engine.LoadScene(name);

    internal int RootIndexOf(GameObject go) => _objects.RootIndexOf(go);

    internal void MoveRootToEnd(GameObject go)
    {
        _objects.MoveRootToEnd(go);
        MarkOrderDirty();
    }

    internal void MarkOrderDirty()
    {
        HierarchyVersion++;
    }

    internal void OnRootChanged(GameObject go, bool isRoot) => _objects.RootChanged(go, isRoot);

    internal void Register(Component c) => _hooks.Register(c);

    internal void OnComponentActivated(Component c) => _hooks.Activated(c);

    internal void OnComponentDeactivated(Component c)
    {
        Routines.StopAll(c);
        if (c.Awoken && c.Enabled && !IsBuilding) c.OnDisable();
    }

    // The frame loop's part of the scene: hook dispatch in scene order, deferred destruction.

    /// <summary>Ends the build: wakes every component of an active object, in scene order.</summary>
    internal void FinishBuild()
    {
        IsBuilding = false;
        _hooks.FinishBuild();
    }

    /// <summary>Starts the components woken since the last frame (see <see cref="ComponentHooks.RunStarts"/>).</summary>
    internal void RunStarts() => _hooks.RunStarts();

    internal void RunFixedStep(float dt)
    {
        _hooks.FixedUpdate();
        _systems.FixedStep(dt);
        Routines.ResumeFixedStep();
    }

    internal void RunUpdate()
    {
        _hooks.Update();
        Routines.ResumeFrame();
    }

    internal void RunAnimate(float dt) => _systems.Animate(dt);

    internal void RunLateUpdate() => _hooks.LateUpdate();

    internal void RunEndOfFrame()
    {
        Routines.ResumeEndOfFrame();
        FlushDestroyed();
    }

    internal void FlushDestroyed() => _objects.FlushDestroyed();

    /// <summary>Ends the scene: every component's destroy hook, routines stopped, systems disposed.</summary>
    internal void Unload()
    {
        if (IsUnloaded) return;
        IsUnloaded = true;
        _hooks.DestroyAll();
        _objects.MarkAllDestroyed();
        _systems.DisposeAll();
        Routines.Clear();
    }
}
