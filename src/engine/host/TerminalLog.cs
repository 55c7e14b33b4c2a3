using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Host;

/// <summary>Writes the log to the terminal: plain lines to standard output, the rest to standard error.</summary>
internal static class TerminalLog
{
    public static void Write(LogEntry entry)
    {
        string text = entry.Trace.Length == 0 ? entry.Message : $"{entry.Message}\n{entry.Trace}";
        if (entry.Level == LogLevel.Info)
            Console.Out.WriteLine(text);
        else
            Console.Error.WriteLine($"{(entry.Level == LogLevel.Warning ? "warning" : "error")}: {text}");
    }
}
