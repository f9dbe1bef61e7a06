namespace Engine.Tests;

/// <summary>
/// The store's way to the disk, step by step: a save only counts once the new file is on the disk,
/// renamed over the old one, and the rename itself is on the disk (the folder flushed). A power
/// cut between the rename and the folder's flush can otherwise bring back the old file, or none.
/// </summary>
public sealed class StoreDurabilityTests : TestContent
{
    /// <summary>A real disk that writes down every step it is asked for, in order.</summary>
    private sealed class RecordingDisk : StoreDisk
    {
        public readonly List<string> Steps = [];
        public bool FolderSyncFails;

        public override void WriteNew(string path, byte[] bytes)
        {
            base.WriteNew(path, bytes);
            Steps.Add($"write {path}");
        }

        public override void Replace(string from, string to)
        {
            base.Replace(from, to);
            Steps.Add($"replace {from} -> {to}");
        }

        public override void SyncFolder(string folder)
        {
            if (FolderSyncFails) throw new IOException("Input/output error");
            base.SyncFolder(folder);
            Steps.Add($"sync {folder}");
        }
    }

    [Fact]
    public void Every_write_flushes_the_new_file_renames_it_over_the_old_and_then_flushes_the_folder()
    {
        var disk = new RecordingDisk();
        var store = new SettingsStore(StorePath, new ErrorLog(null, null), disk);

        foreach (var value in new[] { 1, 2 })
        {
            disk.Steps.Clear();
            store.SetInt("flag078", value);
            Assert.True(store.Commit());

            Assert.Equal(3, disk.Steps.Count);
            var tmp = disk.Steps[0]["write ".Length..];
            Assert.Equal(DataDir, Path.GetDirectoryName(tmp)); // a rename within one folder is atomic
            Assert.NotEqual(StorePath, tmp);
            Assert.Equal([$"write {tmp}", $"replace {tmp} -> {StorePath}", $"sync {DataDir}"], disk.Steps);
            Assert.Equal(value, new SettingsStore(StorePath, new ErrorLog(null, null)).GetInt("flag078"));
        }
    }

    [Fact]
    public void A_folder_that_cannot_be_flushed_fails_the_commit_and_the_change_stays_pending()
    {
        var disk = new RecordingDisk { FolderSyncFails = true };
        var log = new ErrorLog(null, null);
        var store = new SettingsStore(StorePath, log, disk);

        store.SetInt("flag078", 1);
        Assert.False(store.Commit());
        Assert.True(store.IsDirty);
        Assert.Contains(log.All, l => l.Contains("could not write") && l.Contains("Input/output error"));

        disk.FolderSyncFails = false;
        Assert.True(store.Commit());
        Assert.False(store.IsDirty);
        Assert.Equal($"sync {DataDir}", disk.Steps[^1]);
    }
}
