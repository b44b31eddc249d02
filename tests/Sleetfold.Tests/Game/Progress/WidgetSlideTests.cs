/*
 * Checks how WidgetSlide routines move a transform, when their stop tests end them, and how
 * SlidingWidget and SlideSlot replace a running slide. The constructor loads a scene with an owner
 * that runs the routines and two bare objects to move; tests then step the driver and read
 * positions. A slide takes its first step as it is started, so some assertions come before any
 * driver step.
 */
using System.Numerics;
using Sleetfold.Engine.Routines;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Progress;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Game.Progress;

/// <summary>Slides stepped frame by frame in a headless scene at 60 fps.</summary>
public sealed class WidgetSlideTests : IDisposable
{
    /// <summary>
    /// A decreasing stop ends the slide once y is no more than 0.1 above the target; the increasing
    /// one is its mirror. Each therefore suits one direction of travel.
    /// </summary>
    private static readonly SlideMotion DownMenu = new(SlideStep.TwiceFrameTime, SlideStop.Decreasing(SlideAxis.Y, 0.1f));
    private static readonly SlideMotion UpMenu = new(SlideStep.TwiceFrameTime, SlideStop.Increasing(SlideAxis.Y, 0.1f));

    private readonly HeadlessRig _rig = new("Slides", s =>
    {
        s.CreateObject("Owner").AddComponent<BareComponent>();
        s.CreateObject("Widget");
        s.CreateObject("Other");
    });

    public WidgetSlideTests()
    {
        _rig.Driver.LoadScene("Slides");
        _rig.Driver.Step();
    }

    public void Dispose() => _rig.Dispose();

    private BareComponent Owner => _rig.Driver.Get<BareComponent>("Owner");
    private Transform Widget => _rig.Driver.FindRequired("Widget").Transform;
    private Transform Other => _rig.Driver.FindRequired("Other").Transform;

    private Routine Slide(Transform t, Vector3 target, SlideStep step, SlideStop stop) =>
        Owner.StartRoutine(WidgetSlide.Run(t, target, step, stop, _rig.Engine.Time));

    [Fact]
    public void HideDuringShow_TurnsAroundFromWhereTheWidgetStands()
    {
        var w = new SlidingWidget(Owner, Widget, shown: new(640f, 360f, 0f), parked: new(640f, 1224f, 0f), DownMenu, UpMenu);
        w.Park();

        Routine show = w.Show();
        Assert.True(Widget.Position.Y < 1224f, "the first step happens at once");
        _rig.Driver.Step(30);
        float before = Widget.Position.Y;
        // About 31 steps, each covering 1/30 of what is left, shrink the 864 units to roughly 302,
        // so y is near 662 and the slide is caught midway.
        Assert.InRange(before, 361f, 1223f);

        w.Hide();

        Assert.False(show.IsRunning);
        // Twice the frame time is 2/60, so the first step back covers 1/30 of the way from the
        // present spot to 1224, without a jump to either end.
        float expected = before + (1224f - before) * (2f / 60f);
        Assert.Equal(expected, Widget.Position.Y, 0.01f);
        float last = Widget.Position.Y;
        for (int i = 0; i < 60; i++)
        {
            _rig.Driver.Step();
            float y = Widget.Position.Y;
            // The full way of 864 units would give a step of 28.8, so a move of 40 or more could
            // only be a jump.
            Assert.True(y > last && y - last < 40f, $"frame {i}: {last} -> {y}");
            last = y;
        }
    }

    [Fact]
    public void AtTimeScaleZero_FrameTimeSlidesStand_OtherStepsKeepMoving()
    {
        _rig.Engine.Time.TimeScale = 0f;
        // Lets the zero time scale reach the frame time before the slides start, as they move once
        // on starting.
        _rig.Driver.Step();
        Transform byFrame = Widget, byPhysics = Other;
        Slide(byFrame, new(0f, 1000f, 0f), SlideStep.TwiceFrameTime, SlideStop.Distance(0.1f));
        Slide(byPhysics, new(0f, 1000f, 0f), SlideStep.PhysicsStep(3f), SlideStop.Distance(0.1f));
        // Three times a physics step of 0.02 s gives a share of 0.06, so the first step covers 60
        // of 1000 units even with time stopped.
        Assert.Equal(0.06f * 1000f, byPhysics.Position.Y, 0.01f);

        _rig.Driver.Step(20);

        Assert.Equal(Vector3.Zero, byFrame.Position);
        Assert.True(byPhysics.Position.Y > 500f);

        _rig.Engine.Time.TimeScale = 1f;
        _rig.Driver.Step(2);
        Assert.True(byFrame.Position.Y > 0f);
    }

