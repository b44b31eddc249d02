using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Progress;
using Sleetfold.Game.Skater;

namespace Sleetfold.Game.Modes.Fight;

/// <summary>
/// Keeps a fighter's hands from passing the plane of the opponent's head (world z), after each frame's
/// animation. The player ("t-pose") faces +z, the opponent −z.
/// </summary>
public sealed class FixDistance : Component
{
    public Transform? leftHand, rightHand, opponentHead;

    private bool _isPlayer;

    public bool isPlayer => _isPlayer;

    protected override void Awake() => _isPlayer = Name == SharedNames.Body;

    protected override void LateUpdate()
    {
        if (leftHand is null || rightHand is null || opponentHead is null) return;
        float limit = opponentHead.Position.Z;
        Clamp(leftHand, limit);
        Clamp(rightHand, limit);
    }

    private void Clamp(Transform hand, float limit)
    {
        var p = hand.Position;
        bool past = _isPlayer ? p.Z > limit : p.Z < limit;
        if (past) hand.Position = p with { Z = limit };
    }
}
