using System.Numerics;
using Sleetfold.Content.Look;
using Sleetfold.Content.Meshes;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.Scenes;
using R = Sleetfold.Content.Arena.RinkDimensions;

namespace Sleetfold.Content.Arena;

/// <summary>
/// A long narrow sheet of ice along x with low boards down both sides, for the puck-dodge game.
/// Object names: "IceStrip" (root) with "Ice", "Markings" and "Boards".
/// </summary>
public static class IceStripBuilder
{
    /// <param name="centre">The middle of the strip on the ice.</param>
    /// <param name="corridorHalfWidth">Half-width (z) of faint guide lines down the middle; 0 draws none.</param>
    public static GameObject Build(Scene scene, Vector3 centre, float length, float width, float corridorHalfWidth = 0f)
    {
        GameObject root = scene.CreateObject("IceStrip", centre);
        string key = FormattableString.Invariant($"strip/{length}x{width}/{corridorHalfWidth}");
        SceneMeshes.AddMeshChild(root, "Ice", SharedAssets.Mesh(key + "/ice", () => Ice(length, width)), ArenaMaterials.Ice);
        SceneMeshes.AddMeshChild(root, "Markings", SharedAssets.Mesh(key + "/markings", () => Markings(length, width, corridorHalfWidth)), ArenaMaterials.Markings);
        SceneMeshes.AddMeshChild(root, "Boards", SharedAssets.Mesh(key + "/boards", () => Boards(length, width)), ArenaMaterials.Solid);
        return root;
    }

    private static Mesh Ice(float length, float width)
    {
        float h = length * 0.5f, w = width * 0.5f;
        return new MeshBuilder("StripIce")
            .FlatShape([new(-h, -w), new(h, -w), new(h, w), new(-h, w)], Color.White, uvPerMetre: 1f / ArenaTextures.IceTileMetres)
            .Build();
    }

    private static Mesh Markings(float length, float width, float corridor)
    {
        var b = new MeshBuilder("StripMarkings");
        // A blue line and a red line across, so motion along the strip reads.
        b.Grid(R.WideLineWidth, width, 1, 2, Palette.MarkingBlue, new Placement(new Vector3(-length * 0.25f, 0.004f, 0f)));
        b.Grid(R.WideLineWidth, width, 1, 2, Palette.MarkingRed, new Placement(new Vector3(length * 0.1f, 0.004f, 0f)));
        if (corridor > 0f)
            for (int s = -1; s <= 1; s += 2)
                b.Grid(length, 0.03f, 8, 1, Palette.Crease, new Placement(new Vector3(0f, 0.006f, s * corridor)));
        return b.Build();
    }

    private static Mesh Boards(float length, float width)
    {
        var b = new MeshBuilder("StripBoards");
        float h = R.BoardHeight, t = R.BoardThickness;
        for (int s = -1; s <= 1; s += 2)
        {
            float z = s * (width * 0.5f + t * 0.5f);
            b.Box(new Vector3(length, h - 0.06f, t), Palette.Boards, new Placement(new Vector3(0f, (h - 0.06f) * 0.5f, z)));
            b.Box(new Vector3(length, R.KickPlateHeight, 0.015f), Palette.KickPlate, new Placement(new Vector3(0f, R.KickPlateHeight * 0.5f, z - s * (t * 0.5f + 0.0075f))));
            b.Box(new Vector3(length, 0.06f, t + 0.08f), Palette.BoardRail, new Placement(new Vector3(0f, h - 0.03f, z)));
        }
        return b.Build();
    }
}
