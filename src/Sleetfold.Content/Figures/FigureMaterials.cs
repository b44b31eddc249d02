using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Rendering;

namespace Sleetfold.Content.Figures;

/// <summary>Materials shared by every figure: the colours live in the meshes' vertex colours.</summary>
public static class FigureMaterials
{
    private static readonly Lazy<Material> BodyMaterial = new(() => new Material("figure_body", Color.White) { Shininess = 0.15f });
    private static readonly Lazy<Material> GlossMaterial = new(() => new Material("figure_gloss", Color.White) { Shininess = 0.6f });
    private static readonly Lazy<Material> VisorMaterial = new(() => new Material("figure_visor", Color.White) { Transparent = true, Shininess = 0.8f, DoubleSided = true });

    /// <summary>Cloth, skin and pads.</summary>
    public static Material Body => BodyMaterial.Value;

    /// <summary>Helmets, skates and sticks.</summary>
    public static Material Gloss => GlossMaterial.Value;

    /// <summary>The see-through visor.</summary>
    public static Material Visor => VisorMaterial.Value;
}
