using System.Text.RegularExpressions;
using Google.Protobuf.Reflection;

namespace Lorvane.Lua;

/// <summary>Reads the types that a descriptor set or the text of a .proto file declares.</summary>
internal static partial class Descriptors
{
    private const int MaxNesting = 32;

    public static List<Declaration> Read(ReadOnlySpan<byte> descriptorSet)
    {
        FileDescriptorSet set;
        ReadOnlySpan<byte> known;
        try
        {
            known = KnownFields.Strip(descriptorSet);
        }
        catch (DamagedSetException error)
        {
            throw new DamagedSetException(error.Position, $"not a descriptor set ({error.Message})");
        }

        try
        {
            set = FileDescriptorSet.Serializer.Deserialize<FileDescriptorSet>(known);
        }
        catch (Exception error)
        {
            // The library reports damage with exceptions of many kinds, and does not say where.
            throw new DamagedSetException(descriptorSet.Length, $"not a descriptor set ({error.Message})");
        }

        return [.. set.Files.SelectMany(Declaration.AllIn)];
    }

    /// <summary>Of the imports only the standard ones are read. The others' types must be loaded already.</summary>
    public static List<Declaration> Parse(string text)
    {
        RefuseDeepNesting(text);

        // This set is not processed: the schema resolves the names, since it knows the earlier loads too.
        var own = new FileDescriptorSet { FileSystem = new NoFiles() };
        own.Add("text.proto", source: new StringReader(text.TrimStart('\uFEFF')));
        if (Array.Find(own.GetErrors(), error => error.IsError) is { } first)
            throw new LuaException($"line {first.LineNumber}, column {first.ColumnNumber}: {first.Message}");

        var standard = new FileDescriptorSet { FileSystem = new NoFiles() };
        standard.Add("imports.proto", source: new StringReader(string.Join('\n', StandardImport().Matches(text))));
        standard.Process();
        return [.. standard.Files.Concat(own.Files).SelectMany(Declaration.AllIn)];
    }

    // The parser recurses without a limit, and a stack overflow cannot be caught.
    private static void RefuseDeepNesting(string text)
    {
        int depth = 0;
        foreach (ValueMatch token in BraceCommentOrString().EnumerateMatches(text))
        {
            if (text[token.Index] == '}' && depth > 0)
                depth--;
            else if (text[token.Index] == '{' && ++depth > MaxNesting)
                throw new LuaException($"declarations are nested more than {MaxNesting} deep");
        }
    }

    [GeneratedRegex("""[{}]|//.*|/\*(?s:.*?)(?:\*/|\z)|"(?:\\.|[^"\\\n])*"?|'(?:\\.|[^'\\\n])*'?""")]
    private static partial Regex BraceCommentOrString();

    [GeneratedRegex("""import\s+(?:public\s+)?["']google/protobuf/\w+\.proto["']\s*;""")]
    private static partial Regex StandardImport();

    /// <summary>Keeps the library off the disk, so that it takes the standard files from its own resources.</summary>
    private sealed class NoFiles : IFileSystem
    {
        public bool Exists(string path) => false;

        public TextReader OpenText(string path) => TextReader.Null;
    }
}
