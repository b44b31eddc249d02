using System.Numerics;
using Sleetfold.Engine.Rendering;

namespace Sleetfold.Engine.Raylib.Rendering;

/// <summary>
/// The camera's view volume in camera space, for skipping meshes whose bounding sphere lies wholly
/// outside it. Works in the engine's axes (camera looks along +z); the four sides may lean by different
/// amounts, as they do when the view runs on past the canvas into the window's bars.
/// </summary>
internal struct ViewFrustum
{
    private Matrix4x4 _worldToCamera;
    // Inward unit normals of the side planes through the eye, as (across, along z) pairs.
    private Vector2 _left, _right, _bottom, _top;
    private float _near, _far;

    /// <summary>A symmetric view of the camera's field of view at this width-over-height.</summary>
    public static ViewFrustum Of(Camera camera, float aspect)
    {
        float tanV = MathF.Tan(camera.FieldOfView * 0.5f * MathF.PI / 180f);
        return Of(camera, new ViewExtents(-tanV * aspect, tanV * aspect, -tanV, tanV));
    }

    /// <summary>A view whose sides are given as slopes (x or y over z) in camera space.</summary>
    public static ViewFrustum Of(Camera camera, ViewExtents slopes) => new()
    {
        _worldToCamera = camera.Transform.WorldToLocal,
        _left = Vector2.Normalize(new Vector2(1f, -slopes.Left)),
        _right = Vector2.Normalize(new Vector2(-1f, slopes.Right)),
        _bottom = Vector2.Normalize(new Vector2(1f, -slopes.Bottom)),
        _top = Vector2.Normalize(new Vector2(-1f, slopes.Top)),
        _near = camera.NearClip,
        _far = camera.FarClip,
    };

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
        if (_left.X * c.X + _left.Y * c.Z < -radius) return false;
        if (_right.X * c.X + _right.Y * c.Z < -radius) return false;
        if (_bottom.X * c.Y + _bottom.Y * c.Z < -radius) return false;
        if (_top.X * c.Y + _top.Y * c.Z < -radius) return false;
        return true;
    }
}

/// <summary>The four sides of a view as slopes in camera space: x over z for left and right, y over z for bottom and top.</summary>
internal readonly record struct ViewExtents(float Left, float Right, float Bottom, float Top)
{
    /// <summary>
    /// The camera's view of the canvas (its field of view over the canvas's height) carried on at the same
    /// scale across the whole window, so the world fills the bars beside a canvas of another shape.
    /// </summary>
    public static ViewExtents OverWindow(float fieldOfView, in Letterbox box, Vector2 window)
    {
        float tanV = MathF.Tan(fieldOfView * 0.5f * MathF.PI / 180f);
        Vector2 size = box.Size;
        if (size.Y <= 0f) return new ViewExtents(-tanV, tanV, -tanV, tanV);
        float perPixel = 2f * tanV / size.Y;
        float halfWidth = size.X * 0.5f * perPixel;
        return new ViewExtents(
            -halfWidth - box.Offset.X * perPixel,
            halfWidth + (window.X - box.Offset.X - size.X) * perPixel,
            -tanV - (window.Y - box.Offset.Y - size.Y) * perPixel,
            tanV + box.Offset.Y * perPixel);
    }
}
