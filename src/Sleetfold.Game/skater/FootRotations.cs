using System.Numerics;

namespace Sleetfold.Game.Skater;

/// <summary>
/// The feet's turn with the stick's sideways speed: the components of the base rotation are offset
/// directly (the IK pass normalises). Moving toward +z turns the left foot, toward −z the right foot;
/// the other foot only changes its w.
/// </summary>
public static class FootRotations
{
    public static void Compute(Quaternion forRay, float vz, out Quaternion left, out Quaternion right)
    {
        Quaternion f = forRay;
        if (vz > 0f)
        {
            left = new Quaternion(f.X + 0.09f * vz, f.Y, f.Z - 0.09f * vz, f.W - 0.05f * vz);
            right = new Quaternion(f.X, f.Y, f.Z, f.W + 0.05f * vz);
        }
        else
        {
            float a = MathF.Abs(vz);
            left = new Quaternion(f.X, f.Y, f.Z, f.W + 0.05f * vz);
            right = new Quaternion(f.X - 0.09f * a, f.Y, f.Z + 0.09f * a, f.W - 0.05f * vz);
        }
    }
}
