using System.Numerics;
using Raylib_cs;
using Sleetfold.Engine.Platform;
using RL = Raylib_cs.Raylib;

namespace Sleetfold.Engine.Raylib.Hosting;

/// <summary>
/// Keeps the engine's <see cref="WindowState"/> and the real window in step, once a frame: reports focus, the
/// minimised state, fullscreen, the windowed size and place and the screen's size; carries out the game's
/// requests (fullscreen on or off, a windowed size, kept on screen and remembered for when fullscreen ends).
/// </summary>
internal sealed class WindowKeeper
{
    private readonly WindowState _state;
    private readonly bool _ignoreFocus;
    private (int Width, int Height) _windowed;
    private (int X, int Y)? _place;
    private (int Width, int Height)? _sizeAfterFullscreen;

    public WindowKeeper(WindowState state, bool ignoreFocus, bool fitScreen)
    {
        _state = state;
        _ignoreFocus = ignoreFocus;
        _windowed = (RL.GetScreenWidth(), RL.GetScreenHeight());
        // A size remembered from a larger screen is brought within this one, and onto it.
        if (fitScreen && !IsFullscreen && Screen() is { } s && (_windowed.Width > s.Width || _windowed.Height > s.Height))
        {
            Vector2 at = RL.GetWindowPosition();
            _place = ((int)at.X, (int)at.Y);
            Resize(_windowed);
        }
    }

    public static bool IsFullscreen => RL.IsWindowState(ConfigFlags.BorderlessWindowMode) || RL.IsWindowFullscreen();

    /// <summary>Opens at a remembered place when some screen shows it; otherwise the system's place stays.</summary>
    public static void PlaceAt((int X, int Y)? place)
    {
        if (place is not { } p) return;
        for (int m = 0; m < RL.GetMonitorCount(); m++)
        {
            Vector2 at = RL.GetMonitorPosition(m);
            int w = RL.GetMonitorWidth(m), h = RL.GetMonitorHeight(m);
            // Its title bar must be reachable: the corner within the screen, a little in from its edges.
            if (p.X >= at.X && p.Y >= at.Y && p.X < at.X + w - 64 && p.Y < at.Y + h - 64)
            {
                RL.SetWindowPosition(p.X, p.Y);
                return;
            }
        }
    }

    public void Update()
    {
        bool fullscreen = IsFullscreen;
        if (!fullscreen)
        {
            _windowed = (RL.GetScreenWidth(), RL.GetScreenHeight());
            Vector2 at = RL.GetWindowPosition();
            _place = ((int)at.X, (int)at.Y);
        }
        bool minimised = RL.IsWindowMinimized();
        _state.Report(_ignoreFocus || RL.IsWindowFocused(), minimised, fullscreen, _windowed, _place, Screen());

        (bool? wantFullscreen, (int Width, int Height)? wantSize) = _state.TakeRequests();
        if (wantSize is { } size)
        {
            if (fullscreen) _sizeAfterFullscreen = size;
            else Resize(size);
        }
        if (wantFullscreen is { } on && on != fullscreen) Toggle();
    }

    /// <summary>Fullscreen on or off (F11 and the settings alike); a size asked for meanwhile comes with the way back.</summary>
    public void Toggle()
    {
        bool leaving = IsFullscreen;
        RL.ToggleBorderlessWindowed();
        if (leaving && _sizeAfterFullscreen is { } size)
        {
            _sizeAfterFullscreen = null;
            Resize(size);
        }
    }

    private void Resize((int Width, int Height) size)
    {
        (int Width, int Height)? screen = Screen();
        int w = screen is { } s ? Math.Min(size.Width, s.Width) : size.Width;
        int h = screen is { } t ? Math.Min(size.Height, t.Height) : size.Height;
        RL.SetWindowSize(w, h);
        // Grown past the screen's edge, it moves back onto the screen.
        if (screen is { } sc && _place is { } p && (p.X + w > sc.Width || p.Y + h > sc.Height))
            RL.SetWindowPosition(Math.Max(0, (sc.Width - w) / 2), Math.Max(0, (sc.Height - h) / 2));
        _windowed = (w, h);
    }

    private static (int Width, int Height)? Screen()
    {
        int m = RL.GetCurrentMonitor();
        int w = RL.GetMonitorWidth(m), h = RL.GetMonitorHeight(m);
        return w > 0 && h > 0 ? (w, h) : null;
    }
}
