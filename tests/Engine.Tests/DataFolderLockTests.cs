/*
 * Checks that a data folder has one lock holder at a time and that saving depends on still holding
 * it. DataFolderLock.TryTake returns a holder to dispose, null while another holder has the
 * folder, or throws LockFileRefused when something other than a regular file stands in the lock
 * file's place. The saving tests give the holder's EnsureHeld to SettingsStore as its guard, then
 * delete the folder between two commits to see whether the lock is regained or the save is
 * stopped.
 */
namespace Engine.Tests;

public sealed class DataFolderLockTests : TestContent
{
    private string LockPath => Path.Combine(DataDir, DataFolderLock.FileName);

    [Fact]
    public void One_holder_at_a_time_and_the_folder_is_free_again_once_it_lets_go()
    {
        var first = DataFolderLock.TryTake(DataDir);
        Assert.NotNull(first);
        // The second attempt comes from the same process and must still be refused, so the lock
        // holds between holders, not just between processes.
        Assert.Null(DataFolderLock.TryTake(DataDir));
        first.Dispose();
        using var again = DataFolderLock.TryTake(DataDir);
        Assert.NotNull(again);
    }

    /// <summary>Things in the lock file's place that must be neither opened for writing nor followed.</summary>
    public static TheoryData<string> NotALockFile => ["a link to a file outside", "a dangling link", "a folder", "a fifo"];

    [Theory]
    [MemberData(nameof(NotALockFile))]
    public void A_lock_file_that_is_no_regular_file_is_refused_and_nothing_outside_the_folder_is_touched(string what)
    {
        var outside = Path.Combine(Root, "precious.txt");
        File.WriteAllText(outside, "kept");
        switch (what)
        {
            case "a link to a file outside": File.CreateSymbolicLink(LockPath, outside); break;
            // The target does not exist. Opening the link in a mode that creates files would make
            // it, which the last assertion looks for.
            case "a dangling link": File.CreateSymbolicLink(LockPath, Path.Combine(Root, "made-by-the-lock")); break;
            case "a folder": Directory.CreateDirectory(LockPath); break;
            case "a fifo":
                // Waiting for mkfifo to exit makes sure the FIFO is in place before the lock is
                // tried.
                using (var mk = System.Diagnostics.Process.Start("mkfifo", [LockPath])) mk.WaitForExit();
                break;
        }

        // Should a lock be returned after all, it is let go at once, so a failing case leaves none
        // held.
        var e = Assert.Throws<LockFileRefused>(() => DataFolderLock.TryTake(DataDir)?.Dispose());

        Assert.Contains(LockPath, e.Message);
        Assert.Equal("kept", File.ReadAllText(outside));
        Assert.False(File.Exists(Path.Combine(Root, "made-by-the-lock")));
    }

    [Fact]
    public void A_folder_deleted_during_play_is_locked_again_before_the_next_save_so_a_second_game_cannot_take_it()
    {
        using var held = DataFolderLock.TryTake(DataDir)!;
        var store = new SettingsStore(StorePath, new ErrorLog(null, null), guard: held.EnsureHeld);
        store.SetInt("flag001", 1);
        Assert.True(store.Commit());

        // The lock file goes with the folder, so the next commit has to make both again before it
        // writes.
        Directory.Delete(DataDir, true);
        store.SetInt("flag002", 1);
        Assert.True(store.Commit());

        Assert.Null(DataFolderLock.TryTake(DataDir)); // a second start is refused on the new folder
        // A fresh store reads from disk, which shows that the value reached the new folder and not
        // just the first store's memory.
        Assert.Equal(1, new SettingsStore(StorePath, new ErrorLog(null, null)).GetInt("flag002"));
    }

    [Fact]
    public void A_folder_replaced_and_taken_by_another_game_stops_the_saves_with_the_reason()
    {
        using var held = DataFolderLock.TryTake(DataDir)!;
        var log = new ErrorLog(null, null);
        var store = new SettingsStore(StorePath, log, guard: held.EnsureHeld);
        store.SetInt("flag001", 1);
        Assert.True(store.Commit());

        Directory.Delete(DataDir, true);
        Directory.CreateDirectory(DataDir);
        // The new folder has no lock file yet, so this succeeds although held has not been
        // disposed. From here on the folder belongs to other.
        using var other = DataFolderLock.TryTake(DataDir);
        Assert.NotNull(other);
        File.WriteAllText(StorePath, """{"flag100": 1}""");

        store.SetInt("flag002", 1);
        Assert.False(store.Commit());
        Assert.Equal(StoreProblem.FolderTaken, store.LastWrite);
        // Exactly one entry is expected in the log, and it has to name the cause.
        Assert.Contains("another game", Assert.Single(log.All));
        Assert.Equal("""{"flag100": 1}""", File.ReadAllText(StorePath)); // the other game's progress stays
    }

    [Fact]
    public void A_full_disk_neither_stops_the_lock_nor_makes_letting_it_go_throw()
    {
        using var disk = SmallDisk.Mount();
        if (disk == null) return; // mounting needs root
        var folder = Path.Combine(disk.Root, "data");
        Directory.CreateDirectory(folder);
        // The folder is made before the disk is filled, so that only taking and releasing the lock
        // meet the lack of space.
        disk.Fill();

        var held = DataFolderLock.TryTake(folder);
        Assert.NotNull(held);
        Assert.Null(DataFolderLock.TryTake(folder));
        // An exception from here would fail the test; that is the check.
        held.Dispose();
    }
}
