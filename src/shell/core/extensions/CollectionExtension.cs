using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace VantorEngine;

/// <summary>Walking, grouping, converting and joining that tolerate missing arguments.</summary>
public static class CollectionExtension
{
    public static void ForEach<T>(this IEnumerable<T>? e, Action<T>? act)
    {
        if (e is null || act is null)
            return;
        foreach (T item in e)
            act(item);
    }

    public static void ForEach<TKey, TValue>(this IDictionary<TKey, TValue>? dict, Action<TKey, TValue>? act) =>
        dict.ForEach(entry => act?.Invoke(entry.Key, entry.Value));

    /// <summary>Appends to the list under a key, which is made when it is missing.</summary>
    public static void Add<TKey, TValue>(this IDictionary<TKey, List<TValue>> dict, TKey k, TValue v)
    {
        if (!dict.TryGetValue(k, out List<TValue>? list))
            dict[k] = list = [];
        list.Add(v);
    }

    public static bool IsNullOrEmpty([NotNullWhen(false)] this ICollection? c) => c is not { Count: > 0 };

    /// <summary>Converts in the current culture. A failure is logged and gives the default.</summary>
    public static T? ConvertTo<T>(object? src)
    {
        try
        {
            return (T?)Convert.ChangeType(src, typeof(T), CultureInfo.CurrentCulture);
        }
        catch (Exception error)
        {
            VantorLogger.Error("ConvertToException for {0} ---> {1}", src, error.Message);
            return default;
        }
    }

    public static string Implode<T>(this IEnumerable<T>? e, char seperator) => string.Join(seperator, e ?? []);

    public static string Implode<T>(this IEnumerable<T>? e, string? seperator = "") => string.Join(seperator, e ?? []);
}
