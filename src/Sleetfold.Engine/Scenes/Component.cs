using Sleetfold.Engine.Input;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Platform;
using Sleetfold.Engine.Routines;
using Sleetfold.Engine.Time;
using System.Collections;

namespace Sleetfold.Engine.Scenes;

/// <summary>
/// A behaviour attached to a scene object. Hooks are called in this order:
/// <list type="number">
/// <item><see cref="Awake"/> once, when the scene has been built (or at once for a component added later) and the object is active;</item>
/// <item><see cref="Start"/> once, before the component's first frame;</item>
/// <item>each frame: <see cref="FixedUpdate"/> per physics step (0..n times), then contact and trigger hooks,
/// then <see cref="Update"/>, the animation pass with <see cref="OnAnimatorIK"/>, then <see cref="LateUpdate"/>;</item>
/// <item><see cref="OnDestroy"/> when the object or the scene goes away.</item>
/// </list>
/// Within a hook, components run in scene order (object creation order, then component order),
/// sorted first by <see cref="ExecutionOrder"/>.
/// </summary>
public abstract class Component : IRoutineOwner
{
    private bool _enabled = true;

    public GameObject GameObject { get; private set; } = null!;
    public Transform Transform => GameObject.Transform;
    public Scene Scene => GameObject.Scene;
    public string Name => GameObject.Name;

    public GameTime Time => Scene.Time;
    public InputState Input => Scene.Input;
    public Services Services => Scene.Services;

    /// <summary>Lower runs earlier within each hook; ties keep scene order.</summary>
    public virtual int ExecutionOrder => 0;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (value)
            {
                OnEnable();
                return;
            }
            // A switched-off component's routines end, as they do when its object is deactivated.
            if (GameObject is not null) Scene.Routines.StopAll(this);
            OnDisable();
        }
    }

    /// <summary>Enabled and on an active object.</summary>
    public bool IsActiveAndEnabled => _enabled && GameObject.ActiveInHierarchy && !IsDestroyed;

    public bool IsDestroyed { get; internal set; }
    internal bool Awoken { get; set; }
    internal bool Started { get; set; }
    internal int Order { get; set; }

    internal void Attach(GameObject owner) => GameObject = owner;

    protected internal virtual void Awake() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void OnAnimatorIK(int layerIndex) { }
    protected internal virtual void OnTriggerEnter(Collider other) { }
    protected internal virtual void OnTriggerExit(Collider other) { }
    protected internal virtual void OnCollisionEnter(Collision collision) { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }

    /// <summary>Starts a timed routine owned by this component; its first step runs at once.</summary>
    public Routine StartRoutine(IEnumerator routine) => Scene.Routines.Start(this, routine);

    /// <summary>Stops a routine this component started; null or finished routines are ignored.</summary>
    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => Scene.Routines.StopAll(this);

    public GameObject? Find(string name) => Scene.Find(name);

    /// <summary>The scene object with this exact name; a missing one is a content fault.</summary>
    public GameObject FindRequired(string name) =>
        Scene.Find(name) ?? throw new InvalidOperationException($"Scene '{Scene.Name}' has no object named '{name}' (needed by {GetType().Name}).");

    /// <summary>The component of type <typeparamref name="T"/> on the scene object with this exact name; either missing is a content fault.</summary>
    public T FindRequired<T>(string objectName) where T : class =>
        FindRequired(objectName).GetComponent<T>()
        ?? throw new InvalidOperationException($"'{objectName}' has no {typeof(T).Name} (needed by {GetType().Name}).");

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    /// <summary>A component of type <typeparamref name="T"/> beside this one; a missing one is a content fault.</summary>
    public T RequireComponent<T>() where T : class =>
        GameObject.GetComponent<T>()
        ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name} (needed by {GetType().Name}).");
}
