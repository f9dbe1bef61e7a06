namespace Engine.Raylib;

/// <summary>
/// Keeps values up to a budget of bytes, dropping the least recently used first. Values used
/// in the current frame are never dropped (the GPU may still draw them), so one frame that
/// needs more than the budget goes over it until a later frame needs less.
/// </summary>
public sealed class LruCache<TKey, TValue> where TKey : notnull
{
    private sealed record Entry(TKey Key, TValue Value, long Bytes)
    {
        public long UsedInFrame;
    }

    private readonly Dictionary<TKey, LinkedListNode<Entry>> map = new();
    private readonly LinkedList<Entry> order = new(); // most recent first
    private readonly Action<TValue> release;
    private long frame;

    public LruCache(long budgetBytes, Action<TValue> release)
    {
        BudgetBytes = budgetBytes;
        this.release = release;
    }

    public long BudgetBytes { get; set; }
    public long Bytes { get; private set; }
    public int Count => map.Count;

    public bool TryGet(TKey key, out TValue value)
    {
        if (map.TryGetValue(key, out var node))
        {
            Touch(node);
            value = node.Value.Value;
            return true;
        }
        value = default!;
        return false;
    }

    public bool Contains(TKey key) => map.ContainsKey(key);

    /// <summary>Adds (or replaces) a value used in this frame; call <see cref="EndFrame"/> to trim.</summary>
    public void Add(TKey key, TValue value, long bytes)
    {
        if (map.Remove(key, out var old))
        {
            order.Remove(old);
            Bytes -= old.Value.Bytes;
            release(old.Value.Value);
        }
        var node = order.AddFirst(new Entry(key, value, bytes) { UsedInFrame = frame });
        map[key] = node;
        Bytes += bytes;
    }

    /// <summary>Drops least recently used values until within budget, sparing this frame's; then starts a new frame.</summary>
    public void EndFrame()
    {
        while (Bytes > BudgetBytes && order.Last is { } last && last.Value.UsedInFrame != frame)
            Drop(last);
        frame++;
    }

    public void Clear()
    {
        while (order.Last is { } last) Drop(last);
    }

    private void Drop(LinkedListNode<Entry> node)
    {
        order.Remove(node);
        map.Remove(node.Value.Key);
        Bytes -= node.Value.Bytes;
        release(node.Value.Value);
    }

    private void Touch(LinkedListNode<Entry> node)
    {
        node.Value.UsedInFrame = frame;
        if (node != order.First)
        {
            order.Remove(node);
            order.AddFirst(node);
        }
    }
}
