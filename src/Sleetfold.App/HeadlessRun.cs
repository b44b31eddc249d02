using Sleetfold.Engine;
using Sleetfold.Engine.Hosting;

namespace Sleetfold.App;

/// <summary>Runs the game without a window on the virtual clock (1/60 s a frame), silent, for its frames or until the game quits.</summary>
public static class HeadlessRun
{
    public static int Run(GameEngine engine, string startScene, int frames, TapScript taps)
    {
        var driver = new HeadlessDriver(engine, 1f / 60f);
        driver.LoadScene(startScene);
        // The game's quit ends the run early, as it closes the window.
        for (long frame = 1; frame <= frames && !engine.Services.Window.WantsClose; frame++)
        {
            taps.BeforeFrame(engine, frame);
            driver.Step();
            taps.AfterFrame(engine, frame);
        }
        engine.Shutdown();
        return 0;
    }
}
