using Engine;

/// <summary>A scene's stand-alone offline warning: shown, with the offline flag set, while the network is unreachable.</summary>
public sealed class network_error : Component
{
    public GameObject? Nwe;

    public override void Tick() => NetworkCheck.Apply(World, Nwe);
}
