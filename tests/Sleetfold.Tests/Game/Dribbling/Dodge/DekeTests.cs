using System.Numerics;
using Sleetfold.Content.Scenes.Dev.Deke;
using Sleetfold.Content;
using Sleetfold.Engine.Animation;
using Sleetfold.Engine.Hosting;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine;
using Sleetfold.Game.Progress;
using Sleetfold.Game.Skater;
using Sleetfold.Tests.Support;
using Xunit;

namespace Sleetfold.Tests.Game.Dribbling.Dodge;

/// <summary>The deke on the development scene that carries it, driven by the pointer.</summary>
public sealed class DekeTests : IDisposable
{
    private const float Step = 0.04f;
    private readonly TempFolder _folder = new();
    private readonly GameEngine _engine;
    private readonly HeadlessDriver _d;

    public DekeTests()
    {
        _engine = GameSetup.CreateEngine(new GameOptions(_folder.Path, Seed: 1));
        _d = new HeadlessDriver(_engine);
        _d.LoadScene(DevDekeScene.Name);
        _d.Step();
    }

    private KeyframeState Clip => _d.Get<KeyframeAnimation>(SkaterNames.Staff)[SkaterNames.DekeClip]!;
    private Transform Body => _d.FindRequired(SkaterNames.MainBody).Transform;
    private Transform CameraTransform => _d.FindRequired(SharedNames.Camera).Transform;

    [Fact]
    public void AHeldDownwardSwipe_ScrubsTheClipOneStepAFrame_ThenSlidesTheBodyAndTurnsTheCamera()
    {
        Vector3 staffAtStart = _d.FindRequired(SkaterNames.Staff).Transform.LocalEulerAngles;
        _d.PointerDown(640f, 500f);
        _d.PointerMove(640f, 450f);                 // 50 px: less than a tenth of the height, nothing yet
        Assert.Equal(0f, Clip.Time);

        _d.PointerMove(640f, 400f);                 // 100 px down: the first scrub step
        Assert.Equal(Step, Clip.Time, 4);
        Assert.NotEqual(staffAtStart, _d.FindRequired(SkaterNames.Staff).Transform.LocalEulerAngles);

        int steps = (int)MathF.Ceiling(DevDekeScene.ClipLength / Step);
        _d.Step(steps - 1);                          // held still: one more step every frame
        Assert.True(Clip.Time >= DevDekeScene.ClipLength - 1e-4f, $"clip at {Clip.Time}");

        Vector3 body = Body.Position, right = Body.Right;
        float yaw = CameraTransform.EulerAngles.Y;
        _d.Step();                                   // the clip has run out: slide and turn
        Assert.False(Clip.Enabled);
        Assert.Equal(DevDekeScene.ClipLength, Clip.Time, 4);
        AssertNear(body - right * 0.1f, Body.Position);
        Assert.Equal(yaw - 0.1f, CameraTransform.EulerAngles.Y, 3);

        // The release on the screen clears the press: nothing moves any more.
        _d.PointerUp(640f, 400f);
        Vector3 after = Body.Position;
        _d.Step(5);
        Assert.Equal(after, Body.Position);
    }

    [Theory]
    [InlineData(0f, 150f)]    // upward
    [InlineData(300f, -150f)] // down, but too far sideways by the time it is far enough down (a tenth of the width is 128 px)
    public void OtherSwipes_LeaveTheDekeAlone(float dx, float dy)
    {
        _d.PointerDown(640f, 400f);
        for (int i = 1; i <= 10; i++) _d.PointerMove(640f + dx * i / 10f, 400f + dy * i / 10f);
        Assert.Equal(0f, Clip.Time);
        Assert.Equal(Vector3.Zero, Body.Position);
    }

    [Fact]
    public void DanceLeft_ScrubsBack_AndPastTheStartSlidesTheOtherWay()
    {
        var deke = _d.Get<DriblingFuctions>("Deke");
        deke.danceRight();
        deke.danceRight();
        Assert.Equal(2 * Step, Clip.Time, 4);
        deke.danceLeft();
        deke.danceLeft();
        deke.danceLeft();                             // below 0 now
        Assert.True(Clip.Time < 0f);
        Vector3 right = Body.Right;
        deke.danceLeft();
        Assert.Equal(0f, Clip.Time);
        AssertNear(right * 0.05f, Body.Position);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    public void Dispose()
    {
        _engine.Shutdown();
        _folder.Dispose();
    }
}
