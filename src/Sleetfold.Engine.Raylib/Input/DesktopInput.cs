using System.Numerics;
using Raylib_cs;
using Sleetfold.Engine.Input;
using Sleetfold.Engine.Raylib.Rendering;
using RL = Raylib_cs.Raylib;

namespace Sleetfold.Engine.Raylib.Input;

/// <summary>
/// Feeds the mouse (as the touch: left button, position in canvas pixels, origin bottom-left), the mapped
/// keys and every gamepad into the engine's input once per frame.
/// </summary>
internal sealed class DesktopInput
{
    private readonly GamepadReader _pad = new();
    private Vector2 _lastPointer = new(float.NaN);
    private Letterbox _lastBox;
    private Vector2 _lastWindowAt;
    private bool _wasFocused = true;

    public void Poll(InputState input, in Letterbox box)
    {
        bool focused = RL.IsWindowFocused();
        if (_wasFocused && !focused) input.ReleaseAll();
        _wasFocused = focused;

        Vector2 p = box.ToCanvas(RL.GetMousePosition());
        Vector2 windowAt = RL.GetWindowPosition();
        // A window resized, moved or sent fullscreen under a resting mouse puts the mouse elsewhere on the canvas:
        // that is no move of the player's, and must not take the focus ring from a player on the keys.
        bool windowChanged = box != _lastBox || windowAt != _lastWindowAt;
        _lastBox = box;
        _lastWindowAt = windowAt;
        if (p != _lastPointer)
        {
            if (!windowChanged || float.IsNaN(_lastPointer.X)) input.FeedPointerMove(p);
            _lastPointer = p;
        }
        if (RL.IsMouseButtonPressed(MouseButton.Left)) input.FeedPointerPress(p);
        if (RL.IsMouseButtonReleased(MouseButton.Left)) input.FeedPointerRelease(p);

        foreach ((KeyboardKey raylibKey, Key key) in KeyMap.Pairs)
        {
            if (RL.IsKeyPressed(raylibKey)) input.FeedKeyPress(key);
            if (RL.IsKeyReleased(raylibKey)) input.FeedKeyRelease(key);
        }
        _pad.Poll(input);
    }
}
