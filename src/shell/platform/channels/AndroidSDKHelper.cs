using Lorvane.Engine.Device;
using Lorvane.Lua;
using Lorvane.Shell.Core;

namespace GameChannel;

/// <summary>Calls methods of the Android activity, and logs a failure instead of raising it.</summary>
[LuaExport]
public static class AndroidSDKHelper
{
    /// <summary>
    /// Calls a method of the Android activity with the arguments. Here there is none, so the failure is logged as an
    /// error.
    /// </summary>
    public static void FuncCall(string methodName, params object?[] param)
    {
        try
        {
            JavaBridge.CallActivity(methodName, param);
        }
        catch (Exception error)
        {
            Logger.LogError($"call sdk get exception methodName:{methodName} message: {error.Message}");
        }
    }
}
