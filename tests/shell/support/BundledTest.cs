using Lorvane.Engine.Assets;
using Lorvane.Shell.Core;
using Lorvane.Shell.Resources;
using MyAssetBundles;

namespace Lorvane.Shell.Tests;

/// <summary>
/// The base of tests whose scripts load packed content. They get <c>R</c> for the resources manager, and
/// <c>into(key)</c>, a callback that leaves the asset, or false, in <c>got[key]</c>.
/// </summary>
public abstract class BundledTest : LuaTest
{
    protected const string CdnDir = "v1";

    /// <summary>The open bundles, without the one that holds the bundle manifest.</summary>
    protected static string[] OpenBundles =>
        [.. Bundle.AllOpen.Select(bundle => bundle.Name).Where(name => name != BundleManifest.BundleName).Order()];

    protected static VersionFile.FileInfo Row(string bundle) => LiveManifest.Current!.GetFileInfo(bundle)!;

    /// <summary>Puts content in the package and in the folder "cdn", lists it, and starts the managers.</summary>
    protected void Start(TestContent content, bool awaitManifest = true)
    {
        VersionFile.FileInfo[] rows =
        [
            .. content.Install(Host).Bundles.Select(bundle => new VersionFile.FileInfo
            {
                Path = bundle.Name,
                Version = EncryptUtils.Md5File(Host.Folder.Write($"cdn/{CdnDir}/{bundle.Name}", bundle.Bytes)),
                Size = (uint)bundle.Bytes.Length,
                isload = VersionFile.FileInfo.Present,
                cdnDir = CdnDir,
            }),
        ];
        LiveManifest.Current = VersionFile.Create(new Versions(), rows);
        AssetBundleManager.overrideBaseDownloadingURL +=
            name => ResourcesManager.NeedDownloadBundle(name) ? FileUtils.PersistentPathSys : null;
        AssetBundleManager.overrideBaseDownloadingURL += _ => FileUtils.NativePathSys.TrimEnd('/');

        Run("""
            R, got = CS.ResourcesManager.Instance, {}
            function into(key) return function(_, asset) got[key] = asset or false end end
            R:AddSpriteatlasBind()
            """);
        AssetBundleLoadOperation manifest = AssetBundleManager.Initialize();
        if (awaitManifest)
            Host.StepUntil(manifest.IsDone);
    }

    /// <summary>Runs frames until the callbacks for these keys have been called.</summary>
    protected void Await(params string[] keys) =>
        StepUntil(string.Join(" and ", keys.Select(key => $"got.{key} ~= nil")));
}
