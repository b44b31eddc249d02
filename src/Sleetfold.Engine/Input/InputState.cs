using System.Numerics;

namespace Sleetfold.Engine.Input;

/// <summary>
/// The pointer (mouse or touch) and keys as seen by one frame. Backends and the headless driver
/// feed raw events at any time; the engine folds them into edge flags at the start of each frame,
/// so a press and release inside one frame still count as both a down and an up.
/// Pointer positions are screen pixels of the scene's UI canvas, origin bottom-left, y up.
/// </summary>
public sealed class InputState
{
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;

    private readonly bool[] _held = new bool[KeyCount];
    private readonly bool[] _down = new bool[KeyCount];
    private readonly bool[] _up = new bool[KeyCount];
    private readonly Queue<InputEvent> _pending = new(64);
    private Vector2 _pendingPointer;
    private Vector2 _lastPointer;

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

    // Feeding, from a backend or a test driver.

    public void FeedPointerMove(Vector2 position)
    {
        _pendingPointer = position;
        _pending.Enqueue(new InputEvent(InputEventKind.PointerMove, position, Key.None));
    }

    public void FeedPointerPress(Vector2 position)
    {
        _pendingPointer = position;
        _pending.Enqueue(new InputEvent(InputEventKind.PointerPress, position, Key.None));
    }

    public void FeedPointerRelease(Vector2 position)
    {
        _pendingPointer = position;
        _pending.Enqueue(new InputEvent(InputEventKind.PointerRelease, position, Key.None));
    }

    public void FeedKeyPress(Key key) => _pending.Enqueue(new InputEvent(InputEventKind.KeyPress, default, key));

    public void FeedKeyRelease(Key key) => _pending.Enqueue(new InputEvent(InputEventKind.KeyRelease, default, key));

    /// <summary>Drops everything held, e.g. when a scene changes or the window loses focus.</summary>
    public void ReleaseAll()
    {
        if (PointerHeld) FeedPointerRelease(_pendingPointer);
        for (int k = 0; k < KeyCount; k++)
            if (_held[k]) FeedKeyRelease((Key)k);
    }

    internal void BeginFrame()
    {
        PointerDown = false;
        PointerUp = false;
        AnyKeyDown = false;
        Array.Clear(_down);
        Array.Clear(_up);

        while (_pending.TryDequeue(out InputEvent e))
        {
            switch (e.Kind)
            {
                case InputEventKind.PointerPress:
                    if (!PointerHeld) { PointerDown = true; PointerPressPosition = e.Position; }
                    PointerHeld = true;
                    break;
                case InputEventKind.PointerRelease:
                    if (PointerHeld) PointerUp = true;
                    PointerHeld = false;
                    break;
                case InputEventKind.KeyPress:
                    if (!_held[(int)e.Key]) { _down[(int)e.Key] = true; AnyKeyDown = true; }
                    _held[(int)e.Key] = true;
                    break;
                case InputEventKind.KeyRelease:
                    if (_held[(int)e.Key]) _up[(int)e.Key] = true;
                    _held[(int)e.Key] = false;
                    break;
            }
        }
        PointerPosition = _pendingPointer;
        PointerDelta = PointerPosition - _lastPointer;
        _lastPointer = PointerPosition;
    }

    private enum InputEventKind { PointerMove, PointerPress, PointerRelease, KeyPress, KeyRelease }

    private readonly record struct InputEvent(InputEventKind Kind, Vector2 Position, Key Key);
}
