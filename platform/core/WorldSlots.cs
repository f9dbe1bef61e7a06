namespace Engine;

/// <summary>
/// The key of one value a world keeps for the game (a shared manager, a banner, the ad
/// services). The key itself holds nothing: every world has its own value under it, so a new
/// world starts empty and two worlds never see each other's.
/// </summary>
public sealed class WorldSlot<T>(string name) where T : class
{
    public string Name => name;

    public override string ToString() => name;
}

/// <summary>The values one world keeps under <see cref="WorldSlot{T}"/> keys; read and written on the game thread.</summary>
public sealed class WorldSlots
{
    private readonly Dictionary<object, object> values = new(ReferenceEqualityComparer.Instance);

    /// <summary>The value under <paramref name="slot"/>, or null when none was set.</summary>
    public T? Get<T>(WorldSlot<T> slot) where T : class => values.TryGetValue(slot, out var v) ? (T)v : null;

    /// <summary>Sets (or with null, clears) the value under <paramref name="slot"/>.</summary>
    public void Set<T>(WorldSlot<T> slot, T? value) where T : class
    {
        if (value == null) values.Remove(slot);
        else values[slot] = value;
    }

    /// <summary>The value under <paramref name="slot"/>, made by <paramref name="make"/> on first use.</summary>
    public T GetOrAdd<T>(WorldSlot<T> slot, Func<T> make) where T : class
    {
        if (Get(slot) is { } v) return v;
        var made = make();
        values[slot] = made;
        return made;
    }
}
