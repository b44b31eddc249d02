using Sleetfold.Engine.Rendering;

namespace Sleetfold.Engine.Raylib.Rendering;

/// <summary>What the lit shader needs to know of a draw's material to pick its variant.</summary>
internal readonly record struct SurfaceShading(bool Lit, float Shininess, bool Textured, bool DoubleSided, bool VertexSpecular)
{
    public static SurfaceShading Of(Material m) => new(m.Lit, m.Shininess, m.Texture is not null, m.DoubleSided, m.VertexSpecular);
}
