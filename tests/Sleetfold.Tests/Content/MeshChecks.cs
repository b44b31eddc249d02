using System.Numerics;
using Sleetfold.Engine.Rendering;

namespace Sleetfold.Tests.Content;

/// <summary>Geometric facts about built meshes that tests assert on.</summary>
internal static class MeshChecks
{
    /// <summary>Signed volume; positive when every triangle faces outward.</summary>
    public static float Volume(Mesh m)
    {
        double v = 0;
        for (int t = 0; t < m.Indices.Length; t += 3)
        {
            Vector3 a = m.Positions[m.Indices[t]], b = m.Positions[m.Indices[t + 1]], c = m.Positions[m.Indices[t + 2]];
            v += Vector3.Dot(a, Vector3.Cross(b, c)) / 6.0;
        }
        return (float)v;
    }

    /// <summary>The area of the triangles facing +y, seen from above (a flat shape's area).</summary>
    public static float UpwardArea(Mesh m)
    {
        double area = 0;
        for (int t = 0; t < m.Indices.Length; t += 3)
        {
            Vector3 a = m.Positions[m.Indices[t]], b = m.Positions[m.Indices[t + 1]], c = m.Positions[m.Indices[t + 2]];
            area += Vector3.Cross(b - a, c - a).Y * 0.5;
        }
        return (float)area;
    }

    public static Vector3 FaceNormal(Mesh m, int t)
    {
        Vector3 a = m.Positions[m.Indices[t]], b = m.Positions[m.Indices[t + 1]], c = m.Positions[m.Indices[t + 2]];
        return Vector3.Normalize(Vector3.Cross(b - a, c - a));
    }

    /// <summary>Indices in range, normals of unit length, each triangle wound the way its vertex normals point.</summary>
    public static void AssertWellFormed(Mesh m)
    {
        Assert.True(m.TriangleCount > 0, $"{m.Name} has no triangles");
        foreach (int i in m.Indices) Assert.InRange(i, 0, m.Positions.Length - 1);
        foreach (Vector3 n in m.Normals) Assert.InRange(n.Length(), 0.999f, 1.001f);
        for (int t = 0; t < m.Indices.Length; t += 3)
        {
            Vector3 face = FaceNormal(m, t);
            for (int k = 0; k < 3; k++)
            {
                float agree = Vector3.Dot(face, m.Normals[m.Indices[t + k]]);
                Assert.True(agree > 0.2f, $"{m.Name} triangle {t / 3} disagrees with its vertex normal ({agree:0.00})");
            }
        }
    }
}
