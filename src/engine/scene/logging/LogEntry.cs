namespace Lorvane.Engine.Scene;

/// <summary>One message of the log; <paramref name="Trace"/> is empty unless an exception caused it.</summary>
public sealed record LogEntry(LogLevel Level, string Message, string Trace = "");
