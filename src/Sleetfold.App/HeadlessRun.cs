using Sleetfold.Engine;
using Sleetfold.Engine.Hosting;

namespace Sleetfold.App;

/// <summary>Runs the game without a window on the virtual clock (1/60 s a frame), silent.</summary>
public static class HeadlessRun
{
    public static int Run(GameEngine engine, string startScene, int frames)
    {
        var driver = new HeadlessDriver(engine, 1f / 60f);
        driver.LoadScene(startScene);
        driver.Step(frames);
        engine.Shutdown();
        return 0;
    }
}
