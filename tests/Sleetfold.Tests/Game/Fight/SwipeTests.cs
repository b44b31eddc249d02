using Sleetfold.Game.Modes.Fight;

namespace Sleetfold.Tests.Game.Fight;

/// <summary>Touches become punches through the pointer, as a player's finger or mouse gives them.</summary>
public sealed class SwipeTests
{
    /// <summary>
    /// From (x0, y0) to (x1, y1) in fractions of the screen. The canvas of the 1000 × 750 window is 1000 × 666 (its
    /// shape is fitted), so W/8 = 125, W/2 = 500, H/8 = 83 and H/4 = 166 in whole pixels.
    /// </summary>
    [Theory]
    [InlineData(0.8f, 0.5f, 0.6f, 0.5f, PunchMoves.JabRight)]      // 200 px to the left, on the right half
    [InlineData(0.3f, 0.5f, 0.1f, 0.6f, PunchMoves.JabRight)]      // and on the left half
    [InlineData(0.2f, 0.5f, 0.4f, 0.4f, PunchMoves.JabLeft)]       // 200 px to the right
    [InlineData(0.7f, 0.5f, 0.575f, 0.5f, PunchMoves.RightDirect)] // exactly W/8 is not a swipe: a tap of its half
    [InlineData(0.7f, 0.5f, 0.7f, 0.5f, PunchMoves.RightDirect)]   // a tap on the right half
    [InlineData(0.3f, 0.5f, 0.3f, 0.5f, PunchMoves.LeftDirect)]    // a tap on the left half
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, PunchMoves.LeftDirect)]    // the middle column belongs to the left half
    [InlineData(0.7f, 0.6f, 0.7f, 0.4f, PunchMoves.AppercotRight)] // 0.2H down on the right half
    [InlineData(0.3f, 0.6f, 0.3f, 0.4f, PunchMoves.LeftDirect)]    // the same on the left half is not enough
    [InlineData(0.3f, 0.7f, 0.3f, 0.4f, PunchMoves.AppercotLeft)]  // 0.3H down on the left half
    [InlineData(0.7f, 0.4f, 0.7f, 0.8f, PunchMoves.RightDirect)]   // an upward swipe is a tap of its half
    public void ATouch_ThrowsThePunchOfItsShape(float x0, float y0, float x1, float y1, int move)
    {
        using var rig = new FightRig(width: 1000, height: 750);
        var d = rig.Driver;
        d.PointerDown(x0 * 1000f, y0 * 750f);
        d.PointerMove(x1 * 1000f, y1 * 750f);
        d.PointerUp(x1 * 1000f, y1 * 750f);

        Assert.Equal(move, rig.Player.mainState);
        d.Step(5); // past the cross-fade into the punch
        Assert.Equal(PunchMoves.Trigger(move), rig.PlayerAnimator.GetCurrentStateName());
    }

    /// <summary>A touch of exactly a threshold's length is not yet the longer move; a pixel more is.</summary>
    [Theory]
    [InlineData("right", 0, PunchMoves.LeftDirect)]
    [InlineData("right", 1, PunchMoves.JabLeft)]
    [InlineData("down on the right", 0, PunchMoves.RightDirect)]
    [InlineData("down on the right", 1, PunchMoves.AppercotRight)]
    [InlineData("down on the left", 0, PunchMoves.LeftDirect)]
    [InlineData("down on the left", 1, PunchMoves.AppercotLeft)]
    public void ATouchOfExactlyAThreshold_ThrowsTheShorterMove_AndAPixelMoreTheLonger(string way, int beyond, int move)
    {
        using var rig = new FightRig(width: 1000, height: 750);
        int w = (int)rig.Driver.Scene.ScreenWidth, h = (int)rig.Driver.Scene.ScreenHeight;
        (float x0, float y0, float x1, float y1) = way switch
        {
            "right" => (200f, 400f, 200f + w / 8 + beyond, 400f),
            "down on the right" => (700f, 400f, 700f, 400f - (h / 8 + beyond)),
            _ => (300f, 500f, 300f, 500f - (h / 4 + beyond)),
        };
        rig.Driver.PointerDown(x0, y0);
        rig.Driver.PointerUp(x1, y1);
        Assert.Equal(move, rig.Player.mainState);
    }

    [Fact]
    public void TheDownThresholds_AreWholePixelDivisions()
    {
        // H/8 of 666 is 83.25, counted as 83: 83.1 px down on the right half already throws the uppercut.
        using var rig = new FightRig(width: 1000, height: 750);
        Assert.Equal(666f, rig.Driver.Scene.ScreenHeight);
        rig.Driver.PointerDown(700f, 400f);
        rig.Driver.PointerUp(700f, 316.9f);
        Assert.Equal(PunchMoves.AppercotRight, rig.Player.mainState);
    }

    [Fact]
    public void ATouchThatGoesDownDuringTheLock_IsNotRecorded_AndItsReleaseThrowsNothing()
    {
        using var rig = new FightRig();
        var d = rig.Driver;
        Assert.True(rig.Player.ThrowPunch(PunchMoves.RightDirect));
        int rolls = rig.Dice.PercentDraws;
        d.Step(6); // 0.1 s into the 0.3 s lock
        d.PointerDown(200f, 360f);
        Assert.False(rig.Player.isPress);
        d.RunSeconds(0.4f);
        Assert.False(rig.Player.block);
        d.PointerUp(200f, 360f);

        Assert.False(rig.Player.isPress);
        Assert.Equal(rolls, rig.Dice.PercentDraws); // no punch was thrown, so the opponent rolled nothing
    }

    [Fact]
    public void ATouchReleasedDuringTheLock_StaysPending_AndTheNextReleaseIsMeasuredFromItsOldStart()
    {
        using var rig = new FightRig();
        var d = rig.Driver;
        d.PointerDown(1000f, 400f); // recorded: no lock yet
        Assert.True(rig.Player.isPress);
        Assert.True(rig.Player.ThrowPunch(PunchMoves.RightDirect)); // a key punch locks the controls
        d.PointerUp(1000f, 400f);   // not read: the touch stays pending
        Assert.True(rig.Player.isPress);
        d.RunSeconds(0.35f);

        // A tap on the left half, but measured from the old start 800 px to its right: a swipe to the left.
        d.PointerDown(200f, 400f);
        d.PointerUp(200f, 400f);
        Assert.Equal(PunchMoves.JabRight, rig.Player.mainState);
        Assert.Equal(new System.Numerics.Vector2(1000f, 400f), rig.Player.firstPressPos);
    }

    [Fact]
    public void EveryPunch_LocksTheControlsFor0Point3Seconds()
    {
        using var rig = new FightRig();
        var d = rig.Driver;
        d.PointerDown(900f, 360f);
        d.PointerUp(900f, 360f);
        Assert.True(rig.Player.block);
        double start = d.Engine.Time.Time;
        Assert.True(d.RunUntil(() => !rig.Player.block, 1f));
        Assert.InRange(d.Engine.Time.Time - start, 0.3 - 1e-6, 0.3 + 1.01 / 60.0);

        // A punch during the lock is refused, a punch after it goes.
        Assert.True(rig.Player.ThrowPunch(PunchMoves.JabLeft));
        Assert.False(rig.Player.ThrowPunch(PunchMoves.LeftDirect));
        Assert.Equal(PunchMoves.JabLeft, rig.Player.mainState);
    }
}
