namespace Lorvane.Lua;

/// <summary>Gives scripts a type with its public members, inherited members and nested types.</summary>
[AttributeUsage(
    AttributeTargets.Class | AttributeTargets.Struct | AttributeTargets.Enum | AttributeTargets.Interface
    | AttributeTargets.Delegate,
    Inherited = false)]
public sealed class LuaExportAttribute : Attribute;

/// <summary>Keeps a public member or nested type of an exported type from scripts.</summary>
[AttributeUsage(AttributeTargets.All, Inherited = false)]
public sealed class LuaHiddenAttribute : Attribute;

/// <summary>Exports a type of another assembly.</summary>
[AttributeUsage(AttributeTargets.Assembly, AllowMultiple = true)]
public sealed class LuaExportTypeAttribute(Type type) : Attribute
{
    public Type Type { get; } = type;

    /// <summary>The whole path under <c>CS</c>, such as <c>Engine.Vector3</c>, in place of the usual one.</summary>
    public string? Name { get; set; }

    /// <summary>The members that scripts do not get.</summary>
    public string[]? Hidden { get; set; }

    /// <summary>If set, the only named members that scripts get. Constructors, operators and indexers stay.</summary>
    public string[]? Only { get; set; }
}

/// <summary>Puts the types of a namespace and those below it at one path under <c>CS</c>; "" is the root.</summary>
[AttributeUsage(AttributeTargets.Assembly, AllowMultiple = true)]
public sealed class LuaNamespaceAttribute(string prefix, string path) : Attribute
{
    public string Prefix { get; } = prefix;

    public string Path { get; } = path;
}

/// <summary>Lets an attribute of an assembly that knows no Lua count as <see cref="LuaHiddenAttribute"/>.</summary>
[AttributeUsage(AttributeTargets.Assembly, AllowMultiple = true)]
public sealed class LuaHiddenByAttribute(Type marker) : Attribute
{
    public Type Marker { get; } = marker;
}

/// <summary>Names the property that turns true when an object is removed, and others that then still work.</summary>
[AttributeUsage(AttributeTargets.Assembly)]
public sealed class LuaLivenessAttribute(Type type, string isRemoved, params string[] stillUsable) : Attribute
{
    public Type Type { get; } = type;

    public string IsRemoved { get; } = isRemoved;

    public string[] StillUsable { get; } = stillUsable;
}
