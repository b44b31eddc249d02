using System.Numerics;
using Sleetfold.Content.Arena;
using Sleetfold.Engine.Effects;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Content.Scenes.Dev.Showcase;

/// <summary>A launched puck of the showcase: sprays ice where it first lands and notes when it is in the net.</summary>
public sealed class ShowcasePuck : Component
{
    public ParticleBurst? Spray { get; set; }

    /// <summary>Vertical speed in metres per second below which a landing throws no spray.</summary>
    public float SpraySpeed { get; set; } = 0.8f;

    private bool _sprayPending;

    public bool InGoal { get; private set; }

    public void Launched()
    {
        InGoal = false;
        _sprayPending = true;
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (!_sprayPending || Spray is null || collision.GameObject.Name != DevShowcaseScene.IceColliderName) return;
        if (MathF.Abs(collision.RelativeVelocity.Y) < SpraySpeed) return;
        _sprayPending = false;
        Vector3 v = -collision.RelativeVelocity;
        var along = new Vector3(v.X, 0f, v.Z);
        along = along.LengthSquared() > 1e-4f ? Vector3.Normalize(along) : Vector3.UnitX;
        Spray.Transform.Position = collision.Point with { Y = 0.01f };
        Spray.Direction = Vector3.Normalize(along + new Vector3(0f, 0.9f, 0f));
        Spray.Play();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Name == GoalColliders.TriggerName) InGoal = true;
    }
}
