using Sleetfold.Engine.Platform;
using Sleetfold.Game.Progress;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Game.Progress;

/// <summary>Saving on a disk with no space left, on a real file system filled to the last byte.</summary>
public sealed class FullDiskTests
{
    [SmallDiskFact]
    public void FullDisk_KeepsTheOldFile_TellsThePlayer_AndSavesEveryCoinOnceThereIsRoom()
    {
        using var disk = new SmallDisk();
        File.WriteAllText(disk.Path + StoreFileNames.Money, "1500");
        var errors = new StringWriter();
        var notices = new NoticeBoard();
        var store = new ProgressStore(new SaveFolder(disk.Path, new StoreReports(errors, notices)));
        disk.Fill();

        Assert.Equal(1530, store.AddMoney(30));
        Assert.Equal(1545, store.AddMoney(15));

        // The file still holds the last balance that was saved whole, and nothing half-written lies about.
        Assert.Equal("1500", File.ReadAllText(disk.Path + StoreFileNames.Money));
        Assert.Equal(["filler", "mv"], Directory.GetFileSystemEntries(disk.Path).Select(Path.GetFileName).Order());
        string line = Assert.Single(errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal($"sleetfold: could not save {disk.Path}/mv (No space left on device); playing on, and trying again at its next save", line);
        Assert.Equal("Could not save your coins: the disk is full.", notices[notices.Count - 1].Text);
        Assert.Equal(1545, store.GetMoney());

        // Room again: the next save carries the coins the full disk could not take.
        disk.Free();
        Assert.Equal(1550, store.AddMoney(5));
        Assert.Equal("1550", File.ReadAllText(disk.Path + StoreFileNames.Money));
        Assert.Equal(1550, new ProgressStore(disk.Path).GetMoney());
    }
}
