using Sleetfold.Tests.Support;
using Xunit;

namespace Sleetfold.Tests.Game.Dribbling.Dodge;

/// <summary>The stick switch in play allocates nothing: a player swings the stick over the puck again and again.</summary>
[Collection(AllocationMeasurements.Name)]
public sealed class SwitchAllocationTests
{
    private const float Cx = 640f, Cy = 360f;

    [Fact]
    public void SwitchesToAndFro_ByDrag_AllocateNothing()
    {
        using var rig = new DodgeRig();
        var d = rig.Driver;
        var skater = rig.Skater;
        float x = Cx;
        d.PointerDown(x, Cy);

        // A leftward drag in the left carry swings the stick to the right carry, a rightward one back.
        void RoundTrip()
        {
            for (float dir = -1f; dir <= 1f; dir += 2f)
            {
                bool wasLeft = skater.leftByPuck;
                x += 30f * dir;
                d.PointerMove(x, Cy);
                Assert.True(skater.anime);
                for (int f = 0; f < 14 && skater.anime; f++) d.Step();
                Assert.False(skater.anime);
                Assert.True(wasLeft != skater.leftByPuck);
            }
        }

        for (int i = 0; i < 3; i++) RoundTrip();
        long allocated = ThreadAllocations.During(() => { for (int i = 0; i < 3; i++) RoundTrip(); });

        Assert.True(skater.leftByPuck);
        Assert.Equal(0, allocated);
    }
}
