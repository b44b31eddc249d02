using System.Runtime.InteropServices;

namespace Sleetfold.Engine.Raylib.Audio;

/// <summary>
/// While the sound device is opened on Linux, ALSA's own error printer is replaced by one that prints
/// nothing: without a sound card the device probe would otherwise write some thirty lines of ALSA's
/// configuration errors to the terminal at every start. The game says in its own line that it runs silent.
/// Where ALSA is not installed there is nothing to quiet, and nothing happens.
/// </summary>
internal sealed unsafe class AlsaErrorsMuted : IDisposable
{
    private readonly delegate* unmanaged<nint, int> _setHandler;

    private AlsaErrorsMuted(delegate* unmanaged<nint, int> setHandler)
    {
        _setHandler = setHandler;
        _ = _setHandler((nint)(delegate* unmanaged<nint, int, nint, int, nint, void>)&Ignore);
    }

    /// <summary>Null off Linux or without ALSA; dispose to restore ALSA's printer.</summary>
    public static AlsaErrorsMuted? Begin()
    {
        if (!OperatingSystem.IsLinux()) return null;
        if (!NativeLibrary.TryLoad("libasound.so.2", out nint alsa)) return null;
        if (!NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint set)) return null;
        // The library stays loaded: the sound backend opens the same one and keeps it.
        return new AlsaErrorsMuted((delegate* unmanaged<nint, int>)set);
    }

    // ALSA passes the source file, line, function, error number and a printf format with its arguments; the
    // arguments past the format are never read, so the fixed signature is safe for the variadic callback.
    [UnmanagedCallersOnly]
    private static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }

    /// <summary>Null puts ALSA's default printer back.</summary>
    public void Dispose() => _ = _setHandler(0);
}
