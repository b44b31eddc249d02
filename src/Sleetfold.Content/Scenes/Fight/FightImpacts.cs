/*
 * Turns landed and blocked punches into particle bursts: Awake adds one shared handler to every
 * head and another to every block, the handler moves its burst to the fist that struck and plays
 * it, and OnDestroy takes the handlers off again.
 */
using Sleetfold.Engine.Effects;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Modes.Fight;

namespace Sleetfold.Content.Scenes.Fight;

/// <summary>Shows where a punch landed (a spray off the face) or was blocked (a puff off the forearms).</summary>
public sealed class FightImpacts : Component
{
    public IReadOnlyList<FighterHead> Heads { get; set; } = [];
    public IReadOnlyList<HitBlock> Blocks { get; set; } = [];
    public ParticleBurst? HitBurst { get; set; }
    public ParticleBurst? BlockBurst { get; set; }

    /// <summary>
    /// Kept in fields because OnDestroy must remove the same delegates Awake added; a lambda
    /// written afresh there would not match.
    /// </summary>
    private Action<BoxCollider>? _onHit, _onBlock;

    protected override void Awake()
    {
        _onHit = fist => Burst(HitBurst, fist);
        _onBlock = fist => Burst(BlockBurst, fist);
        foreach (FighterHead head in Heads) head.Landed += _onHit;
        foreach (HitBlock block in Blocks) block.Blocked += _onBlock;
    }

    protected override void OnDestroy()
    {
        foreach (FighterHead head in Heads) head.Landed -= _onHit;
        foreach (HitBlock block in Blocks) block.Blocked -= _onBlock;
    }

    private static void Burst(ParticleBurst? burst, BoxCollider fist)
    {
        if (burst is null) return;
        // The collider's centre is local to the fist, so it goes through the transform to reach
        // world space.
        burst.Transform.Position = fist.Transform.TransformPoint(fist.Center);
        burst.Play();
    }
}
