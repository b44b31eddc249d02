using System.Numerics;
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Game.Progress;

/// <summary>
/// The endless scale pulse of a widget: a looping clip "play" on its keyframe animation that keys
/// local scale x and y from the widget's own scale (z is left alone).
/// </summary>
public static class WidgetPulse
{
    public const string ClipName = "play";

    /// <summary>Three flat keys per axis: (0, s), (peak, s × factor), (cycle, s).</summary>
    public static KeyframeClip BuildClip(Vector3 scale, PulseShape shape)
    {
        var clip = new KeyframeClip(ClipName, KeyframeWrapMode.Loop);
        clip.SetCurve(KeyframeProperty.LocalScaleX, Beat(scale.X, shape.XFactor, shape));
        clip.SetCurve(KeyframeProperty.LocalScaleY, Beat(scale.Y, shape.YFactor, shape));
        return clip;
    }

    /// <summary>
    /// Builds the pulse from the widget's current scale, adds it as "play" to the widget's keyframe
    /// animation (added when the widget has none) and plays it at once.
    /// </summary>
    public static KeyframeAnimation Start(GameObject widget, PulseShape shape)
    {
        KeyframeAnimation animation = widget.GetComponent<KeyframeAnimation>() ?? widget.AddComponent<KeyframeAnimation>();
        animation.AddClip(BuildClip(widget.Transform.LocalScale, shape), ClipName);
        animation.Play(ClipName);
        return animation;
    }

    private static KeyframeCurve Beat(float s, float factor, PulseShape shape) =>
        new(new CurveKey(0f, s), new CurveKey(shape.PeakTime, s * factor), new CurveKey(shape.CycleTime, s));
}
