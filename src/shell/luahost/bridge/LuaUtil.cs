using Lorvane.Lua;

namespace Lorvane.Shell.LuaHost;

/// <summary>The common way to call a script function that may be missing.</summary>
[LuaExport]
public static class LuaUtil
{
    private const int MaxArguments = 6;

    /// <summary>Calls nothing when there is no function, or more than six arguments.</summary>
    public static void CallLuaFunc(LuaFunction? func, params object?[]? args)
    {
        if (args is not { Length: > MaxArguments })
            func?.Apply(new ReadOnlySpan<object?>(args));
    }
}
