using System.Numerics;
using Sleetfold.Engine;
using Sleetfold.Engine.Hosting;
using Sleetfold.Engine.Platform;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Tests.Support;

/// <summary>A headless engine over a one-scene catalogue and a fresh data folder.</summary>
public static class TestHost
{
    public const string SceneName = "test_scene";

    public static HeadlessDriver Start(Action<Scene> build, int width = 1280, int height = 720, string? dataPath = null)
    {
        var catalogue = new SceneCatalogue();
        catalogue.Add(SceneName, build);
        var engine = new GameEngine(catalogue, new Services(dataPath ?? TempFolder(), 1), () => new Vector2(width, height));
        var driver = new HeadlessDriver(engine);
        driver.LoadScene(SceneName);
        return driver;
    }

    public static string TempFolder()
    {
        string dir = Path.Combine(Path.GetTempPath(), "sleetfold-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        return dir;
    }
}
