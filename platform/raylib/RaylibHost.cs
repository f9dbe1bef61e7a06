using Engine;

namespace Engine.Desktop;

public sealed record WindowSettings(int Width, int Height, string Title);

/// <summary>The windowed host (being written).</summary>
public sealed class RaylibHost : GameHost
{
    private RaylibHost(World world) : base(world) { }

    public static RaylibHost Open(WindowSettings settings, Func<IAudioOut, World> makeWorld) => new(makeWorld(new NullAudio()));

    public override bool IsWindowed => true;
    public override void Frame(float dt) => World.Step(dt);
    public override void PacedFrame(float? dt) => Frame(dt ?? FixedStep);
}
