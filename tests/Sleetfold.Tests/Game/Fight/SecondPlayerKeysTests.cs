using Sleetfold.Engine.Input;
using Sleetfold.Game.Modes.Fight;

namespace Sleetfold.Tests.Game.Fight;

/// <summary>The fight's keys reading the second player's controls: their keys and their pad, and none of the first player's.</summary>
public sealed class SecondPlayerKeysTests
{
    [Fact]
    public void SetToTheSecondPlayer_TheFightsKeysTakeTheirKeysAndTheirPadOnly()
    {
        using var rig = new FightRig();
        var d = rig.Driver;
        d.Get<FightKeys>("UIBox").PlayerIndex = 1;
        // Pad 0 serves the first player, pad 1 the second.
        d.PressPad(PadButton.LeftStick, pad: 0);
        d.PressPad(PadButton.LeftStick, pad: 1);

        (System.Action Hold, System.Action Let, bool Blocks)[] tries =
        [
            (() => d.KeyDown(Key.Space), () => d.KeyUp(Key.Space), false),
            (() => d.PadDown(PadButton.RightTrigger, pad: 0), () => d.PadUp(PadButton.RightTrigger, pad: 0), false),
            (() => d.KeyDown(Key.H), () => d.KeyUp(Key.H), true),
            (() => d.PadDown(PadButton.RightTrigger, pad: 1), () => d.PadUp(PadButton.RightTrigger, pad: 1), true),
        ];
        foreach ((System.Action hold, System.Action let, bool blocks) in tries)
        {
            hold();
            d.RunSeconds(0.2f);
            Assert.Equal(blocks ? HeldMove.Block : HeldMove.None, rig.Player.Held);
            let();
            d.RunSeconds(0.5f);
        }

        // Their punch: I is the second player's straight, Up the first player's.
        d.PressKey(Key.Up);
        Assert.Equal(PunchMoves.None, rig.Player.mainState);
        d.PressKey(Key.I);
        Assert.Contains(rig.Player.mainState, new[] { PunchMoves.LeftDirect, PunchMoves.RightDirect });
    }
}
