namespace Lorvane.Engine.Graphics;

/// <summary>Something that cameras sort and draw; see <see cref="Rendering.Add(IDrawable)"/>.</summary>
public interface IDrawable
{
    /// <summary>Its place in this camera's picture, or null when the camera does not show it.</summary>
    DrawOrder? Place(in CameraView view);

    /// <summary>Draws through <see cref="Drawing"/>, which is set to the camera's target and view.</summary>
    void Draw(Camera camera);
}
