using System.Numerics;
using Sleetfold.Content.Look;
using Sleetfold.Content.Meshes;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.Scenes;
using R = Sleetfold.Content.Arena.RinkDimensions;

namespace Sleetfold.Content.Arena;

/// <summary>
/// A long narrow lane of ice along x with low boards (<c>boardHeight</c> metres) down both sides, for the
/// puck-dodge game, and the lit corridor down its middle. Object names: "IceStrip" (root) with "Ice" and
/// "Markings" (unless it lies on a rink, whose ice and lines it uses), "Corridor" and "Boards".
/// </summary>
public static class IceStripBuilder
{
    /// <summary>The corridor's colours: a bright edge, a pale lit fill, and a deeper rim outside the edge.</summary>
    public static readonly Color CorridorFill = Color.FromHex("#9EDDF8");
    public static readonly Color CorridorEdge = Color.FromHex("#F2FCFF");
    public static readonly Color CorridorRim = Color.FromHex("#2F9FE0");

    /// <summary>Height of the corridor over the ice, above every line and dot of a rink's paint; shadows on the lane lie above it.</summary>
    public const float CorridorHeight = 0.012f;

    /// <param name="centre">The middle of the strip on the ice.</param>
    /// <param name="corridorHalfWidth">Half-width (z) of the lit corridor down the middle; 0 draws none.</param>
    /// <param name="onRink">The strip lies on a rink's ice: no ice or cross lines of its own (they would fight the rink's).</param>
    public static GameObject Build(Scene scene, Vector3 centre, float length, float width, float corridorHalfWidth = 0f, float boardHeight = 0.6f,
        bool onRink = false)
    {
        GameObject root = scene.CreateObject("IceStrip", centre);
        string key = FormattableString.Invariant($"strip/{length}x{width}/{corridorHalfWidth}/{boardHeight}");
        if (!onRink)
        {
            SceneMeshes.AddMeshChild(root, "Ice", SharedAssets.Mesh(key + "/ice", () => Ice(length, width)), ArenaMaterials.Ice);
            SceneMeshes.AddMeshChild(root, "Markings", SharedAssets.Mesh(key + "/markings", () => Markings(length, width)), ArenaMaterials.Markings);
        }
        if (corridorHalfWidth > 0f)
            SceneMeshes.AddMeshChild(root, "Corridor", SharedAssets.Mesh(key + "/corridor", () => Corridor(length, corridorHalfWidth)), ArenaMaterials.Glow);
        SceneMeshes.AddMeshChild(root, "Boards", SharedAssets.Mesh(key + "/boards", () => Boards(length, width, boardHeight)), ArenaMaterials.Solid);
        return root;
    }

    private static Mesh Ice(float length, float width)
    {
        float h = length * 0.5f, w = width * 0.5f;
        return new MeshBuilder("StripIce")
            .FlatShape([new(-h, -w), new(h, -w), new(h, w), new(-h, w)], Color.White, uvPerMetre: 1f / ArenaTextures.IceTileMetres)
            .Build();
    }

    private static Mesh Markings(float length, float width)
    {
        var b = new MeshBuilder("StripMarkings");
        // A blue line and a red line across, so motion along the strip reads.
        b.Grid(R.WideLineWidth, width, 1, 2, Palette.MarkingBlue, new Placement(new Vector3(-length * 0.25f, 0.004f, 0f)));
        b.Grid(R.WideLineWidth, width, 1, 2, Palette.MarkingRed, new Placement(new Vector3(length * 0.1f, 0.004f, 0f)));
        return b.Build();
    }

    /// <summary>
    /// The scoring corridor as a lit strip (drawn unlit, so it glows against the shaded ice): a pale fill
    /// between bright edges, each with a deeper rim outside it so the edge reads on white ice.
    /// </summary>
    private static Mesh Corridor(float length, float half)
    {
        const float edge = 0.05f, rim = 0.035f, y = CorridorHeight;
        var b = new MeshBuilder("StripCorridor");
        int cells = Math.Max(1, (int)(length / 2f));
        b.Grid(length, 2f * (half - edge), cells, 1, CorridorFill, new Placement(new Vector3(0f, y, 0f)));
        for (int s = -1; s <= 1; s += 2)
        {
            b.Grid(length, edge, cells, 1, CorridorEdge, new Placement(new Vector3(0f, y, s * (half - edge * 0.5f))));
            b.Grid(length, rim, cells, 1, CorridorRim, new Placement(new Vector3(0f, y, s * (half + rim * 0.5f))));
        }
        return b.Build();
    }

    private static Mesh Boards(float length, float width, float h)
    {
        var b = new MeshBuilder("StripBoards");
        float t = R.BoardThickness;
        for (int s = -1; s <= 1; s += 2)
        {
            float z = s * (width * 0.5f + t * 0.5f);
            b.Box(new Vector3(length, h - 0.06f, t), Palette.Boards, new Placement(new Vector3(0f, (h - 0.06f) * 0.5f, z)));
            b.Box(new Vector3(length, MathF.Min(R.KickPlateHeight, h * 0.3f), 0.015f), Palette.KickPlate, new Placement(new Vector3(0f, MathF.Min(R.KickPlateHeight, h * 0.3f) * 0.5f, z - s * (t * 0.5f + 0.0075f))));
            b.Box(new Vector3(length, 0.06f, t + 0.08f), Palette.BoardRail, new Placement(new Vector3(0f, h - 0.03f, z)));
        }
        return b.Build();
    }
}
