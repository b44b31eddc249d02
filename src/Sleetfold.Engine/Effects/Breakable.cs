using System.Numerics;
using Sleetfold.Engine.Audio;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Engine.Effects;

/// <summary>
/// An object that shatters when something strikes it. Until then its <see cref="Whole"/> part shows and the
/// colliders on the object itself stand; a body hitting one of them at <see cref="MinImpactSpeed"/> or more
/// breaks it: the colliders switch off and the whole part goes, the pieces (the children of <see cref="Pieces"/>, made by the content where
/// they sit in the whole object) fly off from the point of impact with part of the striker's speed, tumble under
/// gravity, settle on the floor, and after <see cref="Lifetime"/> shrink away; the sound plays. The pieces are
/// hidden objects made up front, so their flight allocates nothing.
/// </summary>
public sealed class Breakable : Component
{
    private Piece[] _pieces = [];
    private readonly List<Collider> _colliders = [];
    private int _moving;
    private float _age;
    private bool _gone;

    /// <summary>Shown while whole (the renderers); deactivated at the break.</summary>
    public GameObject? Whole { get; set; }

    /// <summary>Its children are the pieces; hidden until the break.</summary>
    public Transform? Pieces { get; set; }

    /// <summary>Relative speed in metres per second below which a hit leaves the object whole; 0 breaks on any touch.</summary>
    public float MinImpactSpeed { get; set; }

    /// <summary>Metres per second every piece flies away from the point of impact.</summary>
    public float Scatter { get; set; } = 2f;

    /// <summary>The share of the striker's velocity the pieces take with them.</summary>
    public float Carry { get; set; } = 0.25f;

    /// <summary>
    /// The share of its speed a striking body keeps as it breaks through (the contact would have bounced it back);
    /// 0 leaves it as the contact left it.
    /// </summary>
    public float PassThrough { get; set; } = 0.6f;

    /// <summary>Largest tumble of a piece, degrees per second.</summary>
    public float Spin { get; set; } = 720f;

    public float Gravity { get; set; } = 9.81f;

    /// <summary>World height the pieces come to rest on (the ice), and how high a piece's centre then stands.</summary>
    public float FloorY { get; set; }
    public float PieceRest { get; set; } = 0.01f;

    /// <summary>Seconds the pieces stay after the break before they shrink away, and how long that takes.</summary>
    public float Lifetime { get; set; } = 3f;
    public float FadeTime { get; set; } = 0.6f;

    /// <summary>Played at the break; by default the object's own audio source.</summary>
    public AudioSource? Sound { get; set; }

    public bool IsBroken { get; private set; }

    /// <summary>Pieces still flying or lying on the floor (not yet gone).</summary>
    public bool PiecesShown => IsBroken && !_gone;

    protected internal override void Awake()
    {
        Sound ??= GetComponent<AudioSource>();
        foreach (Component c in GameObject.Components)
            if (c is Collider collider) _colliders.Add(collider);
        if (Pieces is null) return;
        _pieces = new Piece[Pieces.ChildCount];
        for (int i = 0; i < _pieces.Length; i++)
        {
            Transform t = Pieces.GetChild(i);
            _pieces[i] = new Piece { Transform = t, Scale = t.LocalScale };
            t.GameObject.SetActive(false);
        }
    }

    protected internal override void OnCollisionEnter(Collision collision)
    {
        if (IsBroken || collision.RelativeVelocity.Length() < MinImpactSpeed) return;
        Break(collision.Point, collision.RelativeVelocity);
        // The velocity the striker came in with, before the contact turned it.
        if (PassThrough > 0f && collision.Rigidbody is { IsKinematic: false } striker)
            striker.Velocity = collision.RelativeVelocity * PassThrough;
    }

    /// <summary>Shatters the object as if struck at a world point by something moving at <paramref name="strikerVelocity"/>.</summary>
    public void Break(Vector3 point, Vector3 strikerVelocity)
    {
        if (IsBroken) return;
        IsBroken = true;
        foreach (Collider c in _colliders) c.Enabled = false;
        Whole?.SetActive(false);
        // The pieces fly and lie in the world, not on whatever carried the object (a moving figure).
        Pieces?.SetParent(null, worldPositionStays: true);
        Random rng = Services.Random;
        for (int i = 0; i < _pieces.Length; i++)
        {
            ref Piece p = ref _pieces[i];
            Vector3 at = p.Transform.Position;
            Vector3 away = at - point;
            away = away.LengthSquared() > 1e-8f ? Vector3.Normalize(away) : Vector3.UnitY;
            var jitter = new Vector3(Signed(rng), Signed(rng) * 0.5f + 0.5f, Signed(rng)) * (Scatter * 0.4f);
            p.Velocity = strikerVelocity * Carry + away * Scatter + jitter;
            p.AngularVelocity = new Vector3(Signed(rng), Signed(rng), Signed(rng)) * Spin;
            p.Resting = false;
            p.Transform.GameObject.SetActive(true);
        }
        _moving = _pieces.Length;
        _age = 0f;
        Sound?.Play();
    }

    protected internal override void Update()
    {
        if (!IsBroken || _gone) return;
        float dt = Time.DeltaTime;
        _age += dt;
        if (_age >= Lifetime + FadeTime)
        {
            foreach (Piece p in _pieces) p.Transform.GameObject.SetActive(false);
            _gone = true;
            return;
        }
        if (_moving > 0) Fly(dt);
        if (_age > Lifetime)
        {
            float k = 1f - (_age - Lifetime) / MathF.Max(FadeTime, 1e-3f);
            foreach (Piece p in _pieces) p.Transform.LocalScale = p.Scale * k;
        }
    }

    private void Fly(float dt)
    {
        int moving = 0;
        for (int i = 0; i < _pieces.Length; i++)
        {
            ref Piece p = ref _pieces[i];
            if (p.Resting) continue;
            p.Velocity.Y -= Gravity * dt;
            Transform t = p.Transform;
            Vector3 at = t.Position + p.Velocity * dt;
            Quaternion turn = Rotation.Euler(p.AngularVelocity * dt);
            Quaternion rot = Rotation.Normalize(turn * t.Rotation);
            float floor = FloorY + PieceRest;
            if (at.Y <= floor)
            {
                at.Y = floor;
                // A bounce that loses most of its height and grips the floor.
                p.Velocity = new Vector3(p.Velocity.X * 0.55f, -p.Velocity.Y * 0.3f, p.Velocity.Z * 0.55f);
                p.AngularVelocity *= 0.5f;
                if (p.Velocity.LengthSquared() < 0.04f) p.Resting = true;
            }
            t.SetPositionAndRotation(at, rot);
            if (!p.Resting) moving++;
        }
        _moving = moving;
    }

    private static float Signed(Random rng) => (float)rng.NextDouble() * 2f - 1f;

    private struct Piece
    {
        public Transform Transform;
        public Vector3 Scale;
        public Vector3 Velocity;
        public Vector3 AngularVelocity;
        public bool Resting;
    }
}
