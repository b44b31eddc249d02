/*
 * Drives the fight's held buttons, their keys and the arrow keys on a FightRig whose opponent does
 * not attack, so what changes on the player comes from the test's own input. Two pieces of state
 * need telling apart: block is the lock that refuses punches, while Held names the move that
 * actually took effect. A press during a punch's lock can set the first without the second.
 * Pointer and key calls advance the game by themselves, so the checks right after them need no
 * extra step.
 */
using Sleetfold.Engine.Input;
using Sleetfold.Engine.UI;
using Sleetfold.Game.Modes.Fight;

namespace Sleetfold.Tests.Game.Fight;

/// <summary>The three held buttons through the pointer and their keys: block, lean back, duck.</summary>
public sealed class ButtonTests
{
    /// <summary>
    /// These are scene object names, used to find each button's screen point and its component.
    /// </summary>
    private const string Block = "BlockButton", Back = "DodgeBackButton", Duck = "DodgeDownButton";

    [Fact]
    public void HoldingBlock_RaisesTheGuard_SwapsTheTriggers_AndLiftsTheHeadTarget_UntilReleased()
    {
        using var rig = new FightRig();
        var d = rig.Driver;
        var head = d.FindRequired(FightNames.FakeHeadPositionPlayer).Transform;
        var rest = head.LocalPosition;
        var at = d.ScreenPointOf(Block);

        d.PointerDown(at.X, at.Y);
        // Twelve frames let the animator finish its change into the block state, which is read by
        // name below.
        d.Step(12);
        Assert.True(rig.Player.block);
        Assert.False(rig.Player.shootTrigger!.Enabled);
        Assert.True(rig.Player.blockTrigger!.Enabled);
        Assert.True(rig.PlayerAnimator.GetBool(FightAnimation.Block));
        Assert.Equal("block", rig.PlayerAnimator.GetCurrentStateName());
        Assert.Equal(rest.Y + 0.7f, head.LocalPosition.Y, 4);
        // No punch while it is held: the touch on the button was not recorded either.
        Assert.False(rig.Player.ThrowPunch(PunchMoves.RightDirect));
        Assert.False(rig.Player.isPress);

        d.PointerUp(at.X, at.Y);
        // Checked with no further frame, so the release itself must drop the guard and swap the
        // triggers back.
        Assert.False(rig.Player.block);
        Assert.True(rig.Player.shootTrigger.Enabled);
        Assert.False(rig.Player.blockTrigger.Enabled);
        Assert.False(rig.PlayerAnimator.GetBool(FightAnimation.Block));
        Assert.Equal(-1, rig.Player.mainState); // the release on the button threw nothing
        // The return to the guard puts the head target back.
        d.RunSeconds(0.3f);
        Assert.Equal(rest, head.LocalPosition);
    }

    [Theory]
    [InlineData(Block)]
    [InlineData(Back)]
    [InlineData(Duck)]
    public void APressDuringAPunchsLock_DoesNothing_ButItsReleaseStillClearsTheLock(string button)
    {
        using var rig = new FightRig();
        var d = rig.Driver;
        Assert.True(rig.Player.ThrowPunch(PunchMoves.LeftDirect));
        var at = d.ScreenPointOf(button);
        d.PointerDown(at.X, at.Y); // 1/60 s into the 0.3 s lock
        d.Step(2);
        Assert.True(rig.Player.shootTrigger!.Enabled);
        Assert.False(rig.Player.blockTrigger!.Enabled);
        Assert.False(rig.PlayerAnimator.GetBool(FightAnimation.Block));
        Assert.False(rig.PlayerAnimator.IsTriggerSet(FightAnimation.DodgeBack));
        Assert.False(rig.PlayerAnimator.IsTriggerSet(FightAnimation.DodgeDown));
        // The guard is down, yet block is true: the flag reports the lock and says nothing about
        // whether the press took effect.
        Assert.True(rig.Player.block);

        d.PointerUp(at.X, at.Y); // 0.07 s in: the lock goes with the release
        Assert.False(rig.Player.block);
        // The punch would still be refused at this point if the 0.3 s lock had run its full
        // course, so its acceptance shows that the release ended it.
        Assert.True(rig.Player.ThrowPunch(PunchMoves.RightDirect));
    }

    [Theory]
    [InlineData(Block, HeldMove.Block, "block")]
    [InlineData(Back, HeldMove.DodgeBack, "dodge_back")]
    [InlineData(Duck, HeldMove.DodgeDown, "dodge_down")]
    public void APressRefusedByAPunchsLock_TakesEffectOnceTheLockEnds_WhileItIsStillHeld(string button, HeldMove move, string state)
    {
        using var rig = new FightRig();
        var d = rig.Driver;
        Assert.True(rig.Player.ThrowPunch(PunchMoves.LeftDirect));
        var at = d.ScreenPointOf(button);
        d.PointerDown(at.X, at.Y);
        // About 0.05 s of the lock has passed, so the press is known but no move has begun.
        d.Step(2);
        Assert.Equal(HeldMove.None, rig.Player.Held);

        // A whole lock length on top of the time already spent is sure to reach past the lock's
        // end, where the held button gets its move.
        d.RunSeconds(ShootController.LockSeconds);
        Assert.Equal(move, rig.Player.Held);
        // Block alone turns the block trigger on; for both dodges the expected value is false.
        Assert.Equal(move == HeldMove.Block, rig.Player.blockTrigger!.Enabled);
        d.Step(8);
        Assert.Equal(state, rig.PlayerAnimator.GetCurrentStateName());

        d.PointerUp(at.X, at.Y);
        Assert.False(rig.Player.block);
        Assert.Equal(HeldMove.None, rig.Player.Held);
        // Waits a second to show that the move does not start again after the release.
        d.RunSeconds(1f);
        Assert.Equal(HeldMove.None, rig.Player.Held); // one press, one move
    }

