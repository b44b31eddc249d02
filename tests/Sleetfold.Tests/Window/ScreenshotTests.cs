using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Sleetfold.Tests.Window;

/// <summary>Opens a real window (under Xvfb when there is no display) and checks what it drew.</summary>
public sealed class ScreenshotTests
{
    [Fact]
    public void ShowcaseScene_DrawsTheRinkAndFiguresInARealWindow() => Shoot("dev_showcase", 40, image =>
    {
        int colours = DistinctColours(image);
        Assert.True(colours > 1000, $"only {colours} distinct colours");
        // The lower half (image rows run top-down) is mostly ice: light and a little blue.
        int ice = 0, samples = 0;
        for (int y = 420; y < 710; y += 20)
            for (int x = 40; x < 1240; x += 40)
            {
                Color c = RL.GetImageColor(image, x, y);
                samples++;
                if (c.R > 180 && c.G > 190 && c.B > 200 && c.B >= c.R) ice++;
            }
        Assert.True(ice > samples / 2, $"only {ice} of {samples} samples of the lower half look like ice");
    });

    [Fact]
    public void PracticeScene_DrawsTheRinkTheSkaterAndItsControls() => Shoot("Practice", 90, image =>
    {
        int colours = DistinctColours(image);
        Assert.True(colours > 1000, $"only {colours} distinct colours");
        // The skater stands in the middle of the lower half, dark blue against the ice around him.
        int jersey = 0;
        for (int y = 360; y < 560; y += 4)
            for (int x = 440; x < 700; x += 4)
            {
                Color c = RL.GetImageColor(image, x, y);
                if (c.B > c.R + 60 && c.B > 90 && c.R < 90) jersey++;
            }
        Assert.True(jersey > 200, $"only {jersey} samples of the skater's blue");
        // The menu button's dark panel in the top-left corner, the hint's band along the bottom.
        Color menu = RL.GetImageColor(image, 60, 50);
        Assert.True(menu.R < 90 && menu.G < 110 && menu.B > menu.R, $"menu button pixel {menu.R},{menu.G},{menu.B}");
        Color hint = RL.GetImageColor(image, 250, 680);
        Assert.True(hint.R < 90 && hint.B < 140, $"hint band pixel {hint.R},{hint.G},{hint.B}");
    });

    [Fact]
    public void DevBackendScene_DrawsANonBlankFrame() => Shoot("dev_backend", 30, image =>
    {
        // Shading, fog, gradients and anti-aliased text give thousands; a blank or failed frame gives a handful.
        int colours = DistinctColours(image);
        Assert.True(colours > 200, $"only {colours} distinct colours");

        // The button's green, left of its label, sits where the scene puts it (bottom-left origin).
        Color button = RL.GetImageColor(image, 1280 - 200 - 120, 720 - 100);
        Assert.True(button.G > button.R + 60 && button.G > button.B + 40, $"button pixel is {button.R},{button.G},{button.B}");

        // The camera's orange veil is strongest at the bottom of the view and gone at the top: the pale
        // blue floor turns warm at the bottom edge and stays blue-ish near the horizon.
        Color low = RL.GetImageColor(image, 200, 705), high = RL.GetImageColor(image, 1000, 230);
        int lowWarmth = low.R - low.B, highWarmth = high.R - high.B;
        Assert.True(lowWarmth > highWarmth + 40, $"floor at the bottom {low.R},{low.G},{low.B}, near the horizon {high.R},{high.G},{high.B}");
    });

    [Fact]
    public void AShootingLevel_OpensOnItsTarget_RedAndWhiteRingsInTheMiddleOfTheView() => Shoot("Start_dribling_point_main_shoot_1", 100, image =>
    {
        // The intro starts in front of the goal, looking at the board that stands in it.
        int red = 0, white = 0;
        for (int y = 250; y < 360; y += 3)
            for (int x = 580; x < 700; x += 3)
            {
                Color c = RL.GetImageColor(image, x, y);
                if (c.R > 110 && c.R > 2 * c.G && c.R > 2 * c.B) red++;
                else if (c.R > 170 && Math.Abs(c.R - c.G) < 20 && Math.Abs(c.R - c.B) < 25) white++;
            }
        Assert.True(red > 100, $"only {red} red samples where the target stands");
        Assert.True(white > 100, $"only {white} white samples where the target stands");
    });

