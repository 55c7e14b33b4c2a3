namespace Lorvane.Engine.Graphics;

/// <summary>
/// A component on a camera's object that reworks its picture. Several run in the order of the components.
/// </summary>
public interface IImageEffect
{
    /// <summary>Must fill <paramref name="destination"/>, and keep neither texture.</summary>
    void ApplyEffect(RenderTexture source, RenderTexture destination);
}
