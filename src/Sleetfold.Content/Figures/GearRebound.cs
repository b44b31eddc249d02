using System.Numerics;
using Sleetfold.Engine.Audio;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Content.Figures;

/// <summary>
/// A save's rebound, on each piece of a goaltender's gear: a shot puck that meets it from in front comes back out
/// in front of the goaltender, a little up and with a share of its sideways run (the catcher holds it and lets it
/// drop), instead of skidding along a leaning pad or the chest and trickling in behind. The thud goes with it.
/// </summary>
public sealed class GearRebound : Component
{
    /// <summary>Pucks slower than this (metres per second) just meet the gear and rest against it.</summary>
    public const float ShotSpeed = 3f;

    /// <summary>Share of the shot's speed the rebound keeps, and its least speed (metres per second).</summary>
    public const float ReboundShare = 0.22f;
    public const float MinRebound = 1.6f;

    /// <summary>Upward speed of a rebound, and the catcher's drop in front.</summary>
    public const float Pop = 1.1f;
    public const float CatchOut = 0.5f;

    /// <summary>The marker in a puck's name (the goal trigger's test as well).</summary>
    public const string PuckMark = "puck";

    public Transform? Goaltender { get; set; }
    public bool Catches { get; set; }
    public AudioSource? Sound { get; set; }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (Goaltender is null || collision.Rigidbody is not { } puck) return;
        if (!collision.GameObject.Name.Contains(PuckMark, StringComparison.Ordinal)) return;
        Vector3 forward = Goaltender.Forward;
        forward.Y = 0f;
        if (forward.LengthSquared() < 1e-6f) return;
        forward = Vector3.Normalize(forward);

        // The puck's velocity against the gear as the contact began: a shot comes at the goaltender's front.
        Vector3 shot = collision.RelativeVelocity;
        float toward = -Vector3.Dot(shot, forward);
        if (toward < ShotSpeed) return;

        if (Catches)
        {
            puck.Velocity = forward * CatchOut;
            puck.AngularVelocity = Vector3.Zero;
        }
        else
        {
            Vector3 sideways = shot + forward * toward;
            sideways.Y = 0f;
            puck.Velocity = forward * MathF.Max(MinRebound, ReboundShare * shot.Length()) + sideways * 0.3f + new Vector3(0f, Pop, 0f);
        }
        Sound?.Play();
    }
}