    [Fact]
    public void OneAxisTest_AlreadyBeyondTheTarget_EndsAtOnceWithoutMoving()
    {
        Widget.Position = new Vector3(0f, 100f, 0f);
        // With y at 100, already below the target of 200, the stop test holds before the first
        // step; the 500 units still missing on x do not count.
        Routine r = Slide(Widget, new(500f, 200f, 0f), SlideStep.Tenth, SlideStop.Decreasing(SlideAxis.Y, 0.1f));
        Assert.False(r.IsRunning);
        Assert.Equal(new Vector3(0f, 100f, 0f), Widget.Position);
    }

    [Fact]
    public void OneAxisTest_EndsOnItsAxis_WhileTheOtherAxesWereStillMoving()
    {
        Widget.Position = new Vector3(0f, 200.5f, 0f);
        Routine r = Slide(Widget, new(500f, 200f, 0f), SlideStep.Tenth, SlideStop.Decreasing(SlideAxis.Y, 0.1f));

        Assert.True(_rig.Driver.RunUntil(() => !r.IsRunning, 1f));

        Vector3 p = Widget.Position;
        Assert.InRange(p.Y, 200f, 200.1f);
        // Y needs 16 steps of a tenth to bring its gap from 0.5 to about 0.093; by then x has
        // covered some 407 of its 500 units.
        Assert.InRange(p.X, 300f, 450f);
        _rig.Driver.Step(5);
        Assert.Equal(p, Widget.Position);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void DistanceAndApartTests_EndWithinTheMargin_WithoutSnapping(bool distance)
    {
        Widget.Position = new Vector3(1000f, 50f, 0f);
        var target = new Vector3(100f, 50f, 0f);
        SlideStop stop = distance ? SlideStop.Distance(0.1f) : SlideStop.Apart(SlideAxis.X, 0.1f);
        Routine r = Slide(Widget, target, SlideStep.Tenth, stop);

        Assert.True(_rig.Driver.RunUntil(() => !r.IsRunning, 3f));

        float gap = Vector3.Distance(Widget.Position, target);
        // The lower bound proves that the slide stops short instead of being set onto the target.
        // Y already matches, so the distance equals the gap on x and both stops can share this
        // range.
        Assert.InRange(gap, 0.01f, 0.1f);
    }

    [Fact]
    public void Slot_StartingASlide_StopsTheOneItHeld()
    {
        var slot = new SlideSlot();
        Routine first = slot.Start(Owner, WidgetSlide.Run(Widget, new(0f, 500f, 0f), SlideStep.Tenth, SlideStop.Distance(0.1f), _rig.Engine.Time));
        Routine second = slot.Start(Owner, WidgetSlide.Run(Widget, new(0f, -500f, 0f), SlideStep.Tenth, SlideStop.Distance(0.1f), _rig.Engine.Time));

        Assert.False(first.IsRunning);
        Assert.True(second.IsRunning);
        Assert.Same(second, slot.Current);
        _rig.Driver.Step(10);
        // Both slides pull the same widget in opposite directions, so a first slide still running
        // would hold it back from going below 0.
        Assert.True(Widget.Position.Y < 0f);
    }

    [Fact]
    public void ScreenPositions_UseFractionsAndWholePixelHalves()
    {
        Scene s = _rig.Scene;
        // Fractions may exceed 1 to place things outside the 1280 by 720 scene: 1.7 × 720 = 1224,
        // the height at which the menu test parks its widget.
        Assert.Equal(new Vector3(0.5f * 1280f, 1.7f * 720f, 0f), ScreenPositions.Fraction(s, 0.5f, 1.7f));
        Assert.Equal(new Vector3(640f, 360f, 0f), ScreenPositions.Centre(s));
    }
}
