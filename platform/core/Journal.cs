namespace Engine;

/// <summary>Events reported by components for inspection, read and cleared by the control protocol.</summary>
public sealed class Journal
{
    private readonly Dictionary<string, List<object>> entries = new();

    public void Add(string kind, object value)
    {
        if (!entries.TryGetValue(kind, out var l)) entries[kind] = l = new List<object>();
        l.Add(value);
    }

    public List<object> Take(string kind)
    {
        if (!entries.Remove(kind, out var l)) return new List<object>();
        return l;
    }
}
