using System.Numerics;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Game.Modes.Shootout;

/// <summary>
/// What follows the shootout skater's stick: the body (facing "pto" while skating in), the carried puck on the
/// anchor "pt", the feet's stride, the hands during a switch, and the stick's yaw, kept in its carry's range or
/// squared to the goal.
/// </summary>
public sealed class SkaterFollow
{
    private const float StandingHeight = 0.95f;
    private const float BodyLean = 20f;
    private const float YawPerDelta = 20f;

    private Transform _stick = null!, _body = null!, _pto = null!, _puck = null!, _anchor = null!, _goal = null!;
    private Transform _rf = null!, _lf = null!, _lh = null!, _rh = null!;

    public Vector3 LeftHandLeft { get; set; } = new(0.287f, 0.222f, -0.884f);
    public Vector3 LeftHandRight { get; set; } = new(0.163f, 0.312f, -0.761f);
    public Vector3 RightHandLeft { get; set; } = new(0.066f, -0.057f, 0.232f);
    public Vector3 RightHandRight { get; set; } = new(0.113f, -0.08f, 0.22f);

    /// <summary>The trailing foot's offsets from the leading one, in the left and the right carry.</summary>
    public Vector3 TrailLeft { get; set; } = new(0.05f, 0f, -0.5f);
    public Vector3 TrailRight { get; set; } = new(-0.05f, 0f, -0.5f);

    /// <summary>The leading foot's offset ahead of or behind the body (metres).</summary>
    public float LeadAhead { get; set; } = 0.15f;
    public Vector3 RightLead { get; set; }
    public Vector3 LeftLead { get; set; }

    /// <summary>The body's lag behind the stick along z (metres).</summary>
    public float Lag { get; set; } = 0.1f;

    /// <summary>The body's offset from the stick, measured by <see cref="Attach"/>.</summary>
    public Vector3 BodyOffset { get; private set; }

    public void Attach(Transform stick, Transform body, Transform pto, Transform puck, Transform anchor, Transform goal,
        Transform rf, Transform lf, Transform lh, Transform rh)
    {
        (_stick, _body, _pto, _puck, _anchor, _goal) = (stick, body, pto, puck, anchor, goal);
        (_rf, _lf, _lh, _rh) = (rf, lf, lh, rh);
        BodyOffset = _stick.LocalPosition - _body.Position + new Vector3(0.15f, 0f, 0f);
    }

    /// <summary>
    /// A frame of skating in: the body faces "pto", the stick turns with <paramref name="turn"/> within its carry's
    /// range unless it is switching, the puck follows, the body strides after the stick, the lead foot follows the
    /// body and the trailing one the lead, and during a switch the hands slide to the other carry's grips.
    /// </summary>
    public void SkateIn(bool leftCarry, bool switching, float turn, float stride, float dt, float fixedDt)
    {
        Vector3 facing = Rotation.ToEuler(Rotation.LookRotation(_pto.Position - _body.Position));
        _body.EulerAngles = new Vector3(facing.X - BodyLean, facing.Y, facing.Z);

        if (!switching)
        {
            Vector3 e = _stick.EulerAngles;
            float yaw = e.Y + YawPerDelta * turn;
            yaw = leftCarry ? MathEx.Clamp(yaw, 50f, 122.33f) : MathEx.Clamp(yaw, 57.67f, 130f);
            _stick.EulerAngles = e with { Y = yaw };
        }

        CarryPuck();

        Vector3 stick = _stick.LocalPosition;
        Vector3 body = _body.Position;
        body = new Vector3(
            MathEx.Lerp(body.X, stick.X - BodyOffset.X, 20f * dt),
            MathEx.Lerp(body.Y, StandingHeight - 2f * stride, 10f * dt),
            MathEx.Lerp(body.Z, stick.Z - BodyOffset.Z + Lag, 9f * dt));
        _body.Position = body;

        if (leftCarry)
        {
            Vector3 rf = _rf.LocalPosition;
            _rf.LocalPosition = new Vector3(MathEx.Lerp(rf.X, body.X - RightLead.X, 12f * dt), rf.Y,
                MathEx.Lerp(rf.Z, body.Z - RightLead.Z + LeadAhead, 14f * dt));
            _lf.LocalPosition = MathEx.Lerp(_lf.LocalPosition, _rf.LocalPosition + TrailLeft, 14f * fixedDt);
        }
        else
        {
            Vector3 lf = _lf.LocalPosition;
            _lf.LocalPosition = new Vector3(MathEx.Lerp(lf.X, body.X - LeftLead.X, 12f * dt), lf.Y,
                MathEx.Lerp(lf.Z, body.Z - LeftLead.Z - LeadAhead, 14f * dt));
            _rf.LocalPosition = MathEx.Lerp(_rf.LocalPosition, _lf.LocalPosition - TrailRight, 14f * dt);
        }

        if (switching)
        {
            _lh.LocalPosition = MathEx.Lerp(_lh.LocalPosition, leftCarry ? LeftHandRight : LeftHandLeft, 8f * dt);
            _rh.LocalPosition = MathEx.Lerp(_rh.LocalPosition, leftCarry ? RightHandRight : RightHandLeft, 8f * dt);
        }
    }

    /// <summary>A frame of the shot phase's stance: the body eases toward the stick at the given height.</summary>
    public void Stance(float height, float dt)
    {
        Vector3 stick = _stick.LocalPosition;
        Vector3 body = _body.Position;
        _body.Position = new Vector3(
            MathEx.Lerp(body.X, stick.X - BodyOffset.X, dt),
            MathEx.Lerp(body.Y, height, dt),
            MathEx.Lerp(body.Z, stick.Z - BodyOffset.Z + Lag, dt));
    }

    /// <summary>Whether the puck is level with or beyond the goal in z, where the stick faces it from the right carry.</summary>
    public bool GoalOnRight => !(_puck.Position.Z < _goal.Position.Z);

    /// <summary>The stick's yaw eases to 130° (right carry) or 50°, and the puck follows.</summary>
    public void SquareToGoal(bool right, float dt)
    {
        Vector3 e = _stick.EulerAngles;
        _stick.EulerAngles = e with { Y = MathEx.Lerp(e.Y, right ? 130f : 50f, 10f * dt) };
        CarryPuck();
    }

    /// <summary>The carried puck's x and z follow the anchor "pt"; its height stays its own.</summary>
    private void CarryPuck()
    {
        Vector3 anchor = _anchor.Position;
        _puck.Position = new Vector3(anchor.X, _puck.Position.Y, anchor.Z);
    }
}
