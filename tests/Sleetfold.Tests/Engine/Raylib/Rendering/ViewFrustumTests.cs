using System.Numerics;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Raylib.Rendering;
using Sleetfold.Engine.Rendering;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Engine.Raylib.Rendering;

public class ViewFrustumTests
{
    private static readonly Mesh UnitCube = new("cube",
        [new(-0.5f, -0.5f, -0.5f), new(0.5f, 0.5f, 0.5f), new(0.5f, -0.5f, 0.5f)],
        [Vector3.UnitY, Vector3.UnitY, Vector3.UnitY], [0, 1, 2]);

    [Theory]
    [InlineData(0f, 0f, 10f, 1f, true)]      // straight ahead
    [InlineData(0f, 0f, -10f, 1f, false)]    // behind the camera
    [InlineData(0f, 0f, 600f, 1f, false)]    // past the far plane
    [InlineData(30f, 0f, 10f, 1f, false)]    // far off to the right
    [InlineData(-30f, 0f, 10f, 1f, false)]   // far off to the left
    [InlineData(0f, 20f, 10f, 1f, false)]    // above the view
    [InlineData(10.5f, 0f, 10f, 1f, true)]   // straddles the right edge (60 degrees wide at aspect 16:9)
    [InlineData(30f, 0f, 10f, 60f, true)]    // off to the side but scaled big enough to reach in
    public void MeshIsCulledOnlyWhenWhollyOutside(float x, float y, float z, float scale, bool visible)
    {
        Camera? cam = null;
        MeshRenderer? r = null;
        var d = TestHost.Start(s =>
        {
            var camGo = s.CreateObject("Camera", new Vector3(0f, 0f, 0f));
            cam = camGo.AddComponent(new Camera { FieldOfView = 60f, FarClip = 500f });
            var go = s.CreateObject("thing", new Vector3(x, y, z));
            go.Transform.LocalScale = new Vector3(scale);
            r = go.AddComponent(new MeshRenderer { Mesh = UnitCube });
        });
        Assert.Equal(visible, ViewFrustum.Of(cam!, 16f / 9f).MayShow(r!));
    }

    [Fact]
    public void TurnedCamera_SeesWhatItFaces()
    {
        Camera? cam = null;
        MeshRenderer? r = null;
        TestHost.Start(s =>
        {
            var camGo = s.CreateObject("Camera");
            camGo.Transform.LocalRotation = Rotation.Euler(0f, 90f, 0f);
            cam = camGo.AddComponent(new Camera());
            r = s.CreateObject("east", new Vector3(20f, 0f, 0f)).AddComponent(new MeshRenderer { Mesh = UnitCube });
        });
        Assert.True(ViewFrustum.Of(cam!, 1.5f).MayShow(r!));
    }

    [Fact]
    public void ViewOverATallWindow_IsTheCanvasViewCarriedOnIntoTheBars()
    {
        // A 720x480 canvas in the middle of a 720x1280 window: 400 pixels of bar above and below.
        var box = Letterbox.Fit(new Vector2(720f, 480f), new Vector2(720f, 1280f));
        ViewExtents e = ViewExtents.OverWindow(60f, box, new Vector2(720f, 1280f));
        float tan = MathF.Tan(30f * MathF.PI / 180f);
        // Across, the window is the canvas; up and down, each bar adds 400 of the canvas's 480 pixels.
        Assert.Equal(-tan * 1.5f, e.Left, 4);
        Assert.Equal(tan * 1.5f, e.Right, 4);
        Assert.Equal(tan * (1f + 2f * 400f / 480f), e.Top, 4);
        Assert.Equal(-e.Top, e.Bottom, 4);

        // A thing above the canvas's view shows in the top bar, so it must not be culled there.
        Camera? cam = null;
        MeshRenderer? r = null;
        TestHost.Start(s =>
        {
            cam = s.CreateObject("Camera").AddComponent(new Camera { FieldOfView = 60f });
            r = s.CreateObject("high", new Vector3(0f, 10f, 10f)).AddComponent(new MeshRenderer { Mesh = UnitCube });
        });
        Assert.False(ViewFrustum.Of(cam!, 1.5f).MayShow(r!));
        Assert.True(ViewFrustum.Of(cam!, e).MayShow(r!));
    }
}
