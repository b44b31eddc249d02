using Sleetfold.Engine.Platform;

namespace Sleetfold.Game.Progress;

/// <summary>
/// The operations on the game's stored values, one small file per value in the data folder. Nothing
/// is kept in memory: each call reads or writes its file at once. Every read falls back to its own
/// default on any failure and nothing is thrown to the caller.
/// </summary>
public sealed partial class ProgressStore
{
    public ProgressStore(string dataPath, StoredValueCipher? cipher = null)
    {
        DataPath = dataPath;
        Cipher = cipher ?? StoredValueCipher.Default;
    }

    /// <summary>The store of the platform's data folder.</summary>
    public static ProgressStore For(Services services) => new(services.DataPath);

    public string DataPath { get; }
    public StoredValueCipher Cipher { get; }

    public string PathOf(string fileName) => StoreFile.PathOf(DataPath, fileName);

    /// <summary>The coin balance; 0 when missing or not a whole number.</summary>
    public int GetMoney() => ReadWhole(StoreFileNames.Money, 0);

    /// <summary>Adds to the balance (negative for a purchase), writes it and returns the new balance.</summary>
    public int AddMoney(int money)
    {
        int sum = unchecked(GetMoney() + money);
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

    private bool RaiseLevel(string fileName, string prefix, string activeScene)
    {
        int stored = ReadWhole(fileName, 0);
        if (!LevelNames.TryLevelNumber(activeScene, prefix, out int level) || stored >= level) return false;
        WriteWhole(fileName, level);
        return true;
    }

    private string? ReadText(string fileName) => StoreFile.ReadText(PathOf(fileName));

    private bool TryReadWhole(string fileName, out int value) => StoreFile.TryParseWhole(ReadText(fileName), out value);

    private int ReadWhole(string fileName, int fallback) => TryReadWhole(fileName, out int v) ? v : fallback;

    private void WriteText(string fileName, string text) => StoreFile.WriteText(PathOf(fileName), text);

    private void WriteWhole(string fileName, int value) => WriteText(fileName, StoreFile.FormatWhole(value));
}
