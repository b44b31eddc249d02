/*
 * Measures that a running scene with two button pulses and one panel slide allocates nothing on
 * the test's thread once it has settled.
 */
using System.Numerics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Progress;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Game.Progress;

/// <summary>
/// Tests in one xUnit collection do not run in parallel with each other, which keeps the
/// measurements apart.
/// </summary>
[Collection(AllocationMeasurements.Name)]
public sealed class SteadyStateAllocationTests
{
    [Fact]
    public void RunningPulsesAndSlides_AllocateNothingPerFrame()
    {
        using var rig = new HeadlessRig("Busy", s =>
        {
            s.CreateObject("Owner").AddComponent<BareComponent>();
            s.CreateObject("buttonPlay").Transform.LocalScale = new Vector3(2f, 2f, 1f);
            s.CreateObject("buttonBack");
            s.CreateObject("Panel");
        });
        rig.Driver.LoadScene("Busy");
        rig.Driver.Step();
        var owner = rig.Driver.Get<BareComponent>("Owner");
        WidgetPulse.Start(rig.Driver.FindRequired("buttonPlay"), PulsePresets.ButtonPlay);
        WidgetPulse.Start(rig.Driver.FindRequired("buttonBack"), PulsePresets.ButtonBack);
        Transform panel = rig.Driver.FindRequired("Panel").Transform;
        // So far away that the slide cannot arrive within the 150 frames stepped below.
        panel.Position = new Vector3(0f, 100000f, 0f);
        var w = new SlidingWidget(owner, panel, Vector3.Zero, panel.Position,
            new SlideMotion(SlideStep.PhysicsStep(0.05f), SlideStop.Decreasing(SlideAxis.Y, 0.01f)),
            new SlideMotion(SlideStep.PhysicsStep(0.05f), SlideStop.Increasing(SlideAxis.Y, 0.01f)));
        var routine = w.Show();
        // Start-up allocations fall in these 30 frames, outside the measurement.
        rig.Driver.Step(30);

        long allocated = ThreadAllocations.During(() => rig.Driver.Step(120));

        // A finished slide would allocate nothing either, so the zero counts only while the
        // routine still runs.
        Assert.True(routine.IsRunning);
        Assert.Equal(0, allocated);
    }
}
