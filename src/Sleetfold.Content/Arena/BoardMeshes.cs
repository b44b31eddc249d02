/*
 * Builds the rink's boards, glass and sponsor panels as three meshes, all measured from the rink's
 * inside edge given by RinkDimensions. Boards and Glass sweep closed cross-sections round that
 * edge, where a positive first number lies away from the ice and a negative one towards it. Boards
 * also has Stanchions walk the same path to add the posts, while Sponsors sets flat cards along
 * the straight stretches only. Offsets of a few centimetres keep the layers apart, so change them
 * together.
 */
using System.Numerics;
using Sleetfold.Content.Look;
using Sleetfold.Content.Meshes;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Rendering;
using R = Sleetfold.Content.Arena.RinkDimensions;

namespace Sleetfold.Content.Arena;

/// <summary>The boards round the ice, the glass above them and the sponsor panels on them.</summary>
public static class BoardMeshes
{
    private const float PanelHeight = 0.5f, PanelWidth = 4f, PanelGap = 0.4f;

    public static Mesh Boards() => SharedAssets.Mesh("rink/boards", () =>
    {
        List<Vector2> path = R.Outline(0f, 12);
        var b = new MeshBuilder("Boards");
        // The wall stops at 1.01 m, and the rail fills the last 6 cm up to BoardHeight.
        const float t = R.BoardThickness, top = R.BoardHeight - 0.06f;
        b.Sweep([new(0f, 0f), new(t, 0f), new(t, top), new(0f, top)], true, path, true, Palette.Boards);
        // The kick plate stands a little proud of the board face so the two never fight for depth.
        b.Sweep([new(-0.015f, 0f), new(0f, 0f), new(0f, R.KickPlateHeight), new(-0.015f, R.KickPlateHeight)], true, path, true, Palette.KickPlate);
        b.Sweep([new(-0.04f, top), new(t + 0.04f, top), new(t + 0.04f, R.BoardHeight), new(-0.04f, R.BoardHeight)], true, path, true, Palette.BoardRail);
        Stanchions(b, path);
        return b.Build();
    });

    public static Mesh Glass() => SharedAssets.Mesh("rink/glass", () =>
    {
        var b = new MeshBuilder("Glass");
        float y0 = R.BoardHeight, y1 = R.BoardHeight + R.GlassHeight;
        // The pane stands 5 to 6.5 cm outside the edge, over the 12 cm thick boards and within the
        // depth of the posts.
        b.Sweep([new(0.05f, y0), new(0.065f, y0), new(0.065f, y1), new(0.05f, y1)], true, R.Outline(0f, 12), true, Palette.Glass);
        return b.Build();
    });

    /// <summary>Sponsor panels on the straight parts of the boards, facing the ice.</summary>
    public static Mesh Sponsors() => SharedAssets.Mesh("rink/sponsors", () =>
    {
        var b = new MeshBuilder("Sponsors");
        float y = R.KickPlateHeight + 0.06f + PanelHeight * 0.5f;
        // Runs on across all sides, so neighbouring panels take successive atlas rows and wrap
        // round after the last.
        int brand = 0;
        // The straights reach ±21.5 in x and ±4.5 in z. That fits nine panels on each long side
        // and two at each end.
        float straightX = R.HalfLength - R.CornerRadius, straightZ = R.HalfWidth - R.CornerRadius;
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // Long sides: panels face across the rink; the card faces −z, so the far side is turned round.
            for (float x = -straightX + PanelWidth * 0.5f; x + PanelWidth * 0.5f <= straightX; x += PanelWidth + PanelGap)
            {
                var pos = new Vector3(x, y, side * (R.HalfWidth - 0.02f));
                b.Card(PanelWidth, PanelHeight, Color.White, new Placement(pos, new Vector3(0f, side > 0 ? 0f : 180f, 0f)),
                    UvRect.AtlasRow(brand++ % ArenaTextures.Sponsors.Length, ArenaTextures.Sponsors.Length));
            }
            // Behind the goals.
            for (float z = -straightZ + 0.1f; z + PanelWidth <= straightZ + 0.2f; z += PanelWidth + PanelGap)
            {
                // Here z is the panel's edge, not its middle as x is above, so half a width is
                // added.
                var pos = new Vector3(side * (R.HalfLength - 0.02f), y, z + PanelWidth * 0.5f);
                b.Card(PanelWidth, PanelHeight, Color.White, new Placement(pos, new Vector3(0f, side > 0 ? 90f : -90f, 0f)),
                    UvRect.AtlasRow(brand++ % ArenaTextures.Sponsors.Length, ArenaTextures.Sponsors.Length));
            }
        }
        return b.Build();
    });

    /// <summary>Thin posts between the glass panes, every few metres.</summary>
    private static void Stanchions(MeshBuilder b, List<Vector2> path)
    {
        const float spacing = 2.4f;
        float y0 = R.BoardHeight, h = R.GlassHeight;
        // Distances along the whole path: walked is the length before the current edge, next is
        // where the next post goes. Both carry over from edge to edge, so corners don't restart
        // the spacing.
        float walked = 0f, next = 0f;
        for (int i = 0; i < path.Count; i++)
        {
            Vector2 p = path[i], q = path[(i + 1) % path.Count];
            float len = Vector2.Distance(p, q);
            // An edge with no length has no direction; dividing by it would give NaN positions.
            if (len < 1e-5f) continue;
            Vector2 dir = (q - p) / len;
            // The right of the step, which is outward only because the path runs
            // counter-clockwise: at +x, heading +z, it gives +x.
            var outward = new Vector2(dir.Y, -dir.X);
            float yaw = MathF.Atan2(dir.X, dir.Y) * MathEx.Rad2Deg;
            // May place no post on a short edge. Corner edges are about 1.11 m, so the post at 2.4
            // m falls on the third, 0.18 m along.
            for (; next <= walked + len; next += spacing)
            {
                Vector2 at = p + dir * (next - walked) + outward * 0.06f;
                b.Box(new Vector3(0.05f, h, 0.04f), Palette.Stanchion, new Placement(new Vector3(at.X, y0 + h * 0.5f, at.Y), new Vector3(0f, yaw, 0f)));
            }
            walked += len;
        }
    }
}
