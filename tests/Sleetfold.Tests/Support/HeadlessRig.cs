/*
 * Runs a real engine without a window for tests that bring their own scenes. The constructor only
 * wires folder, engine and driver together and loads nothing itself, so a test loads a scene
 * through the driver before using it.
 */
using System.Numerics;
using Sleetfold.Engine;
using Sleetfold.Engine.Hosting;
using Sleetfold.Engine.Platform;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Tests.Support;

/// <summary>A bare engine over a hand-made catalogue, a temp data folder and the headless driver at 60 fps.</summary>
public sealed class HeadlessRig : IDisposable
{
    private readonly TempFolder _folder = new();

    public HeadlessRig(SceneCatalogue catalogue, Vector2? screen = null)
    {
        Vector2 size = screen ?? new Vector2(1280, 720);
        // The engine asks for the screen size through a delegate, but the captured value stays the
        // same for the rig's lifetime.
        Engine = new GameEngine(catalogue, new Services(_folder.Path, 1), () => size);
        Driver = new HeadlessDriver(Engine);
    }

    /// <summary>A rig with one scene.</summary>
    public HeadlessRig(string sceneName, Action<Scene> build, Vector2? screen = null) : this(Catalogue((sceneName, build)), screen) { }

    public GameEngine Engine { get; }
    public HeadlessDriver Driver { get; }
    public TempFolder Folder => _folder;
    public Scene Scene => Driver.Scene;

    public static SceneCatalogue Catalogue(params (string Name, Action<Scene> Build)[] scenes)
    {
        var c = new SceneCatalogue();
        foreach (var (name, build) in scenes) c.Add(name, build);
        return c;
    }

    public void Dispose()
    {
        // The engine stops before its data folder is disposed, since its services were given that
        // path.
        Engine.Shutdown();
        _folder.Dispose();
    }
}