    [Fact]
    public void AKeyLetGoWithinAPunchsLock_NeverBlocks()
    {
        using var rig = new FightRig();
        var d = rig.Driver;
        Assert.True(rig.Player.ThrowPunch(PunchMoves.RightDirect));
        // Pressed and let go within a few frames, well inside the lock, so no press is left to act
        // on when the lock ends.
        d.KeyDown(FightKeys.BlockKey);
        d.Step(3);
        d.KeyUp(FightKeys.BlockKey);
        // Outlasts the lock, so a press wrongly remembered would show up as a held move here.
        d.RunSeconds(0.5f);
        Assert.Equal(HeldMove.None, rig.Player.Held);
        Assert.False(rig.Player.blockTrigger!.Enabled);
        Assert.True(rig.Player.ThrowPunch(PunchMoves.LeftDirect));
    }

    [Theory]
    [InlineData(Back, FightKeys.DodgeBackKey, "dodge_back")]
    [InlineData(Duck, FightKeys.DodgeDownKey, "dodge_down")]
    public void ADodgeKey_HoldsItsButton_Dodges_AndLocksUntilTheKeyIsUp(string button, Key key, string state)
    {
        using var rig = new FightRig();
        var d = rig.Driver;
        var held = d.Get<UIHoldButton>(button);
        d.KeyDown(key);
        // The key works through the on-screen button, which is why the button reports being held
        // and takes its pressed colour.
        Assert.True(held.IsHeld);
        d.Step(8);
        Assert.Equal(state, rig.PlayerAnimator.GetCurrentStateName());
        Assert.Equal(held.PressedColor, held.TargetGraphic!.Tint);
        d.RunSeconds(1f);
        Assert.True(rig.Player.block); // still held: the lock outlasts the dodge
        // Block and the other dodge are refused while it is held.
        d.KeyDown(FightKeys.BlockKey);
        Assert.False(rig.PlayerAnimator.GetBool(FightAnimation.Block));
        d.KeyUp(FightKeys.BlockKey); // ... and the block's release clears the lock, as a release always does
        Assert.False(rig.Player.block);

        d.KeyUp(key);
        // The block key's release has already cleared the lock, so the button's own state is what
        // this key's release changes.
        Assert.False(held.IsHeld);
        Assert.False(rig.Player.block);
    }

    [Fact]
    public void TheArrowKeys_PunchAsTheSwipesDo_TheStraightsAndUppercutsWithEachHandInTurn()
    {
        using var rig = new FightRig();
        var d = rig.Driver;
        var thrown = new List<int>();
        foreach (Key key in new[] { Key.Left, Key.Right, Key.Up, Key.Up, Key.Down, Key.Down })
        {
            d.PressKey(key);
            // A refused key leaves mainState at None and is listed as -99, which stands out from
            // the punch codes if the comparison fails.
            thrown.Add(rig.Player.mainState == PunchMoves.None ? -99 : rig.Player.mainState);
            // Cleared after each key, since otherwise a refused key would be recorded as the punch
            // before it.
            rig.Player.mainState = PunchMoves.None;
            // Slightly longer than the 0.3 s lock, so the next key is accepted.
            d.RunSeconds(0.35f);
        }
        // The side keys give jabs of fixed hands, while Up and Down each begin with the right hand
        // and then change to the left.
        Assert.Equal(
            [PunchMoves.JabRight, PunchMoves.JabLeft, PunchMoves.RightDirect, PunchMoves.LeftDirect, PunchMoves.AppercotRight, PunchMoves.AppercotLeft],
            thrown);

        // A key during the lock is refused and keeps the hand for the next one.
        d.PressKey(Key.Up);
        // Falls within the lock of the Up before it. Had it used up a turn, the last Up would
        // throw the right hand again instead of the left.
        d.PressKey(Key.Up);
        Assert.Equal(PunchMoves.RightDirect, rig.Player.mainState);
        d.RunSeconds(0.35f);
        d.PressKey(Key.Up);
        Assert.Equal(PunchMoves.LeftDirect, rig.Player.mainState);
    }

    [Fact]
    public void TheEnergyBar_Gains0Point0015APhysicsStep_AndStopsFull()
    {
        using var rig = new FightRig();
        UIHealthBar energy = rig.Player.energy!;
        // Emptied by hand so that the gain can be counted from zero.
        energy.Value = 0f;
        int steps = 0;
        // A second of frames is fifty physics steps of 0.02 s.
        rig.Driver.Step(60);
        steps += 50;
        // Fifty steps of 0.0015 make 0.075.
        Assert.Equal(steps * ShootController.EnergyPerStep, energy.Value, 4);
        rig.Driver.RunSeconds(14f); // about 667 steps fill it
        // Fifteen seconds in all are about 750 steps, worth 1.125 without a limit, so an exact 1
        // shows that the bar is capped.
        Assert.Equal(1f, energy.Value);
    }
}
