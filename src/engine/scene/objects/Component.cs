namespace Lorvane.Engine.Scene;

/// <summary>A part of a scene object. Make one with <see cref="SceneObject.AddComponent(Type)"/>.</summary>
public abstract class Component : EngineObject
{
    private Moments moments;

    /// <summary>A component is useless without its object, so scripts can only add one.</summary>
    [CompiledOnly]
    protected Component()
    {
    }

    /// <summary>Raised for each component that is removed, created or not, after its last moment.</summary>
    [CompiledOnly]
    public static event Action<Component>? AnyRemoved;

    /// <summary>The object that carries this component.</summary>
    public SceneObject SceneObject { get; private set; } = null!;

    /// <summary>The transform of the object that carries this component.</summary>
    public Transform Transform => SceneObject.Transform;

    /// <summary>The name of the component's object.</summary>
    public override string Name
    {
        get => SceneObject.Name;
        set => SceneObject.Name = value;
    }

    /// <summary>Whether <see cref="Created"/> has been called.</summary>
    protected internal bool IsCreated { get; private set; }

    /// <inheritdoc cref="SceneObject.GetComponent{T}"/>
    [CompiledOnly]
    public T? GetComponent<T>()
        where T : class => SceneObject.GetComponent<T>();

    /// <summary>The first component of that type on the same object, or null.</summary>
    public Component? GetComponent(Type type) => SceneObject.GetComponent(type);

    internal bool Wants(Moments moment) => (moments & moment) != 0;

    internal void Attach(SceneObject owner, Moments wanted)
    {
        SceneObject = owner;
        moments = wanted;
    }

    internal void CreateIfDue()
    {
        if (IsCreated || !IsStaying || !SceneObject.IsActiveInHierarchy)
            return;
        IsCreated = true;
        Guard.Run(static self => self.Created(), this);
    }

    /// <summary>
    /// Brings the component in line with its object's active state. Calling it again changes nothing.
    /// </summary>
    internal virtual void Reconcile()
    {
    }

    internal void Deliver(Moments moment)
    {
        switch (moment)
        {
            case Moments.ParentChanging: ParentChanging(); break;
            case Moments.ParentChanged: ParentChanged(); break;
            case Moments.ChildrenChanged: ChildrenChanged(); break;
            case Moments.RectChanged: RectChanged(); break;
        }
    }

    /// <summary>Called once, as soon as the component is on an active object and before anything else.</summary>
    protected virtual void Created()
    {
    }

    /// <summary>Called once when the component is removed, provided that <see cref="Created"/> was called.</summary>
    protected virtual void Destroyed()
    {
    }

    /// <summary>Called while active, before this object or one of its ancestors gets another parent.</summary>
    protected virtual void ParentChanging()
    {
    }

    /// <summary>Called while active, after this object or one of its ancestors got another parent.</summary>
    protected virtual void ParentChanged()
    {
    }

    /// <summary>Called while active, after a direct child came, left or changed its place.</summary>
    protected virtual void ChildrenChanged()
    {
    }

    /// <summary>Called while active, after the size or the pivot of the object's rectangle changed.</summary>
    protected virtual void RectChanged()
    {
    }

    /// <summary>
    /// Frees what the component holds even if it was never created. An override calls the base first,
    /// which delivers <see cref="Destroyed"/>.
    /// </summary>
    protected override void Release()
    {
        if (IsCreated)
            Guard.Run(static self => self.Destroyed(), this);
        SceneObject.Detach(this);
        Guard.Raise(AnyRemoved, this);
    }

    private protected override void Retiring() => Reconcile();
}
