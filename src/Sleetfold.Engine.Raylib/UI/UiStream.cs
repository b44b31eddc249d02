using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;

namespace Sleetfold.Engine.Raylib.UI;

/// <summary>
/// The UI pass's only way out to rlgl: every colour, texel, vertex, text line and clip it draws goes through
/// here and is folded into a fingerprint, one per widget (<see cref="Items"/>), with the window rectangle the
/// widget can touch. A dry pass draws nothing and only takes the fingerprints, so a frame can learn, before
/// drawing, which widgets would come out otherwise than in the last frame, and where. A pass can be limited to
/// a rectangle of the window: everything it draws is clipped to it.
/// </summary>
internal sealed class UiStream
{
    private UiItems _items = new(), _lastItems = new();
    private UiItems.Item _item;
    private bool _inItem;
    private (int X, int Y, int Width, int Height)? _limit;

    private const ulong Start = 14695981039346656037UL, Golden = 0x9E3779B97F4A7C15UL;
    private const uint ColorTag = 1, UvTag = 2, VertexTag = 3, QuadsTag = 4, EndTag = 5, TextTag = 6, ClipTag = 7, PanelTag = 8;

    /// <summary>True while a dry pass runs: nothing reaches rlgl.</summary>
    public bool Dry { get; private set; }

    /// <summary>What the pass drew so far, as one number; equal numbers mean the same calls with the same values.</summary>
    public ulong Fingerprint { get; private set; } = Start;

    /// <summary>This pass's widgets so far, in drawing order.</summary>
    public UiItems Items => _items;

    /// <summary>The widgets of the last pass that drew (the last one that was not dry).</summary>
    public UiItems LastItems => _lastItems;

    /// <summary>Starts a pass; a pass that draws, limited to a window rectangle (top-left origin) or not.</summary>
    public void Begin(bool dry, (int X, int Y, int Width, int Height)? limit = null)
    {
        Dry = dry;
        Fingerprint = Start;
        _limit = dry ? null : limit;
        _items.Clear();
        if (_limit is { } l) RL.BeginScissorMode(l.X, l.Y, l.Width, l.Height);
    }

    /// <summary>Ends a pass; one that drew becomes the last pass.</summary>
    public void End()
    {
        if (_limit is not null) RL.EndScissorMode();
        _limit = null;
        if (!Dry) (_items, _lastItems) = (_lastItems, _items);
    }

    /// <summary>What follows, up to <see cref="EndItem"/>, is one widget's drawing.</summary>
    public void BeginItem()
    {
        _inItem = true;
        _item = new UiItems.Item(Start, new Vector2(float.MaxValue), new Vector2(float.MinValue));
    }

    public void EndItem()
    {
        _inItem = false;
        _items.Add(in _item);
    }

    public void Color(byte r, byte g, byte b, byte a)
    {
        Mix(ColorTag);
        Mix((uint)(r | (g << 8) | (b << 16) | (a << 24)));
        if (!Dry) Rlgl.Color4ub(r, g, b, a);
    }

    public void Uv(float u, float v)
    {
        Mix(UvTag);
        Mix(u);
        Mix(v);
        if (!Dry) Rlgl.TexCoord2f(u, v);
    }

    public void Vertex(float x, float y)
    {
        Mix(VertexTag);
        Mix(x);
        Mix(y);
        Touch(new Vector2(x, y), new Vector2(x, y));
        if (!Dry) Rlgl.Vertex2f(x, y);
    }

    // rlgl keeps the previous draw's texture within the same mode: always name one. Begin resets the
    // texture to the default when it switches a fresh draw call's mode, so name it again after.
    public void BeginQuads(uint texture)
    {
        Mix(QuadsTag);
        Mix(texture);
        if (Dry) return;
        Rlgl.SetTexture(texture);
        Rlgl.Begin((int)DrawMode.Quads);
        Rlgl.SetTexture(texture);
    }

