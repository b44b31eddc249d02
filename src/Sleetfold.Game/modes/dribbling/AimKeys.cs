using System.Numerics;
using Sleetfold.Engine.Input;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Hud;

namespace Sleetfold.Game.Modes.Dribbling;

/// <summary>
/// Desktop keys for the two scrollbars of the shooting levels: Left and Right (or A and D, or the d-pad) move the aim,
/// Up and Down (or W and S) the lift; on a pad the left stick moves both as far as it leans (the right stick the
/// lift too). Each only while its scrollbar is on screen (and not while paused), so a key never does what a drag
/// could not.
/// </summary>
public sealed class AimKeys : Component
{
    /// <summary>Scrollbar travel per second while a key is held (the whole track in two seconds).</summary>
    public float ValuePerSecond { get; init; } = 0.5f;

    private UISlider _aim = null!;
    private UISlider _lift = null!;

    protected override void Awake()
    {
        _aim = FindRequired(HudNames.LeftScroll).GetComponent<UISlider>() ?? throw new InvalidOperationException($"'{HudNames.LeftScroll}' has no scrollbar.");
        _lift = FindRequired(HudNames.RightScroll).GetComponent<UISlider>() ?? throw new InvalidOperationException($"'{HudNames.RightScroll}' has no scrollbar.");
    }

    protected override void Update()
    {
        float step = ValuePerSecond * Time.FrameDeltaTime;
        Vector2 left = Input.Stick(PadStick.Left), right = Input.Stick(PadStick.Right);
        Move(_aim, Axis(Key.Right, Key.D, PadButton.DpadRight, Key.Left, Key.A, PadButton.DpadLeft, left.X), step);
        Move(_lift, Axis(Key.Up, Key.W, PadButton.DpadUp, Key.Down, Key.S, PadButton.DpadDown, left.Y != 0f ? left.Y : right.Y), step);
    }

    // Keys and the d-pad push at full rate; otherwise the stick as far as it leans.
    private float Axis(Key plus, Key plusToo, PadButton plusPad, Key minus, Key minusToo, PadButton minusPad, float stick)
    {
        float v = 0f;
        if (Input.IsKeyHeld(plus) || Input.IsKeyHeld(plusToo) || Input.IsPadHeld(plusPad)) v += 1f;
        if (Input.IsKeyHeld(minus) || Input.IsKeyHeld(minusToo) || Input.IsPadHeld(minusPad)) v -= 1f;
        return v != 0f ? v : stick;
    }

    private static void Move(UISlider slider, float direction, float step)
    {
        if (direction == 0f || !IsOnScreen(slider)) return;
        slider.Value += direction * step;
    }

    // As the HUD's keys do for its buttons: active, interactable and with its centre on the screen.
    private static bool IsOnScreen(UISlider slider)
    {
        if (!slider.IsActiveAndEnabled || !slider.IsInteractable) return false;
        UIRect? rect = slider.GetComponent<UIRect>();
        if (rect is null) return false;
        var c = rect.ScreenCenter;
        return c.X >= 0f && c.X <= slider.Scene.ScreenWidth && c.Y >= 0f && c.Y <= slider.Scene.ScreenHeight;
    }
}
