using System.Collections.Concurrent;

/// <summary>
/// Control lines waiting for the game. Input is read on a thread of its own at most
/// <see cref="Capacity"/> lines ahead of the game, so a client that writes faster than the game
/// answers (a long <c>wait</c> at the head) waits in its pipe instead of filling the memory.
/// A null line is the end of the input.
/// </summary>
public sealed class ControlQueue
{
    public const int Capacity = 256;

    private readonly BlockingCollection<ControlLine?> lines;

    private ControlQueue(BlockingCollection<ControlLine?> lines) => this.lines = lines;

    /// <summary>Lines read from <paramref name="input"/> as the game takes them.</summary>
    public static ControlQueue Reading(TextReader input)
    {
        var q = new ControlQueue(new BlockingCollection<ControlLine?>(Capacity));
        new Thread(() =>
        {
            var reader = new ControlLines(input);
            while (reader.Next() is { } l) q.lines.Add(l);
            q.lines.Add(null);
        }) { IsBackground = true, Name = "control input" }.Start();
        return q;
    }

    /// <summary>The lines of a script already read whole.</summary>
    public static ControlQueue Of(IEnumerable<string> script)
    {
        var q = new ControlQueue(new BlockingCollection<ControlLine?>());
        foreach (var l in script) q.lines.Add(new ControlLine(l, false));
        q.lines.Add(null);
        return q;
    }

    /// <summary>Lines read and not yet taken.</summary>
    public int Waiting => lines.Count;

    public bool TryTake(out ControlLine? line, int millisecondsTimeout) => lines.TryTake(out line, millisecondsTimeout);
}
