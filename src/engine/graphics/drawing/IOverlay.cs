namespace Lorvane.Engine.Graphics;

/// <summary>Something drawn over the screen after all cameras; see <see cref="Rendering.Add(IOverlay)"/>.</summary>
public interface IOverlay
{
    /// <summary>Higher ones lie on top; of equal ones, the one added later does.</summary>
    int SortingOrder { get; }

    /// <summary>Draws through <see cref="Drawing"/>, in screen pixels, with depth and stencil cleared.</summary>
    void DrawOverlay();
}
