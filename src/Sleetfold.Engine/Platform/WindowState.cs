namespace Sleetfold.Engine.Platform;

/// <summary>
/// The game's window as the game sees it, and what the game asks of it. The window's host reports its state
/// each frame (<see cref="Report"/>) and carries out the requests (<see cref="TakeRequests"/>); without a window
/// (headless runs, tests) the state stays as reported and the requests wait, so a test can read them.
/// </summary>
public sealed class WindowState
{
    private bool? _wantFullscreen;
    private (int Width, int Height)? _wantSize;

    /// <summary>Whether the window has the keyboard; a game pauses itself when it loses it.</summary>
    public bool IsFocused { get; private set; } = true;

    public bool IsMinimised { get; private set; }
    public bool IsFullscreen { get; private set; }

    /// <summary>The window's size in pixels when not fullscreen, and where its top-left corner sits on the desktop.</summary>
    public (int Width, int Height) WindowedSize { get; private set; } = (1280, 720);
    public (int X, int Y)? WindowedPosition { get; private set; }

    /// <summary>The largest window the screen it is on can show, or null when there is no screen.</summary>
    public (int Width, int Height)? ScreenSize { get; private set; }

    /// <summary>How many times the window lost the keyboard so far: a component compares it with what it saw last.</summary>
    public int FocusLosses { get; private set; }

    /// <summary>The fullscreen the game asked for and the window does not have yet, or null.</summary>
    public bool? WantsFullscreen => _wantFullscreen;

    /// <summary>The windowed size the game asked for, not yet carried out, or null.</summary>
    public (int Width, int Height)? WantsSize => _wantSize;

    /// <summary>
    /// Whether the game asked to end the run: the host then leaves its loop as for the window's close button, by the
    /// same way out (the scene ended, the settings kept, the data folder's lock let go, exit code 0).
    /// </summary>
    public bool WantsClose { get; private set; }

    public void RequestClose() => WantsClose = true;

    public void RequestFullscreen(bool on) => _wantFullscreen = on == IsFullscreen ? null : on;

    public void RequestSize(int width, int height) =>
        _wantSize = (width, height) == WindowedSize ? null : (Math.Max(1, width), Math.Max(1, height));

    /// <summary>The host's report of the window, once a frame.</summary>
    public void Report(bool focused, bool minimised, bool fullscreen, (int Width, int Height) windowedSize, (int X, int Y)? windowedPosition,
        (int Width, int Height)? screenSize)
    {
        if (IsFocused && !focused) FocusLosses++;
        IsFocused = focused;
        IsMinimised = minimised;
        IsFullscreen = fullscreen;
        WindowedSize = windowedSize;
        WindowedPosition = windowedPosition;
        ScreenSize = screenSize;
        if (_wantFullscreen == fullscreen) _wantFullscreen = null;
    }

    /// <summary>For the host: hands over the requests waiting and clears them.</summary>
    public (bool? Fullscreen, (int Width, int Height)? Size) TakeRequests()
    {
        var taken = (_wantFullscreen, _wantSize);
        _wantFullscreen = null;
        _wantSize = null;
        return taken;
    }
}
