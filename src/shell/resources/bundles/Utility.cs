using Lorvane.Engine.Assets;

namespace MyAssetBundles;

/// <summary>Names that the bundle manager shares with its callers.</summary>
public static class Utility
{
    /// <summary>The name of the bundle that holds the bundle manifest.</summary>
    public static string GetPlatformName() => BundleManifest.BundleName;
}
