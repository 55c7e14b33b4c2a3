using Lorvane.Engine.Graphics;

namespace R2T.ImageEffects;

/// <summary>A reduced copy of a picture, on loan from the pool, that an effect reworks pass by pass.</summary>
internal ref struct WorkingImage
{
    private readonly Material material;

    public WorkingImage(RenderTexture source, int divider, RenderTextureFormat format, Material material, int pass)
    {
        this.material = material;
        source.Filter = TextureFilter.Bilinear;
        (int width, int height) = (Math.Max(source.Width / divider, 1), Math.Max(source.Height / divider, 1));
        Texture = RenderTexturePool.Rent(width, height, 0, format);
        Drawing.Blit(source, Texture, material, pass);
    }

    public RenderTexture Texture { get; private set; }

    public void Apply(int pass)
    {
        RenderTexture before = Texture;
        Texture = RenderTexturePool.Rent(before.Width, before.Height, 0, before.Format);
        Drawing.Blit(before, Texture, material, pass);
        RenderTexturePool.Return(before);
    }

    /// <summary>Blurs down, then across. A shader has these two passes for each type of blur, side by side.</summary>
    public void Blur(int firstPass, BlurType type)
    {
        int vertical = type == BlurType.Standard ? firstPass : firstPass + 2;
        Apply(vertical);
        Apply(vertical + 1);
    }

    public readonly void Dispose() => RenderTexturePool.Return(Texture);
}
