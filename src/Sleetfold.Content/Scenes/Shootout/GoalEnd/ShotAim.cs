using System.Numerics;
using Sleetfold.Game.Modes.Shootout;

namespace Sleetfold.Content.Scenes.Shootout.GoalEnd;

/// <summary>
/// Where a CPU shooter's aim point goes for a shot that should cross a chosen point of the goal mouth. A released
/// puck (<see cref="PuckShot"/>) reaches the aim point's spot on the ice plan after its flight time, so the aim
/// point stands above the crossing point; its height makes up for gravity over the flight, counted as the
/// physics counts it (steps of <see cref="Substep"/> seconds), and for the lowered centre of mass.
/// </summary>
public static class ShotAim
{
    public const float Gravity = 9.81f;

    /// <summary>The physics substep: 0.02 s steps in two substeps.</summary>
    public const float Substep = 0.01f;

    /// <param name="release">Where the puck is let go (its centre).</param>
    /// <param name="crossing">The point of the goal mouth the puck's centre should pass.</param>
    /// <param name="flightTime">The puck's flight time (<see cref="PuckShot.FlightTime"/>).</param>
    public static Vector3 For(Vector3 release, Vector3 crossing, float flightTime)
    {
        float t = flightTime;
        // Centre of mass: starts 4 cm below the release point, rises with 3 × (aim − release) / t, falls
        // g t (t + substep) / 2 by the time t.
        float fall = 0.5f * Gravity * t * (t + Substep);
        float rise = crossing.Y - release.Y + PuckShot.CentreOfMassDrop + fall;
        return new Vector3(crossing.X, release.Y + rise / 3f, crossing.Z);
    }

    /// <summary>The height a puck let go at <paramref name="release"/> toward <paramref name="aim"/> is at after <paramref name="seconds"/>.</summary>
    public static float HeightAt(Vector3 release, Vector3 aim, float flightTime, float seconds)
    {
        float vy = 3f * (aim.Y - release.Y) / flightTime;
        return release.Y - PuckShot.CentreOfMassDrop + vy * seconds - 0.5f * Gravity * seconds * (seconds + Substep);
    }
}
