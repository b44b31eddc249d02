/*
 * Checks the looping scale pulse of a widget twice: first the keys that BuildClip produces, then
 * the motion seen when Start plays the clip in a headless scene. Both use a scale of (2, 2, 5), so
 * a stray change to z would show.
 */
using System.Numerics;
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Scenes;
using Sleetfold.Game.Progress;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Game.Progress;

public sealed class WidgetPulseTests
{
    [Fact]
    public void Clip_KeysXAndYFromTheWidgetsScale_AndLeavesZOut()
    {
        KeyframeClip clip = WidgetPulse.BuildClip(new Vector3(2f, 2f, 5f), PulsePresets.ButtonPlay);

        Assert.Equal(KeyframeWrapMode.Loop, clip.WrapMode);
        Assert.Equal(2f, clip.Length);
        // X swells by 0.06 to 2.06 at 1 s while Y shrinks by 0.06 to 1.94; the last key equals the
        // first, so the loop restarts without a jump.
        Assert.Equal([new CurveKey(0f, 2f), new CurveKey(1f, 2.06f), new CurveKey(2f, 2f)], clip.GetCurve(KeyframeProperty.LocalScaleX)!.Keys);
        Assert.Equal([new CurveKey(0f, 2f), new CurveKey(1f, 1.94f), new CurveKey(2f, 2f)], clip.GetCurve(KeyframeProperty.LocalScaleY)!.Keys);
        Assert.Null(clip.GetCurve(KeyframeProperty.LocalScaleZ));
    }

    [Fact]
    public void Start_PlaysAtOnce_AndLoopsTheBeat()
    {
        using var rig = new HeadlessRig("Pulse", s => s.CreateObject("buttonPlay").Transform.LocalScale = new Vector3(2f, 2f, 5f));
        rig.Driver.LoadScene("Pulse");
        GameObject widget = rig.Driver.FindRequired("buttonPlay");

        KeyframeAnimation animation = WidgetPulse.Start(widget, PulsePresets.ButtonPlay);

        Assert.True(animation.IsPlaying(WidgetPulse.ClipName));
        Vector3 s = widget.Transform.LocalScale;
        float maxX = 0f, minY = float.MaxValue;
        var peaks = new List<float>();
        // At 60 frames a second, 200 frames last about 3.3 s, more than one 2 s loop, and the
        // samples at frames 60, 120 and 180 fill the three peaks.
        for (int frame = 1; frame <= 200; frame++)
        {
            rig.Driver.Step();
            s = widget.Transform.LocalScale;
            maxX = MathF.Max(maxX, s.X);
            minY = MathF.Min(minY, s.Y);
            Assert.Equal(5f, s.Z);
            if (frame % 60 == 0) peaks.Add(s.X);
        }

        Assert.Equal(2.06f, maxX, 1e-4f);
        Assert.Equal(1.94f, minY, 1e-4f);
        // At 1 s and 3 s the beat peaks, at 2 s it is back at rest.
        Assert.Equal(2.06f, peaks[0], 1e-3f);
        Assert.Equal(2f, peaks[1], 1e-3f);
        Assert.Equal(2.06f, peaks[2], 1e-3f);
    }
}
