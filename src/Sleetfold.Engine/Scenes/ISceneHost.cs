using Sleetfold.Engine.Input;
using Sleetfold.Engine.Platform;
using Sleetfold.Engine.Time;

namespace Sleetfold.Engine.Scenes;

/// <summary>What runs a scene, as the scene and its components see it: the clock, the input, the services, the scene loads and the overlay.</summary>
public interface ISceneHost
{
    GameTime Time { get; }
    InputState Input { get; }
    Services Services { get; }
    SceneCatalogue Catalogue { get; }

    /// <summary>Queues a scene load; it replaces the active scene at the start of the next frame.</summary>
    void LoadScene(string name);

    /// <summary>Raised after a scene has been built and woken.</summary>
    event Action<Scene>? SceneLoaded;

    /// <summary>The modal scene over the game (a full-screen advert), if one is open.</summary>
    Scene? Overlay { get; }

    /// <summary>Opens a modal overlay built fresh at the current screen size, replacing any open one.</summary>
    Scene OpenOverlay(string name, Action<Scene> build);

    /// <summary>Closes the open overlay at the end of the current frame.</summary>
    void CloseOverlay();
}
