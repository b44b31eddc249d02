/*
 * Feeds pad, key, stick and pointer events through the headless driver and reads them back from
 * the engine's InputState. An event shows at once, before any step; the step then ends its down or
 * up edge, while a held state lasts until release. The tests therefore depend on where Step is
 * called between feeding and reading. They cover bindings, the stick's dead zone, the last used
 * device and the release of everything at once.
 */
using System.Numerics;
using Sleetfold.Engine.Input;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Engine.Input;

/// <summary>The gamepad as a frame sees it, and which device the player used last.</summary>
public sealed class GamepadInputTests
{
    [Fact]
    public void PadButton_HasEdgesLikeAKey_AndBindingsReadKeysAndButtonsAlike()
    {
        var d = TestHost.Start(_ => { });
        InputState input = d.Engine.Input;
        var shoot = new InputBinding(Key.Space, PadButton.South, Key.Enter, PadButton.RightTrigger);

        d.PadDown(PadButton.South);
        Assert.True(input.IsPadDown(PadButton.South) && input.IsPadHeld(PadButton.South));
        Assert.True(shoot.IsDown(input) && shoot.IsHeld(input));
        // The next frame drops the down edge but keeps the hold.
        d.Step();
        Assert.False(input.IsPadDown(PadButton.South));
        Assert.True(shoot.IsHeld(input));

        // Let go of the button while the key of the same binding is still down: the binding is not up yet.
        d.Engine.Input.FeedKeyPress(Key.Enter);
        d.PadUp(PadButton.South);
        Assert.True(input.IsPadUp(PadButton.South));
        Assert.False(shoot.IsUp(input));
        // Enter is the last held input of the binding, so letting it go is what brings the
        // binding's own up edge.
        d.KeyUp(Key.Enter);
        Assert.True(shoot.IsUp(input));
    }

    /// <summary>
    /// The rows fit a dead zone of 0.22 with the rest stretched back to 0..1: 0.61 reads as (0.61 -
    /// 0.22) / (1 - 0.22) = 0.5, and a full push still reads 1.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0f, 0f, 0f)]
    [InlineData(0.22f, 0f, 0f, 0f)]
    [InlineData(1f, 0f, 1f, 0f)]
    [InlineData(0f, -1f, 0f, -1f)]
    [InlineData(0.61f, 0f, 0.5f, 0f)]
    public void Stick_ReadsCentredInsideTheDeadZone_AndFromZeroBeyondIt(float x, float y, float readX, float readY)
    {
        var d = TestHost.Start(_ => { });
        d.MoveStick(PadStick.Left, new Vector2(x, y));
        Vector2 read = d.Engine.Input.Stick(PadStick.Left);
        Assert.Equal(readX, read.X, 3);
        Assert.Equal(readY, read.Y, 3);
        Assert.Equal(Vector2.Zero, d.Engine.Input.Stick(PadStick.Right));
    }

    [Fact]
    public void LastDevice_FollowsWhatThePlayerTouched_NotAnIdleMouseTwitch()
    {
        var d = TestHost.Start(_ => { });
        InputState input = d.Engine.Input;
        Assert.Equal(InputDevice.Pointer, input.LastDevice);

        d.PressKey(Key.Down);
        Assert.Equal(InputDevice.Keyboard, input.LastDevice);
        d.PressPad(PadButton.DpadDown);
        Assert.Equal(InputDevice.Gamepad, input.LastDevice);

        // A stick resting a little off centre, or a mouse nudged by a pixel, is no change of device.
        d.MoveStick(PadStick.Left, new Vector2(0.3f, 0f));
        // Makes the keyboard the last device again, whatever the 0.3 tilt did, so the next check
        // sees just the change of 0.01.
        d.PressKey(Key.Down);
        d.MoveStick(PadStick.Left, new Vector2(0.31f, 0f));
        Assert.Equal(InputDevice.Keyboard, input.LastDevice);
        d.PointerMove(100f, 100f);
        // The same reset after the pointer's first placement, leaving a nudge of one pixel on each
        // axis to be judged.
        d.PressKey(Key.Down);
        d.PointerMove(101f, 101f);
        Assert.Equal(InputDevice.Keyboard, input.LastDevice);

        d.MoveStick(PadStick.Right, new Vector2(0f, 0.9f));
        Assert.Equal(InputDevice.Gamepad, input.LastDevice);
        // 39 pixels from the last position is a real move, unlike the nudge above.
        d.PointerMove(140f, 100f);
        Assert.Equal(InputDevice.Pointer, input.LastDevice);
        d.PressPad(PadButton.Start);
        // The pointer is already at this spot, so the press alone must take the device back from
        // the pad.
        d.PointerDown(140f, 100f);
        Assert.Equal(InputDevice.Pointer, input.LastDevice);
    }

    [Fact]
    public void ReleaseAll_LetsGoOfPadButtonsAndCentresTheSticks()
    {
        var d = TestHost.Start(_ => { });
        InputState input = d.Engine.Input;
        d.PadDown(PadButton.LeftTrigger);
        d.MoveStick(PadStick.Right, new Vector2(-1f, 0f));
        input.ReleaseAll();
        // The checks come a frame after ReleaseAll, so the button's up edge must be visible in
        // that frame for code that waits for a release.
        d.Step();
        Assert.True(input.IsPadUp(PadButton.LeftTrigger));
        Assert.False(input.IsPadHeld(PadButton.LeftTrigger));
        Assert.Equal(Vector2.Zero, input.Stick(PadStick.Right));
    }
}
