using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace Lorvane.Shell.Core;

/// <summary>Takes log lines from any thread and writes them on the main thread, once per frame.</summary>
[LuaExport]
public sealed class LoggerHelper : MonoSingleton<LoggerHelper>
{
    private const int InitialCapacity = 100;

    private readonly Lock gate = new();
    private List<log_info> backList = new(InitialCapacity);
    private List<log_info> frontList = new(InitialCapacity);

    /// <summary>The level of a queued line.</summary>
    public enum LOG_TYPE
    {
        /// <summary>An ordinary line.</summary>
        LOG = 0,
        /// <summary>An error.</summary>
        LOG_ERR = 1,
    }

    /// <summary>Queues a line, from any thread, for the log in the next frame.</summary>
    public void LogToMainThread(LOG_TYPE type, string msg)
    {
        lock (gate)
            backList.Add(new log_info(type, msg));
    }

    /// <summary>Drops the lines that are still queued.</summary>
    public override void Dispose()
    {
        lock (gate)
            backList.Clear();
        frontList.Clear();
        base.Dispose();
    }

    /// <summary>Only the main thread may create the helper; until it has, other threads write directly.</summary>
    internal static void Queue(LOG_TYPE type, string msg)
    {
        if ((MainThread.IsCurrent ? Instance : Existing) is { } helper)
            helper.LogToMainThread(type, msg);
        else
            Write(new log_info(type, msg));
    }

    protected override void Update()
    {
        lock (gate)
        {
            if (backList.Count > 0)
                (backList, frontList) = (frontList, backList);
        }

        // By index, because a listener of the log may dispose of the helper.
        for (int i = 0; i < frontList.Count; i++)
            Write(frontList[i]);
        frontList.Clear();
    }

    private static void Write(log_info line)
    {
        if (line.type == LOG_TYPE.LOG_ERR)
            Logger.LogError(line.msg);
        else
            Logger.Log(line.msg, args: null);
    }

    private readonly record struct log_info(LOG_TYPE type, string msg);
}
