using System.Runtime.CompilerServices;

namespace Engine.Ads;

/// <summary>
/// The ad services of one running game. Unless others were installed first, the game gets our
/// own house-ad services; a real network's services can be installed behind the same interfaces.
/// </summary>
public sealed class AdServices
{
    private static readonly ConditionalWeakTable<World, AdServices> ByWorld = new();

    public required IAdService Ads { get; init; }
    public required IZoneVideoService FirstVideo { get; init; }
    public required IDefaultVideoService SecondVideo { get; init; }

    /// <summary>The services of <paramref name="world"/>, made on first use.</summary>
    public static AdServices Of(World world) => ByWorld.GetValue(world, HouseAds.Create);

    /// <summary>The services if the game has used any yet, else null (for inspection without side effects).</summary>
    public static AdServices? Peek(World world) => ByWorld.TryGetValue(world, out var s) ? s : null;

    /// <summary>Uses other services for <paramref name="world"/>; call before the game asks for any.</summary>
    public static void Install(World world, AdServices services) => ByWorld.AddOrUpdate(world, services);
}
