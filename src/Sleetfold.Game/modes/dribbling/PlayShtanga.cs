using Sleetfold.Engine.Audio;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Game.Modes.Dribbling;

/// <summary>
/// Rings the goal frame when a puck enters its trigger (the ring round the posts and the crossbar); a puck slower
/// than 2 m/s turns the ring down to 0.1 for good, as <see cref="PlayHitPuck"/> does.
/// </summary>
public sealed class PlayShtanga : Component
{
    private AudioSource _sound = null!;

    protected override void Awake() =>
        _sound = RequireComponent<AudioSource>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.GameObject.Name.Contains(ShootingNames.PuckMark, StringComparison.Ordinal)) return;
        PuckSound.Play(_sound, other.AttachedRigidbody?.Velocity.Length() ?? 0f);
    }
}
