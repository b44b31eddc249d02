using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Sleetfold.Tests.Window;

/// <summary>
/// A paused game draws its still world from a copy and, over a kept back buffer, only where the UI changes.
/// Against whole frames over the same copy (SLEETFOLD_REDRAW=frames) that gives the very same pixels; against
/// frames drawn afresh (=all), the same picture but for a few edge pixels: the paused game's camera is set
/// again every frame and lands a float's last bit off now and then, so the live edges flicker where the copy
/// holds one of the two.
/// </summary>
public sealed class StillWorldWindowTests
{
    [Fact]
    public void PausedScreen_IsThePictureOfFramesDrawnAfresh_WhileItsFocusRingBreathesAndAfterItGoes()
    {
        string dir = Path.Combine(Path.GetTempPath(), "sleetfold-still-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        try
        {
            (string breathing, string settled) kept = Run(dir, "kept", "no"), whole = Run(dir, "whole", "frames"), fresh = Run(dir, "fresh", "all");
            AssertSamePicture(whole.breathing, kept.breathing, allowed: 0);
            AssertSamePicture(whole.settled, kept.settled, allowed: 0);
            // A ring left behind, or a rectangle not restored, would be thousands of pixels.
            AssertSamePicture(fresh.breathing, kept.breathing, allowed: 500);
            AssertSamePicture(fresh.settled, kept.settled, allowed: 500);
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }

    // Paused at frame 120; the focus ring breathes until a pointer move at 230 hides it, after which the UI stands still.
    private static (string, string) Run(string dir, string name, string redraw)
    {
        string script = Path.Combine(dir, name + ".txt"), breathing = Path.Combine(dir, name + "-breathing.png"), settled = Path.Combine(dir, name + "-settled.png");
        File.WriteAllLines(script, ["120 key Escape", "121 keyup Escape", $"200 shot {breathing}", "230 move 640 215", $"280 shot {settled}"]);
        AppProcess.Result r = AppProcess.RunUnder(["env", "SLEETFOLD_REDRAW=" + redraw], true,
            "--scene", "Start_dribling_point_main", "--frames", "281", "--virtual-clock", "--seed", "3", "--mute",
            "--input", script, "--data-dir", Path.Combine(dir, name + "-data"));
        Assert.True(r.ExitCode == 0, $"exit {r.ExitCode}: {r.StdErr}");
        return (breathing, settled);
    }

    private static void AssertSamePicture(string expectedPng, string actualPng, int allowed)
    {
        Image expected = RL.LoadImage(expectedPng), actual = RL.LoadImage(actualPng);
        try
        {
            Assert.Equal((expected.Width, expected.Height), (actual.Width, actual.Height));
            int differing = 0;
            var colours = new HashSet<int>();
            for (int y = 0; y < expected.Height; y++)
                for (int x = 0; x < expected.Width; x++)
                {
                    Color e = RL.GetImageColor(expected, x, y), a = RL.GetImageColor(actual, x, y);
                    if (e.R != a.R || e.G != a.G || e.B != a.B) differing++;
                    colours.Add(e.R | (e.G << 8) | (e.B << 16));
                }
            // A blank or failed frame on both sides would compare equal too.
            Assert.True(colours.Count > 1000, $"only {colours.Count} distinct colours in {expectedPng}");
            Assert.True(differing <= allowed, $"{differing} pixels of {actualPng} differ from {expectedPng} ({allowed} allowed)");
        }
        finally
        {
            RL.UnloadImage(expected);
            RL.UnloadImage(actual);
        }
    }
}
