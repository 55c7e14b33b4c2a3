using Lorvane.Engine.Device;
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Scene;
using Lorvane.Lua;
using Lorvane.Shell.Core;

namespace Lorvane.Shell.Presentation;

/// <summary>Saves the screen as a JPG file.</summary>
[LuaExport]
public static class ScreenshotTool
{
    /// <summary>
    /// Writes what the screen shows at the end of this frame to a JPG file, and then calls back with the path, or with
    /// nil when the file could not be written.
    /// </summary>
    /// <param name="callback">Given the path, or nothing when the file could not be written.</param>
    public static void CaptureImage(string filePath, Action<string?>? callback) =>
        CoroutineTool.Instance.StartRoutine(Capture(filePath, callback));

    /// <summary>Asks a phone to list the file among its pictures; elsewhere the failure is logged.</summary>
    public static void RefreshPhoto(string path) => Guard.Run(() => JavaBridge.CallWithActivity(
        "android.media.MediaScannerConnection", "scanFile", new[] { path }, null, null));

    private static IEnumerator<Wait> Capture(string filePath, Action<string?>? callback)
    {
        yield return Wait.EndOfFrame;
        Bitmap screen = Backbuffer.Read();
        yield return Wait.Frame;
        bool isWritten = GameUtility.SafeWriteAllBytes(filePath, ImageCodec.EncodeJpg(screen));
        yield return Wait.EndOfFrame;
        Guard.Run(callback, isWritten ? filePath : null);
    }
}
