using System.Reflection;

namespace Pellovan.Tests;

/// <summary>Stands before the ad service and notes the placement of each interstitial in place of showing it.</summary>
public class AdRequests : DispatchProxy
{
    IAdService service = null!;

    public List<string> Placements { get; } = [];

    public static AdRequests Install()
    {
        var proxy = Create<IAdService, AdRequests>();
        var requests = (AdRequests)proxy;
        (requests.service, PlatformServices.Current.Ads) = (PlatformServices.Current.Ads, proxy);
        return requests;
    }

    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
    {
        if (targetMethod!.Name == nameof(IAdService.Show) && args is [AdKinds.Interstitial, string placement])
        {
            Placements.Add(placement);
            return null;
        }
        return targetMethod.Invoke(service, args);
    }
}
