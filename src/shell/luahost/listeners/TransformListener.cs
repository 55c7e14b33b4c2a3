using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace Lorvane.Shell.LuaHost;

/// <summary>Tells scripts of changes to the object's place in the tree and to its rectangle.</summary>
[LuaExport]
public sealed class TransformListener : Behaviour
{
    /// <summary>Called while active, after a child came, left or changed its place.</summary>
    public Action? OnTransformChildrenChangedListener;
    /// <summary>Called after the object has a new parent.</summary>
    public Action? OnTransformParentChangedListener;
    /// <summary>Called just before the object gets a new parent.</summary>
    public Action? OnBeforeTransformParentChangedListener;
    /// <summary>Called while active, after the size or the pivot of the object's rectangle changed.</summary>
    public Action? OnRectTransformDimensionsChangeListener;
    /// <summary>Called by <see cref="OnRectTransformRemoved"/>.</summary>
    public Action? OnRectTransformRemovedListener;

    /// <summary>Calls <see cref="OnRectTransformRemovedListener"/>.</summary>
    public void OnRectTransformRemoved() => OnRectTransformRemovedListener?.Invoke();

    protected override void ChildrenChanged() => OnTransformChildrenChangedListener?.Invoke();

    protected override void ParentChanged() => OnTransformParentChangedListener?.Invoke();

    protected override void ParentChanging() => OnBeforeTransformParentChangedListener?.Invoke();

    protected override void RectChanged() => OnRectTransformDimensionsChangeListener?.Invoke();
}
