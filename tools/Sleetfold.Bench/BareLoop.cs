using System.Numerics;
using Raylib_cs;
using Sleetfold.Engine.Raylib.Rendering;
using RL = Raylib_cs.Raylib;

namespace Sleetfold.Bench;

/// <summary>
/// A plain Raylib frame over a <see cref="BareScene"/>: clear, the same lit shader with the scene's lighting, every mesh with one
/// DrawMesh call, opaque first and then the transparent ones without depth writes, then the widgets
/// through Raylib's own shape and text calls (<see cref="BareUi"/>). No scene graph, no hooks, no culling.
/// </summary>
public sealed class BareLoop : IDisposable
{
    private readonly LitShader _shader = new();
    private Material _material;
    private readonly Raylib_cs.Texture2D _white;

    public unsafe BareLoop()
    {
        _material = RL.LoadMaterialDefault();
        _white = _material.Maps[(int)MaterialMapIndex.Albedo].Texture;
    }

    public void Frame(BareScene scene, BareUi? ui)
    {
        RL.BeginDrawing();
        Draw(scene, ui);
        RL.EndDrawing();
    }

    /// <summary>The frame's drawing, between BeginDrawing and EndDrawing.</summary>
    public unsafe void Draw(BareScene scene, BareUi? ui)
    {
        FrameClear.Clear(scene.Clear);
        // Under an opaque full-window backdrop the engine draws no world, and neither does the copy.
        if (ui is { HidesWorld: true })
        {
            ui.Draw();
            return;
        }
        RL.BeginMode3D(scene.Camera);
        float aspect = RL.GetScreenWidth() / (float)Math.Max(1, RL.GetScreenHeight());
        Rlgl.SetMatrixProjection(Raymath.MatrixPerspective(scene.FovY * MathF.PI / 180f, aspect, scene.Near, scene.Far));
        _shader.SetFrame(scene.Lighting, scene.Camera.Position, new Vector2(0f, RL.GetRenderHeight()));
        for (int pass = 0; pass < 2; pass++)
        {
            if (pass == 1) Rlgl.DisableDepthMask();
            foreach (BareScene.Item item in scene.Items)
            {
                if (item.Transparent != (pass == 1)) continue;
                MaterialMap* albedo = &_material.Maps[(int)MaterialMapIndex.Albedo];
                albedo->Color = item.Color;
                albedo->Texture = item.Texture ?? _white;
                _material.Shader = _shader.Select(item.Shading);
                if (item.Shading.DoubleSided) Rlgl.DisableBackfaceCulling(); else Rlgl.EnableBackfaceCulling();
                RL.DrawMesh(item.Mesh, _material, item.Model);
            }
        }
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        RL.EndMode3D();
        ui?.Draw();
    }

    public unsafe void Dispose()
    {
        RL.MemFree(_material.Maps);
        _shader.Dispose();
    }
}
