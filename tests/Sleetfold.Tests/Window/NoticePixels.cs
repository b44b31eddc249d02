using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Sleetfold.Tests.Window;

/// <summary>Whether a screenshot of a 1280x720 window shows a notice across its top.</summary>
internal static class NoticePixels
{
    /// <summary>The notice's cream letters on its dark panel, centred near the top; nothing else the game draws there has that colour.</summary>
    public static int Count(string png)
    {
        Image image = RL.LoadImage(png);
        try
        {
            int letters = 0;
            for (int y = 10; y < 70; y++)
                for (int x = 320; x < 960; x++)
                {
                    Color c = RL.GetImageColor(image, x, y);
                    if (c.R > 235 && c.G is > 205 and < 250 && c.B is > 165 and < 220 && c.R - c.B > 25) letters++;
                }
            return letters;
        }
        finally
        {
            RL.UnloadImage(image);
        }
    }
}
