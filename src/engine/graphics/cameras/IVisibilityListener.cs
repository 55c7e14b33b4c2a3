namespace Lorvane.Engine.Graphics;

/// <summary>
/// A component on a renderer's object that hears when it enters the view of any camera or leaves all.
/// </summary>
public interface IVisibilityListener
{
    void VisibilityChanged(bool isVisible);
}
