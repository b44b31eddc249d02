using System.Numerics;
using Raylib_cs;
using Sleetfold.Engine.Platform;
using Sleetfold.Engine.UI;
using RL = Raylib_cs.Raylib;

namespace Sleetfold.Engine.Raylib.UI;

/// <summary>
/// Draws the notice board over everything else: each line on a dark rounded panel near the top of the
/// window, centred, newest lowest, at a size that reads at any window size. A line's native text is built
/// once when it first shows, so a showing notice allocates nothing per frame.
/// </summary>
internal sealed class NoticeRenderer : IDisposable
{
    private const float TextShareOfHeight = 0.03f, MinTextPixels = 15f, MaxTextPixels = 34f;
    private const float PaddingShare = 0.6f, GapShare = 0.35f, TopShare = 0.03f;
    private static readonly Color PanelColor = new(14, 18, 28, 240);
    private static readonly Color TextColor = new(255, 236, 200, 255);

    private readonly FontSet _fonts;
    private readonly UiStream _out;
    private readonly TextRun[] _runs = new TextRun[NoticeBoard.Capacity];
    private readonly int[] _runIds = new int[NoticeBoard.Capacity];

    public NoticeRenderer(FontSet fonts, UiStream output)
    {
        _fonts = fonts;
        _out = output;
        for (int i = 0; i < _runs.Length; i++) _runs[i] = new TextRun();
    }

    public unsafe void Draw(NoticeBoard board, Vector2 window)
    {
        if (board.Count == 0) return;
        float size = Math.Clamp(window.Y * TextShareOfHeight, MinTextPixels, MaxTextPixels);
        float pad = size * PaddingShare;
        Font font = _fonts.Pick(FontWeight.Bold, size);
        float y = window.Y * TopShare;
        _out.Flush();
        for (int i = 0; i < board.Count; i++)
        {
            Notice notice = board[i];
            float opacity = board.Opacity(notice);
            TextRun run = RunFor(notice, i);
            float width = run.Width(0, font, size);
            float panelWidth = MathF.Min(width + 2f * pad, window.X - 2f * pad);
            var panel = new Rectangle((window.X - panelWidth) * 0.5f, y, panelWidth, size + pad);
            if (opacity > 0f)
            {
                _out.BeginItem();
                _out.RoundedPanel(panel, 0.45f, 6, Faded(PanelColor, opacity));
                var at = new Vector2(MathF.Round((window.X - MathF.Min(width, panelWidth - pad)) * 0.5f), MathF.Round(y + pad * 0.5f));
                _out.UprightText(font, run.Line(0), at, size, Faded(TextColor, opacity), width + 2f * size);
                _out.EndItem();
            }
            y += panel.Height + size * GapShare;
        }
        _out.Flush();
    }

    public void Dispose()
    {
        foreach (TextRun run in _runs) run.Dispose();
    }

    // Slot i holds the native text of whichever notice showed there last; a new notice rebuilds it once.
    private TextRun RunFor(in Notice notice, int slot)
    {
        TextRun run = _runs[slot];
        if (_runIds[slot] != notice.Id)
        {
            run.Rebuild(notice.Text.ReplaceLineEndings(" "), notice.Id);
            _runIds[slot] = notice.Id;
        }
        return run;
    }

    private static Color Faded(Color c, float opacity) => new(c.R, c.G, c.B, (byte)(c.A * opacity));
}
