using Sleetfold.Engine.Input;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Hud;

namespace Sleetfold.Game.Modes.Dribbling;

/// <summary>
/// Desktop keys for the two scrollbars of the shooting levels: Left and Right (or A and D) move the aim, Up and
/// Down (or W and S) the lift, each only while its scrollbar is on screen (and not while paused), so a key never does what a drag could not.
/// A tap moves one fine step (a quarter of a degree of aim), so the far levels can be lined up from the keys; a key
/// held past <see cref="RepeatDelay"/> glides on.
/// </summary>
public sealed class AimKeys : Component
{
    /// <summary>Scrollbar travel per second while a key is held (the whole track in two seconds).</summary>
    public float ValuePerSecond { get; init; } = 0.5f;

    /// <summary>Scrollbar travel of one tap.</summary>
    public float FineStep { get; init; } = 1f / 240f;

    /// <summary>Seconds a key is held before the scrollbar glides.</summary>
    public float RepeatDelay { get; init; } = 0.25f;

    private UISlider _aim = null!;
    private UISlider _lift = null!;
    private float _aimHeld = -1f;
    private float _liftHeld = -1f;

    protected override void Awake()
    {
        _aim = FindRequired(HudNames.LeftScroll).GetComponent<UISlider>() ?? throw new InvalidOperationException($"'{HudNames.LeftScroll}' has no scrollbar.");
        _lift = FindRequired(HudNames.RightScroll).GetComponent<UISlider>() ?? throw new InvalidOperationException($"'{HudNames.RightScroll}' has no scrollbar.");
    }

    protected override void Update()
    {
        Move(_aim, Axis(Key.Right, Key.D, Key.Left, Key.A), ref _aimHeld);
        Move(_lift, Axis(Key.Up, Key.W, Key.Down, Key.S), ref _liftHeld);
    }

    private float Axis(Key plus, Key plusToo, Key minus, Key minusToo)
    {
        float v = 0f;
        if (Input.IsKeyHeld(plus) || Input.IsKeyHeld(plusToo)) v += 1f;
        if (Input.IsKeyHeld(minus) || Input.IsKeyHeld(minusToo)) v -= 1f;
        return v;
    }

    // The first frame of a press moves a fine step; from the repeat delay on the key glides at its speed.
    // held is the seconds the key has been down, or −1 while it is up.
    private void Move(UISlider slider, float direction, ref float held)
    {
        if (direction == 0f || !IsOnScreen(slider))
        {
            held = -1f;
            return;
        }
        if (held < 0f)
        {
            held = 0f;
            slider.Value += direction * FineStep;
            return;
        }
        float before = held;
        held += Time.FrameDeltaTime;
        if (held > RepeatDelay) slider.Value += direction * ValuePerSecond * (held - MathF.Max(before, RepeatDelay));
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
