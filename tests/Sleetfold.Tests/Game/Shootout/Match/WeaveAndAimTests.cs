using System.Numerics;
using Sleetfold.Engine.Input;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Modes.Shootout;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Game.Shootout.Match;

/// <summary>
/// The skater's weave on its own (each half of a cycle asks for its carry side and starts its stride afresh) and the
/// aim's hold: a pad stick drags it at its rate for as long as it leans, and letting go of either the stick or the
/// pointer lets go of the aim.
/// </summary>
public sealed class WeaveAndAimTests
{
    [Fact]
    public void EachHalfOfACycle_AsksForItsCarrySide_AndStartsItsStrideAfresh()
    {
        var driver = TestHost.Start(s => s.CreateObject("stick"));
        Transform stick = driver.FindRequired("stick").Transform;
        var weave = new ShootoutWeave();
        var random = new Random(5);

        Assert.Null(weave.Advance(random)); // the first step only starts a cycle
        for (int cycle = 0; cycle < 2; cycle++)
        {
            float m = weave.CycleLength;
            Assert.Equal(0.1f, weave.Stride);
            weave.Slide(stick, 1f / 60f);
            bool? last = null;
            float stride = weave.Stride;
            int steps = 0;
            while (weave.Advance(random) is { } toRight)
            {
                steps++;
                if (last == true && !toRight)
                    Assert.Equal(0.1f - 0.1f / m, weave.Stride, 6); // the second half starts over from 0.1
                else
                    Assert.True(weave.Stride < stride, $"the stride grew within a half (cycle {cycle}, count {weave.Count})");
                Assert.Equal(weave.Count < m / 2f, toRight);
                last = toRight;
                stride = weave.Stride;
                weave.Slide(stick, 1f / 60f);
            }
            Assert.Equal((int)m - 1, steps); // counts 1 to M − 1; the step at M starts the next cycle
            Assert.InRange(weave.CycleLength, DrBMain.ShortestCycle, DrBMain.LongestCycle);
        }
    }

    [Fact]
    public void AStickHeldOver_DragsTheAimAtItsRate_AndLettingGoLetsGoOfTheAim()
    {
        using var rig = new ShootoutRig();
        rig.Driver.RunSeconds(1.5f);
        rig.Driver.PressPad(PadButton.North);
        rig.Driver.MoveStick(PadStick.Right, new Vector2(0f, 1f));
        rig.Driver.RunSeconds(0.5f);

        Assert.True(rig.Skater.isPress);
        float expected = ShootoutAim.StickAimPerSecond * 0.5f; // within a frame of it
        Assert.InRange(rig.Skater.dst.Y, expected - 0.03f, expected + 0.03f);
        rig.Driver.ReleaseStick(PadStick.Right);
        Assert.True(rig.Record.shootPressedOut);
        Assert.False(rig.Skater.isPress, "the aim is still held after the stick came back");
    }

    [Fact]
    public void APointerLiftedAfterASwipe_LetsGoOfTheAim()
    {
        using var rig = new ShootoutRig();
        rig.StartShotPhase();
        rig.Driver.PointerDown(640f, 300f);
        rig.Driver.PointerMove(640f, 400f);
        Assert.True(rig.Skater.isPress);
        rig.Driver.PointerUp(640f, 400f);

        Assert.True(rig.Record.shootPressedOut);
        Assert.False(rig.Skater.isPress, "the aim is still held after the pointer lifted");
    }
}
