/*
 * Measures the bytes allocated on the test's thread over runs of frames, first during the count
 * before the first shot and then on the paused screen, and expects zero for both.
 */
using Sleetfold.Game.Hud;
using Sleetfold.Game.Modes.Dribbling;
using Sleetfold.Tests.Game.Dribbling.Dodge;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Game.Hud;

/// <summary>The count before the first shot and a paused game make no garbage frame by frame.</summary>
[Collection(AllocationMeasurements.Name)]
public sealed class PausedFramesAllocationTests
{
    [Fact]
    public void TheCount_AndThePausedScreen_AllocateNothingPerFrame()
    {
        using var rig = new DodgeRig(shooters: true);
        var count = rig.Driver.Get<ShotCountdown>("Countdown_host");
        // Measuring begins two frames after the first step appears, so the work of showing it
        // stays outside.
        Assert.True(rig.Driver.RunUntil(() => count.Step == 0, 2f));
        rig.Driver.Step(2);

        long duringCount = ThreadAllocations.During(() => rig.Driver.Step(60));
        // The step must change within the 60 measured frames, or the zero would say nothing about
        // a moving count.
        Assert.True(count.Step > 0, "the count did not move on");

        rig.Driver.Tap(HudNames.PauseButton);
        // Lets the fade and the slides start outside the measured span.
        rig.Driver.RunSeconds(1f);
        long whilePaused = ThreadAllocations.During(() => rig.Driver.Step(120));

        Assert.True(rig.Hud.pause);
        Assert.Equal(0, duringCount);
        Assert.Equal(0, whilePaused);
    }
}
