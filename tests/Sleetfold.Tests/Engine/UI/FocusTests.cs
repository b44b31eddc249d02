/*
 * Drives menus with simulated keys, pad, stick and pointer, and checks which widget has the focus
 * and which buttons were pressed. Grid builds the scene most tests share and Button makes each
 * widget; a click adds the button's name to the list the test passes in, so that list shows both
 * what was pressed and in what order. Focused reads the current focus from the scene's UIFocus
 * system. EnterReader stands for game code, and its entry in the same list shows when a key press
 * got past the focus.
 */
using System.Numerics;
using Sleetfold.Engine.Hosting;
using Sleetfold.Engine.Input;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Engine.UI;

/// <summary>The keyboard and gamepad focus: where it goes, what it presses, and what it leaves to the game.</summary>
public sealed class FocusTests
{
    // A grid of buttons, three in a row at y 500 and two at y 300 (b3 under a1, b4 between a2 and a3), and a
    // panel that may cover the screen's right half with two buttons of its own.
    private static HeadlessDriver Grid(List<string> pressed, Action<Scene>? more = null) => TestHost.Start(s =>
    {
        var scope = s.CreateObject("Menu").AddComponent(new FocusScope { WholeScene = true });
        Button(s, null, "a1", new(200f, 500f), pressed);
        // The focus starts here, in the middle of the upper row, so that both Left and Right have
        // somewhere to go.
        scope.FirstFocus = Button(s, null, "a2", new(600f, 500f), pressed);
        Button(s, null, "a3", new(1000f, 500f), pressed);
        Button(s, null, "b3", new(200f, 300f), pressed);
        Button(s, null, "b4", new(800f, 300f), pressed);
        UIButton back = Button(s, null, "back", new(100f, 100f), pressed);
        scope.BackButtons.Add(back);
        // Stands straight below a2 and nearer than b4, so Down from a2 reaches b4 only if disabled
        // buttons are skipped.
        Button(s, null, "off", new(600f, 300f), pressed).Interactable = false;
        // Lies wholly left of the screen, where no tap could reach it, so the focus must pass it
        // over too.
        Button(s, null, "parked", new(-200f, 300f), pressed);
        // Runs inside the build, so whatever a test adds is there before the components wake.
        more?.Invoke(s);
    });

    private static UIButton Button(Scene s, GameObject? parent, string name, Vector2 at, List<string> pressed)
    {
        // With a parent the position is relative to it: "yes" at (-100, 0) in the panel at (900,
        // 400) stands at (800, 400).
        GameObject go = parent is null ? s.CreateObject(name, new Vector3(at, 0f)) : parent.CreateChild(name, new Vector3(at, 0f));
        go.AddComponent<UIRect>().Size = new(120f, 60f);
        go.AddComponent<UIImage>();
        UIButton b = go.AddComponent<UIButton>();
        b.OnClick.AddPersistent(() => pressed.Add(name));
        return b;
    }

    /// <summary>
    /// Gives null when nothing has the focus. The system itself must exist, which it does not in a
    /// scene without a FocusScope.
    /// </summary>
    private static string? Focused(HeadlessDriver d) => d.Scene.GetSystem<UIFocus>()!.Focused?.Name;

    [Theory]
    [InlineData(new[] { Key.Right }, "a3")]
    [InlineData(new[] { Key.Left }, "a1")]
    [InlineData(new[] { Key.Down }, "b4")]
    [InlineData(new[] { Key.Left, Key.Down }, "b3")]
    [InlineData(new[] { Key.Right, Key.Right }, "a3")]
    [InlineData(new[] { Key.Tab }, "a3")]
    [InlineData(new[] { Key.Tab, Key.Tab }, "b3")]
    [InlineData(new[] { Key.Tab, Key.Tab, Key.Tab, Key.Tab, Key.Tab }, "a1")]
    public void Keys_MoveTheFocusToTheNearestWidgetThatWay_SkippingWhatATapCouldNotPress(Key[] keys, string lands)
    {
        var pressed = new List<string>();
        var d = Grid(pressed);
        d.PressKey(Key.Down);
        // The first press shows the ring on the scope's first widget; it does not move yet.
        Assert.Equal("a2", Focused(d));
        foreach (Key k in keys) d.PressKey(k);
        // Tab goes a2, a3, b3, b4, back and round to a1, so five presses end on a1. Arrows do not
        // wrap: a second Right stays on a3.
        Assert.Equal(lands, Focused(d));
        Assert.Empty(pressed);
    }

