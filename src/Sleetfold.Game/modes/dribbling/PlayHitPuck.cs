using Sleetfold.Engine.Audio;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Game.Modes.Dribbling;

/// <summary>
/// Sounds a board, a pole or a frame when a puck hits it. A puck slower than 2 m/s turns the object's sound down
/// to 0.1 for good, so a puck dribbling along a board ticks softly ever after.
/// </summary>
public sealed class PlayHitPuck : Component
{
    public const float SoftSpeed = 2f;
    public const float SoftVolume = 0.1f;

    private AudioSource _sound = null!;

    protected override void Awake() =>
        _sound = RequireComponent<AudioSource>();

    protected override void OnCollisionEnter(Collision collision)
    {
        if (!collision.GameObject.Name.Contains(ShootingNames.PuckMark, StringComparison.Ordinal)) return;
        PuckSound.Play(_sound, collision.RelativeVelocity.Length());
    }
}
