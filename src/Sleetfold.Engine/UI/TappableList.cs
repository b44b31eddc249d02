using System.Globalization;
using System.Numerics;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Engine.UI;

/// <summary>Something a tap at <see cref="Centre"/> (canvas pixels from the bottom-left) would press.</summary>
/// <param name="Size">The widget's extent on the canvas, upright (zero for a target in the world).</param>
public readonly record struct Tappable(string Name, Vector2 Centre, Vector2 Size, bool InWorld);

/// <summary>
/// What a player can tap in a scene right now: every interactable widget whose centre is on the canvas and
/// not covered there by another widget, then every <see cref="WorldTapTarget"/> seen on the canvas clear of
/// widgets. For tools and tests that drive the game by name.
/// </summary>
public static class TappableList
{
    public static List<Tappable> Of(Scene scene)
    {
        var list = new List<Tappable>();
        UIEventSystem? ui = scene.GetSystem<UIEventSystem>();
        var selectables = new List<Selectable>();
        scene.FindComponents(selectables);
        Span<Vector2> corners = stackalloc Vector2[4];
        foreach (Selectable s in selectables)
        {
            if (!s.IsActiveAndEnabled || !s.IsInteractable || s.GetComponent<UIRect>() is not { } rect) continue;
            Vector2 centre = rect.ScreenCenter;
            if (!IsOnCanvas(scene, centre) || ui?.HitTest(centre) is not { } hit || OwnerOf(hit.GameObject) != s) continue;
            rect.GetScreenCorners(corners);
            Vector2 lo = Vector2.Min(Vector2.Min(corners[0], corners[1]), Vector2.Min(corners[2], corners[3]));
            Vector2 hi = Vector2.Max(Vector2.Max(corners[0], corners[1]), Vector2.Max(corners[2], corners[3]));
            list.Add(new Tappable(s.GameObject.Name, centre, hi - lo, false));
        }
        var targets = new List<WorldTapTarget>();
        scene.FindComponents(targets);
        foreach (WorldTapTarget t in targets)
        {
            if (!t.IsActiveAndEnabled || t.ScreenPoint() is not { } p || ui?.HitTest(p) is not null) continue;
            list.Add(new Tappable(t.GameObject.Name, p, Vector2.Zero, true));
        }
        return list;
    }

    /// <summary>Whether a point lies on the scene's canvas (edges included).</summary>
    public static bool IsOnCanvas(Scene scene, Vector2 p) =>
        p.X >= 0f && p.Y >= 0f && p.X <= scene.ScreenWidth && p.Y <= scene.ScreenHeight;

    /// <summary>
    /// One header line, then a line per entry: "widget NAME X Y W H" or "world NAME X Y", whole canvas pixels
    /// from the bottom-left, the way input scripts give points.
    /// </summary>
    public static void Write(Scene scene, long frame, TextWriter to)
    {
        CultureInfo c = CultureInfo.InvariantCulture;
        to.WriteLine(string.Create(c, $"widgets: {scene.Name} after frame {frame}, canvas {scene.ScreenWidth:F0}x{scene.ScreenHeight:F0}"));
        foreach (Tappable t in Of(scene))
            to.WriteLine(t.InWorld
                ? string.Create(c, $"world {t.Name} {t.Centre.X:F0} {t.Centre.Y:F0}")
                : string.Create(c, $"widget {t.Name} {t.Centre.X:F0} {t.Centre.Y:F0} {t.Size.X:F0} {t.Size.Y:F0}"));
    }

    // The selectable a press on this object reaches: its own, or the nearest one up its parents.
    private static Selectable? OwnerOf(GameObject go)
    {
        for (Transform? t = go.Transform; t is not null; t = t.Parent)
            if (t.GameObject.GetComponent<Selectable>() is { } s) return s;
        return null;
    }
}
