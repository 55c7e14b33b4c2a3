/*
 * Offers the usual sequence queries as plain static calls. The searches all rest on FindFirst and
 * FindLast, which return a flag beside the item so that a matching null or zero is not taken for a
 * miss. Most of the others hand over to System.Linq and keep its behaviour, lazy evaluation
 * included. TryGet stands apart as a dictionary lookup that logs.
 */
using System.Collections;
using Lorvane.Engine.Scene;

namespace Lorvane.Shell.Core;

/// <summary>
/// Queries over sequences. They are plain static functions: as extension methods they would clash with System.Linq.
/// </summary>
public static class ClrEngineUtils
{
    private const string EmptyMessage = "The source sequence is empty.";

    public static bool Any<T>(IEnumerable<T> list) => Any(list, static _ => true);

    public static bool Any<T>(IEnumerable<T> list, Func<T, bool> selector) => FindFirst(list, selector).Found;

    /// <summary>
    /// Compares with object.Equals, which copes with null on either side. A collection's own
    /// comparer is not used: a set that ignores case and holds "A" does not contain "a" here.
    /// </summary>
    public static bool Contains<T>(IEnumerable<T> list, T source) => Any(list, item => Equals(item, source));

    public static int Count<T>(IEnumerable<T> list) => Count(list, static _ => true);

    public static int Count<T>(IEnumerable<T> list, Func<T, bool> selector) => list.Count(selector);

    public static T First<T>(IEnumerable<T>? enumerable) => First(enumerable, static _ => true);

    /// <summary>
    /// A null sequence counts as empty. The exception also covers a sequence in which nothing
    /// matches, and its type differs from the InvalidOperationException that Last throws, which
    /// matters to callers that catch it.
    /// </summary>
    public static T First<T>(IEnumerable<T>? enumerable, Func<T, bool> selector) =>
        FindFirst(enumerable ?? [], selector) is (true, var item) ? item! : throw new ArgumentException(EmptyMessage);

    public static T? FirstOrDefault<T>(IEnumerable<T> list) => FirstOrDefault(list, static _ => true);

    /// <summary>
    /// A miss gives the default of T, so for numbers a 0 may be a match or none; Any tells the two
    /// apart.
    /// </summary>
    public static T? FirstOrDefault<T>(IEnumerable<T> list, Func<T, bool> selector) => FindFirst(list, selector).Item;

    public static T Last<T>(IEnumerable<T> list) => Last(list, static _ => true);

    public static T Last<T>(IEnumerable<T> list, Func<T, bool> predicate) =>
        FindLast(list, predicate) is (true, var item) ? item! : throw new InvalidOperationException(EmptyMessage);

    public static T? LastOrDefault<T>(IEnumerable<T> list) => LastOrDefault(list, static _ => true);

    public static T? LastOrDefault<T>(IEnumerable<T> list, Func<T, bool> selector) => FindLast(list, selector).Item;

    /// <summary>
    /// Nothing is filtered until the result is walked, and each walk runs the selector again.
    /// </summary>
    public static IEnumerable<T> Where<T>(IEnumerable<T> list, Func<T, bool> selector) => list.Where(selector);

    public static IEnumerable<TResult> Cast<TResult>(IEnumerable list)
    {
        foreach (object? item in list)
        {
            // True only for a null where TResult is a plain value type: null fails for int but
            // passes for string and int?. Without the check, unboxing it would throw a
            // NullReferenceException.
            if (item is null && default(TResult) is not null)
                throw new InvalidCastException($"A missing element is not a {typeof(TResult).Name}.");
            // Unboxing wants the exact type, so a boxed int cannot be cast to long. As this is an
            // iterator, errors surface during the walk and not at the call.
            yield return (TResult)item!;
        }
    }

    /// <summary>
    /// OfType drops the nulls, since null is of no type: results a, null, b come out as a, b.
    /// </summary>
    public static IEnumerable<TResult> SelectNotNull<T, TResult>(IEnumerable<T> enumerable, Func<T, TResult?> selector)
        where TResult : class => enumerable.Select(selector).OfType<TResult>();

    public static List<T> ToList<T>(IEnumerable<T> list) => [.. list];

    public static T[] ToArray<T>(IEnumerable<T> list) => [.. list];

    /// <summary>
    /// Walks the source itself, so an action that adds to the same List makes the walk throw. Pass
    /// a ToList copy for that.
    /// </summary>
    public static void ForEach<T>(IEnumerable<T> enumerable, Action<T> action)
    {
        foreach (T item in enumerable)
            action(item);
    }

    /// <summary>Until something is removed from it, the dictionary yields its entries in source order.</summary>
    public static Dictionary<TKey, TValue> ToDictionary<T, TKey, TValue>(
        IEnumerable<T> list, Func<T, TKey> keySelector, Func<T, TValue> valueSelector)
        where TKey : notnull => list.ToDictionary(keySelector, valueSelector);

    /// <summary>
    /// A key that occurs twice throws an ArgumentException; neither entry wins.
    /// </summary>
    public static Dictionary<TKey, T> ToDictionary<T, TKey>(IEnumerable<T> list, Func<T, TKey> keySelector)
        where TKey : notnull => list.ToDictionary(keySelector);

    /// <summary>Looks a key up and logs a missing value, except for panels, which are often absent.</summary>
    public static TValue? TryGet<TKey, TValue>(IReadOnlyDictionary<TKey, TValue> dict, TKey key)
        where TKey : notnull
    {
        TValue? value = dict.GetValueOrDefault(key);
        // Tests the value and not the key's presence: a stored null is logged as well, while a
        // missing key in a dictionary of int returns 0 with no log.
        if (value is null && !NamesPanel(key))
            Log.Error($"Dict没能找到该Key对应的Value，Key：{key}");
        return value;
    }

    /// <summary>
    /// Goes by the type's name or by the key's text, with case: "BagPanel" stays quiet, "Bagpanel"
    /// is logged.
    /// </summary>
    private static bool NamesPanel(object key) =>
        key.GetType().Name == "UIPanelType" || $"{key}".EndsWith("Panel", StringComparison.Ordinal);

    /// <summary>
    /// Stops at the first match, so later elements are neither fetched nor tested.
    /// </summary>
    private static (bool Found, T? Item) FindFirst<T>(IEnumerable<T> list, Func<T, bool> matches)
    {
        foreach (T item in list)
        {
            if (matches(item))
                return (true, item);
        }

        return default;
    }

    // Always forwards and to the end, even over a list: callers see every element, in order.
    private static (bool Found, T? Item) FindLast<T>(IEnumerable<T> list, Func<T, bool> matches)
    {
        (bool, T?) last = default;
        foreach (T item in list)
        {
            // Each match replaces the one before: looking for even numbers in 1, 2, 3, 4 keeps 2,
            // then 4.
            if (matches(item))
                last = (true, item);
        }

        return last;
    }
}
