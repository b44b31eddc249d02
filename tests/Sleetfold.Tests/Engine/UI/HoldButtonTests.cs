/*
 * Checks a button that reports a press when its first holder arrives and a release when its last
 * one leaves. Start builds one button and logs both events in order; the tests then drive it by
 * pointer, by Hold and Release calls, or by both together. Comparing the whole log also catches
 * doubled or missing events.
 */
using System.Numerics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Engine.UI;

public sealed class HoldButtonTests
{
    /// <summary>
    /// The button covers x 150 to 250 and y 120 to 180, so the tests' (900, 600) is well outside
    /// it.
    /// </summary>
    private static readonly Vector2 At = new(200f, 150f);

    private static (Sleetfold.Engine.Hosting.HeadlessDriver Driver, UIHoldButton Button, List<string> Log) Start()
    {
        var log = new List<string>();
        var d = TestHost.Start(s =>
        {
            GameObject go = s.CreateObject("hold", new Vector3(At, 0f));
            go.AddComponent<UIRect>().Size = new Vector2(100f, 60f);
            go.AddComponent<UIImage>();
            var b = go.AddComponent<UIHoldButton>();
            b.OnPress.AddPersistent(() => log.Add("press"));
            b.OnRelease.AddPersistent(() => log.Add("release"));
        });
        d.Step();
        return (d, d.Get<UIHoldButton>("hold"), log);
    }

    [Fact]
    public void ThePointer_PressesOnDown_AndReleasesOnUp_WhereverItIsThen()
    {
        var (d, button, log) = Start();
        d.PointerDown(At.X, At.Y);
        Assert.True(button.IsHeld);
        d.PointerMove(900f, 600f);
        Assert.Equal(["press"], log);
        d.PointerUp(900f, 600f);
        Assert.Equal(["press", "release"], log);
        Assert.False(button.IsHeld);

        // A press that began elsewhere does not hold it.
        d.PointerDown(900f, 600f);
        d.PointerUp(At.X, At.Y);
        Assert.Equal(["press", "release"], log);
    }

    [Fact]
    public void AKeyAndThePointer_HoldItOnce_AndItLetsGoWhenBothHave()
    {
        var (d, button, log) = Start();
        button.Hold();
        d.Step();
        Assert.Equal(button.PressedColor, button.TargetGraphic!.Tint);
        d.PointerDown(At.X, At.Y);
        // The pointer still holds the button here, so the log must show no release until the
        // pointer goes up.
        button.Release();
        Assert.Equal(["press"], log);
        d.PointerUp(At.X, At.Y);
        Assert.Equal(["press", "release"], log);
        d.Step();
        // The pointer went up over the button and still hovers there, so the tint is the
        // highlighted one.
        Assert.Equal(button.HighlightedColor, button.TargetGraphic!.Tint);
    }

    [Fact]
    public void ANotInteractableButton_IgnoresPresses_AndASwitchedOffOne_LetsGo()
    {
        var (d, button, log) = Start();
        button.Interactable = false;
        button.Hold();
        d.PointerDown(At.X, At.Y);
        d.PointerUp(At.X, At.Y);
        button.Release();
        Assert.Empty(log);

        button.Interactable = true;
        button.Hold();
        // Switching off must release at once: the log is checked without a step in between, and no
        // Release call follows.
        button.Enabled = false;
        Assert.Equal(["press", "release"], log);
        Assert.False(button.IsHeld);
    }
}
