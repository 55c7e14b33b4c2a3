using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Graphics;

/// <summary>Sprites that share one texture and are found by name. Destroying the atlas destroys the texture.</summary>
public sealed class SpriteAtlas(Texture texture, IEnumerable<Sprite> sprites) : EngineObject
{
    private readonly Dictionary<string, Sprite> byName = sprites.ToDictionary(sprite => sprite.Name);

    internal event Action<SpriteAtlas>? Released;

    /// <summary>The sheet that all its sprites are cut from.</summary>
    public Texture Texture => texture;

    /// <summary>The name of every sprite on the sheet.</summary>
    public string[] SpriteNames => [.. byName.Keys];

    /// <summary>Whether content that shows its sprites asks for it when needed, instead of depending on it.</summary>
    internal bool IsLate { get; init; }

    /// <summary>A new sprite, which belongs to the caller; null when the atlas has none of that name.</summary>
    public Sprite? GetSprite(string name)
    {
        var sprite = new Sprite { Name = name };
        return Fill(sprite) ? sprite : null;
    }

    /// <summary>Makes <paramref name="sprite"/> show the picture of its name, if there is one.</summary>
    internal bool Fill(Sprite sprite)
    {
        if (!IsAlive || !byName.TryGetValue(sprite.Name, out Sprite? own))
            return false;
        (sprite.Rect, sprite.Pivot, sprite.Border) = (own.Rect, own.Pivot, own.Border);
        (sprite.PixelsPerUnit, sprite.Texture) = (own.PixelsPerUnit, texture);
        return true;
    }

    protected override void Release()
    {
        texture.DestroyNow();
        Released?.Invoke(this);
    }
}
