using System.Text.Json;

namespace Engine;

/// <summary>Why the store is not used, or why its last write did not happen.</summary>
public enum StoreProblem { None, Damaged, TooLarge, Folder, NotAFile, Unreadable, CannotSetAside, DiskFull, Denied, FolderTaken, WriteFailed }

/// <summary>
/// Integers by string key that survive the end of the app. Kept as a JSON object in one
/// file, rewritten by atomic replace (a temporary file of its own name, flushed to disk, renamed
/// over the file, then the folder flushed) at the end of any frame in which something changed,
/// when the game commits, and at quit. A damaged file keeps every entry that can still be read
/// (<see cref="StoreText"/>); a copy of the damaged original is set aside once, and the next
/// write puts the salvaged entries back. Values that are no whole number, and keys the game
/// does not know, count as absent but are written back as they were. A file the store cannot
/// read, or will not read (too big, not a regular file), is never written over.
/// </summary>
public sealed class SettingsStore
{
    /// <summary>The largest store file that is read; the game's own is a few kilobytes.</summary>
    public const int MaxFileBytes = 1 << 20;

    private readonly SortedDictionary<string, int> values = new(StringComparer.Ordinal);
    private readonly SortedDictionary<string, string> others = new(StringComparer.Ordinal);
    private readonly string? path;
    private readonly ErrorLog log;
    private readonly StoreDisk disk;
    private readonly Func<string?>? guard;
    private bool dirty;
    private bool writeFailing;
    private bool changedSinceFailure;

    /// <param name="guard">Asked before every write: null while the data folder is this game's, else why not.</param>
    public SettingsStore(string? path, ErrorLog log, StoreDisk? disk = null, Func<string?>? guard = null)
    {
        this.path = path;
        this.log = log;
        this.disk = disk ?? new StoreDisk();
        this.guard = guard;
        if (path != null) Load(path);
    }

    public IReadOnlyDictionary<string, int> Values => values;
    public bool IsDirty => dirty;

    /// <summary>True when the file could not be read at start: this run keeps its values in memory only.</summary>
    public bool ReadOnly { get; private set; }

    /// <summary>What the start found: <see cref="StoreProblem.Damaged"/> when entries were salvaged, a reason when the file is not used.</summary>
    public StoreProblem AtStart { get; private set; }

    /// <summary>Why the last write failed; None after one that worked.</summary>
    public StoreProblem LastWrite { get; private set; }

    public int GetInt(string key, int missing = 0) => values.TryGetValue(key, out var v) ? v : missing;

    public bool HasKey(string key) => values.ContainsKey(key);

    public void SetInt(string key, int value)
    {
        if (values.TryGetValue(key, out var old) && old == value) return;
        values[key] = value;
        others.Remove(key);
        dirty = true;
        changedSinceFailure = true;
    }

    /// <summary>
    /// Writes pending changes. After a failed write the next try waits for the next change (or a
    /// commit), so a full disk is not hammered every frame.
    /// </summary>
    public void Flush()
    {
        if (!dirty || path == null || ReadOnly) return;
        if (writeFailing && !changedSinceFailure) return;
        Write(path);
    }

    /// <summary>Writes now; true only when every value is on the disk (a file removed since the last write is written again).</summary>
    public bool Commit()
    {
        if (path == null) { dirty = false; return true; }
        if (ReadOnly)
        {
            LastWrite = AtStart;
            return false;
        }
        if (!dirty && KindOrMissing(path) == LocalFiles.Kind.File) return true;
        return Write(path);
    }

    private LocalFiles.Kind KindOrMissing(string file)
    {
        try { return disk.KindOf(file); }
        catch (UnauthorizedAccessException) { return LocalFiles.Kind.Missing; }
    }

