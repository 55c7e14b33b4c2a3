using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Assets;

/// <summary>
/// Copies object trees with the serialised members of their components. References to things inside the tree
/// point into the copy; all others are shared.
/// </summary>
public static class Copying
{
    /// <summary>
    /// Makes a copy of the same name and local placement under <paramref name="parent"/>, or at the top of the
    /// active scene. The copy is complete before its first component is created.
    /// </summary>
    public static SceneObject Instantiate(this SceneObject source, Transform? parent = null)
    {
        SceneObject copy = source.CopyDetached();
        if (parent is null)
            Scenes.Active.Add(copy);
        else
            copy.Transform.SetParent(parent, keepWorldPlacement: false);
        return copy;
    }

    /// <summary>Copies the component's whole object, and returns its counterpart in the copy.</summary>
    [CompiledOnly]
    public static T Instantiate<T>(this T source, Transform? parent = null)
        where T : Component
    {
        int place = source.SceneObject.GetComponents<Component>().IndexOf(source);
        return (T)source.SceneObject.Instantiate(parent).Components[place];
    }

    /// <summary>Makes a copy that is in no scene yet, to be changed before anything in it is created.</summary>
    [CompiledOnly]
    public static SceneObject CopyDetached(this SceneObject source)
    {
        if (!source.IsAlive)
            throw new InvalidOperationException($"'{source.Name}' cannot be copied, because it was destroyed.");

        var map = new CopyMap(CountParts(source));
        using var components = new ScratchList<(Component Source, Component Copy)>();
        SceneObject root = CopyObject(source, null, map, components.Items);
        foreach ((Component from, Component to) in components)
            Shape.Of(from.GetType()).Copy(from, to, map);
        return root;
    }

    /// <summary>The number of objects and components in a tree.</summary>
    internal static int CountParts(SceneObject top)
    {
        int count = 1 + top.Components.Length;
        foreach (Transform child in top.Transform.Children)
            count += CountParts(child.SceneObject);
        return count;
    }

    private static SceneObject CopyObject(
        SceneObject source, Transform? parent, CopyMap map, List<(Component, Component)> components)
    {
        var copy = SceneObject.Detached(source.Name, source.RectTransform is not null);
        (copy.Layer, copy.Tag) = (source.Layer, source.Tag);
        if (!source.IsActive)
            copy.SetActive(false);
        map.Add(source, copy);
        map.Add(source.Transform, copy.Transform);

        // Placed before it has children, a rectangle is laid out once instead of once for each ancestor.
        Shape.Of(source.Transform.GetType()).Copy(source.Transform, copy.Transform, map);
        copy.Transform.SetParent(parent, keepWorldPlacement: false);

        foreach (Component component in source.Components[1..])
        {
            if (!component.IsAlive)
                continue;
            Component twin = copy.AddAlone(component.GetType());
            map.Add(component, twin);
            components.Add((component, twin));
        }

        foreach (Transform child in source.Transform.Children)
        {
            if (child.IsAlive)
                CopyObject(child.SceneObject, copy.Transform, map, components);
        }

        return copy;
    }
}
