/*
 * Checks which image may serve as the start of a frame, with everything before it left undrawn.
 * The first test gives OpaqueBackdrop.Hides one image that differs from a full opaque cover in a
 * single respect, over several window sizes. The second gives OpaqueBackdrop.LastIn a list of
 * widgets and switches off the cover it finds until none is left. A wrong yes would leave parts of
 * the world missing on screen, so most cases here expect a no.
 */
using System.Numerics;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Raylib.Rendering;
using Sleetfold.Engine.Raylib.UI;
using Sleetfold.Engine.Rendering;
using Sleetfold.Engine.Scenes;
using Sleetfold.Engine.UI;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Engine.Raylib.Rendering;

/// <summary>
/// Which widget hides everything drawn before it, so the renderer can leave the world and the widgets
/// under a full-screen advert undrawn: only a plain rectangle that leaves no pixel of the canvas showing.
/// </summary>
public sealed class OpaqueBackdropTests
{
    /// <summary>
    /// This has to match the test scene's ScreenSize, from which the letterbox is made: widgets of
    /// this size, centred at half of it, just cover the canvas.
    /// </summary>
    private static readonly Vector2 Canvas = new(1280f, 720f);

    [Theory]
    [InlineData("opaque over the canvas", "", true)]
    [InlineData("bigger than the canvas", "big", true)]
    [InlineData("a pixel short of the right edge", "short", false)]
    [InlineData("see-through at the bottom", "alpha", false)]
    [InlineData("see-through at the top of its gradient", "top", false)]
    [InlineData("in a fading group", "group", false)]
    [InlineData("rounded corners", "rounded", false)]
    [InlineData("a picture, which may hold clear pixels", "texture", false)]
    [InlineData("half filled", "fill", false)]
    [InlineData("turned", "turned", false)]
    public void OnlyAnOpaqueUprightRectangleOverTheWholeCanvas_Hides(string what, string change, bool hides)
    {
        // The description only makes the case readable in the test results; the change string
        // selects what is altered.
        _ = what;
        UIImage? image = null;
        var driver = TestHost.Start(s =>
        {
            GameObject holder = s.CreateObject("holder", new Vector3(Canvas.X / 2, Canvas.Y / 2, 0f));
            // The group sits on the parent, so the image's own colours stay opaque and the fade
            // has to be found further up the tree.
            if (change == "group") holder.AddComponent<UIGroup>().Alpha = 0.8f;
            GameObject go = holder.CreateChild("backdrop");
            go.AddComponent<UIRect>().Size = change switch
            {
                "big" => new Vector2(1400f, 800f),
                "short" => new Vector2(1278f, 720f),
                _ => Canvas,
            };
            image = go.AddComponent<UIImage>();
            // The last two digits are alpha: FE is 254 of 255, so a single step below opaque is
            // already too little.
            image.Color = change == "alpha" ? Color.FromHex("#0E2A24FE") : Color.FromHex("#0E2A24");
            image.TopColor = change == "top" ? Color.FromHex("#1F5C4A80") : Color.FromHex("#1F5C4A");
            if (change == "rounded") image.Shape = ImageShape.RoundedRectangle;
            if (change == "texture") image.Texture = new Texture2D("picture", 2, 2);
            if (change == "fill") image.FillAmount = 0.5f;
            if (change == "turned") go.Transform.LocalEulerAngles = new Vector3(0f, 0f, 3f);
        });

        // The scales are 1, 1.5 and 0.625, the last with bars of 75 pixels above and below. The
        // answer must not depend on the window.
        foreach (Vector2 window in new[] { new Vector2(1280f, 720f), new Vector2(1920f, 1080f), new Vector2(800f, 600f) })
            Assert.Equal(hides, OpaqueBackdrop.Hides(image!, Letterbox.Fit(driver.Scene.ScreenSize, window)));
        driver.Engine.Shutdown();
    }

    [Fact]
    public void TheLastActiveBackdrop_IsWhereTheFrameStarts()
    {
        var driver = TestHost.Start(s =>
        {
            Widget(s, "first cover", Canvas, Color.Black);
            Widget(s, "panel", new Vector2(400f, 300f), Color.White);
            Widget(s, "second cover", Canvas, Color.FromHex("#102030"));
            Widget(s, "title", new Vector2(600f, 100f), Color.White);
            Widget(s, "hidden cover", Canvas, Color.Black).SetActive(false);
            Widget(s, "dim layer", Canvas, Color.Black.WithAlpha(0.6f));
        });
        IReadOnlyList<Graphic> graphics = driver.Scene.GetSystem<UIEventSystem>()!.Graphics;
        var box = Letterbox.Fit(driver.Scene.ScreenSize, new Vector2(1920f, 1080f));

        // The search must pass over the inactive cover and the see-through layer at the end, and
        // the title, which is too small.
        int at = OpaqueBackdrop.LastIn(graphics, box);

        Assert.Equal("second cover", graphics[at].GameObject.Name);
        // With the found cover switched off, the same list must yield the one before it, and -1
        // once only small, inactive or see-through widgets remain.
        graphics[at].GameObject.SetActive(false);
        Assert.Equal("first cover", graphics[OpaqueBackdrop.LastIn(graphics, box)].GameObject.Name);
        graphics[OpaqueBackdrop.LastIn(graphics, box)].GameObject.SetActive(false);
        Assert.Equal(-1, OpaqueBackdrop.LastIn(graphics, box));
        driver.Engine.Shutdown();
    }

    private static GameObject Widget(Scene s, string name, Vector2 size, Color color)
    {
        GameObject go = s.CreateObject(name, new Vector3(Canvas.X / 2, Canvas.Y / 2, 0f));
        go.AddComponent<UIRect>().Size = size;
        go.AddComponent<UIImage>().Color = color;
        return go;
    }
}
