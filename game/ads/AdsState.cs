using Engine;
using Engine.Ads;

/// <summary>The control protocol's view of the ads: the requests since the last look, and what is on screen.</summary>
public static class AdsState
{
    public static Dictionary<string, object?> Read(World world)
    {
        var services = AdServices.Peek(world);
        return new Dictionary<string, object?>
        {
            ["requests"] = world.Journal.Take(AdRequests.JournalKind).ToArray(),
            ["shown"] = (services?.Ads as HouseAdService)?.Describe(),
        };
    }
}
