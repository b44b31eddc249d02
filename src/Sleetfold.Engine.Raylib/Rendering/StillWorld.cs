using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Sleetfold.Engine.Raylib.Rendering;

/// <summary>
/// A copy of the world's picture for frames in which nothing of it changes (a paused game: time stands still
/// behind its buttons). The world is drawn once into an offscreen framebuffer of the window's size, and later
/// frames copy it to the window instead of drawing every mesh again: on a software renderer the copy costs a
/// fraction of the pixels' shading. Kept only where the window has no multisampling, so the copy looks the
/// same as the live picture; a renderer without framebuffer copies keeps none.
/// </summary>
internal sealed unsafe class StillWorld : IDisposable
{
    private const uint ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, ColorBufferBit = 0x4000, Nearest = 0x2600;

    private const uint Renderbuffer = 0x8D41, Depth24Stencil8 = 0x88F0;

    private readonly delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> _blit;
    private readonly delegate* unmanaged<int, uint*, void> _genRenderbuffers;
    private readonly delegate* unmanaged<uint, uint, void> _bindRenderbuffer;
    private readonly delegate* unmanaged<uint, uint, int, int, void> _renderbufferStorage;
    private RenderTexture2D _target;

    /// <param name="singleSampled">Whether the window has one sample a pixel, as the copy does.</param>
    public StillWorld(bool singleSampled)
    {
        _blit = (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)GlProcedures.Find("glBlitFramebuffer\0"u8);
        _genRenderbuffers = (delegate* unmanaged<int, uint*, void>)GlProcedures.Find("glGenRenderbuffers\0"u8);
        _bindRenderbuffer = (delegate* unmanaged<uint, uint, void>)GlProcedures.Find("glBindRenderbuffer\0"u8);
        _renderbufferStorage = (delegate* unmanaged<uint, uint, int, int, void>)GlProcedures.Find("glRenderbufferStorage\0"u8);
        Available = singleSampled && _blit is not null && _genRenderbuffers is not null && _bindRenderbuffer is not null && _renderbufferStorage is not null;
    }

    /// <summary>Whether this window can keep a copy at all.</summary>
    public bool Available { get; }

    /// <summary>Whether the copy holds the picture of the frames before this one.</summary>
    public bool Holds { get; private set; }

    public void Forget() => Holds = false;

    /// <summary>Sends the following drawing to the copy, sized to the window's framebuffer.</summary>
    public void BeginCapture(int width, int height)
    {
        if (_target.Id == 0 || _target.Texture.Width != width || _target.Texture.Height != height)
        {
            if (_target.Id != 0) RL.UnloadRenderTexture(_target);
            _target = Load(width, height);
        }
        if (_target.Id != 0) RL.BeginTextureMode(_target);
    }

    /// <summary>Back to the window; the copy now holds what was drawn since <see cref="BeginCapture"/>.</summary>
    public void EndCapture()
    {
        if (_target.Id != 0) RL.EndTextureMode();
        Holds = _target.Id != 0;
    }

    /// <summary>Copies the held picture over the whole window, pixel for pixel.</summary>
    public void Present() => Copy(0, 0, _target.Texture.Width, _target.Texture.Height);

    /// <summary>
    /// Copies one rectangle of the held picture back into the window: window pixels from the top-left, as the UI
    /// draws, in a window of <paramref name="window"/> pixels (the framebuffer may have more, on a dense screen).
    /// </summary>
    public void Present(int x, int y, int width, int height, System.Numerics.Vector2 window)
    {
        float sx = _target.Texture.Width / MathF.Max(1f, window.X), sy = _target.Texture.Height / MathF.Max(1f, window.Y);
        int x0 = (int)MathF.Floor(x * sx), x1 = (int)MathF.Ceiling((x + width) * sx);
        // The framebuffer's rows run from the bottom.
        int y0 = _target.Texture.Height - (int)MathF.Ceiling((y + height) * sy), y1 = _target.Texture.Height - (int)MathF.Floor(y * sy);
        Copy(Math.Max(0, x0), Math.Max(0, y0), Math.Min(_target.Texture.Width, x1) - Math.Max(0, x0), Math.Min(_target.Texture.Height, y1) - Math.Max(0, y0));
    }

    private void Copy(int x, int y, int width, int height)
    {
        if (width <= 0 || height <= 0) return;
        Rlgl.DrawRenderBatchActive();
        Rlgl.BindFramebuffer(ReadFramebuffer, _target.Id);
        Rlgl.BindFramebuffer(DrawFramebuffer, 0);
        _blit(x, y, x + width, y + height, x, y, x + width, y + height, ColorBufferBit, Nearest);
        Rlgl.BindFramebuffer(ReadFramebuffer, 0);
    }

    // Raylib's own render texture takes an unsized depth format, which the driver may store otherwise than the
    // window's 24-bit depth: surfaces that lie on each other (the paint on the ice) would then meet at other
    // pixels in the copy than live. The copy's depth is the window's kind.
    private RenderTexture2D Load(int width, int height)
    {
        // A minimised window has no pixels to keep.
        if (width <= 0 || height <= 0) return default;
        uint framebuffer = Rlgl.LoadFramebuffer();
        uint colour = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        uint depth;
        _genRenderbuffers(1, &depth);
        _bindRenderbuffer(Renderbuffer, depth);
        _renderbufferStorage(Renderbuffer, Depth24Stencil8, width, height);
        _bindRenderbuffer(Renderbuffer, 0);
        Rlgl.FramebufferAttach(framebuffer, colour, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.FramebufferAttach(framebuffer, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Renderbuffer, 0);
        var target = new RenderTexture2D
        {
            Id = framebuffer,
            Texture = new Texture2D { Id = colour, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 },
            Depth = new Texture2D { Id = depth, Width = width, Height = height, Mipmaps = 1 },
        };
        if (Rlgl.FramebufferComplete(framebuffer)) return target;
        RL.UnloadRenderTexture(target);
        return default;
    }

    public void Dispose()
    {
        if (_target.Id != 0) RL.UnloadRenderTexture(_target);
        _target = default;
        Holds = false;
    }
}
