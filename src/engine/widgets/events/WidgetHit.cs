using Lorvane.Engine.Graphics;
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Widgets;

/// <summary>An object under a pointer and the camera that shows it, if any. The default value is a miss.</summary>
/// <param name="Target">The object hit, or nil for a miss.</param>
/// <param name="Camera">The camera of the object's canvas, or nil on an overlay.</param>
public readonly record struct WidgetHit(SceneObject? Target, Camera? Camera);
