using System.Numerics;
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Skater;

namespace Sleetfold.Game.Modes.Shootout;

/// <summary>
/// The shootout skater's pose: hands and feet on their targets, the feet aimed ahead past the aim point (the right
/// one a little to the right), each with its calf's turn folded into one component.
/// </summary>
public sealed class ShootoutPose
{
    private readonly Transform _aimPoint;
    private readonly Transform _leftCalf, _rightCalf;
    private Quaternion _leftFQ = Quaternion.Identity, _rightFQ = Quaternion.Identity;

    public ShootoutPose(Transform aimPoint, Transform leftCalf, Transform rightCalf)
    {
        _aimPoint = aimPoint;
        _leftCalf = leftCalf;
        _rightCalf = rightCalf;
    }

    public Quaternion LeftFoot => _leftFQ;
    public Quaternion RightFoot => _rightFQ;

    /// <summary>Aims the feet from where they stand: raw quaternions, which the IK pass normalises.</summary>
    public void AimFeet(Transform leftFoot, Transform rightFoot)
    {
        Vector3 aim = _aimPoint.LocalPosition + IkBMain.tempQ;
        Quaternion qL = Look(aim - leftFoot.Position);
        _leftFQ = new Quaternion(MathEx.Clamp(-_leftCalf.Rotation.X, 0f, 1f), qL.Y, qL.Z, qL.W);
        Quaternion qR = Look(aim + IkBMain.tempR - rightFoot.Position);
        _rightFQ = new Quaternion(qR.X, qR.Y, MathEx.Clamp(_rightCalf.Rotation.X, 0f, 1f), qR.W);
    }

    public void Apply(Animator a, float weight, Transform lh, Transform rh, Transform lf, Transform rf) =>
        FigurePose.Pin(a, weight, lh, rh, lf, rf, lh.Rotation, rh.Rotation, _leftFQ, _rightFQ);

    private static Quaternion Look(Vector3 direction) =>
        direction.LengthSquared() > 1e-12f ? Rotation.LookRotation(direction) : Quaternion.Identity;
}
