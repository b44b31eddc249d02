using Sleetfold.Engine.Scenes;

namespace Sleetfold.Engine.Raylib.Hosting;

/// <summary>How the desktop window is opened and run.</summary>
/// <param name="Frames">Stop after this many frames (0 runs until the window closes).</param>
/// <param name="ScreenshotPath">Save the last frame as PNG here before exiting.</param>
/// <param name="ScreenshotAt">Given a frame's number, where to save its picture as PNG, or null.</param>
/// <param name="BeforeFrame">Called after the window's input is read and before each frame runs, with the frame's number from 1.</param>
/// <param name="Msaa">Multisampling of the window; <see cref="MsaaMode.Auto"/> leaves it off on a CPU renderer.</param>
/// <param name="FirstFrameDrawn">Called once, right after the first frame has been handed to the screen.</param>
/// <param name="AfterFrame">Called after each frame has been drawn, with the frame's number from 1.</param>
/// <param name="IgnoreFocus">Report the window as focused whatever the system says: a scripted run (screenshots, tests,
/// benchmarks) must not pause itself because another window took the keyboard.</param>
/// <param name="Cover">The start's loading cover: drawn as the very first frame, before the first scene is built (that
/// build and its first uploads then happen behind a picture that does not move); null: none.</param>
/// <param name="StartSceneDrawn">Called once, right after the first scene's first frame has been handed to the screen.</param>
/// <param name="Position">Where the window's top-left corner goes on the desktop, when a screen shows it there; null: the system's choice.</param>
/// <param name="FitScreen">The size is a remembered one: bring it within the screen the window opens on (a size given on
/// the command line is kept as given, larger than the screen too).</param>
/// <param name="IconPath">The window's icon, a PNG; null or a file that cannot be read leaves the system's default.</param>
/// <param name="VirtualClock">Each frame advances the game by one frame of the target rate, however long it really took,
/// so a scripted run plays out the same on a busy machine as on an idle one.</param>
public sealed record WindowSettings(
    int Width,
    int Height,
    string Title,
    string FontDirectory,
    bool Fullscreen = false,
    bool Mute = false,
    int Frames = 0,
    string? ScreenshotPath = null,
    Action<long>? BeforeFrame = null,
    Func<long, string?>? ScreenshotAt = null,
    MsaaMode Msaa = MsaaMode.Auto,
    Action? FirstFrameDrawn = null,
    Action<long>? AfterFrame = null,
    bool VirtualClock = false,
    (int X, int Y)? Position = null,
    bool IgnoreFocus = false,
    Action<Scene>? Cover = null,
    Action? StartSceneDrawn = null,
    bool FitScreen = false,
    string? IconPath = null);
