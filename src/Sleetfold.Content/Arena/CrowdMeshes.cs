/*
 * Fills the stands with box figures and returns them as a list of meshes. The first call to Meshes
 * runs BuildChunks, which follows each row with Walk, leaves some seats empty and has Spectator
 * add a figure to the current builder. When that builder is nearly full, it becomes a finished
 * mesh and a new one is started. One seeded random generator is passed through all the steps, so
 * adding, removing or reordering a draw changes the figures after it.
 */
using System.Numerics;
using Sleetfold.Content.Look;
using Sleetfold.Content.Meshes;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Rendering;
using S = Sleetfold.Content.Arena.StandLayout;

namespace Sleetfold.Content.Arena;

/// <summary>
/// Seated spectators on every row, a few boxes each, merged into as few meshes as 16-bit indices allow
/// so the whole crowd is a handful of draw calls.
/// </summary>
public static class CrowdMeshes
{
    /// <summary>
    /// Chance that a seat is taken; about 14% stay empty.
    /// </summary>
    private const float Fill = 0.86f;

    /// <summary>
    /// The lazy wrapper also matters for start-up order: static fields are set from top to bottom,
    /// so building here directly would run before the colour arrays below exist.
    /// </summary>
    private static readonly Lazy<IReadOnlyList<Mesh>> Chunks = new(BuildChunks);

    private static readonly Color[] Skins =
        [Color.FromHex("#F1C7A5"), Color.FromHex("#E0AC84"), Color.FromHex("#C68A62"), Color.FromHex("#8D5A3C"), Color.FromHex("#5C3A26")];

    private static readonly Color[] Hair =
        [Color.FromHex("#1E1712"), Color.FromHex("#4A3222"), Color.FromHex("#8A6A3E"), Color.FromHex("#D9B96E"), Color.FromHex("#9A9A9A")];

    private static readonly Color[] Casual =
        [Color.FromHex("#202226"), Color.FromHex("#2F6B3A"), Color.FromHex("#E07A22"), Color.FromHex("#5B3A8C"),
         Color.FromHex("#E3C531"), Color.FromHex("#2C3E66"), Color.FromHex("#7A7F88"), Color.FromHex("#9C2F4F")];

    public static IReadOnlyList<Mesh> Meshes() => Chunks.Value;

    /// <summary>
    /// Stays 0 until Meshes has been called for the first time, as BuildChunks sets it.
    /// </summary>
    public static int SpectatorCount { get; private set; }

    private static IReadOnlyList<Mesh> BuildChunks()
    {
        var rng = new Random(4242);
        var chunks = new List<Mesh>();
        var b = new MeshBuilder("Crowd_1");
        int count = 0;
        for (int row = 0; row < S.Rows; row++)
        {
            // Seats sit half a row in from the front of their tread.
            float offset = S.RowOffset(row) + S.RowDepth * 0.45f;
            float y = S.RowHeight(row);
            foreach ((Vector2 at, Vector2 inward) in Walk(RinkDimensions.Outline(offset, 12), S.SeatSpacing))
            {
                if (rng.NextSingle() > Fill) continue;
                // Checked before a figure is added, so one figure must never need more than 200
                // vertices. It has at most five boxes, which allows 40 each.
                if (b.VertexCount > MeshBuilder.MaxVertices - 200)
                {
                    chunks.Add(b.Build());
                    b = new MeshBuilder($"Crowd_{chunks.Count + 1}");
                }
                // Turns the figure's +z towards the ice, then up to 12 degrees either way.
                float yaw = MathF.Atan2(inward.X, inward.Y) * MathEx.Rad2Deg + (rng.NextSingle() - 0.5f) * 24f;
                Spectator(b, rng, new Placement(new Vector3(at.X, y, at.Y), new Vector3(0f, yaw, 0f)));
                count++;
            }
        }
        chunks.Add(b.Build());
        SpectatorCount = count;
        return chunks;
    }