    public void EndQuads()
    {
        Mix(EndTag);
        if (Dry) return;
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>Hands the batch to the renderer now (a screenshot reads the frame before the end of drawing flushes).</summary>
    public void Flush()
    {
        if (!Dry) Rlgl.DrawRenderBatchActive();
    }

    /// <summary>One line of text, turned about its top-left corner, whose glyphs lie within <paramref name="reach"/> pixels of it.</summary>
    public unsafe void Text(in Font font, sbyte* line, Vector2 at, float rotation, float size, RlColor color, float reach)
    {
        MixText(font, line, at, size, color);
        Touch(at - new Vector2(reach), at + new Vector2(reach));
        Mix(rotation);
        if (!Dry) RL.DrawTextPro(font, line, at, Vector2.Zero, rotation, size, 0f, color);
    }

    /// <summary>One upright line of text, whose glyphs lie within <paramref name="reach"/> pixels of its top-left corner.</summary>
    public unsafe void UprightText(in Font font, sbyte* line, Vector2 at, float size, RlColor color, float reach)
    {
        MixText(font, line, at, size, color);
        Touch(at - new Vector2(reach), at + new Vector2(reach));
        if (!Dry) RL.DrawTextEx(font, line, at, size, 0f, color);
    }

    public void RoundedPanel(Rectangle panel, float roundness, int segments, RlColor color)
    {
        Mix(PanelTag);
        Mix(panel.X);
        Mix(panel.Y);
        Mix(panel.Width);
        Mix(panel.Height);
        Mix(roundness);
        Mix((uint)segments);
        Mix(Packed(color));
        Touch(new Vector2(panel.X, panel.Y), new Vector2(panel.X + panel.Width, panel.Y + panel.Height));
        if (!Dry) RL.DrawRectangleRounded(panel, roundness, segments, color);
    }

    public void BeginClip(int x, int y, int width, int height)
    {
        Mix(ClipTag);
        Mix((uint)x);
        Mix((uint)y);
        Mix((uint)width);
        Mix((uint)height);
        if (Dry) return;
        if (_limit is { } l)
        {
            // Within the pass's limit: the overlap of both (an empty one clips everything away).
            int x0 = Math.Max(x, l.X), y0 = Math.Max(y, l.Y);
            int x1 = Math.Min(x + width, l.X + l.Width), y1 = Math.Min(y + height, l.Y + l.Height);
            RL.BeginScissorMode(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
        }
        else RL.BeginScissorMode(x, y, width, height);
    }

    public void EndClip()
    {
        Mix(ClipTag);
        if (Dry) return;
        if (_limit is { } l) RL.BeginScissorMode(l.X, l.Y, l.Width, l.Height);
        else RL.EndScissorMode();
    }

    private unsafe void MixText(in Font font, sbyte* line, Vector2 at, float size, RlColor color)
    {
        Mix(TextTag);
        Mix(font.Texture.Id);
        Mix((uint)font.BaseSize);
        Mix(at.X);
        Mix(at.Y);
        Mix(size);
        Mix(Packed(color));
        // The bytes themselves, not the buffer's address: a freed buffer's address can come back with other text.
        for (sbyte* p = line; *p != 0; p++) Mix((uint)(byte)*p);
    }

    private static uint Packed(RlColor c) => (uint)(c.R | (c.G << 8) | (c.B << 16) | (c.A << 24));

    private void Mix(float value) => Mix(BitConverter.SingleToUInt32Bits(value));

    private void Mix(uint value)
    {
        Fingerprint = Step(Fingerprint, value);
        if (_inItem) _item = _item with { Fingerprint = Step(_item.Fingerprint, value) };
    }

    private static ulong Step(ulong print, uint value)
    {
        ulong h = (print ^ value) * Golden;
        return h ^ (h >> 32);
    }

    private void Touch(Vector2 min, Vector2 max)
    {
        if (_inItem) _item = _item with { Min = Vector2.Min(_item.Min, min), Max = Vector2.Max(_item.Max, max) };
    }
}
