using System.Numerics;
using Sleetfold.Engine.UI;

namespace Sleetfold.Engine.Hosting;

/// <summary>
/// Plays scripted taps through the engine's real pointer path: before the frame of a tap it feeds a
/// press at the widget's screen centre (in the open overlay first, then the scene), before the next
/// frame the release at the same point. A widget that is not there at that frame is reported and skipped.
/// </summary>
public sealed class TapScript
{
    private readonly List<ScriptedTap> _taps;
    private readonly Vector2?[] _pressedAt;
    private readonly TextWriter _log;

    public TapScript(IEnumerable<ScriptedTap> taps, TextWriter? log = null)
    {
        _taps = [.. taps];
        _pressedAt = new Vector2?[_taps.Count];
        _log = log ?? TextWriter.Null;
    }

    public bool IsEmpty => _taps.Count == 0;

    /// <summary>Call before each frame with that frame's number, counting from 1.</summary>
    public void BeforeFrame(GameEngine engine, long frame)
    {
        for (int i = 0; i < _taps.Count; i++)
        {
            ScriptedTap tap = _taps[i];
            if (tap.Frame == frame) Press(engine, i, tap);
            else if (tap.Frame + 1 == frame && _pressedAt[i] is { } p)
            {
                engine.Input.FeedPointerMove(p);
                engine.Input.FeedPointerRelease(p);
            }
        }
    }

    private void Press(GameEngine engine, int index, ScriptedTap tap)
    {
        var rect = (engine.Overlay?.Find(tap.Widget) ?? engine.ActiveScene?.Find(tap.Widget))?.GetComponent<UIRect>();
        if (rect is null || !rect.GameObject.ActiveInHierarchy)
        {
            _log.WriteLine($"tap: no active widget '{tap.Widget}' in scene '{engine.ActiveSceneName}' at frame {tap.Frame}");
            return;
        }
        Vector2 p = rect.ScreenCenter;
        Vector2 screen = rect.Scene.ScreenSize;
        if (p.X < 0f || p.Y < 0f || p.X > screen.X || p.Y > screen.Y)
        {
            // A finger cannot reach a widget parked off screen.
            _log.WriteLine($"tap: '{tap.Widget}' is off screen at ({p.X:F0}, {p.Y:F0}) at frame {tap.Frame}");
            return;
        }
        _pressedAt[index] = p;
        engine.Input.FeedPointerMove(p);
        engine.Input.FeedPointerPress(p);
        _log.WriteLine($"tap: {tap.Widget} at ({p.X:F0}, {p.Y:F0}) frame {tap.Frame}");
    }
}
