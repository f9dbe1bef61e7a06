using System.Text.Json;

namespace Engine;

/// <summary>
/// Integers by string key that survive the end of the app. Kept as a JSON object in one
/// file, rewritten by atomic replace (temporary file, flush, rename) at the end of any
/// frame in which something changed, and at quit. A damaged file is moved aside and the
/// store starts empty.
/// </summary>
public sealed class SettingsStore
{
    private readonly SortedDictionary<string, int> values = new(StringComparer.Ordinal);
    private readonly string? path;
    private readonly ErrorLog log;
    private bool dirty;
    private bool writeFailing;

    public SettingsStore(string? path, ErrorLog log)
    {
        this.path = path;
        this.log = log;
        if (path != null) Load(path);
    }

    public IReadOnlyDictionary<string, int> Values => values;
    public bool IsDirty => dirty;

    public int GetInt(string key, int missing = 0) => values.TryGetValue(key, out var v) ? v : missing;

    public bool HasKey(string key) => values.ContainsKey(key);

    public void SetInt(string key, int value)
    {
        if (values.TryGetValue(key, out var old) && old == value) return;
        values[key] = value;
        dirty = true;
    }

    public void Flush()
    {
        if (!dirty || path == null) { dirty = false; return; }
        dirty = false;
        var tmp = path + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            using (var fs = new FileStream(tmp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                JsonSerializer.Serialize(fs, values, new JsonSerializerOptions { WriteIndented = true });
                fs.Flush(flushToDisk: true);
            }
            File.Move(tmp, path, overwrite: true);
            writeFailing = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            dirty = true;
            // Retried at the end of every frame; said once until a write succeeds again.
            if (!writeFailing) log.Error($"settings store: could not write {path}: {e.Message}");
            writeFailing = true;
        }
    }

    private void Load(string file)
    {
        if (!File.Exists(file)) return;
        try
        {
            var text = File.ReadAllText(file);
            var read = JsonSerializer.Deserialize<Dictionary<string, int>>(text)
                       ?? throw new JsonException("the file holds null");
            foreach (var (k, v) in read) values[k] = v;
        }
        catch (Exception e) when (e is JsonException or IOException or NotSupportedException)
        {
            var aside = $"{file}.damaged-{DateTime.UtcNow:yyyyMMddHHmmss}";
            try { File.Move(file, aside, overwrite: true); }
            catch (IOException) { aside = "(could not move it)"; }
            values.Clear();
            log.Error($"settings store: {file} is damaged ({e.Message}); moved aside to {aside}, starting empty");
        }
    }
}
