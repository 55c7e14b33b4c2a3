namespace Lorvane.Engine.Scene;

/// <summary>The thread that runs the frame loop, and the only one that may touch scene objects.</summary>
public static class MainThread
{
    private static Thread? current;

    public static bool IsCurrent => Thread.CurrentThread == current;

    /// <exception cref="InvalidOperationException">Another host has not stopped yet.</exception>
    internal static void Claim()
    {
        if (Interlocked.CompareExchange(ref current, Thread.CurrentThread, null) is not null)
            throw new InvalidOperationException("A host is already running in this process.");
    }

    internal static void Release() => current = null;
}
