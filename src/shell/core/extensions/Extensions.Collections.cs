/*
 * Wraps array searches and sorts by several comparisons. The sorting methods end in SortByCustom,
 * which has Chain link the comparisons into one comparer and then sorts the given collection in
 * place. OrderByCustom sorts a copy instead, so its source keeps its order.
 */
namespace Lorvane.Shell.Core;

// Not extension methods: on arrays they would quietly win over those of .NET that have the same names.
public static partial class Extensions
{
    public static T[] Combine<T>(T[] target, T[] t) => [.. target, .. t];

    /// <summary>The place of the very same object, or -1.</summary>
    public static int IndexOf<T>(T[] target, T? t)
        where T : class? => Array.FindIndex(target, item => ReferenceEquals(item, t));

    /// <summary>
    /// Compares by value, so equal text in another string object is found, while the generic
    /// overload wants the same object. A string array searched for a string binds here, because the
    /// non-generic overload is preferred.
    /// </summary>
    public static int IndexOf(string?[] target, string? t) => Array.IndexOf(target, t);

    public static bool ContainsEx(long[] target, long contains) => target.Contains(contains);

    public static T? Find<T>(T[] t, Predicate<T> match) => Array.Find(t, match);

    public static T[] FindAll<T>(T[] t, Predicate<T> match) => Array.FindAll(t, match);

    public static bool Exists<T>(T[] t, Predicate<T> match) => Array.Exists(t, match);

    /// <summary>
    /// Without a predicate nothing is counted, rather than everything.
    /// </summary>
    public static int CountEx<T>(IReadOnlyList<T> source, Func<T, bool>? keySelector) =>
        keySelector is null ? 0 : source.Count(keySelector);

    public static T? GetClone<T>(T? target)
        where T : ICloneable => target is null ? default : (T)target.Clone();

    /// <summary>A copy sorted by each comparison in turn, or without any, the source itself.</summary>
    public static IEnumerable<T> OrderByCustom<T>(IEnumerable<T> source, params Comparison<T>[] keySelector) =>
        keySelector is [] ? source : SortByCustom(ClrEngineUtils.ToArray(source), keySelector);

    /// <inheritdoc cref="OrderByCustom{T}(IEnumerable{T}, Comparison{T}[])"/>
    public static T[] OrderByCustom<T>(T[] source, params Comparison<T>[] keySelector) =>
        (T[])OrderByCustom(source.AsEnumerable(), keySelector);

    /// <summary>
    /// Reorders the caller's own list and returns it. The sort isn't stable, so items that tie on
    /// every comparison may change places.
    /// </summary>
    public static List<T> SortByCustom<T>(List<T> source, params Comparison<T>[] keySelector)
    {
        if (Chain(keySelector) is { } comparer)
            source.Sort(comparer);
        return source;
    }

    public static T[] SortByCustom<T>(T[] source, params Comparison<T>[] keySelector)
    {
        if (Chain(keySelector) is { } comparer)
            Array.Sort(source, comparer);
        return source;
    }

    private static LinkedComparer<T>? Chain<T>(Comparison<T>[] comparisons)
    {
        // Null tells the callers to leave the order alone; passed on to Sort, a null comparer
        // would mean the type's default order.
        if (comparisons is [])
            return null;

        var head = new LinkedComparer<T>(comparisons[0]);
        foreach (Comparison<T> tieBreaker in comparisons.Skip(1))
            head.Link(new LinkedComparer<T>(tieBreaker));
        return head;
    }
}
