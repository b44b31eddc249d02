namespace Sleetfold.Engine.Raylib.Rendering;

/// <summary>
/// Whether the window's back buffer still holds the last frame this renderer drew, and that frame's UI
/// fingerprint. Mesa's software rasterisers on X11 hand a frame to the window by copying the back buffer, which
/// keeps its pixels through the swap; elsewhere the back buffer after a swap is undefined (a GPU driver flips
/// buffers), and nothing is kept. Anything else that draws into the window between two frames (a host's
/// clear, a benchmark's own loop) must say so with <see cref="Forget"/>.
/// </summary>
internal sealed class KeptFrame(bool backBufferSurvivesSwap)
{
    public bool BackBufferSurvivesSwap { get; } = backBufferSurvivesSwap;

    /// <summary>True when the back buffer holds the last frame drawn, whose UI had <see cref="Fingerprint"/>.</summary>
    public bool Holds { get; private set; }

    public ulong Fingerprint { get; private set; }

    /// <summary>A whole frame was drawn, its UI with this fingerprint.</summary>
    public void Drew(ulong fingerprint)
    {
        Fingerprint = fingerprint;
        Holds = BackBufferSurvivesSwap;
    }

    public void Forget() => Holds = false;
}
