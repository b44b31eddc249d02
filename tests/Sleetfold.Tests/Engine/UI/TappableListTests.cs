/*
 * Checks the list of things a tap can press, and the scripts that tap by name or print that list.
 * Scenes are stepped once before TappableList.Of reads them. TapScript works around a frame:
 * BeforeFrame feeds the input due, the driver's step consumes it, and AfterFrame writes reports,
 * so the tests call them in that order with matching frame numbers.
 */
using System.Numerics;
using Sleetfold.Engine.Hosting;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Engine.UI;

/// <summary>What the tools list as tappable, and taps by name.</summary>
public class TappableListTests
{
    private static UIButton Button(Scene s, string name, Vector2 pos, Vector2 size)
    {
        GameObject go = s.CreateObject(name, new Vector3(pos, 0f));
        go.AddComponent<UIRect>().Size = size;
        go.AddComponent<UIImage>();
        return go.AddComponent<UIButton>();
    }

    /// <summary>
    /// Of the six buttons two qualify. The others fail for one reason apiece: a covered centre, not
    /// interactable, outside the canvas, or inactive.
    /// </summary>
    [Fact]
    public void List_HoldsWhatATapAtItsCentreWouldPress()
    {
        var d = TestHost.Start(s =>
        {
            Button(s, "open", new(200f, 100f), new(100f, 50f));
            Button(s, "covered", new(600f, 300f), new(100f, 50f));
            // A panel over the middle of "covered" takes its centre's taps (and is no button itself).
            GameObject panel = s.CreateObject("panel", new Vector3(600f, 300f, 0f));
            panel.AddComponent<UIRect>().Size = new(40f, 40f);
            panel.AddComponent<UIImage>();
            Button(s, "off", new(400f, 100f), new(80f, 40f)).Interactable = false;
            // Spans x -350 to -250, wholly left of the canvas.
            Button(s, "parked", new(-300f, 100f), new(100f, 50f));
            Button(s, "hidden", new(900f, 500f), new(100f, 50f)).GameObject.SetActive(false);
            // A button whose caption is its child: a tap on the caption still presses the button.
            UIButton captioned = Button(s, "captioned", new(900f, 200f), new(160f, 60f));
            GameObject caption = captioned.GameObject.CreateChild("caption");
            caption.AddComponent<UIRect>().Size = new(150f, 50f);
            caption.AddComponent<UIImage>();
        });
        d.Step();
        List<Tappable> list = TappableList.Of(d.Scene);
        Assert.Equal(["open", "captioned"], list.Select(t => t.Name));
        // The record compares by value: name, centre, size, and false for a widget that is not in
        // the world.
        Assert.Equal(new Tappable("open", new(200f, 100f), new(100f, 50f), false), list[0]);
    }

    [Fact]
    public void WorldTarget_IsListedWhereTheCameraShowsIt_AndTappedByName()
    {
        var d = TestHost.Start(s =>
        {
            GameObject cam = s.CreateObject("Camera", new Vector3(0f, 0f, -10f));
            cam.AddComponent<Camera>();
            GameObject pad = s.CreateObject("pad", new Vector3(0f, 0f, 0f));
            pad.AddComponent<BoxCollider>().Size = Vector3.One;
            pad.AddComponent<WorldTapTarget>();
            // Straight ahead of the camera, behind it: in view, then not.
            s.CreateObject("behind", new Vector3(0f, 0f, -20f)).AddComponent<WorldTapTarget>();
        });
        d.Step();
        Tappable pad = Assert.Single(TappableList.Of(d.Scene));
        Assert.Equal("pad", pad.Name);
        Assert.True(pad.InWorld);
        // The pad lies on the camera's axis, so it shows at the middle of the 1280 x 720 canvas.
        Assert.Equal(640f, pad.Centre.X, 0.5f);
        Assert.Equal(360f, pad.Centre.Y, 0.5f);

        var log = new StringWriter();
        // Both taps fall on frame 1. The one that cannot be carried out is logged and does not
        // stop the other from pressing.
        var script = new TapScript([new ScriptedInput(1, ScriptedAction.Tap, Text: "pad"), new ScriptedInput(1, ScriptedAction.Tap, Text: "behind")], log);
        script.BeforeFrame(d.Engine, 1);
        d.Step();
        Assert.True(d.Engine.Input.PointerDown);
        Assert.Equal(new Vector2(640f, 360f), d.Engine.Input.PointerPosition, new Vector2Tolerance(0.5f));
        Assert.Contains("tap: pad at (640, 360)", log.ToString());
        Assert.Contains("'behind' is not in view", log.ToString());
    }

    /// <summary>
    /// Lets the pointer position differ by a small distance from the projected centre, which comes
    /// from float camera maths.
    /// </summary>
    private sealed class Vector2Tolerance(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;
        /// <summary>
        /// Points within the tolerance count as equal and so must share a hash code; a constant is
        /// the simple way to guarantee that.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }

    [Fact]
    public void WidgetsLine_WritesTheListAfterItsFrame()
    {
        var d = TestHost.Start(s => Button(s, "ok", new(200f, 100f), new(100f, 50f)));
        List<ScriptedInput> events = InputScriptFile.Parse(["3 widgets"], "script", out string? error)!;
        Assert.Null(error);
        var log = new StringWriter();
        var script = new TapScript(events, log);
        for (long f = 1; f <= 3; f++)
        {
            script.BeforeFrame(d.Engine, f);
            d.Step();
            script.AfterFrame(d.Engine, f);
            // One assertion covers both sides: the log is empty after frames 1 and 2, and has text
            // after frame 3.
            Assert.Equal(f < 3, log.ToString().Length == 0);
        }
        // The widget line gives name, centre x and y, then width and height. Trimming the entries
        // drops the carriage return that StringWriter adds on Windows.
        Assert.Equal(["widgets: test_scene after frame 3, canvas 1280x720", "widget ok 200 100 100 50"],
            log.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
    }
}
