using Sleetfold.Engine.Hosting;
using Sleetfold.Engine.Input;
using Sleetfold.Engine.UI;

namespace Sleetfold.Tests.Game.Frontend;

/// <summary>The device a navigation test drives the menus with.</summary>
public enum Via { Keys, Pad }

/// <summary>A step of menu navigation, pressed on the keyboard or on a gamepad.</summary>
public enum Nav { Up, Down, Left, Right, Ok, Back }

public static class MenuNavigation
{
    public static void Press(this HeadlessDriver d, Via via, Nav nav)
    {
        if (via == Via.Keys)
        {
            d.PressKey(nav switch
            {
                Nav.Up => Key.Up, Nav.Down => Key.Down, Nav.Left => Key.Left, Nav.Right => Key.Right,
                Nav.Ok => Key.Enter, _ => Key.Escape,
            });
            return;
        }
        d.PressPad(nav switch
        {
            Nav.Up => PadButton.DpadUp, Nav.Down => PadButton.DpadDown, Nav.Left => PadButton.DpadLeft, Nav.Right => PadButton.DpadRight,
            Nav.Ok => PadButton.South, _ => PadButton.East,
        });
    }

    /// <summary>Presses each step in turn, letting the slides it starts run for a while after a press or a back.</summary>
    public static void Walk(this HeadlessDriver d, Via via, params Nav[] steps)
    {
        foreach (Nav n in steps)
        {
            d.Press(via, n);
            if (n is Nav.Ok or Nav.Back) d.RunSeconds(1.5f);
        }
    }

    /// <summary>The name of the focused widget, or null.</summary>
    public static string? Focused(this HeadlessDriver d) => Focus(d)?.Focused?.Name;

    /// <summary>Whether the focus ring is up around the focused widget.</summary>
    public static bool RingShown(this HeadlessDriver d) => Focus(d)?.ShowsRing ?? false;

    // The focus of what the player sees on top: an overlay (the settings) over the scene.
    private static UIFocus? Focus(HeadlessDriver d) => (d.Engine.Overlay ?? d.Scene).GetSystem<UIFocus>();
}
