/*
 * Takes a snapshot of a scene's visible meshes that BareLoop can draw without the engine. Capture
 * reads the camera and lighting, then turns each drawable renderer into an item holding its
 * matrix, colour and GPU handles. Meshes and textures are uploaded once and shared between items
 * through the two dictionaries, which own them. Capture needs an open window, and drawing must end
 * before Dispose frees the handles.
 */
using System.Numerics;
using Raylib_cs;
using Sleetfold.Engine.Raylib.Rendering;
using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.Scenes;
using RL = Raylib_cs.Raylib;
using EngineCamera = Sleetfold.Engine.Rendering.Camera;

namespace Sleetfold.Bench;

/// <summary>
/// The meshes of a loaded scene copied out of the engine: GPU buffers, model matrices, colours, the
/// camera and the lighting, so a bare Raylib loop can draw the same picture with nothing of the engine around it.
/// </summary>
public sealed class BareScene : IDisposable
{
    /// <summary>
    /// Kept in the order the renderers were found; BareLoop draws in this order within its opaque
    /// and transparent passes, without sorting by depth.
    /// </summary>
    private readonly List<Item> _items = [];
    private readonly Dictionary<Sleetfold.Engine.Rendering.Mesh, Raylib_cs.Mesh> _meshes = [];
    private readonly Dictionary<Sleetfold.Engine.Rendering.Texture2D, Raylib_cs.Texture2D> _textures = [];

    private BareScene(Camera3D camera, float fovY, float near, float far, Raylib_cs.Color clear, FrameLighting lighting)
    {
        Lighting = lighting;
        Camera = camera;
        FovY = fovY;
        Near = near;
        Far = far;
        Clear = clear;
    }

    public Camera3D Camera { get; }
    public float FovY { get; }
    /// <summary>
    /// Held apart from Camera because Camera3D has no clip planes; BareLoop builds its own
    /// projection from these and FovY, which is in degrees.
    /// </summary>
    public float Near { get; }
    public float Far { get; }
    public Raylib_cs.Color Clear { get; }
    /// <summary>The scene's light, fog and veil as the engine's frame had them.</summary>
    internal FrameLighting Lighting { get; }
    public int Count => _items.Count;
    internal IReadOnlyList<Item> Items => _items;

    /// <summary>Copies what the scene shows now; null when it has no camera.</summary>
    public static BareScene? Capture(Scene scene)
    {
        // Checked before any upload, so a null result leaves nothing to dispose.
        if (EngineCamera.Main(scene) is not { } cam) return null;
        Sleetfold.Engine.Scenes.Transform ct = cam.Transform;
        var camera = new Camera3D
        {
            Position = AxisConversion.ToRaylib(ct.Position),
            Target = AxisConversion.ToRaylib(ct.Position + ct.Forward),
            Up = AxisConversion.ToRaylib(ct.Up),
            FovY = cam.FieldOfView,
            Projection = CameraProjection.Perspective,
        };
        var c = FrameLighting.ClearColorOf(cam);
        var bare = new BareScene(camera, cam.FieldOfView, cam.NearClip, cam.FarClip, new Raylib_cs.Color(c.R8, c.G8, c.B8, (byte)255),
            FrameLighting.Of(scene, cam, []));
        var renderers = new List<MeshRenderer>();
        scene.FindComponents(renderers);
        foreach (MeshRenderer r in renderers)
        {
            // Skips renderers that would draw nothing, so their meshes and textures are never
            // uploaded.
            if (!r.Visible || r.Mesh is not { TriangleCount: > 0 } mesh || r.Material is not { } m || !r.IsActiveAndEnabled) continue;
            // Ten renderers sharing one mesh give ten items but a single upload.
            if (!bare._meshes.TryGetValue(mesh, out Raylib_cs.Mesh gpu)) bare._meshes[mesh] = gpu = MeshUploader.Upload(mesh);
            // A null texture makes BareLoop bind its white one, leaving the item's colour
            // unchanged.
            Raylib_cs.Texture2D? texture = m.Texture is null ? null : bare.Texture(m.Texture);
            var color = m.Color * r.Tint;
            bare._items.Add(new Item(gpu, AxisConversion.ModelMatrix(r.Transform.LocalToWorld),
                new Raylib_cs.Color(color.R8, color.G8, color.B8, color.A8), texture, SurfaceShading.Of(m), m.Transparent));
        }
        return bare;
    }

    public void Dispose()
    {
        // Walks the dictionaries rather than the items, since items can share a handle that must
        // be freed only once.
        foreach (Raylib_cs.Mesh m in _meshes.Values) RL.UnloadMesh(m);
        foreach (Raylib_cs.Texture2D t in _textures.Values) RL.UnloadTexture(t);
        _meshes.Clear();
        _textures.Clear();
    }

    /// <summary>
    /// Uploads on first use and returns the cached handle afterwards. The pixels are pinned only
    /// for the upload call, which copies them to the GPU.
    /// </summary>
    private unsafe Raylib_cs.Texture2D Texture(Sleetfold.Engine.Rendering.Texture2D source)
    {
        if (_textures.TryGetValue(source, out Raylib_cs.Texture2D t)) return t;
        uint id;
        fixed (byte* pixels = source.Pixels)
            id = Rlgl.LoadTexture(pixels, source.Width, source.Height, PixelFormat.UncompressedR8G8B8A8, 1);
        // LoadTexture returns just an id, so the size and format are filled in here for Raylib's
        // filter, draw and unload calls.
        t = new Raylib_cs.Texture2D { Id = id, Width = source.Width, Height = source.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        RL.SetTextureFilter(t, source.Smooth ? TextureFilter.Bilinear : TextureFilter.Point);
        _textures[source] = t;
        return t;
    }

    internal readonly record struct Item(
        Raylib_cs.Mesh Mesh, Matrix4x4 Model, Raylib_cs.Color Color, Raylib_cs.Texture2D? Texture,
        SurfaceShading Shading, bool Transparent);
}
