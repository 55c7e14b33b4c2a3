namespace Lorvane.Engine.Scene;

/// <summary>
/// The listeners of an event that is an object of its own, so that scripts and templates can reach it.
/// Listeners added or removed while it is being raised count from the next time.
/// </summary>
public abstract class SignalBase<TListener>
    where TListener : Delegate
{
    /// <summary>Whether any listener is added.</summary>
    public bool HasListeners => Listeners is not null;

    internal TListener? Listeners { get; private set; }

    /// <summary>Adds a function to call when the event is raised; one added twice is called twice.</summary>
    public void AddListener(TListener listener) => Listeners = (TListener?)Delegate.Combine(Listeners, listener);

    /// <summary>Removes every registration of the function.</summary>
    public void RemoveListener(TListener listener) => Listeners = (TListener?)Delegate.RemoveAll(Listeners, listener);

    /// <summary>Removes every listener.</summary>
    public void RemoveAllListeners() => Listeners = null;
}

/// <summary>An event without arguments.</summary>
public class Signal : SignalBase<Action>
{
    /// <summary>
    /// Raises the event: calls each listener in order, and logs one that fails without stopping the others.
    /// </summary>
    public void Invoke() => Guard.Raise(Listeners);
}

/// <summary>An event with one argument.</summary>
public class Signal<T> : SignalBase<Action<T>>
{
    /// <summary>
    /// Raises the event: calls each listener in order, and logs one that fails without stopping the others.
    /// </summary>
    public void Invoke(T argument) => Guard.Raise(Listeners, argument);
}

/// <summary>An event with two arguments.</summary>
public class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    /// <summary>
    /// Raises the event: calls each listener in order, and logs one that fails without stopping the others.
    /// </summary>
    public void Invoke(T1 first, T2 second) => Guard.Raise(Listeners, first, second);
}

/// <summary>An event with three arguments.</summary>
public class Signal<T1, T2, T3> : SignalBase<Action<T1, T2, T3>>
{
    /// <summary>
    /// Raises the event: calls each listener in order, and logs one that fails without stopping the others.
    /// </summary>
    public void Invoke(T1 first, T2 second, T3 third)
    {
        foreach (Action<T1, T2, T3> listener in Delegate.EnumerateInvocationList(Listeners))
            Guard.Run(static (call, a) => call(a.first, a.second, a.third), listener, (first, second, third));
    }
}

/// <summary>An event with four arguments.</summary>
public class Signal<T1, T2, T3, T4> : SignalBase<Action<T1, T2, T3, T4>>
{
    /// <summary>
    /// Raises the event: calls each listener in order, and logs one that fails without stopping the others.
    /// </summary>
    public void Invoke(T1 first, T2 second, T3 third, T4 fourth)
    {
        (T1, T2, T3, T4) arguments = (first, second, third, fourth);
        foreach (Action<T1, T2, T3, T4> listener in Delegate.EnumerateInvocationList(Listeners))
            Guard.Run(static (call, a) => call(a.Item1, a.Item2, a.Item3, a.Item4), listener, arguments);
    }
}
