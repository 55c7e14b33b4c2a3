using Lorvane.Engine.Scene;

namespace Lorvane.Shell.Launcher;

/// <summary>
/// Writes what the loading page shows to the log, and so to the terminal, as it appears: a start that waits says why,
/// with or without a window. A text that only counts on, such as a download's progress, is written every few seconds.
/// </summary>
internal sealed class PageTranscript
{
    private const double CountingInterval = 5;

    private string? last;
    private double lastAt = double.NegativeInfinity;

    /// <summary>A line of the page, unless it is empty or what was written last.</summary>
    public void Line(string text, double now)
    {
        if (text is "" || text == last || (IsCountingOn(text) && now - lastAt < CountingInterval))
            return;
        (last, lastAt) = (text, now);
        Log.Info("[page] " + text);
    }

    /// <summary>A dialog that has opened, with its answers. Its texts may be missing from the table.</summary>
    public static void Dialog(string title, string message, params string[] answers)
    {
        string choices = string.Concat(answers.Select(answer => $" [{(answer is "" ? "?" : answer)}]"));
        Log.Info($"[page] {title}: {(message is "" ? "(no text)" : message)}{choices}");
    }

    /// <summary>Whether the text differs from the last one only in its digits.</summary>
    private bool IsCountingOn(string text) => last is not null && Words(text).SequenceEqual(Words(last));

    private static IEnumerable<char> Words(string text) => text.Where(c => !char.IsAsciiDigit(c));
}
