using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Engine.Rendering;

/// <summary>Draws a mesh with a material at the object's world placement.</summary>
public sealed class MeshRenderer : Component
{
    public Mesh? Mesh { get; set; }
    public Material? Material { get; set; }

    /// <summary>Hidden renderers are skipped; hiding does not stop the object's behaviour.</summary>
    public bool Visible { get; set; } = true;

    /// <summary>Multiplied into the material colour for this renderer only (flashes, team tints).</summary>
    public Color Tint { get; set; } = Color.White;
}
