namespace Lorvane.Engine.Scene;

/// <summary>Calls other people's code so that its failure is logged and the caller goes on.</summary>
public static class Guard
{
    /// <returns>False when the callback threw. A missing callback counts as done.</returns>
    public static bool Run(Action? callback) => Run(static (call, _) => call?.Invoke(), callback, 0);

    /// <inheritdoc cref="Run(Action)"/>
    public static bool Run<T>(Action<T>? callback, T argument) =>
        Run(static (call, value) => call?.Invoke(value), callback, argument);

    /// <inheritdoc cref="Run(Action)"/>
    public static bool Run<T1, T2>(Action<T1, T2>? callback, T1 first, T2 second)
    {
        try
        {
            callback?.Invoke(first, second);
            return true;
        }
        catch (Exception error)
        {
            Log.Exception(error);
            return false;
        }
    }

    /// <summary>Runs each listener of an event on its own, so that one failure does not rob the others.</summary>
    public static void Raise(Action? listeners)
    {
        foreach (Action listener in Delegate.EnumerateInvocationList(listeners))
            Run(listener);
    }

    /// <inheritdoc cref="Raise(Action)"/>
    public static void Raise<T>(Action<T>? listeners, T argument)
    {
        foreach (Action<T> listener in Delegate.EnumerateInvocationList(listeners))
            Run(listener, argument);
    }

    /// <inheritdoc cref="Raise(Action)"/>
    public static void Raise<T1, T2>(Action<T1, T2>? listeners, T1 first, T2 second)
    {
        foreach (Action<T1, T2> listener in Delegate.EnumerateInvocationList(listeners))
            Run(listener, first, second);
    }
}
