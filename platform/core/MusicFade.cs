namespace Engine;

/// <summary>
/// The level of a music voice as it starts and stops: from silence up to full over
/// <see cref="Seconds"/> after a start, and back down to silence after a release, on an
/// S-shaped curve so neither end clicks. A release during the rise falls from where the rise
/// had got to, and a start always begins from silence (the track restarts from its beginning).
/// Times are in seconds on any clock that only moves forward.
/// </summary>
public sealed class MusicFade
{
    public const double Seconds = 0.5;

    private double from;
    private double since;
    private int direction;
    private bool started;

    /// <summary>The track starts from its beginning: rise from silence.</summary>
    public void Start(double now)
    {
        from = 0;
        since = now;
        direction = 1;
        started = true;
    }

    /// <summary>The track is asked to stop: fall from the level it has now.</summary>
    public void Release(double now)
    {
        if (!started) return;
        from = Position(now);
        since = now;
        direction = -1;
    }

    /// <summary>Whether a release has run its course (or nothing was ever started).</summary>
    public bool Silent(double now) => !started || (direction < 0 && Position(now) <= 0);

    public bool Releasing => started && direction < 0;

    /// <summary>The gain, 0 to 1, to multiply the voice's volume by.</summary>
    public float Gain(double now)
    {
        if (!started) return 0;
        var p = Position(now);
        var s = Math.Sin(0.5 * Math.PI * p);
        return (float)(s * s);
    }

    private double Position(double now) =>
        Math.Clamp(from + direction * Math.Max(0, now - since) / Seconds, 0, 1);
}
