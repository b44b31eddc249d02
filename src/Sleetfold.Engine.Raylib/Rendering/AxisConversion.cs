using System.Numerics;

namespace Sleetfold.Engine.Raylib.Rendering;

/// <summary>
/// The one place where the engine's left-handed axes (y up, z forward) become Raylib's right-handed
/// ones: z is mirrored. A mirror turns the engine's clockwise front faces into counter-clockwise ones
/// in Raylib's space but leaves their on-screen winding as it was, so uploaded meshes reverse their
/// triangle order (see <see cref="MeshUploader"/>) to match OpenGL's counter-clockwise front faces.
/// </summary>
public static class AxisConversion
{
    private static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(1f, 1f, -1f);

    public static Vector3 ToRaylib(Vector3 v) => new(v.X, v.Y, -v.Z);

    /// <summary>
    /// A model matrix for Raylib: the engine's world matrix (row vectors) followed by the mirror,
    /// transposed into Raylib's column-vector layout.
    /// </summary>
    public static Matrix4x4 ModelMatrix(in Matrix4x4 engineWorld) => Matrix4x4.Transpose(engineWorld * Mirror);
}
