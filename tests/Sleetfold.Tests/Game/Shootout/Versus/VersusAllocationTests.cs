using Sleetfold.Engine.Hosting;
using Sleetfold.Game.Controls;
using Sleetfold.Game.Progress;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Game.Shootout.Versus;

/// <summary>A versus round's steady frames, skating in and in the shot phase with the keeper's keys read, allocate nothing.</summary>
[Collection(AllocationMeasurements.Name)]
public sealed class VersusAllocationTests
{
    [Fact]
    public void AVersusRound_SkatingInAndInTheShotPhase_AllocatesNothingPerFrame()
    {
        using var rig = new VersusRig(seed: 3);
        HeadlessDriver d = rig.Driver;
        d.LoadScene(SceneNames.ShootoutVersus);
        d.RunSeconds(1.6f);

        long skating = ThreadAllocations.During(() => d.Step(60));
        d.PressKey(VersusRig.KeyOf(Players.PlayerOne, PlayerAction.ShotCamera));
        d.Step(10);
        Assert.True(rig.Record.shoot);
        long aiming = ThreadAllocations.During(() => d.Step(30));

        Assert.Equal(0, skating);
        Assert.Equal(0, aiming);
    }
}
