using System.Numerics;

namespace Sleetfold.Engine.Input;

/// <summary>The gamepad's part of the frame's input: buttons with edges like keys, and two sticks.</summary>
public sealed partial class InputState
{
    private static readonly int PadButtonCount = Enum.GetValues<PadButton>().Length;

    /// <summary>A stick nearer its centre than this reads as centred; beyond it the reading is rescaled to start from 0.</summary>
    public const float StickDeadZone = 0.22f;

    /// <summary>How far a stick must be pushed to count as the player taking up the pad.</summary>
    private const float StickWake = 0.5f;

    private readonly bool[] _padHeld = new bool[PadButtonCount];
    private readonly bool[] _padDown = new bool[PadButtonCount];
    private readonly bool[] _padUp = new bool[PadButtonCount];
    private readonly Vector2[] _pendingSticks = new Vector2[2];
    private readonly Vector2[] _sticks = new Vector2[2];
    private readonly bool[] _stickPushed = new bool[2];
    private readonly PadLean[] _lean = new PadLean[2];
    private readonly PadLean[] _leanDown = new PadLean[2];
    private readonly PadLean[] _leanUp = new PadLean[2];

    /// <summary>A stick leans toward a side once past this much of its travel, and stops once back inside <see cref="LeanRelease"/>.</summary>
    public const float LeanPress = 0.5f;
    public const float LeanRelease = 0.33f;

    public bool IsPadDown(PadButton button) => _padDown[(int)button];
    public bool IsPadHeld(PadButton button) => _padHeld[(int)button];
    public bool IsPadUp(PadButton button) => _padUp[(int)button];

    /// <summary>True when any pad button went down this frame.</summary>
    public bool AnyPadDown { get; private set; }

    /// <summary>Takes a pad button's press of this frame for one reader, as <see cref="ConsumeKeyDown"/> does for a key.</summary>
    public void ConsumePadDown(PadButton button) => _padDown[(int)button] = false;

    public bool IsLeanDown(PadLean lean) => lean != PadLean.None && (_leanDown[0] == lean || _leanDown[1] == lean);
    public bool IsLeanHeld(PadLean lean) => lean != PadLean.None && (_lean[0] == lean || _lean[1] == lean);
    public bool IsLeanUp(PadLean lean) => lean != PadLean.None && (_leanUp[0] == lean || _leanUp[1] == lean);

    /// <summary>A stick's deflection this frame, each axis in [-1, 1], x right and y up, centred inside the dead zone.</summary>
    public Vector2 Stick(PadStick stick) => _sticks[(int)stick];

    public void FeedPadPress(PadButton button) => _pending.Enqueue(new InputEvent(InputEventKind.PadPress, default, Button: button));

    public void FeedPadRelease(PadButton button) => _pending.Enqueue(new InputEvent(InputEventKind.PadRelease, default, Button: button));

    /// <summary>A stick's raw deflection (x right, y up); the frame reads the last one fed, after the dead zone.</summary>
    public void FeedStick(PadStick stick, Vector2 deflection) =>
        _pending.Enqueue(new InputEvent(InputEventKind.Stick, deflection, Stick: stick));

    private void ReleasePad()
    {
        for (int b = 0; b < PadButtonCount; b++)
            if (_padHeld[b]) FeedPadRelease((PadButton)b);
        if (_pendingSticks[0] != Vector2.Zero) FeedStick(PadStick.Left, Vector2.Zero);
        if (_pendingSticks[1] != Vector2.Zero) FeedStick(PadStick.Right, Vector2.Zero);
    }

    private void BeginPadFrame()
    {
        AnyPadDown = false;
        _leanDown[0] = _leanDown[1] = _leanUp[0] = _leanUp[1] = PadLean.None;
        Array.Clear(_padDown);
        Array.Clear(_padUp);
    }

    private void FoldPadEvent(in InputEvent e)
    {
        int b = (int)e.Button;
        switch (e.Kind)
        {
            case InputEventKind.PadPress:
                if (!_padHeld[b]) { _padDown[b] = true; AnyPadDown = true; }
                _padHeld[b] = true;
                UseNonPointer(InputDevice.Gamepad);
                break;
            case InputEventKind.PadRelease:
                if (_padHeld[b]) _padUp[b] = true;
                _padHeld[b] = false;
                break;
            case InputEventKind.Stick:
                _pendingSticks[(int)e.Stick] = e.Position;
                break;
        }
    }

    private void EndPadFrame()
    {
        for (int s = 0; s < 2; s++)
        {
            _sticks[s] = ApplyDeadZone(_pendingSticks[s]);
            // Leaning a stick over counts as taking up the pad; holding it there does not, so the mouse can take over.
            bool pushed = _pendingSticks[s].LengthSquared() >= StickWake * StickWake;
            if (pushed && !_stickPushed[s]) UseNonPointer(InputDevice.Gamepad);
            _stickPushed[s] = pushed;
            Lean(s, _pendingSticks[s]);
        }
    }

    private void Lean(int s, Vector2 raw)
    {
        _leanDown[s] = PadLean.None;
        _leanUp[s] = PadLean.None;
        float length = float.IsFinite(raw.X) && float.IsFinite(raw.Y) ? raw.Length() : 0f;
        PadLean now = _lean[s];
        if (now != PadLean.None && length < LeanRelease) now = PadLean.None;
        else if (length >= LeanPress) now = SideOf(s, raw);
        if (now == _lean[s]) return;
        _leanUp[s] = _lean[s];
        _leanDown[s] = now;
        _lean[s] = now;
    }

    private static PadLean SideOf(int stick, Vector2 v)
    {
        int side = MathF.Abs(v.X) >= MathF.Abs(v.Y) ? (v.X > 0f ? 3 : 2) : (v.Y > 0f ? 0 : 1);
        return (PadLean)(1 + stick * 4 + side);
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
