using Lorvane.Engine.Maths;

namespace Lorvane.Engine.Graphics;

/// <summary>Lends render textures for short uses, so that an effect that runs every frame creates none.</summary>
public static class RenderTexturePool
{
    private const int FramesToKeep = 60;

    private static readonly List<(RenderTexture Texture, long ReturnedIn)> Spare = [];
    private static readonly HashSet<RenderTexture> Lent = [];
    private static long frame;

    /// <summary>Lends a transparent, bilinear, clamped texture until it is given to <see cref="Return"/>.</summary>
    public static RenderTexture Rent(int width, int height, int depthBits = 0, RenderTextureFormat format = default)
    {
        RenderTexture texture = TakeSpare(width, height, depthBits, format) ?? new(width, height, depthBits, format);
        texture.Name = "Pooled texture";
        (texture.Filter, texture.Wrap, texture.HasMipmaps) = (TextureFilter.Bilinear, TextureWrap.Clamp, false);
        texture.Clear(Color.Clear);
        Lent.Add(texture);
        return texture;
    }

    /// <summary>Gives back a texture that Rent gave; nil is ignored, and any other texture is an error.</summary>
    /// <exception cref="ArgumentException">The texture is not on loan.</exception>
    public static void Return(RenderTexture? texture)
    {
        if (texture is null)
            return;
        if (!Lent.Remove(texture))
            throw new ArgumentException($"{texture} was not rented, or was returned already.", nameof(texture));
        Spare.Add((texture, frame));
    }

    /// <summary>Frees what nobody has asked for in a while.</summary>
    internal static void EndFrame()
    {
        frame++;
        while (Spare.Count > 0 && frame - Spare[0].ReturnedIn > FramesToKeep)
        {
            Spare[0].Texture.DestroyNow();
            Spare.RemoveAt(0);
        }

        if (Lent.Count > 0)
            Lent.RemoveWhere(static texture => texture.IsRemoved);
    }

    internal static void Clear()
    {
        Spare.ForEach(static spare => spare.Texture.DestroyNow());
        Spare.Clear();
        Lent.Clear();
    }

    private static RenderTexture? TakeSpare(int width, int height, int depthBits, RenderTextureFormat format)
    {
        for (int i = Spare.Count - 1; i >= 0; i--)
        {
            RenderTexture spare = Spare[i].Texture;
            if (spare.IsAlive
                && (spare.Width, spare.Height, spare.DepthBits, spare.Format) == (width, height, depthBits, format))
            {
                Spare.RemoveAt(i);
                return spare;
            }
        }

        return null;
    }
}
