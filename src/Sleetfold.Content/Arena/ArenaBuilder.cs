using System.Numerics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Progress;
using R = Sleetfold.Content.Arena.RinkDimensions;

namespace Sleetfold.Content.Arena;

/// <summary>
/// Builds the arena into a scene. Object names scenes rely on: "Arena" (root) with "Boards", "Sponsors",
/// "Crowd" (children "Crowd_1"…), "Stands", "Building", "ArenaLights", "Markings", "Ice", "Glass",
/// "Jumbotron"; the goals "Goal1" (at −x) and "Goal2" (at +x), each facing the other; "Directional Light".
/// </summary>
public static class ArenaBuilder
{
    public static GameObject BuildFullRink(Scene scene, ArenaOptions? options = null)
    {
        options ??= ArenaOptions.Full;
        GameObject arena = scene.CreateObject("Arena");
        // Opaque meshes draw in scene order, so near and covering parts come first: the depth test then
        // skips the shading of what they hide (the software renderer is bound by pixels, not triangles).
        SceneMeshes.AddMeshChild(arena, "Boards", BoardMeshes.Boards(), ArenaMaterials.Solid);
        SceneMeshes.AddMeshChild(arena, "Sponsors", BoardMeshes.Sponsors(), ArenaMaterials.Sponsors);
        if (options.Crowd)
        {
            GameObject crowd = arena.CreateChild("Crowd");
            foreach (var chunk in CrowdMeshes.Meshes()) SceneMeshes.AddMeshChild(crowd, chunk.Name, chunk, ArenaMaterials.Solid);
        }
        if (options.Stands) SceneMeshes.AddMeshChild(arena, "Stands", StandMeshes.Stands(), ArenaMaterials.Solid);
        if (options.Building) BuildBuilding(arena);
        SceneMeshes.AddMeshChild(arena, "Markings", RinkMeshes.Markings(), ArenaMaterials.Markings);
        SceneMeshes.AddMeshChild(arena, "Ice", RinkMeshes.Ice(), ArenaMaterials.Ice);
        SceneMeshes.AddMeshChild(arena, "Glass", BoardMeshes.Glass(), ArenaMaterials.Glass);
        if (options.Goals)
        {
            GoalBuilder.Build(scene, "Goal1", new Vector3(-R.GoalLineX, 0f, 0f), -90f);
            GoalBuilder.Build(scene, SharedNames.Goal, new Vector3(R.GoalLineX, 0f, 0f), 90f);
        }
        if (options.Light) ArenaLighting.Add(scene);
        return arena;
    }

    private static void BuildBuilding(GameObject arena)
    {
        SceneMeshes.AddMeshChild(arena, "Building", BackdropMeshes.Building(), ArenaMaterials.Solid);
        SceneMeshes.AddMeshChild(arena, "ArenaLights", BackdropMeshes.Lights(), ArenaMaterials.Glow);
        GameObject screen = arena.CreateChild("Jumbotron");
        SceneMeshes.AddMeshChild(screen, "JumbotronBody", BackdropMeshes.ScreenBody(), ArenaMaterials.Solid);
        SceneMeshes.AddMeshChild(screen, "JumbotronScreen", BackdropMeshes.ScreenFaces(), ArenaMaterials.Screen);
    }
}
