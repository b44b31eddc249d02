using System.Numerics;

namespace Sleetfold.Engine.Input;

/// <summary>
/// The gamepads' part of the frame's input: up to <see cref="MaxPads"/> pads, each with buttons with edges like keys
/// and two sticks. A pad takes a player's seat at its first press (or its first stick off centre): the first free one
/// of <see cref="MaxPlayers"/>; a pad that goes away lets go of what it held and frees its seat. The questions without
/// a pad number ask every pad at once, as the menus do.
/// </summary>
public sealed partial class InputState
{
    public const int MaxPads = 4;

    /// <summary>A stick nearer its centre than this reads as centred; beyond it the reading is rescaled to start from 0.</summary>
    public const float StickDeadZone = 0.22f;

    /// <summary>A stick leans toward a side once past this much of its travel, and stops once back inside <see cref="LeanRelease"/>.</summary>
    public const float LeanPress = 0.5f;
    public const float LeanRelease = 0.33f;

    private readonly GamepadState[] _pads = [new(), new(), new(), new()];

    public bool IsPadDown(PadButton button) => AnyPad(static (p, b) => p.IsDown(b), button);
    public bool IsPadHeld(PadButton button) => AnyPad(static (p, b) => p.IsHeld(b), button);
    public bool IsPadUp(PadButton button) => AnyPad(static (p, b) => p.IsUp(b), button);

    public bool IsPadDown(int pad, PadButton button) => IsPad(pad) && _pads[pad].IsDown(button);
    public bool IsPadHeld(int pad, PadButton button) => IsPad(pad) && _pads[pad].IsHeld(button);
    public bool IsPadUp(int pad, PadButton button) => IsPad(pad) && _pads[pad].IsUp(button);

    /// <summary>True when any pad button of any pad went down this frame.</summary>
    public bool AnyPadDown { get; private set; }

    /// <summary>Takes a pad button's press of this frame for one reader, as <see cref="ConsumeKeyDown"/> does for a key (on every pad).</summary>
    public void ConsumePadDown(PadButton button)
    {
        foreach (GamepadState p in _pads) p.ConsumeDown(button);
    }

    public bool IsLeanDown(PadLean lean) => AnyPad(static (p, l) => p.IsLeanDown(l), lean);
    public bool IsLeanHeld(PadLean lean) => AnyPad(static (p, l) => p.IsLeanHeld(l), lean);
    public bool IsLeanUp(PadLean lean) => AnyPad(static (p, l) => p.IsLeanUp(l), lean);

    public bool IsLeanDown(int pad, PadLean lean) => IsPad(pad) && _pads[pad].IsLeanDown(lean);
    public bool IsLeanHeld(int pad, PadLean lean) => IsPad(pad) && _pads[pad].IsLeanHeld(lean);
    public bool IsLeanUp(int pad, PadLean lean) => IsPad(pad) && _pads[pad].IsLeanUp(lean);

    /// <summary>A stick's deflection this frame, each axis in [-1, 1], x right and y up, centred inside the dead zone: the first pad's that is off centre.</summary>
    public Vector2 Stick(PadStick stick)
    {
        foreach (GamepadState p in _pads)
            if (p.Stick(stick) != Vector2.Zero) return p.Stick(stick);
        return Vector2.Zero;
    }

    /// <summary>One pad's stick; centred for a pad number out of range (no pad).</summary>
    public Vector2 Stick(int pad, PadStick stick) => IsPad(pad) ? _pads[pad].Stick(stick) : Vector2.Zero;

    public void FeedPadPress(PadButton button, int pad = 0) =>
        Enqueue(new InputEvent(InputEventKind.PadPress, default, Button: button, Pad: PadIndex(pad)));

    public void FeedPadRelease(PadButton button, int pad = 0) =>
        Enqueue(new InputEvent(InputEventKind.PadRelease, default, Button: button, Pad: PadIndex(pad)));

    /// <summary>A stick's raw deflection (x right, y up); the frame reads the last one fed, after the dead zone.</summary>
    public void FeedStick(PadStick stick, Vector2 deflection, int pad = 0) =>
        Enqueue(new InputEvent(InputEventKind.Stick, deflection, Stick: stick, Pad: PadIndex(pad)));

    /// <summary>A pad unplugged or switched off: it lets go of what it held, and the player it served loses it (<see cref="PadLeft"/>).</summary>
    public void FeedPadGone(int pad)
    {
        pad = PadIndex(pad);
        ReleasePad(pad);
        Enqueue(new InputEvent(InputEventKind.PadGone, default, Pad: pad));
    }

    private static bool IsPad(int pad) => (uint)pad < MaxPads;

    // Events of a pad number out of range go to the last slot rather than out of the array.
    private static int PadIndex(int pad) => Math.Clamp(pad, 0, MaxPads - 1);

    private bool AnyPad<T>(Func<GamepadState, T, bool> ask, T value)
    {
        foreach (GamepadState p in _pads)
            if (ask(p, value)) return true;
        return false;
    }

    private void ReleasePad(int pad)
    {
        GamepadState p = _pads[pad];
        for (int b = 0; b < GamepadState.Buttons; b++)
            if (p.IsHeldAt(b)) FeedPadRelease((PadButton)b, pad);
        if (p.PendingStick(PadStick.Left) != Vector2.Zero) FeedStick(PadStick.Left, Vector2.Zero, pad);
        if (p.PendingStick(PadStick.Right) != Vector2.Zero) FeedStick(PadStick.Right, Vector2.Zero, pad);
    }

    private void ReleasePads()
    {
        for (int i = 0; i < MaxPads; i++) ReleasePad(i);
    }

    private void BeginPadFrame()
    {
        AnyPadDown = false;
        foreach (GamepadState p in _pads) p.BeginFrame();
        BeginSeatFrame();
    }

    private void FoldPadEvent(in InputEvent e)
    {
        GamepadState pad = _pads[e.Pad];
        switch (e.Kind)
        {
            case InputEventKind.PadPress:
                if (pad.Press(e.Button)) AnyPadDown = true;
                SeatPad(e.Pad);
                UseNonPointer(InputDevice.Gamepad);
                break;
            case InputEventKind.PadRelease:
                pad.Release(e.Button);
                break;
            case InputEventKind.Stick:
                pad.FeedStick(e.Stick, e.Position);
                if (pad.StickMoved) SeatPad(e.Pad);
                break;
            case InputEventKind.PadGone:
                UnseatPad(e.Pad);
                break;
        }
    }

    private void EndPadFrame()
    {
        foreach (GamepadState p in _pads)
            if (p.EndFrame()) UseNonPointer(InputDevice.Gamepad);
    }

    /// <summary>A radial dead zone: inside it nothing, outside it the rest of the travel mapped onto [0, 1].</summary>
    public static Vector2 ApplyDeadZone(Vector2 raw)
    {
        if (!float.IsFinite(raw.X) || !float.IsFinite(raw.Y)) return Vector2.Zero;
        float length = raw.Length();
        if (length <= StickDeadZone) return Vector2.Zero;
        float scaled = MathF.Min((length - StickDeadZone) / (1f - StickDeadZone), 1f);
        return raw * (scaled / length);
    }
}
