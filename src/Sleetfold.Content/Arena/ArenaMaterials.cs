using Sleetfold.Content.Look;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Rendering;

namespace Sleetfold.Content.Arena;

/// <summary>
/// The arena's materials, shared by every scene. Colour comes from vertex colours, so most are white;
/// change a renderer's <see cref="MeshRenderer.Tint"/>, never a shared material.
/// </summary>
public static class ArenaMaterials
{
    // The ice's sheen spans metres and its mesh is cut into 2 m cells, so the highlight is lit at the cells'
    // corners: the ice covers up to half the screen, and lighting it per pixel was the dearest pixel work.
    private static readonly Lazy<Material> IceLazy = new(() => new Material("Ice", Color.White) { Texture = ArenaTextures.Ice(), Shininess = 0.55f, VertexSpecular = true });
    private static readonly Lazy<Material> PaintLazy = new(() => new Material("Markings", Color.White) { Shininess = 0.45f });
    private static readonly Lazy<Material> SolidLazy = new(() => new Material("Solid", Color.White));
    private static readonly Lazy<Material> GlossLazy = new(() => new Material("Gloss", Color.White) { Shininess = 0.5f });
    private static readonly Lazy<Material> SponsorLazy = new(() => new Material("Sponsors", Color.White) { Texture = ArenaTextures.Sponsor(), Shininess = 0.2f });
    private static readonly Lazy<Material> GlassLazy = new(() => new Material("Glass", Palette.Glass) { Transparent = true, DoubleSided = true, Shininess = 0.9f });
    private static readonly Lazy<Material> NetLazy = new(() => new Material("Net", Color.White) { Texture = ArenaTextures.Net(), Transparent = true, DoubleSided = true });
    private static readonly Lazy<Material> GlowLazy = new(() => new Material("Glow", Color.White) { Lit = false });
    private static readonly Lazy<Material> ScreenLazy = new(() => new Material("Screen", Color.White) { Texture = ArenaTextures.Screen(), Lit = false });
    private static readonly Lazy<Material> PuckLazy = new(() => new Material("Puck", Color.White) { Shininess = 0.35f });

    public static Material Ice => IceLazy.Value;
    public static Material Markings => PaintLazy.Value;

    /// <summary>Matte painted and plastic surfaces: boards, stands, building, crowd.</summary>
    public static Material Solid => SolidLazy.Value;

    /// <summary>Lacquered metal and plastic: goal frame, rails, helmets.</summary>
    public static Material Gloss => GlossLazy.Value;
    public static Material Sponsors => SponsorLazy.Value;
    public static Material Glass => GlassLazy.Value;
    public static Material Net => NetLazy.Value;

    /// <summary>Unlit: light banks and anything that should glow.</summary>
    public static Material Glow => GlowLazy.Value;
    public static Material Screen => ScreenLazy.Value;
    public static Material Puck => PuckLazy.Value;
}
