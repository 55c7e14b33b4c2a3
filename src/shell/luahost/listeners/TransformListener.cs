using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace Lorvane.Shell.LuaHost;

/// <summary>Tells scripts of changes to the object's place in the tree and to its rectangle.</summary>
[LuaExport]
public sealed class TransformListener : Behaviour
{
    public Action? OnTransformChildrenChangedListener;
    public Action? OnTransformParentChangedListener;
    public Action? OnBeforeTransformParentChangedListener;
    public Action? OnRectTransformDimensionsChangeListener;
    public Action? OnRectTransformRemovedListener;

    public void OnRectTransformRemoved() => OnRectTransformRemovedListener?.Invoke();

    protected override void ChildrenChanged() => OnTransformChildrenChangedListener?.Invoke();

    protected override void ParentChanged() => OnTransformParentChangedListener?.Invoke();

    protected override void ParentChanging() => OnBeforeTransformParentChangedListener?.Invoke();

    protected override void RectChanged() => OnRectTransformDimensionsChangeListener?.Invoke();
}
