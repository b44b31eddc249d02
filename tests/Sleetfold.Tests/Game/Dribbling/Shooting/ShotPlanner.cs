using System.Numerics;
using Sleetfold.Content.Arena;
using Sleetfold.Content.Scenes.Dribbling.Shooting;
using Sleetfold.Game.Modes.Dribbling;

namespace Sleetfold.Tests.Game.Dribbling.Shooting;

/// <summary>
/// Works out shots at a level's target from its record the way a player reasons: the aim scrollbar points the arrow
/// at the target, and for a choice of lifts the power that carries a flying puck to the target's middle (a target on
/// the ice only needs the puck to slide there). It knows nothing of what stands in the way; the caller tries the
/// shots in the real scene.
/// </summary>
public static class ShotPlanner
{
    public readonly record struct Shot(float Aim, float Lift, float Power);

    private const float Gravity = 9.81f;
    private static readonly float[] GroundPowers = [0.55f, 0.7f, 0.4f, 0.85f];

    /// <summary>The launch speed per unit of power and of (lift + 1): aim-point distance × 500 × one step / mass.</summary>
    public static float SpeedPerPower(ShootingTuning t) => t.AimPointDistance * RotateArrow.ForceScale * 0.02f / t.PuckMass;

    /// <param name="target">Where the target's middle stands in the scene (the record's, or an apple's on the helmet).</param>
    public static IEnumerable<Shot> For(ShootingLevel level, Vector3 target, bool apple, ShootingTuning? tuning = null)
    {
        ShootingTuning t = tuning ?? ShootingTuning.Default;
        var puck = new Vector3(level.Spot.X, PuckBuilder.RestHeight, level.Spot.Y);
        var goalMouth = new Vector3(-RinkDimensions.GoalLineX, 0f, 0f);
        float aim = AimFor(puck, goalMouth, target);
        float liftDegrees = apple ? RotateArrow.AppleLiftDegrees : RotateArrow.LiftDegrees;
        float k = SpeedPerPower(t);
        Vector3 d = target - puck;
        float distance = new Vector2(d.X, d.Z).Length();
        bool onIce = level.Mount == TargetMount.Stand;
        if (onIce)
        {
            foreach (float power in GroundPowers) yield return new Shot(aim, 0f, power);
            yield break;
        }
        for (int i = 20; i >= 6; i--)
        {
            float lift = i / 20f;
            float theta = lift * liftDegrees * MathF.PI / 180f;
            // The height at the target rises with the power: find the power that brings the puck to the middle.
            float lo = 0.05f, hi = 1f;
            if (!(HeightAt(distance, theta, k * hi * (1f + lift), t) >= target.Y)) continue;
            for (int step = 0; step < 30; step++)
            {
                float mid = 0.5f * (lo + hi);
                if (HeightAt(distance, theta, k * mid * (1f + lift), t) < target.Y) lo = mid;
                else hi = mid;
            }
            float power = 0.5f * (lo + hi);
            if (power is > 0.12f and < 0.97f) yield return new Shot(aim, lift, power);
        }
    }

    /// <summary>
    /// The puck's height when it has flown <paramref name="distance"/> along the ice: its centre of mass under gravity
    /// and drag, from 4 cm under the puck (where the shot puts it), and the puck itself 4 cm from there, turning over
    /// with its capped spin as it flies. Infinity when it lands first.
    /// </summary>
    private static float HeightAt(float distance, float theta, float speed, ShootingTuning t)
    {
        const float dt = 0.002f;
        float drop = -RotateArrow.CentreOfMassDrop.Y;
        float x = 0f, y = PuckBuilder.RestHeight - drop, time = 0f;
        float vx = speed * MathF.Cos(theta), vy = speed * MathF.Sin(theta);
        while (x < distance)
        {
            vy -= Gravity * dt;
            float keep = 1f - t.PuckDrag * dt;
            vx *= keep;
            vy *= keep;
            x += vx * dt;
            y += vy * dt;
            time += dt;
            if (y < -0.05f || time > 3f) return float.NegativeInfinity;
        }
        return y + drop * MathF.Cos(t.PuckMaxSpin * time);
    }

    /// <summary>The aim scrollbar's value that turns the arrow (whose middle points at the goal's mouth) onto the target.</summary>
    public static float AimFor(Vector3 puck, Vector3 goalMouth, Vector3 target)
    {
        float pivot = Yaw(goalMouth - puck), wanted = Yaw(target - puck);
        return (wanted - pivot + RotateArrow.AimSpan / 2f) / RotateArrow.AimSpan;
    }

    // The world yaw that turns the arrow's −x onto a direction.
    private static float Yaw(Vector3 d) => MathF.Atan2(d.Z, -d.X) * 180f / MathF.PI;
}
