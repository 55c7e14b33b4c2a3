using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Lorvane.Lua;

namespace Lorvane.Shell.LuaHost;

/// <summary>Each event's listeners, read as one combined delegate per event name.</summary>
/// <remarks>
/// Listeners are kept in an indexed list per event, so that thousands on one event cost no more each than ten;
/// the combined delegate is made when it is read or broadcast to.
/// </remarks>
[LuaExport]
public sealed class EventDictionary : IReadOnlyDictionary<string, Delegate>
{
    private readonly Dictionary<string, EventListeners> events = [];

    internal EventDictionary() => Values = new ValueCollection(events);

    /// <summary>How many events have listeners.</summary>
    public int Count => events.Count;

    /// <summary>The names of the events that have listeners.</summary>
    public IReadOnlyCollection<string> Keys => events.Keys;

    /// <summary>The listeners of each event, combined.</summary>
    public IReadOnlyCollection<Delegate> Values { get; }

    IEnumerable<string> IReadOnlyDictionary<string, Delegate>.Keys => Keys;

    IEnumerable<Delegate> IReadOnlyDictionary<string, Delegate>.Values => Values;

    /// <summary>All the listeners of an event, combined in the order they were added; setting one replaces them.</summary>
    public Delegate this[string eventType]
    {
        get => events.TryGetValue(eventType, out EventListeners? listeners)
            ? listeners.Combined
            : throw new KeyNotFoundException($"No event '{eventType}' has listeners.");
        set
        {
            if (value is null)
            {
                events.Remove(eventType);
                return;
            }

            events.TryGetValue(eventType, out EventListeners? listeners);
            value = Messenger.Typed(eventType, value, listeners?.Type);
            if (listeners is null || listeners.Type != value.GetType())
                events[eventType] = listeners = new EventListeners(value.GetType());
            listeners.Replace(value);
        }
    }

    /// <summary>Gives an event that has none the listeners of <paramref name="value"/>.</summary>
    public void Add(string eventType, Delegate value)
    {
        ArgumentNullException.ThrowIfNull(value);
        value = Messenger.Typed(eventType, value, null);
        var listeners = new EventListeners(value.GetType());
        if (!events.TryAdd(eventType, listeners))
            throw new ArgumentException($"An item with the same key has already been added. Key: {eventType}");
        listeners.Add(value);
    }

    /// <summary>Whether the event has listeners.</summary>
    public bool ContainsKey(string eventType) => events.ContainsKey(eventType);

    /// <summary>Whether some event's listeners, combined, equal <paramref name="value"/>.</summary>
    public bool ContainsValue(Delegate value) => events.Any(pair =>
        Messenger.Typed(pair.Key, value, pair.Value.Type) is var typed
        && pair.Value.Type == typed.GetType() && pair.Value.Combined.Equals(typed));

    /// <summary>The event's listeners, combined, if it has any.</summary>
    public bool TryGetValue(string eventType, [MaybeNullWhen(false)] out Delegate value)
    {
        value = events.TryGetValue(eventType, out EventListeners? listeners) ? listeners.Combined : null;
        return value is not null;
    }

    /// <summary>Drops all the listeners of an event.</summary>
    public bool Remove(string eventType) => events.Remove(eventType);

    /// <summary>Drops all the listeners of every event.</summary>
    public void Clear() => events.Clear();

    [LuaHidden]
    public IEnumerator<KeyValuePair<string, Delegate>> GetEnumerator() => new Enumerator(events.GetEnumerator());

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal EventListeners? Find(string eventType) => events.GetValueOrDefault(eventType);

    internal EventListeners Open(string eventType, Type type)
    {
        if (!events.TryGetValue(eventType, out EventListeners? listeners))
            events.Add(eventType, listeners = new EventListeners(type));
        return listeners;
    }

    /// <summary>Forgets an event whose last listener has gone.</summary>
    internal void Close(string eventType, EventListeners listeners)
    {
        if (listeners.IsEmpty)
            events.Remove(eventType);
    }

    /// <summary>The combined listeners of each event, in the order of <see cref="Keys"/>.</summary>
    private sealed class ValueCollection(Dictionary<string, EventListeners> events) : IReadOnlyCollection<Delegate>
    {
        public int Count => events.Count;

        public IEnumerator<Delegate> GetEnumerator() =>
            events.Values.Select(listeners => listeners.Combined).GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }

    /// <summary>Also a dictionary's enumerator, so that scripts walk the table by event names.</summary>
    private sealed class Enumerator(Dictionary<string, EventListeners>.Enumerator events)
        : IEnumerator<KeyValuePair<string, Delegate>>, IDictionaryEnumerator
    {
        private Dictionary<string, EventListeners>.Enumerator events = events;

        public KeyValuePair<string, Delegate> Current => new(events.Current.Key, events.Current.Value.Combined);

        object IEnumerator.Current => Entry;

        public DictionaryEntry Entry => new(Current.Key, Current.Value);

        public object Key => events.Current.Key;

        public object? Value => events.Current.Value.Combined;

        public bool MoveNext() => events.MoveNext();

        public void Reset() => throw new NotSupportedException();

        public void Dispose() => events.Dispose();
    }
}
