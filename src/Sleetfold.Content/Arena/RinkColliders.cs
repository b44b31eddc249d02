using System.Numerics;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Scenes;
using R = Sleetfold.Content.Arena.RinkDimensions;

namespace Sleetfold.Content.Arena;

/// <summary>
/// Physics for the rink built by <see cref="ArenaBuilder"/>: the ice as one flat slab and the boards as a ring of
/// static walls along their inside face (round the corners in short straight pieces), so a puck slides on the
/// ice and rebounds off the boards. Objects: "RinkIce" and "RinkBoards" with a child per wall piece.
/// </summary>
public static class RinkColliders
{
    public const string IceName = "RinkIce";
    public const string BoardsName = "RinkBoards";

    /// <summary>Nearly frictionless, a little lively: a puck slides far and hops a little when it lands.</summary>
    public static readonly PhysicsMaterial IceSurface = new() { Friction = 0.04f, Bounciness = 0.3f };

    /// <summary>Boards: a puck comes off them with most of its speed.</summary>
    public static readonly PhysicsMaterial BoardSurface = new() { Friction = 0.1f, Bounciness = 0.6f };

    private const float IceDepth = 1f;
    private const float WallThickness = 0.6f;
    private const float CornerPieces = 6;

    public static void Add(Scene scene)
    {
        GameObject ice = scene.CreateObject(IceName, new Vector3(0f, -IceDepth / 2f, 0f));
        ice.AddComponent(new BoxCollider { Size = new Vector3(2f * R.HalfLength, IceDepth, 2f * R.HalfWidth), Material = IceSurface });

        GameObject boards = scene.CreateObject(BoardsName);
        // The walls' inside faces lie on the rink's edge: each piece is centred half its thickness outside it.
        List<Vector2> edge = R.Outline(WallThickness / 2f, (int)CornerPieces);
        float height = R.BoardHeight + R.GlassHeight;
        for (int i = 0; i < edge.Count; i++)
        {
            Vector2 a = edge[i], b = edge[(i + 1) % edge.Count];
            Vector2 along = b - a;
            float length = along.Length();
            if (length < 1e-3f) continue;
            Vector2 mid = (a + b) / 2f;
            GameObject wall = boards.CreateChild("RinkBoard", new Vector3(mid.X, height / 2f, mid.Y));
            // The piece's local x runs along the edge; the small overlap closes the gaps at the joints.
            float yaw = MathF.Atan2(-along.Y, along.X) * MathEx.Rad2Deg;
            wall.Transform.LocalEulerAngles = new Vector3(0f, yaw, 0f);
            wall.AddComponent(new BoxCollider { Size = new Vector3(length + WallThickness * 0.5f, height, WallThickness), Material = BoardSurface });
        }
    }
}
