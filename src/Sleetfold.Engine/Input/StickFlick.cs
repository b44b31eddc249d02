using System.Numerics;

namespace Sleetfold.Engine.Input;

/// <summary>
/// A stick pushed out toward one side and let back, read as one press that way (a punch, a step): it fires when
/// the stick leans past <see cref="Out"/> and is ready again once it has come back inside <see cref="Back"/>. One
/// instance per stick, asked once a frame.
/// </summary>
public sealed class StickFlick(PadStick stick)
{
    public const float Out = 0.7f;
    public const float Back = 0.35f;

    private bool _out;

    /// <summary>The side flicked to this frame, or None.</summary>
    public NavigationMove Read(InputState input)
    {
        Vector2 v = input.Stick(stick);
        float length = v.Length();
        if (_out)
        {
            if (length < Back) _out = false;
            return NavigationMove.None;
        }
        if (length < Out) return NavigationMove.None;
        _out = true;
        if (MathF.Abs(v.X) >= MathF.Abs(v.Y)) return v.X > 0f ? NavigationMove.Right : NavigationMove.Left;
        return v.Y > 0f ? NavigationMove.Up : NavigationMove.Down;
    }
}
