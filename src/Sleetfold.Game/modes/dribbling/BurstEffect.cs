using System.Numerics;
using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Game.Modes.Dribbling;

/// <summary>
/// A small burst of ice chips: on <see cref="Play"/> the renderers under this object fly out from its
/// centre, fall and shrink away. The chips come from the scene content; directions from the seeded random.
/// </summary>
public sealed class BurstEffect : Component
{
    /// <summary>Seconds a burst lasts.</summary>
    public float Duration = 0.45f;

    /// <summary>Chip speed in metres per second.</summary>
    public float Speed = 2.2f;

    public float Gravity = 6f;

    private readonly List<MeshRenderer> _chips = [];
    private Vector3[] _velocities = [];
    private Vector3[] _scales = [];
    private float _age = float.PositiveInfinity;

    public bool IsPlaying => _age < Duration;

    protected override void Awake()
    {
        for (int i = 0; i < Transform.ChildCount; i++)
            if (Transform.GetChild(i).GameObject.GetComponent<MeshRenderer>() is { } r) _chips.Add(r);
        _velocities = new Vector3[_chips.Count];
        _scales = new Vector3[_chips.Count];
        for (int i = 0; i < _chips.Count; i++)
        {
            _scales[i] = _chips[i].Transform.LocalScale;
            _chips[i].Visible = false;
        }
    }

    public void Play()
    {
        Random rng = Services.Random;
        for (int i = 0; i < _chips.Count; i++)
        {
            float a = (float)(rng.NextDouble() * Math.Tau);
            float up = 0.4f + 0.6f * (float)rng.NextDouble();
            _velocities[i] = new Vector3(MathF.Cos(a), up, MathF.Sin(a)) * (Speed * (0.5f + 0.5f * (float)rng.NextDouble()));
            Transform t = _chips[i].Transform;
            t.LocalPosition = Vector3.Zero;
            t.LocalScale = _scales[i];
            _chips[i].Visible = true;
        }
        _age = 0f;
    }

    protected override void Update()
    {
        if (_age >= Duration) return;
        float dt = Time.FrameDeltaTime;
        _age += dt;
        float left = MathF.Max(0f, 1f - _age / Duration);
        for (int i = 0; i < _chips.Count; i++)
        {
            _velocities[i].Y -= Gravity * dt;
            Transform t = _chips[i].Transform;
            t.LocalPosition += _velocities[i] * dt;
            t.LocalScale = _scales[i] * left;
            if (left <= 0f) _chips[i].Visible = false;
        }
    }
}
