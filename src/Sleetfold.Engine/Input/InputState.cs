using System.Numerics;

namespace Sleetfold.Engine.Input;

/// <summary>
/// The pointer (mouse or touch), the keys and the gamepads as seen by one frame. Backends and the headless
/// driver feed raw events at any time; the engine folds them into edge flags at the start of each frame,
/// so a press and release inside one frame still count as both a down and an up.
/// Pointer positions are screen pixels of the scene's UI canvas, origin bottom-left, y up.
/// </summary>
public sealed partial class InputState
{
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;

    /// <summary>Pointer travel, in pixels, that counts as the player taking up the mouse again.</summary>
    private const float PointerWakeDistance = 4f;

    private readonly bool[] _held = new bool[KeyCount];
    private readonly bool[] _down = new bool[KeyCount];
    private readonly bool[] _up = new bool[KeyCount];
    private readonly Queue<InputEvent> _pending = new(64);
    private Vector2 _pendingPointer;
    private Vector2 _lastPointer;
    private Vector2 _lastMoveEvent;
    private float _pointerTravel;

    public Vector2 PointerPosition { get; private set; }

    /// <summary>Pointer movement since the previous frame, in pixels.</summary>
    public Vector2 PointerDelta { get; private set; }

    public bool PointerDown { get; private set; }
    public bool PointerHeld { get; private set; }
    public bool PointerUp { get; private set; }

    /// <summary>Where the pointer went down for the current press (valid while held and in the up frame).</summary>
    public Vector2 PointerPressPosition { get; private set; }

    public bool IsKeyDown(Key key) => _down[(int)key];
    public bool IsKeyHeld(Key key) => _held[(int)key];
    public bool IsKeyUp(Key key) => _up[(int)key];

    /// <summary>True when any key went down this frame.</summary>
    public bool AnyKeyDown { get; private set; }

    /// <summary>
    /// Takes a key's press of this frame for one reader, so the components that read the frame after it do not
    /// act on the same press (a focused button pressed with Enter is not also the HUD's Enter). Held stays held.
    /// </summary>
    public void ConsumeKeyDown(Key key) => _down[(int)key] = false;

    /// <summary>The device the player used last: a press or a real move of the pointer, a key, a pad button or a pushed stick.</summary>
    public InputDevice LastDevice { get; private set; } = InputDevice.Pointer;

    /// <summary>Whether a key or a pad button was used last, so a focus ring and key glyphs make sense.</summary>
    public bool IsNavigating => LastDevice != InputDevice.Pointer;

    // Feeding, from a backend or a test driver.

    public void FeedPointerMove(Vector2 position)
    {
        _pendingPointer = position;
        _pending.Enqueue(new InputEvent(InputEventKind.PointerMove, position));
    }

    public void FeedPointerPress(Vector2 position)
    {
        _pendingPointer = position;
        _pending.Enqueue(new InputEvent(InputEventKind.PointerPress, position));
    }

    public void FeedPointerRelease(Vector2 position)
    {
        _pendingPointer = position;
        _pending.Enqueue(new InputEvent(InputEventKind.PointerRelease, position));
    }

    public void FeedKeyPress(Key key) => _pending.Enqueue(new InputEvent(InputEventKind.KeyPress, default, key));

    public void FeedKeyRelease(Key key) => _pending.Enqueue(new InputEvent(InputEventKind.KeyRelease, default, key));

    /// <summary>Drops everything held, e.g. when a scene changes or the window loses focus.</summary>
    public void ReleaseAll()
    {
        if (PointerHeld) FeedPointerRelease(_pendingPointer);
        for (int k = 0; k < KeyCount; k++)
            if (_held[k]) FeedKeyRelease((Key)k);
        ReleasePads();
    }

    internal void BeginFrame()
    {
        PointerDown = false;
        PointerUp = false;
        AnyKeyDown = false;
        Array.Clear(_down);
        Array.Clear(_up);
        BeginPadFrame();

        while (_pending.TryDequeue(out InputEvent e))
        {
            switch (e.Kind)
            {
                case InputEventKind.PointerMove:
                    _pointerTravel += Vector2.Distance(e.Position, _lastMoveEvent);
                    _lastMoveEvent = e.Position;
                    if (_pointerTravel >= PointerWakeDistance) LastDevice = InputDevice.Pointer;
                    break;
                case InputEventKind.PointerPress:
                    _lastMoveEvent = e.Position;
                    if (!PointerHeld) { PointerDown = true; PointerPressPosition = e.Position; }
                    PointerHeld = true;
                    LastDevice = InputDevice.Pointer;
                    break;
                case InputEventKind.PointerRelease:
                    if (PointerHeld) PointerUp = true;
                    PointerHeld = false;
                    break;
                case InputEventKind.KeyPress:
                    if (!_held[(int)e.Key]) { _down[(int)e.Key] = true; AnyKeyDown = true; }
                    _held[(int)e.Key] = true;
                    UseNonPointer(InputDevice.Keyboard);
                    break;
                case InputEventKind.KeyRelease:
                    if (_held[(int)e.Key]) _up[(int)e.Key] = true;
                    _held[(int)e.Key] = false;
                    break;
                default:
                    FoldPadEvent(e);
                    break;
            }
        }
        PointerPosition = _pendingPointer;
        PointerDelta = PointerPosition - _lastPointer;
        _lastPointer = PointerPosition;
        EndPadFrame();
    }

    private void Enqueue(in InputEvent e) => _pending.Enqueue(e);

    private void UseNonPointer(InputDevice device)
    {
        LastDevice = device;
        _pointerTravel = 0f;
    }

    private enum InputEventKind { PointerMove, PointerPress, PointerRelease, KeyPress, KeyRelease, PadPress, PadRelease, Stick, PadGone }

    private readonly record struct InputEvent(
        InputEventKind Kind, Vector2 Position, Key Key = Key.None, PadButton Button = PadButton.None, PadStick Stick = PadStick.Left, int Pad = 0);
}
