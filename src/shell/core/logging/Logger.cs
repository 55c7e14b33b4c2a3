using System.Diagnostics;
using System.Globalization;
using System.Text;
using Lorvane.Engine.Scene;
using Lorvane.Lua;
using EngineLog = Lorvane.Engine.Scene.Log;

namespace Lorvane.Shell.Core;

/// <summary>The front of the log that most of the shell and the scripts use.</summary>
[LuaExport]
public static class Logger
{
    /// <summary>A note that scripts keep here; the shell does not read it.</summary>
    public static string clientVerstion = "";

    /// <summary>A note that scripts keep here; the shell does not read it.</summary>
    public static string loginUid = "";

    /// <summary>A note that scripts keep here; the shell does not read it.</summary>
    public static string localIP = "";

    /// <summary>A note that scripts keep here; the shell does not read it.</summary>
    public static string platName = "";

    /// <summary>A note that scripts keep here; the shell does not read it.</summary>
    public static string sceneName = "";

    /// <summary>A note that scripts keep here; the shell does not read it.</summary>
    public static string DEBUG_BUILD_VER = "";

    /// <summary>The channel's name once its SDK is ready; the shell does not read it.</summary>
    public static string platChannel = "";

    private const int Megabyte = 1 << 20;

    static Logger()
    {
        ResetNotes();
        ProcessState.OnReset(ResetNotes);
    }

    /// <summary>The managed memory in use, as "12 mb".</summary>
    public static string useMemory => $"{GC.GetTotalMemory(forceFullCollection: false) / Megabyte} mb";

    /// <summary>Always 0.</summary>
    public static long useTime => 0;

    /// <summary>Writes a plain line as it is, without a time stamp.</summary>
    public static void Log(string msg) => EngineLog.Info(msg);

    /// <summary>Writes a plain line after the local date and time.</summary>
    public static void Log(string msg, params object?[]? args) =>
        EngineLog.Info($"{Time.LocalNow:G} -- {Format(msg, args)}");

    /// <summary>Writes a warning line.</summary>
    public static void LogWarning(string msg) => EngineLog.Warning(msg);

    /// <summary>Writes an error line; with arguments, the text is a format for them.</summary>
    public static void LogError(string msg, params object?[]? args) => EngineLog.Error(Format(msg, args));

    /// <summary>Writes an error line unless the condition holds.</summary>
    public static void Assert(bool condition, string msg, params object?[]? args)
    {
        if (!condition)
            LogError("Assert failed! Message:\n" + msg, args);
    }

    /// <summary>Writes a plain line from any thread; it appears in the next frame.</summary>
    public static void LogToMainThread(string msg, params object?[]? args) =>
        LoggerHelper.Queue(LoggerHelper.LOG_TYPE.LOG, Format(msg, args));

    /// <summary>Writes an error line from any thread; it appears in the next frame.</summary>
    public static void LogErrorToMainThread(string msg, params object?[]? args) =>
        LoggerHelper.Queue(LoggerHelper.LOG_TYPE.LOG_ERR, Format(msg, args));

    /// <summary>Writes an error line followed by the current call stack.</summary>
    public static void LogStackTrace(string msg)
    {
        StringBuilder text = new StringBuilder(msg).Append("\r\n");
        foreach (StackFrame frame in new StackTrace(fNeedFileInfo: true).GetFrames())
            text.Append(CultureInfo.InvariantCulture, $"{frame.GetFileName()} {frame.GetMethod()}\r\n");
        EngineLog.Error(text.ToString());
    }

    /// <summary>Has no effect; scripts call it.</summary>
    public static void Watch()
    {
    }

    /// <inheritdoc cref="Watch"/>
    public static void CheckReportError()
    {
    }

    /// <summary>Without arguments the text is not a format, so braces in it are safe.</summary>
    internal static string Format(string msg, object?[]? args) =>
        args is { Length: > 0 } ? string.Format(CultureInfo.InvariantCulture, msg, args) : msg;

    private static void ResetNotes()
    {
        clientVerstion = loginUid = localIP = platName = "";
        sceneName = "Launch";
        DEBUG_BUILD_VER = "LORVANE_1";
        platChannel = "outnet";
    }
}
