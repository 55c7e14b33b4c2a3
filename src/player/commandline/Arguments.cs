namespace Lorvane.CommandLine;

/// <summary>A command line from which a program takes what it knows; whatever is left over is a mistake.</summary>
internal sealed class Arguments(IEnumerable<string> words)
{
    private readonly List<string> left = [.. words];

    public bool TakeFlag(string name) => left.Remove(name);

    /// <summary>The value that follows <paramref name="name"/>, or null when the option is not given.</summary>
    public string? TakeOption(string name)
    {
        int index = left.IndexOf(name);
        if (index < 0)
            return null;
        if (left.ElementAtOrDefault(index + 1) is not ({ Length: > 0 } and not ['-', '-', ..] and var value))
            throw new UsageException($"{name} needs a value.");

        left.RemoveRange(index, 2);
        return value;
    }

    /// <summary>The first word that is left, unless it is an option. Take the options with values first.</summary>
    public string? TakeWord() => left is [not ['-', '-', ..] and var word, ..] && left.Remove(word) ? word : null;

    /// <summary>All that is left, to be passed on to another program.</summary>
    public string[] TakeRest() => [.. left];

    public void ExpectNothingElse(string usage)
    {
        if (left is [var word, ..])
            throw new UsageException($"'{word}' was not expected. Usage: {usage}");
    }
}
