using System.Runtime.InteropServices;

namespace Lorvane.Lua;

/// <summary>The members that one type adds to its base, filled in by generated code or by reflection.</summary>
/// <remarks>
/// A body finds its object, or the class table of a constructor or static field, in slot 1 and its arguments after
/// that; a setter's value is in slot 3. Indexers and operators are methods with their .NET names.
/// </remarks>
public sealed class LuaMembers
{
    internal const string IndexGetter = "get_Item";
    internal const string IndexSetter = "set_Item";

    internal List<Overload> Constructors { get; } = [];

    internal MemberSet Instance { get; } = new();

    internal MemberSet Static { get; } = new();

    public void Constructor(LuaParameter[] parameters, Type[] results, LuaCallback body) =>
        Constructors.Add(new Overload(parameters, results, body, first: 2));

    public void Method(string name, LuaParameter[] parameters, Type[] results, LuaCallback body) =>
        Instance.Add(name, new Overload(parameters, results, body, first: 2));

    public void StaticMethod(string name, LuaParameter[] parameters, Type[] results, LuaCallback body) =>
        Static.Add(name, new Overload(parameters, results, body, first: 1));

    public void Extension(string name, LuaParameter[] parameters, Type[] results, LuaCallback body) =>
        Static.Add(name, new Overload(parameters, results, body, first: 1) { IsExtension = true });

    public void Field(string name, Type type, LuaCallback? get, LuaCallback? set = null) =>
        Instance.Fields.TryAdd(name, new Field(type, get, set));

    public void StaticField(string name, Type type, LuaCallback? get, LuaCallback? set = null) =>
        Static.Fields.TryAdd(name, new Field(type, get, set));
}

/// <summary>A field, property or event.</summary>
internal sealed record Field(Type Type, LuaCallback? Get, LuaCallback? Set);

/// <summary>Either the instance or the static members of a type.</summary>
internal sealed class MemberSet
{
    public Dictionary<string, List<Overload>> Methods { get; } = [];

    public Dictionary<string, Field> Fields { get; } = [];

    public void Add(string name, Overload overload) =>
        (CollectionsMarshal.GetValueRefOrAddDefault(Methods, name, out _) ??= []).Add(overload);
}
