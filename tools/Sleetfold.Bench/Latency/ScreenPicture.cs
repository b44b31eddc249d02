using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Sleetfold.Bench.Latency;

/// <summary>The pixels of the frame just drawn (read back before it is handed to the screen).</summary>
internal static class ScreenPicture
{
    public static unsafe byte[] Grab()
    {
        Image image = RL.LoadImageFromScreen();
        try
        {
            int bytes = RL.GetPixelDataSize(image.Width, image.Height, image.Format);
            return new ReadOnlySpan<byte>(image.Data, bytes).ToArray();
        }
        finally
        {
            RL.UnloadImage(image);
        }
    }

    /// <summary>How many 4-byte pixels differ, leaving out those marked in <paramref name="skip"/>.</summary>
    public static int Differing(byte[] a, byte[] b, bool[]? skip = null)
    {
        if (a.Length != b.Length) return Math.Max(a.Length, b.Length) / 4;
        if (a.AsSpan().SequenceEqual(b)) return 0;
        int n = 0;
        for (int i = 0, p = 0; i < a.Length; i += 4, p++)
            if ((a[i] != b[i] || a[i + 1] != b[i + 1] || a[i + 2] != b[i + 2]) && (skip is null || !skip[p])) n++;
        return n;
    }
}
