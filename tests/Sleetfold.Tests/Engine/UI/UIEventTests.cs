/*
 * Checks how pointer and key input reaches widgets: which one is hit, when a press becomes a
 * click, and how sliders and scrollbars follow a drag. The tests build a scene in the start
 * callback, step once, then feed input through the driver and look at counters, logs or widget
 * values. Some ask UIEventSystem directly what lies at a point, without pressing. Widgets created
 * later lie on top of earlier ones, so creation order matters in the overlapping scenes.
 */
using System.Numerics;
using Sleetfold.Engine.Input;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Engine.UI;

public class UIEventTests
{
    /// <summary>
    /// The handler is a persistent binding, attached while the scene is being built.
    /// </summary>
    private static GameObject Button(Scene s, string name, Vector2 pos, Vector2 size, Action onClick)
    {
        var go = s.CreateObject(name, new Vector3(pos, 0f));
        go.AddComponent<UIRect>().Size = size;
        go.AddComponent<UIImage>();
        go.AddComponent<UIButton>().OnClick.AddPersistent(onClick);
        return go;
    }

    [Fact]
    public void Click_NeedsPressAndReleaseOverTheSameButton()
    {
        int clicks = 0;
        var d = TestHost.Start(s => Button(s, "ok", new(200f, 100f), new(100f, 50f), () => clicks++));
        d.Step();
        d.Tap("ok");
        Assert.Equal(1, clicks);

        d.PointerDown(200f, 100f);
        d.PointerMove(600f, 400f);
        d.PointerUp(600f, 400f);
        Assert.Equal(1, clicks);

        // The reverse case: a press on empty space followed by a release on the button is no click
        // either.
        d.PointerDown(600f, 400f);
        d.PointerUp(200f, 100f);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void TopmostWidget_TakesThePointer()
    {
        var hits = new List<string>();
        var d = TestHost.Start(s =>
        {
            Button(s, "under", new(300f, 300f), new(200f, 200f), () => hits.Add("under"));
            var panel = s.CreateObject("panel", new Vector3(300f, 300f, 0f));
            panel.AddComponent<UIRect>().Size = new(100f, 100f);
            panel.AddComponent<UIImage>();
            // A label does not take the pointer, so it does not shield the button below.
            var label = s.CreateObject("label", new Vector3(380f, 380f, 0f));
            label.AddComponent<UIRect>().Size = new(40f, 40f);
            label.AddComponent<UIText>().Text = "hi";
        });
        d.Step();
        // (300, 300) is inside the panel, which spans 250 to 350. The panel takes the press and
        // has no handler, so nothing is logged.
        d.PointerDown(300f, 300f); d.PointerUp(300f, 300f);
        // (380, 380) is outside the panel but inside both the label and the button, which spans
        // 200 to 400, so the press passes through the label and gives the single hit.
        d.PointerDown(380f, 380f); d.PointerUp(380f, 380f);
        Assert.Equal(["under"], hits);
    }

    [Fact]
    public void NotInteractableOrHidden_ButtonDoesNotFire()
    {
        int clicks = 0;
        var d = TestHost.Start(s => Button(s, "b", new(100f, 100f), new(80f, 80f), () => clicks++));
        d.Step();
        var button = d.Get<UIButton>("b");
        button.Interactable = false;
        d.Tap("b");
        button.Interactable = true;
        d.FindRequired("b").SetActive(false);
        // The button is inactive here, so the press goes to its known position and not through its
        // name.
        d.PointerDown(100f, 100f); d.PointerUp(100f, 100f);
        Assert.Equal(0, clicks);
        d.FindRequired("b").SetActive(true);
        d.Tap("b");
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void HitTest_HonoursScaleAndRotation()
    {
        var d = TestHost.Start(s =>
        {
            var go = Button(s, "bar", new(640f, 360f), new(200f, 20f), () => { });
            // Turned a quarter, the 200 x 20 bar covers x 630 to 650 and y 260 to 460.
            go.Transform.LocalEulerAngles = new Vector3(0f, 0f, 90f);
        });
        d.Step();
        var ev = d.Scene.GetSystem<UIEventSystem>()!;
        Assert.NotNull(ev.HitTest(new(640f, 450f)));
        // The unturned bar would reach x 740 and cover this point, so a hit test that ignored
        // rotation fails here.
        Assert.Null(ev.HitTest(new(730f, 360f)));
        // A zero scale leaves no area to hit, and its transform has no inverse to map the pointer
        // back through. The hit test must answer null even at the bar's own centre.
        d.FindRequired("bar").Transform.LocalScale = new Vector3(0f, 0f, 1f);
        Assert.Null(ev.HitTest(new(640f, 360f)));
    }

    [Fact]
    public void Slider_FollowsTheDraggedPointer()
    {
        var values = new List<float>();
        var d = TestHost.Start(s =>
        {
            var go = s.CreateObject("power", new Vector3(500f, 100f, 0f));
            go.AddComponent<UIRect>().Size = new(400f, 40f);
            go.AddComponent<UIImage>();
            go.AddComponent<UISlider>().OnValueChanged.AddPersistent(values.Add);
        });
        d.Step();
        // The slider spans x 300 to 700, so stopping at 600 gives 300 / 400 = 0.75.
        d.Drag(new(300f, 100f), new(600f, 100f), 6);
        Assert.Equal(0.75f, d.Get<UISlider>("power").Value, 3);
        // At least two reports show that the value changes during the drag and not just at its
        // end.
        Assert.True(values.Count >= 2);
        Assert.True(values.SequenceEqual(values.OrderBy(v => v)), "value grew along the drag");
    }

    [Fact]
    public void Scrollbar_DragMovesByTravelWithoutJump()
    {
        var d = TestHost.Start(s =>
        {
            var go = s.CreateObject("LeftScroll", new Vector3(100f, 360f, 0f));
            go.AddComponent<UIRect>().Size = new(40f, 400f);
            go.AddComponent<UIImage>();
            var sb = go.AddComponent<UIScrollbar>();
            sb.Direction = SlideDirection.BottomToTop;
            // The handle takes 0.2 of the 400 px track, 80 px, which leaves 320 px of travel. At
            // 0.5 it spans y 320 to 400.
            sb.HandleSize = 0.2f;
            sb.SetValueWithoutNotify(0.5f);
        });
        d.Step();
        var sb = d.Get<UIScrollbar>("LeftScroll");
        // The press lands on the handle, 10 px off its centre. The value must stay at 0.5;
        // centring the handle on the pointer would make it jump.
        d.PointerDown(100f, 370f);
        Assert.Equal(0.5f, sb.Value, 3);
        d.PointerMove(100f, 402f); // 32 px of the 320 px travel
        Assert.Equal(0.6f, sb.Value, 3);
        d.PointerUp(100f, 402f);
    }

    [Fact]
    public void PressAndReleaseInOneFrame_CountsBoth()
    {
        var d = TestHost.Start(_ => { });
        // Both edges are fed before the step, so a single frame has to report the key as down and
        // up, yet not held.
        d.Engine.Input.FeedKeyPress(Key.Escape);
        d.Engine.Input.FeedKeyRelease(Key.Escape);
        d.Step();
        Assert.True(d.Engine.Input.IsKeyDown(Key.Escape));
        Assert.True(d.Engine.Input.IsKeyUp(Key.Escape));
        Assert.False(d.Engine.Input.IsKeyHeld(Key.Escape));
        // The down edge lasts one frame; the next step clears it.
        d.Step();
        Assert.False(d.Engine.Input.IsKeyDown(Key.Escape));
    }
    [Fact]
    public void PressTargetAt_NamesTheControlAPressWouldReach_AndNothingWhereNoneWouldActOnIt()
    {
        var d = TestHost.Start(s =>
        {
            Button(s, "ok", new(200f, 100f), new(100f, 50f), () => { });
            Button(s, "off", new(600f, 100f), new(100f, 50f), () => { });
            // An icon inside the button: a press on it is the button's.
            var icon = s.CreateObject("ok_icon", new Vector3(200f, 100f, 0f));
            // Keeping the world position leaves the icon at (200, 100), over the middle of its new
            // parent.
            icon.Transform.SetParent(s.Find("ok")!.Transform, worldPositionStays: true);
            icon.AddComponent<UIRect>().Size = new(20f, 20f);
            icon.AddComponent<UIImage>();
            // A plain panel takes the pointer (it shields what is below) but acts on no press.
            var panel = s.CreateObject("panel", new Vector3(900f, 300f, 0f));
            panel.AddComponent<UIRect>().Size = new(200f, 200f);
            panel.AddComponent<UIImage>();
            var ring = s.CreateObject("ring", new Vector3(400f, 500f, 0f));
            ring.AddComponent<UIRect>().Size = new(100f, 100f);
            ring.AddComponent<UIImage>();
            ring.AddComponent<UIJoystick>();
        });
        d.Step();
        d.Get<UIButton>("off").Interactable = false;
        UIEventSystem ui = d.Scene.GetOrAddSystem<UIEventSystem>();

        Assert.Same(d.Get<UIButton>("ok"), ui.PressTargetAt(new(200f, 100f)));
        // Beside the icon, which ends at x 210, but still on the button, so both points must name
        // the same target.
        Assert.Same(d.Get<UIButton>("ok"), ui.PressTargetAt(new(230f, 110f)));
        Assert.Same(d.Get<UIJoystick>("ring"), ui.PressTargetAt(new(400f, 500f)));
        Assert.Null(ui.PressTargetAt(new(600f, 100f)));
        Assert.Null(ui.PressTargetAt(new(900f, 300f)));
        Assert.Null(ui.PressTargetAt(new(640f, 600f)));
    }
}
