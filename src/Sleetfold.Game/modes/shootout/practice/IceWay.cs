using System.Numerics;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Rendering;

namespace Sleetfold.Game.Modes.Shootout.Practice;

/// <summary>Reads a way on screen, from a point on the ice as a view shows it, as a way across the ice.</summary>
public static class IceWay
{
    /// <summary>How far along the way on screen, from the point, the view reads where it points (pixels).</summary>
    private const float DirectionPixels = 24f;

    /// <summary>
    /// The way across the ice, at <paramref name="at"/>, that a drag running <paramref name="onScreen"/> from it as it
    /// stands on screen points; null when the point is out of the view or the way does not meet the ice.
    /// </summary>
    public static Vector3? Across(Camera view, Vector2 onScreen, Vector3 at, Vector2 size)
    {
        if (onScreen.LengthSquared() < 1e-12f) return null;
        Vector3 seen = view.WorldToScreenPoint(at, size);
        if (seen.Z <= 0f) return null;
        var from = new Vector2(seen.X, seen.Y);
        Vector2 to = from + Vector2.Normalize(onScreen) * DirectionPixels;
        float height = at.Y;
        if (OnIce(view.ScreenPointToRay(from, size), height) is not { } a || OnIce(view.ScreenPointToRay(to, size), height) is not { } b) return null;
        Vector3 way = (b - a) with { Y = 0f };
        return way.LengthSquared() > 1e-12f ? Vector3.Normalize(way) : null;
    }

    private static Vector3? OnIce(Ray ray, float height)
    {
        if (ray.Direction.Y > -1e-4f) return null;
        float distance = (height - ray.Origin.Y) / ray.Direction.Y;
        return distance > 0f ? ray.GetPoint(distance) : null;
    }
}
