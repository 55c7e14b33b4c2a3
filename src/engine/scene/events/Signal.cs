using System.Buffers;

namespace Lorvane.Engine.Scene;

/// <summary>
/// The listeners of an event that is an object of its own, so that scripts and templates can reach it.
/// Listeners added or removed while it is being raised count from the next time.
/// </summary>
/// <remarks>Listeners are kept in order and indexed, so adding or removing one of thousands costs no search.</remarks>
public abstract class SignalBase<TListener> : IListenerList
    where TListener : Delegate
{
    private readonly LinkedList<TListener> listeners = new();

    /// <summary>The last place of each listener, and how often it was added.</summary>
    private readonly Dictionary<TListener, (LinkedListNode<TListener> Last, int Count)> places =
        new(DelegateComparer.Instance);

    /// <summary>Whether any listener is added.</summary>
    public bool HasListeners => listeners.Count > 0;

    /// <summary>The listeners in the order in which they were added.</summary>
    internal LinkedList<TListener> Listeners => listeners;

    /// <summary>Adds a function to call when the event is raised; one added twice is called twice.</summary>
    public void AddListener(TListener listener)
    {
        if (listener is null)
            return;
        LinkedListNode<TListener> node = listeners.AddLast(listener);
        places[listener] = (node, places.GetValueOrDefault(listener).Count + 1);
    }

    /// <summary>Removes every registration of the listener.</summary>
    public void RemoveListener(TListener listener)
    {
        if (listener is null || !places.Remove(listener, out var place))
            return;
        if (place.Count == 1)
        {
            listeners.Remove(place.Last);
            return;
        }

        for (LinkedListNode<TListener>? node = listeners.First; node is not null;)
        {
            LinkedListNode<TListener>? next = node.Next;
            if (DelegateComparer.Instance.Equals(node.Value, listener))
                listeners.Remove(node);
            node = next;
        }
    }

    /// <summary>Removes every listener.</summary>
    public void RemoveAllListeners()
    {
        listeners.Clear();
        places.Clear();
    }

    void IListenerList.RemoveListeners(Predicate<Delegate> match)
    {
        for (LinkedListNode<TListener>? node = listeners.First; node is not null;)
        {
            LinkedListNode<TListener>? next = node.Next;
            if (match(node.Value))
                listeners.Remove(node);
            node = next;
        }

        places.Clear();
        for (LinkedListNode<TListener>? node = listeners.First; node is not null; node = node.Next)
            places[node.Value] = (node, places.GetValueOrDefault(node.Value).Count + 1);
    }

    /// <summary>Calls each listener of this moment on its own, so that one failure does not rob the others.</summary>
    private protected void Raise<TArguments>(Action<TListener, TArguments> call, TArguments arguments)
    {
        int count = listeners.Count;
        if (count == 0)
            return;

        TListener[] raised = ArrayPool<TListener>.Shared.Rent(count);
        listeners.CopyTo(raised, 0);
        try
        {
            for (int i = 0; i < count; i++)
                Guard.Run(call, raised[i], arguments);
        }
        finally
        {
            Array.Clear(raised, 0, count);
            ArrayPool<TListener>.Shared.Return(raised);
        }
    }
}

/// <summary>An event without arguments.</summary>
public class Signal : SignalBase<Action>
{
    /// <summary>
    /// Raises the event: calls each listener in order, and logs one that fails without stopping the others.
    /// </summary>
    public void Invoke() => Raise(static (listener, _) => listener(), 0);
}

/// <summary>An event with one argument.</summary>
public class Signal<T> : SignalBase<Action<T>>
{
    /// <summary>
    /// Raises the event: calls each listener in order, and logs one that fails without stopping the others.
    /// </summary>
    public void Invoke(T argument) => Raise(static (listener, argument) => listener(argument), argument);
}

/// <summary>An event with two arguments.</summary>
public class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    /// <summary>
    /// Raises the event: calls each listener in order, and logs one that fails without stopping the others.
    /// </summary>
    public void Invoke(T1 first, T2 second) =>
        Raise(static (listener, a) => listener(a.first, a.second), (first, second));
}

/// <summary>An event with three arguments.</summary>
public class Signal<T1, T2, T3> : SignalBase<Action<T1, T2, T3>>
{
    /// <summary>
    /// Raises the event: calls each listener in order, and logs one that fails without stopping the others.
    /// </summary>
    public void Invoke(T1 first, T2 second, T3 third) =>
        Raise(static (listener, a) => listener(a.first, a.second, a.third), (first, second, third));
}

/// <summary>An event with four arguments.</summary>
public class Signal<T1, T2, T3, T4> : SignalBase<Action<T1, T2, T3, T4>>
{
    /// <summary>
    /// Raises the event: calls each listener in order, and logs one that fails without stopping the others.
    /// </summary>
    public void Invoke(T1 first, T2 second, T3 third, T4 fourth) =>
        Raise(static (listener, a) => listener(a.Item1, a.Item2, a.Item3, a.Item4), (first, second, third, fourth));
}
