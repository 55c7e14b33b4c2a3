using System.Runtime.CompilerServices;
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Assets;

/// <summary>
/// Content names a packed sprite as "Atlas/sprite", wherever the atlas is. Such a sprite shows nothing while its
/// atlas is away, asks for it when something wants to draw it, and fills itself once the atlas is there.
/// </summary>
public static class LateAtlases
{
    /// <summary>The atlas tag of every sprite that content has named.</summary>
    private static readonly ConditionalWeakTable<Sprite, string> Links = [];

    /// <summary>The tags that are missed, and whether <see cref="Requested"/> has been raised for each.</summary>
    private static readonly Dictionary<string, bool> Missed = [];

    /// <summary>
    /// Raised with the tag of an atlas that no open bundle has, and a callback for the answer. The answer may be
    /// null or never come: the sprites also take the atlas from a bundle that opens later.
    /// </summary>
    public static event Action<string, Action<SpriteAtlas?>>? Requested;

    /// <summary>A sprite that waits for its atlas now, or again whenever that is destroyed.</summary>
    internal static Sprite Link(string tag, string name)
    {
        var sprite = new Sprite { Name = name, TextureMissed = () => Missed.TryAdd(tag, false) };
        Links.Add(sprite, tag);
        return sprite;
    }

    internal static bool Bind(Sprite sprite, SpriteAtlas atlas)
    {
        atlas.Released -= Withdraw;
        atlas.Released += Withdraw;
        return atlas.Fill(sprite);
    }

    internal static void Advance()
    {
        if (Missed.Count == 0)
            return;

        using var missed = new ScratchList<KeyValuePair<string, bool>>();
        missed.Items.AddRange(Missed);
        foreach ((string tag, bool wasRequested) in missed)
        {
            if (Content.Library.FindAtlas(tag) is { } slot)
                Deliver(tag, (SpriteAtlas?)slot.TryLoad());
            else if (!wasRequested && Requested is not null)
                Request(tag);
        }
    }

    internal static void Stop()
    {
        Links.Clear();
        Missed.Clear();
        Requested = null;
    }

    private static void Request(string tag)
    {
        Missed[tag] = true;
        Guard.Raise(Requested, tag, atlas =>
        {
            if (atlas.Exists())
                Deliver(tag, atlas);
        });
    }

    /// <param name="atlas">Null when it is there but faulty, so that waiting is of no use.</param>
    private static void Deliver(string tag, SpriteAtlas? atlas)
    {
        Missed.Remove(tag);
        foreach ((Sprite sprite, _) in Links.Where(link => link.Value == tag && link.Key.IsOn(null)).ToArray())
        {
            if (atlas is not null && Bind(sprite, atlas))
                continue;
            Log.Error($"The atlas '{tag}' cannot give the sprite '{sprite.Name}'.");
            sprite.TextureMissed = null;
            Links.Remove(sprite);
        }
    }

    private static void Withdraw(SpriteAtlas atlas)
    {
        foreach ((Sprite sprite, _) in Links.Where(link => link.Key.IsOn(atlas.Texture)).ToArray())
            sprite.Texture = null;
    }
}
