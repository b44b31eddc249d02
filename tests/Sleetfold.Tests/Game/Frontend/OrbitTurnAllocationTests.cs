using Sleetfold.Content.Scenes.Frontend;
using Sleetfold.Engine.Hosting;
using Sleetfold.Engine.Input;
using Sleetfold.Game.Frontend;
using Sleetfold.Game.Progress;
using Sleetfold.Tests.Support;
using Xunit;

namespace Sleetfold.Tests.Game.Frontend;

/// <summary>Turning the orbit screen's arena by keys allocates nothing.</summary>
[Collection(AllocationMeasurements.Name)]
public sealed class OrbitTurnAllocationTests
{
    [Fact]
    public void QuarterTurns_AllocateNothingPerTurn()
    {
        using var rig = new FrontendRig(seed: f => f.Write(StoreFileNames.FirstStart, "777"));
        rig.Start(OrbitMenuScene.Name);
        var orbit = rig.Get<MenuCamera>("Camera");
        rig.Settle(2.5f);
        HeadlessDriver d = rig.Driver;
        Laps(d);
        float before = orbit.ArenaYaw;

        long allocated = ThreadAllocations.During(() => Laps(d));

        // The turns ran: each lap ends where the one before it ended, a quarter from where a lap starts.
        Assert.InRange(MathF.Abs(Sleetfold.Engine.Mathematics.MathEx.DeltaAngle(orbit.ArenaYaw, before)), 0f, 0.5f);
        Assert.Equal(0f, MathF.Round(orbit.ArenaYaw) % 90f);
        Assert.Equal(0, allocated);
    }

    // Turns that land, one way round and back.
    private static void Laps(HeadlessDriver d)
    {
        for (int i = 0; i < 4; i++) { d.PressKey(Key.Right); d.RunSeconds(4f); }
        for (int i = 0; i < 4; i++) { d.PressKey(Key.Left); d.RunSeconds(4f); }
    }
}
