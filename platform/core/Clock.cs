namespace Engine;

/// <summary>The game clock: stepped by the host, never read from the wall.</summary>
public sealed class Clock
{
    /// <summary>Seconds of game time since the world started.</summary>
    public double Time { get; private set; }

    /// <summary>Elapsed game time of the current frame, in seconds.</summary>
    public float DeltaTime { get; private set; }

    public long Frame { get; private set; }

    internal void Advance(float dt)
    {
        DeltaTime = dt;
        Time += dt;
        Frame++;
    }
}
