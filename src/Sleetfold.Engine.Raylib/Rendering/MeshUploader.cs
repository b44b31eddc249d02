using System.Numerics;
using RL = Raylib_cs.Raylib;
using EngineMesh = Sleetfold.Engine.Rendering.Mesh;

namespace Sleetfold.Engine.Raylib.Rendering;

/// <summary>
/// Copies an engine mesh into Raylib buffers (allocated with Raylib's allocator, so Raylib frees them),
/// uploads it and lets the vertex copies go. Triangles are reversed to counter-clockwise, as <see cref="AxisConversion"/> explains.
/// Raylib indices are 16-bit: larger meshes are uploaded unindexed.
/// </summary>
internal static class MeshUploader
{
    public static unsafe Raylib_cs.Mesh Upload(EngineMesh source)
    {
        bool indexed = source.Positions.Length <= ushort.MaxValue;
        int[] idx = source.Indices;
        int vertexCount = indexed ? source.Positions.Length : idx.Length;
        var mesh = new Raylib_cs.Mesh
        {
            VertexCount = vertexCount,
            TriangleCount = source.TriangleCount,
            Vertices = RL.New<float>((uint)(vertexCount * 3)),
            Normals = RL.New<float>((uint)(vertexCount * 3)),
        };
        if (source.Uvs is not null) mesh.TexCoords = RL.New<float>((uint)(vertexCount * 2));
        if (source.Colors is not null) mesh.Colors = RL.New<byte>((uint)(vertexCount * 4));

        for (int v = 0; v < vertexCount; v++)
        {
            int s = indexed ? v : idx[Reversed(v)];
            Write3(mesh.Vertices, v, source.Positions[s]);
            Write3(mesh.Normals, v, source.Normals[s]);
            if (source.Uvs is not null)
            {
                mesh.TexCoords[v * 2] = source.Uvs[s].X;
                mesh.TexCoords[v * 2 + 1] = source.Uvs[s].Y;
            }
            if (source.Colors is not null)
            {
                var c = source.Colors[s];
                mesh.Colors[v * 4] = c.R8;
                mesh.Colors[v * 4 + 1] = c.G8;
                mesh.Colors[v * 4 + 2] = c.B8;
                mesh.Colors[v * 4 + 3] = c.A8;
            }
        }

        if (indexed)
        {
            mesh.Indices = RL.New<ushort>((uint)idx.Length);
            for (int i = 0; i < idx.Length; i++) mesh.Indices[i] = (ushort)idx[Reversed(i)];
        }

        RL.UploadMesh(ref mesh, false);
        ReleaseVertexCopies(ref mesh);
        return mesh;
    }

    /// <summary>
    /// Drawing reads the vertex buffers through the mesh's vertex array, never Raylib's own copies of them: those
    /// are freed once uploaded. The indices stay (two bytes each): <c>DrawMesh</c> draws indexed only while the mesh
    /// has them. <c>UnloadMesh</c> frees what is left.
    /// </summary>
    private static unsafe void ReleaseVertexCopies(ref Raylib_cs.Mesh mesh)
    {
        if (mesh.VaoId == 0) return;
        RL.MemFree(mesh.Vertices);
        RL.MemFree(mesh.Normals);
        RL.MemFree(mesh.TexCoords);
        RL.MemFree(mesh.Colors);
        mesh.Vertices = null;
        mesh.Normals = null;
        mesh.TexCoords = null;
        mesh.Colors = null;
    }

    /// <summary>Index i of the reversed triangle list: (a, b, c) becomes (a, c, b).</summary>
    private static int Reversed(int i) => (i % 3) switch { 1 => i + 1, 2 => i - 1, _ => i };

    private static unsafe void Write3(float* into, int vertex, Vector3 v)
    {
        into[vertex * 3] = v.X;
        into[vertex * 3 + 1] = v.Y;
        into[vertex * 3 + 2] = v.Z;
    }
}