    [Fact]
    public void Pad_MovesWithTheDpadAndTheStick_PressesWithSouth_GoesBackWithEast()
    {
        var pressed = new List<string>();
        var d = Grid(pressed);
        d.PressPad(PadButton.DpadRight);
        // The first press only shows the focus on a2; this one moves it to a3.
        d.PressPad(PadButton.DpadRight);
        Assert.Equal("a3", Focused(d));
        // Mostly to the left with a slight upward part, so it must count as Left, and it moves
        // once straight away.
        d.MoveStick(PadStick.Left, new Vector2(-0.9f, 0.1f));
        Assert.Equal("a2", Focused(d));
        // Held over, the stick repeats after a pause as a key does.
        d.RunSeconds(0.2f);
        Assert.Equal("a2", Focused(d));
        d.RunSeconds(0.3f);
        // Half a second after the push the repeat has come, while at 0.2 s it had not. Further
        // repeats could not show, since a1 is the leftmost in its row.
        Assert.Equal("a1", Focused(d));
        d.ReleaseStick(PadStick.Left);
        d.PressPad(PadButton.South);
        Assert.Equal(["a1"], pressed);
        // Presses the scope's back button although the focus is on a1.
        d.PressPad(PadButton.East);
        Assert.Equal(["a1", "back"], pressed);
    }

    [Fact]
    public void Enter_PressesTheFocusedButtonOnce_AndTakesThePressFromTheComponentsAfterIt()
    {
        var pressed = new List<string>();
        // The reader writes into the same list as the buttons, so a press that also reached it
        // would show as an extra entry.
        var d = Grid(pressed, s => s.CreateObject("reader").AddComponent(new EnterReader { Seen = pressed }));
        // Nothing has the focus yet, but unlike an arrow key, which would only show the ring,
        // Enter presses the first widget at once.
        d.PressKey(Key.Enter);
        Assert.Equal(["a2"], pressed);
        d.PressKey(Key.Space);
        Assert.Equal(["a2", "a2"], pressed);
    }

    [Fact]
    public void Pointer_HidesTheRingAndDropsTheFocus_TheNextKeyStartsFromTheFirstWidget()
    {
        var pressed = new List<string>();
        var d = Grid(pressed);
        d.PressKey(Key.Right);
        d.PressKey(Key.Right);
        Assert.Equal("a3", Focused(d));
        GameObject ring = d.FindRequired(FocusRing.ObjectName);
        Assert.True(ring.ActiveSelf);
        Assert.Equal(new Vector2(1000f, 500f), new Vector2(ring.Transform.Position.X, ring.Transform.Position.Y));

        // No button lies at this point, so moving the pointer is enough by itself to drop the
        // focus.
        d.PointerMove(50f, 700f);
        Assert.Null(Focused(d));
        Assert.False(ring.ActiveSelf);
        d.PressKey(Key.Left);
        Assert.Equal("a2", Focused(d));
    }

    [Fact]
    public void ModalPanel_TakesTheFocusWhileItIsUp_AndItsOwnBackButton()
    {
        var pressed = new List<string>();
        GameObject? panel = null;
        var d = Grid(pressed, s =>
        {
            panel = s.CreateObject("panel", new Vector3(900f, 400f, 0f));
            panel.AddComponent<UIRect>().Size = new(700f, 600f);
            panel.AddComponent<UIImage>();
            // The higher priority puts this scope ahead of the menu's. It does not set WholeScene,
            // so it covers only the widgets in its own panel.
            var scope = panel.AddComponent(new FocusScope { Priority = 1 });
            UIButton yes = Button(s, panel, "yes", new(-100f, 0f), pressed);
            scope.BackButtons.Add(Button(s, panel, "no", new(100f, 0f), pressed));
            scope.FirstFocus = yes;
            // Hidden during the build, so the menu's scope has the focus first and the panel can
            // take it over later.
            panel.SetActive(false);
        });
        d.PressKey(Key.Down);
        Assert.Equal("a2", Focused(d));
        panel!.SetActive(true);
        d.Step();
        // The focus is already on "yes" after the step, with no extra press to show it, so Right
        // goes on to "no".
        d.PressKey(Key.Right);
        Assert.Equal("no", Focused(d));
        // Nothing outside the panel is reachable while it is up.
        d.PressKey(Key.Left);
        // One Left returns to "yes"; the second would reach the menu's buttons further left if the
        // panel did not hold the focus.
        d.PressKey(Key.Left);
        Assert.Equal("yes", Focused(d));
        // Presses the panel's own back button, so the menu's "back" must not appear in the list.
        d.PressKey(Key.Escape);
        Assert.Equal(["no"], pressed);
        panel.SetActive(false);
        d.Step();
        // The focus is back with the menu, and as a2 is in the top row, Up leaves it there.
        d.PressKey(Key.Up);
        Assert.Equal("a2", Focused(d));
    }

