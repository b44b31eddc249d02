using Sleetfold.Bench;
using Sleetfold.IconMaker;
using Sleetfold.Tests.Support;
using Xunit;

namespace Sleetfold.Tests.App.Release;

/// <summary>The comparison CI trusts to say the Windows build draws what the Linux build draws, and shows no strip.</summary>
public sealed class PictureDiffTests : IDisposable
{
    private const int W = 64, H = 40;
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    public static TheoryData<string, int> Cases => new()
    {
        { "same", 0 },
        // A faint difference everywhere (a rounding of the renderer) is within the tolerance.
        { "faint", 0 },
        // The top rows black: a window that did not show them.
        { "strip", 1 },
        // A clear difference over a third of the picture.
        { "patch", 1 },
        { "smaller", 1 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Pictures_PassOnlyWhenTheyShowTheSameFrame(string kind, int exit)
    {
        string a = Write("a", W, H, (x, y) => Scene(x, y));
        string b = kind switch
        {
            "same" => Write("b", W, H, Scene),
            "faint" => Write("b", W, H, (x, y) => Scene(x, y) + 1),
            "strip" => Write("b", W, H, (x, y) => y < 6 ? 0 : Scene(x, y)),
            "patch" => Write("b", W, H, (x, y) => x < W / 3 ? 255 - Scene(x, y) : Scene(x, y)),
            _ => Write("b", W, H - 2, Scene),
        };

        Assert.Equal(exit, PictureDiff.Run([a, b]));
    }

    [Fact]
    public void OnePicture_FailsOnlyWithBlackRowsAtTheTop()
    {
        Assert.Equal(0, PictureDiff.Run([Write("clean", W, H, Scene)]));
        Assert.Equal(1, PictureDiff.Run([Write("strip", W, H, (x, y) => y < 1 ? 0 : Scene(x, y))]));
    }

    // A dark picture, never pure black: the game's top rows are a dark band, not black.
    private static int Scene(int x, int y) => 10 + (x * 3 + y * 2) % 120;

    private string Write(string name, int width, int height, Func<int, int, int> grey)
    {
        var rgba = new byte[width * height * 4];
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
            {
                int i = (y * width + x) * 4;
                byte v = (byte)Math.Clamp(grey(x, y), 0, 255);
                rgba[i] = v;
                rgba[i + 1] = v;
                rgba[i + 2] = (byte)Math.Min(255, v + (v == 0 ? 0 : 20));
                rgba[i + 3] = 255;
            }
        string path = Path.Combine(_folder.Path, name + ".png");
        File.WriteAllBytes(path, PngWriter.Encode(width, height, rgba));
        return path;
    }
}
