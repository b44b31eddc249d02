using System.Collections;
using System.Numerics;
using Sleetfold.Engine.Routines;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.Time;

namespace Sleetfold.Game.Progress;

/// <summary>
/// The slide routine: each frame, while the stop test allows, the widget covers the step factor's
/// fraction of the remaining way to the target, then waits for the end of the frame. The first step
/// happens in the frame the slide starts; a finished or stopped slide leaves the widget where it is.
/// </summary>
public static class WidgetSlide
{
    public static IEnumerator Run(Transform widget, Vector3 target, SlideMotion motion, GameTime time) =>
        Run(widget, target, motion.Step, motion.Stop, time);

    public static IEnumerator Run(Transform widget, Vector3 target, SlideStep step, SlideStop stop, GameTime time)
    {
        while (true)
        {
            Vector3 p = widget.Position;
            if (!stop.ShouldContinue(p, target)) yield break;
            widget.Position = p + (target - p) * step.Factor(time);
            yield return Wait.EndOfFrame;
        }
    }
}
