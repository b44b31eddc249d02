/*
 * Feeds FightIntents straight into ShootController.Act and FightPause.Act, then reads the
 * resulting state, so the rules for turns, holds, locks and pausing are tested apart from input
 * devices. Most checks follow Act without a driver step, which shows that the intent takes effect
 * within the call. The order of calls within a test matters, because each intent meets the lock
 * and the hand left by the one before.
 */
using System.Numerics;
using Sleetfold.Game.Modes.Fight;

namespace Sleetfold.Tests.Game.Fight;

/// <summary>The player's fighter acting on intents handed to it, with no pointer, key or button in between.</summary>
public sealed class IntentTests
{
    [Fact]
    public void PunchIntents_TakeEachHandInTurn_ASwipeComesFirst_AndTheStraightItLocksOutKeepsTheHand()
    {
        using var rig = new FightRig();
        var d = rig.Driver;
        float w = d.Scene.ScreenWidth, h = d.Scene.ScreenHeight;
        // Carries a leftward swipe, from 0.9 to 0.1 of the width, and a straight in one frame. The
        // swipe wins as a right hook, and the refused straight must not use up a turn: the right
        // hand went first, so the next straight is still the left.
        var swipeLeftAndStraight = new FightIntents
        {
            TouchDown = true, TouchDownAt = new Vector2(0.9f * w, 0.5f * h),
            TouchUp = true, TouchUpAt = new Vector2(0.1f * w, 0.5f * h),
            Punch = PunchKind.Straight,
        };
        (FightIntents intents, int thrown)[] steps =
        [
            (new FightIntents { Punch = PunchKind.Straight }, PunchMoves.RightDirect),
            (swipeLeftAndStraight, PunchMoves.JabRight),
            (new FightIntents { Punch = PunchKind.Straight }, PunchMoves.LeftDirect),
            (new FightIntents { Punch = PunchKind.HookRightward }, PunchMoves.JabLeft),
            (new FightIntents { Punch = PunchKind.Uppercut }, PunchMoves.AppercotRight),
            (new FightIntents { Punch = PunchKind.Uppercut }, PunchMoves.AppercotLeft),
        ];
        var got = new List<int>();
        foreach ((FightIntents intents, int _) in steps)
        {
            // Reset before each intent, so a refused punch would be listed as None instead of
            // repeating the previous move.
            rig.Player.mainState = PunchMoves.None;
            rig.Player.Act(intents);
            got.Add(rig.Player.mainState);
            // Gives the punch's lock time to run out before the next step.
            d.RunSeconds(0.5f);
        }
        Assert.Equal(steps.Select(s => s.thrown), got);
    }

    [Fact]
    public void HoldIntents_StartAndEndTheirMove_AndARefusedDuckStillClearsThePunchsLockOnRelease()
    {
        using var rig = new FightRig();
        ShootController p = rig.Player;

        p.Act(new FightIntents { Block = HoldChange.Pressed });
        Assert.Equal((HeldMove.Block, true, true), (p.Held, p.block, p.blockTrigger!.Enabled));
        p.Act(new FightIntents { Block = HoldChange.Released });
        Assert.Equal((HeldMove.None, false, false), (p.Held, p.block, p.blockTrigger.Enabled));

        // The hook sets block as its lock, so the duck pressed next is refused and Held stays
        // None. Releasing the duck clears block anyway, which is why the second press succeeds at
        // once.
        p.Act(new FightIntents { Punch = PunchKind.HookLeftward });
        p.Act(new FightIntents { Duck = HoldChange.Pressed });
        Assert.Equal((HeldMove.None, true), (p.Held, p.block));
        p.Act(new FightIntents { Duck = HoldChange.Released });
        Assert.False(p.block);
        p.Act(new FightIntents { Duck = HoldChange.Pressed });
        Assert.Equal((HeldMove.DodgeDown, true), (p.Held, p.block));
        p.Act(new FightIntents { Duck = HoldChange.Released });

        // Press and release in the same frame: the hold is over when Act returns, yet the lean was
        // started, as its trigger shows. No step has run that could consume the trigger.
        p.Act(new FightIntents { LeanBack = HoldChange.Pressed | HoldChange.Released });
        Assert.Equal((HeldMove.None, false), (p.Held, p.block));
        Assert.True(rig.PlayerAnimator.IsTriggerSet(FightAnimation.DodgeBack));
    }

    [Fact]
    public void APauseIntent_StopsTheClockAndThePunches_AndASecondGoesOn()
    {
        using var rig = new FightRig();
        FightPause pause = rig.Driver.Get<FightPause>("UIBox");

        pause.Act(new FightIntents { Pause = true });
        rig.Player.Act(new FightIntents { Punch = PunchKind.Straight, Block = HoldChange.Pressed });
        Assert.Equal((true, 0f, PunchMoves.None, HeldMove.None), (pause.IsPaused, rig.Engine.Time.TimeScale, rig.Player.mainState, rig.Player.Held));

        // The punch after resuming is a right straight, the first hand in turn, so the one refused
        // during the pause took no turn.
        pause.Act(new FightIntents { Pause = true });
        rig.Player.Act(new FightIntents { Punch = PunchKind.Straight });
        Assert.Equal((false, 1f, PunchMoves.RightDirect), (pause.IsPaused, rig.Engine.Time.TimeScale, rig.Player.mainState));
    }
}
