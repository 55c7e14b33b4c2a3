namespace Lorvane.Engine.Scene;

/// <summary>A named node of the scene tree that carries components, the first of which is its transform.</summary>
public sealed partial class SceneObject : EngineObject
{
    /// <summary>The number of layers, so that a layer is 0 to 31.</summary>
    public const int LayerCount = 32;

    private LinkedListNode<SceneObject>? rootNode;
    private LoadedScene? rootOf;

    /// <summary>Makes an active object at the top of the active scene, with components of the given types.</summary>
    /// <exception cref="InvalidOperationException">This is not the main thread of a running host.</exception>
    public SceneObject(string name = "Object", params Type[] components)
        : this(name, ActiveSceneHere(), components.Contains(typeof(RectTransform)))
    {
        foreach (Type type in components)
            AddComponent(type);
    }

    private SceneObject(string name, LoadedScene? scene, bool hasRect)
    {
        Name = name;
        Transform = hasRect ? new RectTransform() : new Transform();
        Transform.Attach(this, Moments.None);
        components.Add(Transform);
        BecomeRootOf(scene);
        IsActiveInHierarchy = scene is not null;
    }

    /// <summary>The transform, which every object has; a rectangle when the object has one.</summary>
    public Transform Transform { get; private set; }

    /// <summary>The transform when it is a rectangle, otherwise null.</summary>
    public RectTransform? RectTransform => Transform as RectTransform;

    /// <summary>The scene that the object's tree belongs to; null for a detached tree.</summary>
    public LoadedScene? Scene => Transform.Root.SceneObject.rootOf;

    /// <summary>The layer, 0 to 31, by which cameras and casts select objects.</summary>
    public int Layer
    {
        get;
        set => field = value is >= 0 and < LayerCount
            ? value
            : throw new ArgumentOutOfRangeException(nameof(value), value, $"A layer is 0 to {LayerCount - 1}.");
    }

    /// <summary>A name of the scripts' choice for a kind of object; empty unless set.</summary>
    public string Tag { get; set; } = "";

    /// <summary>The object's own switch, whatever its ancestors say.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Whether the object is in a scene and it and all its ancestors are active.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    /// <summary>
    /// Makes an object that belongs to no scene. Nothing in its tree is created or found until the tree gets
    /// a parent or is added to a scene, so it can be put together in peace, or kept as a pattern for copies.
    /// </summary>
    [CompiledOnly]
    public static SceneObject Detached(string name, bool hasRect = false) => new(name, null, hasRect);

    /// <summary>Switches the object on or off; its whole tree is inactive while it is off.</summary>
    public void SetActive(bool active)
    {
        IsActive = active;
        RefreshActivity();
    }

    /// <summary>
    /// Makes the object the top of a tree in <paramref name="scene"/>, or takes it off its scene's list.
    /// </summary>
    internal void BecomeRootOf(LoadedScene? scene)
    {
        rootNode?.List?.Remove(rootNode);
        rootOf = scene;
        scene?.RootList.AddLast(rootNode ??= new LinkedListNode<SceneObject>(this));
    }

    /// <summary>
    /// Passes a change of the active state down the tree. The whole tree is switched before any component hears
    /// of it, and all are created before any is enabled, so that callbacks find their neighbours ready.
    /// </summary>
    internal void RefreshActivity()
    {
        using var affected = new ScratchList<Component>();
        Switch(Transform.Parent?.SceneObject.IsActiveInHierarchy ?? rootOf is not null, affected.Items);
        foreach (Component component in affected)
            component.CreateIfDue();
        foreach (Component component in affected)
            component.Reconcile();
    }

    protected override void Release()
    {
        Transform.LetGoOfChildren(() => ForEachPart(static part => part.Remove()));
        Transform.Remove();
        BecomeRootOf(null);
    }

    private protected override void Retiring()
    {
        RefreshActivity();
        ForEachPart(static part => part.Retire());
        Transform.Retire();
    }

    /// <summary>Made anywhere else, an object would join a scene that no frame runs, or that of a host gone.</summary>
    private static LoadedScene ActiveSceneHere() => MainThread.IsCurrent
        ? Scenes.Active
        : throw new InvalidOperationException("Objects can be made only on the main thread of a running host.");

    /// <summary>
    /// Visits the components other than the transform, then the children that are still ours by then.
    /// </summary>
    private void ForEachPart(Action<EngineObject> visit)
    {
        using var parts = new ScratchList<Component>();
        parts.Items.AddRange(components);
        foreach (Transform child in Transform.Children)
            parts.Items.Add(child);

        foreach (Component part in parts)
        {
            if (part is not Transform child)
                visit(part);
            else if (child.Parent == Transform)
                visit(child.SceneObject);
        }
    }

    private void Switch(bool isParentActive, List<Component> affected)
    {
        bool active = isParentActive && IsActive && IsStaying;
        if (active == IsActiveInHierarchy)
            return;

        IsActiveInHierarchy = active;
        SceneTree.Changed();
        affected.AddRange(components);
        foreach (Transform child in Transform.Children)
            child.SceneObject.Switch(active, affected);
    }
}
