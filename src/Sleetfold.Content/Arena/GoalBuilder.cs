using System.Numerics;
using Sleetfold.Content.Look;
using Sleetfold.Content.Meshes;
using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.Scenes;
using R = Sleetfold.Content.Arena.RinkDimensions;

namespace Sleetfold.Content.Arena;

/// <summary>
/// A goal as its own object. Its origin is the middle of the goal line on the ice; local +z points
/// from the mouth into the net (the way a shooter faces it), x runs across the mouth, y up.
/// </summary>
public static class GoalBuilder
{
    /// <summary>The middle of the mouth, in the goal's own space.</summary>
    public static readonly Vector3 MouthCentre = new(0f, R.GoalHeight * 0.5f, 0f);

    /// <summary>A box behind the goal line that a puck is wholly inside once it has gone in (centre, size; goal space).</summary>
    public static readonly Vector3 TriggerCentre = new(0f, 0.55f, 0.45f);
    public static readonly Vector3 TriggerSize = new(1.75f, 1.1f, 0.7f);

    /// <summary>The child that renders the netting.</summary>
    public const string NetName = "GoalNet";

    private const float PostX = R.GoalWidth * 0.5f + R.PostRadius;
    private const float BarY = R.GoalHeight + R.PostRadius;

    /// <summary>
    /// Makes the goal object with children "GoalFrame" and "GoalNet" (renderers) and "GoalMouth"
    /// (an empty marker at the mouth), placed on the goal line and turned by <paramref name="yawDegrees"/>.
    /// </summary>
    public static GameObject Build(Scene scene, string name, Vector3 goalLineCentre, float yawDegrees, Transform? parent = null)
    {
        GameObject goal = scene.CreateObject(name);
        if (parent is not null) goal.Transform.SetParent(parent, worldPositionStays: false);
        goal.Transform.LocalPosition = goalLineCentre;
        goal.Transform.LocalEulerAngles = new Vector3(0f, yawDegrees, 0f);
        SceneMeshes.AddMeshChild(goal, "GoalFrame", Frame(), ArenaMaterials.Gloss);
        SceneMeshes.AddMeshChild(goal, NetName, Net(), ArenaMaterials.Net);
        goal.CreateChild("GoalMouth", MouthCentre);
        return goal;
    }

    public static Mesh Frame() => SharedAssets.Mesh("goal/frame", () =>
    {
        var b = new MeshBuilder("GoalFrame");
        const float r = R.PostRadius;
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            Placement post = Placement.Between(new Vector3(side * PostX, 0f, 0f), new Vector3(side * PostX, BarY, 0f), out float h);
            b.Cylinder(r, h, 12, Palette.GoalPost, post, Caps.Bottom);
            b.Sphere(r, 12, 6, Palette.GoalPost, new Placement(new Vector3(side * PostX, BarY, 0f)));
        }
        Placement bar = Placement.Between(new Vector3(-PostX, BarY, 0f), new Vector3(PostX, BarY, 0f), out float w);
        b.Cylinder(r, w, 12, Palette.GoalPost, bar, Caps.None);
        b.Tube(BasePath(), 0.022f, 8, Palette.GoalFrameBase);
        b.Tube(TopPath(), 0.018f, 8, Palette.GoalFrameBase);
        return b.Build();
    });

    public static Mesh Net() => SharedAssets.Mesh("goal/net", () =>
    {
        var b = new MeshBuilder("GoalNet");
        List<Vector3> top = TopPath(), bottom = BasePath();
        var bar = new List<Vector3>(top.Count);
        for (int i = 0; i < top.Count; i++) bar.Add(new Vector3(-PostX + 2f * PostX * i / (top.Count - 1), BarY, 0f));
        const float cells = 9f; // Net cells per metre.
        b.Loft(top, bottom, Palette.Net, uvPerMetre: cells);
        b.Loft(bar, top, Palette.Net, uvPerMetre: cells);
        return b.Build();
    });

    /// <summary>The frame along the ice, from one post round the back to the other.</summary>
    private static List<Vector3> BasePath() => Mirrored(
    [
        new(-PostX, 0.02f, 0f), new(-0.98f, 0.02f, 0.45f), new(-0.78f, 0.02f, 0.88f), new(-0.38f, 0.02f, 1.07f), new(0f, 0.02f, 1.12f),
    ]);

    /// <summary>The frame along the top, from the crossbar's ends back and round.</summary>
    private static List<Vector3> TopPath() => Mirrored(
    [
        new(-PostX, BarY, 0f), new(-0.95f, 1.2f, 0.3f), new(-0.8f, 1.13f, 0.5f), new(-0.38f, 1.1f, 0.58f), new(0f, 1.1f, 0.6f),
    ]);

    private static List<Vector3> Mirrored(Vector3[] half)
    {
        var all = new List<Vector3>(half);
        for (int i = half.Length - 2; i >= 0; i--) all.Add(half[i] with { X = -half[i].X });
        return all;
    }
}
