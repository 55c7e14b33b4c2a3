using Lorvane.Engine.Device;
using Lorvane.Engine.Maths;

namespace Lorvane.Engine.Gui;

/// <summary>The look of the controls that follow.</summary>
/// <param name="FontSize">In pixels of the screen.</param>
/// <param name="Color">The colour of their text.</param>
public readonly record struct GuiStyle(float FontSize, Color Color)
{
    /// <summary>White text of 14 points, scaled to the screen.</summary>
    public static GuiStyle Default => new(14 * Screen.Scale, Color.White);
}
