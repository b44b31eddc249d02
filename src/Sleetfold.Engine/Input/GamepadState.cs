using System.Numerics;

namespace Sleetfold.Engine.Input;

/// <summary>
/// One gamepad as a frame sees it: buttons with edges like keys, two sticks after the dead zone, and each stick's
/// lean read as a held button. <see cref="InputState"/> keeps one per pad slot and folds that pad's events into it.
/// </summary>
internal sealed class GamepadState
{
    private static readonly int ButtonCount = Enum.GetValues<PadButton>().Length;

    /// <summary>How far a stick must be pushed to count as the player taking up the pad.</summary>
    private const float StickWake = 0.5f;

    private readonly bool[] _held = new bool[ButtonCount];
    private readonly bool[] _down = new bool[ButtonCount];
    private readonly bool[] _up = new bool[ButtonCount];
    private readonly Vector2[] _pendingSticks = new Vector2[2];
    private readonly Vector2[] _sticks = new Vector2[2];
    private readonly bool[] _stickPushed = new bool[2];
    private readonly PadLean[] _lean = new PadLean[2];
    private readonly PadLean[] _leanDown = new PadLean[2];
    private readonly PadLean[] _leanUp = new PadLean[2];

    public bool AnyDown { get; private set; }

    /// <summary>A stick is off its centre (past the dead zone) as last fed: the pad is in a player's hands.</summary>
    public bool StickMoved => InputState.ApplyDeadZone(_pendingSticks[0]) != Vector2.Zero || InputState.ApplyDeadZone(_pendingSticks[1]) != Vector2.Zero;

    public bool IsDown(PadButton button) => _down[(int)button];
    public bool IsHeld(PadButton button) => _held[(int)button];
    public bool IsUp(PadButton button) => _up[(int)button];
    public void ConsumeDown(PadButton button) => _down[(int)button] = false;

    public bool IsLeanDown(PadLean lean) => lean != PadLean.None && (_leanDown[0] == lean || _leanDown[1] == lean);
    public bool IsLeanHeld(PadLean lean) => lean != PadLean.None && (_lean[0] == lean || _lean[1] == lean);
    public bool IsLeanUp(PadLean lean) => lean != PadLean.None && (_leanUp[0] == lean || _leanUp[1] == lean);

    public Vector2 Stick(PadStick stick) => _sticks[(int)stick];

    /// <summary>The raw stick last fed, before the dead zone (a pad that goes away springs back from it).</summary>
    public Vector2 PendingStick(PadStick stick) => _pendingSticks[(int)stick];

    public bool IsHeldAt(int index) => _held[index];

    public static int Buttons => ButtonCount;

    public void BeginFrame()
    {
        AnyDown = false;
        _leanDown[0] = _leanDown[1] = _leanUp[0] = _leanUp[1] = PadLean.None;
        Array.Clear(_down);
        Array.Clear(_up);
    }

    /// <summary>A press; true when it is a new one (the button was not held).</summary>
    public bool Press(PadButton button)
    {
        int b = (int)button;
        bool fresh = !_held[b];
        if (fresh) { _down[b] = true; AnyDown = true; }
        _held[b] = true;
        return fresh;
    }

    public void Release(PadButton button)
    {
        int b = (int)button;
        if (_held[b]) _up[b] = true;
        _held[b] = false;
    }

    public void FeedStick(PadStick stick, Vector2 raw) => _pendingSticks[(int)stick] = raw;

    /// <summary>Settles the sticks and leans of the frame; true when a stick has just been leant over (taking up the pad).</summary>
    public bool EndFrame()
    {
        bool woke = false;
        for (int s = 0; s < 2; s++)
        {
            _sticks[s] = InputState.ApplyDeadZone(_pendingSticks[s]);
            // Leaning a stick over counts as taking up the pad; holding it there does not, so the mouse can take over.
            bool pushed = _pendingSticks[s].LengthSquared() >= StickWake * StickWake;
            if (pushed && !_stickPushed[s]) woke = true;
            _stickPushed[s] = pushed;
            Lean(s, _pendingSticks[s]);
        }
        return woke;
    }

    private void Lean(int s, Vector2 raw)
    {
        _leanDown[s] = PadLean.None;
        _leanUp[s] = PadLean.None;
        float length = float.IsFinite(raw.X) && float.IsFinite(raw.Y) ? raw.Length() : 0f;
        PadLean now = _lean[s];
        if (now != PadLean.None && length < InputState.LeanRelease) now = PadLean.None;
        else if (length >= InputState.LeanPress) now = SideOf(s, raw);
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
}
