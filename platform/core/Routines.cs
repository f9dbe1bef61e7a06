namespace Engine;

/// <summary>What a routine waits for before its next step. A null wait means the next frame.</summary>
public sealed class Wait
{
    private Wait(float seconds, int frames) { Seconds = seconds; Frames = frames; }

    public float Seconds { get; }
    public int Frames { get; }

    public static readonly Wait NextFrame = new(0, 1);
    public static Wait ForSeconds(float s) => new(s, 0);
    public static Wait ForFrames(int n) => new(0, Math.Max(1, n));
}

/// <summary>A timed routine running on one component's object.</summary>
public sealed class Routine
{
    internal Routine(Component owner, IEnumerator<Wait?> steps) { Owner = owner; Steps = steps; }

    internal Component Owner { get; }
    internal IEnumerator<Wait?> Steps { get; }
    internal double ResumeAt { get; set; }
    internal long StartedFrame { get; init; }
    internal int FramesLeft { get; set; }
    public bool Finished { get; internal set; }
}

/// <summary>Runs routines: the first step at the start call, then one step per frame while the object lives.</summary>
public sealed class RoutineRunner
{
    private readonly World world;
    private readonly List<Routine> running = new();

    internal RoutineRunner(World world) => this.world = world;

    public int Count => running.Count;

    /// <summary>When the earliest routine takes its next step: now for one that waits frames or the next frame (infinity: none).</summary>
    internal double NextDue
    {
        get
        {
            var due = double.PositiveInfinity;
            foreach (var r in running)
            {
                if (r.Finished) continue;
                if (r.FramesLeft > 0 || r.ResumeAt <= 0) return world.Clock.Time;
                due = Math.Min(due, r.ResumeAt);
            }
            return due;
        }
    }

    internal Routine Start(Component owner, IEnumerator<Wait?> steps)
    {
        var r = new Routine(owner, steps) { StartedFrame = world.Clock.Frame };
        running.Add(r);
        Advance(r);
        return r;
    }

    internal void Step()
    {
        // Routines started by a step wait for the next frame; none is removed before the end.
        var count = running.Count;
        for (var i = 0; i < count; i++)
        {
            var r = running[i];
            if (r.Finished) continue;
            if (!r.Owner.IsAlive) { r.Finished = true; continue; }
            if (r.StartedFrame == world.Clock.Frame) continue;
            if (r.FramesLeft > 0 && --r.FramesLeft > 0) continue;
            if (r.ResumeAt > world.Clock.Time + 1e-9) continue;
            Advance(r);
        }
        running.RemoveAll(r => r.Finished);
    }

    private void Advance(Routine r)
    {
        bool more;
        try { more = r.Steps.MoveNext(); }
        catch (Exception e)
        {
            world.Log.Error($"routine of {r.Owner} failed: {e.Message}");
            more = false;
        }
        if (!more) { r.Finished = true; return; }
        var w = r.Steps.Current ?? Wait.NextFrame;
        r.FramesLeft = w.Frames;
        r.ResumeAt = w.Seconds > 0 ? world.Clock.Time + w.Seconds : 0;
    }
}
