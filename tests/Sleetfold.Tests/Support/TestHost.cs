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

    // Every folder handed out lives under one folder of this test run, removed when the run ends.
    private static readonly Lazy<string> RunFolder = new(() =>
    {
        string root = Path.Combine(Path.GetTempPath(), "sleetfold-tests", Environment.ProcessId.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Directory.CreateDirectory(root);
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            try { Directory.Delete(root, recursive: true); }
            catch (IOException) { }
            catch (UnauthorizedAccessException) { }
        };
        return root;
    });

    public static HeadlessDriver Start(Action<Scene> build, int width = 1280, int height = 720, string? dataPath = null, string sceneName = SceneName)
    {
        var catalogue = new SceneCatalogue();
        catalogue.Add(sceneName, build);
        var engine = new GameEngine(catalogue, new Services(dataPath ?? TempFolder(), 1), () => new Vector2(width, height));
        var driver = new HeadlessDriver(engine);
        driver.LoadScene(sceneName);
        return driver;
    }

    /// <summary>A new empty folder for one test, deleted with the rest of the run's folders at exit.</summary>
    public static string TempFolder()
    {
        string dir = Path.Combine(RunFolder.Value, Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        return dir;
    }
}
