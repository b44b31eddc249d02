using Sleetfold.Engine.UI;

namespace Sleetfold.Game.Progress;

/// <summary>
/// Keyboard equivalents press a button only where a tap could: active, interactable, and with its centre on
/// the screen (not parked off it). So a key never does what the pointer could not.
/// </summary>
public static class KeyPresses
{
    /// <summary>Presses the button and returns true when a tap could press it now.</summary>
    public static bool PressIfShown(UIButton? button)
    {
        if (button is null || !IsShown(button)) return false;
        button.Press();
        return true;
    }

    public static bool IsShown(UIButton button)
    {
        if (!button.IsActiveAndEnabled || !button.IsInteractable) return false;
        UIRect? rect = button.GetComponent<UIRect>();
        if (rect is null) return false;
        var c = rect.ScreenCenter;
        return c.X >= 0f && c.X <= button.Scene.ScreenWidth && c.Y >= 0f && c.Y <= button.Scene.ScreenHeight;
    }
}
