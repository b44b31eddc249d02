/*
 * Builds the rink, its goals and the ice strip through a headless engine and checks the objects
 * and vertices against the rink's dimensions. Tests that need placed objects go through Load,
 * which runs a build action as a scene; the frame, ice and paint tests take their meshes straight
 * from the builders. The ice lies at y = 0 and the far goal line at x = GoalLineX.
 */
using System.Numerics;
using Sleetfold.Content.Arena;
using Sleetfold.Content.Meshes;
using Sleetfold.Engine;
using Sleetfold.Engine.Platform;
using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.Scenes;
using R = Sleetfold.Content.Arena.RinkDimensions;

namespace Sleetfold.Tests.Content;

public sealed class ArenaBuilderTests
{
    /// <summary>
    /// The build action reaches the engine through a catalogue of one entry, so the name loaded
    /// must be the name added. Each call has its own engine and scene.
    /// </summary>
    private static Scene Load(Action<Scene> build)
    {
        var catalogue = new SceneCatalogue();
        catalogue.Add("arena_test", build);
        string data = Path.Combine(Path.GetTempPath(), "sleetfold-arena-tests");
        var engine = new GameEngine(catalogue, new Services(data, 1), () => new Vector2(1280f, 720f));
        return engine.LoadSceneNow("arena_test");
    }

    private static Scene FullRink() => Load(s => ArenaBuilder.BuildFullRink(s));

    [Fact]
    public void FullRink_HasTheObjectsScenesLookUp_EachRendererDrawable()
    {
        Scene scene = FullRink();
        foreach (string name in new[] { "Arena", "Ice", "Markings", "Boards", "Sponsors", "Glass", "Stands", "Crowd", "Building", "Jumbotron",
                     "Goal1", "Goal2", "GoalFrame", "GoalNet", "GoalMouth", "Directional Light" })
            Assert.NotNull(scene.Find(name));
        // Searched under its parent, so a mouth that only Goal1 had would not pass.
        Assert.NotNull(scene.Find("Goal2")!.Transform.Find("GoalMouth"));
        Assert.NotNull(scene.Find("Crowd")!.Transform.Find("Crowd_1"));

        var renderers = new List<MeshRenderer>();
        scene.FindComponents(renderers);
        Assert.All(renderers, r =>
        {
            Assert.NotNull(r.Material);
            Assert.InRange(r.Mesh!.Positions.Length, 3, MeshBuilder.MaxVertices);
        });
        Assert.True(CrowdMeshes.SpectatorCount > 1000);
    }

    [Fact]
    public void Goal2_StandsOnTheFarGoalLine_FacingIntoItsNet()
    {
        Transform goal = FullRink().Find("Goal2")!.Transform;

        Assert.Equal(new Vector3(R.GoalLineX, 0f, 0f), goal.Position);
        // Local +z points into the net, which lies behind the goal line, toward the end boards.
        Assert.True(Vector3.Distance(Vector3.UnitX, goal.Forward) < 1e-4f);
        Vector3 mouth = goal.Find("GoalMouth")!.Position;
        Assert.Equal(R.GoalHeight * 0.5f, mouth.Y, 3);
        Mesh net = goal.Find("GoalNet")!.GameObject.GetComponent<MeshRenderer>()!.Mesh!;
        // Net vertices are local. Using the goal's matrix for them holds only while the GoalNet
        // object has no offset, turn or scale within the goal.
        Matrix4x4 toWorld = goal.LocalToWorld;
        Assert.All(net.Positions, p => Assert.True(Vector3.Transform(p, toWorld).X >= R.GoalLineX - 0.05f));
    }

    [Fact]
    public void GoalFrame_LeavesTheMouthOpen()
    {
        // A puck must pass: nothing of the frame inside the opening on the goal line.
        foreach (Vector3 p in GoalBuilder.Frame().Positions)
        {
            // The opening is a slab 2 cm to each side of the goal line, kept 5 mm clear of posts
            // and crossbar; it starts 3 cm up, so frame parts lying on the ice don't count.
            bool inOpening = MathF.Abs(p.Z) < 0.02f && MathF.Abs(p.X) < R.GoalWidth * 0.5f - 0.005f && p.Y > 0.03f && p.Y < R.GoalHeight - 0.005f;
            Assert.False(inOpening, $"frame vertex {p} blocks the mouth");
        }
        (Vector3 min, Vector3 max) = GoalBuilder.Frame().Bounds;
        // The bounds are the outer size: both posts together may add 9 to 20 cm to the inner
        // width.
        Assert.InRange(max.X - min.X, R.GoalWidth + 0.09f, R.GoalWidth + 0.2f);
        Assert.InRange(max.Y, R.GoalHeight, R.GoalHeight + 0.07f);
    }

    [Fact]
    public void Markings_LieOnTheIce_AboveItAndInsideTheBoards()
    {
        Mesh ice = RinkMeshes.Ice(), paint = RinkMeshes.Markings();
        Assert.All(ice.Positions, p => Assert.Equal(0f, p.Y));
        foreach (Vector3 p in paint.Positions)
        {
            Assert.InRange(p.Y, 0.002f, 0.02f);
            Assert.True(MathF.Abs(p.Z) <= R.HalfWidthAt(p.X) + 1e-3f, $"paint at {p} is under the boards");
        }
    }

    [Fact]
    public void IceStrip_SpansItsLength_WithBoardsOnBothSides()
    {
        Scene scene = Load(s => IceStripBuilder.Build(s, new Vector3(-10f, 0f, 0f), 28f, 3f, corridorHalfWidth: 0.7f));
        GameObject strip = scene.Find("IceStrip")!;
        Mesh ice = strip.Transform.Find("Ice")!.GameObject.GetComponent<MeshRenderer>()!.Mesh!;
        Assert.Equal(28f, ice.Bounds.Max.X - ice.Bounds.Min.X, 3);
        Mesh boards = strip.Transform.Find("Boards")!.GameObject.GetComponent<MeshRenderer>()!.Mesh!;
        // The strip is 3 m wide, so boards on both sides must reach past z = -1.5 and z = 1.5.
        Assert.True(boards.Bounds.Min.Z < -1.5f && boards.Bounds.Max.Z > 1.5f);
        Assert.Equal(new Vector3(-10f, 0f, 0f), strip.Transform.Position);
    }
}
