using Sleetfold.Game.Modes.Fight;

namespace Sleetfold.Tests.Game.Fight;

/// <summary>The punches a player's touches and a caller's move codes give, beyond the single swipe.</summary>
public sealed class ControlTests
{
    [Fact]
    public void TapsInARow_EachThrowTheStraightOfTheirOwnHalf()
    {
        using var rig = new FightRig();
        var d = rig.Driver;
        float w = d.Scene.ScreenWidth, h = d.Scene.ScreenHeight;
        var thrown = new List<int>();
        foreach (float x in new[] { 0.8f, 0.2f, 0.8f })
        {
            d.PointerDown(x * w, 0.5f * h);
            d.PointerUp(x * w, 0.5f * h);
            thrown.Add(rig.Player.mainState);
            rig.Player.mainState = PunchMoves.None;
            d.RunSeconds(0.5f);
        }
        Assert.Equal([PunchMoves.RightDirect, PunchMoves.LeftDirect, PunchMoves.RightDirect], thrown);
    }

    /// <summary>A code that is not a punch moves no fighter and switches no fist on, whichever fighter is told to throw it.</summary>
    [Theory]
    [InlineData(true, PunchMoves.None)]
    [InlineData(true, PunchMoves.Count)]
    [InlineData(false, PunchMoves.None)]
    [InlineData(false, PunchMoves.Count)]
    public void ACodeThatIsNoPunch_ThrowsNothing(bool player, int code)
    {
        using var rig = new FightRig();
        var spacing = (rig.Spacing.offset, rig.Spacing.offsetRotation);
        if (player) rig.Player.shoot(code);
        else rig.Cpu.shoot(code);
        rig.Driver.RunSeconds(0.3f);

        Assert.Equal(spacing, (rig.Spacing.offset, rig.Spacing.offsetRotation));
        Assert.False(rig.Player.left!.Enabled || rig.Player.right!.Enabled || rig.Cpu.left!.Enabled || rig.Cpu.right!.Enabled);
        Assert.Equal("idle", (player ? rig.PlayerAnimator : rig.CpuAnimator).GetCurrentStateName());
    }
}
