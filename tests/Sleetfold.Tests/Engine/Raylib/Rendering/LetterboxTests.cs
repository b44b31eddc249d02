using System.Numerics;
using Sleetfold.Content.Ui;
using Sleetfold.Engine.Raylib.Rendering;

namespace Sleetfold.Tests.Engine.Raylib.Rendering;

/// <summary>Where the canvas sits in the window, and where the mouse lands on it.</summary>
public class LetterboxTests
{
    [Theory]
    // The window a scene was loaded in: its canvas at one pixel a pixel, in the middle.
    [InlineData(1280, 720, 1280, 720, 0, 0, 1)]
    [InlineData(720, 1280, 720, 480, 0, 400, 1)]
    [InlineData(800, 600, 800, 533, 0, 33.5, 1)]
    [InlineData(3840, 1080, 2592, 1080, 624, 0, 1)]
    // A 1280x720 canvas after the window was resized to a tall or a small one.
    [InlineData(720, 1280, 1280, 720, 0, 437.5, 0.5625)]
    [InlineData(640, 360, 1280, 720, 0, 0, 0.5)]
    public void Canvas_SitsCentredAtTheLargestScaleThatFits(int ww, int wh, int cw, int ch, float ox, float oy, float scale)
    {
        Letterbox box = Letterbox.Fit(new Vector2(cw, ch), new Vector2(ww, wh));
        Assert.Equal(scale, box.Scale, 4);
        Assert.Equal(ox, box.Offset.X, 3);
        Assert.Equal(oy, box.Offset.Y, 3);
    }

    [Theory]
    [InlineData(720, 1280)]
    [InlineData(800, 600)]
    [InlineData(2560, 1080)]
    public void MouseOverAWidget_LandsOnItsCanvasPoint(int ww, int wh)
    {
        var window = new Vector2(ww, wh);
        Letterbox box = Letterbox.Fit(LayoutShapes.Range.Fit(window), window);
        // A button a fifth of the way in from the bottom-left of the canvas, and the bars' corners.
        Vector2 button = box.Canvas * 0.2f;
        Vector2 mouse = box.ToWindow(button);
        Assert.True(Vector2.Distance(button, box.ToCanvas(mouse)) < 1e-3f, $"{button} came back as {box.ToCanvas(mouse)}");
        Assert.True(mouse.X >= box.Offset.X && mouse.Y <= box.Offset.Y + box.Size.Y, $"{mouse} is not over the canvas");
        Vector2 topLeft = box.ToCanvas(Vector2.Zero), bottomRight = box.ToCanvas(window);
        Assert.True(topLeft.Y >= box.Canvas.Y && bottomRight.Y <= 0f, "the window's corners lie on or beyond the canvas's edges");
    }
}
