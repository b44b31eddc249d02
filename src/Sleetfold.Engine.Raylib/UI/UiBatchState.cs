using System.Numerics;
using Raylib_cs;
using Sleetfold.Engine.Raylib.Rendering;

namespace Sleetfold.Engine.Raylib.UI;

/// <summary>
/// What one UI pass shares between shapes and text. Every font atlas has a small white square in its
/// bottom-right corner, so untextured shapes sample that instead of the default white texture and stay
/// in the same draw call as the text around them; the pass also knows the window rectangle it clips to.
/// </summary>
internal sealed class UiBatchState
{
    /// <summary>Where the pass's drawing goes out (or, in a dry pass, is only fingerprinted).</summary>
    public UiStream Out { get; } = new();

    /// <summary>The texture untextured shapes draw with, and the texel coordinate of white in it.</summary>
    public uint ShapeTexture { get; private set; }
    public Vector2 ShapeUv { get; private set; }

    /// <summary>The letterbox viewport in window pixels, top-left and bottom-right.</summary>
    public Vector2 ClipMin { get; private set; }
    public Vector2 ClipMax { get; private set; }

    public void Begin(in Letterbox box)
    {
        ShapeTexture = Rlgl.GetTextureIdDefault();
        ShapeUv = new Vector2(0.5f, 0.5f);
        ClipMin = box.Offset;
        ClipMax = box.Offset + box.Size;
    }

    /// <summary>Text just drew with this atlas: shapes after it can share its draw call.</summary>
    public void UsedAtlas(in Texture2D atlas)
    {
        if (atlas.Id == ShapeTexture || atlas.Width < 3 || atlas.Height < 3) return;
        ShapeTexture = atlas.Id;
        // The centre of the 3x3 white square, so bilinear filtering reads white only.
        ShapeUv = new Vector2((atlas.Width - 1.5f) / atlas.Width, (atlas.Height - 1.5f) / atlas.Height);
    }
}
