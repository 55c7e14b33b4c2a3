namespace Lorvane.Engine.Scene;

/// <summary>
/// A list borrowed for one <c>using</c> block on the main thread, for snapshots that must not allocate.
/// </summary>
public readonly struct ScratchList<T> : IDisposable
{
    private static readonly Stack<List<T>> Spare = new();

    public ScratchList() => Items = Spare.TryPop(out List<T>? list) ? list : [];

    public List<T> Items { get; }

    public List<T>.Enumerator GetEnumerator() => Items.GetEnumerator();

    public void Dispose()
    {
        Items.Clear();
        Spare.Push(Items);
    }
}
