using System.Numerics;
using Raylib_cs;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.Scenes;
using Transform = Sleetfold.Engine.Scenes.Transform;
using RL = Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;
using Camera = Sleetfold.Engine.Rendering.Camera;
using Material = Sleetfold.Engine.Rendering.Material;

namespace Sleetfold.Engine.Raylib.Rendering;

/// <summary>
/// Draws the scene's meshes through the main camera over the whole window (the canvas's view, carried on
/// into any bars beside it): opaque ones in scene order, then transparent ones back to front without
/// writing depth. A frame is prepared first (what is in view, and whether that is the last frame's picture),
/// then drawn.
/// </summary>
internal sealed class WorldRenderer : IDisposable
{
    private readonly GpuResources _gpu;
    private readonly LitShader _shader = new();
    private readonly List<MeshRenderer> _renderers = new(512);
    private readonly List<DirectionalLight> _lights = new(4);
    private readonly List<DepthItem> _transparent = new(128);
    private WorldPicture _picture = new(), _drawn = new();
    private Camera3D _camera;
    private Matrix4x4 _projection;
    private int _viewportWidth, _viewportHeight;
    private Vector2 _veilSpan;
    private FrameLighting _lighting;
    private Raylib_cs.Material _material;
    private readonly Raylib_cs.Texture2D _white;

    public WorldRenderer(GpuResources gpu)
    {
        _gpu = gpu;
        _material = RL.LoadMaterialDefault();
        unsafe
        {
            _white = _material.Maps[(int)MaterialMapIndex.Albedo].Texture;
        }
    }

    /// <summary>
    /// Gathers what this frame's world pass draws: the view, the lighting and the meshes in view, opaque ones in
    /// scene order, then transparent ones back to front. True when that is the same picture as the one last
    /// drawn (<see cref="DrawPrepared"/>), so a copy of that one can stand in for it. Each frame is held to the
    /// picture drawn, not to the frame before, so a drift too slow to see from one frame to the next still
    /// draws afresh once it adds up.
    /// </summary>
    public bool Prepare(Scene scene, Camera camera, in Letterbox box, Vector2 windowSize, Vector2 renderScale)
    {
        Transform ct = camera.Transform;
        Vector3 eye = ct.Position;
        _camera = new Camera3D
        {
            Position = AxisConversion.ToRaylib(eye),
            Target = AxisConversion.ToRaylib(eye + ct.Forward),
            Up = AxisConversion.ToRaylib(ct.Up),
            FovY = camera.FieldOfView,
            Projection = CameraProjection.Perspective,
        };
        // The canvas's view carries on over the whole window, so a window of another shape than the canvas
        // shows more of the world in its bars instead of black.
        ViewExtents slopes = ViewExtents.OverWindow(camera.FieldOfView, box, windowSize);
        float near = camera.NearClip;
        _projection = Raymath.MatrixFrustum(slopes.Left * near, slopes.Right * near, slopes.Bottom * near, slopes.Top * near, near, camera.FarClip);
        _viewportWidth = (int)(windowSize.X * renderScale.X);
        _viewportHeight = (int)(windowSize.Y * renderScale.Y);

        // The veil's gradient spans the canvas (its bottom bar sits darkest) and holds its end colours beyond.
        Vector2 size = box.Size;
        float canvasBottom = MathF.Round((windowSize.Y - box.Offset.Y - size.Y) * renderScale.Y);
        float canvasHeight = MathF.Max(1f, MathF.Round(size.Y * renderScale.Y));
        _veilSpan = new Vector2(canvasBottom, canvasHeight);
        _lighting = FrameLighting.Of(scene, camera, _lights);
        ClearColor = ToRaylib(FrameLighting.ClearColorOf(camera));

        _picture.Begin(new WorldPicture.View(_camera.Position, _camera.Target, _camera.Up, slopes, near, camera.FarClip,
            _viewportWidth, _viewportHeight, _veilSpan, _lighting, WorldPicture.Pack(ClearColor)));

        ViewFrustum frustum = ViewFrustum.Of(camera, slopes);
        _renderers.Clear();
        scene.FindComponents(_renderers);
        _transparent.Clear();
        foreach (MeshRenderer r in _renderers)
        {
            if (!IsDrawable(r) || !frustum.MayShow(r)) continue;
            if (r.Material!.Transparent)
                _transparent.Add(new DepthItem(Vector3.DistanceSquared(r.Transform.Position, eye), r));
            else
                Record(r);
        }
        SortBackToFront(_transparent);
        foreach (DepthItem item in _transparent) Record(item.Renderer);
        return _picture.SameAs(_drawn);
    }

