namespace Lorvane.Engine.Scene;

/// <summary>A named set of object trees that are loaded and unloaded together.</summary>
public sealed class LoadedScene
{
    internal LoadedScene(string name) => Name = name;

    /// <summary>The name of the scene asset that it was loaded from.</summary>
    public string Name { get; }

    /// <summary>Whether the scene is still loaded; false once it has been unloaded.</summary>
    public bool IsLoaded { get; private set; } = true;

    internal LinkedList<SceneObject> RootList { get; } = new();

    /// <summary>The living objects without a parent, in the order in which they came.</summary>
    public SceneObject[] GetRoots() => [.. RootList.Where(root => root.IsAlive)];

    /// <summary>Moves an object to the top of this scene, out of its parent, its scene or its detached state.</summary>
    public void Add(SceneObject root)
    {
        if (!IsLoaded)
            throw new InvalidOperationException($"'{root.Name}' cannot move into '{Name}', which was unloaded.");
        if (!root.IsAlive)
            return;

        root.Transform.SetParent(null);
        root.BecomeRootOf(this);
        root.RefreshActivity();
    }

    public override string ToString() => Name;

    internal void Unload()
    {
        IsLoaded = false;
        while (GetRoots() is { Length: > 0 } roots)
        {
            // One root's farewell may have rescued another into a different scene.
            foreach (SceneObject root in roots.Where(root => root.Scene == this))
                root.Destroy();
        }
    }
}
