using System.Text.Json;

namespace Engine;

/// <summary>
/// Integers by string key that survive the end of the app. Kept as a JSON object in one
/// file, rewritten by atomic replace (a temporary file of its own name, flushed to disk, renamed
/// over the file, then the folder flushed) at the end of any frame in which something changed,
/// when the game commits, and at quit. Reading never throws the game away for one bad entry: a
/// key whose value is no whole number counts as absent; only a file that is not a JSON object is
/// moved aside. A file the store cannot read, or will not read (too big, not a regular file), is
/// never written over.
/// </summary>
public sealed class SettingsStore
{
    /// <summary>The largest store file that is read; the game's own is a few kilobytes.</summary>
    public const int MaxFileBytes = 1 << 20;

    private readonly SortedDictionary<string, int> values = new(StringComparer.Ordinal);
    private readonly string? path;
    private readonly ErrorLog log;
    private readonly StoreDisk disk;
    private bool dirty;
    private bool writeFailing;
    private bool changedSinceFailure;

    public SettingsStore(string? path, ErrorLog log, StoreDisk? disk = null)
    {
        this.path = path;
        this.log = log;
        this.disk = disk ?? new StoreDisk();
        if (path != null) Load(path);
    }

    public IReadOnlyDictionary<string, int> Values => values;
    public bool IsDirty => dirty;

    /// <summary>True when the file could not be read at start: this run keeps its values in memory only.</summary>
    public bool ReadOnly { get; private set; }

    public int GetInt(string key, int missing = 0) => values.TryGetValue(key, out var v) ? v : missing;

    public bool HasKey(string key) => values.ContainsKey(key);

    public void SetInt(string key, int value)
    {
        if (values.TryGetValue(key, out var old) && old == value) return;
        values[key] = value;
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

    /// <summary>Writes now; true only when every value is on the disk.</summary>
    public bool Commit()
    {
        if (path == null) { dirty = false; return true; }
        if (ReadOnly) return false;
        return !dirty || Write(path);
    }

    private bool Write(string file)
    {
        changedSinceFailure = false;
        var full = Path.GetFullPath(file);
        var folder = Path.GetDirectoryName(full)!;
        // A name of this write's own: two writers never rename each other's half-written copy.
        var tmp = $"{full}.{Environment.ProcessId}-{Random.Shared.Next():x8}.tmp";
        try
        {
            Directory.CreateDirectory(folder);
            disk.WriteNew(tmp, JsonSerializer.SerializeToUtf8Bytes(values, new JsonSerializerOptions { WriteIndented = true }));
            disk.Replace(tmp, full);
            disk.SyncFolder(folder);
            dirty = false;
            if (writeFailing) log.Error($"settings store: {file} written again");
            writeFailing = false;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            try { File.Delete(tmp); }
            catch (Exception d) when (d is IOException or UnauthorizedAccessException) { }
            dirty = true;
            // Said once until a write succeeds again.
            if (!writeFailing) log.Error($"settings store: could not write {file}: {e.Message}");
            writeFailing = true;
            return false;
        }
    }

    private void Load(string file)
    {
        byte[] bytes;
        try
        {
            switch (disk.KindOf(file))
            {
                case LocalFiles.Kind.Missing: return;
                case LocalFiles.Kind.Folder: Refuse(file, "it is a folder, not a file", "move it away"); return;
                case LocalFiles.Kind.Other: Refuse(file, "it is not a regular file", "replace it with a regular file or remove it"); return;
            }
            using var s = disk.OpenRead(file);
            bytes = ReadAtMost(s, MaxFileBytes + 1);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Refuse(file, $"cannot read it ({e.Message})", "check the permissions of the file and its folder, or start with --data-dir pointing to another folder");
            return;
        }
        if (bytes.Length > MaxFileBytes)
        {
            Refuse(file, $"it is larger than {MaxFileBytes / (1 << 20)} MB", "move it away");
            return;
        }

        JsonDocument doc;
        try
        {
            var text = bytes.AsMemory();
            if (text.Span.StartsWith((ReadOnlySpan<byte>)[0xEF, 0xBB, 0xBF])) text = text[3..];
            doc = JsonDocument.Parse(text);
        }
        catch (JsonException e)
        {
            MoveAside(file, e.Message);
            return;
        }
        using (doc)
        {
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                MoveAside(file, $"it holds a JSON {doc.RootElement.ValueKind.ToString().ToLowerInvariant()}, not an object");
                return;
            }
            var bad = new List<string>();
            foreach (var p in doc.RootElement.EnumerateObject())
            {
                if (p.Value.ValueKind == JsonValueKind.Number && p.Value.TryGetInt32(out var v)) values[p.Name] = v;
                else
                {
                    values.Remove(p.Name);
                    bad.Add(p.Name);
                }
            }
            if (bad.Count > 0)
            {
                var named = string.Join(", ", bad.Take(8).Select(k => k.Length > 40 ? k[..40] + "..." : k));
                log.Error($"settings store: {file}: {bad.Count} key(s) hold no whole number and count as absent: {named}{(bad.Count > 8 ? ", ..." : "")}");
            }
        }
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
    private void Refuse(string file, string why, string todo)
    {
        ReadOnly = true;
        log.Error($"settings store: {file} not used: {why}; {todo}. The game goes on without saving over it.");
    }

    private void MoveAside(string file, string why)
    {
        var stem = $"{file}.damaged-{DateTime.UtcNow:yyyyMMddHHmmss}";
        string? aside = null;
        for (var i = 1; aside == null && i < 1000; i++)
        {
            var name = i == 1 ? stem : $"{stem}-{i}";
            if (File.Exists(name) || Directory.Exists(name)) continue;
            try
            {
                File.Move(file, name, overwrite: false);
                aside = name;
            }
            catch (IOException) when (File.Exists(name)) { }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                ReadOnly = true;
                log.Error($"settings store: {file} is damaged ({why}) and cannot be moved aside ({e.Message}); the game goes on without saving over it");
                return;
            }
        }
        if (aside == null)
        {
            ReadOnly = true;
            log.Error($"settings store: {file} is damaged ({why}) and no free name was found to move it aside; the game goes on without saving over it");
            return;
        }
        log.Error($"settings store: {file} is damaged ({why}); moved aside to {aside}, starting empty");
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
