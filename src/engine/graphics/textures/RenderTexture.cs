using Lorvane.Engine.Maths;
using Silk.NET.OpenGL;

namespace Lorvane.Engine.Graphics;

/// <summary>A texture that can be drawn into. It starts transparent.</summary>
public sealed class RenderTexture : Texture
{
    private const ClearBufferMask DepthAndStencil = ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit;

    private uint depthBuffer;

    public RenderTexture()
        : this(256, 256)
    {
    }

    public RenderTexture(int width, int height, int depthBits = 0, RenderTextureFormat format = default)
    {
        Resize(width, height);
        (DepthBits, Format) = (depthBits, format);
    }

    /// <summary>0, 16, 24 or 32. Any but 0 gives a depth buffer of 24 bits with a stencil buffer of 8.</summary>
    [Serialized]
    public int DepthBits
    {
        get;
        private set => field = value is 0 or 16 or 24 or 32
            ? value
            : throw new ArgumentOutOfRangeException(nameof(value), value, "A depth buffer has 0, 16, 24 or 32 bits.");
    }

    /// <summary>How each pixel is stored.</summary>
    [Serialized]
    public RenderTextureFormat Format { get; private set; }

    /// <summary>
    /// False before the first use and after the contents were lost. Drawing into the texture creates it again;
    /// showing it does not, so that its owner can notice the loss.
    /// </summary>
    public bool IsCreated => Framebuffer != 0;

    internal uint Framebuffer { get; private set; }

    /// <summary>Grows whenever the texture is drawn into.</summary>
    internal long Version { get; private set; }

    /// <summary>Whether a draw has written depth or stencil since they were cleared.</summary>
    internal bool HasUsedDepth { get; set; }

    [Serialized]
    internal Vector2 PixelSize
    {
        get => Size;
        set => Resize((int)value.X, (int)value.Y);
    }

    /// <summary>Takes the memory now instead of at the first draw.</summary>
    public void Create()
    {
        ObjectDisposedException.ThrowIf(IsRemoved, this);
        if (IsCreated)
            return;

        Allocate(Format switch
        {
            RenderTextureFormat.Rgb8 => GLEnum.Rgb8,
            RenderTextureFormat.R8 => GLEnum.R8,
            RenderTextureFormat.RgbaHalf => GLEnum.Rgba16f,
            RenderTextureFormat.RHalf => GLEnum.R16f,
            _ => GLEnum.Rgba8,
        });
        GlState.BindFramebuffer(Framebuffer = Gpu.Gl.GenFramebuffer());
        Gpu.Gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, Handle, 0);
        if (Gpu.Gl.CheckFramebufferStatus(GLEnum.Framebuffer) != GLEnum.FramebufferComplete)
        {
            Unload();
            throw new InvalidOperationException($"The GPU cannot draw into {this}, {Width} x {Height} of {Format}.");
        }

        ClearBound(ClearBufferMask.ColorBufferBit, Color.Clear);
        if (DepthBits > 0)
            AttachDepthBuffer();
    }

    /// <summary>Gives up the memory and with it the picture, as when a device is lost.</summary>
    public void LoseContents() => Unload();

    /// <summary>Changes the size, which loses the contents.</summary>
    public void Resize(int width, int height)
    {
        if ((width, height) == (Width, Height))
            return;
        (Width, Height) = (Bitmap.CheckSide(width), Bitmap.CheckSide(height));
        Unload();
    }

    /// <summary>Fills the whole texture with a colour and resets its depth and stencil.</summary>
    public void Clear(Color color)
    {
        BindAsTarget();
        ClearBound(ClearBufferMask.ColorBufferBit | (HasUsedDepth ? DepthAndStencil : 0), color);
    }

    /// <summary>Resets depth and stencil and keeps the picture.</summary>
    public void ClearDepth()
    {
        if (!HasUsedDepth)
            return;
        BindAsTarget();
        ClearBound(DepthAndStencil, default);
    }

    public override Bitmap Read()
    {
        var bitmap = new Bitmap(Width, Height);
        ReadInto(bitmap.Bytes, 0, 0, Width, Height, GLEnum.UnsignedByte);
        Premultiplied.ToStraight(bitmap.Bytes);
        return bitmap;
    }

    /// <summary>The four channels of one pixel as a shader sees them: premultiplied and not clamped.</summary>
    public Vector4 ReadValue(int x, int y)
    {
        if ((uint)x >= Width || (uint)y >= Height)
            throw new ArgumentException($"({x}, {y}) lies outside {Width} x {Height}.");
        Vector4 value = default;
        ReadInto(new Span<Vector4>(ref value), x, y, 1, 1, GLEnum.Float);
        return value;
    }

    /// <param name="needsDepth">Adds the depth and stencil buffer if it is missing, so masks work anywhere.</param>
    internal void BindAsTarget(bool needsDepth = false)
    {
        Create();
        GlState.BindFramebuffer(Framebuffer);
        if (needsDepth && depthBuffer == 0)
            AttachDepthBuffer();
        AreMipmapsStale = true;
        Version++;
    }

    private protected override bool PrepareToSample() => IsCreated;

    private protected override void DeleteHandles()
    {
        GlState.BindFramebuffer(0);
        Gpu.Gl.DeleteFramebuffer(Framebuffer);
        Gpu.Gl.DeleteRenderbuffer(depthBuffer);
        Framebuffer = depthBuffer = 0;
        base.DeleteHandles();
    }

    private void ClearBound(ClearBufferMask what, Color color)
    {
        HasUsedDepth = false;
        GlState.Apply(RenderState.Unmasked);
        GlState.SetScissor(null);
        Gpu.Gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        Gpu.Gl.Clear(what);
    }

    private void AttachDepthBuffer()
    {
        GL gl = Gpu.Gl;
        gl.BindRenderbuffer(GLEnum.Renderbuffer, depthBuffer = gl.GenRenderbuffer());
        gl.RenderbufferStorage(GLEnum.Renderbuffer, GLEnum.Depth24Stencil8, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, GLEnum.DepthStencilAttachment, GLEnum.Renderbuffer, depthBuffer);
        ClearBound(DepthAndStencil, default);
    }

    private void ReadInto<T>(Span<T> pixels, int x, int y, int width, int height, GLEnum type)
        where T : unmanaged
    {
        ObjectDisposedException.ThrowIf(IsRemoved, this);
        if (!IsCreated)
            return;
        GlState.BindFramebuffer(Framebuffer);
        Gpu.Gl.ReadPixels(x, y, (uint)width, (uint)height, GLEnum.Rgba, type, pixels);
    }
}
