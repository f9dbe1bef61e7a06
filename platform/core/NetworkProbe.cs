/*
 * A thread-pool timer writes the device's reachability flag at once and then every five seconds,
 * so its readers get a stored answer and never wait for the interface query themselves.
 */
using System.Net.NetworkInformation;

namespace Engine;

/// <summary>Refreshes the device's cached reachability every few seconds, off the frame path.</summary>
public sealed class NetworkProbe : IDisposable
{
    private readonly Timer timer;

    private NetworkProbe(Device device, TimeSpan every)
        => timer = new Timer(_ => device.NetworkReachable = IsReachable(), null, TimeSpan.Zero, every);

    public static NetworkProbe Start(Device device) => new(device, TimeSpan.FromSeconds(5));

    private static bool IsReachable()
    {
        try
        {
            if (!NetworkInterface.GetIsNetworkAvailable()) return false;
            // Loopback is skipped because it is up even on a machine with no network.
            return NetworkInterface.GetAllNetworkInterfaces().Any(n =>
                n.OperationalStatus == OperationalStatus.Up && n.NetworkInterfaceType != NetworkInterfaceType.Loopback);
        }
        catch (NetworkInformationException) { return false; }
    }

    public void Dispose() => timer.Dispose();
}
