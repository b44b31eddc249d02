using System.Numerics;
using Raylib_cs;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Raylib.Rendering;
using Transform = Sleetfold.Engine.Scenes.Transform;
using Sleetfold.Engine.UI;
using EngineColor = Sleetfold.Engine.Mathematics.Color;

namespace Sleetfold.Engine.Raylib.UI;

/// <summary>
/// Draws <see cref="UIImage"/> widgets as triangles through rlgl: the shape (with its fill amount,
/// gradient and texture) transformed by the widget's matrix into the letterbox, then the outline ring.
/// </summary>
internal sealed class UiImageRenderer
{
    // A clipped polygon can gain one point per edge crossing.
    private readonly Vector2[] _shape = new Vector2[ShapeOutline.MaxPoints + 4];
    private readonly Vector2[] _inner = new Vector2[ShapeOutline.MaxPoints + 4];
    private readonly Vector2[] _clipped = new Vector2[ShapeOutline.MaxPoints + 8];
    private readonly GpuResources _gpu;

    public UiImageRenderer(GpuResources gpu) => _gpu = gpu;

    public void Draw(UIImage image, in Letterbox box)
    {
        UIRect rect = image.Rect;
        Vector2 min = rect.LocalMin, max = rect.LocalMax;
        if (max.X <= min.X || max.Y <= min.Y) return;
        Matrix4x4 m = image.Transform.LocalToWorld;
        float groupAlpha = GroupAlpha(image.Transform);
        EngineColor tint = image.Tint;
        EngineColor bottom = image.DrawColor;
        EngineColor top = image.TopColor is { } t ? Faded(t * tint, groupAlpha) : bottom;

        int n = ShapeOutline.Build(image.Shape, min, max, image.CornerRadius, _shape);
        float fill = MathEx.Clamp01(image.FillAmount);
        if (fill > 0f && (bottom.A > 0f || top.A > 0f))
        {
            ReadOnlySpan<Vector2> poly = _shape.AsSpan(0, n);
            if (fill < 1f)
                poly = _clipped.AsSpan(0, ShapeOutline.ClipRight(poly, min.X + (max.X - min.X) * fill, _clipped));
            uint texture = image.Texture is null ? 0u : _gpu.GetTexture(image.Texture).Id;
            Fill(poly, min, max, bottom, top, texture, m, box);
        }

        float w = image.OutlineWidth;
        if (w > 0f)
        {
            float r = image.CornerRadius - w;
            int k = ShapeOutline.Build(image.Shape, min + new Vector2(w), max - new Vector2(w), r, _inner);
            if (k == n) Ring(_shape.AsSpan(0, n), _inner.AsSpan(0, n), Faded(image.OutlineColor * tint, groupAlpha), m, box);
        }
    }

    internal static float GroupAlpha(Transform from)
    {
        float a = 1f;
        for (Transform? t = from; t is not null; t = t.Parent)
            if (t.GameObject.GetComponent<UIGroup>() is { } g) a *= g.Alpha;
        return a;
    }

    private static EngineColor Faded(EngineColor c, float alpha) => c.WithAlpha(c.A * alpha);

    private static void Fill(ReadOnlySpan<Vector2> poly, Vector2 min, Vector2 max, EngineColor bottom, EngineColor top,
        uint texture, in Matrix4x4 m, in Letterbox box)
    {
        if (poly.Length < 3) return;
        Vector2 centre = Vector2.Zero;
        foreach (Vector2 p in poly) centre += p;
        centre /= poly.Length;

        // rlgl keeps the previous draw's texture within the same mode: always name one. Begin resets the
        // texture to the default when it switches a fresh draw call to triangles, so name it again after.
        uint id = texture != 0 ? texture : Rlgl.GetTextureIdDefault();
        Rlgl.SetTexture(id);
        Rlgl.Begin((int)DrawMode.Triangles);
        Rlgl.SetTexture(id);
        for (int i = 0; i < poly.Length; i++)
        {
            Vertex(centre, min, max, bottom, top, m, box);
            Vertex(poly[i], min, max, bottom, top, m, box);
            Vertex(poly[(i + 1) % poly.Length], min, max, bottom, top, m, box);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void Vertex(Vector2 local, Vector2 min, Vector2 max, EngineColor bottom, EngineColor top, in Matrix4x4 m, in Letterbox box)
    {
        float u = (local.X - min.X) / (max.X - min.X);
        float v = (local.Y - min.Y) / (max.Y - min.Y);
        EngineColor c = EngineColor.Lerp(bottom, top, v);
        Rlgl.Color4ub(c.R8, c.G8, c.B8, c.A8);
        Rlgl.TexCoord2f(u, 1f - v);
        Emit(local, m, box);
    }

    private static void Ring(ReadOnlySpan<Vector2> outer, ReadOnlySpan<Vector2> inner, EngineColor color, in Matrix4x4 m, in Letterbox box)
    {
        Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
        Rlgl.Begin((int)DrawMode.Triangles);
        Rlgl.Color4ub(color.R8, color.G8, color.B8, color.A8);
        for (int i = 0; i < outer.Length; i++)
        {
            int j = (i + 1) % outer.Length;
            Emit(outer[i], m, box);
            Emit(outer[j], m, box);
            Emit(inner[j], m, box);
            Emit(outer[i], m, box);
            Emit(inner[j], m, box);
            Emit(inner[i], m, box);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void Emit(Vector2 local, in Matrix4x4 m, in Letterbox box)
    {
        Vector3 canvas = Vector3.Transform(new Vector3(local, 0f), m);
        Vector2 w = box.ToWindow(new Vector2(canvas.X, canvas.Y));
        Rlgl.Vertex2f(w.X, w.Y);
    }
}
