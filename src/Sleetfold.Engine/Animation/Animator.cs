using System.Numerics;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Engine.Animation;

/// <summary>
/// Plays a controller's state machines on the bones under its object. Each frame's animation pass
/// (after the update hooks): advance states and transitions, sample and blend the pose, call
/// <see cref="Component.OnAnimatorIK"/> on this object's components, then solve the IK goals.
/// Bones are looked up by name below this object once, when the controller is bound.
/// </summary>
public sealed partial class Animator : Component
{
    private AnimatorController? _controller;
    private IkRig? _ikRig;
    private AnimatorSystem? _system;
    private bool _bound;

    private Transform[] _bones = [];
    private Quaternion[] _restRotations = [];
    private Vector3[] _restPositions = [];
    private Quaternion[] _poseRotations = [];
    private Vector3[] _posePositions = [];
    private Quaternion[] _scratchRotations = [];
    private Vector3[] _scratchPositions = [];
    private AnimatorLayerPlayback[] _layers = [];
    private int[][][] _trackBones = [];
    private readonly Dictionary<Transform, (Quaternion Rotation, Vector3 Position)> _rest = [];

    public AnimatorController? Controller
    {
        get => _controller;
        set { _controller = value; _bound = false; }
    }

    /// <summary>Limbs for the IK goals; the figure content sets it.</summary>
    public IkRig? IkRig
    {
        get => _ikRig;
        set { _ikRig = value; _bound = false; }
    }

    /// <summary>Multiplies every state's speed.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Raised with the layer index and state when a state is entered.</summary>
    public event Action<int, AnimatorState>? StateEntered;

    /// <summary>Raised with the layer index and state when a state is left.</summary>
    public event Action<int, AnimatorState>? StateExited;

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
        for (int li = 0; li < _layers.Length; li++) Advance(li, dt);
        EvaluatePose();
        RunIkHooks();
        SolveIk();
    }

    /// <summary>Looks the bones up again (after the figure's hierarchy changed).</summary>
    public void Rebind() => _bound = false;

    /// <summary>A bone (or any object) under this animator by name, this object included.</summary>
    public Transform? FindBone(string name) =>
        GameObject.Name == name ? Transform : Transform.FindDeep(name);

    private bool EnsureBound()
    {
        if (_bound) return true;
        if (_controller is null || GameObject is null) return false;
        Bind(_controller);
        return true;
    }

    private void Bind(AnimatorController controller)
    {
        controller.Resolve();
        var boneIndex = new Dictionary<string, int>(StringComparer.Ordinal);
        var bones = new List<Transform>();
        int AddBone(string name)
        {
            if (boneIndex.TryGetValue(name, out int i)) return i;
            Transform? t = FindBone(name);
            if (t is null) { boneIndex[name] = -1; return -1; }
            bones.Add(t);
            return boneIndex[name] = bones.Count - 1;
        }

        var layers = controller.Layers;
        _trackBones = new int[layers.Count][][];
        for (int li = 0; li < layers.Count; li++)
        {
            var states = layers[li].States;
            _trackBones[li] = new int[states.Count][];
            for (int si = 0; si < states.Count; si++)
            {
                SkeletalClip? clip = states[si].Clip;
                int[] map = new int[clip?.Tracks.Count ?? 0];
                for (int k = 0; k < map.Length; k++) map[k] = AddBone(clip!.Tracks[k].Bone);
                _trackBones[li][si] = map;
            }
        }
        BindIkLimbs(AddBone);

        _bones = [.. bones];
        int n = _bones.Length;
        _restRotations = new Quaternion[n];
        _restPositions = new Vector3[n];
        for (int i = 0; i < n; i++)
        {
            if (!_rest.TryGetValue(_bones[i], out var rest))
                _rest[_bones[i]] = rest = (_bones[i].LocalRotation, _bones[i].LocalPosition);
            _restRotations[i] = rest.Rotation;
            _restPositions[i] = rest.Position;
        }
        ComputeIkRestOffsets();
        _poseRotations = new Quaternion[n];
        _posePositions = new Vector3[n];
        _scratchRotations = new Quaternion[n];
        _scratchPositions = new Vector3[n];

        _layers = new AnimatorLayerPlayback[layers.Count];
        for (int li = 0; li < layers.Count; li++)
        {
            AnimatorState? start = layers[li].DefaultState;
            _layers[li] = new AnimatorLayerPlayback(n) { Current = start?.Index ?? -1 };
        }
        BindParameters(controller);
        BindBehaviours(controller);
        _bound = true;
    }

    private void RunIkHooks()
    {
        var layers = _controller!.Layers;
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

    // The rest rotation of a bone relative to this animator's object, from cached rest poses.
    private Quaternion RestRotationRelativeToRoot(Transform bone)
    {
        Quaternion q = Quaternion.Identity;
        for (Transform? t = bone; t is not null && t != Transform; t = t.Parent)
        {
            Quaternion local = _rest.TryGetValue(t, out var rest) ? rest.Rotation : t.LocalRotation;
            q = local * q;
        }
        return q;
    }
}
