namespace Lorvane.Lua;

/// <summary>Keeps long-lived tables that scripts fill and empty in bursts from staying at their largest.</summary>
internal static class Sparse
{
    private const int SmallestTrimmed = 1024;

    /// <summary>
    /// Gives back most of the room of a table that has lost three quarters of what it once held. A table left at the
    /// size of a burst spreads what it holds later over all of that room, and each use of it then reaches beyond the
    /// caches.
    /// </summary>
    public static void TrimIfSparse<TKey, TValue>(this Dictionary<TKey, TValue> table)
        where TKey : notnull
    {
        // Room for twice what it holds, so that the next few added do not grow it straight back.
        if (table.Capacity > SmallestTrimmed && table.Count < table.Capacity / 4)
            table.TrimExcess(table.Count * 2);
    }
}
