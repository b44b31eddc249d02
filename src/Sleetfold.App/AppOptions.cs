using Sleetfold.Engine.Hosting;
using Sleetfold.Engine.Raylib.Hosting;

namespace Sleetfold.App;

/// <summary>What the command line asked for.</summary>
public sealed record AppOptions
{
    public string? Scene { get; init; }
    public string DataDir { get; init; } = DefaultDataDir();
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;

    /// <summary>The size came from the command line, so the remembered window's size, place and fullscreen do not apply.</summary>
    public bool SizeGiven { get; init; }
    public bool Fullscreen { get; init; }
    public bool Mute { get; init; }

    /// <summary>Every advert load fails, as with no network.</summary>
    public bool Offline { get; init; }

    /// <summary>The player's name given on the command line, already cleaned; null: as stored, or asked.</summary>
    public string? Name { get; init; }

    /// <summary>Null: a seed from the clock, so each run differs.</summary>
    public int? Seed { get; init; }
    public int Fps { get; init; } = 60;
    public bool Headless { get; init; }
    public int Frames { get; init; }
    public string? Screenshot { get; init; }
    /// <summary>Taps on named widgets at given frames, fed through the pointer.</summary>
    public IReadOnlyList<ScriptedTap> Taps { get; init; } = [];
    /// <summary>Events of the --input scripts, in the order given.</summary>
    public IReadOnlyList<ScriptedInput> Inputs { get; init; } = [];
    public MsaaMode Msaa { get; init; } = MsaaMode.Auto;
    /// <summary>Print how long after the process start the first frame reached the screen.</summary>
    public bool ReportFirstFrame { get; init; }

    /// <summary>In a window, each frame advances the game by 1/fps s whatever it really took.</summary>
    public bool VirtualClock { get; init; }
    public bool ListScenes { get; init; }
    /// <summary>Print what can be tapped in the active scene after the last of --frames N frames.</summary>
    public bool ListWidgets { get; init; }
    public bool Help { get; init; }

    public static string DefaultDataDir() =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Sleetfold");
}
