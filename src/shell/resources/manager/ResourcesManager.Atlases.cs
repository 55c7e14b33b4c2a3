using Lorvane.Engine.Assets;
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Scene;

namespace Lorvane.Shell.Resources;

// The registry of sprite atlases, and the sprites that were handed out from them.
public sealed partial class ResourcesManager
{
    /// <summary>The folder of atlas bundles, spelt as content has it.</summary>
    internal const string AtlasFolder = "atalas";

    private readonly OrderedDictionary<string, SpRefCount> spriteatlasDic = [];
    private readonly OrderedDictionary<string, Bundle?> spriteatlasBundleDic = [];
    private readonly Dictionary<string, SpriteInstance> mCachedSprites = new(128);

    /// <summary>From now on, loads the atlases that content misses when it is drawn.</summary>
    public void AddSpriteatlasBind()
    {
        LateAtlases.Requested -= RequestAtlas;
        LateAtlases.Requested += RequestAtlas;
    }

    /// <summary>Registers an atlas. One that had the key before is destroyed, with the sprites handed out.</summary>
    public void AddSpriteatlas(string key, SpriteAtlas? atlas)
    {
        if (!spriteatlasDic.TryGetValue(key, out SpRefCount? entry))
        {
            AddPermanentSpriteatlas(key, atlas);
            return;
        }

        DestroySprites(entry);
        if (entry.atlas != atlas)
            entry.atlas?.DestroyNow();
        entry.atlas = atlas;
    }

    /// <summary>Registers an atlas, unless the key is taken.</summary>
    public void AddPermanentSpriteatlas(string key, SpriteAtlas? atlas) =>
        spriteatlasDic.TryAdd(key, new SpRefCount { atlas = atlas });

    /// <summary>Counts one more user of a registered atlas.</summary>
    public void AddSpriteatlasRefCount(string key)
    {
        if (spriteatlasDic.TryGetValue(key, out SpRefCount? entry))
            entry.refcount++;
    }

    /// <summary>Destroys an atlas and every sprite that was handed out from it.</summary>
    public void RemoveSpriteatlas(string key)
    {
        if (!spriteatlasDic.Remove(key, out SpRefCount? entry))
            return;

        Log.Info($"[ResourcesManager] RemoveSpriteatlas({key})");
        DestroySprites(entry);
        entry.atlas?.DestroyNow();
    }

    /// <summary>
    /// GetSprite(spriteName, null); => A sprite from any registered atlas, or null with an error in the log.
    /// </summary>
    public Sprite? GetSprite(string spriteName) => GetSprite(spriteName, null);

    /// <summary>
    /// A sprite from the preferred atlases or else from any. The first answer for a name stands until its atlas goes.
    /// </summary>
    public Sprite? GetSprite(string spriteName, string[]? preferedAtlases)
    {
        if (mCachedSprites.TryGetValue(spriteName, out SpriteInstance cached))
        {
            if (cached.sprite.IsAlive)
                return cached.sprite;
            Log.Error($"[ResourcesManager] * Failed to get sprite '{spriteName}'");
            return null;
        }

        foreach (string key in (preferedAtlases ?? []).Concat(spriteatlasDic.Keys))
        {
            if (GetSpriteInAtlas(spriteName, key) is { } sprite)
                return sprite;
        }

        Log.Error($"[ResourcesManager] Failed to get sprite '{spriteName}'");
        return null;
    }

    /// <summary>Adds a bundle to those that <see cref="GetSpriteByBundle"/> searches.</summary>
    public void AddspriteatlasBundle(string key, Bundle? bundle) => spriteatlasBundleDic[key] = bundle;

    /// <summary>
    /// The first sprite of that name in the open bundles that <see cref="AddspriteatlasBundle"/> added.
    /// </summary>
    public Sprite? GetSpriteByBundle(string spriteName) => spriteatlasBundleDic.Values
        .Select(bundle => bundle is { IsOpen: true } ? bundle.Load<Sprite>(spriteName) : null)
        .FirstOrDefault(sprite => sprite is not null);

    private Sprite? GetSpriteInAtlas(string spriteName, string key)
    {
        SpRefCount? entry = spriteatlasDic.GetValueOrDefault(key);
        if (entry?.atlas?.GetSprite(spriteName) is not { } sprite)
            return null;

        var instance = new SpriteInstance(sprite, spriteName);
        entry.cachedInstances.Add(instance);
        mCachedSprites[spriteName] = instance;
        return sprite;
    }

    private void RequestAtlas(string tag, Action<SpriteAtlas?> callback)
    {
        if (spriteatlasDic.TryGetValue(tag, out SpRefCount? known))
        {
            callback(known.atlas);
            return;
        }

        spriteatlasDic.Add(tag, new SpRefCount());
        GetSpriteAtlasFromBundle($"{AtlasFolder}/{tag.ToLowerInvariant()}.asset", tag, (_, atlas, _) =>
        {
            if (spriteatlasDic.TryGetValue(tag, out SpRefCount? entry))
                entry.atlas = atlas;
            callback(atlas);
        });
    }

    private void DestroySprites(SpRefCount entry)
    {
        for (int i = entry.cachedInstances.Count - 1; i >= 0; i--)
        {
            entry.cachedInstances[i].sprite.DestroyNow();
            mCachedSprites.Remove(entry.cachedInstances[i].name);
        }

        entry.cachedInstances.Clear();
    }

    private readonly record struct SpriteInstance(Sprite sprite, string name);

    private sealed class SpRefCount
    {
        public int refcount { get; set; } = 1;

        /// <summary>Null while it is being loaded.</summary>
        public SpriteAtlas? atlas { get; set; }

        public List<SpriteInstance> cachedInstances { get; } = [];
    }
}
