using System.Numerics;
using Sleetfold.Content.Arena;
using Sleetfold.Content.Figures;
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Content.Scenes.Shootout.GoalOnly;

/// <summary>
/// Puts the shooter in its ready pose at creation and lays its first puck on the ice against the blade, carried by
/// the stick from then on, so the shooter's puck (and every copy placed where it first lay) sits where the shot
/// sweeps through. It goes on the shooter before the shooter's own component, which records the puck's place.
/// </summary>
public sealed class ShooterReady : Component
{
    /// <summary>The middle of the blade's bottom edge in the stick's space.</summary>
    public static readonly Vector3 BladeMiddle = new(0f, -HockeyStick.HeelDrop - 0.06f, 0.13f);

    public Transform? Stick { get; set; }
    public Transform? Puck { get; set; }

    /// <summary>An effect moved to the puck's place (the burst where each new puck appears).</summary>
    public Transform? Burst { get; set; }

    protected override void Awake()
    {
        if (Stick is null || Puck is null) throw new InvalidOperationException($"{nameof(ShooterReady)} on '{Name}' needs its stick and puck.");
        GetComponent<Animator>()?.Evaluate(0f);

        Vector3 forward = Transform.Forward;
        Vector3 face = Stick.Right;
        if (Vector3.Dot(face, forward) < 0f) face = -face;
        Vector3 blade = Stick.TransformPoint(BladeMiddle);
        float rest = PuckBuilder.RestHeight * Puck.LocalScale.Y, radius = RinkDimensions.PuckDiameter * 0.5f * Puck.LocalScale.X;
        var onIce = new Vector3(blade.X, rest, blade.Z) + new Vector3(face.X, 0f, face.Z) * (radius + 0.01f);

        Puck.SetParent(null, worldPositionStays: true);
        Puck.SetPositionAndRotation(onIce, Rotation.LookRotation(new Vector3(forward.X, 0f, forward.Z)));
        Puck.SetParent(Stick, worldPositionStays: true);
        if (Burst is not null) Burst.Position = onIce;
    }
}
