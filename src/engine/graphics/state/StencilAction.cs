namespace Lorvane.Engine.Graphics;

/// <summary>What a fragment that passes its tests does to the stored stencil value.</summary>
public enum StencilAction
{
    Keep,
    Zero,
    Replace,
    Increment,
    Decrement,
}
