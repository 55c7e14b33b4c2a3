namespace Lorvane.Lua;

/// <summary>How many arguments a parameter takes.</summary>
public enum LuaArity
{
    One,

    /// <summary>It may be nil or left out.</summary>
    Optional,

    /// <summary>All the remaining arguments; the parameter's type is that of each.</summary>
    Rest,
}

/// <summary>A parameter that a script supplies.</summary>
public sealed record LuaParameter(string Name, Type Type, LuaArity Arity = LuaArity.One);
