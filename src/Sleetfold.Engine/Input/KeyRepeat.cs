namespace Sleetfold.Engine.Input;

/// <summary>
/// A held key as a keyboard types it: one press when it goes down, then, once it has been held for
/// <see cref="Delay"/> seconds, one more every <see cref="Interval"/> seconds while it stays down. It counts
/// real time, so a slowed or paused game repeats at the same pace. One instance per key (or binding of keys, pad
/// buttons and a stick's lean), asked once a frame.
/// </summary>
public sealed class KeyRepeat(InputBinding binding, float delay = KeyRepeat.DefaultDelay, float interval = KeyRepeat.DefaultInterval)
{
    public const float DefaultDelay = 0.35f;
    public const float DefaultInterval = 1f / 30f;

    private float _held;
    private float _next;

    public KeyRepeat(Key key, float delay = DefaultDelay, float interval = DefaultInterval)
        : this(new InputBinding(key, PadButton.None), delay, interval)
    {
    }

    public InputBinding Binding { get; } = binding;
    public Key Key => Binding.Key;
    public float Delay { get; } = delay;
    public float Interval { get; } = MathF.Max(interval, 1e-3f);

    /// <summary>How many presses this frame brings: 1 on the frame the key goes down, then the repeats that fell due.</summary>
    public int Presses(InputState input, float realDeltaTime) => Presses(Binding.IsDown(input), Binding.IsHeld(input), realDeltaTime);

    /// <summary>The same for a press read elsewhere (a player's own bindings): whether it went down this frame and whether it is held.</summary>
    public int Presses(bool down, bool held, float realDeltaTime)
    {
        if (down)
        {
            _held = 0f;
            _next = Delay;
            return 1;
        }
        if (!held) return 0;
        _held += realDeltaTime;
        int presses = 0;
        while (_held >= _next)
        {
            presses++;
            _next += Interval;
        }
        return presses;
    }
}
