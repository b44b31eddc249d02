using System.Numerics;

namespace Sleetfold.Engine.Raylib.Rendering;

/// <summary>
/// Everything one frame's world pass draws from: the view (eye, aim, projection, viewport), the lighting,
/// and each draw in order (mesh, texture, shading, colour, placement). Two frames with equal pictures draw
/// the same pixels, so a still world can be shown from a copy instead of being drawn again. Meshes and
/// textures are uploaded once and never change on the GPU, so their identity stands for their content.
/// Recording reuses its arrays: nothing is allocated once they have grown to the scene's size.
/// </summary>
internal sealed class WorldPicture
{
    private View _view;
    private Draw[] _draws = new Draw[256];

    public int Count { get; private set; }

    public void Begin(in View view)
    {
        _view = view;
        Count = 0;
    }

    public void Add(in Draw draw)
    {
        if (Count == _draws.Length) Array.Resize(ref _draws, _draws.Length * 2);
        _draws[Count++] = draw;
    }

    public ref readonly Draw this[int index] => ref _draws[index];

    /// <summary>
    /// Whether two pictures show the same: the same meshes, textures, shading and colours in the same order,
    /// seen from the same view, with placements that differ by no more than float rounding (a camera that
    /// follows a still target, or a pose set again from the same time, lands a bit off now and then).
    /// </summary>
    public bool SameAs(WorldPicture other)
    {
        if (Count != other.Count || !SameView(in _view, in other._view)) return false;
        for (int i = 0; i < Count; i++)
        {
            ref readonly Draw a = ref _draws[i];
            ref readonly Draw b = ref other._draws[i];
            if (a.Mesh != b.Mesh || a.Texture != b.Texture || a.Color != b.Color || a.Transparent != b.Transparent
                || !a.Shading.Equals(b.Shading) || !Near(a.Model, b.Model)) return false;
        }
        return true;
    }

    // Metres (or unit directions and scales): far below a pixel at any window size, far above float rounding
    // in a rink a hundred metres long.
    private const float Tolerance = 1e-5f;

    private static bool SameView(in View a, in View b) =>
        Near(a.Eye, b.Eye) && Near(a.Target, b.Target) && Near(a.Up, b.Up) && a.Slopes.Equals(b.Slopes)
        && a.Near == b.Near && a.Far == b.Far && a.ViewportWidth == b.ViewportWidth && a.ViewportHeight == b.ViewportHeight
        && a.VeilSpan == b.VeilSpan && a.Lighting.Equals(b.Lighting) && a.Clear == b.Clear;

    private static bool Near(Vector3 a, Vector3 b)
    {
        Vector3 d = Vector3.Abs(a - b);
        return d.X <= Tolerance && d.Y <= Tolerance && d.Z <= Tolerance;
    }

    private static bool Near(Matrix4x4 a, Matrix4x4 b)
    {
        Vector4 d = Vector4.Max(
            Vector4.Max(Vector4.Abs(new Vector4(a.M11 - b.M11, a.M12 - b.M12, a.M13 - b.M13, a.M14 - b.M14)),
                        Vector4.Abs(new Vector4(a.M21 - b.M21, a.M22 - b.M22, a.M23 - b.M23, a.M24 - b.M24))),
            Vector4.Max(Vector4.Abs(new Vector4(a.M31 - b.M31, a.M32 - b.M32, a.M33 - b.M33, a.M34 - b.M34)),
                        Vector4.Abs(new Vector4(a.M41 - b.M41, a.M42 - b.M42, a.M43 - b.M43, a.M44 - b.M44))));
        return d.X <= Tolerance && d.Y <= Tolerance && d.Z <= Tolerance && d.W <= Tolerance;
    }

    /// <summary>A colour as one number, so comparing pictures boxes nothing.</summary>
    public static uint Pack(Raylib_cs.Color c) => (uint)(c.R | (c.G << 8) | (c.B << 16) | (c.A << 24));

    public static Raylib_cs.Color Unpack(uint c) => new((byte)c, (byte)(c >> 8), (byte)(c >> 16), (byte)(c >> 24));

    /// <summary>The view a world pass is drawn from, in Raylib's axes and framebuffer pixels.</summary>
    internal readonly record struct View(
        Vector3 Eye, Vector3 Target, Vector3 Up, ViewExtents Slopes, float Near, float Far,
        int ViewportWidth, int ViewportHeight, Vector2 VeilSpan, FrameLighting Lighting, uint Clear);

    /// <summary>One mesh drawn: what with, how, in what colour and where.</summary>
    internal readonly record struct Draw(
        Sleetfold.Engine.Rendering.Mesh Mesh, Sleetfold.Engine.Rendering.Texture2D? Texture, SurfaceShading Shading,
        bool Transparent, uint Color, Matrix4x4 Model);
}
