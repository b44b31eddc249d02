using Sleetfold.Engine.Mathematics;

namespace Sleetfold.Engine.Rendering;

/// <summary>How a mesh is shaded: base colour (times vertex colours and texture), lit or not.</summary>
public sealed class Material
{
    public Material(string name, Color color)
    {
        Name = name;
        Color = color;
    }

    public string Name { get; }
    public Color Color { get; set; }
    public Texture2D? Texture { get; set; }

    /// <summary>Unlit materials ignore the lights (sky, glowing markings, effects).</summary>
    public bool Lit { get; set; } = true;

    /// <summary>Drawn after opaque meshes with alpha blending, without writing depth.</summary>
    public bool Transparent { get; set; }

    /// <summary>Specular highlight strength in [0, 1] (ice, glass, helmets).</summary>
    public float Shininess { get; set; }

    /// <summary>
    /// Work the highlight out at the vertices and blend it across the faces instead of at every pixel. Right
    /// for a flat surface divided into cells much smaller than its highlight (the ice, whose sheen spans metres):
    /// the same picture at a fraction of the cost on a software renderer. Not for a surface seen from both sides.
    /// </summary>
    public bool VertexSpecular { get; set; }

    /// <summary>Draw both faces (nets, flags, thin cards).</summary>
    public bool DoubleSided { get; set; }
}
