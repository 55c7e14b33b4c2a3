using Lorvane.Engine.Graphics;
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Widgets;

/// <summary>An object under a pointer and the camera that shows it, if any. The default value is a miss.</summary>
public readonly record struct WidgetHit(SceneObject? Target, Camera? Camera);
