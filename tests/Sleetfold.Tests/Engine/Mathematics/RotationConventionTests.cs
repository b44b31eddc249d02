/*
 * Pins down the rotation conventions of Rotation and the blending of MathEx with hand-worked
 * cases. Rotations are compared by the angle between them rather than by components, because q and
 * -q, or two different Euler triples, can describe the same turn. Vectors go through AssertClose,
 * which allows a small distance.
 */
using System.Numerics;
using Sleetfold.Engine.Mathematics;

namespace Sleetfold.Tests.Engine.Mathematics;

public class RotationConventionTests
{
    [Theory]
    // Yaw turns +z toward +x; pitch turns +z down; roll turns +x toward +y.
    [InlineData(0f, 90f, 0f, 0f, 0f, 1f, 1f, 0f, 0f)]
    [InlineData(90f, 0f, 0f, 0f, 0f, 1f, 0f, -1f, 0f)]
    [InlineData(0f, 0f, 90f, 1f, 0f, 0f, 0f, 1f, 0f)]
    public void Euler_TurnsAxesLeftHanded(float ex, float ey, float ez, float vx, float vy, float vz, float rx, float ry, float rz)
    {
        Vector3 r = Vector3.Transform(new Vector3(vx, vy, vz), Rotation.Euler(ex, ey, ez));
        AssertClose(new Vector3(rx, ry, rz), r);
    }

    [Fact]
    public void Euler_AppliesZThenXThenY()
    {
        // With System.Numerics the right-hand factor of a quaternion product acts first, so this
        // product rolls, then pitches, then yaws.
        Quaternion composed = Rotation.Euler(0f, 30f, 0f) * Rotation.Euler(20f, 0f, 0f) * Rotation.Euler(0f, 0f, 10f);
        Assert.True(Rotation.Angle(composed, Rotation.Euler(20f, 30f, 10f)) < 0.01f);
    }

    [Theory]
    [InlineData(10f, 20f, 30f)]
    [InlineData(-30f, 350f, 720f)]
    [InlineData(80f, -170f, 5f)]
    [InlineData(0f, 0f, 0f)]
    public void ToEuler_RoundTripsIntoZeroTo360(float x, float y, float z)
    {
        Quaternion q = Rotation.Euler(x, y, z);
        Vector3 e = Rotation.ToEuler(q);
        foreach (float a in new[] { e.X, e.Y, e.Z }) Assert.InRange(a, 0f, 359.9999f);
        Assert.True(Rotation.Angle(q, Rotation.Euler(e)) < 0.05f, $"{e} does not rebuild the rotation");
    }

    [Fact]
    public void ToEuler_StraightDownKeepsTheHeading()
    {
        // At 90 degrees of pitch, yaw and roll turn about the same line, so the angles are not
        // unique and the rebuilt rotation is compared instead.
        Quaternion q = Rotation.Euler(90f, 40f, 0f);
        Assert.True(Rotation.Angle(q, Rotation.Euler(Rotation.ToEuler(q))) < 0.05f);
    }

    [Fact]
    public void LookRotation_TurnsForwardToTargetWithUpKept()
    {
        Vector3 dir = Vector3.Normalize(new Vector3(1f, 0.5f, -2f));
        Quaternion q = Rotation.LookRotation(dir, Vector3.UnitY);
        AssertClose(dir, Vector3.Transform(Vector3.UnitZ, q));
        Assert.True(Vector3.Transform(Vector3.UnitY, q).Y > 0f);
        Assert.True(MathF.Abs(Vector3.Transform(Vector3.UnitX, q).Y) < 1e-5f, "right axis stays level");
    }

    [Fact]
    public void Approach_ClampsTheStep()
    {
        // The step is the fraction rate × time of the remaining distance: 30 / 60 = 0.5, so 0
        // moves to 5. The next two give 100 and 5, which are cut to 1 and land on the target
        // instead of overshooting.
        Assert.Equal(5f, MathEx.Approach(0f, 10f, 30f, 1f / 60f), 5);
        Assert.Equal(10f, MathEx.Approach(0f, 10f, 100f, 1f), 5);
        Assert.Equal(new Vector3(1f, 2f, 3f), MathEx.Approach(Vector3.Zero, new Vector3(1f, 2f, 3f), 1f, 5f));
    }

    [Fact]
    public void Nlerp_TakesTheShortArc()
    {
        Quaternion a = Rotation.Euler(0f, 10f, 0f);
        // Negating a quaternion keeps its rotation but makes its dot product with a negative, so a
        // blend that ignores the sign would miss the 20 degree midpoint.
        Quaternion b = -Rotation.Euler(0f, 30f, 0f);
        Assert.True(Rotation.Angle(Rotation.Nlerp(a, b, 0.5f), Rotation.Euler(0f, 20f, 0f)) < 0.1f);
    }

    private static void AssertClose(Vector3 expected, Vector3 actual, float eps = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < eps, $"expected {expected}, got {actual}");
}
