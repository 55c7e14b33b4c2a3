using Lorvane.Engine.Assets;
using Lorvane.Engine.Graphics;
using Lorvane.Shell.Resources;

namespace MyAssetBundles;

/// <summary>Opens a bundle from a local file, and registers the atlas of an atlas bundle.</summary>
public sealed class AssetBundleDownloadFromWebOperation(string assetBundleName, BundleOpening www, string url)
    : AssetBundleDownloadOperation(assetBundleName)
{
    private readonly string m_Url = url;
    private BundleOpening? m_WWW = www ?? throw new ArgumentNullException(nameof(www));

    protected override bool downloadIsDone => m_WWW is null || m_WWW.IsDone;

    public override string GetSourceURL() => m_Url;

    /// <summary>What is worth decoding on the worker that opens a bundle, because it is loaded right after.</summary>
    internal static Type? TypeLoadedOnOpening(string name) => IsAtlasBundle(name) ? typeof(SpriteAtlas) : null;

    protected override void FinishDownload()
    {
        Bundle? bundle = m_WWW?.Bundle;

        // The atlas was decoded while opening, so damage to it is known by now and counts as a failed open.
        if (bundle is { IsDamaged: false })
        {
            SpriteAtlas? atlas = IsAtlasBundle(assetBundleName) ? bundle.LoadAll<SpriteAtlas>().FirstOrDefault() : null;
            assetBundle = new LoadedAssetBundle(bundle) { atlas = atlas?.Name };
            if (atlas is not null)
                ResourcesManager.Instance.AddSpriteatlas(atlas.Name, atlas);
        }
        else
        {
            bundle?.Close(destroyLoaded: true);
            error = $"{assetBundleName} is not a valid asset bundle. {m_WWW?.Error}".TrimEnd();
        }

        m_WWW = null;
    }

    private static bool IsAtlasBundle(string name) =>
        name.Contains(ResourcesManager.AtlasFolder, StringComparison.Ordinal);
}
