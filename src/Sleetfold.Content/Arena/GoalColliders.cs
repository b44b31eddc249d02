using System.Numerics;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Scenes;
using R = Sleetfold.Content.Arena.RinkDimensions;

namespace Sleetfold.Content.Arena;

/// <summary>
/// Physics for a goal made by <see cref="GoalBuilder"/>: the posts and crossbar ring, the net is a set of soft
/// walls that kill a puck's speed, and "GoalNetTrigger" reports a puck wholly over the line.
/// </summary>
public static class GoalColliders
{
    public const string TriggerName = "GoalNetTrigger";

    /// <summary>Steel: pucks ring off it.</summary>
    public static readonly PhysicsMaterial Frame = new() { Friction = 0.2f, Bounciness = 0.55f };

    /// <summary>Cords: they give, so a puck drops instead of flying back out.</summary>
    public static readonly PhysicsMaterial Mesh = new() { Friction = 0.9f, Bounciness = 0f };

    private const float PostX = R.GoalWidth * 0.5f + R.PostRadius;
    private const float BarY = R.GoalHeight + R.PostRadius;
    // Thick, so a puck at shot speed cannot pass through one in a single substep.
    private const float Wall = 0.6f;
    private const float Sink = 0.5f;

    /// <summary>Adds the posts, the net walls and the trigger (named <paramref name="triggerName"/>), and returns the trigger.</summary>
    public static GameObject Add(GameObject goal, string triggerName = TriggerName)
    {
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            GameObject post = goal.CreateChild(side < 0f ? "GoalPostLeft" : "GoalPostRight", new Vector3(side * PostX, BarY * 0.5f, 0f));
            post.AddComponent(new CylinderCollider { Radius = R.PostRadius, Height = BarY, Material = Frame });
        }
        GameObject bar = goal.CreateChild("GoalCrossbar", new Vector3(0f, BarY, 0f));
        bar.AddComponent(new CapsuleCollider { Radius = R.PostRadius, Height = 2f * PostX + 2f * R.PostRadius, Direction = Axis.X, Material = Frame });

        // The net as a box open at the mouth: back, both sides and the roof, just outside the drawn cords. The walls
        // reach well below the ice: a wall ending at the ice pushes a sliding puck down into it instead of back.
        float depth = R.GoalDepth + 0.1f;
        float height = BarY + Sink;
        float middle = (BarY - Sink) * 0.5f;
        GameObject net = goal.CreateChild("GoalNetWalls");
        NetWall(net, "back", new Vector3(0f, middle, depth + Wall * 0.5f), new Vector3(2f * PostX + 2f * Wall, height, Wall));
        NetWall(net, "left", new Vector3(-PostX - Wall * 0.5f, middle, depth * 0.5f), new Vector3(Wall, height, depth));
        NetWall(net, "right", new Vector3(PostX + Wall * 0.5f, middle, depth * 0.5f), new Vector3(Wall, height, depth));
        NetWall(net, "roof", new Vector3(0f, BarY + Wall * 0.5f, depth * 0.5f), new Vector3(2f * PostX, Wall, depth));

        GameObject trigger = goal.CreateChild(triggerName, GoalBuilder.TriggerCentre);
        trigger.AddComponent(new BoxCollider { Size = GoalBuilder.TriggerSize, IsTrigger = true });
        return trigger;
    }

    private static void NetWall(GameObject net, string name, Vector3 centre, Vector3 size)
    {
        GameObject wall = net.CreateChild("GoalNet_" + name, centre);
        wall.AddComponent(new BoxCollider { Size = size, Material = Mesh });
    }
}