    private byte[] Serialize()
    {
        var buffer = new System.Buffers.ArrayBufferWriter<byte>();
        using (var w = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            using var a = values.GetEnumerator();
            using var b = others.GetEnumerator();
            bool hasA = a.MoveNext(), hasB = b.MoveNext();
            while (hasA || hasB)
            {
                if (hasA && (!hasB || string.CompareOrdinal(a.Current.Key, b.Current.Key) < 0))
                {
                    w.WriteNumber(a.Current.Key, a.Current.Value);
                    hasA = a.MoveNext();
                }
                else
                {
                    w.WritePropertyName(b.Current.Key);
                    try { w.WriteRawValue(b.Current.Value); }
                    catch (Exception e) when (e is ArgumentException or JsonException) { w.WriteNullValue(); }
                    hasB = b.MoveNext();
                }
            }
            w.WriteEndObject();
        }
        return buffer.WrittenSpan.ToArray();
    }

    private bool Write(string file)
    {
        changedSinceFailure = false;
        if (guard?.Invoke() is { } taken)
        {
            Failed(file, StoreProblem.FolderTaken, taken);
            return false;
        }
        var full = Path.GetFullPath(file);
        var folder = Path.GetDirectoryName(full)!;
        // A name of this write's own: two writers never rename each other's half-written copy.
        var tmp = $"{full}.{Environment.ProcessId}-{Random.Shared.Next():x8}.tmp";
        try
        {
            Directory.CreateDirectory(folder);
            disk.WriteNew(tmp, Serialize());
            disk.Replace(tmp, full);
            disk.SyncFolder(folder);
            dirty = false;
            if (writeFailing) log.Error($"settings store: {file} written again");
            writeFailing = false;
            LastWrite = StoreProblem.None;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            try { File.Delete(tmp); }
            catch (Exception d) when (d is IOException or UnauthorizedAccessException) { }
            Failed(file, e switch
            {
                UnauthorizedAccessException => StoreProblem.Denied,
                IOException when IsDiskFull(e) => StoreProblem.DiskFull,
                _ => StoreProblem.WriteFailed,
            }, e.Message);
            return false;
        }
    }

    private void Failed(string file, StoreProblem why, string message)
    {
        dirty = true;
        LastWrite = why;
        // Said once until a write succeeds again.
        if (!writeFailing) log.Error($"settings store: could not write {file}: {message}");
        writeFailing = true;
    }

    // ENOSPC and EDQUOT on Linux and macOS, ERROR_DISK_FULL and ERROR_HANDLE_DISK_FULL on Windows.
    private static bool IsDiskFull(Exception e)
        => (e.HResult & 0xFFFF) is 28 or 122 or 69 or 112 or 39
           || e.Message.Contains("space", StringComparison.OrdinalIgnoreCase);

    private void Load(string file)
    {
        byte[] bytes;
        try
        {
            switch (disk.KindOf(file))
            {
                case LocalFiles.Kind.Missing: CleanTemporaries(file); return;
                case LocalFiles.Kind.Folder: Refuse(file, StoreProblem.Folder, "it is a folder, not a file", "move it away"); return;
                case LocalFiles.Kind.Other: Refuse(file, StoreProblem.NotAFile, "it is not a regular file", "replace it with a regular file or remove it"); return;
            }
            using var s = disk.OpenRead(file);
            bytes = ReadAtMost(s, MaxFileBytes + 1);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Refuse(file, StoreProblem.Unreadable, $"cannot read it ({e.Message})", "check the permissions of the file and its folder, or start with --data-dir pointing to another folder");
            return;
        }
        if (bytes.Length > MaxFileBytes)
        {
            Refuse(file, StoreProblem.TooLarge, $"it is larger than {MaxFileBytes / (1 << 20)} MB", "move it away");
            return;
        }
        CleanTemporaries(file);

        var read = StoreText.Read(bytes);
        var setAside = read.Damage != null && SetAside(file, bytes, read.Damage);
        foreach (var (k, v) in read.Numbers) values[k] = v;
        foreach (var (k, v) in read.Others) others[k] = v;
        if (setAside)
        {
            AtStart = StoreProblem.Damaged;
            dirty = true; // the salvaged entries replace the damaged file at the first write
            changedSinceFailure = true;
        }
        if (others.Count > 0)
        {
            var named = string.Join(", ", others.Keys.Take(8).Select(k => k.Length > 40 ? k[..40] + "..." : k));
            log.Error($"settings store: {file}: {others.Count} key(s) hold no whole number and count as absent (kept in the file): {named}{(others.Count > 8 ? ", ..." : "")}");
        }
    }

