using System.Numerics;

namespace Sleetfold.Game.Progress;

/// <summary>
/// When a slide ends. One-axis tests look at the side the widget comes from: a widget travelling
/// down an axis goes on while it is more than the margin above the target on it, and ends at once
/// when it already stands on or beyond the target. The other axes still move but never end a slide.
/// </summary>
public readonly struct SlideStop
{
    private readonly Kind _kind;
    private readonly SlideAxis _axis;
    private readonly float _margin;

    private SlideStop(Kind kind, SlideAxis axis, float margin)
    {
        _kind = kind;
        _axis = axis;
        _margin = margin;
    }

    /// <summary>Goes on while the straight-line distance to the target exceeds the margin.</summary>
    public static SlideStop Distance(float margin) => new(Kind.Distance, SlideAxis.X, margin);

    /// <summary>Travelling toward lower values: goes on while the coordinate is above target + margin.</summary>
    public static SlideStop Decreasing(SlideAxis axis, float margin) => new(Kind.Decreasing, axis, margin);

    /// <summary>Travelling toward higher values: goes on while the coordinate is below target − margin.</summary>
    public static SlideStop Increasing(SlideAxis axis, float margin) => new(Kind.Increasing, axis, margin);

    /// <summary>Either way: goes on while the coordinate differs from the target's by more than the margin.</summary>
    public static SlideStop Apart(SlideAxis axis, float margin) => new(Kind.Apart, axis, margin);

    public bool ShouldContinue(Vector3 position, Vector3 target)
    {
        float p = _axis == SlideAxis.X ? position.X : position.Y;
        float t = _axis == SlideAxis.X ? target.X : target.Y;
        return _kind switch
        {
            Kind.Decreasing => p > t + _margin,
            Kind.Increasing => p < t - _margin,
            Kind.Apart => MathF.Abs(p - t) > _margin,
            _ => Vector3.Distance(position, target) > _margin,
        };
    }

    public override string ToString() => _kind == Kind.Distance ? $"distance > {_margin}" : $"{_kind} {_axis} by {_margin}";

    private enum Kind
    {
        Distance,
        Decreasing,
        Increasing,
        Apart,
    }
}
