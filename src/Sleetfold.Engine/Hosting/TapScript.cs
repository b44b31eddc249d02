using System.Numerics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;

namespace Sleetfold.Engine.Hosting;

/// <summary>
/// Plays scripted input through the engine's real input path, as the window's mouse and keys do. Each event
/// goes in before the frame it names: pointer presses, moves and releases at screen pixels, key downs and
/// ups, and taps on a named widget (a press at its screen centre, in the open overlay first, then the
/// scene, and the release before the next frame) or on a named <see cref="WorldTapTarget"/>. A target that is
/// not there at that frame is reported and skipped. Widget lists are written to the log after their frame
/// (<see cref="AfterFrame"/>). Screenshot requests are only answered (<see cref="ScreenshotAt"/>); the window
/// host takes them.
/// </summary>
public sealed class TapScript
{
    private readonly ScriptedInput[] _events;
    private readonly Dictionary<long, string> _shots = [];
    private readonly HashSet<long> _lists = [];
    private readonly List<Vector2> _releases = [];
    private readonly TextWriter _log;
    private int _next;

    public TapScript(IEnumerable<ScriptedTap> taps, TextWriter? log = null)
        : this(taps.Select(ScriptedInput.FromTap), log)
    {
    }

    /// <summary>Events of the same frame keep their given order.</summary>
    public TapScript(IEnumerable<ScriptedInput> events, TextWriter? log = null)
    {
        _events = [.. events.OrderBy(e => e.Frame)];
        foreach (ScriptedInput e in _events)
        {
            if (e.Action == ScriptedAction.Shot && e.Text is { } path) _shots.TryAdd(e.Frame, path);
            if (e.Action == ScriptedAction.Widgets) _lists.Add(e.Frame);
        }
        _log = log ?? TextWriter.Null;
    }

    public bool IsEmpty => _events.Length == 0;

    /// <summary>Whether any event asks for a screenshot.</summary>
    public bool HasShots => _shots.Count > 0;

    /// <summary>Where to save the picture of this frame, or null.</summary>
    public string? ScreenshotAt(long frame) => _shots.GetValueOrDefault(frame);

    /// <summary>Call after each frame with that frame's number: writes the widget lists asked for it.</summary>
    public void AfterFrame(GameEngine engine, long frame)
    {
        if (!_lists.Contains(frame)) return;
        if ((engine.Overlay ?? engine.ActiveScene) is { } scene) TappableList.Write(scene, frame, _log);
        _log.Flush();
    }

    /// <summary>Every path a screenshot is asked for.</summary>
    public IEnumerable<string> ShotPaths => _shots.Values;

    /// <summary>Call before each frame with that frame's number, counting from 1.</summary>
    public void BeforeFrame(GameEngine engine, long frame)
    {
        for (int i = 0; i < _releases.Count; i++)
        {
            engine.Input.FeedPointerMove(_releases[i]);
            engine.Input.FeedPointerRelease(_releases[i]);
        }
        _releases.Clear();

        while (_next < _events.Length && _events[_next].Frame < frame) _next++;
        for (; _next < _events.Length && _events[_next].Frame == frame; _next++)
        {
            ScriptedInput e = _events[_next];
            switch (e.Action)
            {
                case ScriptedAction.Press:
                    engine.Input.FeedPointerMove(e.Position);
                    engine.Input.FeedPointerPress(e.Position);
                    break;
                case ScriptedAction.Move:
                    engine.Input.FeedPointerMove(e.Position);
                    break;
                case ScriptedAction.Release:
                    engine.Input.FeedPointerMove(e.Position);
                    engine.Input.FeedPointerRelease(e.Position);
                    break;
                case ScriptedAction.Key: engine.Input.FeedKeyPress(e.Key); break;
                case ScriptedAction.KeyUp: engine.Input.FeedKeyRelease(e.Key); break;
                case ScriptedAction.Pad: engine.Input.FeedPadPress(e.Button, e.Pad); break;
                case ScriptedAction.PadUp: engine.Input.FeedPadRelease(e.Button, e.Pad); break;
                case ScriptedAction.Stick: engine.Input.FeedStick(e.Stick, e.Position, e.Pad); break;
                case ScriptedAction.Unplug: engine.Input.FeedPadGone(e.Pad); break;
                case ScriptedAction.Tap: Tap(engine, e); break;
            }
        }
    }

    private void Tap(GameEngine engine, in ScriptedInput tap)
    {
        GameObject? target = engine.Overlay?.Find(tap.Text!) ?? engine.ActiveScene?.Find(tap.Text!);
        if (target?.GetComponent<WorldTapTarget>() is { } world && target.ActiveInHierarchy)
        {
            if (world.ScreenPoint() is { } seen) Press(engine, tap, seen);
            else _log.WriteLine($"tap: '{tap.Text}' is not in view at frame {tap.Frame}");
            return;
        }
        var rect = target?.GetComponent<UIRect>();
        if (rect is null || !rect.GameObject.ActiveInHierarchy)
        {
            _log.WriteLine($"tap: no active widget '{tap.Text}' in scene '{engine.ActiveSceneName}' at frame {tap.Frame}");
            return;
        }
        Vector2 p = rect.ScreenCenter;
        if (!TappableList.IsOnCanvas(rect.Scene, p))
        {
            // A finger cannot reach a widget parked off screen.
            _log.WriteLine($"tap: '{tap.Text}' is off screen at ({p.X:F0}, {p.Y:F0}) at frame {tap.Frame}");
            return;
        }
        Press(engine, tap, p);
    }

    private void Press(GameEngine engine, in ScriptedInput tap, Vector2 p)
    {
        _releases.Add(p);
        engine.Input.FeedPointerMove(p);
        engine.Input.FeedPointerPress(p);
        _log.WriteLine($"tap: {tap.Text} at ({p.X:F0}, {p.Y:F0}) frame {tap.Frame}");
    }
}
