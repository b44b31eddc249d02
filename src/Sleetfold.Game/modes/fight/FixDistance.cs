using System.Numerics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Progress;
using Sleetfold.Game.Skater;

namespace Sleetfold.Game.Modes.Fight;

/// <summary>
/// Keeps a fighter's hands from passing the plane of the opponent's head (world z), after each frame's
/// animation, and, where the scene gives the opponent's face, each fist out of it: a fist whose centre comes
/// nearer the face's centre than <see cref="FaceGap"/> is moved back out along the line between them, so it meets
/// the face instead of sinking into it (the gap stays inside the head trigger's reach, so a punch still lands).
/// The player ("t-pose") faces +z, the opponent −z.
/// </summary>
public sealed class FixDistance : Component
{
    public Transform? leftHand, rightHand, opponentHead;

    /// <summary>The centre of the opponent's face (its head trigger), which moves with its head.</summary>
    public Transform? OpponentFace { get; set; }

    /// <summary>The nearest a fist's centre comes to <see cref="OpponentFace"/>, metres: the head's and the fist's half-sizes.</summary>
    public float FaceGap { get; set; }

    /// <summary>The fist's centre in the hand bone's space.</summary>
    public Vector3 FistCentre { get; set; }

    private bool _isPlayer;

    public bool isPlayer => _isPlayer;

    protected override void Awake() => _isPlayer = Name == SharedNames.Body;

    protected override void LateUpdate()
    {
        if (leftHand is null || rightHand is null || opponentHead is null) return;
        float limit = opponentHead.Position.Z;
        Clamp(leftHand, limit);
        Clamp(rightHand, limit);
        KeepOutOfFace(leftHand);
        KeepOutOfFace(rightHand);
    }

    private void Clamp(Transform hand, float limit)
    {
        var p = hand.Position;
        bool past = _isPlayer ? p.Z > limit : p.Z < limit;
        if (past) hand.Position = p with { Z = limit };
    }

    private void KeepOutOfFace(Transform hand)
    {
        if (OpponentFace is null || FaceGap <= 0f) return;
        Vector3 face = OpponentFace.Position;
        Vector3 fist = hand.TransformPoint(FistCentre);
        Vector3 away = fist - face;
        float d = away.Length();
        if (d >= FaceGap) return;
        float forward = _isPlayer ? away.Z : -away.Z;
        Vector3 target;
        if (forward <= 0f)
        {
            // Short of the face's centre: straight back out, toward its own fighter or aside.
            Vector3 dir = d > 1e-5f ? away / d : new Vector3(0f, 0f, _isPlayer ? -1f : 1f);
            target = face + dir * FaceGap;
        }
        else
        {
            // Past the centre: aside (or up) at the same depth, so the fist never goes past the plane of the face.
            Vector3 side = away with { Z = 0f };
            float l = side.Length();
            Vector3 dir = l > 1e-5f ? side / l : Vector3.UnitY;
            target = face + new Vector3(0f, 0f, away.Z) + dir * MathF.Sqrt(FaceGap * FaceGap - away.Z * away.Z);
        }
        hand.Position += target - fist;
    }
}
