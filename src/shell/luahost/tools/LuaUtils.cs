using Lorvane.Engine.Device;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace Lorvane.Shell.LuaHost;

/// <summary>Small services of the device for scripts.</summary>
[LuaExport]
public static class LuaUtils
{
    /// <summary>Gives one short pulse of vibration, on a connected controller's rumble where there is one.</summary>
    public static void Vibrate() => Vibration.Pulse();

    /// <summary>Deletes a file if it is there. A failure is logged.</summary>
    public static void DeleteFile(string? path)
    {
        try
        {
            if (File.Exists(path))
                File.Delete(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error("Delete file faild." + error);
        }
    }

    /// <summary>How many pixels of the screen Android's keyboard covers; 0 on any other system.</summary>
    public static int GetAndroidKeyboardHeight()
    {
        try
        {
            return JavaBridge.CallActivity("getWindowVisibleDisplayFrame") is Rect free
                ? Screen.Height - (int)free.Height
                : 0;
        }
        catch (PlatformNotSupportedException)
        {
            return 0;
        }
    }

    /// <summary>Always 0: a desktop shows no keyboard on the screen.</summary>
    public static int GetIosKeyboardHeight() => 0;

    /// <summary>Whether the value is of the type or one derived from it; false for a nil type.</summary>
    public static bool IsInstanceOfType(Type? type, object? ins) => type?.IsInstanceOfType(ins) ?? false;
}
