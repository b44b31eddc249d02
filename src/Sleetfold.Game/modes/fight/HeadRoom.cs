using System.Numerics;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Game.Modes.Fight;

/// <summary>
/// Keeps the two fighters' heads from passing into each other, after each frame's animation: when the centres of
/// their faces come nearer than <see cref="MinApart"/> (a lean into a block, a hit's recoil toward the other), both
/// fighters step back along the fight's line by half the shortfall each. The spacing's own pull closes the gap
/// again only as far as this allows.
/// </summary>
public sealed class HeadRoom : Component
{
    // Settings of the scene content.
    public Transform? Player { get; set; }
    public Transform? Opponent { get; set; }
    public Transform? PlayerFace { get; set; }
    public Transform? OpponentFace { get; set; }

    /// <summary>The nearest the two faces' centres come, metres.</summary>
    public float MinApart { get; set; }

    private const float MaxStep = 0.12f;

    protected override void LateUpdate()
    {
        if (Player is null || Opponent is null || PlayerFace is null || OpponentFace is null) return;
        // The player stands at −z of the opponent; only the distance along the line counts, so a duck under a
        // punch (the heads apart in height) does not push.
        float apart = OpponentFace.Position.Z - PlayerFace.Position.Z;
        if (apart >= MinApart) return;
        // At most 12 cm a frame, so a pose that brings the heads together is met, not jumped from.
        float half = MathF.Min(MinApart - apart, MaxStep) * 0.5f;
        Player.Position -= new Vector3(0f, 0f, half);
        Opponent.Position += new Vector3(0f, 0f, half);
    }
}
