using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using Sleetfold.Engine.Raylib.UI;
using RL = Raylib_cs.Raylib;

namespace Sleetfold.Engine.Raylib.Hosting;

/// <summary>
/// A small window of its own showing one message, for a run that ends before the game's window opens while
/// no terminal shows standard error (a start from the desktop). It closes on a click, Enter, Space, Esc or
/// its close button, by itself after a minute, or after a scripted number of frames.
/// </summary>
public static class MessageWindow
{
    private const int Width = 640, Height = 220, Margin = 28, TextSize = 22, HintSize = 18;
    private const float Spacing = 1f;
    private static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(1);

    /// <summary>Shows the message until the player closes it; false when no window could be opened (it was not shown).</summary>
    /// <param name="frames">When above 0, the window closes after this many frames.</param>
    /// <param name="screenshot">Where to save the last of <paramref name="frames"/> frames as PNG; null for none.</param>
    public static bool Show(string title, string message, string fontDirectory, int frames = 0, string? screenshot = null)
    {
        // Initialization
        if (WindowOpener.Open(Width, Height, title, MsaaMode.Off, out _) is not null) return false;
        RL.SetExitKey(KeyboardKey.Escape);
        RL.SetTargetFPS(30);
        string hint = "Click or press Enter to close.";
        Font font = LoadFont(Path.Combine(fontDirectory, "Lato-Regular.ttf"), message + hint, out bool own);
        List<string> lines = Wrap(font, message, Width - 2 * Margin);
        var clock = Stopwatch.StartNew();

        long frame = 0;
        while (!RL.WindowShouldClose())
        {
            // Update
            frame++;
            bool last = frames > 0 && frame >= frames;
            bool closed = RL.IsMouseButtonPressed(MouseButton.Left) || RL.IsKeyPressed(KeyboardKey.Enter)
                || RL.IsKeyPressed(KeyboardKey.KpEnter) || RL.IsKeyPressed(KeyboardKey.Space) || clock.Elapsed > Lifetime;

            // Draw
            RL.BeginDrawing();
            RL.ClearBackground(new Color(22, 36, 64, 255));
            float y = Margin;
            foreach (string line in lines)
            {
                RL.DrawTextEx(font, line, new Vector2(Margin, y), TextSize, Spacing, new Color(244, 246, 250, 255));
                y += TextSize * 1.35f;
            }
            RL.DrawTextEx(font, hint, new Vector2(Margin, Height - Margin - HintSize), HintSize, Spacing, new Color(160, 176, 204, 255));
            if (last && screenshot is not null)
            {
                // What is batched reaches the screen at EndDrawing; the picture is taken before that.
                Rlgl.DrawRenderBatchActive();
                ScreenCapture.SavePng(screenshot);
            }
            RL.EndDrawing();
            if (last || closed) break;
        }

        // De-initialization
        if (own) RL.UnloadFont(font);
        RL.CloseWindow();
        return true;
    }

    // The font with exactly the message's letters (a path may hold any), or Raylib's built-in one without the file.
    private static Font LoadFont(string path, string text, out bool own)
    {
        int[] codepoints = [.. Enumerable.Range(32, 95).Concat(text.EnumerateRunes().Select(r => r.Value)).Distinct()];
        // Read by .NET as the game's fonts are, so a folder named outside Windows' code page still finds it.
        Font? loaded = FontAtlas.Load(path, TextSize, codepoints);
        own = loaded is not null;
        if (loaded is not Font font) return RL.GetFontDefault();
        RL.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return font;
    }

    // Lines of whole words that fit the width; a word longer than a line (a long path) is cut where it overflows.
    private static List<string> Wrap(Font font, string text, float width)
    {
        var lines = new List<string>();
        string line = "";
        foreach (string word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            string joined = line.Length == 0 ? word : line + " " + word;
            if (Fits(font, joined, width))
            {
                line = joined;
                continue;
            }
            if (line.Length > 0) lines.Add(line);
            line = word;
            while (!Fits(font, line, width) && line.Length > 1)
            {
                int cut = line.Length - 1;
                while (cut > 1 && !Fits(font, line[..cut], width)) cut--;
                lines.Add(line[..cut]);
                line = line[cut..];
            }
        }
        if (line.Length > 0) lines.Add(line);
        return lines;
    }

    private static bool Fits(Font font, string text, float width) => RL.MeasureTextEx(font, text, TextSize, Spacing).X <= width;
}
