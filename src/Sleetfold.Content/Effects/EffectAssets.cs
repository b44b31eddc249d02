using System.Numerics;
using Sleetfold.Content.Meshes;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Rendering;

namespace Sleetfold.Content.Effects;

/// <summary>Meshes and materials of the effects, built once and shared.</summary>
internal static class EffectAssets
{
    /// <summary>A unit disc (radius 1) on y = 0, black in the middle fading to clear at the rim.</summary>
    public static Mesh ShadowDisc => SharedAssets.Mesh("fx_shadow_disc", BuildShadowDisc);

    /// <summary>A small bevelled chip of unit size for sparks and ice flakes.</summary>
    public static Mesh Chip => SharedAssets.Mesh("fx_chip", () => new MeshBuilder("fx_chip") { Shading = Shading.Flat }
        .Box(Vector3.One, Color.White, default, 0.15f).Build());

    public static Material Shadow { get; } = new("fx_shadow", Color.Black) { Lit = false, Transparent = true, DoubleSided = true };
    public static Material Spark { get; } = new("fx_spark", Color.White) { Lit = false, Transparent = true };
    public static Material Flake { get; } = new("fx_flake", Color.White) { Lit = true, Transparent = true, Shininess = 0.6f };

    private static Mesh BuildShadowDisc()
    {
        const int segments = 24;
        // Three rings: a dark core, a soft middle and a clear rim, so the edge has no hard line.
        float[] radii = [0f, 0.55f, 1f];
        float[] alpha = [1f, 0.6f, 0f];
        var positions = new List<Vector3>();
        var colors = new List<Color>();
        positions.Add(Vector3.Zero);
        colors.Add(Color.Black);
        for (int ring = 1; ring < radii.Length; ring++)
            for (int i = 0; i < segments; i++)
            {
                float a = i * MathF.Tau / segments;
                positions.Add(new Vector3(MathF.Cos(a) * radii[ring], 0f, MathF.Sin(a) * radii[ring]));
                colors.Add(new Color(0f, 0f, 0f, alpha[ring]));
            }
        var indices = new List<int>();
        for (int i = 0; i < segments; i++)
        {
            int a = 1 + i, b = 1 + (i + 1) % segments;
            indices.AddRange([0, b, a]);
            int a2 = a + segments, b2 = b + segments;
            indices.AddRange([a, b, b2, a, b2, a2]);
        }
        var normals = Enumerable.Repeat(Vector3.UnitY, positions.Count).ToArray();
        return new Mesh("fx_shadow_disc", positions.ToArray(), normals, indices.ToArray(), colors.ToArray());
    }
}
