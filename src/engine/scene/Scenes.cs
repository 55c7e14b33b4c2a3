namespace Lorvane.Engine.Scene;

/// <summary>The loaded scenes, and searches across all of them.</summary>
public static class Scenes
{
    private const string UntitledName = "Untitled";

    private static readonly List<LoadedScene> Open = [new(UntitledName)];

    /// <summary>Holds the objects that survive scene loads; it is searched, but not listed as loaded.</summary>
    private static readonly LoadedScene Persistent = new("Persistent");

    static Scenes() => ProcessState.OnReset(() => SceneLoaded = null);

    /// <summary>Raised once the objects of a newly loaded scene have been created and enabled.</summary>
    public static event Action<LoadedScene, SceneLoadMode>? SceneLoaded;

    /// <summary>The scenes that are loaded now.</summary>
    public static IReadOnlyList<LoadedScene> Loaded { get; } = Open.AsReadOnly();

    /// <summary>The scene that new objects are put in. There always is one.</summary>
    public static LoadedScene Active
    {
        get;
        set => field = Open.Contains(value) ? value : throw new ArgumentException($"'{value}' is not loaded.");
    } = Open[0];

    private static IEnumerable<SceneObject> Roots => Open.Append(Persistent).SelectMany(scene => scene.GetRoots());

    /// <summary>The loaded scene of that name, or null.</summary>
    public static LoadedScene? GetScene(string name) => Open.Find(scene => scene.Name == name);

    /// <summary>Opens a scene made of detached trees.</summary>
    public static LoadedScene Load(string name, SceneLoadMode mode, params SceneObject[] roots)
    {
        var scene = new LoadedScene(name);
        LoadedScene[] replaced = mode == SceneLoadMode.Replace ? [.. Open] : [];
        Open.Add(scene);
        if (mode == SceneLoadMode.Replace)
            Active = scene;
        Array.ForEach(replaced, Unload);

        // All trees are in place before the first callback, which may look for any of them.
        SceneObject[] arriving = Array.FindAll(roots, root => root.Exists());
        foreach (SceneObject root in arriving)
        {
            root.Transform.SetParent(null);
            root.BecomeRootOf(scene);
        }

        foreach (SceneObject root in arriving)
            root.RefreshActivity();

        Guard.Raise(SceneLoaded, scene, mode);
        return scene;
    }

    /// <summary>Destroys the objects of a scene. An empty scene takes the place of the last one.</summary>
    public static void Unload(LoadedScene scene)
    {
        if (!Open.Remove(scene))
            return;
        if (Open.Count == 0)
            Open.Add(new LoadedScene(UntitledName));
        if (Active == scene)
            Active = Open[0];
        scene.Unload();
    }

    /// <summary>Lets an object, with the whole tree that it is in, survive the unloading of its scene.</summary>
    public static void KeepAcrossLoads(SceneObject target)
    {
        if (target.Scene != Persistent)
            Persistent.Add(target.Transform.Root.SceneObject);
    }

    /// <summary>
    /// The first active object with a name, or at a path such as "Panel/Title".
    /// The path may start at any depth, unless a slash leads it.
    /// </summary>
    public static SceneObject? Find(string path)
    {
        foreach (SceneObject root in Roots)
        {
            Transform? found = path.StartsWith('/')
                ? root.Transform.Match(path.AsSpan(1), activeOnly: true)
                : FindFrom(root.Transform, path);
            if (found is not null)
                return found.SceneObject;
        }

        return null;
    }

    [CompiledOnly]
    public static T? FindComponent<T>(bool includeInactive = false)
        where T : class =>
        Roots.Where(root => includeInactive || root.IsActive)
            .Select(root => root.GetComponentInChildren<T>(includeInactive))
            .FirstOrDefault(match => match is not null);

    /// <summary>
    /// The first component of that type in the loaded scenes and among the objects kept across loads, or null.
    /// </summary>
    public static Component? FindComponent(Type type, bool includeInactive = false) =>
        FindComponents<Component>(includeInactive).Find(type.IsInstanceOfType);

    [CompiledOnly]
    public static List<T> FindComponents<T>(bool includeInactive = false)
        where T : class
    {
        List<T> results = [];
        foreach (SceneObject root in Roots.Where(root => includeInactive || root.IsActive))
            root.CollectComponentsInChildren(results, includeInactive);
        return results;
    }

    /// <summary>Every component of that type in the loaded scenes and among the objects kept across loads.</summary>
    public static List<Component> FindComponents(Type type, bool includeInactive = false) =>
        FindComponents<Component>(includeInactive).FindAll(type.IsInstanceOfType);

    /// <summary>Hands a message to the receivers on the object that <see cref="Find"/> gives for a name.</summary>
    /// <returns>Whether one of them knew it; otherwise an error is logged.</returns>
    public static bool SendMessage(string objectName, string message, string argument)
    {
        bool known = false;
        foreach (IMessageReceiver receiver in Find(objectName)?.GetComponents<IMessageReceiver>() ?? [])
        {
            if (!Guard.Run(() => known |= receiver.Receive(message, argument)))
                known = true;
        }

        if (!known)
            Log.Error($"No active object '{objectName}' takes the message '{message}'.");
        return known;
    }

    /// <summary>Removes every object, including those that the farewells of others make.</summary>
    internal static void DestroyEverything()
    {
        while (Roots.ToArray() is { Length: > 0 } roots)
        {
            Array.ForEach(roots, root => root.Destroy());
            Lifecycle.RemoveDestroyed();
        }

        Array.ForEach([.. Open], Unload);
        Lifecycle.RemoveDestroyed();
    }

    private static Transform? FindFrom(Transform node, string path)
    {
        if (node is not { IsAlive: true, SceneObject.IsActive: true })
            return null;
        if (node.Match(path, activeOnly: true) is { } here)
            return here;

        foreach (Transform child in node.Children)
        {
            if (FindFrom(child, path) is { } below)
                return below;
        }

        return null;
    }
}