    /// <summary>One seated figure facing local +z, its seat at the origin.</summary>
    private static void Spectator(MeshBuilder b, Random rng, Placement at)
    {
        Color shirt = Shirt(rng).Scaled(0.85f + rng.NextSingle() * 0.25f);
        Color skin = Skins[rng.Next(Skins.Length)];
        float size = 0.92f + rng.NextSingle() * 0.16f;
        // From 2.4 cm back to 5.6 cm forward, and forward more often. The head and hat move 1.6
        // times as far as the body, so the figure seems to tip.
        var lean = new Vector3(0f, 0f, (rng.NextSingle() - 0.3f) * 0.08f);
        b.Box(new Vector3(0.42f, 0.54f, 0.26f) * size, shirt, new Placement(new Vector3(0f, 0.70f * size, 0f) + lean).Then(at));
        b.Box(new Vector3(0.19f, 0.23f, 0.21f) * size, skin, new Placement(new Vector3(0f, 1.09f * size, 0.01f) + lean * 1.6f).Then(at));
        // One roll decides the headwear: 18% get a beanie, 52% hair and 30% neither.
        float r = rng.NextSingle();
        if (r < 0.18f)
        {
            // A beanie in the home colours.
            b.Box(new Vector3(0.21f, 0.09f, 0.23f) * size, TeamKit.Home.Trim, new Placement(new Vector3(0f, 1.24f * size, 0.01f) + lean * 1.6f).Then(at));
        }
        else if (r < 0.7f)
        {
            b.Box(new Vector3(0.2f, 0.05f, 0.22f) * size, Hair[rng.Next(Hair.Length)], new Placement(new Vector3(0f, 1.225f * size, 0f) + lean * 1.6f).Then(at));
        }
        if (rng.NextSingle() < 0.22f)
        {
            // Arms up: a cheering fan.
            for (int s = -1; s <= 1; s += 2)
                b.Box(new Vector3(0.09f, 0.5f, 0.09f) * size, shirt, new Placement(new Vector3(s * 0.26f, 1.12f * size, 0.02f), new Vector3(0f, 0f, s * -12f)).Then(at));
        }
    }

    private static Color Shirt(Random rng)
    {
        // The limits are cumulative: 45% home jersey, 10% home trim, 13% away jersey, 12% pale
        // grey, and the last 20% a casual colour. A roll of 0.6 gives the away jersey.
        float r = rng.NextSingle();
        if (r < 0.45f) return TeamKit.Home.Jersey;
        if (r < 0.55f) return TeamKit.Home.Trim;
        if (r < 0.68f) return TeamKit.Away.Jersey;
        if (r < 0.8f) return Color.FromHex("#E8E8E8");
        return Casual[rng.Next(Casual.Length)];
    }

    /// <summary>Points every <paramref name="spacing"/> metres along a closed path, with the inward direction there.</summary>
    internal static IEnumerable<(Vector2 At, Vector2 Inward)> Walk(List<Vector2> path, float spacing)
    {
        // Starts half a spacing in. The spacing must be above zero, or the inner loop would never
        // end.
        float walked = 0f, next = spacing * 0.5f;
        for (int i = 0; i < path.Count; i++)
        {
            Vector2 p = path[i], q = path[(i + 1) % path.Count];
            float len = Vector2.Distance(p, q);
            if (len < 1e-5f) continue;
            Vector2 dir = (q - p) / len;
            // The left of the step, so the path must run counter-clockwise for figures to face the
            // ice.
            var inward = new Vector2(-dir.Y, dir.X);
            // The remainder carries over to the next edge: with spacing 0.5 and 1.1 m edges,
            // points fall at 0.25 and 0.75, then 0.15 into the second edge.
            for (; next <= walked + len; next += spacing) yield return (p + dir * (next - walked), inward);
            walked += len;
        }
    }
}
