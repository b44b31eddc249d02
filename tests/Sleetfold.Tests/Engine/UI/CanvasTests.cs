using System.Numerics;
using Sleetfold.Engine;
using Sleetfold.Engine.Platform;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Engine.UI;

/// <summary>The canvas a window gets, and what the pointer meets beside it.</summary>
public class CanvasTests
{
    private static readonly CanvasShape Landscape = new(1.5f, 2.4f);

    [Theory]
    [InlineData(1280, 720, 1280, 720)]   // 16:9 is in range: the window itself
    [InlineData(2560, 1080, 2560, 1080)] // 2.37 is in range
    [InlineData(900, 600, 900, 600)]     // exactly the narrowest
    [InlineData(800, 600, 800, 533)]     // 4:3: as wide as the window, lower
    [InlineData(720, 1280, 720, 480)]    // portrait: a 3:2 band
    [InlineData(3840, 1080, 2592, 1080)] // 32:9: as high as the window, narrower
    [InlineData(0, 0, 0, 0)]             // a minimised window is left alone
    public void Fit_KeepsTheWindowInRange_AndCutsItToTheNearestShapeOutside(int w, int h, int cw, int ch)
    {
        Assert.Equal(new Vector2(cw, ch), Landscape.Fit(new Vector2(w, h)));
    }

    [Fact]
    public void Scenes_LayOutOnTheCutCanvas_AndAnyShapeKeepsTheWindow()
    {
        var size = new Vector2(720, 1280);
        var catalogue = new SceneCatalogue();
        catalogue.Add("s", _ => { });
        var engine = new GameEngine(catalogue, new Services(TestHost.TempFolder(), 1), () => size);
        Assert.Equal(size, engine.LoadSceneNow("s").ScreenSize);
        engine.CanvasShape = Landscape;
        Assert.Equal(new Vector2(720, 480), engine.LoadSceneNow("s").ScreenSize);
    }

    [Fact]
    public void PointerBesideTheCanvas_MeetsNoWidget_ThoughOneIsParkedThere()
    {
        int clicks = 0;
        var d = TestHost.Start(s =>
        {
            // Half on the canvas, half above it, where a tall window's bar would be.
            GameObject go = s.CreateObject("parked", new Vector3(640f, 720f, 0f));
            go.AddComponent<UIRect>().Size = new(200f, 200f);
            go.AddComponent<UIImage>();
            go.AddComponent<UIButton>().OnClick.AddPersistent(() => clicks++);
        });
        d.Step();
        d.PointerDown(640f, 780f); d.PointerUp(640f, 780f);
        Assert.Equal(0, clicks);
        d.PointerDown(640f, 680f); d.PointerUp(640f, 680f);
        Assert.Equal(1, clicks);
    }
}
