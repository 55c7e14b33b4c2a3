/*
 * Codecs for values that hold other values: nullables, arrays, lists and dictionaries. Each finds
 * the codec of its element type once, when constructed, and hands it every element with no target,
 * so elements are made anew; only a nullable passes its target's value on when reading. Lists and
 * dictionaries can reuse the target instance, which is how a member without a setter gets its
 * content.
 */
namespace Lorvane.Engine.Assets;

/// <summary>A value or null.</summary>
internal sealed class NullableCodec<T> : Codec<T?>
    where T : struct
{
    private readonly Codec<T> inner = Of<T>();

    public override T? Read(ContentNode node, T? target, ReadScope scope) =>
        node.IsNull ? null : inner.Read(node, target ?? default, scope);

    public override T? Copy(T? source, T? target, CopyMap map) =>
        source is { } value ? inner.Copy(value, default, map) : null;
}

/// <summary>An array is a JSON list.</summary>
internal sealed class ArrayCodec<T> : Codec<T?[]>
{
    private readonly Codec<T> items = Of<T>();

    /// <summary>
    /// The target is ignored, since an array cannot change its length. JSON null is an error here,
    /// as Items accepts only a list.
    /// </summary>
    public override T?[] Read(ContentNode node, T?[]? target, ReadScope scope) =>
        Array.ConvertAll(node.Items, item => items.Read(item, default, scope));

    public override T?[]? Copy(T?[]? source, T?[]? target, CopyMap map)
    {
        // An empty array has nothing to alter, so source and copy may share it.
        if (source is null or [])
            return source;

        var copy = new T?[source.Length];
        for (int i = 0; i < copy.Length; i++)
            copy[i] = items.Copy(source[i], default, map);
        return copy;
    }
}

/// <summary>A list, or a read-only view of one, is a JSON list.</summary>
internal sealed class ListCodec<TList, T> : Codec<TList>
    where TList : class, IReadOnlyList<T?>
{
    private readonly Codec<T> items = Of<T>();

    /// <summary>
    /// True for List&lt;T&gt; but not for IReadOnlyList&lt;T&gt;: a view may hold something other
    /// than a List, and the new list made in its place would never reach a member without a setter.
    /// </summary>
    public override bool CanFill => typeof(TList).IsClass;

    public override TList Read(ContentNode node, TList? target, ReadScope scope)
    {
        // Emptied first, so items from content replace the default ones instead of following them.
        List<T?> list = Emptied(target);
        foreach (ContentNode item in node.Items)
            list.Add(items.Read(item, default, scope));
        return (TList)(object)list;
    }

    public override TList? Copy(TList? source, TList? target, CopyMap map)
    {
        if (source is null)
            return null;

        // Target must not be the source itself, or this would clear the items before they are
        // copied.
        List<T?> list = Emptied(target);
        list.EnsureCapacity(source.Count);
        for (int i = 0; i < source.Count; i++)
            list.Add(items.Copy(source[i], default, map));
        return (TList)(object)list;
    }

    /// <summary>
    /// Gives a new list when the target is null or is no List&lt;T&gt;, such as an array behind a
    /// read-only view.
    /// </summary>
    private static List<T?> Emptied(TList? target)
    {
        List<T?> list = target as List<T?> ?? [];
        list.Clear();
        return list;
    }
}

/// <summary>A dictionary with texts for keys is a JSON object.</summary>
internal sealed class DictionaryCodec<TMap, T> : Codec<TMap>
    where TMap : class, IReadOnlyDictionary<string, T?>
{
    private readonly Codec<T> values = Of<T>();

    public override bool CanFill => typeof(TMap).IsClass;

    public override TMap Read(ContentNode node, TMap? target, ReadScope scope) =>
        Fill(target, node.Members.Select(member => (member.Key, (T?)values.Read(member.Node, default, scope))));

    public override TMap? Copy(TMap? source, TMap? target, CopyMap map) =>
        source is null ? null : Fill(target, source.Select(pair => (pair.Key, values.Copy(pair.Value, default, map))));

    /// <summary>
    /// The pairs are lazy and are read only after the clearing, so they must not come from the
    /// target itself.
    /// </summary>
    private static TMap Fill(TMap? target, IEnumerable<(string Key, T? Value)> pairs)
    {
        Dictionary<string, T?> filled = target as Dictionary<string, T?> ?? [];
        filled.Clear();
        foreach ((string key, T? value) in pairs)
            filled[key] = value;
        return (TMap)(object)filled;
    }
}
