using System.Numerics;
using Sleetfold.Content.Look;
using Sleetfold.Content.Meshes;
using Sleetfold.Engine.Rendering;
using S = Sleetfold.Content.Arena.StandLayout;

namespace Sleetfold.Content.Arena;

/// <summary>The seating bowl round the rink: walkway, front wall and stepped rows.</summary>
public static class StandMeshes
{
    public static Mesh Stands() => SharedAssets.Mesh("arena/stands", () =>
    {
        List<Vector2> path = RinkDimensions.Outline(0f, 12);
        var b = new MeshBuilder("Stands");
        // Walkway behind the boards, then the wall under the first row.
        b.Sweep([new(RinkDimensions.BoardThickness + 0.04f, -0.01f), new(S.FrontOffset, -0.01f)], false, path, true, Palette.Concourse);
        b.Sweep([new(S.FrontOffset, -0.01f), new(S.FrontOffset, S.FrontWallHeight)], false, path, true, Palette.SeatRiser);
        // Treads and risers as two sweeps so each gets its own colour; the outside of each step faces the ice.
        for (int row = 0; row < S.Rows; row++)
        {
            b.Sweep([new(S.RowOffset(row), S.RowHeight(row)), new(S.RowOffset(row + 1), S.RowHeight(row))], false, path, true, Palette.Seat);
            b.Sweep([new(S.RowOffset(row + 1), S.RowHeight(row)), new(S.RowOffset(row + 1), S.RowHeight(row + 1))], false, path, true, Palette.SeatRiser);
        }
        return b.Build();
    });
}
