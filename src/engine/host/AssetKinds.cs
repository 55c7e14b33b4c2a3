/*
 * Holds the single table of asset kinds, which the host passes to the content system when it
 * starts. Each entry joins a way of loading an asset to the suffixes of its sources, so a new kind
 * of asset has to be added here to be known.
 */
using Lorvane.Engine.Animation;
using Lorvane.Engine.Assets;
using Lorvane.Engine.Characters;
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Text;
using Lorvane.Engine.Tiles;

namespace Lorvane.Engine.Host;

/// <summary>Every kind of asset that bundles can hold, with the suffixes of its source files.</summary>
public static class AssetKinds
{
    /// <summary>
    /// Suffixes can overlap: .png belongs to both textures and sprites, and a name that ends in
    /// .scene.json also ends in the plain .json of text assets. The list is built once, when the
    /// class is initialised.
    /// </summary>
    public static IReadOnlyList<AssetKind> All { get; } =
    [
        TreeKinds.Template(".template.json"),
        TreeKinds.Scene(".scene.json"),
        GraphicsKinds.Texture(".png", ".jpg", ".jpeg"),
        GraphicsKinds.Sprite(".png", ".jpg", ".jpeg"),
        GraphicsKinds.Atlas(AtlasPacker.SheetSuffix),
        GraphicsKinds.Shader(".glsl"),
        AssetKind.Json<Material>(".material.json"),
        AssetKind.Json<RenderTexture>(".rendertexture.json"),
        AssetKind.Json<Mesh>(".mesh.json"),
        AssetKind.Json<Tile>(".tile.json"),
        FontKind.Of(".font.json", ".ttf", ".otf"),
        AssetKind.Json<TextSprites>(".textsprites.json"),
        AssetKind.Json<StyleSheet>(".styles.json"),
        AssetKind.Json<BundleManifest>(BundleManifest.Suffix),
        AssetKind.Binary(bytes => new TextAsset(bytes), ".txt", ".json", ".csv", ".xml", ".html", ".pb", ".bytes"),
        AssetKind.Binary(bytes => new VideoClip(bytes), ".mp4", ".webm"),
        AssetKind.Json<AnimationClip>(".clip.json"),
        AssetKind.Json<AnimatorGraph>(".animator.json"),
        AssetKind.Json<Timeline>(".timeline.json"),
        AssetKind.Json<SkeletonAsset>(".skeleton.json"),
        AssetKind.Json<LayeredAsset>(".layered.json"),
    ];
}
