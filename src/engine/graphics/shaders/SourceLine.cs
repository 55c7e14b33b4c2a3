namespace Lorvane.Engine.Graphics;

/// <summary>A line of a shader that remembers where it was written, for error messages.</summary>
internal readonly record struct SourceLine(string Text, string File, int Number)
{
    public string Place => $"{File}:{Number}";

    public InvalidDataException Error(string problem) => new($"{Place}: {problem}");
}
