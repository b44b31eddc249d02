using System.Numerics;
using Sleetfold.Engine;
using Sleetfold.Engine.Input;
using Sleetfold.Engine.UI;

namespace Sleetfold.Bench.Latency;

internal enum LatencyAction { Move, Press, Release, Key, KeyUp, Pad, PadUp, Stick }

/// <summary>
/// One input event fed before frame <see cref="Frame"/> (1 = the first frame after the load). A pointer event goes
/// to a widget's (or a world tap target's) centre on screen, or without a widget to <see cref="Point"/> as a share of
/// the screen (0..1 from the bottom-left), and then <see cref="Offset"/> pixels on. A stick event holds
/// <see cref="Point"/> as the stick's deflection.
/// </summary>
internal readonly record struct LatencyStep(long Frame, LatencyAction Action, string? Widget = null, Vector2 Point = default,
    Vector2 Offset = default, Key Key = Key.None, PadButton Pad = PadButton.None, PadStick Stick = PadStick.Left)
{
    /// <summary>Feeds the event; false (with why) when its widget is not there to be pointed at.</summary>
    public bool Feed(GameEngine engine, out string? problem)
    {
        problem = null;
        InputState input = engine.Input;
        switch (Action)
        {
            case LatencyAction.Key: input.FeedKeyPress(Key); return true;
            case LatencyAction.KeyUp: input.FeedKeyRelease(Key); return true;
            case LatencyAction.Pad: input.FeedPadPress(Pad); return true;
            case LatencyAction.PadUp: input.FeedPadRelease(Pad); return true;
            case LatencyAction.Stick: input.FeedStick(Stick, Point); return true;
        }
        if (Where(engine) is not { } p)
        {
            problem = $"no widget '{Widget}' on screen at frame {Frame}";
            return false;
        }
        input.FeedPointerMove(p);
        if (Action == LatencyAction.Press) input.FeedPointerPress(p);
        else if (Action == LatencyAction.Release) input.FeedPointerRelease(p);
        return true;
    }

    private Vector2? Where(GameEngine engine)
    {
        Vector2 screen = engine.ActiveScene is { } s ? new Vector2(s.ScreenWidth, s.ScreenHeight) : Vector2.Zero;
        if (Widget is null) return Point * screen + Offset;
        var target = engine.Overlay?.Find(Widget) ?? engine.ActiveScene?.Find(Widget);
        if (target is null || !target.ActiveInHierarchy) return null;
        if (target.GetComponent<WorldTapTarget>() is { } world) return world.ScreenPoint() + Offset;
        return target.GetComponent<UIRect>() is { } rect ? rect.ScreenCenter + Offset : null;
    }

    /// <summary>How the table names the event: "Q", "pad LeftShoulder", "press SaveLeftTop", "move +120,0".</summary>
    public override string ToString() => Action switch
    {
        LatencyAction.Key => $"key {Key}",
        LatencyAction.KeyUp => $"key {Key} up",
        LatencyAction.Pad => $"pad {Pad}",
        LatencyAction.PadUp => $"pad {Pad} up",
        LatencyAction.Stick => $"{Stick.ToString().ToLowerInvariant()} stick {Point.X:0.#},{Point.Y:0.#}",
        _ => $"{Action.ToString().ToLowerInvariant()} {Widget ?? $"({Point.X:0.##},{Point.Y:0.##})"}{(Offset != Vector2.Zero ? $" {Offset.X:+0;-0;0},{Offset.Y:+0;-0;0}" : "")}",
    };
}