    [Fact]
    public void TheShootout_DrawsTheSkaterGlidingInOnTheGoalie() => Shoot("Start_bullit_main", 90, image =>
    {
        Assert.True(DistinctColours(image) > 1000, "a flat picture");
        // The free camera trails the skater: his blue jersey below the middle, the goalie's red in the goal above him.
        int jersey = 0, goalie = 0;
        for (int y = 300; y < 540; y += 4)
            for (int x = 400; x < 680; x += 4)
            {
                Color c = RL.GetImageColor(image, x, y);
                if (c.B > c.R + 60 && c.B > 90 && c.R < 90) jersey++;
            }
        for (int y = 220; y < 360; y += 3)
            for (int x = 540; x < 760; x += 3)
            {
                Color c = RL.GetImageColor(image, x, y);
                if (c.R > 120 && c.R > 2 * c.G && c.R > 2 * c.B) goalie++;
            }
        Assert.True(jersey > 200, $"only {jersey} samples of the skater's blue");
        Assert.True(goalie > 20, $"only {goalie} samples of the goalie's red");
    });

    [Fact]
    public void ScriptedF11_TogglesFullscreenAsTheKeyDoes()
    {
        string dir = Path.Combine(Path.GetTempPath(), "sleetfold-shot-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        try
        {
            string script = Path.Combine(dir, "f11.txt"), before = Path.Combine(dir, "before.png"), after = Path.Combine(dir, "after.png");
            File.WriteAllLines(script, [$"5 shot {before}", "6 key F11", "7 keyup F11", $"20 shot {after}"]);
            AppProcess.Result r = AppProcess.Run(true, "--scene", "dev_backend", "--size", "640x400", "--frames", "20", "--input", script,
                "--data-dir", dir, "--mute");
            Assert.True(r.ExitCode == 0, $"exit {r.ExitCode}: {r.StdErr}");
            // Borderless fullscreen takes the whole screen, which is larger than the small window.
            Image a = RL.LoadImage(before), b = RL.LoadImage(after);
            try
            {
                Assert.Equal((640, 400), (a.Width, a.Height));
                Assert.True(b.Width > 640 && b.Height > 400, $"after F11 the picture is {b.Width}x{b.Height}");
            }
            finally
            {
                RL.UnloadImage(a);
                RL.UnloadImage(b);
            }
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }

    /// <summary>Runs the app on a scene for some frames in a real window, then checks the last frame's picture.</summary>
    private static void Shoot(string scene, int frames, Action<Image> check)
    {
        string dir = Path.Combine(Path.GetTempPath(), "sleetfold-shot-" + Guid.NewGuid().ToString("N"));
        string png = Path.Combine(dir, scene + ".png");
        try
        {
            AppProcess.Result r = AppProcess.Run(true, "--scene", scene, "--screenshot", png, "--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture),
                "--data-dir", dir, "--mute", "--seed", "1", "--virtual-clock");
            Assert.True(r.ExitCode == 0, $"exit {r.ExitCode}: {r.StdErr}");
            Assert.Contains("scene: " + scene, r.StdOut);
            Assert.True(File.Exists(png), "no screenshot written");

            Image image = RL.LoadImage(png);
            try
            {
                Assert.Equal(1280, image.Width);
                Assert.Equal(720, image.Height);
                check(image);
            }
            finally
            {
                RL.UnloadImage(image);
            }
        }
        finally
        {
            if (Directory.Exists(dir)) Directory.Delete(dir, true);
        }
    }

    private static int DistinctColours(Image image)
    {
        var colours = new HashSet<int>();
        for (int y = 0; y < image.Height; y += 4)
            for (int x = 0; x < image.Width; x += 4)
            {
                Color c = RL.GetImageColor(image, x, y);
                colours.Add(c.R << 16 | c.G << 8 | c.B);
            }
        return colours.Count;
    }
}
