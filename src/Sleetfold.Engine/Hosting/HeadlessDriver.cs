using System.Numerics;
using Sleetfold.Engine.Input;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;

namespace Sleetfold.Engine.Hosting;

/// <summary>
/// Runs an engine without a window on a virtual clock of fixed frame time, and drives it through the
/// same input path a player uses. Input methods feed their event and then run one frame.
/// </summary>
public sealed class HeadlessDriver
{
    public HeadlessDriver(GameEngine engine, float frameTime = 1f / 60f)
    {
        Engine = engine;
        FrameTime = frameTime;
    }

    public GameEngine Engine { get; }
    public float FrameTime { get; }

    public Scene Scene => Engine.ActiveScene ?? throw new InvalidOperationException("No scene is loaded.");
    public string ActiveSceneName => Engine.ActiveSceneName;
    public long Frame => Engine.Time.FrameCount;

    /// <summary>Loads a scene at once, outside a frame.</summary>
    public Scene LoadScene(string name) => Engine.LoadSceneNow(name);

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) Engine.Tick(FrameTime);
    }

    /// <summary>Runs frames until at least this much virtual time has passed.</summary>
    public void RunSeconds(float seconds) => Step((int)MathF.Ceiling(seconds / FrameTime - 1e-4f));

    /// <summary>Runs frames until the condition holds; false if it did not within the time limit.</summary>
    public bool RunUntil(Func<bool> condition, float maxSeconds)
    {
        int max = (int)MathF.Ceiling(maxSeconds / FrameTime);
        for (int i = 0; i < max; i++)
        {
            if (condition()) return true;
            Step();
        }
        return condition();
    }

    /// <summary>
    /// Waits in real time for work completed on another thread (advert loads, service replies) until the condition
    /// holds. A frame runs only when such work has been handed to the game thread, to deliver it, so the game's clock
    /// moves by the same frames however long the machine takes to answer. A request a scene makes in its first frame
    /// needs that frame run before the wait. False if it timed out.
    /// </summary>
    public bool RunUntilReal(Func<bool> condition, TimeSpan timeout)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed >= timeout) return false;
            if (!Engine.Services.MainThread.IsEmpty) Step();
            // The driver's wait for other threads, called by tests and tools between frames, never from a frame.
#pragma warning disable RS0030
            else Thread.Sleep(1);
#pragma warning restore RS0030
        }
        return true;
    }

    /// <summary>An object by name, in an open overlay first (it is what the player sees on top), then in the scene.</summary>
    public GameObject? Find(string name) => Engine.Overlay?.Find(name) ?? Engine.ActiveScene?.Find(name);

    public GameObject FindRequired(string name) =>
        Find(name) ?? throw new InvalidOperationException($"Scene '{ActiveSceneName}' has no object named '{name}'.");

    public T Get<T>(string objectName) where T : class =>
        FindRequired(objectName).RequireComponent<T>();

    /// <summary>Screen centre of a widget, in pixels from the bottom-left.</summary>
    public Vector2 ScreenPointOf(string widgetName) =>
        FindRequired(widgetName).GetComponent<UIRect>()?.ScreenCenter
        ?? throw new InvalidOperationException($"'{widgetName}' is not a widget.");

    /// <summary>Presses and releases the pointer on a widget's centre: two frames.</summary>
    public void Tap(string widgetName)
    {
        Vector2 p = ScreenPointOf(widgetName);
        PointerDown(p.X, p.Y);
        PointerUp(p.X, p.Y);
    }

    public void PointerDown(float x, float y)
    {
        Engine.Input.FeedPointerMove(new Vector2(x, y));
        Engine.Input.FeedPointerPress(new Vector2(x, y));
        Step();
    }

    public void PointerMove(float x, float y)
    {
        Engine.Input.FeedPointerMove(new Vector2(x, y));
        Step();
    }

    public void PointerUp(float x, float y)
    {
        Engine.Input.FeedPointerMove(new Vector2(x, y));
        Engine.Input.FeedPointerRelease(new Vector2(x, y));
        Step();
    }

    /// <summary>Drags from one point to another over a number of frames, pressing first and releasing last.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames)
    {
        PointerDown(from.X, from.Y);
        for (int i = 1; i <= frames; i++)
        {
            Vector2 p = Vector2.Lerp(from, to, i / (float)frames);
            PointerMove(p.X, p.Y);
        }
        PointerUp(to.X, to.Y);
    }

    public void KeyDown(Key key)
    {
        Engine.Input.FeedKeyPress(key);
        Step();
    }

    public void KeyUp(Key key)
    {
        Engine.Input.FeedKeyRelease(key);
        Step();
    }

    /// <summary>Presses and releases a key: two frames.</summary>
    public void PressKey(Key key)
    {
        KeyDown(key);
        KeyUp(key);
    }

    // Pads are numbered from 0 as the system numbers them; the first pad pressed serves the first player.

    public void PadDown(PadButton button, int pad = 0)
    {
        Engine.Input.FeedPadPress(button, pad);
        Step();
    }

    public void PadUp(PadButton button, int pad = 0)
    {
        Engine.Input.FeedPadRelease(button, pad);
        Step();
    }

    /// <summary>Presses and releases a gamepad button: two frames.</summary>
    public void PressPad(PadButton button, int pad = 0)
    {
        PadDown(button, pad);
        PadUp(button, pad);
    }

    /// <summary>Holds a stick at a deflection (x right, y up, each in [-1, 1]) from the next frame on; runs one frame.</summary>
    public void MoveStick(PadStick stick, Vector2 deflection, int pad = 0)
    {
        Engine.Input.FeedStick(stick, deflection, pad);
        Step();
    }

    /// <summary>Lets a stick spring back to the centre; runs one frame.</summary>
    public void ReleaseStick(PadStick stick, int pad = 0) => MoveStick(stick, Vector2.Zero, pad);

    /// <summary>As a pad pulled out would report it: it lets go of everything and its player loses it; runs one frame.</summary>
    public void UnplugPad(int pad)
    {
        Engine.Input.FeedPadGone(pad);
        Step();
    }

    /// <summary>As a window would report losing or getting back the keyboard (another window clicked); runs one frame.</summary>
    public void SetWindowFocus(bool focused)
    {
        ReportWindow(focused, Engine.Services.Window.IsMinimised);
        Step();
    }

    /// <summary>As a window would report being minimised or brought back; runs one frame.</summary>
    public void SetMinimised(bool minimised)
    {
        ReportWindow(!minimised && Engine.Services.Window.IsFocused, minimised);
        Step();
    }

    private void ReportWindow(bool focused, bool minimised)
    {
        Platform.WindowState w = Engine.Services.Window;
        w.Report(focused, minimised, w.IsFullscreen, w.WindowedSize, w.WindowedPosition, w.ScreenSize);
    }
}
