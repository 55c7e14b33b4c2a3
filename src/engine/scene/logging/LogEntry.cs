namespace Lorvane.Engine.Scene;

/// <summary>One message of the log; <paramref name="Trace"/> is empty unless an exception caused it.</summary>
/// <param name="Level">How grave the message is.</param>
/// <param name="Message">The text of the message.</param>
/// <param name="Trace">Where the exception was raised, as .NET lists its frames.</param>
public sealed record LogEntry(LogLevel Level, string Message, string Trace = "")
{
    /// <summary>The exception that the message reports, if it reports one.</summary>
    [CompiledOnly]
    public Exception? Error { get; init; }
}
