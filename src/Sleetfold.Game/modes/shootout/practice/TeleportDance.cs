using System.Numerics;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Modes.Shootout.Practice;

/// <summary>
/// One of a pair of puck portals, on the trigger of "Goal_1" or "Goal_2" (its own name says which: one with a
/// "1" in it is the first). A puck entering it leaves from the other portal: at the same height above that
/// portal, mirrored through it, and with its velocity turned about the vertical by the angle between the two
/// portals' directions ("Direction_1" and "Direction_2", markers placed ahead of their portals).
/// </summary>
public sealed class TeleportDance : Component
{
    /// <summary>How far to the side of the far portal's middle a puck comes out (metres, its local x).</summary>
    public const float SideShift = 0.1f;

    private Transform _portal1 = null!;
    private Transform _portal2 = null!;
    private Transform _direction1 = null!;
    private Transform _direction2 = null!;

    protected override void Awake()
    {
        _portal1 = FindRequired(PracticeNames.Portal1).Transform;
        _portal2 = FindRequired(PracticeNames.Portal2).Transform;
        _direction1 = FindRequired(PracticeNames.Direction1).Transform;
        _direction2 = FindRequired(PracticeNames.Direction2).Transform;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Name == SharedNames.Puck) Send(other.GameObject);
    }

    private void Send(GameObject puck)
    {
        bool fromFirst = Name.Contains('1', StringComparison.Ordinal);
        Transform source = fromFirst ? _portal1 : _portal2;
        Transform destination = fromFirst ? _portal2 : _portal1;

        // Where the puck is, in the source portal's own axes: its height e above it and its depth d through it.
        Transform t = puck.Transform;
        t.SetParent(source, worldPositionStays: true);
        float e = t.LocalPosition.Y, d = t.LocalPosition.Z;
        float alpha = AngleBetween(_direction1.Position - _portal1.Position, _direction2.Position - _portal2.Position);

        t.Position = destination.Position;
        t.SetParent(destination, worldPositionStays: true);
        Vector3 l = t.LocalPosition;
        t.LocalPosition = new Vector3(2f * l.X - SideShift, l.Y + e, l.Z - d);

        if (puck.GetComponent<Rigidbody>() is { } body)
            body.Velocity = Vector3.Transform(body.Velocity, Rotation.Euler(0f, TurnDegrees(alpha, destination.EulerAngles.Y), 0f));
    }

    /// <summary>The turn of the velocity: α − 180° toward a portal whose yaw is in [0°, 90°) or [270°, 360°), else 180° − α.</summary>
    public static float TurnDegrees(float alpha, float destinationYaw)
    {
        float yaw = MathEx.WrapDegrees(destinationYaw);
        return yaw < 90f || yaw >= 270f ? alpha - 180f : 180f - alpha;
    }

    /// <summary>The angle between two directions in degrees (0 to 180); 0 when either is zero.</summary>
    public static float AngleBetween(Vector3 a, Vector3 b)
    {
        float la = a.Length(), lb = b.Length();
        if (la < 1e-6f || lb < 1e-6f) return 0f;
        return MathF.Acos(MathEx.Clamp(Vector3.Dot(a, b) / (la * lb), -1f, 1f)) * MathEx.Rad2Deg;
    }
}
