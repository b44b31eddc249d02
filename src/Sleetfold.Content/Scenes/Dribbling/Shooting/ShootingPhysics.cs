using System.Numerics;
using Sleetfold.Content.Arena;
using Sleetfold.Content.Sounds;
using Sleetfold.Engine.Audio;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Modes.Dribbling;
using R = Sleetfold.Content.Arena.RinkDimensions;

namespace Sleetfold.Content.Scenes.Dribbling.Shooting;

/// <summary>
/// What a shot puck meets besides the target: the ice, the boards with the glass and the netting above them round
/// the whole rink (they thud), the goal with its net (it rustles) and its frame (it rings).
/// </summary>
internal static class ShootingPhysics
{
    public const string IceName = "IceCollider";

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
        GoalSounds(goal);
        Walls(scene);
    }

    /// <summary>
    /// The goal's sounds: each post and the crossbar ring when a puck strikes them, and the net rustles when a puck
    /// goes wholly in (its trigger).
    /// </summary>
    private static void GoalSounds(GameObject goal)
    {
        foreach (string part in (ReadOnlySpan<string>)["GoalPostLeft", "GoalPostRight", "GoalCrossbar"])
        {
            GameObject frame = goal.Transform.Find(part)!.GameObject;
            frame.AddComponent(new AudioSource { Clip = SoundBank.PostPing, Volume = 0.8f });
            frame.AddComponent<PlayHitPuck>();
        }
        GameObject net = goal.Transform.Find(GoalColliders.TriggerName)!.GameObject;
        net.AddComponent(new AudioSource { Clip = SoundBank.NetRustle, Volume = 0.7f });
        net.AddComponent<PlayShtanga>();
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
