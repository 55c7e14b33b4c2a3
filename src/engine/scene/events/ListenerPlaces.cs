namespace Lorvane.Engine.Scene;

/// <summary>
/// Listeners in the order they were added. A removed one leaves an empty place, so that removing one of thousands moves
/// none of the others, and the places are packed once half of them are empty.
/// </summary>
public sealed class ListenerPlaces<T>
    where T : class
{
    private const int SmallestPacked = 16;

    private T?[] places = [];

    /// <summary>How many places are taken, empty ones included.</summary>
    public int Used { get; private set; }

    /// <summary>How many places hold a listener.</summary>
    public int Live { get; private set; }

    /// <summary>The places taken, in order, empty ones as null.</summary>
    public ReadOnlySpan<T?> All => places.AsSpan(0, Used);

    /// <summary>Whether removals have left half the places empty, so that <see cref="Pack"/> is due.</summary>
    public bool IsSparse => Used > SmallestPacked && Live * 2 < Used;

    /// <returns>The listener's place.</returns>
    public int Add(T listener)
    {
        if (Used == places.Length)
            Array.Resize(ref places, Math.Max(4, Used * 2));
        places[Used] = listener;
        Live++;
        return Used++;
    }

    public void Empty(int place)
    {
        places[place] = null;
        Live--;
    }

    public void Clear()
    {
        places = [];
        Used = Live = 0;
    }

    /// <summary>Closes up the empty places, keeping the order, and gives back room that is mostly empty.</summary>
    /// <param name="moved">Told of each listener's old place and its new one, which is never later.</param>
    public void Pack<TState>(TState state, Action<TState, T, int, int> moved)
    {
        int kept = 0;
        for (int i = 0; i < Used; i++)
        {
            if (places[i] is not { } held)
                continue;
            places[kept] = held;
            moved(state, held, i, kept++);
        }

        Array.Clear(places, kept, Used - kept);
        Used = Live = kept;
        if (places.Length > SmallestPacked && Used * 4 < places.Length)
            Array.Resize(ref places, Math.Max(SmallestPacked, Used * 2));
    }
}
