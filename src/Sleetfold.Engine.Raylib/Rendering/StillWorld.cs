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
    private const uint ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, ColorBufferBit = 0x4000, Nearest = 0x2600, Samples = 0x80A9;

    private readonly delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> _blit;
    private RenderTexture2D _target;

    public StillWorld()
    {
        _blit = (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)GlProcedures.Find("glBlitFramebuffer\0"u8);
        var getIntegers = (delegate* unmanaged<uint, int*, void>)GlProcedures.Find("glGetIntegerv\0"u8);
        int samples = 0;
        if (getIntegers is not null) getIntegers(Samples, &samples);
        Available = _blit is not null && getIntegers is not null && samples <= 1;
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
            _target = RL.LoadRenderTexture(width, height);
        }
        RL.BeginTextureMode(_target);
    }

    /// <summary>Back to the window; the copy now holds what was drawn since <see cref="BeginCapture"/>.</summary>
    public void EndCapture()
    {
        RL.EndTextureMode();
        Holds = _target.Id != 0;
    }

    /// <summary>Copies the held picture over the whole window, pixel for pixel.</summary>
    public void Present()
    {
        Rlgl.DrawRenderBatchActive();
        int w = _target.Texture.Width, h = _target.Texture.Height;
        Rlgl.BindFramebuffer(ReadFramebuffer, _target.Id);
        Rlgl.BindFramebuffer(DrawFramebuffer, 0);
        _blit(0, 0, w, h, 0, 0, w, h, ColorBufferBit, Nearest);
        Rlgl.BindFramebuffer(ReadFramebuffer, 0);
    }

    public void Dispose()
    {
        if (_target.Id != 0) RL.UnloadRenderTexture(_target);
        _target = default;
        Holds = false;
    }
}
