using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Sleetfold.Engine.Raylib.Audio;

/// <summary>
/// Opens the sound device quietly: neither ALSA's probe errors nor Raylib's warning reach the terminal, and
/// a machine without a usable device gets one line of the game's own instead.
/// </summary>
internal static class AudioOpener
{
    public const string SilentLine = "sleetfold: no sound device could be opened; the game runs silent.";

    /// <summary>Null when no device opened (the line above has been printed).</summary>
    public static RaylibAudioDevice? Open(TextWriter report)
    {
        RL.SetTraceLogLevel(TraceLogLevel.Error);
        using (AlsaErrorsMuted.Begin())
            RL.InitAudioDevice();
        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        if (RL.IsAudioDeviceReady()) return new RaylibAudioDevice();
        report.WriteLine(SilentLine);
        return null;
    }
}
