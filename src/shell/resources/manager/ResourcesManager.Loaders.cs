using Lorvane.Engine.Assets;
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Tiles;
using Lorvane.Lua;
using MyAssetBundles;

namespace Lorvane.Shell.Resources;

// Every load takes one reference on its bundle, which the caller gives back with UnloadAsset.
public sealed partial class ResourcesManager
{
    /// <summary>Gets the name asked for, the asset if there is one, and the caller's extra arguments.</summary>
    public delegate void AssetObjectCallback<in T>(string name, T? o, object?[] p);

    /// <summary>
    /// Loads a sprite atlas from a bundle and calls back with it, or with null if it is missing, along with <paramref
    /// name="arges"/>.
    /// </summary>
    public void GetSpriteAtlasFromBundle(
        string bundleName, string assetName, AssetObjectCallback<SpriteAtlas>? callback, params object?[] arges) =>
        StartRoutine(LoadSpriteAtlasAsync(bundleName, assetName, callback, arges));

    /// <summary>
    /// Loads a tile from a bundle and calls back with it, or with null if it is missing, along with <paramref
    /// name="arges"/>.
    /// </summary>
    public void GetTilemapsFromBundle(
        string bundleName, string assetName, AssetObjectCallback<Tile>? callback, params object?[] arges) =>
        StartRoutine(LoadTilemapsAtlasAsync(bundleName, assetName, callback, arges));

    /// <summary>
    /// Loads a render texture from a bundle and calls back with it, or with null if it is missing, along with <paramref
    /// name="arges"/>.
    /// </summary>
    public void GetRenderTextureFromBundle(
        string bundleName, string assetName, AssetObjectCallback<RenderTexture>? callback, params object?[] arges) =>
        StartRoutine(LoadRenderTextureAtlasAsync(bundleName, assetName, callback, arges));

    /// <summary>
    /// Loads a video clip from a bundle and calls back with it, or with null if it is missing, along with <paramref
    /// name="arges"/>.
    /// </summary>
    public void GetVideoClipFromBundle(
        string bundleName, string assetName, AssetObjectCallback<VideoClip>? callback, params object?[] arges) =>
        StartRoutine(LoadVideoClipAsync(bundleName, assetName, callback, arges));

    /// <summary>
    /// Loads a text asset from a bundle and calls back with it, or with null if it is missing, along with <paramref
    /// name="arges"/>.
    /// </summary>
    public void GetTextFromBundle(
        string bundleName, string assetName, AssetObjectCallback<TextAsset>? callback, params object?[] arges) =>
        StartRoutine(LoadTextAssetAsync(bundleName, assetName, callback, arges));

    /// <summary>
    /// Loads a template from a bundle and calls back with it, or with null if it is missing, along with <paramref
    /// name="arges"/>.
    /// </summary>
    public void GetGameObjectFromBundle(
        string bundleName, string assetName, AssetObjectCallback<Template>? callback, params object?[] arges) =>
        StartRoutine(LoadGameObjectAsync(bundleName, assetName, callback, arges));

    /// <summary>
    /// Calls back with a new copy of a template, or with nil when the bundle cannot be loaded. When the bundle has no
    /// such template it calls nothing and logs a warning that names both.
    /// </summary>
    public void GetUIGameObjectFromBundle(
        string bundleName, string assetName, AssetObjectCallback<SceneObject>? callback, params object?[] arges) =>
        StartRoutine(LoadUIGameObjectAsync(bundleName, assetName, callback, arges));

    /// <summary>The routine behind <see cref="GetSpriteAtlasFromBundle"/>, for a caller that runs it itself.</summary>
    public IEnumerator<Wait> LoadSpriteAtlasAsync(
        string assetBundleName, string assetName, AssetObjectCallback<SpriteAtlas>? callback, params object?[] arges) =>
        LoadObjAsync(assetBundleName, assetName, callback, arges);

    /// <summary>The routine behind <see cref="GetTilemapsFromBundle"/>, for a caller that runs it itself.</summary>
    public IEnumerator<Wait> LoadTilemapsAtlasAsync(
        string assetBundleName, string assetName, AssetObjectCallback<Tile>? callback, params object?[] arges) =>
        LoadObjAsync(assetBundleName, assetName, callback, arges);

