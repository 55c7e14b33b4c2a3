using Lorvane.Lua;

namespace Lorvane.Shell.LuaHost;

/// <summary>One element or member of an object, as a debugger shows it.</summary>
[LuaExport]
public sealed class LuaValueInfo
{
    /// <summary>The member's name, or <c>[key]</c> for an entry of a collection.</summary>
    public string name = "";

    /// <summary>The .NET name of the value's type, such as <c>Int32</c>, or "nil".</summary>
    public string valueType = "";

    /// <summary>The value as text, in the invariant culture, or "nil".</summary>
    public string valueStr = "";

    /// <summary>Whether <see cref="valueStr"/> says it all, so that there is nothing to unfold.</summary>
    public bool isValue;
}
