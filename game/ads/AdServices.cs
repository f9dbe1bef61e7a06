using Engine;
using Engine.Ads;

/// <summary>
/// The ad services of one running game, kept in its world. Unless others were installed first,
/// the game gets our own house-ad services; a real network's services can be installed behind
/// the same interfaces.
/// </summary>
public sealed class AdServices
{
    private static readonly WorldSlot<AdServices> Slot = new(nameof(AdServices));

    public required IAdService Ads { get; init; }
    public required IZoneVideoService FirstVideo { get; init; }
    public required IDefaultVideoService SecondVideo { get; init; }

    /// <summary>The services of <paramref name="world"/>, made on first use.</summary>
    public static AdServices Of(World world) => world.Slots.GetOrAdd(Slot, () => HouseAds.Create(world));

    /// <summary>The services if the game has used any yet, else null (for inspection without side effects).</summary>
    public static AdServices? Peek(World world) => world.Slots.Get(Slot);

    /// <summary>Uses other services for <paramref name="world"/>; call before the game asks for any.</summary>
    public static void Install(World world, AdServices services) => world.Slots.Set(Slot, services);
}
