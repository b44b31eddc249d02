using System.Numerics;
using Raylib_cs;
using Sleetfold.Engine.Raylib.Rendering;
using RL = Raylib_cs.Raylib;

namespace Sleetfold.Bench;

/// <summary>
/// A plain Raylib frame over a <see cref="BareScene"/>: clear, the same lit shader, every mesh with one
/// DrawMesh call, opaque first and then the transparent ones without depth writes. No scene graph, no
/// hooks, no culling, no UI.
/// </summary>
public sealed class BareLoop : IDisposable
{
    private static readonly Vector3 LightDirection = AxisConversion.ToRaylib(Vector3.Normalize(new Vector3(0.3f, -1f, 0.4f)));
    private readonly LitShader _shader = new();
    private Material _material;
    private readonly Raylib_cs.Texture2D _white;

    public unsafe BareLoop()
    {
        _material = RL.LoadMaterialDefault();
        _white = _material.Maps[(int)MaterialMapIndex.Albedo].Texture;
    }

    public unsafe void Frame(BareScene scene)
    {
        RL.BeginDrawing();
        RL.ClearBackground(scene.Clear);
        RL.BeginMode3D(scene.Camera);
        float aspect = RL.GetScreenWidth() / (float)Math.Max(1, RL.GetScreenHeight());
        Rlgl.SetMatrixProjection(Raymath.MatrixPerspective(scene.FovY * MathF.PI / 180f, aspect, scene.Near, scene.Far));
        _shader.SetFrame(LightDirection, new Vector3(0.9f), new Vector3(0.45f), scene.Camera.Position, Vector3.Zero, Vector2.Zero);
        for (int pass = 0; pass < 2; pass++)
        {
            if (pass == 1) Rlgl.DisableDepthMask();
            foreach (BareScene.Item item in scene.Items)
            {
                if (item.Transparent != (pass == 1)) continue;
                MaterialMap* albedo = &_material.Maps[(int)MaterialMapIndex.Albedo];
                albedo->Color = item.Color;
                albedo->Texture = item.Texture ?? _white;
                _material.Shader = _shader.Select(item.Shininess, item.Lit, item.Texture is not null);
                if (item.DoubleSided) Rlgl.DisableBackfaceCulling(); else Rlgl.EnableBackfaceCulling();
                RL.DrawMesh(item.Mesh, _material, item.Model);
            }
        }
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        RL.EndMode3D();
        RL.EndDrawing();
    }

    public unsafe void Dispose()
    {
        RL.MemFree(_material.Maps);
        _shader.Dispose();
    }
}
