/*
 * Checks SaveFolderLock.Take against real temporary folders, one fresh folder per test. Take
 * returns an outcome and hands back the lock, or null with a problem when the lock file cannot be
 * made. The caller owns a lock it gets and frees it with Dispose. Taking the lock also sweeps
 * leftover temporary files, so the last test puts its files in place before it calls Take.
 */
using Sleetfold.Engine.Platform.Files;
using Sleetfold.Game.Progress;
using Sleetfold.Tests.Support;

namespace Sleetfold.Tests.Game.Progress;

/// <summary>The data folder's lock and the sweep of temporary files its holder does at the start.</summary>
public sealed class SaveFolderLockTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Lock_IsHeldByOneAtATime_AndFreedWhenReleased()
    {
        Assert.Equal(FolderLock.Outcome.Taken, SaveFolderLock.Take(_folder.Path, out FolderLock? first, out _));
        using (first)
        {
            // The second attempt comes from the same process, so the lock excludes a second holder
            // there too.
            Assert.Equal(FolderLock.Outcome.Busy, SaveFolderLock.Take(_folder.Path, out FolderLock? second, out _));
            Assert.Null(second);
        }
        Assert.Equal(FolderLock.Outcome.Taken, SaveFolderLock.Take(_folder.Path, out FolderLock? again, out _));
        again!.Dispose();
        // Release leaves the lock file behind, so its presence alone does not mean that the folder
        // is in use.
        Assert.True(File.Exists(Path.Combine(_folder.Path, SaveFolderLock.FileName)));
    }

    [Fact]
    public void Lock_WhereItsFileCannotBeMade_IsUnavailable_WithTheCause()
    {
        string missing = Path.Combine(_folder.Path, "no", "such");
        Assert.Equal(FolderLock.Outcome.Unavailable, SaveFolderLock.Take(missing, out FolderLock? held, out FileProblem? problem));
        Assert.Null(held);
        Assert.Equal("Could not find a part of the path", problem?.Detail);
    }

    [Fact]
    public void TakingTheLock_SweepsOurLeftoverTemporaryFiles_AndNothingElse()
    {
        // A swept name is a known save name, optionally with a dot and 16 hex digits of either
        // case, then ".tmp".
        string[] ours = ["mv.0123456789abcdef.tmp", "mv.tmp", "score_total_time.FEDCBA9876543210.tmp", ".stars.bad.00000000000000aa.tmp", "lock_state_4.tmp"];
        // Each of these misses that form: "xyz" is too short, "abcdeg" ends in a non-hex digit,
        // and "mv.bad" lacks ".tmp".
        string[] theirs = ["notes.tmp", "mv.xyz.tmp", "mv.0123456789abcdeg.tmp", "mvx.0123456789abcdef.tmp", "mv", "mv.bad"];
        foreach (string name in ours.Concat(theirs)) File.WriteAllText(Path.Combine(_folder.Path, name), "1");
        Directory.CreateDirectory(Path.Combine(_folder.Path, "dll.0123456789abcdef.tmp"));
        File.CreateSymbolicLink(Path.Combine(_folder.Path, "adcount.0123456789abcdef.tmp"), Path.Combine(_folder.Path, "mv"));

        Assert.Equal(FolderLock.Outcome.Taken, SaveFolderLock.Take(_folder.Path, out FolderLock? held, out _));
        held!.Dispose();

        string[] left = [.. Directory.GetFileSystemEntries(_folder.Path).Select(e => Path.GetFileName(e)!).Order(StringComparer.Ordinal)];
        Assert.Equal([.. theirs.Append("dll.0123456789abcdef.tmp").Append(SaveFolderLock.FileName).Order(StringComparer.Ordinal)], left);
        // The link went, not what it pointed at.
        Assert.Equal("1", File.ReadAllText(Path.Combine(_folder.Path, "mv")));
    }
}
