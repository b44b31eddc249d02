/*
 * Checks the health bar's clamping, fill geometry and lagging trail. The scene tests build the
 * same 200 x 20 track at (400, 300), start it under a headless driver, write Value and then step
 * frames, because the fill and trail rectangles are read only after a step has laid them out. The
 * clamping test needs no scene and reads the property straight back.
 */
using System.Numerics;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Engine.UI;

public sealed class HealthBarTests
{
    private static UIHealthBar Bar(Scene s, SlideDirection direction)
    {
        GameObject track = s.CreateObject("bar", new Vector3(400f, 300f, 0f));
        track.AddComponent<UIRect>().Size = new Vector2(200f, 20f);
        UIImage trail = track.CreateChild("trail").AddComponent<UIImage>();
        UIImage fill = track.CreateChild("fill").AddComponent<UIImage>();
        return track.AddComponent(new UIHealthBar { Fill = fill, Trail = trail, Direction = direction, TrailHold = 0.35f, TrailSpeed = 0.6f });
    }

    /// <summary>
    /// NaN must read as 0. An ordinary clamp lets NaN through, since its comparisons with both
    /// limits are false.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(0.35f, 0.35f)]
    [InlineData(1f, 1f)]
    [InlineData(1.7f, 1f)]
    [InlineData(float.NaN, 0f)]
    [InlineData(float.PositiveInfinity, 1f)]
    [InlineData(float.NegativeInfinity, 0f)]
    public void EveryWrite_IsClampedToTheBar(float written, float read)
    {
        var bar = new UIHealthBar { Value = written };
        Assert.Equal(read, bar.Value);
    }

    /// <summary>
    /// The track spans x 300 to 500, so a quarter is 50 px: 300 to 350 from the left end, 450 to
    /// 500 from the right.
    /// </summary>
    [Theory]
    [InlineData(SlideDirection.LeftToRight, 300f, 350f)]
    [InlineData(SlideDirection.RightToLeft, 450f, 500f)]
    public void TheFill_CoversItsShareOfTheTrack_FromTheEndItFillsFrom(SlideDirection direction, float left, float right)
    {
        var d = TestHost.Start(s => Bar(s, direction));
        var bar = d.Get<UIHealthBar>("bar");
        bar.Value = 0.25f;
        d.Step();

        Span<Vector2> corners = stackalloc Vector2[4];
        bar.Fill!.Rect.GetScreenCorners(corners);
        Assert.Equal(left, corners[0].X, 3);
        Assert.Equal(right, corners[2].X, 3);
        Assert.Equal(290f, corners[0].Y, 3);
        Assert.Equal(310f, corners[2].Y, 3);
    }

    [Fact]
    public void TheTrail_StaysWhereTheFillWas_ThenRunsDownToIt_AndJumpsUpWithARise()
    {
        var d = TestHost.Start(s => Bar(s, SlideDirection.LeftToRight));
        var bar = d.Get<UIHealthBar>("bar");
        d.Step();

        bar.Value = 0.4f;
        d.RunSeconds(0.3f);
        Assert.Equal(1f, bar.TrailValue);
        Assert.Equal(200f, bar.Trail!.Rect.Size.X, 3);
        Assert.Equal(80f, bar.Fill!.Rect.Size.X, 3);

        d.RunSeconds(0.55f); // 0.5 s past the hold at 0.6 a second
        Assert.InRange(bar.TrailValue, 0.65f, 0.75f);
        // Another second at 0.6 would carry the trail from about 0.7 to 0.1, so this shows it
        // stopping at the fill's 0.4.
        d.RunSeconds(1f);
        Assert.Equal(0.4f, bar.TrailValue);

        bar.Value = 0.9f;
        d.Step();
        Assert.Equal(0.9f, bar.TrailValue);
    }
}
