namespace Lorvane.Engine.Scene;

/// <summary>
/// Searches for components up and down the tree, starting with the object itself. Searches down go depth first
/// and, unless asked otherwise, leave out the descendants that are switched off.
/// </summary>
public static class ComponentSearch
{
    [CompiledOnly]
    public static List<T> GetComponents<T>(this SceneObject owner)
        where T : class
    {
        List<T> results = [];
        owner.CollectComponents(results);
        return results;
    }

    /// <summary>The object's components of that type, in order.</summary>
    public static List<Component> GetComponents(this SceneObject owner, Type type) =>
        owner.GetComponents<Component>().FindAll(type.IsInstanceOfType);

    [CompiledOnly]
    public static T? GetComponentInParent<T>(this SceneObject start)
        where T : class
    {
        for (Transform? node = start.Transform; node is not null; node = node.Parent)
        {
            if (node.GetComponent<T>() is { } match)
                return match;
        }

        return null;
    }

    /// <summary>The first component of that type on the object or its nearest ancestor that has one, or null.</summary>
    public static Component? GetComponentInParent(this SceneObject start, Type type) =>
        start.GetComponent(type) ?? start.Transform.Parent?.SceneObject.GetComponentInParent(type);

    [CompiledOnly]
    public static T? GetComponentInChildren<T>(this SceneObject top, bool includeInactive = false)
        where T : class
    {
        if (top.GetComponent<T>() is { } own)
            return own;

        foreach (Transform child in top.Transform.Children)
        {
            if (IsSearched(child, includeInactive)
                && child.SceneObject.GetComponentInChildren<T>(includeInactive) is { } match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The first component of that type on the object or below it, or null.</summary>
    public static Component? GetComponentInChildren(this SceneObject top, Type type, bool includeInactive = false) =>
        top.GetComponentsInChildren<Component>(includeInactive).Find(type.IsInstanceOfType);

    [CompiledOnly]
    public static List<T> GetComponentsInChildren<T>(this SceneObject top, bool includeInactive = false)
        where T : class
    {
        List<T> results = [];
        top.CollectComponentsInChildren(results, includeInactive);
        return results;
    }

    /// <summary>Every component of that type on the object and below it, depth first.</summary>
    public static List<Component> GetComponentsInChildren(
        this SceneObject top, Type type, bool includeInactive = false) =>
        top.GetComponentsInChildren<Component>(includeInactive).FindAll(type.IsInstanceOfType);

    /// <summary>Appends to <paramref name="results"/>, for callers that must not allocate.</summary>
    [CompiledOnly]
    public static void CollectComponentsInChildren<T>(
        this SceneObject top, List<T> results, bool includeInactive = false)
        where T : class
    {
        top.CollectComponents(results);
        foreach (Transform child in top.Transform.Children)
        {
            if (IsSearched(child, includeInactive))
                child.SceneObject.CollectComponentsInChildren(results, includeInactive);
        }
    }

    private static bool IsSearched(Transform child, bool includeInactive) =>
        child.IsAlive && (includeInactive || child.SceneObject.IsActive);
}
