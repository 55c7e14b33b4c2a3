namespace Lorvane.Engine.Scene;

/// <summary>The one place where static state is put back when a host stops, so that the next starts afresh.</summary>
public static class ProcessState
{
    private static readonly List<Action> Resets = [];

    /// <summary>Runs <paramref name="reset"/> whenever a host stops. Call it once, from a static constructor.</summary>
    public static void OnReset(Action reset)
    {
        lock (Resets)
            Resets.Add(reset);
    }

    internal static void Reset()
    {
        Action[] resets;
        lock (Resets)
            resets = [.. Resets];

        // Latest first: what was set up later may still need what was there before it.
        for (int i = resets.Length - 1; i >= 0; i--)
            Guard.Run(resets[i]);
    }
}
