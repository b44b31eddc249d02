using System.Numerics;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Rendering;

namespace Sleetfold.Content.Meshes;

/// <summary>
/// Builds one <see cref="Mesh"/> out of many primitive parts, each with its own placement and colour.
/// Axes are the engine's (left-handed, y up, z forward). A triangle (a, b, c) faces the side of
/// Cross(b − a, c − a), which is the clockwise-from-outside winding of <see cref="Mesh"/>.
/// UV (0, 0) is the top-left pixel of a <see cref="Texture2D"/>.
/// </summary>
public sealed partial class MeshBuilder
{
    /// <summary>Meshes are drawn with 16-bit indices.</summary>
    public const int MaxVertices = 65535;

    private readonly List<Vector3> _positions = [];
    private readonly List<Vector3> _normals = [];
    private readonly List<Color> _colors = [];
    private readonly List<Vector2> _uvs = [];
    private readonly List<int> _indices = [];
    private Color _color = Color.White;
    private int _partVertex;
    private int _partIndex;

    public MeshBuilder(string name) => Name = name;

    public string Name { get; }

    /// <summary>Normals of the parts appended from now on.</summary>
    public Shading Shading { get; set; } = Shading.Smooth;

    public int VertexCount => _positions.Count;
    public int TriangleCount => _indices.Count / 3;

    public Mesh Build()
    {
        if (_positions.Count > MaxVertices)
            throw new InvalidOperationException($"Mesh '{Name}' has {_positions.Count} vertices; split it below {MaxVertices}.");
        return new Mesh(Name, [.. _positions], [.. _normals], [.. _indices], [.. _colors], [.. _uvs]);
    }

    /// <summary>Copies a finished mesh in, optionally tinting its vertex colours.</summary>
    public MeshBuilder Append(Mesh mesh, Placement at = default, Color? tint = null)
    {
        Begin(tint ?? Color.White);
        int v0 = _positions.Count;
        for (int i = 0; i < mesh.Positions.Length; i++)
        {
            Color c = mesh.Colors is null ? _color : mesh.Colors[i] * _color;
            Vector2 uv = mesh.Uvs is null ? Vector2.Zero : mesh.Uvs[i];
            AddRaw(mesh.Positions[i], mesh.Normals[i], uv, c);
        }
        foreach (int i in mesh.Indices) _indices.Add(v0 + i);
        return End(at, alreadyFlat: true);
    }

    /// <summary>Starts a part: its vertices get this colour and its triangles are placed together.</summary>
    private void Begin(Color color)
    {
        _color = color;
        _partVertex = _positions.Count;
        _partIndex = _indices.Count;
    }

    /// <summary>The index the next vertex gets.</summary>
    private int NextVertex => _positions.Count;

    /// <summary>The current part's first vertex.</summary>
    private int PartStart => _partVertex;

    /// <summary>The colour the current part's next vertices get; a part may change it between its faces.</summary>
    private void Paint(Color color) => _color = color;

    /// <summary>A vertex already added: its position and UV, as the part left them so far.</summary>
    private (Vector3 Position, Vector2 Uv) VertexAt(int i) => (_positions[i], _uvs[i]);

    /// <summary>Adds a vertex of the current part in the part's own space.</summary>
    private int V(Vector3 position, Vector3 normal, Vector2 uv) => AddRaw(position, normal, uv, _color);

    private int AddRaw(Vector3 position, Vector3 normal, Vector2 uv, Color color)
    {
        _positions.Add(position);
        _normals.Add(normal);
        _uvs.Add(uv);
        _colors.Add(color);
        return _positions.Count - 1;
    }

    /// <summary>Adds a triangle wound to face the way its vertex normals point; degenerate ones are dropped.</summary>
    private void Tri(int a, int b, int c)
    {
        Vector3 pa = _positions[a];
        Vector3 face = Vector3.Cross(_positions[b] - pa, _positions[c] - pa);
        if (face.LengthSquared() < 1e-16f) return;
        Vector3 n = _normals[a] + _normals[b] + _normals[c];
        _indices.Add(a);
        if (Vector3.Dot(face, n) >= 0f) { _indices.Add(b); _indices.Add(c); }
        else { _indices.Add(c); _indices.Add(b); }
    }

    /// <summary>Two triangles over a quad given in order around its edge.</summary>
    private void Quad(int a, int b, int c, int d)
    {
        Tri(a, b, c);
        Tri(a, c, d);
    }

    /// <summary>Places the current part and, in flat shading, gives each triangle its own vertices.</summary>
    private MeshBuilder End(Placement at, bool alreadyFlat = false)
    {
        if (Shading == Shading.Flat && !alreadyFlat) Flatten();
        Matrix4x4 m = at.Matrix;
        if (!m.IsIdentity)
        {
            Matrix4x4.Invert(m, out Matrix4x4 inv);
            Matrix4x4 normalMatrix = Matrix4x4.Transpose(inv);
            for (int i = _partVertex; i < _positions.Count; i++)
            {
                _positions[i] = Vector3.Transform(_positions[i], m);
                _normals[i] = Vector3.TransformNormal(_normals[i], normalMatrix);
            }
            // A mirroring scale turns faces inside out: swap two corners of each triangle back.
            if (m.GetDeterminant() < 0f)
                for (int i = _partIndex; i < _indices.Count; i += 3)
                    (_indices[i + 1], _indices[i + 2]) = (_indices[i + 2], _indices[i + 1]);
        }
        for (int i = _partVertex; i < _normals.Count; i++)
        {
            Vector3 n = _normals[i];
            float len = n.Length();
            _normals[i] = len > 1e-12f ? n / len : Vector3.UnitY;
        }
        if (_positions.Count > MaxVertices)
            throw new InvalidOperationException($"Mesh '{Name}' grew past {MaxVertices} vertices; split it.");
        return this;
    }

    private void Flatten()
    {
        int triCount = (_indices.Count - _partIndex) / 3;
        var corners = new (Vector3 P, Vector2 Uv, Color C)[triCount * 3];
        for (int t = 0; t < corners.Length; t++)
        {
            int v = _indices[_partIndex + t];
            corners[t] = (_positions[v], _uvs[v], _colors[v]);
        }
        int cut = _partVertex;
        _positions.RemoveRange(cut, _positions.Count - cut);
        _normals.RemoveRange(cut, _normals.Count - cut);
        _uvs.RemoveRange(cut, _uvs.Count - cut);
        _colors.RemoveRange(cut, _colors.Count - cut);
        _indices.RemoveRange(_partIndex, _indices.Count - _partIndex);
        for (int t = 0; t < corners.Length; t += 3)
        {
            Vector3 n = Vector3.Normalize(Vector3.Cross(corners[t + 1].P - corners[t].P, corners[t + 2].P - corners[t].P));
            for (int k = 0; k < 3; k++)
            {
                _indices.Add(AddRaw(corners[t + k].P, n, corners[t + k].Uv, corners[t + k].C));
            }
        }
    }
}
