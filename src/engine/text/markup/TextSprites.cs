using System.Collections.ObjectModel;
using System.Globalization;
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Text;

/// <summary>
/// Pictures that stand in a text like characters: <c>&lt;sprite=0&gt;</c> by their place in the list,
/// <c>&lt;sprite=coin&gt;</c> or <c>&lt;sprite name="coin"&gt;</c> by their name.
/// </summary>
public sealed class TextSprites : EngineObject
{
    /// <summary>The sprites that text shows by number, from 0.</summary>
    [Serialized]
    public IReadOnlyList<Sprite?> Sprites
    {
        get;
        set => field = Array.AsReadOnly<Sprite?>([.. value ?? []]);
    } = ReadOnlyCollection<Sprite?>.Empty;

    internal Sprite? Find(in Tag tag)
    {
        if (tag.IsClosing || !tag.HasValue)
            return null;
        if (tag.Key is "" or "index" && int.TryParse(tag.Value, CultureInfo.InvariantCulture, out int index))
            return Sprites.ElementAtOrDefault(index).IfAlive();

        for (int i = 0; i < Sprites.Count && tag.Key is "" or "name"; i++)
        {
            if (Sprites[i].IfAlive() is { } sprite && tag.Value.SequenceEqual(sprite.Name))
                return sprite;
        }

        return null;
    }
}
