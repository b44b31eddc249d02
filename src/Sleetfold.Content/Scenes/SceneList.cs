using Sleetfold.Content.Scenes.DevArena;
using Sleetfold.Content.Scenes.DevBackend;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Content;

/// <summary>Every scene of the game by name. The first entry is where the game starts.</summary>
public static class SceneList
{
    public static SceneCatalogue Create()
    {
        var catalogue = new SceneCatalogue();
        // The arena showcase opens the game until the menu exists.
        catalogue.Add(DevArenaScene.Name, DevArenaScene.Build);
        // Development scene for the desktop backend; keep it last.
        catalogue.Add(DevBackendScene.Name, DevBackendScene.Build);
        return catalogue;
    }
}
