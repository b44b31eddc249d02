using System.Numerics;
using Sleetfold.Engine.Mathematics;

namespace Sleetfold.Content.Meshes;

/// <summary>
/// Where a part goes inside the mesh being built: scale, then rotation, then translation.
/// The default value is the identity, so parts can be appended without one.
/// </summary>
public readonly struct Placement
{
    private readonly Matrix4x4 _matrix;
    private readonly bool _set;

    public Placement(Vector3 position)
        : this(position, Quaternion.Identity, Vector3.One) { }

    /// <summary>Euler angles in degrees, applied z, x, y like every rotation of the engine.</summary>
    public Placement(Vector3 position, Vector3 eulerDegrees)
        : this(position, Rotation.Euler(eulerDegrees), Vector3.One) { }

    public Placement(Vector3 position, Vector3 eulerDegrees, Vector3 scale)
        : this(position, Rotation.Euler(eulerDegrees), scale) { }

    public Placement(Vector3 position, Quaternion rotation, Vector3 scale)
        : this(Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position)) { }

    public Placement(Matrix4x4 matrix)
    {
        _matrix = matrix;
        _set = true;
    }

    public static Placement Identity => default;

    public Matrix4x4 Matrix => _set ? _matrix : Matrix4x4.Identity;

    /// <summary>This placement inside <paramref name="outer"/>: first this one, then the outer one.</summary>
    public Placement Then(Placement outer) => new(Matrix * outer.Matrix);

    /// <summary>A placement that points local +y from <paramref name="from"/> to <paramref name="to"/>, for rods and posts.</summary>
    public static Placement Between(Vector3 from, Vector3 to, out float length)
    {
        Vector3 d = to - from;
        length = d.Length();
        Quaternion q = length < 1e-6f ? Quaternion.Identity : Rotation.FromToRotation(Vector3.UnitY, d / length);
        return new Placement((from + to) * 0.5f, q, Vector3.One);
    }
}
