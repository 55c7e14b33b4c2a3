namespace Lorvane.Engine.Widgets;

/// <summary>Where a <see cref="Canvas"/> is drawn.</summary>
public enum CanvasMode
{
    /// <summary>Over everything that the cameras drew.</summary>
    Overlay,

    /// <summary>On a plane that fills a camera's view, among the things of the scene.</summary>
    Camera,
}
