namespace Pellovan.Desktop.Gpu;

/// <summary>Hands out baked assets without holding up a frame: a slow one that is not ready is started and left out.</summary>
sealed class AssetSupply
{
    /// <summary>Whether anything was left out since this was last cleared.</summary>
    public bool HasLeftOut { get; set; }

    public T? Fetch<T>(Baked<T>? asset) where T : class
    {
        if (asset is { IsReady: false, IsQuick: true })
        {
            Guard.Run(asset, static quick => quick.Bake());
        }
        if (asset is { IsReady: false })
        {
            asset.Prepare();
            HasLeftOut = true;
            return null;
        }
        return asset is { HasFailed: false } ? asset.Value : null;
    }
}
