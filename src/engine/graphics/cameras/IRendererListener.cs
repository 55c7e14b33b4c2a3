namespace Lorvane.Engine.Graphics;

/// <summary>A component on a renderer's object that hears of each camera that is about to draw it.</summary>
public interface IRendererListener
{
    void WillRender(Camera camera);
}
