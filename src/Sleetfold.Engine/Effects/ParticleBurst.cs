using System.Numerics;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Engine.Effects;

/// <summary>
/// A burst of small pieces thrown out from the object at once (sparks, ice spray). The pieces are a pool of
/// child renderers made at wake-up, so playing a burst allocates nothing. Pieces fly in world space
/// under gravity, shrink and fade over their life.
/// </summary>
public sealed class ParticleBurst : Component
{
    private Piece[] _pieces = [];
    private int _alive;

    /// <summary>How many pieces one burst throws.</summary>
    public int Count { get; set; } = 16;

    /// <summary>Mesh and material of a piece (a unit-sized shape, scaled by the sizes below).</summary>
    public Mesh? Mesh { get; set; }
    public Material? Material { get; set; }

    /// <summary>Seconds a piece lives, picked between the two.</summary>
    public float MinLifetime { get; set; } = 0.35f;
    public float MaxLifetime { get; set; } = 0.7f;

    /// <summary>Launch speed in metres per second, picked between the two.</summary>
    public float MinSpeed { get; set; } = 1.5f;
    public float MaxSpeed { get; set; } = 4f;

    /// <summary>Main direction in the object's local space, and the cone half-angle around it in degrees.</summary>
    public Vector3 Direction { get; set; } = Vector3.UnitY;
    public float SpreadDegrees { get; set; } = 60f;

    /// <summary>Downward acceleration in metres per second squared.</summary>
    public float Gravity { get; set; } = 9.81f;

    /// <summary>Piece size in metres at birth and at death.</summary>
    public float StartSize { get; set; } = 0.05f;
    public float EndSize { get; set; } = 0.01f;

    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White.WithAlpha(0f);

    /// <summary>Pieces stop at this height (the ice) instead of falling through.</summary>
    public float FloorY { get; set; } = float.NegativeInfinity;

    public bool PlayOnStart { get; set; }

    public bool IsPlaying => _alive > 0;

    protected internal override void Awake()
    {
        _pieces = new Piece[Count];
        for (int i = 0; i < Count; i++)
        {
            GameObject go = Scene.CreateObject($"{Name}_piece");
            var r = go.AddComponent<MeshRenderer>();
            r.Mesh = Mesh;
            r.Material = Material;
            r.Visible = false;
            _pieces[i] = new Piece { Renderer = r };
        }
    }

    protected internal override void Start()
    {
        if (PlayOnStart) Play();
    }

    /// <summary>Throws a new burst from where the object stands now; pieces still flying are restarted.</summary>
    public void Play()
    {
        Random rng = Services.Random;
        Vector3 origin = Transform.Position;
        Vector3 axis = Vector3.Normalize(Transform.TransformDirection(Direction));
        Quaternion toAxis = Rotation.FromToRotation(Vector3.UnitY, axis);
        for (int i = 0; i < _pieces.Length; i++)
        {
            ref Piece p = ref _pieces[i];
            float yaw = (float)rng.NextDouble() * MathF.Tau;
            float tilt = (float)rng.NextDouble() * SpreadDegrees * MathEx.Deg2Rad;
            var local = new Vector3(MathF.Sin(tilt) * MathF.Cos(yaw), MathF.Cos(tilt), MathF.Sin(tilt) * MathF.Sin(yaw));
            float speed = MinSpeed + (MaxSpeed - MinSpeed) * (float)rng.NextDouble();
            p.Position = origin;
            p.Velocity = Vector3.Transform(local, toAxis) * speed;
            p.Life = MinLifetime + (MaxLifetime - MinLifetime) * (float)rng.NextDouble();
            p.Age = 0f;
            p.Renderer.Visible = true;
            Place(ref p);
        }
        _alive = _pieces.Length;
    }

    protected internal override void Update()
    {
        if (_alive == 0) return;
        float dt = Time.DeltaTime;
        int alive = 0;
        for (int i = 0; i < _pieces.Length; i++)
        {
            ref Piece p = ref _pieces[i];
            if (!p.Renderer.Visible) continue;
            p.Age += dt;
            if (p.Age >= p.Life)
            {
                p.Renderer.Visible = false;
                continue;
            }
            p.Velocity.Y -= Gravity * dt;
            p.Position += p.Velocity * dt;
            if (p.Position.Y < FloorY)
            {
                p.Position.Y = FloorY;
                p.Velocity *= new Vector3(0.5f, -0.2f, 0.5f);
            }
            Place(ref p);
            alive++;
        }
        _alive = alive;
    }

    protected internal override void OnDestroy()
    {
        foreach (Piece p in _pieces)
            if (!p.Renderer.IsDestroyed) Scene.Destroy(p.Renderer.GameObject);
    }

    private void Place(ref Piece p)
    {
        float t = p.Life > 0f ? p.Age / p.Life : 1f;
        float size = StartSize + (EndSize - StartSize) * t;
        Transform tr = p.Renderer.Transform;
        tr.LocalPosition = p.Position;
        tr.LocalScale = new Vector3(size);
        tr.LocalRotation = Rotation.Euler(p.Age * 540f, p.Age * 360f, 0f);
        p.Renderer.Tint = Color.Lerp(StartColor, EndColor, t);
    }

    private struct Piece
    {
        public MeshRenderer Renderer;
        public Vector3 Position;
        public Vector3 Velocity;
        public float Life;
        public float Age;
    }
}
