using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Time;

namespace Sleetfold.Game.Progress;

/// <summary>
/// The fraction of the remaining way a slide covers per frame, clamped to [0, 1]. Frame-time steps
/// stand still at time scale 0; constant and physics-step steps keep moving.
/// </summary>
public readonly struct SlideStep
{
    private readonly Kind _kind;
    private readonly float _value;

    private SlideStep(Kind kind, float value)
    {
        _kind = kind;
        _value = value;
    }

    /// <summary>2 × scaled frame time: menu, tutorial and rating widgets.</summary>
    public static SlideStep TwiceFrameTime => FrameTime(2f);

    /// <summary>4 × scaled frame time: tutorial slides.</summary>
    public static SlideStep FourTimesFrameTime => FrameTime(4f);

    /// <summary>A tenth of the remaining way per frame, whatever the frame time.</summary>
    public static SlideStep Tenth => Constant(0.1f);

    /// <summary>k × scaled frame time.</summary>
    public static SlideStep FrameTime(float k) => new(Kind.FrameTime, k);

    /// <summary>The same fraction every frame.</summary>
    public static SlideStep Constant(float fraction) => new(Kind.Constant, fraction);

    /// <summary>k × the physics step length, which a time scale of 0 does not change.</summary>
    public static SlideStep PhysicsStep(float k) => new(Kind.PhysicsStep, k);

    public float Factor(GameTime time) => MathEx.Clamp01(_kind switch
    {
        Kind.FrameTime => _value * time.FrameDeltaTime,
        Kind.PhysicsStep => _value * time.FixedDeltaTime,
        _ => _value,
    });

    public override string ToString() => $"{_kind} × {_value}";

    private enum Kind
    {
        Constant,
        FrameTime,
        PhysicsStep,
    }
}
