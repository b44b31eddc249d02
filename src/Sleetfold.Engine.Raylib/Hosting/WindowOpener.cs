using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Sleetfold.Engine.Raylib.Hosting;

/// <summary>
/// Opens the Raylib window with its OpenGL context and settles multisampling. For <see cref="MsaaMode.Auto"/>
/// the window asks for four samples unless the display is sure to render on the CPU (then a multisampled
/// framebuffer would cost a software renderer some 40 MB and 50 ms at the start, and frame time after); once the
/// context tells who renders, a CPU renderer that got samples anyway has multisampled rasterisation switched off.
/// </summary>
internal static class WindowOpener
{
    /// <summary>Null when the window is open, else one line saying why not.</summary>
    public static string? Open(int width, int height, string title, MsaaMode msaa, out bool multisampled)
    {
        multisampled = false;
        if (DisplayProbe.Problem() is { } problem) return problem;
        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        ConfigFlags flags = ConfigFlags.ResizableWindow;
        bool askSamples = msaa == MsaaMode.On || (msaa == MsaaMode.Auto && !DisplayProbe.SoftwareRenderingCertain());
        if (askSamples) flags |= ConfigFlags.Msaa4xHint;
        RL.SetConfigFlags(flags);
        RL.InitWindow(width, height, title);
        DisplayProbe.Release();
        if (!RL.IsWindowReady()) return "the window could not be opened (no usable display or OpenGL 3.3).";
        multisampled = askSamples;
        if (askSamples && msaa == MsaaMode.Auto && GlRendererInfo.IsSoftware(GlRendererInfo.Renderer()))
        {
            GlRendererInfo.DisableMultisample();
            multisampled = false;
        }
        return null;
    }
}
