using System.Runtime.InteropServices;

namespace Lorvane.Engine.Scene;

public sealed partial class SceneObject
{
    private readonly List<Component> components = new(2);

    /// <summary>Every moment that some component here has ever wanted, so that most notices end at one test.</summary>
    private Moments wanted;

    /// <summary>The components in the order in which they were added. Do not keep it across a callback.</summary>
    [CompiledOnly]
    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(components);

    [CompiledOnly]
    public T AddComponent<T>()
        where T : Component => (T)AddComponent(typeof(T));

    /// <summary>
    /// Adds a component, which on an active object is created and enabled before this returns.
    /// A <see cref="RectTransform"/> takes the place of the plain transform, which is removed.
    /// </summary>
    public Component AddComponent(Type type)
    {
        var traits = ComponentTraits.Of(type);
        if (!IsAlive)
            throw new InvalidOperationException($"{type.Name} cannot be added to '{Name}', which was destroyed.");
        if (type == typeof(Transform))
            return Transform;
        if (type == typeof(RectTransform))
            return RectTransform ?? ReplaceTransformWithRect();

        foreach (Type required in traits.Required)
            GetOrAddComponent(required);
        return AddAlone(type);
    }

    [CompiledOnly]
    public T GetOrAddComponent<T>()
        where T : Component => GetComponent<T>() ?? AddComponent<T>();

    /// <summary>The first component of that type, which is added when there is none.</summary>
    public Component GetOrAddComponent(Type type) => GetComponent(type) ?? AddComponent(type);

    /// <summary>The first component that is a <typeparamref name="T"/>, which may be an interface.</summary>
    [CompiledOnly]
    public T? GetComponent<T>()
        where T : class
    {
        foreach (Component component in Components)
        {
            if (component is T match && IsPresent(component))
                return match;
        }

        return null;
    }

    /// <summary>The first component of that type or one derived from it, or null.</summary>
    public Component? GetComponent(Type type)
    {
        foreach (Component component in Components)
        {
            if (type.IsInstanceOfType(component) && IsPresent(component))
                return component;
        }

        return null;
    }

    /// <summary>Appends every component that is a <typeparamref name="T"/> to <paramref name="results"/>.</summary>
    [CompiledOnly]
    public void CollectComponents<T>(List<T> results)
        where T : class
    {
        foreach (Component component in Components)
        {
            if (component is T match && IsPresent(component))
                results.Add(match);
        }
    }

    /// <summary>
    /// Calls <paramref name="call"/>, guarded, on each component that is a <typeparamref name="T"/> and is not
    /// switched off. This is how the other layers deliver their own moments, each through an interface.
    /// </summary>
    /// <returns>Whether there was such a component.</returns>
    [CompiledOnly]
    public bool Notify<T, TArgument>(Action<T, TArgument> call, TArgument argument)
        where T : class
    {
        using var receivers = new ScratchList<T>();
        CollectComponents(receivers.Items);

        bool delivered = false;
        foreach (T receiver in receivers)
        {
            if (receiver is Behaviour { IsActiveAndEnabled: false } || !IsActiveInHierarchy)
                continue;
            Guard.Run(call, receiver, argument);
            delivered = true;
        }

        return delivered;
    }

    /// <summary>Adds a component without those that it requires, for a copy that brings its own.</summary>
    internal Component AddAlone(Type type)
    {
        Moments moments = ComponentTraits.Of(type).Moments;
        var component = (Component)Activator.CreateInstance(type, nonPublic: true)!;
        component.Attach(this, moments);
        components.Add(component);
        SceneTree.Changed();
        wanted |= moments;
        component.CreateIfDue();
        component.Reconcile();
        return component;
    }

    internal void Detach(Component component)
    {
        components.Remove(component);
        SceneTree.Changed();
    }

    internal bool Wants(Moments moment) => IsActiveInHierarchy && (wanted & moment) != 0;

    internal void Deliver(Moments moment)
    {
        if (!Wants(moment))
            return;

        using var receivers = new ScratchList<Component>();
        receivers.Items.AddRange(components);
        foreach (Component receiver in receivers)
        {
            if (receiver.Wants(moment) && receiver is { IsCreated: true, IsAlive: true })
                Guard.Run(static (receiver, moment) => receiver.Deliver(moment), receiver, moment);
        }
    }

    // While a whole object is on its way out, its components can still find each other to say goodbye.
    private bool IsPresent(Component component) => component.IsAlive || !IsAlive;

    private RectTransform ReplaceTransformWithRect()
    {
        Transform plain = Transform;
        var rect = new RectTransform();
        rect.Attach(this, Moments.None);
        components[0] = Transform = rect;
        SceneTree.Changed();
        rect.TakePlaceOf(plain);
        plain.Remove();
        rect.FitChildren();
        return rect;
    }
}
