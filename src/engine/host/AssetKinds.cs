using Lorvane.Engine.Animation;
using Lorvane.Engine.Assets;

namespace Lorvane.Engine.Host;

/// <summary>Every kind of asset that bundles can hold, with the suffixes of its source files.</summary>
public static class AssetKinds
{
    public static IReadOnlyList<AssetKind> All { get; } =
    [
        TreeKinds.Template(".template.json"),
        TreeKinds.Scene(".scene.json"),
        AssetKind.Json<BundleManifest>(BundleManifest.Suffix),
        AssetKind.Binary(bytes => new TextAsset(bytes), ".txt", ".json", ".csv", ".xml", ".html", ".pb", ".bytes"),
        AssetKind.Binary(bytes => new VideoClip(bytes), ".mp4", ".webm"),
        AssetKind.Json<AnimationClip>(".clip.json"),
        AssetKind.Json<AnimatorGraph>(".animator.json"),
        AssetKind.Json<Timeline>(".timeline.json"),
    ];
}
