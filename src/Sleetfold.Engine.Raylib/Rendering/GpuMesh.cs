namespace Sleetfold.Engine.Raylib.Rendering;

/// <summary>The GPU copy of an engine mesh, kept on <c>Mesh.BackendHandle</c>; owned by <see cref="GpuResources"/>.</summary>
internal sealed class GpuMesh(Sleetfold.Engine.Rendering.Mesh source, Raylib_cs.Mesh mesh)
{
    public Sleetfold.Engine.Rendering.Mesh Source { get; } = source;
    public Raylib_cs.Mesh Mesh { get; } = mesh;

    /// <summary>The scene serial in which it was last drawn; stale copies are freed at scene changes.</summary>
    public int LastUsed { get; set; }
}
