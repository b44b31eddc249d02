using Raylib_cs;
using RL = Raylib_cs.Raylib;
using EngineMesh = Sleetfold.Engine.Rendering.Mesh;
using EngineTexture = Sleetfold.Engine.Rendering.Texture2D;

namespace Sleetfold.Engine.Raylib.Rendering;

/// <summary>
/// The single owner of every mesh and texture on the GPU. Each is uploaded the first time it is drawn
/// and cached on the engine object's <c>BackendHandle</c>; copies not drawn for a whole scene are freed
/// at the next scene change, everything at shutdown.
/// </summary>
internal sealed class GpuResources : IDisposable
{
    private readonly List<GpuMesh> _meshes = [];
    private readonly List<GpuTexture> _textures = [];
    private int _serial = 1;

    public int MeshCount => _meshes.Count;
    public int TextureCount => _textures.Count;

    public Raylib_cs.Mesh GetMesh(EngineMesh mesh)
    {
        if (mesh.BackendHandle is not GpuMesh gpu || gpu.Source != mesh)
        {
            gpu = new GpuMesh(mesh, MeshUploader.Upload(mesh));
            mesh.BackendHandle = gpu;
            _meshes.Add(gpu);
        }
        gpu.LastUsed = _serial;
        return gpu.Mesh;
    }

    public unsafe Raylib_cs.Texture2D GetTexture(EngineTexture texture)
    {
        if (texture.BackendHandle is not GpuTexture gpu || gpu.Source != texture)
        {
            uint id;
            fixed (byte* pixels = texture.Pixels)
                id = Rlgl.LoadTexture(pixels, texture.Width, texture.Height, PixelFormat.UncompressedR8G8B8A8, 1);
            var t = new Raylib_cs.Texture2D
            {
                Id = id,
                Width = texture.Width,
                Height = texture.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            RL.SetTextureFilter(t, texture.Smooth ? TextureFilter.Bilinear : TextureFilter.Point);
            gpu = new GpuTexture(texture, t);
            texture.BackendHandle = gpu;
            _textures.Add(gpu);
        }
        gpu.LastUsed = _serial;
        return gpu.Texture;
    }

    /// <summary>Called when a new scene starts drawing: frees what the previous scene did not draw.</summary>
    public void BeginScene()
    {
        int previous = _serial;
        _serial++;
        for (int i = _meshes.Count - 1; i >= 0; i--)
        {
            if (_meshes[i].LastUsed >= previous) continue;
            Free(_meshes[i]);
            _meshes.RemoveAt(i);
        }
        for (int i = _textures.Count - 1; i >= 0; i--)
        {
            if (_textures[i].LastUsed >= previous) continue;
            Free(_textures[i]);
            _textures.RemoveAt(i);
        }
    }

    public void Dispose()
    {
        foreach (GpuMesh m in _meshes) Free(m);
        foreach (GpuTexture t in _textures) Free(t);
        _meshes.Clear();
        _textures.Clear();
    }

    private static void Free(GpuMesh m)
    {
        RL.UnloadMesh(m.Mesh);
        if (m.Source.BackendHandle == m) m.Source.BackendHandle = null;
    }

    private static void Free(GpuTexture t)
    {
        RL.UnloadTexture(t.Texture);
        if (t.Source.BackendHandle == t) t.Source.BackendHandle = null;
    }
}
