using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Sleetfold.Engine.Raylib.Hosting;

/// <summary>
/// Opens the Raylib window with its OpenGL context and settles multisampling. For <see cref="MsaaMode.Auto"/>
/// the window asks for four samples; once the context tells who renders, a CPU renderer gets multisampled
/// rasterisation switched off, which gives back most of what the samples cost there without opening a
/// second window.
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
        if (msaa != MsaaMode.Off) flags |= ConfigFlags.Msaa4xHint;
        RL.SetConfigFlags(flags);
        RL.InitWindow(width, height, title);
        DisplayProbe.Release();
        if (!RL.IsWindowReady()) return "the window could not be opened (no usable display or OpenGL 3.3).";
        multisampled = msaa != MsaaMode.Off;
        if (msaa == MsaaMode.Auto && GlRendererInfo.IsSoftware(GlRendererInfo.Renderer()))
        {
            GlRendererInfo.DisableMultisample();
            multisampled = false;
        }
        return null;
    }
}
