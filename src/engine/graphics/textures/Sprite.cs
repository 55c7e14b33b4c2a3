using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Graphics;

/// <summary>A part of a texture with a pivot and borders for slicing. It does not own the texture.</summary>
public sealed class Sprite : EngineObject
{
    private Texture? texture;
    private Rect? rect;

    public Sprite()
    {
    }

    public Sprite(Texture texture) => Texture = texture;

    public Sprite(Texture texture, Rect rect) => (Texture, Rect) = (texture, rect);

    /// <summary>Null while the sprite waits for its atlas; asking for it is what makes the atlas come.</summary>
    [Serialized]
    public Texture? Texture
    {
        get
        {
            if (texture is null)
                TextureMissed?.Invoke();
            return texture;
        }
        set => texture = value;
    }

    /// <summary>The part of the texture in pixels; the whole of it until this is set.</summary>
    [Serialized]
    public Rect Rect
    {
        get => rect ?? new Rect(Vector2.Zero, TextureSize);
        set => rect = value;
    }

    /// <summary>The point that the sprite is placed by, in fractions of its size.</summary>
    [Serialized]
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>The left, bottom, right and top edges that slicing does not stretch, in pixels.</summary>
    [Serialized]
    public Vector4 Border { get; set; }

    /// <summary>How many of its pixels make one world unit where a renderer shows it; 100 at start.</summary>
    [Serialized]
    public float PixelsPerUnit { get; set; } = 100;

    /// <summary><see cref="Rect"/> in texture coordinates.</summary>
    public Rect UvRect => new(Rect.Min / TextureSize, Rect.Size / TextureSize);

    internal Action? TextureMissed { get; set; }

    private Vector2 TextureSize => Texture?.Size ?? Vector2.One;

    /// <summary>Compares the texture without asking for a missing one.</summary>
    internal bool IsOn(Texture? candidate) => texture == candidate;
}
