using System.Numerics;
using Raylib_cs;
using Sleetfold.Engine.Audio;
using Sleetfold.Engine.Input;
using Sleetfold.Engine.Raylib.Audio;
using Sleetfold.Engine.Raylib.Input;
using Sleetfold.Engine.Raylib.Rendering;
using RL = Raylib_cs.Raylib;

namespace Sleetfold.Engine.Raylib.Hosting;

/// <summary>
/// Runs an engine in a desktop window: Initialization (window, audio, renderer, first scene),
/// the loop (input, one engine frame drawn by <see cref="SceneRenderer"/>, F11), De-initialization
/// in reverse order. Failures to open a window end with one line on stderr and exit code 1.
/// </summary>
public static class RaylibHost
{
    public static int Run(GameEngine engine, string startScene, WindowSettings settings)
    {
        // Initialization
        if (WindowOpener.Open(settings.Width, settings.Height, settings.Title, settings.Msaa, out _) is { } problem)
        {
            Console.Error.WriteLine("sleetfold: " + problem);
            return 1;
        }
        if (OperatingSystem.IsWindows()) WindowsClientArea.Settle();
        WindowIcon.Apply(settings.IconPath);
        RL.SetExitKey(KeyboardKey.Null);
        RL.SetWindowMinSize(320, 180);
        WindowKeeper.PlaceAt(settings.Position);
        if (settings.Fullscreen) RL.ToggleBorderlessWindowed();

        // Muted, the sound device is never opened: no device to hold, and none of its warnings on the terminal.
        RaylibAudioDevice? audio = null;
        if (!settings.Mute) audio = AudioOpener.Open(Console.Error);
        engine.Services.Audio = audio is null ? new SilentAudioDevice { Muted = settings.Mute } : audio;
        if (audio is not null) engine.SceneLoaded += audio.OnSceneLoaded;

        var renderer = new SceneRenderer(settings.FontDirectory);
        engine.Renderer = renderer;
        engine.ScreenSizeProvider = () => new Vector2(RL.GetScreenWidth(), RL.GetScreenHeight());
        var input = new DesktopInput();
        var keeper = new WindowKeeper(engine.Services.Window, settings.IgnoreFocus, settings.FitScreen);

        int exitCode = 0;
        try
        {
            exitCode = Loop(engine, renderer, startScene, settings, input, keeper);
        }
        finally
        {
            // De-initialization
            engine.Shutdown();
            engine.Renderer = null;
            renderer.Dispose();
            if (audio is not null)
            {
                engine.SceneLoaded -= audio.OnSceneLoaded;
                audio.Dispose();
            }
            engine.Services.Audio = new SilentAudioDevice();
            if (RL.IsAudioDeviceReady()) RL.CloseAudioDevice();
            RL.CloseWindow();
        }
        return exitCode;
    }

    private static int Loop(GameEngine engine, SceneRenderer renderer, string startScene, WindowSettings settings, DesktopInput input, WindowKeeper keeper)
    {
        int exitCode = 0;
        int targetFps = engine.Time.TargetFrameRate;
        RL.SetTargetFPS(targetFps);
        if (settings.Cover is { } cover)
        {
            // The cover is on screen before anything of the game is built; the first scene is built behind it.
            engine.ShowCover("Cover", cover);
            RL.BeginDrawing();
            engine.Renderer?.Render(engine.ActiveScene!);
            RL.EndDrawing();
            settings.FirstFrameDrawn?.Invoke();
        }
        engine.LoadSceneNow(startScene);
        long frames = 0;
        while (!RL.WindowShouldClose())
        {
            // Update
            if (engine.Time.TargetFrameRate != targetFps) RL.SetTargetFPS(targetFps = engine.Time.TargetFrameRate);
            if (engine.ActiveScene is { } scene) input.Poll(engine.Input, SceneRenderer.FitWindow(scene));
            settings.BeforeFrame?.Invoke(frames + 1);

            // Draw: the engine calls the renderer at its drawing point inside the frame.
            RL.BeginDrawing();
            // The renderer clears the frames it draws; one clear a frame, since each is a pass over every pixel.
            long drawn = renderer.FramesDrawn;
            engine.Tick(settings.VirtualClock ? 1f / targetFps : RL.GetFrameTime());
            if (renderer.FramesDrawn == drawn) SceneRenderer.ClearUndrawn();
            frames++;
            bool last = settings.Frames > 0 && frames >= settings.Frames;
            if (last && settings.ScreenshotPath is not null && !ScreenCapture.SavePng(settings.ScreenshotPath)) exitCode = 1;
            if (settings.ScreenshotAt?.Invoke(frames) is { } shot && !ScreenCapture.SavePng(shot)) exitCode = 1;
            RL.EndDrawing();
            if (frames == 1)
            {
                if (settings.Cover is null) settings.FirstFrameDrawn?.Invoke();
                settings.StartSceneDrawn?.Invoke();
            }
            // F11 as the frame saw it, so a scripted press toggles the window as the real key does.
            if (engine.Input.IsKeyDown(Key.F11)) keeper.Toggle();
            keeper.Update();
            settings.AfterFrame?.Invoke(frames);
            if (last) break;
        }
        return exitCode;
    }
}
