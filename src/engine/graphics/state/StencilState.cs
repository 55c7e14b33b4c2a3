namespace Lorvane.Engine.Graphics;

/// <summary>The stencil test, and what happens to the stored value where it passes.</summary>
internal readonly record struct StencilState(
    CompareMode Test, byte Reference, StencilAction Action, byte ReadMask, byte WriteMask)
{
    public bool IsUsed => Test != CompareMode.Always || Action != StencilAction.Keep;
}
