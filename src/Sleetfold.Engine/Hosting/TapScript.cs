using System.Numerics;
using Sleetfold.Engine.UI;

namespace Sleetfold.Engine.Hosting;

/// <summary>
/// Plays scripted input through the engine's real input path, as the window's mouse and keys do. Each event
/// goes in before the frame it names: pointer presses, moves and releases at screen pixels, key downs and
/// ups, and taps on a named widget (a press at its screen centre, in the open overlay first, then the
/// scene, and the release before the next frame). A widget that is not there at that frame is reported and
/// skipped. Screenshot requests are only answered (<see cref="ScreenshotAt"/>); the window host takes them.
/// </summary>
public sealed class TapScript
{
    private readonly ScriptedInput[] _events;
    private readonly Dictionary<long, string> _shots = [];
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
            if (e.Action == ScriptedAction.Shot && e.Text is { } path) _shots.TryAdd(e.Frame, path);
        _log = log ?? TextWriter.Null;
    }

    public bool IsEmpty => _events.Length == 0;

    /// <summary>Whether any event asks for a screenshot.</summary>
    public bool HasShots => _shots.Count > 0;

    /// <summary>Where to save the picture of this frame, or null.</summary>
    public string? ScreenshotAt(long frame) => _shots.GetValueOrDefault(frame);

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
                case ScriptedAction.Tap: Tap(engine, e); break;
            }
        }
    }

    private void Tap(GameEngine engine, in ScriptedInput tap)
    {
        var rect = (engine.Overlay?.Find(tap.Text!) ?? engine.ActiveScene?.Find(tap.Text!))?.GetComponent<UIRect>();
        if (rect is null || !rect.GameObject.ActiveInHierarchy)
        {
            _log.WriteLine($"tap: no active widget '{tap.Text}' in scene '{engine.ActiveSceneName}' at frame {tap.Frame}");
            return;
        }
        Vector2 p = rect.ScreenCenter;
        Vector2 screen = rect.Scene.ScreenSize;
        if (p.X < 0f || p.Y < 0f || p.X > screen.X || p.Y > screen.Y)
        {
            // A finger cannot reach a widget parked off screen.
            _log.WriteLine($"tap: '{tap.Text}' is off screen at ({p.X:F0}, {p.Y:F0}) at frame {tap.Frame}");
            return;
        }
        _releases.Add(p);
        engine.Input.FeedPointerMove(p);
        engine.Input.FeedPointerPress(p);
        _log.WriteLine($"tap: {tap.Text} at ({p.X:F0}, {p.Y:F0}) frame {tap.Frame}");
    }
}
