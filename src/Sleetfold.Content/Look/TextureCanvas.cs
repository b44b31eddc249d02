using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Rendering;

namespace Sleetfold.Content.Look;

/// <summary>
/// Draws procedural textures (ice, banners, screens) straight into the texture's own RGBA8 pixels: no working copy
/// of four floats a pixel, which was garbage of up to 3 MB a texture as a scene was built. Blends read back the
/// rounded bytes, a step of 1/255 that no stroke shows.
/// </summary>
public sealed class TextureCanvas
{
    private readonly byte[] _rgba;

    public TextureCanvas(int width, int height, Color fill)
    {
        Width = width;
        Height = height;
        _rgba = new byte[width * height * 4];
        Fill(fill);
    }

    public int Width { get; }
    public int Height { get; }

    public void Fill(Color c) => FillRect(0, 0, Width, Height, c);

    /// <summary>Pixels from the top-left; the rectangle is clipped to the canvas.</summary>
    public void FillRect(int x, int y, int w, int h, Color c)
    {
        byte r = c.R8, g = c.G8, b = c.B8, a = c.A8;
        for (int j = Math.Max(0, y); j < Math.Min(Height, y + h); j++)
            for (int i = Math.Max(0, x); i < Math.Min(Width, x + w); i++)
            {
                int k = (j * Width + i) * 4;
                _rgba[k] = r;
                _rgba[k + 1] = g;
                _rgba[k + 2] = b;
                _rgba[k + 3] = a;
            }
    }

    /// <summary>A top-to-bottom blend between two colours over a band of rows.</summary>
    public void VerticalGradient(int y, int h, Color top, Color bottom)
    {
        for (int j = 0; j < h; j++)
        {
            Color c = Color.Lerp(top, bottom, h <= 1 ? 0f : j / (float)(h - 1));
            FillRect(0, y + j, Width, 1, c);
        }
    }

    public Color Get(int x, int y)
    {
        int i = (y * Width + x) * 4;
        return new Color(_rgba[i] / 255f, _rgba[i + 1] / 255f, _rgba[i + 2] / 255f, _rgba[i + 3] / 255f);
    }

    public void Set(int x, int y, Color c)
    {
        int i = (y * Width + x) * 4;
        _rgba[i] = c.R8;
        _rgba[i + 1] = c.G8;
        _rgba[i + 2] = c.B8;
        _rgba[i + 3] = c.A8;
    }

    /// <summary>Blends a colour over a pixel by <paramref name="amount"/>; coordinates wrap so tiles stay seamless.</summary>
    public void BlendWrapped(int x, int y, Color c, float amount)
    {
        x = ((x % Width) + Width) % Width;
        y = ((y % Height) + Height) % Height;
        Set(x, y, Color.Lerp(Get(x, y), c, amount));
    }

    /// <summary>A thin anti-aliased stroke that wraps at the edges (skate scratches).</summary>
    public void Scratch(float x0, float y0, float x1, float y1, Color c, float strength)
    {
        float len = MathF.Max(MathF.Abs(x1 - x0), MathF.Abs(y1 - y0));
        int steps = Math.Max(1, (int)(len * 2f));
        for (int s = 0; s <= steps; s++)
        {
            float t = s / (float)steps;
            float x = x0 + (x1 - x0) * t, y = y0 + (y1 - y0) * t;
            int ix = (int)MathF.Floor(x), iy = (int)MathF.Floor(y);
            float fx = x - ix, fy = y - iy;
            // Fade the ends so the stroke does not start or stop with a blob.
            float fade = MathF.Sin(t * MathF.PI) * strength * 0.5f;
            BlendWrapped(ix, iy, c, fade * (1 - fx) * (1 - fy));
            BlendWrapped(ix + 1, iy, c, fade * fx * (1 - fy));
            BlendWrapped(ix, iy + 1, c, fade * (1 - fx) * fy);
            BlendWrapped(ix + 1, iy + 1, c, fade * fx * fy);
        }
    }

    /// <summary>Writes text in the block font, <paramref name="scale"/> pixels per font cell, starting at the top-left corner.</summary>
    public void Text(string text, int x, int y, int scale, Color c)
    {
        int cx = x;
        foreach (char ch in text)
        {
            PixelFont.Draw(this, ch, cx, y, scale, c);
            cx += PixelFont.Advance * scale;
        }
    }

    /// <summary>Writes text centred on a point.</summary>
    public void TextCentred(string text, int centreX, int centreY, int scale, Color c)
    {
        int w = PixelFont.Width(text) * scale, h = PixelFont.Height * scale;
        Text(text, centreX - w / 2, centreY - h / 2, scale, c);
    }

    /// <summary>The texture over the canvas's pixels: the last call on a canvas, which draws nothing after it.</summary>
    public Texture2D ToTexture(string name, bool smooth = true) => new(name, Width, Height, _rgba) { Smooth = smooth };
}
