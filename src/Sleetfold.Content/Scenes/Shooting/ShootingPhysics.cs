using System.Numerics;
using Sleetfold.Content.Arena;
using Sleetfold.Content.Sounds;
using Sleetfold.Engine.Audio;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Modes.Dribbling;
using R = Sleetfold.Content.Arena.RinkDimensions;

namespace Sleetfold.Content.Scenes.Shooting;

/// <summary>
/// What a shot puck meets besides the target: the ice, the boards with the glass and the netting above them round
/// the whole rink (they thud), the goal with its net and a ring round its frame that rings.
/// </summary>
internal static class ShootingPhysics
{
    public const string IceName = "IceCollider";
    public const string FrameRingName = "GoalFrameRing";

    private static readonly PhysicsMaterial IceSurface = new() { Friction = 0.04f, Bounciness = 0.2f };
    private static readonly PhysicsMaterial BoardSurface = new() { Friction = 0.2f, Bounciness = 0.35f };

    /// <summary>
    /// Boards, glass and the netting above them, metres above the ice (a lifted miss stays in the rink), and how far
    /// the walls reach down into the ice: a wall that ended at the ice would push a sliding puck down under it.
    /// </summary>
    private const float WallHeight = 7f;
    private const float WallFooting = 1f;
    private const float WallThickness = 1f;

    public static void Build(Scene scene, GameObject goal)
    {
        GameObject ice = scene.CreateObject(IceName, new Vector3(0f, -0.5f, 0f));
        // Wider than the rink, under the walls too: a fast puck driven into a wall still has the ice below it while
        // the wall pushes it back out.
        ice.AddComponent(new BoxCollider { Size = new Vector3(2f * (R.HalfLength + 3f), 1f, 2f * (R.HalfWidth + 3f)), Material = IceSurface });

        GoalColliders.Add(goal);
        FrameRing(goal);
        Walls(scene);
    }

    /// <summary>Triggers a little wider than the posts and the crossbar: a puck striking the frame enters them.</summary>
    private static void FrameRing(GameObject goal)
    {
        const float postX = R.GoalWidth * 0.5f + R.PostRadius;
        const float barY = R.GoalHeight + R.PostRadius;
        const float ring = R.PostRadius + 0.02f;
        GameObject frame = goal.CreateChild(FrameRingName);
        frame.AddComponent(new CylinderCollider { IsTrigger = true, Radius = ring, Height = barY, Center = new Vector3(-postX, barY * 0.5f, 0f) });
        frame.AddComponent(new CylinderCollider { IsTrigger = true, Radius = ring, Height = barY, Center = new Vector3(postX, barY * 0.5f, 0f) });
        frame.AddComponent(new CapsuleCollider { IsTrigger = true, Radius = ring, Height = 2f * postX + 2f * ring, Direction = Axis.X, Center = new Vector3(0f, barY, 0f) });
        frame.AddComponent(new AudioSource { Clip = SoundBank.PostPing, Volume = 0.8f });
        frame.AddComponent<PlayShtanga>();
    }

    /// <summary>A box behind every edge of the rink's outline, each thudding when a puck hits it.</summary>
    private static void Walls(Scene scene)
    {
        List<Vector2> edge = R.Outline(0f, cornerSegments: 6);
        GameObject walls = scene.CreateObject("RinkWalls");
        for (int i = 0; i < edge.Count; i++)
        {
            Vector2 a = edge[i], b = edge[(i + 1) % edge.Count];
            Vector2 along = b - a;
            float length = along.Length();
            if (length < 1e-3f) continue;
            Vector2 dir = along / length;
            // The outline runs counter-clockwise seen from above, so the right of each step is outside.
            var outward = new Vector2(dir.Y, -dir.X);
            Vector2 mid = (a + b) * 0.5f + outward * (WallThickness * 0.5f);
            GameObject wall = walls.CreateChild("RinkWall");
            wall.Transform.Position = new Vector3(mid.X, (WallHeight - WallFooting) * 0.5f, mid.Y);
            wall.Transform.Rotation = Rotation.LookRotation(new Vector3(dir.X, 0f, dir.Y));
            // A little longer than its edge, so the corners close.
            wall.AddComponent(new BoxCollider { Size = new Vector3(WallThickness, WallHeight + WallFooting, length + 0.2f), Material = BoardSurface });
            wall.AddComponent(new AudioSource { Clip = SoundBank.BoardThud, Volume = 0.8f });
            wall.AddComponent<PlayHitPuck>();
        }
    }
}
