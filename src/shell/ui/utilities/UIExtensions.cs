using Lorvane.Engine.Animation;
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Widgets;
using Lorvane.Lua;
using Lorvane.Shell.Resources;

namespace Lorvane.Shell.UI;

/// <summary>Loads textures into raw images, along with a few other shortcuts for screens.</summary>
[LuaExport]
public static class UIExtensions
{
    /// <summary>The flag of the one load that each raw image is waiting for, by the image's id.</summary>
    private static readonly Dictionary<int, int> _asyncLoadingList = new(32);

    private static int _loadFlag;

    static UIExtensions() => ProcessState.OnReset(() =>
    {
        _asyncLoadingList.Clear();
        _loadFlag = 0;
    });

    /// <summary>Shows a texture once it is loaded, unless a later request replaces this one.</summary>
    /// <param name="textureName">Lower-cased like the bundle's name, so the asset needs a lower-case name.</param>
    /// <param name="onComplate">Also called when there is nothing to load, but not when the load fails.</param>
    public static void LoadRawImageTextureAsync(
        this RawImage rawImage,
        EngineObject? assetHolder,
        string textureABName,
        string textureName,
        Action? onComplate,
        bool isSetEmptyTexture)
    {
        ResourcesManager resources = ResourcesManager.Instance;
        _asyncLoadingList.Remove(rawImage.Id);
        resources.ForceClearAssetHolder(rawImage);
        (textureABName, textureName) = (textureABName.ToLowerInvariant(), textureName.ToLowerInvariant());

        bool isShown = rawImage.RawImageName() == textureName;
        if (!isShown && isSetEmptyTexture)
            rawImage.Texture = GetEmptyTexture();
        if (isShown || !resources.IsLoadedAssets(textureABName))
        {
            onComplate?.Invoke();
            return;
        }

        int flag = _asyncLoadingList[rawImage.Id] = ++_loadFlag;
        resources.LoadTextureAsync(textureABName, textureName, assetHolder, (_, texture, _) =>
        {
            if (_asyncLoadingList.GetValueOrDefault(rawImage.Id) != flag)
                return;

            _asyncLoadingList.Remove(rawImage.Id);
            if (!rawImage.IsAlive || texture is null)
                return;
            texture.Name = textureName;
            rawImage.Texture = texture;
            onComplate?.Invoke();
        });
    }

    /// <summary>The same, with the raw image as the holder.</summary>
    public static void LoadRawImageTextureAsync(
        this RawImage rawImage, string textureABName, string textureName, Action? onComplate, bool isSetEmptyTexture) =>
        rawImage.LoadRawImageTextureAsync(rawImage, textureABName, textureName, onComplate, isSetEmptyTexture);

    /// <summary>The name of the image's texture, or nil when it has none.</summary>
    public static string? RawImageName(this RawImage rawImage) => rawImage.Texture.IfAlive()?.Name;

    /// <summary>Removes every child of a transform, or of any other component's object, at once.</summary>
    public static void ClearChilddren(this Component? component)
    {
        foreach (Transform child in component.Exists() ? component.Transform.Children.ToArray() : [])
            child.DestroyNow();
    }

    /// <summary>The state of the player's clip of that name, or nil when it has none.</summary>
    public static ClipState? GetAnimationStateByName(ClipPlayer animation, string name) => animation.GetState(name);

    /// <summary>A shared texture of one transparent pixel, which is never to be destroyed.</summary>
    public static Texture GetEmptyTexture() => Texture.Transparent;
}
