using System.Numerics;
using Sleetfold.Content.Arena;
using Sleetfold.Content.Scenes.Shooting;
using Sleetfold.Game.Modes.Dribbling;

namespace Sleetfold.Tests.Shooting;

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
        bool onIce = target.Y - level.TargetRadius < 0.05f;
        if (onIce)
        {
            foreach (float power in GroundPowers) yield return new Shot(aim, 0f, power);
            yield break;
        }
        for (int i = 20; i >= 6; i--)
        {
            float lift = i / 20f;
            float theta = lift * liftDegrees * MathF.PI / 180f;
            float rise = distance * MathF.Tan(theta) - (target.Y - puck.Y);
            if (rise <= 0f) continue;
            float cos = MathF.Cos(theta);
            float v = MathF.Sqrt(Gravity * distance * distance / (2f * cos * cos * rise));
            float power = v / (k * (1f + lift));
            if (power is > 0.12f and < 0.97f) yield return new Shot(aim, lift, power);
        }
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
