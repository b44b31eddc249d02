/*
 * Checks keyframe curves and the player that applies them to a transform, an image and a child
 * object. The constructor loads a small scene with one animated object, and xUnit makes a new
 * instance for each test, so clips and times do not carry over. A test adds clips to Player, then
 * either steps the driver, which advances time by 1/60 s a frame, or calls Sample to apply the
 * current times at once. Results are read from Target.
 */
using System.Numerics;
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Engine.Animation;

public sealed class KeyframeAnimationTests : IDisposable
{
    /// <summary>
    /// The lambda describes the scene, which is built when the constructor loads it by the same
    /// name. The image is there for the alpha curve and the child for curves addressed by path.
    /// </summary>
    private readonly HeadlessRig _rig = new("Clips", s =>
    {
        GameObject go = s.CreateObject("Animated");
        go.AddComponent<UIImage>();
        go.AddComponent<KeyframeAnimation>();
        go.CreateChild("Child");
    });

    public KeyframeAnimationTests()
    {
        _rig.Driver.LoadScene("Clips");
        _rig.Driver.Step();
    }

    public void Dispose() => _rig.Dispose();

    private Transform Target => _rig.Driver.FindRequired("Animated").Transform;
    private KeyframeAnimation Player => _rig.Driver.Get<KeyframeAnimation>("Animated");

    /// <summary>
    /// Moves x from 0 to the given value in one second, eased at both ends: a quarter of the way in
    /// time gives 15.625 of 100.
    /// </summary>
    private static KeyframeClip MoveX(KeyframeWrapMode wrap, float to = 100f)
    {
        var clip = new KeyframeClip("move", wrap);
        clip.SetCurve(KeyframeProperty.LocalPositionX, new KeyframeCurve(new CurveKey(0f, 0f), new CurveKey(1f, to)));
        return clip;
    }

