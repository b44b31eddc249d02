/*
 * Loads the versus fight, lets it settle, then counts this thread's allocations over 60 idle
 * frames and over 60 frames with player two's block held, expecting zero for both.
 */
using Sleetfold.Game.Controls;
using Sleetfold.Game.Progress;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Game.Fight;

/// <summary>The versus fight's steady frames, player 2's keys read every frame and a block held, allocate nothing.</summary>
[Collection(AllocationMeasurements.Name)]
public sealed class VersusAllocationTests
{
    [Fact]
    public void TheVersusFight_WithPlayerTwoHoldingTheBlock_AllocatesNothingPerFrame()
    {
        using var rig = new FightRig(load: false);
        var d = rig.Driver;
        d.LoadScene(SceneNames.FightVersus);
        // The entry and one more second run unmeasured, as do the key press and ten frames further
        // down, so one-time allocations stay out of the counts.
        d.RunSeconds(FightRig.EntrySeconds + 1f);
        long idle = ThreadAllocations.During(() => d.Step(60));
        d.KeyDown(DefaultControls.Of(Players.PlayerTwo, PlayerAction.Block).Key);
        d.Step(10);
        Assert.True(rig.Cpu.block);
        long blocking = ThreadAllocations.During(() => d.Step(60));

        Assert.Equal(0, idle);
        Assert.Equal(0, blocking);
    }
}
