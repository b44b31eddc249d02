namespace Sleetfold.Engine.Raylib.Rendering;

/// <summary>The GPU copy of an engine texture, kept on <c>Texture2D.BackendHandle</c>; owned by <see cref="GpuResources"/>.</summary>
internal sealed class GpuTexture(Sleetfold.Engine.Rendering.Texture2D source, Raylib_cs.Texture2D texture)
{
    public Sleetfold.Engine.Rendering.Texture2D Source { get; } = source;
    public Raylib_cs.Texture2D Texture { get; } = texture;
    public int LastUsed { get; set; }
}
