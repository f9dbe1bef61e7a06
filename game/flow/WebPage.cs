using Engine;

/// <summary>Opens a page of <see cref="BuildSettings"/> through the device's safe opener (http and https only).</summary>
internal static class WebPage
{
    public static void Open(World world, string address)
    {
        if (world.Device.OpenUrl(address)) world.Journal.Add("opened", address);
        else world.Log.Error($"web address refused: {address}");
    }
}
