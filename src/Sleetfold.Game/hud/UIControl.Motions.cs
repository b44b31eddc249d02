using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Hud;

/// <summary>The step factors and stop tests of the HUD's slides.</summary>
public sealed partial class UIControl
{
    private const float AxisMargin = 0.01f;
    private const float DistanceMargin = 0.1f;

    /// <summary>A tenth of the way per frame until within 0.1 px.</summary>
    private static readonly SlideMotion DistTenth = new(SlideStep.Tenth, SlideStop.Distance(DistanceMargin));

    /// <summary>A tenth per frame while the widget is short of the target on x, travelling right.</summary>
    private static readonly SlideMotion XUp = new(SlideStep.Tenth, SlideStop.Increasing(SlideAxis.X, AxisMargin));

    /// <summary>A tenth per frame while the widget is beyond the target on x, travelling left.</summary>
    private static readonly SlideMotion XDown = new(SlideStep.Tenth, SlideStop.Decreasing(SlideAxis.X, AxisMargin));

    // The corner buttons run on the physics step, so they finish sliding while the game is paused.
    private static readonly SlideMotion CornerIn = new(SlideStep.PhysicsStep(3f), SlideStop.Decreasing(SlideAxis.Y, AxisMargin));
    private static readonly SlideMotion CornerOut = new(SlideStep.PhysicsStep(3f), SlideStop.Increasing(SlideAxis.Y, AxisMargin));

    /// <summary>The camera button leaves on frame time: it stands still while paused.</summary>
    private static readonly SlideMotion CameraOut = new(SlideStep.FrameTime(0.5f), SlideStop.Distance(DistanceMargin));

    private static readonly SlideMotion PanelIn = new(SlideStep.PhysicsStep(1.5f), SlideStop.Decreasing(SlideAxis.Y, AxisMargin));
    private static readonly SlideMotion PanelOut = new(SlideStep.PhysicsStep(3f), SlideStop.Increasing(SlideAxis.Y, AxisMargin));

    private static readonly SlideMotion JoystickSlide = new(SlideStep.PhysicsStep(8f), SlideStop.Distance(DistanceMargin));

    /// <summary>The round panel comes in at twice the frame time.</summary>
    private static readonly SlideMotion RoundIn = new(SlideStep.TwiceFrameTime, SlideStop.Distance(DistanceMargin));

    private static readonly SlideStep PowerInStep = SlideStep.PhysicsStep(6f);

    // The gauge leaves 36 times slower per frame than it comes.
    private static readonly SlideStep PowerOutStep = SlideStep.PhysicsStep(1f / 6f);
    private static readonly SlideStop PowerStop = SlideStop.Apart(SlideAxis.X, AxisMargin);
}
