using System.Numerics;
using Sleetfold.Engine.Audio;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Game.Modes.Fight;

/// <summary>
/// A block trigger, on in place of the head trigger while its fighter blocks: a fist (a box collider) that enters
/// it is absorbed. One of the first four block sounds plays, the pair steps to <see cref="offsetBlock"/> (the twist
/// stays) and the fist is switched off. No damage, and the attacker's move is not consumed.
/// </summary>
public sealed class HitBlock : Component
{
    public const int BlockSounds = 4;

    public PositionController? positionController;

    /// <summary>The spacing after a blocked punch, metres.</summary>
    public Vector3 offsetBlock;

    private readonly List<AudioSource> _sounds = [];

    /// <summary>Raised for every punch absorbed, after its sound.</summary>
    public event Action<BoxCollider>? Blocked;

    protected override void Awake() => AudioSources.Collect(GameObject, _sounds);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other is not BoxCollider fist) return;
        AudioSources.PlayOneOf(_sounds, BlockSounds, Services.Random);
        if (positionController is not null) positionController.offset = offsetBlock;
        fist.Enabled = false;
        Blocked?.Invoke(fist);
    }
}