    /// <summary>
    /// The routine behind <see cref="GetRenderTextureFromBundle"/>, for a caller that runs it itself.
    /// </summary>
    public IEnumerator<Wait> LoadRenderTextureAtlasAsync(
        string assetBundleName, string assetName, AssetObjectCallback<RenderTexture>? callback,
        params object?[] arges) =>
        LoadObjAsync(assetBundleName, assetName, callback, arges);

    /// <summary>The routine behind <see cref="GetVideoClipFromBundle"/>, for a caller that runs it itself.</summary>
    public IEnumerator<Wait> LoadVideoClipAsync(
        string assetBundleName, string assetName, AssetObjectCallback<VideoClip>? callback, params object?[] arges) =>
        LoadObjAsync(assetBundleName, assetName, callback, arges);

    /// <summary>The routine behind <see cref="GetTextFromBundle"/>, for a caller that runs it itself.</summary>
    public IEnumerator<Wait> LoadTextAssetAsync(
        string assetBundleName, string assetName, AssetObjectCallback<TextAsset>? callback, params object?[] arges) =>
        LoadObjAsync(assetBundleName, assetName, callback, arges);

    /// <summary>The routine behind <see cref="GetGameObjectFromBundle"/>, for a caller that runs it itself.</summary>
    public IEnumerator<Wait> LoadGameObjectAsync(
        string assetBundleName, string assetName, AssetObjectCallback<Template>? callback, params object?[] arges) =>
        LoadObjAsync(assetBundleName, assetName, callback, arges);

    /// <summary>The routine behind <see cref="GetUIGameObjectFromBundle"/>, for a caller that runs it itself.</summary>
    public IEnumerator<Wait> LoadUIGameObjectAsync(
        string assetBundleName, string assetName, AssetObjectCallback<SceneObject>? callback, params object?[] arges) =>
        LoadAsync<Template>(assetBundleName, assetName, load =>
        {
            // A bundle that failed is reported as every loader reports it. A bundle that lacks the template gives
            // nothing to copy, so the callback is not called; the warning tells a waiting page why.
            Template? template = load.GetAsset<Template>();
            if (!template.Exists() && load.Failure is not null)
            {
                callback?.Invoke(assetName, null, arges);
            }
            else if (!template.Exists())
            {
                Log.Warning($"The bundle '{assetBundleName}' has no template '{assetName}', so nothing is called back.");
            }
            else
            {
                SceneObject copy = template.Instantiate();
                copy.Name = template.Name;
                callback?.Invoke(assetName, copy, arges);
            }
        });

    /// <summary>Calls back at once when the bundle is open and has the asset; otherwise loads it.</summary>
    [LuaHidden]
    public void GetObjFromBundleAsync<T>(
        string bundleName, string assetName, AssetObjectCallback<T>? callback, params object?[] args)
        where T : EngineObject
    {
        if (TryGetAsset<T>(bundleName, assetName) is { } asset)
            callback?.Invoke(assetName, asset, args);
        else
            StartRoutine(LoadObjAsync(bundleName, assetName, callback, args));
    }

    /// <summary>An asset of an open bundle. References are taken only when there is one.</summary>
    [LuaHidden]
    public T? TryGetAsset<T>(string abName, string assetName)
        where T : EngineObject
    {
        T? asset = AssetBundleManager.GetLoadedAssetBundle(abName, out _)?.m_AssetBundle.Load<T>(assetName);
        if (asset is not null)
            AssetBundleManager.AddLoadedAssetBundleRefCount(abName);
        return asset;
    }

    [LuaHidden]
    public IEnumerator<Wait> LoadObjAsync<T>(
        string assetBundleName, string assetName, AssetObjectCallback<T>? callback, params object?[] args)
        where T : EngineObject =>
        LoadAsync<T>(assetBundleName, assetName, load => callback?.Invoke(assetName, load.GetAsset<T>(), args));

    private IEnumerator<Wait> LoadAsync<T>(
        string assetBundleName, string assetName, Action<AssetBundleLoadAssetOperation> finish)
        where T : EngineObject
    {
        AssetBundleLoadAssetOperation load = AssetBundleManager.LoadAssetAsync(assetBundleName, assetName, typeof(T));
        yield return Wait.For(load);
        if (ForceDelayLoadTimeSec > 0)
            yield return Wait.Seconds(ForceDelayLoadTimeSec);
        finish(load);
    }
}
