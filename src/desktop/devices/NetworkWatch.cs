using System.Net.NetworkInformation;

namespace Pellovan.Desktop.Devices;

/// <summary>Tells whether the machine has a network. It asks the system off the main thread, and sends nothing.</summary>
sealed class NetworkWatch : IDisposable
{
    static readonly TimeSpan Interval = TimeSpan.FromSeconds(5);

    readonly Timer timer;
    volatile bool isOnline = true;

    public NetworkWatch() => timer = new Timer(_ => isOnline = Ask(), null, TimeSpan.Zero, Interval);

    public bool IsOnline() => isOnline;

    public void Dispose() => timer.Dispose();

    static bool Ask()
    {
        try
        {
            return NetworkInterface.GetIsNetworkAvailable();
        }
        catch (NetworkInformationException)
        {
            // A system that will not say is no reason to trouble the player.
            return true;
        }
    }
}
