using System.Numerics;

namespace Engine;

public enum Ease { Linear, OutQuad, InQuad, InOutQuad }

/// <summary>Moves objects' local positions to targets over a duration. Several tweens of one object may run at once.</summary>
public sealed class TweenRunner
{
    private readonly World world;
    private readonly List<Tween> running = new();
    private readonly List<Tween> stepping = new();   // this frame's tweens: a handler may start or end others meanwhile

    internal TweenRunner(World world) => this.world = world;

    public int Count => running.Count;

    private sealed class Tween
    {
        public required GameObject Target;
        public Vector3 From;
        public Vector3 To;
        public float Duration;
        public double Elapsed; // summed like the game clock, so a 1 s move ends on the frame the clock reaches 1 s
        public Ease Ease;
        public long StartedFrame;
    }

    /// <summary>Starts a move of <paramref name="obj"/>'s local position to <paramref name="to"/>; 0 seconds places it at once.</summary>
    public void MoveLocal(GameObject obj, Vector3 to, float seconds, Ease ease = Ease.OutQuad)
    {
        if (seconds <= 0)
        {
            obj.LocalPosition = to;
            return;
        }
        running.Add(new Tween { Target = obj, From = obj.LocalPosition, To = to, Duration = seconds, Ease = ease, StartedFrame = world.Clock.Frame });
    }

    internal void Step(float dt)
    {
        if (running.Count == 0) return;
        stepping.Clear();
        stepping.AddRange(running);
        foreach (var t in stepping)
        {
            if (!t.Target.IsAlive) { running.Remove(t); continue; }
            if (t.StartedFrame == world.Clock.Frame) continue;
            t.Elapsed += dt;
            var f = t.Elapsed + 1e-9 >= t.Duration ? 1f : (float)(t.Elapsed / t.Duration);
            t.Target.LocalPosition = f >= 1f ? t.To : Vector3.Lerp(t.From, t.To, Apply(t.Ease, f));
            if (f >= 1f) running.Remove(t);
        }
        stepping.Clear();
    }

    public static float Apply(Ease e, float f) => e switch
    {
        Ease.Linear => f,
        Ease.InQuad => f * f,
        Ease.OutQuad => f * (2 - f),
        Ease.InOutQuad => f < 0.5f ? 2 * f * f : 1 - MathF.Pow(-2 * f + 2, 2) / 2,
        _ => f,
    };
}
