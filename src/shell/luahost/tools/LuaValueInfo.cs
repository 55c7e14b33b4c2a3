using Lorvane.Lua;

namespace Lorvane.Shell.LuaHost;

/// <summary>One element or member of an object, as a debugger shows it.</summary>
[LuaExport]
public sealed class LuaValueInfo
{
    public string name = "";
    public string valueType = "";
    public string valueStr = "";

    /// <summary>Whether <see cref="valueStr"/> says it all, so that there is nothing to unfold.</summary>
    public bool isValue;
}
