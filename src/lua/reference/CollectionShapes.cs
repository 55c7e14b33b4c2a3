using System.Collections;
using System.Collections.ObjectModel;

namespace Lorvane.Lua;

/// <summary>
/// The .NET collections that scripts meet, each described once as a generic class such as <c>List&lt;T&gt;</c>. Each is
/// written from the binding of a stand-in that offers scripts exactly what an object of that kind offers them.
/// </summary>
internal static class CollectionShapes
{
    private const string Walks = "`pairs` walks it from index 0";

    private static readonly Shape[] All =
    [
        new(typeof(Array), "Array<T>", typeof(T[]),
            $"A .NET array. Its indices run from 0 to `Length - 1`, `#` is its length and {Walks}. Where a member "
            + "takes one, a Lua array table converts to a new array."),
        new(typeof(List<>), "List<T>", typeof(List<T>),
            $"A .NET list. Its indices run from 0 to `Count - 1`, `#` is `Count` and {Walks}; it has no `Length`. "
            + "Where a member takes one, a Lua array table converts to a new list, so later changes to the table are "
            + "not seen."),
        new(typeof(Dictionary<,>), "Dictionary<TKey, TValue>", typeof(Dictionary<TKey, TValue>),
            "A .NET dictionary. `map[key]` is nil for a missing key, `#` is `Count` and `pairs` walks its entries. "
            + "For a key that is also a member's name, use `get_Item` and `set_Item`. Where a member takes one, a Lua "
            + "table converts to a new dictionary."),
        new(typeof(HashSet<>), "HashSet<T>", typeof(HashSet<T>),
            $"A .NET set of distinct values: `Add`, `Remove` and `Contains` work on it, `#` is `Count` and {Walks}, in "
            + "no promised order. A Lua table does not convert to one."),
        new(typeof(Queue<>), "Queue<T>", typeof(Queue<T>),
            $"A .NET queue: `Enqueue` adds at the back and `Dequeue` takes from the front. `#` is `Count` and {Walks}, "
            + "front first."),
        new(typeof(Stack<>), "Stack<T>", typeof(Stack<T>),
            $"A .NET stack: `Push` adds on top and `Pop` takes from the top. `#` is `Count` and {Walks}, top first."),
        new(typeof(Hashtable), "Hashtable", typeof(Hashtable),
            "A .NET table of any keys and values. `map[key]` is nil for a missing key, `#` is `Count` and `pairs` "
            + "walks its entries."),
        new(typeof(ArrayList), "ArrayList", typeof(ArrayList),
            $"A .NET list of any values. Its indices run from 0 to `Count - 1`, `#` is `Count` and {Walks}."),

        // Behind these stands whatever object the member hands out; a script can count on what they promise.
        new(typeof(IReadOnlyList<>), "IReadOnlyList<T>", typeof(ReadOnlyCollection<T>),
            $"A read-only .NET sequence. Its indices run from 0 to `Count - 1`, `#` is `Count` and {Walks}."),
        new(typeof(IReadOnlyCollection<>), "IReadOnlyCollection<T>", typeof(ReadOnlySet<T>),
            $"A read-only .NET collection without an index: `#` is `Count` and {Walks}."),
        new(typeof(IReadOnlyDictionary<,>), "IReadOnlyDictionary<TKey, TValue>",
            typeof(ReadOnlyDictionary<TKey, TValue>),
            "A read-only .NET dictionary. `map[key]` is nil for a missing key, `#` is `Count` and `pairs` walks its "
            + "entries."),
        new(typeof(IEnumerable<>), "IEnumerable<T>", typeof(IEnumerable<T>),
            "A .NET sequence, which `pairs` walks item by item from index 0. It may have no count and no index."),
    ];

    private static readonly Dictionary<Type, Shape> ByKind = All.ToDictionary(shape => shape.Kind);

    private static readonly Dictionary<Type, Shape> ByStandIn = All.ToDictionary(shape => shape.StandIn);

    /// <summary>The shape of a collection type that a member declares, if it is one of those described here.</summary>
    public static Shape? Of(Type type) =>
        type.IsSZArray ? ByKind[typeof(Array)]
        : type == typeof(Array) ? null
        : ByKind.GetValueOrDefault(type.IsGenericType ? type.GetGenericTypeDefinition() : type);

    /// <summary>The shape that a stand-in describes.</summary>
    public static Shape? ByBinding(Type type) => ByStandIn.GetValueOrDefault(type);

    /// <summary>The name that a stand-in for a type's parameter takes in the annotations.</summary>
    public static string? Placeholder(Type type) =>
        type == typeof(T) ? nameof(T) : type == typeof(TKey) ? nameof(TKey) : type == typeof(TValue) ? nameof(TValue)
        : null;

    /// <param name="Kind">The type, or generic definition, that members declare.</param>
    /// <param name="Name">The class as the annotations declare it.</param>
    /// <param name="StandIn">What is bound to find the members.</param>
    public sealed record Shape(Type Kind, string Name, Type StandIn, string Summary)
    {
        /// <summary>The table that holds its methods, which is also its file's name.</summary>
        public string Table => Name.Split('<')[0];

        /// <summary>The class of one collection: <c>List&lt;string&gt;</c> for a list of strings.</summary>
        public string Closed(IEnumerable<string> arguments) =>
            Name.Contains('<', StringComparison.Ordinal) ? $"{Table}<{string.Join(", ", arguments)}>" : Name;
    }

    private sealed class T;

    private sealed class TKey;

    private sealed class TValue;
}
