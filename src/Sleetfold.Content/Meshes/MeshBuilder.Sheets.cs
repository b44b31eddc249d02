using System.Numerics;
using Sleetfold.Engine.Mathematics;

namespace Sleetfold.Content.Meshes;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// A flat rectangle on y = 0 facing +y, cut into cells (cells let a software rasteriser clip less
    /// and let vertex colours vary). UV spans 0..uvRepeat, v = 0 at the far (+z) edge.
    /// </summary>
    public MeshBuilder Grid(float sizeX, float sizeZ, int cellsX, int cellsZ, Color color, Placement at = default, float uvRepeat = 1f)
    {
        cellsX = Math.Max(1, cellsX);
        cellsZ = Math.Max(1, cellsZ);
        Begin(color);
        for (int j = 0; j <= cellsZ; j++)
            for (int i = 0; i <= cellsX; i++)
            {
                float u = i / (float)cellsX, v = j / (float)cellsZ;
                var p = new Vector3((u - 0.5f) * sizeX, 0f, (0.5f - v) * sizeZ);
                V(p, Vector3.UnitY, new Vector2(u, v) * uvRepeat);
            }
        int stride = cellsX + 1;
        for (int j = 0; j < cellsZ; j++)
            for (int i = 0; i < cellsX; i++)
            {
                int a = PartStart + j * stride + i;
                Quad(a, a + 1, a + 1 + stride, a + stride);
            }
        return End(at, alreadyFlat: true);
    }

    /// <summary>A single flat rectangle on y = 0 facing +y.</summary>
    public MeshBuilder Plane(float sizeX, float sizeZ, Color color, Placement at = default) =>
        Grid(sizeX, sizeZ, 1, 1, color, at);

    /// <summary>
    /// A card in the xy plane facing −z (toward a camera in front of it looking along +z).
    /// UV (0, 0) is its top-left corner seen from the front, so a texture reads the right way round.
    /// </summary>
    /// <param name="uv">The texture area the card shows (an atlas cell, or more than 0..1 to tile); default all of it.</param>
    public MeshBuilder Card(float width, float height, Color color, Placement at = default, UvRect uv = default)
    {
        Begin(color);
        float w = width * 0.5f, h = height * 0.5f;
        var n = -Vector3.UnitZ;
        UvRect r = uv.IsEmpty ? UvRect.Full : uv;
        int a = V(new Vector3(-w, h, 0f), n, new Vector2(r.U0, r.V0));
        int b = V(new Vector3(w, h, 0f), n, new Vector2(r.U1, r.V0));
        int c = V(new Vector3(w, -h, 0f), n, new Vector2(r.U1, r.V1));
        int d = V(new Vector3(-w, -h, 0f), n, new Vector2(r.U0, r.V1));
        Quad(a, b, c, d);
        return End(at, alreadyFlat: true);
    }
}