    [Fact]
    public void Slider_TakesLeftAndRight_UpAndDownStillMoveOn()
    {
        UISlider? slider = null;
        var pressed = new List<string>();
        var d = TestHost.Start(s =>
        {
            var scope = s.CreateObject("Menu").AddComponent(new FocusScope { WholeScene = true });
            GameObject go = s.CreateObject("volume", new Vector3(640f, 500f, 0f));
            go.AddComponent<UIRect>().Size = new(400f, 40f);
            go.AddComponent<UIImage>();
            slider = go.AddComponent<UISlider>();
            GameObject knob = go.CreateChild("knob");
            knob.AddComponent<UIRect>().Size = new(60f, 60f);
            knob.AddComponent<UIImage>().Shape = ImageShape.Ellipse;
            slider.Handle = knob.GetComponent<UIRect>();
            slider.SetValueWithoutNotify(0.5f);
            scope.FirstFocus = slider;
            Button(s, null, "done", new(640f, 300f), pressed);
        });
        // Only shows the focus: the value stays at 0.5, which the sum below depends on.
        d.PressKey(Key.Right);
        Assert.Equal("volume", Focused(d));
        d.PressKey(Key.Right);
        d.PressKey(Key.Right);
        // Two presses of 0.1 each, from 0.5 to 0.7.
        Assert.Equal(0.7f, slider!.Value, 4);
        // Seven presses bring 0.7 down to 0; the other three check that the value stops there.
        for (int i = 0; i < 10; i++) d.PressKey(Key.Left);
        Assert.Equal(0f, slider.Value);
        // The ring goes round the handle, which stands half beyond the track's end now and is taller than the track.
        UIRect ring = d.FindRequired(FocusRing.ObjectName).GetComponent<UIRect>()!;
        // At value 0 the handle is centred on the track's left end, 640 - 200 = 440, and its 60
        // wide shape reaches 410. The ring must begin left of that.
        Assert.True(ring.ScreenCenter.X - ring.Size.X / 2f < 640f - 200f - 30f, $"ring from x {ring.ScreenCenter.X - ring.Size.X / 2f}");
        Assert.True(ring.Size.Y > 60f, $"ring {ring.Size.Y} high");
        // The slider uses only Left and Right, so Down still moves the focus on.
        d.PressKey(Key.Down);
        Assert.Equal("done", Focused(d));
    }

    [Fact]
    public void WithoutAScope_TheKeysAreTheGames()
    {
        var pressed = new List<string>();
        var d = TestHost.Start(s =>
        {
            Button(s, null, "pause", new(600f, 500f), pressed);
            s.CreateObject("reader").AddComponent(new EnterReader { Seen = pressed });
        });
        d.PressKey(Key.Enter);
        d.PressKey(Key.Right);
        Assert.Equal(["Enter reached the game"], pressed);
        // The system exists only where a scope asks for it, which is why Enter went to the reader
        // and not to the button.
        Assert.Null(d.Scene.GetSystem<UIFocus>());
    }

    private sealed class EnterReader : Component
    {
        public List<string> Seen { get; set; } = null!;

        protected internal override void Update()
        {
            // Reads the input in Update, like game code would, so it sees the press only if the
            // focus has not taken it earlier in the frame.
            if (Input.IsKeyDown(Key.Enter)) Seen.Add("Enter reached the game");
        }
    }
}
