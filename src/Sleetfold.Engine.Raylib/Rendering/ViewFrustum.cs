using System.Numerics;
using Sleetfold.Engine.Rendering;

namespace Sleetfold.Engine.Raylib.Rendering;

/// <summary>
/// The camera's view volume in camera space, for skipping meshes whose bounding sphere lies wholly
/// outside it. Works in the engine's axes (camera looks along +z).
/// </summary>
internal struct ViewFrustum
{
    private Matrix4x4 _worldToCamera;
    private Vector2 _side;   // (cos, sin) of the horizontal half-angle
    private Vector2 _upDown; // (cos, sin) of the vertical half-angle
    private float _near, _far;

    public static ViewFrustum Of(Camera camera, float aspect)
    {
        float halfV = camera.FieldOfView * 0.5f * MathF.PI / 180f;
        float halfH = MathF.Atan(MathF.Tan(halfV) * aspect);
        return new ViewFrustum
        {
            _worldToCamera = camera.Transform.WorldToLocal,
            _side = new Vector2(MathF.Cos(halfH), MathF.Sin(halfH)),
            _upDown = new Vector2(MathF.Cos(halfV), MathF.Sin(halfV)),
            _near = camera.NearClip,
            _far = camera.FarClip,
        };
    }

    /// <summary>False only when the renderer's mesh certainly cannot be seen.</summary>
    public readonly bool MayShow(MeshRenderer r)
    {
        (Vector3 min, Vector3 max) = r.Mesh!.Bounds;
        Matrix4x4 world = r.Transform.LocalToWorld;
        Vector3 centre = Vector3.Transform((min + max) * 0.5f, world);
        float scale = MathF.Max(new Vector3(world.M11, world.M12, world.M13).Length(),
            MathF.Max(new Vector3(world.M21, world.M22, world.M23).Length(), new Vector3(world.M31, world.M32, world.M33).Length()));
        float radius = (max - min).Length() * 0.5f * scale;

        Vector3 c = Vector3.Transform(centre, _worldToCamera);
        if (c.Z + radius < _near || c.Z - radius > _far) return false;
        // Inward normals of the four side planes through the eye.
        if (-_side.X * c.X + _side.Y * c.Z < -radius) return false;
        if (_side.X * c.X + _side.Y * c.Z < -radius) return false;
        if (-_upDown.X * c.Y + _upDown.Y * c.Z < -radius) return false;
        if (_upDown.X * c.Y + _upDown.Y * c.Z < -radius) return false;
        return true;
    }
}