    // Temporary copies left by a write that was cut off (the game killed mid-save). Only the
    // holder of the data folder's lock makes the store, so none of them is being written.
    private void CleanTemporaries(string file)
    {
        try
        {
            var full = Path.GetFullPath(file);
            var folder = Path.GetDirectoryName(full)!;
            if (!Directory.Exists(folder)) return;
            foreach (var tmp in Directory.EnumerateFiles(folder, Path.GetFileName(full) + ".*.tmp"))
            {
                try { File.Delete(tmp); }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    private static byte[] ReadAtMost(Stream s, int limit)
    {
        var buffer = new byte[Math.Min(limit, 64 * 1024)];
        var got = 0;
        while (got < limit)
        {
            if (got == buffer.Length) Array.Resize(ref buffer, Math.Min(limit, buffer.Length * 2));
            var n = s.Read(buffer, got, buffer.Length - got);
            if (n == 0) break;
            got += n;
        }
        return buffer[..got];
    }

    /// <summary>The file is left as it is and not written over for the rest of the run.</summary>
    private void Refuse(string file, StoreProblem why, string reason, string todo)
    {
        ReadOnly = true;
        AtStart = why;
        log.Error($"settings store: {file} not used: {reason}; {todo}. The game goes on without saving over it.");
    }

    /// <summary>
    /// Keeps a copy of the damaged file beside it (once: a copy with the same bytes already
    /// there is enough). False when no copy could be made: the file is then not written over.
    /// </summary>
    private bool SetAside(string file, byte[] bytes, string why)
    {
        var stem = $"{file}.damaged-{DateTime.UtcNow:yyyyMMddHHmmss}";
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(file))!;
            foreach (var earlier in Directory.EnumerateFiles(folder, Path.GetFileName(file) + ".damaged-*"))
                if (new FileInfo(earlier).Length == bytes.Length && File.ReadAllBytes(earlier).AsSpan().SequenceEqual(bytes))
                {
                    log.Error($"settings store: {file} is damaged ({why}); what could be read was kept (a copy is in {earlier})");
                    return true;
                }
            for (var i = 1; i < 1000; i++)
            {
                var name = i == 1 ? stem : $"{stem}-{i}";
                if (File.Exists(name) || Directory.Exists(name)) continue;
                try { disk.WriteNew(name, bytes); }
                catch
                {
                    try { File.Delete(name); }
                    catch (Exception d) when (d is IOException or UnauthorizedAccessException) { }
                    throw;
                }
                log.Error($"settings store: {file} is damaged ({why}); what could be read was kept, and the damaged file copied to {name}");
                return true;
            }
            throw new IOException("no free name was found for the copy");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            ReadOnly = true;
            AtStart = StoreProblem.CannotSetAside;
            log.Error($"settings store: {file} is damaged ({why}) and cannot be copied aside ({e.Message}); the game goes on without saving over it");
            return false;
        }
    }
}

/// <summary>The store's way to the disk; tests put a full disk or a refused folder in its place.</summary>
public class StoreDisk
{
    public virtual LocalFiles.Kind KindOf(string path) => LocalFiles.KindOf(path);

    public virtual Stream OpenRead(string path) => new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);

    /// <summary>Makes a new file holding <paramref name="bytes"/>, flushed to the disk.</summary>
    public virtual void WriteNew(string path, byte[] bytes)
    {
        using var fs = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
        fs.Write(bytes);
        fs.Flush(flushToDisk: true);
    }

    public virtual void Replace(string from, string to) => File.Move(from, to, overwrite: true);

    public virtual void SyncFolder(string folder) => LocalFiles.SyncFolder(folder);
}
