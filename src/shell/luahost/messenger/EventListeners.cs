using System.Runtime.InteropServices;
using Lorvane.Engine.Scene;

namespace Lorvane.Shell.LuaHost;

/// <summary>The listeners of one event in the order they were added, each of them indexed by its last place.</summary>
/// <remarks>
/// Adding and removing follow <see cref="Delegate.Combine(Delegate, Delegate)"/> and
/// <see cref="Delegate.Remove(Delegate, Delegate)"/>, but cost no search or copy of the others: a removed listener leaves
/// an empty place, and the places are packed once half of them are empty. The combined delegate is made only when it is
/// asked for, and kept until the listeners change.
/// </remarks>
internal sealed class EventListeners(Type type)
{
    private readonly ListenerPlaces<Delegate> places = new();

    /// <summary>Where each listener was added: the last place, and the earlier ones in order; most are added once.</summary>
    private readonly Dictionary<Delegate, (int Last, List<int>? Earlier)> index = new(DelegateComparer.Instance);

    private Delegate? combined;

    /// <summary>The delegate type that every listener has.</summary>
    public Type Type { get; } = type;

    public bool IsEmpty => places.Live == 0;

    /// <summary>All the listeners as one delegate, called in the order they were added.</summary>
    public Delegate Combined => combined ??= Delegate.Combine(places.All.ToArray())!;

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

        if (!index.Remove(listener, out var place))
            return;
        if (place.Earlier is { Count: > 0 } earlier)
        {
            index.Add(listener, (earlier[^1], earlier));
            earlier.RemoveAt(earlier.Count - 1);
        }

        places.Empty(place.Last);
        combined = null;
        if (places.IsSparse)
            places.Pack(index, Moved);
    }

    /// <summary>Puts the listeners of <paramref name="listeners"/> in place of all the present ones.</summary>
    public void Replace(Delegate? listeners)
    {
        places.Clear();
        index.Clear();
        combined = null;
        if (listeners is not null)
            Add(listeners);
    }

    private void Append(Delegate listener)
    {
        int at = places.Add(listener);
        if (index.TryGetValue(listener, out var place))
        {
            List<int> earlier = place.Earlier ?? [];
            earlier.Add(place.Last);
            index[listener] = (at, earlier);
        }
        else
        {
            index.Add(listener, (at, null));
        }

        combined = null;
    }

    /// <summary>Follows a listener to its new place, which keeps the order of its places.</summary>
    private static void Moved(
        Dictionary<Delegate, (int Last, List<int>? Earlier)> index, Delegate held, int from, int to)
    {
        ref var place = ref CollectionsMarshal.GetValueRefOrNullRef(index, held);
        if (place.Last == from)
            place.Last = to;
        else if (place.Earlier is { } earlier)
            earlier[earlier.BinarySearch(from)] = to;
    }
}
