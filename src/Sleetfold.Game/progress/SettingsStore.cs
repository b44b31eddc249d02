using Sleetfold.Engine.Platform;

namespace Sleetfold.Game.Progress;

/// <summary>
/// The settings file "settings.ini" in the data folder, read and written with the care the saves get (through the
/// run's <see cref="SaveFolder"/>): a missing file gives the defaults; one that cannot be read gives them too, is
/// named once on stderr and in the window, and is never written over in this run; a corrupt one gives the
/// defaults of what it does not hold and is kept as "settings.ini.bad" before it is replaced; every write
/// replaces the file whole. The run keeps the settings in memory, so a write the disk did not take is tried
/// again at the next change. One store per run, from <see cref="For"/>.
/// </summary>
public sealed class SettingsStore
{
    public const string FileName = "/settings.ini";

    private readonly SaveFolder _folder;
    private GameSettings? _current;

    public SettingsStore(SaveFolder folder) => _folder = folder;

    /// <summary>The run's store, made on first use.</summary>
    public static SettingsStore For(Services services)
    {
        if (services.Get<SettingsStore>() is { } store) return store;
        store = new SettingsStore(ProgressStore.FolderOf(services));
        services.Set(store);
        return store;
    }

    /// <summary>The settings of this run: read from the file the first time.</summary>
    public GameSettings Current => _current ??= Load();

    /// <summary>Raised after every change, with the new settings.</summary>
    public event Action<GameSettings>? Changed;

    /// <summary>Takes new settings and writes them; false when the disk did not take them (the run keeps them all the same).</summary>
    public bool Save(GameSettings settings)
    {
        bool changed = settings != Current;
        _current = settings;
        bool saved = _folder.WriteText(FileName, SettingsText.Write(settings), SettingsText.IsWhole);
        if (changed) Changed?.Invoke(settings);
        return saved;
    }

    /// <summary>Changes the settings with a function of the current ones and saves them.</summary>
    public bool Update(Func<GameSettings, GameSettings> change) => Save(change(Current));

    private GameSettings Load() => _folder.ReadText(FileName) is { } text ? SettingsText.Read(text, out _) : GameSettings.Defaults;
}
