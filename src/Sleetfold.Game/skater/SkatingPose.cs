/*
 * Poses the body, the puck and both foot targets in local space from the stick's position and
 * velocity. Attach comes first, since it supplies the four transforms that Follow reads and
 * writes. Each Follow turns the body, sets the puck, eases the body toward its goal and then moves
 * the feet from the body position just reached. The carry side decides which foot leads.
 */
using System.Numerics;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Game.Skater;

/// <summary>
/// The skating body under the stick each frame: the puck glued to the blade, the body facing the puck and sliding
/// after the stick, crouching with speed, the leading foot after the body and the trailing foot after it.
/// </summary>
public sealed class SkatingPose
{
    private const float BootsOffset = 0.25f;

    private Transform _body = null!, _puck = null!, _rightFoot = null!, _leftFoot = null!;

    /// <summary>Trailing foot's offset from the leading foot.</summary>
    public Vector3 FootOffset = new(0f, 0f, -0.5f);
    public Vector3 RightFootDelta, LeftFootDelta;

    public void Attach(Transform body, Transform puck, Transform rightFoot, Transform leftFoot)
    {
        _body = body;
        _puck = puck;
        _rightFoot = rightFoot;
        _leftFoot = leftFoot;
        // Attaching again drops foot offsets set earlier, so set custom ones afterwards.
        FootOffset = new Vector3(0f, 0f, -0.5f);
        RightFootDelta = LeftFootDelta = Vector3.Zero;
    }

    public void Follow(Vector3 stick, Vector3 velocity, CarryOffsets offsets, float standY, bool leftCarry, float dt)
    {
        Vector3 body = _body.LocalPosition;
        // Read before anything moves, so the heading comes from the positions the puck and body
        // had on entry.
        Vector3 look = Rotation.ToEuler(Rotation.LookRotation(_puck.LocalPosition - body));
        // A velocity of (0, 0, 3) gives 2 × 9 = 18 degrees, (0, 0, -3) gives -18, and motion
        // purely along x gives none.
        float turn = MathEx.Clamp(2f * velocity.LengthSquared(), -30f, 30f) * Normalized(velocity).Z;
        _body.LocalEulerAngles = new Vector3(_body.LocalEulerAngles.X, look.Y + 15f + turn, look.Z);

        Vector3 d = offsets.Puck(leftCarry);
        Vector3 puck = _puck.LocalPosition;
        _puck.LocalPosition = new Vector3(stick.X - d.X, puck.Y, stick.Z - d.Z);

        // At speed 5 this is 0.5 in the left carry, but is cut to 0.2 in the right.
        float crouch = MathEx.Clamp(0.02f * velocity.LengthSquared(), 0f, leftCarry ? 2f : 0.2f);
        Vector3 bodyDelta = offsets.Body;
        var bodyGoal = new Vector3(stick.X - bodyDelta.X, standY - crouch, stick.Z - bodyDelta.Z);
        body = MathEx.Approach(_body.LocalPosition, bodyGoal, 9f, dt);
        _body.LocalPosition = body;

        // With zero deltas the leading foot aims 0.25 from the body along z and keeps its height;
        // the trailing foot aims 0.5 behind or ahead of it.
        if (leftCarry)
        {
            Vector3 rf = _rightFoot.LocalPosition;
            rf = new Vector3(MathEx.Approach(rf.X, body.X - RightFootDelta.X, 14f, dt), rf.Y,
                MathEx.Approach(rf.Z, body.Z - RightFootDelta.Z + BootsOffset, 14f, dt));
            _rightFoot.LocalPosition = rf;
            _leftFoot.LocalPosition = MathEx.Approach(_leftFoot.LocalPosition, rf + FootOffset, 10f, dt);
        }
        else
        {
            Vector3 lf = _leftFoot.LocalPosition;
            lf = new Vector3(MathEx.Approach(lf.X, body.X - LeftFootDelta.X, 14f, dt), lf.Y,
                MathEx.Approach(lf.Z, body.Z - LeftFootDelta.Z - BootsOffset, 14f, dt));
            _leftFoot.LocalPosition = lf;
            _rightFoot.LocalPosition = MathEx.Approach(_rightFoot.LocalPosition, lf - FootOffset, 10f, dt);
        }
    }

    private static Vector3 Normalized(Vector3 v)
    {
        float len = v.Length();
        // A resting stick yields zero rather than NaN from dividing by zero.
        return len > 1e-5f ? v / len : Vector3.Zero;
    }
}
