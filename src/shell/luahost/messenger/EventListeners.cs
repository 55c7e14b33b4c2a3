using Lorvane.Engine.Scene;

namespace Lorvane.Shell.LuaHost;

/// <summary>The listeners of one event in the order they were added, each of them indexed by its last place.</summary>
/// <remarks>
/// Adding and removing follow <see cref="Delegate.Combine(Delegate, Delegate)"/> and
/// <see cref="Delegate.Remove(Delegate, Delegate)"/>, but cost no search or copy of the others; the combined delegate
/// is made only when it is asked for, and kept until the listeners change.
/// </remarks>
internal sealed class EventListeners(Type type)
{
    private readonly LinkedList<Delegate> order = new();

    /// <summary>Where each listener was added, the last time first; most are added once.</summary>
    private readonly Dictionary<Delegate, (LinkedListNode<Delegate> Last, Stack<LinkedListNode<Delegate>>? Earlier)>
        places = new(DelegateComparer.Instance);

    private Delegate? combined;

    /// <summary>The delegate type that every listener has.</summary>
    public Type Type { get; } = type;

    public bool IsEmpty => order.Count == 0;

    /// <summary>All the listeners as one delegate, called in the order they were added.</summary>
    public Delegate Combined => combined ??= Delegate.Combine([.. order])!;

    public void Add(Delegate listener)
    {
        if (listener.HasSingleTarget)
        {
            Append(listener);
            return;
        }

        foreach (Delegate single in listener.GetInvocationList())
            Append(single);
    }

    /// <summary>Removes the last registration of the listener, as <see cref="Delegate.Remove"/> would.</summary>
    public void Remove(Delegate listener)
    {
        if (!listener.HasSingleTarget)
        {
            // A run of several listeners is rare enough to be looked for in the combined delegate.
            Replace(Delegate.Remove(Combined, listener));
            return;
        }

        if (!places.Remove(listener, out var place))
            return;
        if (place.Earlier is { Count: > 0 } earlier)
            places.Add(listener, (earlier.Pop(), earlier));
        order.Remove(place.Last);
        combined = null;
    }

    /// <summary>Puts the listeners of <paramref name="listeners"/> in place of all the present ones.</summary>
    public void Replace(Delegate? listeners)
    {
        order.Clear();
        places.Clear();
        combined = null;
        if (listeners is not null)
            Add(listeners);
    }

    private void Append(Delegate listener)
    {
        LinkedListNode<Delegate> node = order.AddLast(listener);
        if (places.TryGetValue(listener, out var place))
        {
            Stack<LinkedListNode<Delegate>> earlier = place.Earlier ?? new();
            earlier.Push(place.Last);
            places[listener] = (node, earlier);
        }
        else
        {
            places.Add(listener, (node, null));
        }

        combined = null;
    }
}
