using System.Numerics;
using Sleetfold.Engine.Mathematics;

namespace Sleetfold.Game.Modes.Shootout;

/// <summary>
/// Skating in: each physics step the weave slides the stick 1 cm to one side for the first half of a cycle of
/// 50 to 59 steps and back for the second, starting a stick switch in each half; each frame the body faces "pto"
/// and follows the stick with a stride that bobs it, the stick keeps its yaw within its carry side's range, and
/// the puck, the feet and (during a switch) the hands follow.
/// </summary>
public sealed partial class DrBMain
{
    public const float WeaveStepLimit = 0.01f;
    public const int ShortestCycle = 50, LongestCycle = 59;
    private const float WeaveMovePerSecond = 8f;
    private const float StrideStart = 0.1f;
    private const float StandingHeight = 0.95f;
    private const float BodyLean = 20f;
    private const float YawPerDelta = 20f;
    private const int CountRunWrap = 10000;

    private float _countRun;
    private float _s;
    private bool _boolS = true;
    private Vector2 _currentSwipe;

    public float countRun => _countRun;

    protected override void FixedUpdate()
    {
        if (_sv.shoot) return;
        if (_countRun < M / 2f)
        {
            _currentSwipe = new Vector2(-A, 0f);
            _s -= _s / M;
            if (leftByPuck && !anime) anim2RightStick();
        }
        else if (_countRun < M)
        {
            if (_boolS)
            {
                _s = StrideStart;
                _boolS = false;
            }
            _s -= _s / M;
            _currentSwipe = new Vector2(A, 0f);
            if (!leftByPuck && !anime) anim2LeftStick();
        }
        else
        {
            _countRun = 0f;
            M = Services.Random.Next(ShortestCycle, LongestCycle + 1);
            _s = StrideStart;
            _boolS = true;
        }

        var offset = new Vector3(-_currentSwipe.Y, 0f, _currentSwipe.X);
        float length = offset.Length();
        if (length > WeaveStepLimit) offset *= WeaveStepLimit / length;
        Vector3 at = _stick.Position;
        _stick.Position = MoveTowards(at, at + offset, WeaveMovePerSecond * Time.FixedDeltaTime);

        _countRun += 1f;
        if (_countRun > CountRunWrap) _countRun = 0f;
    }

    protected override void Update()
    {
        if (blockInput) return;
        if (_sv.shoot) UpdateShotPhase();
        else UpdateSkatingIn();
    }

    private void UpdateSkatingIn()
    {
        float dt = Time.FrameDeltaTime;
        Vector3 facing = Rotation.ToEuler(Rotation.LookRotation(_pto.Position - _body.Position));
        _body.EulerAngles = new Vector3(facing.X - BodyLean, facing.Y, facing.Z);

        if (!anime)
        {
            Vector3 e = _stick.EulerAngles;
            float yaw = e.Y + YawPerDelta * _sv.delta.X;
            yaw = leftByPuck ? MathEx.Clamp(yaw, 50f, 122.33f) : MathEx.Clamp(yaw, 57.67f, 130f);
            _stick.EulerAngles = e with { Y = yaw };
        }

        FollowAnchor();

        Vector3 stick = _stick.LocalPosition;
        Vector3 body = _body.Position;
        body = new Vector3(
            MathEx.Lerp(body.X, stick.X - _tposeDelta.X, 20f * dt),
            MathEx.Lerp(body.Y, StandingHeight - 2f * _s, 10f * dt),
            MathEx.Lerp(body.Z, stick.Z - _tposeDelta.Z + lerpDistanceRun, 9f * dt));
        _body.Position = body;

        if (leftByPuck)
        {
            Vector3 rf = _rf.LocalPosition;
            _rf.LocalPosition = new Vector3(MathEx.Lerp(rf.X, body.X - RFDelta.X, 12f * dt), rf.Y,
                MathEx.Lerp(rf.Z, body.Z - RFDelta.Z + offsetForboots, 14f * dt));
            _lf.LocalPosition = MathEx.Lerp(_lf.LocalPosition, _rf.LocalPosition + footOffset_1, 14f * Time.FixedDeltaTime);
        }
        else
        {
            Vector3 lf = _lf.LocalPosition;
            _lf.LocalPosition = new Vector3(MathEx.Lerp(lf.X, body.X - LFDelta.X, 12f * dt), lf.Y,
                MathEx.Lerp(lf.Z, body.Z - LFDelta.Z - offsetForboots, 14f * dt));
            _rf.LocalPosition = MathEx.Lerp(_rf.LocalPosition, _lf.LocalPosition - footOffset_2, 14f * dt);
        }

        if (anime)
        {
            _lh.LocalPosition = MathEx.Lerp(_lh.LocalPosition, leftByPuck ? LHPositionRight : LHPositionLeft, 8f * dt);
            _rh.LocalPosition = MathEx.Lerp(_rh.LocalPosition, leftByPuck ? RHPositionRight : RHPositionLeft, 8f * dt);
        }
    }

    /// <summary>The carried puck's x and z follow the anchor "pt"; its height stays its own.</summary>
    private void FollowAnchor()
    {
        Vector3 anchor = _pt.Position;
        _puck.Position = new Vector3(anchor.X, _puck.Position.Y, anchor.Z);
    }

    private static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
    {
        Vector3 d = to - from;
        float length = d.Length();
        return length <= maxStep || length < 1e-9f ? to : from + d * (maxStep / length);
    }
}
