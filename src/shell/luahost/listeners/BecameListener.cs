using Lorvane.Engine.Graphics;
using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace Lorvane.Shell.LuaHost;

/// <summary>Tells scripts when the object's renderer comes into the view of any camera, or leaves all.</summary>
[LuaExport]
public sealed class BecameListener : Behaviour, IVisibilityListener
{
    /// <summary>Called when a renderer of the object comes into a camera's sight.</summary>
    public Action? OnBecameVisibleListener;

    /// <summary>Called when the object's renderers go out of every camera's sight.</summary>
    public Action? OnBecameInvisibleListener;

    void IVisibilityListener.VisibilityChanged(bool isVisible) =>
        (isVisible ? OnBecameVisibleListener : OnBecameInvisibleListener)?.Invoke();
}
