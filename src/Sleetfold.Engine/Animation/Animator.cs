using Sleetfold.Engine.Scenes;

namespace Sleetfold.Engine.Animation;

/// <summary>
/// Plays a controller's state machines on the bones under its object. Each frame's animation pass
/// (after the update hooks): advance states and transitions, sample and blend the pose, call
/// <see cref="Component.OnAnimatorIK"/> on this object's components, then solve the IK goals.
/// Bones are looked up by name below this object once, when the controller is bound.
/// Each partial file keeps its own fields and reaches the others' only through their methods: this one the
/// controller and the binding, Playback the layers' state and hooks, Parameters the values, Pose the bones and
/// their poses, Ik the goals and limbs.
/// </summary>
public sealed partial class Animator : Component
{
    private AnimatorController? _controller;
    private AnimatorSystem? _system;
    private bool _bound;

    public AnimatorController? Controller
    {
        get => _controller;
        set { _controller = value; _bound = false; }
    }

    /// <summary>Multiplies every state's speed.</summary>
    public float Speed { get; set; } = 1f;

    public int LayerCount => _controller?.Layers.Count ?? 0;

    protected internal override void Awake()
    {
        _system = Scene.GetOrAddSystem<AnimatorSystem>();
        _system.Add(this);
        EnsureBound();
    }

    protected internal override void OnDestroy() => _system?.Remove(this);

    /// <summary>One animation pass of <paramref name="dt"/> seconds; the scene's animation phase calls it.</summary>
    public void Evaluate(float dt)
    {
        if (!EnsureBound()) return;
        AdvanceLayers(dt);
        EvaluatePose();
        RunIkHooks();
        SolveIk();
    }

    /// <summary>Looks the bones up again (after the figure's hierarchy changed).</summary>
    public void Rebind() => _bound = false;

    /// <summary>A bone (or any object) under this animator by name, this object included.</summary>
    public Transform? FindBone(string name) =>
        GameObject.Name == name ? Transform : Transform.FindDeep(name);

    /// <summary>The controller the parts were bound to; only read once bound.</summary>
    private AnimatorController Bound => _controller!;

    // Forgets the binding so the next use binds again (the rig changed).
    private void Unbind() => _bound = false;

    private bool EnsureBound()
    {
        if (_bound) return true;
        if (_controller is null || GameObject is null) return false;
        _controller.Resolve();
        int bones = BindPose(_controller);
        BindPlayback(_controller, bones);
        BindParameters(_controller);
        BindBehaviours(_controller);
        _bound = true;
        return true;
    }

    private void RequireBound()
    {
        if (!EnsureBound()) throw new InvalidOperationException($"Animator on '{GameObject?.Name}' has no controller.");
    }

    private void RunIkHooks()
    {
        var layers = Bound.Layers;
        var components = GameObject.Components;
        for (int li = 0; li < layers.Count; li++)
        {
            if (!layers[li].IkPass) continue;
            for (int i = 0; i < components.Count; i++)
            {
                Component c = components[i];
                if (c.Started && c.IsActiveAndEnabled) c.OnAnimatorIK(li);
            }
        }
    }
}
