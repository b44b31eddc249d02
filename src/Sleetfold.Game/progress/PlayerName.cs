using Sleetfold.Engine.Platform;

namespace Sleetfold.Game.Progress;

/// <summary>
/// The name the leaderboard shows for the player, in the file "player_name" of the data folder (through the run's
/// <see cref="SaveFolder"/>, with the care the saves get). The menu asks for it once, on the first visit after the
/// tutorial, where the run allows a question (<see cref="AskOnFirstStart"/>: a window run a player sits at, not a
/// headless or scripted one); the settings change it. Until it is answered the board shows <see cref="Default"/>.
/// One per run, from <see cref="For"/>.
/// </summary>
public sealed class PlayerName
{
    public const string FileName = "/player_name";
    public const string Default = "Player";
    public const int MaxLength = 16;

    private readonly SaveFolder _folder;
    // Read once, on the game thread: the games service asks for the name on its worker threads.
    private volatile string? _stored;

    public PlayerName(SaveFolder folder)
    {
        _folder = folder;
        _stored = Clean(folder.ReadText(FileName));
    }

    /// <summary>The run's name, made on first use (not asking, until the host says so).</summary>
    public static PlayerName For(Services services)
    {
        if (services.Get<PlayerName>() is { } known) return known;
        var made = new PlayerName(ProgressStore.FolderOf(services));
        services.Set(made);
        return made;
    }

    /// <summary>Whether the menu may ask for a name this run; off unless the host turns it on.</summary>
    public bool AskOnFirstStart { get; set; }

    /// <summary>The name the player gave, or null before any.</summary>
    public string? Stored => _stored;

    /// <summary>The name the board shows; safe to read from any thread.</summary>
    public string Shown => Stored ?? Default;

    /// <summary>Whether the menu should ask now: allowed this run and never answered.</summary>
    public bool ShouldAsk => AskOnFirstStart && Stored is null;

    /// <summary>Keeps a typed name (cleaned; an empty one becomes <see cref="Default"/>); false when the disk did not take it (the run keeps it).</summary>
    public bool Save(string typed)
    {
        string name = Clean(typed) ?? Default;
        _stored = name;
        return _folder.WriteText(FileName, name, text => Clean(text) is not null);
    }

    /// <summary>Letters (with their accents), digits, spaces and a few marks: what the game's fonts draw.</summary>
    public static bool Allows(char c) =>
        c is ' ' or '-' or '_' or '.' or '\'' || char.IsAsciiLetterOrDigit(c) || (c is >= 'À' and <= 'ÿ' && c is not '×' and not '÷');

    /// <summary>The name a text holds: its allowed characters, spaces run together and trimmed, at most <see cref="MaxLength"/>; null when nothing is left.</summary>
    public static string? Clean(string? text)
    {
        if (text is null) return null;
        var kept = new System.Text.StringBuilder(MaxLength);
        foreach (char c in text.Trim())
        {
            if (!Allows(c) || (c == ' ' && kept.Length > 0 && kept[^1] == ' ')) continue;
            if (kept.Length == MaxLength) break;
            kept.Append(c);
        }
        string name = kept.ToString().Trim();
        return name.Length == 0 ? null : name;
    }
}
