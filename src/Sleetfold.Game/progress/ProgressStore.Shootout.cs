namespace Sleetfold.Game.Progress;

/// <summary>The record of a shootout match in progress: its round and both goal counts.</summary>
public sealed partial class ProgressStore
{
    /// <summary>The round being played; 1 when missing or unreadable.</summary>
    public int RoundCheck() => ReadWhole(StoreFileNames.ShootoutRound, 1);

    public int GetYouScore() => ReadWhole(StoreFileNames.YouScore, 0);

    public int GetCpuScore() => ReadWhole(StoreFileNames.CpuScore, 0);

    public void SaveRound() => WriteWhole(StoreFileNames.ShootoutRound, unchecked(RoundCheck() + 1));

    public void SaveYouScore() => WriteWhole(StoreFileNames.YouScore, unchecked(GetYouScore() + 1));

    public void SaveCpuScore() => WriteWhole(StoreFileNames.CpuScore, unchecked(GetCpuScore() + 1));

    /// <summary>Deletes the three match files, so the next match starts at round 1 with 0:0.</summary>
    public void ClearShootoutMatch()
    {
        Folder.Delete(StoreFileNames.ShootoutRound);
        Folder.Delete(StoreFileNames.YouScore);
        Folder.Delete(StoreFileNames.CpuScore);
    }
}
