using System.Numerics;
using Sleetfold.Engine.Scenes;
using R = Sleetfold.Content.Arena.RinkDimensions;

namespace Sleetfold.Content.Arena;

/// <summary>
/// Builds the arena into a scene. Object names scenes rely on: "Arena" (root) with "Ice", "Markings",
/// "Boards", "Sponsors", "Glass", "Stands", "Crowd" (children "Crowd_1"…), "Building", "ArenaLights",
/// "Jumbotron"; the goals "Goal1" (at −x) and "Goal2" (at +x), each facing the other; "Directional Light".
/// </summary>
public static class ArenaBuilder
{
    public static GameObject BuildFullRink(Scene scene, ArenaOptions? options = null)
    {
        options ??= ArenaOptions.Full;
        GameObject arena = scene.CreateObject("Arena");
        SceneMeshes.AddMeshChild(arena, "Ice", RinkMeshes.Ice(), ArenaMaterials.Ice);
        SceneMeshes.AddMeshChild(arena, "Markings", RinkMeshes.Markings(), ArenaMaterials.Markings);
        SceneMeshes.AddMeshChild(arena, "Boards", BoardMeshes.Boards(), ArenaMaterials.Solid);
        SceneMeshes.AddMeshChild(arena, "Sponsors", BoardMeshes.Sponsors(), ArenaMaterials.Sponsors);
        if (options.Stands) SceneMeshes.AddMeshChild(arena, "Stands", StandMeshes.Stands(), ArenaMaterials.Solid);
        if (options.Crowd)
        {
            GameObject crowd = arena.CreateChild("Crowd");
            foreach (var chunk in CrowdMeshes.Meshes()) SceneMeshes.AddMeshChild(crowd, chunk.Name, chunk, ArenaMaterials.Solid);
        }
        if (options.Building) BuildBuilding(arena);
        // Glass last among the arena's parts: it is transparent and drawn after the opaque ones anyway.
        SceneMeshes.AddMeshChild(arena, "Glass", BoardMeshes.Glass(), ArenaMaterials.Glass);
        if (options.Goals)
        {
            GoalBuilder.Build(scene, "Goal1", new Vector3(-R.GoalLineX, 0f, 0f), -90f);
            GoalBuilder.Build(scene, "Goal2", new Vector3(R.GoalLineX, 0f, 0f), 90f);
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
