using System.Diagnostics.CodeAnalysis;
using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace Lorvane.Shell.UI;

/// <summary>Checks callbacks that may have outlived their owner.</summary>
[LuaExport]
public static class GeneralUtils
{
    /// <summary>False for no callback, and, with an error in the log, for one whose object is gone.</summary>
    public static bool CallbackIsValid([NotNullWhen(true)] Action? callback)
    {
        if (callback is null)
            return false;
        if (callback.Method.IsStatic || callback.Target is not (null or EngineObject { IsAlive: false }))
            return true;

        Log.Error($"Target for callback {callback.Method} is null.");
        return false;
    }
}
