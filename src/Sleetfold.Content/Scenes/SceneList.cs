using Sleetfold.Content.Scenes.DevBackend;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Content;

/// <summary>Every scene of the game by name. The first entry is where the game starts.</summary>
public static class SceneList
{
    public static SceneCatalogue Create()
    {
        var catalogue = new SceneCatalogue();
        // Development scene for the desktop backend; keep it last.
        catalogue.Add(DevBackendScene.Name, DevBackendScene.Build);
        return catalogue;
    }
}
