using Lorvane.Engine.Scene;

namespace Lorvane.Shell.Resources;

/// <summary>The resource pack's log lines, which carry a tag and write numbers the same way everywhere.</summary>
internal static class PackLog
{
    public static void Info(FormattableString line) => Log.Info(Tagged(line));

    public static void Warning(FormattableString line) => Log.Warning(Tagged(line));

    public static void Error(FormattableString line) => Log.Error(Tagged(line));

    public static double Megabytes(long bytes) => bytes / (double)(1 << 20);

    private static string Tagged(FormattableString line) => "[WYRes] " + FormattableString.Invariant(line);
}
