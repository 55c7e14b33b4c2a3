namespace Lorvane.Engine.Graphics;

/// <summary>How the fragments of a draw reach the target.</summary>
internal readonly record struct RenderState(
    BlendMode Blend,
    CullMode Cull,
    ColorChannels Channels,
    CompareMode DepthTest,
    bool WritesDepth,
    StencilState Stencil)
{
    /// <summary>Every buffer can be written, as clearing needs.</summary>
    public static RenderState Unmasked { get; } = new()
    {
        Channels = ColorChannels.All,
        WritesDepth = true,
        Stencil = new StencilState { ReadMask = byte.MaxValue, WriteMask = byte.MaxValue },
    };
}
