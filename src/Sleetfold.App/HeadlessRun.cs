using Sleetfold.Engine;
using Sleetfold.Engine.Hosting;

namespace Sleetfold.App;

/// <summary>Runs the game without a window on the virtual clock (1/60 s a frame), silent.</summary>
public static class HeadlessRun
{
    public static int Run(GameEngine engine, string startScene, int frames, TapScript taps)
    {
        var driver = new HeadlessDriver(engine, 1f / 60f);
        driver.LoadScene(startScene);
        for (long frame = 1; frame <= frames; frame++)
        {
            taps.BeforeFrame(engine, frame);
            driver.Step();
            taps.AfterFrame(engine, frame);
        }
        engine.Shutdown();
        return 0;
    }
}
