using System.Numerics;
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Modes.Dribbling;
using Sleetfold.Game.Progress;
using Sleetfold.Game.Skater;

namespace Sleetfold.Tests.Game.Dribbling.Shooting;

/// <summary>Where the standing rig has the camera: what each view looks at, the lean on the stick's sideways speed, and the turn to what ended the round.</summary>
public sealed class StandingCameraTests
{
    private static float Degrees(Vector3 a, Vector3 b) =>
        MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(a), Vector3.Normalize(b)), -1f, 1f)) * 180f / MathF.PI;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void FirstPersonLooksAtThePuck_ThirdPersonFromBehindTheHeadAtTheStick(bool firstPerson)
    {
        var (d, rig, camera, _, head) = StandingRigTests.Start();
        rig.GetComponent<Animator>()!.Speed = 0f;
        if (!firstPerson) rig.changeCamera();
        d.RunSeconds(6f);
        Transform puck = d.FindRequired(SharedNames.Puck).Transform, stick = d.FindRequired(SharedNames.Stick).Transform;
        // First person just above the head, looking half a metre above the puck; third person 3 m behind and 2 up,
        // looking a metre past the stick toward the far end.
        Vector3 at = head.Position + (firstPerson ? new Vector3(0f, 0.3f, 0f) : new Vector3(3f, 2f, 0f));
        Vector3 lookAt = firstPerson ? puck.Position + new Vector3(0f, 0.5f, 0f) : stick.Position + new Vector3(-1f, 0.1f, 0f);
        Assert.True(Vector3.Distance(camera.Position, at) < 0.01f, $"camera at {camera.Position}, wanted {at}");
        Assert.True(Degrees(camera.Forward, lookAt - camera.Position) < 1f, $"{Degrees(camera.Forward, lookAt - camera.Position)} degrees off");
        // The first-person view turns after a moved puck smoothly, three times the frame time of the way a frame.
        if (firstPerson)
        {
            Rigidbody p = d.Get<Rigidbody>(SharedNames.Puck);
            p.Transform.Position += new Vector3(0f, 0f, 1f);
            p.Velocity = Vector3.Zero;
            Vector3 target = p.Transform.Position + new Vector3(0f, 0.5f, 0f);
            float off = Degrees(camera.Forward, target - camera.Position);
            d.Step();
            float left = Degrees(camera.Forward, target - camera.Position);
            Assert.InRange(left / off, 0.9f, 0.98f);
        }
        // The third-person camera closes on its place rather than jumping there.
        else
        {
            rig.changeCamera();
            rig.changeCamera();
            Vector3 jumped = camera.Position;
            rig.Transform.Position += new Vector3(0f, 0f, 1f);
            d.Step();
            float gap = Vector3.Distance(camera.Position, head.Position + rig.camera_offset_3rd);
            // Ten times the frame time of the way a frame.
            Assert.InRange(gap, 0.8f, 0.87f);
            Assert.True(Vector3.Distance(jumped, camera.Position) > 0.05f);
        }
    }

    /// <summary>Sideways the camera rolls against the stick's way and turns with it, as far for a fast stick as for a very fast one; along the shot not at all.</summary>
    [Theory]
    [InlineData(true, 0f, 3f, -1)]
    [InlineData(true, 0f, -3f, 1)]
    [InlineData(true, 3f, 0f, 0)]
    [InlineData(false, 0f, 3f, -1)]
    [InlineData(false, 0f, -3f, 1)]
    public void TheCameraLeansWithTheSticksSidewaysSpeed(bool firstPerson, float vx, float vz, int roll)
    {
        (float Roll, float Yaw) Lean(float scale)
        {
            var (d, rig, camera, _, _) = StandingRigTests.Start();
            rig.GetComponent<Animator>()!.Speed = 0f;
            if (!firstPerson) rig.changeCamera();
            d.RunSeconds(6f);
            Vector3 still = camera.EulerAngles;
            Rigidbody stick = d.Get<Rigidbody>(SharedNames.Stick);
            stick.IsKinematic = false;
            stick.UseGravity = false;
            Vector3 held = stick.Transform.Position;
            for (int f = 0; f < 20; f++)
            {
                // Moving as fast, but kept in place, so what the camera looks at stays.
                stick.Transform.Position = held;
                stick.Velocity = new Vector3(vx, 0f, vz) * scale;
                d.Step();
            }
            Vector3 e = camera.EulerAngles;
            return (MathEx.DeltaAngle(still.Z, e.Z), MathEx.DeltaAngle(still.Y, e.Y));
        }
        var (r, y) = Lean(1f);
        if (roll == 0)
        {
            Assert.InRange(r, -0.05f, 0.05f);
            return;
        }
        Assert.Equal(roll, MathF.Sign(r));
        Assert.Equal(-roll, MathF.Sign(y));
        Assert.True(MathF.Abs(r) > 0.3f && MathF.Abs(y) > 0.3f, $"roll {r}, turn {y}");
        var (r10, y10) = Lean(10f);
        Assert.Equal(roll, MathF.Sign(r10));
        var (r30, y30) = Lean(30f);
        // Faster leans further, several times as far at 10 m/s as at 3.
        Assert.True(MathF.Abs(r10) > 2f * MathF.Abs(r) && MathF.Abs(y10) > 1.5f * MathF.Abs(y), $"roll {r} then {r10}, turn {y} then {y10}");
        // The roll is capped; the turn less plainly, as a fast stick carries what the third-person camera looks at.
        Assert.True(MathF.Abs(r10 - r30) < 0.5f, $"roll {r10} and {r30}");
        if (firstPerson) Assert.True(MathF.Abs(y10 - y30) < 0.5f, $"turn {y10} and {y30}");
    }

    [Fact]
    public void OnceTheRoundIsOver_TheCameraTurnsSlowlyToWhatEndedIt_AndWidensTo65()
    {
        var (d, rig, camera, lens, head) = StandingRigTests.Start();
        d.RunSeconds(2f);
        GameObject shot = d.Scene.CreateObject("puck_shot", camera.Position + new Vector3(0f, 0f, 5f));
        var puck = d.Get<ColDetectionBullit>(SharedNames.Puck);
        puck.detectionTargetTransform = shot.Transform;
        puck.stoping = true;
        float before = Degrees(camera.Forward, shot.Transform.Position - camera.Position);
        d.Step(60);
        float after = Degrees(camera.Forward, shot.Transform.Position - camera.Position);
        // A tenth of the frame time a frame: in a second some of the way, far from all of it.
        Assert.InRange(before - after, 0.02f * before, 0.3f * before);
        Assert.True(Vector3.Distance(camera.Position, head.Position + new Vector3(0f, 0.3f, 0f)) < 1e-3f);
        Assert.InRange(lens.FieldOfView, 65f, 75f - 0.5f);
        d.RunSeconds(8f);
        Assert.InRange(lens.FieldOfView, 65f, 65.1f);
        d.RunSeconds(25f);
        Assert.True(Degrees(camera.Forward, shot.Transform.Position - camera.Position) < 0.1f * before, "in the end it faces what ended the round");
    }
}
