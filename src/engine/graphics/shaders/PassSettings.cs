/*
 * Holds the render settings of a pass as constants or property references, and turns them into a
 * RenderState once the values of a draw are known. ShaderParser swaps in a changed copy for each
 * directive, so a pass can share the instance it was copied with.
 */
namespace Lorvane.Engine.Graphics;

/// <summary>The render settings of a pass as its file gives them.</summary>
internal sealed record PassSettings
{
    public StateValue Blend { get; init; }

    public StateValue Cull { get; init; }

    /// <summary>
    /// A default StateValue resolves to 0, which here would mean None and mask out all colour.
    /// </summary>
    public StateValue Channels { get; init; } = new((int)ColorChannels.All);

    public StateValue DepthTest { get; init; }

    public StateValue DepthWrite { get; init; }

    public StateValue StencilTest { get; init; }

    public StateValue StencilReference { get; init; }

    public StateValue StencilAction { get; init; }

    public StateValue StencilReadMask { get; init; } = new(byte.MaxValue);

    public StateValue StencilWriteMask { get; init; } = new(byte.MaxValue);

    /// <summary>
    /// Property values lose their fraction before the cast: a Blend property of 2.9 gives 2, which
    /// is Add.
    /// </summary>
    public RenderState Resolve(in DrawValues values) => new(
        (BlendMode)Blend.Resolve(values),
        (CullMode)Cull.Resolve(values),
        (ColorChannels)Channels.Resolve(values),
        (CompareMode)DepthTest.Resolve(values),
        DepthWrite.Resolve(values) != 0,
        new StencilState(
            (CompareMode)StencilTest.Resolve(values),
            (byte)StencilReference.Resolve(values),
            (StencilAction)StencilAction.Resolve(values),
            (byte)StencilReadMask.Resolve(values),
            (byte)StencilWriteMask.Resolve(values)));
}
