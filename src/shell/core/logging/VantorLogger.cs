using System.Globalization;
using Lorvane.Engine.Scene;
using Lorvane.Lua;
using Lorvane.Shell.Core;
using EngineLog = Lorvane.Engine.Scene.Log;

namespace VantorEngine;

/// <summary>Stamps log lines with time and thread. Its first use starts the copy of the log in "vantol.log".</summary>
[LuaExport]
public static class VantorLogger
{
    /// <summary>The line after the local date, time and thread id.</summary>
    public static string WrapLog(string msg)
    {
        LogMirror.EnsureStarted();
        return string.Create(
            CultureInfo.InvariantCulture,
            $"{Time.LocalNow:yyyy-MM-dd HH:mm:ss,fff}({Environment.CurrentManagedThreadId}) - {msg}");
    }

    /// <summary>Writes a stamped line; with arguments, the text is a format for them.</summary>
    public static void Log(string msg, params object?[]? args) => EngineLog.Info(Line(msg, args));

    /// <summary>Writes a stamped line; with arguments, the text is a format for them.</summary>
    public static void Info(string msg, params object?[]? args) => Log(msg, args);

    /// <summary>Writes a stamped line in a colour tag, such as "red" or "#F80".</summary>
    public static void ColorLog(string color, string msg, params object?[]? args) =>
        EngineLog.Info($"<color={color}>{Line(msg, args)}</color>");

    /// <summary>Writes a stamped warning line.</summary>
    public static void Warn(string msg, params object?[]? args) => EngineLog.Warning(Line(msg, args));

    /// <summary>Writes a stamped error line.</summary>
    public static void Error(string msg, params object?[]? args) => EngineLog.Error(Line(msg, args));

    /// <summary>Raises an error unless the condition holds.</summary>
    /// <exception cref="InvalidOperationException">The condition is false.</exception>
    public static void Assert(bool condition, string msg, params object?[]? args)
    {
        LogMirror.EnsureStarted();
        if (!condition)
            throw new InvalidOperationException(Logger.Format(msg, args));
    }

    /// <summary>Writes the exception's message, and then the exception itself.</summary>
    public static void Exception(Exception e)
    {
        Error("Exception Caught: {0}", e.Message);
        EngineLog.Exception(e);
    }

    /// <summary>Clears nothing, as there is no console, but counts as a use.</summary>
    public static void ClearConsole() => LogMirror.EnsureStarted();

    private static string Line(string msg, object?[]? args) => Logger.Format(WrapLog(msg), args);
}
