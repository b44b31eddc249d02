using System.Numerics;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Game.Modes.Shootout;

/// <summary>
/// How a CPU shooter lets a puck go at an aim point d away: off the stick, its collider on and gravity on,
/// turned along d, an impulse of (1.5·d.x, 4.5·d.y, 1.5·d.z) and a spin of (d.x, 3·d.y, d.z), its centre of mass
/// lowered by 4 cm. With no drag the puck reaches the aim point's spot on the ice plan after mass ÷ 1.5 seconds,
/// wherever it was let go, so a puck's mass is its flight time.
/// </summary>
public static class PuckShot
{
    public const float AcrossFactor = 1.5f;
    public const float UpFactor = 4.5f;
    public const float SpinUpFactor = 3f;
    public const float CentreOfMassDrop = 0.04f;

    /// <summary>Seconds a puck of this mass takes to reach the aim point's spot on the ice plan.</summary>
    public static float FlightTime(float mass) => mass / AcrossFactor;

    /// <summary>The puck mass whose flight takes <paramref name="seconds"/>.</summary>
    public static float MassFor(float seconds) => seconds * AcrossFactor;

    /// <summary>Releases the puck toward the aim point and returns d, the line from the puck to the aim point.</summary>
    public static Vector3 Release(GameObject puck, Vector3 aim)
    {
        Transform t = puck.Transform;
        t.SetParent(null, worldPositionStays: true);
        if (puck.GetComponent<Collider>() is { } collider) collider.Enabled = true;
        Rigidbody body = puck.RequireComponent<Rigidbody>();
        body.UseGravity = true;

        Vector3 d = aim - t.Position;
        if (d.LengthSquared() > 1e-12f) t.Rotation = Rotation.LookRotation(d);
        body.AddForce(new Vector3(AcrossFactor * d.X, UpFactor * d.Y, AcrossFactor * d.Z), ForceMode.Impulse);
        body.AddTorque(new Vector3(d.X, SpinUpFactor * d.Y, d.Z), ForceMode.Impulse);
        body.CenterOfMass -= new Vector3(0f, CentreOfMassDrop, 0f);
        return d;
    }
}
