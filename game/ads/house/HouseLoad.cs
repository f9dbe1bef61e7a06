using Engine;
using Engine.Ads;

/// <summary>
/// One ad fetch of the house service: it takes a while on the game clock, and it fails as soon
/// as the network is unreachable while it runs. A fetch that ends while the service is set not
/// to fill ends without an ad.
/// </summary>
internal sealed class HouseLoad
{
    private double doneAt = double.NaN;

    public bool Running => !double.IsNaN(doneAt);

    public void Begin(World world, float seconds) => doneAt = world.Clock.Time + Math.Max(0, seconds);

    public void Cancel() => doneAt = double.NaN;

    /// <summary>Advances the fetch; true on the step it brings an ad.</summary>
    public bool Step(World world, bool fills)
    {
        if (!Running) return false;
        if (!world.Device.NetworkReachable)
        {
            Cancel();
            return false;
        }
        if (world.Clock.Time + 1e-9 < doneAt)
        {
            world.WakeAt(doneAt);   // nothing shows the wait: the world may rest until then
            return false;
        }
        Cancel();
        return fills;
    }
}
