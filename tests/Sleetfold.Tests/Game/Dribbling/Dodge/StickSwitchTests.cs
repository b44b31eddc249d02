using System.Numerics;
using Xunit;

namespace Sleetfold.Tests.Game.Dribbling.Dodge;

/// <summary>The drag, its per-frame cap, the bounds and the twelve-frame stick switch.</summary>
public sealed class StickSwitchTests
{
    private const float Cx = 640f, Cy = 360f;

    [Fact]
    public void LeftwardDrag_InLeftCarry_SwitchesForTwelveFramesWithoutImpulseOrBounds()
    {
        using var rig = new DodgeRig();
        var d = rig.Driver;
        var skater = rig.Skater;
        Vector3 start = d.FindRequired("hockeystick").Transform.Position;

        d.PointerDown(Cx, Cy);
        d.PointerMove(Cx - 40f, Cy);
        Assert.True(skater.anime);
        Assert.True(skater.leftByPuck);

        // Drag on far past the left bound while the switch runs: no push, no velocity zeroing needed, no second switch.
        int switchFrames = 1;
        while (skater.anime && switchFrames < 30)
        {
            d.PointerMove(Cx - 40f - 300f * switchFrames, Cy);
            Assert.Equal(0f, rig.Stick.Velocity.Length(), 4);
            switchFrames++;
        }
        Assert.Equal(12, switchFrames);
        Assert.False(skater.leftByPuck);
        Vector3 after = d.FindRequired("hockeystick").Transform.Position;
        Assert.Equal(start.X, after.X, 3);
        Assert.Equal(start.Z, after.Z, 3);
        Assert.Equal(start.Y, after.Y, 3);

        // Now the drag pushes again: a small leftward drag in the right carry is not a switch.
        float x = Cx - 40f - 300f * (switchFrames - 1);
        d.PointerMove(x - 20f, Cy);
        Assert.False(skater.anime);
        d.Step();
        Assert.True(rig.Stick.Velocity.Z < -0.1f);
    }

    [Fact]
    public void FastDrag_GivesAtMostTheCappedImpulse()
    {
        using var rig = new DodgeRig();
        var d = rig.Driver;
        d.PointerDown(Cx, Cy);
        d.PointerMove(Cx + 60f, Cy + 30f);
        Assert.False(rig.Skater.anime);
        Assert.Equal(0.03f, rig.Skater.deltaPosition.Length(), 5);
        // One frame's impulse of 0.6 on the 1 kg stick, less one step of drag at most.
        d.Step();
        float speed = rig.Stick.Velocity.Length();
        Assert.InRange(speed, 0.6f * (1f - 12f * 0.02f) - 1e-3f, 0.6f + 1e-3f);
    }

    [Fact]
    public void Paused_NoSwitchStarts()
    {
        using var rig = new DodgeRig();
        var d = rig.Driver;
        rig.Hud.pause = true;
        d.PointerDown(Cx, Cy);
        for (int i = 1; i <= 20; i++) d.PointerMove(Cx - 20f * i, Cy);
        Assert.False(rig.Skater.anime);
        Assert.True(rig.Skater.leftByPuck);
    }

    [Fact]
    public void RightBound_InLeftCarry_ZeroesVelocityAndSwitches()
    {
        using var rig = new DodgeRig();
        var d = rig.Driver;
        var skater = rig.Skater;
        var stick = d.FindRequired("hockeystick").Transform;
        stick.Position = stick.Position with { Z = skater.contraintXR - 0.02f };
        rig.Stick.Velocity = new Vector3(0f, 0f, 1f);
        d.PointerDown(Cx, Cy);
        d.PointerMove(Cx + 30f, Cy);
        Assert.True(skater.anime);
        Assert.Equal(0f, rig.Stick.Velocity.Length(), 4);
    }

    [Fact]
    public void DepthBound_OnlyZeroesVelocity()
    {
        using var rig = new DodgeRig();
        var d = rig.Driver;
        var skater = rig.Skater;
        var stick = d.FindRequired("hockeystick").Transform;
        stick.Position = stick.Position with { X = skater.contraintYB + 0.02f };
        rig.Stick.Velocity = new Vector3(-1f, 0f, 0f);
        d.PointerDown(Cx, Cy);
        d.PointerMove(Cx, Cy + 30f);
        Assert.False(skater.anime);
        Assert.True(skater.leftByPuck);
        // The velocity was zeroed, then this frame's capped push toward −x was added.
        Assert.InRange(rig.Stick.Velocity.X, -0.61f, 0f);
    }
}
