using System.Collections.Concurrent;
using Lorvane.Engine.Scene;

namespace Lorvane.TestSupport;

/// <summary>What a host has logged. Errors stay open until a test says that it expects them.</summary>
public sealed class TestLog
{
    private readonly ConcurrentQueue<LogEntry> entries = new();
    private readonly ConcurrentQueue<LogEntry> openErrors = new();

    public IReadOnlyList<LogEntry> Entries => [.. entries];

    public IReadOnlyList<string> Messages => [.. entries.Select(entry => entry.Message)];

    public void Add(LogEntry entry)
    {
        entries.Enqueue(entry);
        if (entry.Level >= LogLevel.Error)
            openErrors.Enqueue(entry);
    }

    /// <summary>Returns the open errors, which then no longer fail the test.</summary>
    public IReadOnlyList<LogEntry> TakeErrors()
    {
        List<LogEntry> taken = [];
        while (openErrors.TryDequeue(out LogEntry? entry))
            taken.Add(entry);
        return taken;
    }

    /// <summary>
    /// Asserts that the open errors are exactly one for each text, in order, each containing its text.
    /// </summary>
    public void ExpectErrors(params string[] texts)
    {
        IReadOnlyList<LogEntry> errors = TakeErrors();
        bool match = errors.Count == texts.Length
            && errors.Zip(texts).All(pair => pair.First.Message.Contains(pair.Second, StringComparison.Ordinal));
        Assert.True(match, $"Expected the errors [{string.Join(", ", texts)}], but the log has:\n"
            + string.Join('\n', errors.Select(error => $"{error.Message}\n{error.Trace}")));
    }
}