    /// <summary>
    /// Between keys the value follows 3u² − 2u³ of the step: u = 0.25 gives 0.15625, hence 1.5625
    /// of 10. Time 2 is halfway from 10 back to 0, and times outside the keys take the nearest
    /// key's value.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(0.25f, 1.5625f)]
    [InlineData(0.5f, 5f)]
    [InlineData(1f, 10f)]
    [InlineData(2f, 5f)]
    [InlineData(3f, 0f)]
    [InlineData(9f, 0f)]
    public void Curve_EasesBetweenKeys(float time, float value)
    {
        // Keys given out of order on purpose.
        var curve = new KeyframeCurve(new CurveKey(3f, 0f), new CurveKey(0f, 0f), new CurveKey(1f, 10f));
        Assert.Equal(value, curve.Evaluate(time), 1e-4f);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    [InlineData(3f)]
    public void Curve_IsFlatAtEveryKey(float key)
    {
        var curve = new KeyframeCurve(new CurveKey(0f, 0f), new CurveKey(1f, 10f), new CurveKey(3f, 0f));
        const float h = 1e-3f;
        // The slope is measured across the key. Easing leaves about 0.015 at most, while straight
        // lines between the keys would give 2.5 or more.
        float slope = (curve.Evaluate(key + h) - curve.Evaluate(key - h)) / (2f * h);
        Assert.InRange(MathF.Abs(slope), 0f, 0.05f);
    }

    [Fact]
    public void Scrubbing_HoldsTheSetTime_AndFollowsItWhenChanged()
    {
        Player.AddClip(MoveX(KeyframeWrapMode.Once), "move");
        KeyframeState state = Player["move"]!;
        state.Enabled = true;
        // With speed 0 the enabled state is applied on each frame but does not move its own time.
        state.Speed = 0f;
        state.Time = 0.5f;

        _rig.Driver.Step(10);
        Assert.Equal(50f, Target.LocalPosition.X, 1e-4f);
        Assert.Equal(0.5f, state.Time);

        state.Time = 0.25f;
        _rig.Driver.Step();
        Assert.Equal(15.625f, Target.LocalPosition.X, 1e-3f);

        state.NormalizedTime = 1f;
        _rig.Driver.Step();
        Assert.Equal(100f, Target.LocalPosition.X, 1e-4f);
        // Reaching the end by hand must not switch the state off, although the clip's mode is
        // Once.
        Assert.True(state.Enabled);
    }

    /// <summary>
    /// After 1.25 s, Once and ClampForever both show the last key, but only ClampForever still
    /// counts as playing; Loop is 0.25 s into its second round.
    /// </summary>
    [Theory]
    [InlineData(KeyframeWrapMode.Once, 100f, false)]
    [InlineData(KeyframeWrapMode.ClampForever, 100f, true)]
    [InlineData(KeyframeWrapMode.Loop, 15.625f, true)]
    public void WrapMode_DecidesWhatFollowsTheLastKey(KeyframeWrapMode wrap, float xAfter125, bool playing)
    {
        Player.AddClip(MoveX(wrap), "move");
        Player.Play("move");

        _rig.Driver.Step(75);

        Assert.Equal(xAfter125, Target.LocalPosition.X, 0.01f);
        Assert.Equal(playing, Player.IsPlaying("move"));
    }

    [Fact]
    public void Clips_RunOnScaledFrameTime()
    {
        Player.AddClip(MoveX(KeyframeWrapMode.Once), "move");
        Player.Play("move");
        _rig.Driver.Step(15);
        float x = Target.LocalPosition.X;

        _rig.Engine.Time.TimeScale = 0f;
        _rig.Driver.Step(30);
        Assert.Equal(x, Target.LocalPosition.X);

        _rig.Engine.Time.TimeScale = 2f;
        _rig.Driver.Step(15);
        // A quarter second at normal speed, nothing while the scale is 0, and 15 frames at double
        // speed, which is half a second, add up to 0.75 s.
        Assert.Equal(Player["move"]!.Clip.GetCurve(KeyframeProperty.LocalPositionX)!.Evaluate(0.75f), Target.LocalPosition.X, 0.01f);
    }

    [Fact]
    public void Play_StopsTheOtherClips_AndStopKeepsTheLastPose()
    {
        Player.AddClip(MoveX(KeyframeWrapMode.Loop), "a");
        // The opposite sign shows which clip moves the object.
        Player.AddClip(MoveX(KeyframeWrapMode.Loop, to: -100f), "b");
        Player.Play("a");
        _rig.Driver.Step(30);

        Player.Play("b");
        Assert.False(Player.IsPlaying("a"));
        // Starting another clip also rewinds the one it stops.
        Assert.Equal(0f, Player["a"]!.Time);
        _rig.Driver.Step(30);
        // Half a second into b the eased value is −50, and a share of a left in the mix would pull
        // it toward zero.
        Assert.True(Target.LocalPosition.X < -40f);

        Player.Stop();
        float x = Target.LocalPosition.X;
        _rig.Driver.Step(10);
        Assert.False(Player.AnyPlaying);
        Assert.Equal(x, Target.LocalPosition.X);
    }

    [Fact]
    public void Curves_DriveEulerAnglesAlphaAndChildren()
    {
        var clip = new KeyframeClip("mix", KeyframeWrapMode.ClampForever);
        clip.SetCurve(KeyframeProperty.LocalEulerY, new KeyframeCurve(new CurveKey(0f, 0f), new CurveKey(1f, 90f)));
        clip.SetCurve(KeyframeProperty.GraphicAlpha, new KeyframeCurve(new CurveKey(0f, 1f), new CurveKey(1f, 0.25f)));
        clip.SetCurve("Child", KeyframeProperty.LocalScaleZ, new KeyframeCurve(new CurveKey(0f, 1f), new CurveKey(1f, 3f)));
        // No child has this name; sampling must pass over the curve and still apply the others.
        clip.SetCurve("Missing", KeyframeProperty.LocalScaleZ, new KeyframeCurve(new CurveKey(0f, 1f)));
        Player.AddClip(clip, "mix");
        Player.Play("mix");
        Player["mix"]!.Time = 1f;

        // Applies the clip without stepping a frame, so the time set above is still exactly 1 s.
        Player.Sample();

        Assert.Equal(90f, Target.LocalEulerAngles.Y, 0.01f);
        Assert.Equal(0.25f, Target.GameObject.GetComponent<UIImage>()!.Color.A, 1e-5f);
        Assert.Equal(new Vector3(1f, 1f, 3f), Target.Find("Child")!.LocalScale);
        // The child's curve must not touch the scale of its parent.
        Assert.Equal(Vector3.One, Target.LocalScale);
    }

    [Fact]
    public void Weights_AverageClipsOnTheSameProperty()
    {
        var low = new KeyframeClip("low");
        low.SetCurve(KeyframeProperty.LocalPositionY, new KeyframeCurve(new CurveKey(0f, 10f)));
        var high = new KeyframeClip("high");
        high.SetCurve(KeyframeProperty.LocalPositionY, new KeyframeCurve(new CurveKey(0f, 50f)));
        // Enabled directly, because Play would stop the other clip and leave nothing to average.
        Player.AddClip(low, "low").Enabled = true;
        KeyframeState h = Player.AddClip(high, "high");
        h.Enabled = true;
        h.Weight = 3f;

        Player.Sample();

        // The low clip has the default weight of 1, so the mean is (10 · 1 + 50 · 3) / 4 = 40.
        Assert.Equal(40f, Target.LocalPosition.Y, 1e-4f);
    }
}
