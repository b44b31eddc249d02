using System.Numerics;
using Sleetfold.Content.Look;
using Sleetfold.Content.Meshes;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Rendering;
using R = Sleetfold.Content.Arena.RinkDimensions;

namespace Sleetfold.Content.Arena;

/// <summary>The ice sheet and its painted markings.</summary>
public static class RinkMeshes
{
    // Paint heights above the ice, apart enough for a 24-bit depth buffer at broadcast distance
    // with the near plane of docs/look.md; later layers cover earlier ones where they cross.
    private const float LineY = 0.004f, CreaseY = 0.003f, CircleY = 0.007f, DotY = 0.010f;

    /// <summary>Metres across the ice's cells: its sheen is lit at their corners (see <see cref="ArenaMaterials.Ice"/>).</summary>
    public const float IceCellMetres = 2f;

    public static Mesh Ice() => SharedAssets.Mesh("rink/ice", () =>
        new MeshBuilder("Ice").FlatShape(R.Outline(0f, 12), Color.White, uvPerMetre: 1f / ArenaTextures.IceTileMetres, cellMetres: IceCellMetres).Build());

    public static Mesh Markings() => SharedAssets.Mesh("rink/markings", BuildMarkings);

    private static Mesh BuildMarkings()
    {
        var b = new MeshBuilder("Markings");
        Line(b, 0f, R.WideLineWidth, Palette.MarkingRed, R.HalfWidth);
        Line(b, -R.BlueLineX, R.WideLineWidth, Palette.MarkingBlue, R.HalfWidth);
        Line(b, R.BlueLineX, R.WideLineWidth, Palette.MarkingBlue, R.HalfWidth);
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            float gx = side * R.GoalLineX;
            // Clipped where the corner is tightest: at the line's outer edge.
            Line(b, gx, R.ThinLineWidth, Palette.MarkingRed, R.HalfWidthAt(MathF.Abs(gx) + R.ThinLineWidth * 0.5f) - 0.02f);
            Crease(b, gx, -side);
            for (int k = -1; k <= 1; k += 2)
            {
                FaceoffCircle(b, new Vector2(side * R.EndFaceoffX, k * R.FaceoffZ));
                Dot(b, new Vector2(side * R.NeutralDotX, k * R.FaceoffZ), 0.3f, Palette.MarkingRed);
            }
        }
        b.Ring(R.CircleRadius - R.ThinLineWidth, R.CircleRadius, 64, Palette.MarkingBlue, At(0f, CircleY, 0f));
        Dot(b, Vector2.Zero, 0.15f, Palette.MarkingBlue);
        return b.Build();
    }

    /// <summary>A line across the rink at x, clipped to the ice's width there.</summary>
    private static void Line(MeshBuilder b, float x, float width, Color c, float halfLength) =>
        b.Grid(width, halfLength * 2f, 1, 8, c, At(x, LineY, 0f));

    /// <summary>The half disc in front of a goal (toward +x when <paramref name="towardX"/> is +1).</summary>
    private static void Crease(MeshBuilder b, float goalX, float towardX)
    {
        float start = towardX > 0f ? -90f : 90f;
        b.Ring(0f, R.CreaseRadius, 24, Palette.Crease, At(goalX, CreaseY, 0f), start, 180f);
        b.Ring(R.CreaseRadius - 0.05f, R.CreaseRadius, 24, Palette.MarkingRed, At(goalX, CircleY, 0f), start, 180f);
    }

    private static void FaceoffCircle(MeshBuilder b, Vector2 centre)
    {
        b.Ring(R.CircleRadius - R.ThinLineWidth, R.CircleRadius, 56, Palette.MarkingRed, At(centre.X, CircleY, centre.Y));
        Dot(b, centre, 0.3f, Palette.MarkingRed);
        const float w = 0.06f;
        for (int sx = -1; sx <= 1; sx += 2)
            for (int sz = -1; sz <= 1; sz += 2)
            {
                // Hash marks outside the circle, where the wingers line up.
                float hx = centre.X + sx * 0.9f;
                float hz = centre.Y + sz * (R.CircleRadius - 0.05f + 0.3f);
                b.Plane(w, 0.6f, Palette.MarkingRed, At(hx, CircleY, hz));
                // The L marks beside the dot, where the centres put their skates.
                float lx = centre.X + sx * 0.6f, lz = centre.Y + sz * 0.45f;
                b.Plane(0.9f, w, Palette.MarkingRed, At(lx + sx * 0.45f, CircleY, lz));
                b.Plane(w, 0.9f, Palette.MarkingRed, At(lx, CircleY, lz + sz * 0.45f));
            }
    }

    private static void Dot(MeshBuilder b, Vector2 centre, float radius, Color c) =>
        b.Disc(radius, 20, c, At(centre.X, DotY, centre.Y));

    private static Placement At(float x, float y, float z) => new(new Vector3(x, y, z));
}