    /// <summary>The colour the prepared view clears to.</summary>
    public RlColor ClearColor { get; private set; }

    /// <summary>Draws the prepared world into the bound framebuffer, which the caller has cleared.</summary>
    public void DrawPrepared()
    {
        RL.BeginMode3D(_camera);
        Rlgl.SetMatrixProjection(_projection);
        Rlgl.Viewport(0, 0, _viewportWidth, _viewportHeight);
        _shader.SetFrame(_lighting, _camera.Position, _veilSpan);
        // Opaque draws come first; the transparent ones after them test depth without writing it.
        bool depthWrites = true;
        for (int i = 0; i < _picture.Count; i++)
        {
            ref readonly WorldPicture.Draw draw = ref _picture[i];
            if (draw.Transparent == depthWrites)
            {
                depthWrites = !draw.Transparent;
                if (depthWrites) Rlgl.EnableDepthMask(); else Rlgl.DisableDepthMask();
            }
            DrawMesh(in draw);
        }
        if (!depthWrites) Rlgl.EnableDepthMask();
        RL.EndMode3D();
        Rlgl.EnableBackfaceCulling();
        (_picture, _drawn) = (_drawn, _picture);
    }

    private void Record(MeshRenderer r)
    {
        Material m = r.Material!;
        _picture.Add(new WorldPicture.Draw(r.Mesh!, m.Texture, SurfaceShading.Of(m), m.Transparent,
            WorldPicture.Pack(ToRaylib(m.Color * r.Tint)), AxisConversion.ModelMatrix(r.Transform.LocalToWorld)));
    }

    public void Dispose()
    {
        unsafe
        {
            // The material's maps are ours; its shader and textures have their own owners.
            RL.MemFree(_material.Maps);
        }
        _shader.Dispose();
    }

    private static bool IsDrawable(MeshRenderer r) =>
        r.Visible && r.Mesh is { TriangleCount: > 0 } && r.Material is not null && r.IsActiveAndEnabled;

    private unsafe void DrawMesh(in WorldPicture.Draw draw)
    {
        Raylib_cs.Mesh mesh = _gpu.GetMesh(draw.Mesh);
        MaterialMap* albedo = &_material.Maps[(int)MaterialMapIndex.Albedo];
        albedo->Color = WorldPicture.Unpack(draw.Color);
        albedo->Texture = draw.Texture is null ? _white : _gpu.GetTexture(draw.Texture);
        _material.Shader = _shader.Select(draw.Shading);
        if (draw.Shading.DoubleSided) Rlgl.DisableBackfaceCulling(); else Rlgl.EnableBackfaceCulling();
        RL.DrawMesh(mesh, _material, draw.Model);
    }

    internal static RlColor ToRaylib(Mathematics.Color c) => new(c.R8, c.G8, c.B8, c.A8);

    /// <summary>Insertion sort, farthest first: List.Sort with a comparer allocates a delegate per call.</summary>
    private static void SortBackToFront(List<DepthItem> items)
    {
        for (int i = 1; i < items.Count; i++)
        {
            DepthItem item = items[i];
            int j = i - 1;
            while (j >= 0 && items[j].DistanceSquared < item.DistanceSquared)
            {
                items[j + 1] = items[j];
                j--;
            }
            items[j + 1] = item;
        }
    }

    private readonly record struct DepthItem(float DistanceSquared, MeshRenderer Renderer);
}
