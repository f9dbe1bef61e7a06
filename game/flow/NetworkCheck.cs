using Engine;

/// <summary>
/// The offline check that the title, room and ending controllers and <c>network_error</c> run
/// every frame: the warning shows and the offline flag (0) is set while the network is
/// unreachable; both clear as soon as it is reachable again.
/// </summary>
internal static class NetworkCheck
{
    public const int OfflineFlag = StatusFlags.Offline;

    public static void Apply(World world, GameObject? warning)
    {
        var offline = !world.Device.NetworkReachable;
        warning?.SetActive(offline);
        Flags.Set(OfflineFlag, offline);
    }
}
