using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Graphics;

/// <summary>Sprites that share textures and are found by name. It owns neither.</summary>
public sealed class SpriteAtlas : EngineObject
{
    private Dictionary<string, Sprite>? byName;

    [Serialized]
    public Sprite[] Sprites
    {
        get;
        set => (field, byName) = (value, null);
    } = [];

    /// <summary>The first sprite of that name, or null.</summary>
    public Sprite? GetSprite(string name)
    {
        byName ??= Sprites.DistinctBy(sprite => sprite.Name).ToDictionary(sprite => sprite.Name);
        return byName.GetValueOrDefault(name);
    }
}
