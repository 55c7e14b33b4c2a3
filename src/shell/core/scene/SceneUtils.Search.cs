using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace Lorvane.Shell.Core;

// Searches downward are depth first and begin with the object itself, unless their name says otherwise.
public static partial class SceneUtils
{
    /// <summary>The first object of that name in the tree, whatever its case, the object itself included.</summary>
    public static SceneObject? FindChild(EngineObject parentObject, string name) =>
        Subtree(parentObject).Find(node => node.Name.Equals(name, StringComparison.OrdinalIgnoreCase))?.SceneObject;

    /// <summary>The first object in the tree whose name contains the text, whatever its case.</summary>
    public static SceneObject? FindChildBySubstring(EngineObject parentObject, string substr) =>
        Subtree(parentObject).Find(node => node.Name.Contains(substr, StringComparison.OrdinalIgnoreCase))?.SceneObject;

    /// <summary>The first active object in the tree with that tag.</summary>
    public static SceneObject? FindChildByTag(EngineObject target, string tag) =>
        ActiveSubtree(target).Find(node => node.SceneObject.Tag == tag)?.SceneObject;

    /// <summary>The first child, or null.</summary>
    public static Transform? FindFirstChild(Transform parent) => parent.Children is [var first, ..] ? first : null;

    /// <summary>The object at the top of the tree.</summary>
    public static SceneObject FindTopParent(EngineObject target) => ObjectOf(target).Transform.Root.SceneObject;

    /// <summary>Whether <paramref name="descendant"/> is <paramref name="ancestor"/> or lies below it.</summary>
    public static bool IsAncestorOf(EngineObject ancestor, EngineObject descendant) =>
        ObjectOf(descendant).Transform.IsWithin(ObjectOf(ancestor).Transform);

    /// <summary>Whether <paramref name="descendant"/> is <paramref name="ancestor"/> or lies below it.</summary>
    public static bool IsDescendantOf(EngineObject descendant, EngineObject ancestor) =>
        IsAncestorOf(ancestor, descendant);

    [LuaHidden]
    public static T? FindComponentInParents<T>(EngineObject? child)
        where T : class =>
        child is null ? null : FindComponentInThisOrParents<T>(ObjectOf(child).Transform.Parent);

    [LuaHidden]
    public static T? FindComponentInThisOrParents<T>(EngineObject? start)
        where T : class =>
        start is null ? null : ObjectOf(start).GetComponent<T>() ?? FindComponentInParents<T>(start);

    [LuaHidden]
    public static T? GetComponentInChildrenOnly<T>(EngineObject? target)
        where T : class =>
        GetComponentsInChildrenOnly<T>(target).FirstOrDefault();

    [LuaHidden]
    public static T[] GetComponentsInChildrenOnly<T>(EngineObject? target, bool includeInactive = false)
        where T : class
    {
        Transform[] children = target is null ? [] : [.. ObjectOf(target).Transform.Children];
        return [.. children.SelectMany(child => child.SceneObject.GetComponentsInChildren<T>(includeInactive))];
    }
}
