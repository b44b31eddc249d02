using System.Numerics;
using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Frontend;

/// <summary>One widget of the menu's slide layout: its object, shown and parked places (screen fractions) and stop tests.</summary>
public sealed record MenuWidgetRow(string ObjectName, Vector2 Shown, Vector2 Parked, SlideStop ShowStop, SlideStop HideStop)
{
    /// <summary>The menu's widgets stop 0.1 px short of their targets.</summary>
    public const float Margin = 0.1f;

    public SlideMotion ShowMotion => new(SlideStep.TwiceFrameTime, ShowStop);
    public SlideMotion HideMotion => new(SlideStep.TwiceFrameTime, HideStop);

    /// <summary>Comes down from above the screen, leaves upward.</summary>
    public static MenuWidgetRow FromAbove(string name, Vector2 shown, Vector2 parked) =>
        new(name, shown, parked, SlideStop.Decreasing(SlideAxis.Y, Margin), SlideStop.Increasing(SlideAxis.Y, Margin));

    /// <summary>Comes up from below the screen, leaves downward.</summary>
    public static MenuWidgetRow FromBelow(string name, Vector2 shown, Vector2 parked) =>
        new(name, shown, parked, SlideStop.Increasing(SlideAxis.Y, Margin), SlideStop.Decreasing(SlideAxis.Y, Margin));

    /// <summary>Comes in from the left edge, leaves to the left.</summary>
    public static MenuWidgetRow FromLeft(string name, Vector2 shown, Vector2 parked) =>
        new(name, shown, parked, SlideStop.Increasing(SlideAxis.X, Margin), SlideStop.Decreasing(SlideAxis.X, Margin));

    /// <summary>Comes in from the right edge, leaves to the right.</summary>
    public static MenuWidgetRow FromRight(string name, Vector2 shown, Vector2 parked) =>
        new(name, shown, parked, SlideStop.Decreasing(SlideAxis.X, Margin), SlideStop.Increasing(SlideAxis.X, Margin));
}
