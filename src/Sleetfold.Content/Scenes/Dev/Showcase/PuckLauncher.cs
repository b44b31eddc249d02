using System.Numerics;
using Sleetfold.Content.Arena;
using Sleetfold.Engine.Effects;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Content.Scenes.Dev.Showcase;

/// <summary>
/// Throws volleys of pucks from the slot at a goal: each appears with a burst a little above the ice, lands
/// once on the way and slides, rings off a post or drops into the net. The pucks are a pool reused in turn.
/// </summary>
public sealed class PuckLauncher : Component
{
    public Transform? Goal { get; set; }
    public Rigidbody[] Pucks { get; set; } = [];
    public ParticleBurst[] SpawnBursts { get; set; } = [];

    /// <summary>Where the volleys come from (world), and how far either way a puck may start (metres, x and z).</summary>
    public Vector3 Slot { get; set; }
    public Vector2 SlotSpread { get; set; } = new(1.2f, 2.2f);

    /// <summary>Metres above the ice a puck appears.</summary>
    public float SpawnHeight { get; set; } = 0.35f;

    public int VolleySize { get; set; } = 3;

    /// <summary>Seconds between two pucks of a volley and between volleys.</summary>
    public float Spacing { get; set; } = 0.35f;
    public float Interval { get; set; } = 3.2f;

    private float _left = 0.6f;
    private int _inVolley;
    private int _next;

    /// <summary>Pucks thrown so far.</summary>
    public int Launches { get; private set; }

    protected override void Start()
    {
        foreach (Rigidbody p in Pucks) p.GameObject.SetActive(false);
    }

    protected override void Update()
    {
        if (Goal is null || Pucks.Length == 0) return;
        _left -= Time.DeltaTime;
        if (_left > 0f) return;
        Launch();
        _inVolley++;
        if (_inVolley < VolleySize) _left = Spacing;
        else
        {
            _inVolley = 0;
            _left = Interval;
        }
    }

    /// <summary>Throws the next puck of the pool from a random spot of the slot at a random part of the mouth.</summary>
    public Rigidbody Launch()
    {
        Random rng = Services.Random;
        var offset = new Vector2(Range(rng, SlotSpread.X), Range(rng, SlotSpread.Y));
        // Aim across the whole mouth, now and then at a post's inside edge so it rings in.
        float across = rng.NextDouble() < 0.25 ? (rng.NextDouble() < 0.5 ? -1f : 1f) * PostAim : Range(rng, 0.75f);
        return Launch(offset, across, 0.3f + 0.35f * (float)rng.NextDouble(), -1f + 3.5f * (float)rng.NextDouble());
    }

    /// <summary>Metres from the middle of the mouth a post shot aims at: the puck clips the inside of the post.</summary>
    public const float PostAim = RinkDimensions.GoalWidth * 0.5f - 0.01f;

    /// <summary>
    /// Throws the next puck of the pool from <paramref name="slotOffset"/> (x, z metres off the slot) at a point
    /// <paramref name="across"/> metres along the goal line from the middle of the mouth; see <see cref="LaunchVelocity"/>.
    /// </summary>
    public Rigidbody Launch(Vector2 slotOffset, float across, float landFraction, float upSpeed)
    {
        Random rng = Services.Random;
        Rigidbody puck = Pucks[_next];
        ParticleBurst? burst = SpawnBursts.Length > 0 ? SpawnBursts[_next % SpawnBursts.Length] : null;
        _next = (_next + 1) % Pucks.Length;

        var start = Slot + new Vector3(slotOffset.X, SpawnHeight, slotOffset.Y);
        Vector3 aim = Goal!.TransformPoint(new Vector3(across, 0f, 0.3f));
        Vector3 velocity = LaunchVelocity(start, aim, landFraction, upSpeed);

        GameObject go = puck.GameObject;
        go.Transform.Position = start;
        go.Transform.Rotation = Quaternion.Identity;
        go.SetActive(true);
        puck.Velocity = velocity;
        puck.AngularVelocity = new Vector3(0f, Range(rng, 12f), 0f);
        go.GetComponent<ShowcasePuck>()?.Launched();
        if (burst is not null)
        {
            burst.Transform.Position = start;
            burst.Play();
        }
        Launches++;
        return puck;
    }

    /// <summary>
    /// Velocity that brings a puck from <paramref name="start"/> down onto the ice a fraction of the way to
    /// <paramref name="aim"/>, leaving upward at <paramref name="upSpeed"/>; it slides the rest of the way.
    /// </summary>
    public static Vector3 LaunchVelocity(Vector3 start, Vector3 aim, float landFraction, float upSpeed)
    {
        const float g = 9.81f;
        float drop = MathF.Max(start.Y - PuckBuilder.RestHeight, 0.01f);
        float flight = (upSpeed + MathF.Sqrt(upSpeed * upSpeed + 2f * g * drop)) / g;
        var flat = new Vector3(aim.X - start.X, 0f, aim.Z - start.Z);
        float distance = flat.Length();
        float speed = MathEx.Clamp(landFraction * distance / flight, 7f, 16f);
        return flat / distance * speed + new Vector3(0f, upSpeed, 0f);
    }

    private static float Range(Random rng, float half) => ((float)rng.NextDouble() * 2f - 1f) * half;
}
