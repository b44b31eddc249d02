using Sleetfold.Content.Look;
using Sleetfold.Content.Meshes;
using Sleetfold.Engine.Mathematics;
using Sleetfold.Engine.Rendering;

namespace Sleetfold.Content.Arena;

/// <summary>The arena's procedural textures, each made once per run.</summary>
public static class ArenaTextures
{
    /// <summary>Metres of ice one tile of the ice texture covers.</summary>
    public const float IceTileMetres = 6f;

    /// <summary>Made-up sponsors on the board panels, one atlas row each, top to bottom.</summary>
    public static readonly string[] Sponsors = ["SLEETFOLD", "KOLVEN COLA", "NORDVIK AIR", "BRISKO", "FROSTLINE TYRES", "GLIMMA BANK"];

    public static Texture2D Ice() => SharedAssets.Texture("tex/ice", MakeIce);

    public static Texture2D Net() => SharedAssets.Texture("tex/net", MakeNet);

    public static Texture2D Sponsor() => SharedAssets.Texture("tex/sponsors", MakeSponsors);

    public static Texture2D Screen() => SharedAssets.Texture("tex/screen", MakeScreen);

    /// <summary>White with a cool tint: soft mottling and skate scratches, seamless so it tiles.</summary>
    private static Texture2D MakeIce()
    {
        const int size = 256;
        var canvas = new TextureCanvas(size, size, Color.White);
        var rng = new Random(1207);
        // Mottling from a few wrapped sine waves: cheap, seamless and without visible grid cells.
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                float u = x / (float)size * MathF.Tau, v = y / (float)size * MathF.Tau;
                float m = 0.5f + 0.22f * MathF.Sin(u * 2f + MathF.Cos(v * 3f))
                    + 0.16f * MathF.Sin(v * 4f + 1.3f + MathF.Sin(u * 5f))
                    + 0.12f * MathF.Cos(u * 7f - v * 5f);
                canvas.Set(x, y, Color.Lerp(Palette.Ice, Palette.IceShade, MathEx.Clamp01(m) * 0.55f));
            }
        for (int i = 0; i < 170; i++)
        {
            // Mostly long strokes roughly along the rink, some crossing ones from stops and turns.
            float angle = rng.NextSingle() < 0.7f ? (rng.NextSingle() - 0.5f) * 0.7f : rng.NextSingle() * MathF.PI;
            float len = 20f + rng.NextSingle() * 90f;
            float x0 = rng.NextSingle() * size, y0 = rng.NextSingle() * size;
            (float s, float c) = MathF.SinCos(angle);
            bool bright = rng.NextSingle() < 0.6f;
            Color tone = bright ? Palette.IceScratch : Palette.IceShade.Scaled(0.93f);
            canvas.Scratch(x0, y0, x0 + c * len, y0 + s * len, tone, 0.35f + rng.NextSingle() * 0.5f);
        }
        return canvas.ToTexture("ice");
    }

    /// <summary>A tiling mesh cell: white cords on clear, drawn double-sided by the net material.</summary>
    private static Texture2D MakeNet()
    {
        const int size = 32;
        var canvas = new TextureCanvas(size, size, Color.White.WithAlpha(0f));
        for (int i = 0; i < size; i++)
            for (int k = 0; k < 3; k++)
            {
                // Diagonal cords, as a knotted net hangs.
                canvas.Set(i, (i + k) % size, Palette.Net);
                canvas.Set(i, (size - 1 - i + k) % size, Palette.Net);
            }
        return canvas.ToTexture("net");
    }

    private static Texture2D MakeSponsors()
    {
        const int w = 512, h = 64;
        Color[][] schemes =
        [
            [TeamKit.Home.Jersey, Color.White, Palette.Accent],
            [Color.FromHex("#C4161C"), Color.White, Color.FromHex("#F5D0D0")],
            [Color.White, Color.FromHex("#1A2E5A"), Palette.AccentCool],
            [Palette.Accent, Color.FromHex("#161616"), Color.FromHex("#161616")],
            [Color.FromHex("#26292E"), Color.White, Color.FromHex("#E2413A")],
            [Color.FromHex("#0F7C74"), Color.White, Color.FromHex("#9BE3D6")],
        ];
        var canvas = new TextureCanvas(w, h * Sponsors.Length, Color.White);
        for (int i = 0; i < Sponsors.Length; i++)
        {
            Color back = schemes[i][0], text = schemes[i][1], stripe = schemes[i][2];
            int top = i * h;
            canvas.FillRect(0, top, w, h, back);
            canvas.FillRect(0, top + h - 7, w, 4, stripe);
            canvas.FillRect(0, top + 3, w, 2, stripe);
            int scale = Math.Min(6, 470 / (PixelFont.Width(Sponsors[i]) + 1));
            canvas.TextCentred(Sponsors[i], w / 2, top + h / 2 - 1, scale, text);
        }
        return canvas.ToTexture("sponsors");
    }

    /// <summary>The hanging screen: the product name over a blank score line.</summary>
    private static Texture2D MakeScreen()
    {
        const int w = 256, h = 144;
        var canvas = new TextureCanvas(w, h, Palette.Screen);
        canvas.VerticalGradient(0, h, Color.FromHex("#182745"), Palette.Screen);
        canvas.FillRect(0, 0, w, 4, Palette.AccentCool);
        canvas.FillRect(0, h - 4, w, 4, Palette.AccentCool);
        canvas.TextCentred("SLEETFOLD", w / 2, 34, 4, Palette.Accent);
        canvas.FillRect(24, 62, w - 48, 2, Palette.TextDim);
        canvas.TextCentred("HOME 0 - 0 AWAY", w / 2, 88, 2, Palette.Text);
        canvas.TextCentred("GO FROST GO!", w / 2, 118, 2, Palette.AccentCool);
        return canvas.ToTexture("screen");
    }
}
