using Engine;
using Engine.Ads;

/// <summary>
/// How the placements build their requests: empty, or with the one extra "npa" = "1" that asks
/// for non-personalised ads. Every request is also noted in the journal for the control
/// protocol, with the placement that made it.
/// </summary>
internal static class AdRequests
{
    public const string JournalKind = "ad-request";

    /// <summary>Consent element 1: the player asked for non-personalised ads.</summary>
    public static bool NonPersonalised => GdManager.Required.flags[1];

    public static AdRequest Build(World world, string placement, string unitId, bool nonPersonalised)
    {
        var builder = new AdRequest.Builder();
        if (nonPersonalised) builder.AddExtra("npa", "1");
        var request = builder.Build();
        Note(world, placement, "load", unitId, request.Extras);
        return request;
    }

    /// <summary>Notes a show that is not a load (the video placements).</summary>
    public static void Note(World world, string placement, string kind, string unitId, IReadOnlyDictionary<string, string>? extras = null)
        => world.Journal.Add(JournalKind, new Dictionary<string, object?>
        {
            ["placement"] = placement,
            ["kind"] = kind,
            ["unit"] = unitId,
            ["extras"] = new Dictionary<string, string>(extras ?? new Dictionary<string, string>()),
        });
}
