using System.Reflection;

namespace Engine;

/// <summary>Delayed method calls and delayed destruction, both due on the game clock.</summary>
public sealed class Scheduler
{
    private readonly World world;
    private readonly List<Entry> entries = new();
    private long order;

    internal Scheduler(World world) => this.world = world;

    private sealed record Entry(double Due, long Order, Component? Target, MethodInfo? Method, GameObject? DestroyObject);

    internal void Add(Component target, MethodInfo method, float seconds)
        => entries.Add(new Entry(world.Clock.Time + Math.Max(0, seconds), order++, target, method, null));

    internal void AddDestroy(GameObject obj, float seconds)
        => entries.Add(new Entry(world.Clock.Time + Math.Max(0, seconds), order++, null, null, obj));

    public int Pending => entries.Count;

    /// <summary>When the earliest entry falls due (infinity: none).</summary>
    internal double NextDue
    {
        get
        {
            var due = double.PositiveInfinity;
            foreach (var e in entries) due = Math.Min(due, e.Due);
            return due;
        }
    }

    /// <summary>
    /// Runs every entry that has fallen due, earliest first. Entries added meanwhile wait for
    /// a later frame even when already due, so a call that asks for itself with no delay runs
    /// once per frame instead of looping for ever.
    /// </summary>
    internal void RunDue()
    {
        var now = world.Clock.Time + 1e-9;
        var addedMeanwhile = order;
        while (true)
        {
            Entry? next = null;
            foreach (var e in entries)
                if (e.Due <= now && e.Order < addedMeanwhile && (next == null || e.Due < next.Due || (e.Due == next.Due && e.Order < next.Order)))
                    next = e;
            if (next == null) return;
            entries.Remove(next);
            if (next.DestroyObject != null)
            {
                world.Destroy(next.DestroyObject);
            }
            else if (next.Target is { IsAlive: true } target)
            {
                world.Invoke(target, next.Method!);
            }
        }
    }

    internal void Forget(Func<Component, bool> gone) => entries.RemoveAll(e => e.Target != null && gone(e.Target));
}
