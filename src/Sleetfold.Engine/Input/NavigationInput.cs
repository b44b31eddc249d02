using System.Numerics;

namespace Sleetfold.Engine.Input;

/// <summary>A step of menu navigation.</summary>
public enum NavigationMove
{
    None, Up, Down, Left, Right, Next, Previous,
}

/// <summary>
/// Reads the menu keys of a frame: the arrow keys, the d-pad and the left stick step the focus (a held one
/// repeats as a keyboard types), Tab and Shift+Tab walk it in reading order, Enter, Space and the pad's south
/// button press, Escape, Backspace and the east button go back. Whoever acts on a press takes it
/// (<see cref="ConsumeMove"/>, <see cref="ConsumeBinding"/>), so no component after it acts on the same press. Repeats count real time.
/// </summary>
public sealed class NavigationInput
{
    public static readonly InputBinding Submit = new(Key.Enter, PadButton.South, Key.Space);
    public static readonly InputBinding Back = new(Key.Escape, PadButton.East, Key.Backspace);

    /// <summary>How far the stick must lean toward a side to step the focus.</summary>
    public const float StickThreshold = 0.5f;

    private static readonly (NavigationMove Move, Key Key, PadButton Pad)[] Directions =
    [
        (NavigationMove.Up, Key.Up, PadButton.DpadUp), (NavigationMove.Down, Key.Down, PadButton.DpadDown),
        (NavigationMove.Left, Key.Left, PadButton.DpadLeft), (NavigationMove.Right, Key.Right, PadButton.DpadRight),
    ];

    private NavigationMove _held;
    private float _heldFor;
    private float _nextRepeat;

    /// <summary>The step this frame brings, if any.</summary>
    public NavigationMove Move { get; private set; }

    public bool SubmitPressed { get; private set; }
    public bool BackPressed { get; private set; }

    public void Read(InputState input, float realDeltaTime)
    {
        SubmitPressed = Submit.IsDown(input);
        BackPressed = Back.IsDown(input);
        Move = NavigationMove.None;
        if (input.IsKeyDown(Key.Tab))
        {
            Move = input.IsKeyHeld(Key.LeftShift) || input.IsKeyHeld(Key.RightShift) ? NavigationMove.Previous : NavigationMove.Next;
            _held = NavigationMove.None;
            return;
        }
        foreach ((NavigationMove move, Key key, PadButton pad) in Directions)
        {
            if (!input.IsKeyDown(key) && !input.IsPadDown(pad)) continue;
            Start(move);
            return;
        }
        NavigationMove held = HeldDirection(input);
        if (held == NavigationMove.None)
        {
            _held = NavigationMove.None;
            return;
        }
        if (held != _held)
        {
            // The stick has just leant over (keys and the d-pad started above).
            Start(held);
            return;
        }
        _heldFor += realDeltaTime;
        if (_heldFor < _nextRepeat) return;
        _nextRepeat += KeyRepeat.DefaultInterval * 4f;
        Move = held;
    }

    /// <summary>Takes this frame's presses of the direction keys, the d-pad and Tab from the input.</summary>
    public static void ConsumeMove(InputState input)
    {
        foreach ((_, Key key, PadButton pad) in Directions)
        {
            input.ConsumeKeyDown(key);
            input.ConsumePadDown(pad);
        }
        input.ConsumeKeyDown(Key.Tab);
    }

    public static void ConsumeBinding(InputState input, InputBinding binding)
    {
        input.ConsumeKeyDown(binding.Key);
        input.ConsumeKeyDown(binding.AltKey);
        input.ConsumePadDown(binding.Pad);
        input.ConsumePadDown(binding.AltPad);
    }

    private void Start(NavigationMove move)
    {
        Move = move;
        _held = move;
        _heldFor = 0f;
        _nextRepeat = KeyRepeat.DefaultDelay;
    }

    private static NavigationMove HeldDirection(InputState input)
    {
        foreach ((NavigationMove move, Key key, PadButton pad) in Directions)
            if (input.IsKeyHeld(key) || input.IsPadHeld(pad)) return move;
        Vector2 stick = input.Stick(PadStick.Left);
        if (stick.Length() < StickThreshold) return NavigationMove.None;
        if (MathF.Abs(stick.X) >= MathF.Abs(stick.Y)) return stick.X > 0f ? NavigationMove.Right : NavigationMove.Left;
        return stick.Y > 0f ? NavigationMove.Up : NavigationMove.Down;
    }
}
