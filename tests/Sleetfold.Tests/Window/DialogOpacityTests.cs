using System.Globalization;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Sleetfold.Tests.Window;

/// <summary>
/// A dialog the player must read stands on an opaque card: the same dialog drawn over two different screens (or
/// over the menu's drifting backdrop a few seconds apart, or over a label that is there in one run and not in the
/// other) must look the same inside its card, pixel for pixel. A card that lets the screen beneath show through
/// differs wherever the two screens do.
/// </summary>
public sealed class DialogOpacityTests
{
    private const string Menu = "Start_dribling_point_menu_simple";

    /// <summary>
    /// One picture: a run of a scene with an input script and seeded files, shot at a frame once everything has
    /// slid into place, with the pointer moved off to a corner so that no button under it is lit.
    /// </summary>
    public sealed record Shot(string Scene, string[] Script, long Frame, string[]? Files = null);

    /// <summary>A dialog's card, in pixels of a 1280x720 window from the bottom-left: its centre and its size.</summary>
    public sealed record Card(float X, float Y, float Width, float Height);

    public static TheoryData<string, Shot, Shot, Card> Dialogs() => new()
    {
        // The settings over the menu's start view and over game 1 paused (its title and buttons beneath the card).
        {
            "settings",
            new Shot(Menu, ["340 tap buttonSettings"], 420),
            new Shot("Start_dribling_point_main", ["310 tap PauseButton", "420 tap PauseSettingsButton"], 500),
            new Card(640, 360, 820, 660)
        },
        // The advert's status over the start view (the play button beneath) and over the game choice (the cards).
        {
            "advert status",
            new Shot(Menu, ["340 tap buttonVideo"], 346),
            new Shot(Menu, ["340 tap buttonPlay", "570 tap buttonVideo"], 576),
            new Card(640, 360, 520, 300)
        },
        // A purchase's card over the game choice, once with the levels' score label standing beneath it.
        {
            "purchase",
            new Shot(Menu, ["340 tap buttonPlay", "570 tap lockPaenl_game4"], 640, ["mv=2000"]),
            new Shot(Menu, ["340 tap buttonPlay", "570 tap lockPaenl_game4"], 640, ["mv=2000", "score_total_levels=12"]),
            new Card(640, 187, 560, 200)
        },
        // The rating prompt and the level grid over the menu's backdrop, which drifts along the rink between the shots.
        {
            "rating",
            new Shot(Menu, ["340 tap buttonLike"], 700),
            new Shot(Menu, ["340 tap buttonLike"], 1000),
            new Card(640, 360, 640, 380)
        },
        {
            "level grid",
            new Shot(Menu, ["340 tap buttonPlay", "570 tap Game_2_Button"], 900),
            new Shot(Menu, ["340 tap buttonPlay", "570 tap Game_2_Button"], 1200),
            new Card(640, 360, 720, 320)
        },
    };

    [Theory]
    [MemberData(nameof(Dialogs))]
    public async Task ADialog_LooksTheSameInsideItsCard_WhateverLiesBeneathIt(string dialog, Shot first, Shot second, Card card)
    {
        string dir = Path.Combine(Path.GetTempPath(), "sleetfold-dialog-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        try
        {
            // The two runs are apart from each other: they go side by side.
            Task<string> a = Task.Run(() => Take(first, Path.Combine(dir, "a"))), b = Task.Run(() => Take(second, Path.Combine(dir, "b")));
            (int differing, string worst) = Compare(await a, await b, card);
            Assert.True(differing == 0, $"{dialog}: {differing} pixels inside the card differ between the two screens beneath it (worst {worst})");
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }

    /// <summary>Runs the game in a 1280x720 window to the shot's frame and returns the picture's path.</summary>
    private static string Take(Shot shot, string dir)
    {
        Directory.CreateDirectory(dir);
        File.WriteAllText(Path.Combine(dir, "isMoneyFirst"), "777");
        foreach (string file in shot.Files ?? [])
        {
            string[] pair = file.Split('=', 2);
            File.WriteAllText(Path.Combine(dir, pair[0]), pair[1]);
        }
        string png = Path.Combine(dir, "shot.png"), script = Path.Combine(dir, "script.txt");
        string frame = shot.Frame.ToString(CultureInfo.InvariantCulture);
        string away = (shot.Frame - 2).ToString(CultureInfo.InvariantCulture);
        File.WriteAllLines(script, [.. shot.Script, $"{away} move 2 2", $"{frame} shot {png}"]);
        AppProcess.Result r = AppProcess.Run(true, "--scene", shot.Scene, "--size", "1280x720", "--frames", frame, "--input", script,
            "--data-dir", dir, "--mute", "--seed", "1", "--virtual-clock");
        Assert.True(r.ExitCode == 0, $"exit {r.ExitCode}: {r.StdErr}");
        Assert.True(File.Exists(png), "no picture written");
        return png;
    }

    /// <summary>How many pixels inside the card (short of its rounded edge) differ by more than a shade, and the worst one.</summary>
    private static (int Differing, string Worst) Compare(string first, string second, Card card)
    {
        Image a = RL.LoadImage(first), b = RL.LoadImage(second);
        try
        {
            Assert.Equal((1280, 720), (a.Width, a.Height));
            Assert.Equal((a.Width, a.Height), (b.Width, b.Height));
            const int inset = 28; // clear of the rounded corners and the edge's line
            int left = (int)(card.X - card.Width / 2) + inset, right = (int)(card.X + card.Width / 2) - inset;
            // Image rows run top-down.
            int top = a.Height - (int)(card.Y + card.Height / 2) + inset, bottom = a.Height - (int)(card.Y - card.Height / 2) - inset;
            int differing = 0, worstDiff = -1;
            string worst = "none";
            for (int y = top; y < bottom; y++)
                for (int x = left; x < right; x++)
                {
                    Color p = RL.GetImageColor(a, x, y), q = RL.GetImageColor(b, x, y);
                    int d = Math.Max(Math.Abs(p.R - q.R), Math.Max(Math.Abs(p.G - q.G), Math.Abs(p.B - q.B)));
                    if (d <= 3) continue;
                    differing++;
                    if (d > worstDiff)
                    {
                        worstDiff = d;
                        worst = $"({x}, {y}) {p.R},{p.G},{p.B} against {q.R},{q.G},{q.B}";
                    }
                }
            return (differing, worst);
        }
        finally
        {
            RL.UnloadImage(a);
            RL.UnloadImage(b);
        }
    }
}
