using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Sleetfold.Engine.Raylib.Hosting;

/// <summary>
/// Opens the Raylib window with its OpenGL context and settles multisampling. A multisampled window keeps
/// four samples of colour and depth per pixel even with multisampled rasterisation switched off, and on a
/// CPU renderer every sample is memory the rasteriser clears and resolves every frame (and some 40 MB and
/// 50 ms at the start). So for <see cref="MsaaMode.Auto"/> a display sure to render on the CPU gets a window
/// without samples; any other first opens one hidden without samples and asks who renders: on a CPU
/// renderer it is simply shown; on a GPU it is opened again with four samples, before anything has been
/// loaded into the context.
/// </summary>
internal static class WindowOpener
{
    /// <summary>Null when the window is open, else one line saying why not.</summary>
    public static string? Open(int width, int height, string title, MsaaMode msaa, out bool multisampled)
    {
        multisampled = false;
        if (DisplayProbe.Problem() is { } problem) return problem;
        try
        {
            RL.SetTraceLogLevel(TraceLogLevel.Warning);
            if (msaa != MsaaMode.Auto) return Init(width, height, title, samples: msaa == MsaaMode.On, hidden: false, out multisampled);
            if (DisplayProbe.SoftwareRenderingCertain()) return Init(width, height, title, samples: false, hidden: false, out multisampled);

            if (Init(width, height, title, samples: false, hidden: true, out _) is { } failed) return failed;
            if (!GlRendererInfo.IsSoftware(GlRendererInfo.Renderer()))
            {
                // The probe's connection stays open meanwhile: an X server that loses its last client resets itself.
                RL.CloseWindow();
                if (Init(width, height, title, samples: true, hidden: true, out multisampled) is { } again) return again;
            }
            // Raylib keeps the configuration flags across windows, so the second window is hidden too until now.
            RL.ClearWindowState(ConfigFlags.HiddenWindow);
            return null;
        }
        finally
        {
            DisplayProbe.Release();
        }
    }

    private static string? Init(int width, int height, string title, bool samples, bool hidden, out bool multisampled)
    {
        ConfigFlags flags = ConfigFlags.ResizableWindow;
        if (samples) flags |= ConfigFlags.Msaa4xHint;
        if (hidden) flags |= ConfigFlags.HiddenWindow;
        RL.SetConfigFlags(flags);
        RL.InitWindow(width, height, title);
        multisampled = samples && GlRendererInfo.Samples() > 1;
        return RL.IsWindowReady() ? null : "the window could not be opened (no usable display or OpenGL 3.3).";
    }
}
