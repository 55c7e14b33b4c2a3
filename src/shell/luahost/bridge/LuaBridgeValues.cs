using Lorvane.Engine;
using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace Lorvane.Shell.LuaHost;

/// <summary>The named object references that a scene or template hands to a bridge's script.</summary>
[LuaExport]
public sealed class LuaBridgeValues : IDisposable
{
    [Serialized]
    private string[]? _fields = [];

    [Serialized]
    private EngineObject?[]? _values = [];

    [Serialized]
    private string[]? _types = [];

    /// <summary>The names, in order.</summary>
    public string[]? Fields => _fields;

    /// <summary>The objects, in the order of their names; content may list fewer.</summary>
    public EngineObject?[]? Values => _values;

    /// <summary>A type name for each field, as a note for whoever edits the content.</summary>
    public string[]? Types => _types;

    /// <summary>The number of names.</summary>
    public int GetFieldCount() => _fields?.Length ?? 0;

    /// <summary>Whether the name is listed.</summary>
    public bool Contains(string field) => IndexOf(field) >= 0;

    /// <summary>The object under a name, or null.</summary>
    public EngineObject? Get(string field) => ValueAt(IndexOf(field));

    /// <summary>Replaces the object under a name; an unknown name changes nothing.</summary>
    public void Set(string field, EngineObject? value)
    {
        int index = IndexOf(field);
        if (index < 0)
            return;
        if (_values is null || index >= _values.Length)
            Array.Resize(ref _values, GetFieldCount());
        _values[index] = value;
    }

    /// <summary>Forgets every name and object.</summary>
    public void Dispose() => (_fields, _values, _types) = (null, null, null);

    internal void CopyTo(LuaTable table)
    {
        foreach ((int index, string field) in (_fields ?? []).Index())
            table.Set(field, ValueAt(index));
    }

    // Content may list fewer objects than names.
    private EngineObject? ValueAt(int index) => _values?.ElementAtOrDefault(index);

    private int IndexOf(string field) => Array.IndexOf(_fields ?? [], field);
}
