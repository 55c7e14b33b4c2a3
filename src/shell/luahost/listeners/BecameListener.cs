using Lorvane.Engine.Graphics;
using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace Lorvane.Shell.LuaHost;

/// <summary>Tells scripts when the object's renderer comes into the view of any camera, or leaves all.</summary>
[LuaExport]
public sealed class BecameListener : Behaviour, IVisibilityListener
{
    public Action? OnBecameVisibleListener;
    public Action? OnBecameInvisibleListener;

    void IVisibilityListener.VisibilityChanged(bool isVisible) =>
        (isVisible ? OnBecameVisibleListener : OnBecameInvisibleListener)?.Invoke();
}
