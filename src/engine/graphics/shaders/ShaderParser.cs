using System.Globalization;

namespace Lorvane.Engine.Graphics;

/// <summary>
/// Reads the directives of a shader file and sorts its GLSL into passes and stages; see docs/graphics.md.
/// </summary>
internal sealed class ShaderParser
{
    private readonly ShaderFile file = new();
    /// <summary>
    /// The names of the includes being read, innermost on top, by which a cycle is found.
    /// </summary>
    private readonly Stack<string> including = new();

    /// <summary>What stands before the first pass, and so belongs to all of them.</summary>
    private readonly ShaderPass common = new();
    /// <summary>
    /// Both flags start on, so code before any stage directive goes to both stages.
    /// </summary>
    private bool toVertex = true;
    private bool toFragment = true;
    private SourceLine line;

    /// <summary>
    /// Looked up afresh on each use, so adding a pass to the file redirects all that follows.
    /// </summary>
    private ShaderPass Pass => file.Passes.Count > 0 ? file.Passes[^1] : common;

    /// <exception cref="InvalidDataException">A directive is wrong.</exception>
    public static ShaderFile Parse(string source, string fileName)
    {
        var parser = new ShaderParser();
        // Read before any pass exists, the prelude lands in common and stands ahead of the
        // shader's own code.
        parser.Include("prelude.glsl");
        parser.Read(source, fileName);
        if (parser.file.Name.Length == 0)
            throw new InvalidDataException($"{fileName}: a shader needs a line '@shader <name>'.");
        if (parser.file.Passes.Count == 0)
            parser.file.Passes.Add(parser.common);
        return parser.file;
    }

    /// <summary>The name that a text gives itself, or null for a snippet.</summary>
    public static string? NameIn(string source) => source.Split('\n')
        .Select(text => Words(text) is ["@shader", _, ..] words ? string.Join(' ', words[1..]) : null)
        .FirstOrDefault(name => name is not null);

    private static string[] Words(string text) =>
        text.Split("//")[0].Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    private void Read(string source, string fileName)
    {
        int number = 0;
        foreach (string text in source.ReplaceLineEndings("\n").Split('\n'))
        {
            // Directives are counted too although they never reach the GLSL, so that places match
            // the file.
            line = new SourceLine(text, fileName, ++number);
            switch (Words(text))
            {
                case ["#include", string name]: Include(name.Trim('"')); break;
                case [['@', ..], ..] words: Obey(words); break;
                default: AddCode(); break;
            }
        }
    }

    private void Include(string name)
    {
        if (including.Contains(name))
            throw line.Error($"'{name}' includes itself.");
        (bool, bool) stages = (toVertex, toFragment);
        including.Push(name);
        Read(ShaderLibrary.FindText(name) ?? throw line.Error($"there is no file '{name}' to include."), name);
        including.Pop();
        (toVertex, toFragment) = stages;
    }

    private void AddCode()
    {
        if (toVertex)
            Pass.VertexCode.Add(line);
        if (toFragment)
            Pass.FragmentCode.Add(line);
    }

    private void Obey(string[] words)
    {
        switch (words)
        {
            case ["@shader", _, ..]: file.Name = string.Join(' ', words[1..]); break;
            case ["@queue", string queue]: file.Queue = (int)Number(queue); break;
            case ["@default", string name, _, ..]: SetDefault(PropertyIds.Of(name), words[2..]); break;
            case ["@tag", string tag, string value]: Pass.Tags[tag] = value; break;
            case ["@vertex"]: (toVertex, toFragment) = (true, false); break;
            case ["@fragment"]: (toVertex, toFragment) = (false, true); break;
            case ["@pass"]:
                file.Passes.Add(common.Copy());
                (toVertex, toFragment) = (true, true);
                break;
            default: Pass.Settings = Change(Pass.Settings, words); break;
        }
    }

    private PassSettings Change(PassSettings settings, string[] words) => words switch
    {
        ["@blend", string mode] => settings with { Blend = Choice<BlendMode>(mode) },
        ["@cull", string mode] => settings with { Cull = Choice<CullMode>(mode) },
        ["@channels", string mask] => settings with { Channels = Choice<ColorChannels>(mask) },
        ["@depth", string test] => settings with { DepthTest = Choice<CompareMode>(test), DepthWrite = new(0) },
        ["@depth", string test, "write"] =>
            settings with { DepthTest = Choice<CompareMode>(test), DepthWrite = new(1) },
        ["@stencil", string test, string reference, string action] => settings with
        {
            StencilTest = Choice<CompareMode>(test),
            StencilReference = Whole(reference),
            StencilAction = Choice<StencilAction>(action),
        },
        ["@stencil-masks", string read, string write] =>
            settings with { StencilReadMask = Whole(read), StencilWriteMask = Whole(write) },
        _ => throw line.Error($"'{string.Join(' ', words)}' is no directive, or has the wrong number of values."),
    };

    private void SetDefault(int id, string[] values)
    {
        switch (values)
        {
            case ["white"]: file.Defaults.SetTexture(id, Texture.White); break;
            case ["black"]: file.Defaults.SetTexture(id, Texture.Black); break;
            case ["transparent"]: file.Defaults.SetTexture(id, Texture.Transparent); break;
            case { Length: <= 4 }:
                // Obey ensures at least one value, so three zeros are enough to fill the vector:
                // '1 0.5' becomes (1, 0.5, 0, 0).
                file.Defaults.SetVector(id, new Vector4([.. values.Select(Number), 0, 0, 0]));
                break;
            default: throw line.Error("a default has at most four numbers.");
        }
    }

    private StateValue Choice<T>(string word)
        where T : struct, Enum
    {
        // A leading underscore names a property, so the setting is looked up at each draw.
        if (word[0] == '_')
            return Whole(word);
        // TryParse also takes numbers and comma lists, so IsDefined is needed to reject results
        // without a name: 'Red,Green' parses as 3 and fails, while 'Rgb' passes.
        return Enum.TryParse(word, ignoreCase: true, out T value) && Enum.IsDefined(value)
            ? new StateValue(Convert.ToInt32(value, CultureInfo.InvariantCulture))
            : throw line.Error($"'{word}' is none of {string.Join(", ", Enum.GetNames<T>())}.");
    }

    /// <summary>
    /// A property that is unset at the draw resolves to the constant 0; a literal number loses its
    /// fraction.
    /// </summary>
    private StateValue Whole(string word) => word[0] == '_' ? new(0, PropertyIds.Of(word)) : new((int)Number(word));

    /// <summary>
    /// The invariant culture keeps '0.5' readable on machines that write a decimal comma.
    /// </summary>
    private float Number(string word) => float.TryParse(word, CultureInfo.InvariantCulture, out float value)
        ? value
        : throw line.Error($"'{word}' is not a number.");
}
