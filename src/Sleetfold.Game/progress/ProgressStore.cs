using Sleetfold.Engine.Platform;

namespace Sleetfold.Game.Progress;

/// <summary>
/// The operations on the game's stored values, one small file per value in the data folder. Each call
/// reads or writes its file at once; every read falls back to its own default on any failure and nothing
/// is thrown to the caller. The files are reached through the run's <see cref="SaveFolder"/>, which keeps
/// files it could not read out of harm's way and remembers values the disk did not take.
/// </summary>
public sealed partial class ProgressStore
{
    /// <summary>A store of its own over a data folder, telling its problems on stderr only.</summary>
    public ProgressStore(string dataPath, StoredValueCipher? cipher = null)
        : this(new SaveFolder(dataPath, new StoreReports(Console.Error, notices: null)), cipher)
    {
    }

    public ProgressStore(SaveFolder folder, StoredValueCipher? cipher = null)
    {
        Folder = folder;
        Cipher = cipher ?? StoredValueCipher.Default;
    }

    /// <summary>The store of the platform's data folder, shared by everything in the run.</summary>
    public static ProgressStore For(Services services) => new(FolderOf(services));

    /// <summary>The run's save folder: made on first use, telling its problems on stderr and in the window.</summary>
    public static SaveFolder FolderOf(Services services)
    {
        if (services.Get<SaveFolder>() is { } folder) return folder;
        folder = new SaveFolder(services.DataPath, new StoreReports(Console.Error, services.Notices));
        services.Set(folder);
        return folder;
    }

    public SaveFolder Folder { get; }
    public string DataPath => Folder.DataPath;
    public StoredValueCipher Cipher { get; }

    public string PathOf(string fileName) => Folder.PathOf(fileName);

    /// <summary>The coin balance; 0 when missing or not a whole number.</summary>
    public int GetMoney() => ReadWhole(StoreFileNames.Money, 0);

    /// <summary>
    /// Adds to the balance (negative for a purchase), writes it and returns the new balance. The sum stops
    /// at the ends of the whole-number range instead of wrapping round to the other sign.
    /// </summary>
    public int AddMoney(int money)
    {
        int sum = (int)Math.Clamp((long)GetMoney() + money, int.MinValue, int.MaxValue);
        WriteWhole(StoreFileNames.Money, sum);
        return sum;
    }

    /// <summary>The highest shooting level passed; false when missing or unreadable (only level 1 is open).</summary>
    public bool TryGetShootingLevel(out int level) => TryReadWhole(StoreFileNames.ShootingLevel, out level);

    /// <summary>The highest goal-only level won; false when missing or unreadable.</summary>
    public bool TryGetGoalLevel(out int level) => TryReadWhole(StoreFileNames.GoalLevel, out level);

    /// <summary>Raises the shooting-level record to the active scene's level; true when it wrote.</summary>
    public bool RaiseShootingLevel(string activeScene) =>
        RaiseLevel(StoreFileNames.ShootingLevel, SceneNames.ShootingLevelPrefix, activeScene);

    /// <summary>Raises the goal-only record to the active scene's level; true when it wrote.</summary>
    public bool RaiseGoalLevel(string activeScene) =>
        RaiseLevel(StoreFileNames.GoalLevel, SceneNames.GoalOnlyLevelPrefix, activeScene);

    /// <summary>Games 2 to 5: locked unless the game's file holds a whole number.</summary>
    public bool IsLocked(int game) => !TryReadWhole(StoreFileNames.LockState(game), out _);

    public void Unlock(int game) => WriteText(StoreFileNames.LockState(game), StoreFileNames.BoughtMarker);

    /// <summary>True on the very first start, which it also records, so every later call is false.</summary>
    public bool IsFirstStart()
    {
        if (TryReadWhole(StoreFileNames.FirstStart, out _)) return false;
        WriteText(StoreFileNames.FirstStart, StoreFileNames.StartedMarker);
        return true;
    }

    /// <summary>Stores the confirmed star rating (1 to 5, or −1 when confirmed without a star).</summary>
    public void SaveRating(int stars) => WriteWhole(StoreFileNames.Stars, stars);

    public bool IsRated() => TryReadWhole(StoreFileNames.Stars, out _);

    /// <summary>Counts an exit from a game scene and returns the new count.</summary>
    public int SaveSceneCount()
    {
        int count = unchecked(ReadWhole(StoreFileNames.AdCount, 0) + 1);
        WriteWhole(StoreFileNames.AdCount, count);
        return count;
    }

    /// <summary>The count the next exit will write (1 when missing); writes nothing.</summary>
    public int GetSceneCount() =>
        TryReadWhole(StoreFileNames.AdCount, out int count) ? unchecked(count + 1) : 1;

    /// <summary>Fights of game 4 that came to a result; 0 when missing or unreadable.</summary>
    public int GetFightsFinished() => Math.Max(0, ReadWhole(StoreFileNames.FightsFinished, 0));

    /// <summary>Counts a fight that came to a result and returns the new count.</summary>
    public int CountFightFinished()
    {
        int count = GetFightsFinished();
        if (count < int.MaxValue) count++;
        WriteWhole(StoreFileNames.FightsFinished, count);
        return count;
    }

    private bool RaiseLevel(string fileName, string prefix, string activeScene)
    {
        int stored = ReadWhole(fileName, 0);
        if (!LevelNames.TryLevelNumber(activeScene, prefix, out int level) || stored >= level) return false;
        WriteWhole(fileName, level);
        return true;
    }

    private string? ReadText(string fileName) => Folder.ReadText(fileName);

    private bool TryReadWhole(string fileName, out int value) => StoreFile.TryParseWhole(ReadText(fileName), out value);

    private int ReadWhole(string fileName, int fallback) => TryReadWhole(fileName, out int v) ? v : fallback;

    private void WriteText(string fileName, string text) => Folder.WriteText(fileName, text, IsValueOf(fileName));

    // What a file may hold: the encoded best score, or a whole number for every other file we write.
    private Func<string, bool> IsValueOf(string fileName) => fileName == StoreFileNames.BestScore ? IsEncodedScore : IsWhole;

    private bool IsEncodedScore(string text) => Cipher.TryDecode(text, out string? plain) && StoreFile.TryParseFloat(plain, out _);

    private static bool IsWhole(string text) => StoreFile.TryParseWhole(text, out _);

    private void WriteWhole(string fileName, int value) => WriteText(fileName, StoreFile.FormatWhole(value));
}
