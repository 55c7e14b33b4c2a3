using Lorvane.Engine.Graphics;

namespace Lorvane.Engine.Widgets;

/// <summary>
/// How masks use the stencil: it holds the number of open masks that cover a pixel,
/// and a graphic draws only where that is the number of masks around it.
/// </summary>
internal static class Stencils
{
    private static readonly int Test = PropertyIds.Of("_StencilComp");
    private static readonly int Reference = PropertyIds.Of("_Stencil");
    private static readonly int Action = PropertyIds.Of("_StencilOp");
    private static readonly PropertyBlock Values = new();

    /// <summary>Touches only the stencil, wherever the texture is not transparent.</summary>
    public static Material Material { get; } = new(Shader.Get("Lorvane/StencilMask"));

    /// <summary>The values for one draw; they hold until the next call.</summary>
    public static PropertyBlock? For(DrawRole role, int depth)
    {
        if (role == DrawRole.Picture && depth == 0)
            return null;

        Values.SetFloat(Test, (int)CompareMode.Equal);
        Values.SetFloat(Reference, depth);
        Values.SetFloat(Action, (int)(role switch
        {
            DrawRole.OpenMask => StencilAction.Increment,
            DrawRole.CloseMask => StencilAction.Decrement,
            _ => StencilAction.Keep,
        }));
        return Values;
    }
}
