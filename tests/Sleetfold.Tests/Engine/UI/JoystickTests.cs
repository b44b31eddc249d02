/*
 * Checks that the joystick turns a pointer drag or the arrow keys into a direction no longer than
 * 1 and moves its knob to match. Build makes a 200 x 200 ring at (300, 200) with a knob radius of
 * 50, and the expected numbers follow from that centre and radius.
 */
using System.Numerics;
using Sleetfold.Engine.Input;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Engine.UI;

/// <summary>The on-screen joystick through the pointer path and the arrow keys.</summary>
public sealed class JoystickTests
{
    private static UIJoystick Build(Scene s)
    {
        GameObject ring = s.CreateObject("Joy", new Vector3(300f, 200f, 0f));
        ring.AddComponent<UIRect>().Size = new Vector2(200f, 200f);
        ring.AddComponent<UIImage>().Shape = ImageShape.Ellipse;
        GameObject knob = ring.CreateChild("Knob");
        UIRect knobRect = knob.AddComponent<UIRect>();
        return ring.AddComponent(new UIJoystick { Knob = knobRect, Radius = 50f });
    }

    [Fact]
    public void Drag_GivesADirectionWithinTheRadius_AndReleaseCentresIt()
    {
        var game = TestHost.Start(s => Build(s));
        var joy = game.Get<UIJoystick>("Joy");

        game.PointerDown(300f, 200f);
        // 25 px right of the centre over a radius of 50 gives 0.5.
        game.PointerMove(325f, 200f);
        Assert.Equal(0.5f, joy.Direction.X, 3);
        Assert.Equal(0f, joy.Direction.Y, 3);

        // This is 200 px from the centre and outside the ring. The drag goes on, the direction is
        // cut to length 1 and the knob stops at 50 px.
        game.PointerMove(300f, 400f);
        Assert.Equal(new Vector2(0f, 1f), joy.Direction);
        Assert.Equal(new Vector3(0f, 50f, 0f), joy.Knob!.Transform.LocalPosition);

        game.PointerUp(300f, 400f);
        Assert.Equal(Vector2.Zero, joy.Direction);
        Assert.Equal(Vector3.Zero, joy.Knob.Transform.LocalPosition);
    }

    [Fact]
    public void ArrowKeys_PushTheKnob_WhenNothingDragsIt()
    {
        var game = TestHost.Start(s => Build(s));
        var joy = game.Get<UIJoystick>("Joy");
        game.KeyDown(Key.Left);
        Assert.Equal(new Vector2(-1f, 0f), joy.Direction);
        // Left and Up together must still have length 1, not the 1.414 of two full axes added.
        game.KeyDown(Key.Up);
        Assert.Equal(1f, joy.Direction.Length(), 3);
        game.KeyUp(Key.Left);
        game.KeyUp(Key.Up);
        Assert.Equal(Vector2.Zero, joy.Direction);
    }
}
