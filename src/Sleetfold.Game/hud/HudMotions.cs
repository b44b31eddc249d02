using Sleetfold.Game.Progress;

namespace Sleetfold.Game.Hud;

/// <summary>The step factors and stop tests of the HUD's slides.</summary>
internal static class HudMotions
{
    private const float AxisMargin = 0.01f;
    private const float DistanceMargin = 0.1f;

    /// <summary>A tenth of the way per frame until within 0.1 px.</summary>
    public static readonly SlideMotion DistTenth = new(SlideStep.Tenth, SlideStop.Distance(DistanceMargin));

    /// <summary>A tenth per frame while the widget is short of the target on x, travelling right.</summary>
    public static readonly SlideMotion XUp = new(SlideStep.Tenth, SlideStop.Increasing(SlideAxis.X, AxisMargin));

    /// <summary>A tenth per frame while the widget is beyond the target on x, travelling left.</summary>
    public static readonly SlideMotion XDown = new(SlideStep.Tenth, SlideStop.Decreasing(SlideAxis.X, AxisMargin));

    // The corner buttons run on the physics step, so they finish sliding while the game is paused.
    public static readonly SlideMotion CornerIn = new(SlideStep.PhysicsStep(3f), SlideStop.Decreasing(SlideAxis.Y, AxisMargin));
    public static readonly SlideMotion CornerOut = new(SlideStep.PhysicsStep(3f), SlideStop.Increasing(SlideAxis.Y, AxisMargin));

    /// <summary>The camera button leaves on frame time: it stands still while paused.</summary>
    public static readonly SlideMotion CameraOut = new(SlideStep.FrameTime(0.5f), SlideStop.Distance(DistanceMargin));

    public static readonly SlideMotion PanelIn = new(SlideStep.PhysicsStep(1.5f), SlideStop.Decreasing(SlideAxis.Y, AxisMargin));
    public static readonly SlideMotion PanelOut = new(SlideStep.PhysicsStep(3f), SlideStop.Increasing(SlideAxis.Y, AxisMargin));

    public static readonly SlideMotion JoystickSlide = new(SlideStep.PhysicsStep(8f), SlideStop.Distance(DistanceMargin));

    /// <summary>The round panel comes in at twice the frame time.</summary>
    public static readonly SlideMotion RoundIn = new(SlideStep.TwiceFrameTime, SlideStop.Distance(DistanceMargin));

    public static readonly SlideStep PowerInStep = SlideStep.PhysicsStep(6f);

    // The gauge leaves 36 times slower per frame than it comes.
    public static readonly SlideStep PowerOutStep = SlideStep.PhysicsStep(1f / 6f);
    public static readonly SlideStop PowerStop = SlideStop.Apart(SlideAxis.X, AxisMargin);
}
