namespace Lorvane.CommandLine;

/// <summary>The command line is wrong; the message is the one line that says how.</summary>
internal sealed class UsageException(string message) : Exception(message)
{
    public const int ExitCode = 2;
}
