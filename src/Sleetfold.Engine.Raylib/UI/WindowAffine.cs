using System.Numerics;
using Sleetfold.Engine.Raylib.Rendering;

namespace Sleetfold.Engine.Raylib.UI;

/// <summary>
/// A flat widget's local-to-window mapping: its world matrix's plane part followed by the letterbox,
/// folded into one 2D affine map so each vertex costs a few multiply-adds.
/// </summary>
internal readonly struct WindowAffine
{
    private readonly float _xx, _xy, _yx, _yy, _tx, _ty;

    public WindowAffine(in Matrix4x4 m, in Letterbox box)
    {
        float s = box.Scale;
        _xx = m.M11 * s; _xy = -m.M12 * s;
        _yx = m.M21 * s; _yy = -m.M22 * s;
        _tx = box.Offset.X + m.M41 * s;
        _ty = box.Offset.Y + (box.Canvas.Y - m.M42) * s;
    }

    public Vector2 Apply(Vector2 p) => new(_tx + p.X * _xx + p.Y * _yx, _ty + p.X * _xy + p.Y * _yy);

    /// <summary>Whether the map squashes the widget to nothing (a zero scale on either axis).</summary>
    public bool IsDegenerate => MathF.Abs(_xx * _yy - _xy * _yx) < 1e-6f;

    /// <summary>The larger of the two axes' stretch, in window pixels per local unit.</summary>
    public float MaxStretch => MathF.Sqrt(MathF.Max(_xx * _xx + _xy * _xy, _yx * _yx + _yy * _yy));

    /// <summary>Whether the map keeps the widget upright: no turn, no shear.</summary>
    public bool IsAxisAligned => MathF.Abs(_xy) < 1e-4f * MathF.Abs(_xx) && MathF.Abs(_yx) < 1e-4f * MathF.Abs(_yy);

    /// <summary>The local point an upright widget maps onto this window point.</summary>
    public Vector2 LocalOf(Vector2 window) => new((window.X - _tx) / _xx, (window.Y - _ty) / _yy);

    /// <summary>Whether a local rectangle lands wholly outside the window rectangle from lo to hi.</summary>
    public bool IsOutside(Vector2 min, Vector2 max, Vector2 lo, Vector2 hi)
    {
        Vector2 a = Apply(min), b = Apply(max), c = Apply(new Vector2(min.X, max.Y)), d = Apply(new Vector2(max.X, min.Y));
        Vector2 bMin = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        Vector2 bMax = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return bMax.X <= lo.X || bMax.Y <= lo.Y || bMin.X >= hi.X || bMin.Y >= hi.Y;
    }
}
