using System.Runtime.InteropServices;

namespace Lorvane.Engine.Animation;

/// <summary>Something placed in time.</summary>
internal interface IKey
{
    float Time { get; }
}

/// <summary>Looks things up in lists of keys that are in order of time.</summary>
internal static class KeySearch
{
    /// <summary>The keys on either side of a time, and how far it lies between them. There must be a key.</summary>
    public static (TKey From, TKey To, float Progress) Around<TKey>(List<TKey> list, float time)
        where TKey : struct, IKey
    {
        ReadOnlySpan<TKey> keys = CollectionsMarshal.AsSpan(list);
        int next = 0;
        for (int end = keys.Length; next < end;)
        {
            int middle = (next + end) / 2;
            (next, end) = keys[middle].Time <= time ? (middle + 1, end) : (next, middle);
        }

        TKey from = keys[Math.Max(next - 1, 0)];
        TKey to = keys[Math.Min(next, keys.Length - 1)];
        return (from, to, to.Time > from.Time ? (time - from.Time) / (to.Time - from.Time) : 0);
    }

    public static bool IsInOrder<TKey>(List<TKey> keys)
        where TKey : struct, IKey => keys.Zip(keys.Skip(1)).All(pair => pair.First.Time <= pair.Second.Time);
}
