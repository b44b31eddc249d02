using System.Numerics;
using Sleetfold.Engine.Input;
using Sleetfold.Game.Hud;
using Xunit;

namespace Sleetfold.Tests.Game.Dribbling.Dodge;

/// <summary>While the game is paused the player's input moves nothing, then or after resuming.</summary>
public sealed class PausedInputTests
{
    private const float Cx = 640f, Cy = 360f;

    [Fact]
    public void DragAndKeysWhilePaused_DoNotKickTheStickOnResume()
    {
        using var rig = new DodgeRig();
        var d = rig.Driver;
        d.RunSeconds(1.5f);
        Vector3 start = d.FindRequired("hockeystick").Transform.Position;

        d.Tap(HudNames.PauseButton);
        Assert.True(rig.Hud.pause);
        // An upward drag (no stick switch) and a held key, both of which push the stick while playing.
        d.PointerDown(Cx, Cy - 200f);
        for (int i = 1; i <= 40; i++) d.PointerMove(Cx, Cy - 200f + 10f * i);
        d.PointerUp(Cx, Cy + 200f);
        d.KeyDown(Key.W);
        d.Step(30);
        d.KeyUp(Key.W);

        d.Tap(HudNames.ResumeButton);
        Assert.False(rig.Hud.pause);
        d.Step(30);
        Vector3 after = d.FindRequired("hockeystick").Transform.Position;
        Assert.True(Vector3.Distance(start, after) < 0.01f, $"the stick moved from {start} to {after}");
        Assert.True(rig.Stick.Velocity.Length() < 0.01f);
    }

    [Fact]
    public void DragHeldThroughAPause_PushesOnlyWithWhatMovesAfterTheResume()
    {
        using var rig = new DodgeRig();
        var d = rig.Driver;
        d.RunSeconds(1.5f);
        d.PointerDown(Cx, Cy);
        d.KeyDown(Key.Escape);
        d.KeyUp(Key.Escape);
        Assert.True(rig.Hud.pause);
        // Half a second of dragging while the Resume button comes in (Escape presses it once it is on screen).
        for (int i = 1; i <= 30; i++) d.PointerMove(Cx, Cy + 200f * i / 30f);
        d.KeyDown(Key.Escape);
        d.KeyUp(Key.Escape);
        Assert.False(rig.Hud.pause);
        Vector3 start = d.FindRequired("hockeystick").Transform.Position;

        // The pointer stands still after the resume: the 200 px moved while paused push nothing.
        d.PointerMove(Cx, Cy + 200f);
        d.Step(20);
        Vector3 after = d.FindRequired("hockeystick").Transform.Position;
        Assert.True(Vector3.Distance(start, after) < 0.01f, $"the stick moved from {start} to {after}");
        d.PointerUp(Cx, Cy + 200f);
    }
}
