using Lorvane.Engine.Maths;

namespace Lorvane.Engine.Graphics;

/// <summary>Lends render textures for short uses, so that an effect that runs every frame creates none.</summary>
public static class RenderTexturePool
{
    private const int FramesToKeep = 60;

    /// <summary>
    /// What the spare textures may hold at once. Texts of many sizes drawn in one frame each leave spares that no later
    /// request fits; without a bound they would all wait for the frames to pass.
    /// </summary>
    internal const long MostSpareBytes = 128L << 20;

    private static readonly List<(RenderTexture Texture, long ReturnedIn, long Bytes)> Spare = [];
    private static readonly HashSet<RenderTexture> Lent = [];
    private static long frame;
    private static long spareBytes;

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
        long bytes = BytesOf(texture);
        Spare.Add((texture, frame, bytes));
        spareBytes += bytes;
        while (spareBytes > MostSpareBytes)
            DestroyOldestSpare();
    }

    /// <summary>Frees what nobody has asked for in a while.</summary>
    internal static void EndFrame()
    {
        frame++;
        while (Spare.Count > 0 && frame - Spare[0].ReturnedIn > FramesToKeep)
            DestroyOldestSpare();

        if (Lent.Count > 0)
            Lent.RemoveWhere(static texture => texture.IsRemoved);
    }

    internal static void Clear()
    {
        Spare.ForEach(static spare => spare.Texture.DestroyNow());
        Spare.Clear();
        Lent.Clear();
        spareBytes = 0;
    }

    private static void DestroyOldestSpare()
    {
        (RenderTexture oldest, _, long bytes) = Spare[0];
        Spare.RemoveAt(0);
        spareBytes -= bytes;
        oldest.DestroyNow();
    }

    private static long BytesOf(RenderTexture texture)
    {
        int colour = texture.Format switch
        {
            RenderTextureFormat.R8 => 1,
            RenderTextureFormat.RHalf => 2,
            RenderTextureFormat.RgbaHalf => 8,
            _ => 4,
        };
        return (long)texture.Width * texture.Height * (colour + (texture.DepthBits > 0 ? 4 : 0));
    }

    private static RenderTexture? TakeSpare(int width, int height, int depthBits, RenderTextureFormat format)
    {
        for (int i = Spare.Count - 1; i >= 0; i--)
        {
            (RenderTexture spare, _, long bytes) = Spare[i];
            if (spare.IsAlive
                && (spare.Width, spare.Height, spare.DepthBits, spare.Format) == (width, height, depthBits, format))
            {
                Spare.RemoveAt(i);
                spareBytes -= bytes;
                return spare;
            }
        }

        return null;
    }
}
