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
/// writing depth.
/// </summary>
internal sealed class WorldRenderer : IDisposable
{
    private readonly GpuResources _gpu;
    private readonly LitShader _shader = new();
    private readonly List<MeshRenderer> _renderers = new(512);
    private readonly List<DirectionalLight> _lights = new(4);
    private readonly List<DepthItem> _transparent = new(128);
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

    public void Draw(Scene scene, Camera camera, in Letterbox box, Vector2 windowSize, Vector2 renderScale)
    {
        Transform ct = camera.Transform;
        Vector3 eye = ct.Position;
        var rlCamera = new Camera3D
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

        RL.BeginMode3D(rlCamera);
        Rlgl.SetMatrixProjection(Raymath.MatrixFrustum(slopes.Left * near, slopes.Right * near, slopes.Bottom * near, slopes.Top * near, near, camera.FarClip));
        Rlgl.Viewport(0, 0, (int)(windowSize.X * renderScale.X), (int)(windowSize.Y * renderScale.Y));

        // The veil's gradient spans the canvas (its bottom bar sits darkest) and holds its end colours beyond.
        Vector2 size = box.Size;
        float canvasBottom = MathF.Round((windowSize.Y - box.Offset.Y - size.Y) * renderScale.Y);
        float canvasHeight = MathF.Max(1f, MathF.Round(size.Y * renderScale.Y));
        _shader.SetFrame(FrameLighting.Of(scene, camera, _lights), AxisConversion.ToRaylib(eye), new Vector2(canvasBottom, canvasHeight));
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
                DrawRenderer(r);
        }

        if (_transparent.Count > 0)
        {
            SortBackToFront(_transparent);
            Rlgl.DisableDepthMask();
            foreach (DepthItem item in _transparent) DrawRenderer(item.Renderer);
            Rlgl.EnableDepthMask();
        }

        RL.EndMode3D();
        Rlgl.EnableBackfaceCulling();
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

    private unsafe void DrawRenderer(MeshRenderer r)
    {
        Material m = r.Material!;
        Raylib_cs.Mesh mesh = _gpu.GetMesh(r.Mesh!);
        MaterialMap* albedo = &_material.Maps[(int)MaterialMapIndex.Albedo];
        albedo->Color = ToRaylib(m.Color * r.Tint);
        albedo->Texture = m.Texture is null ? _white : _gpu.GetTexture(m.Texture);
        _material.Shader = _shader.Select(m.Shininess, m.Lit, m.Texture is not null);
        if (m.DoubleSided) Rlgl.DisableBackfaceCulling(); else Rlgl.EnableBackfaceCulling();
        RL.DrawMesh(mesh, _material, AxisConversion.ModelMatrix(r.Transform.LocalToWorld));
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
