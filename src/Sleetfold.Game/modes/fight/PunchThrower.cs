using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Physics;

namespace Sleetfold.Game.Modes.Fight;

/// <summary>
/// Throws a fighter's punches: fires the move's trigger, gives the shared spacing the move's offsets and switches
/// on only the throwing fist. The offsets are built once from the spacing's rest values.
/// </summary>
public sealed class PunchThrower
{
    private readonly PositionController _spacing;
    private readonly BoxCollider? _left, _right;
    private readonly Animator _animator;

    /// <summary>Takes the rest offsets from the spacing and switches both fists off.</summary>
    public PunchThrower(PositionController spacing, BoxCollider? left, BoxCollider? right, Animator animator)
    {
        _spacing = spacing;
        _left = left;
        _right = right;
        _animator = animator;
        Offsets = PunchOffsets.From(spacing.offset, spacing.offsetRotation);
        if (left is not null) left.Enabled = false;
        if (right is not null) right.Enabled = false;
    }

    public PunchOffsets Offsets { get; }

    /// <summary>Throws a punch of code 0 to 5; any other code does nothing.</summary>
    public void Throw(int move)
    {
        if (!PunchMoves.IsPunch(move)) return;
        _animator.SetTrigger(PunchMoves.Trigger(move));
        _spacing.offset = Offsets.Spacing(move);
        _spacing.offsetRotation = Offsets.Twist(move);
        bool rightFist = PunchMoves.ThrowsRight(move);
        if (_right is not null) _right.Enabled = rightFist;
        if (_left is not null) _left.Enabled = !rightFist;
    }
}
