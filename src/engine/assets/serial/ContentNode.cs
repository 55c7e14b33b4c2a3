/*
 * Wraps parsed JSON in nodes that remember their parent, so that a reader's error can name the
 * file and field. Parse makes the top node, and Items, Members and the indexer make child nodes on
 * demand. The typed accessors check the kind of value first and throw a ContentException on a
 * mismatch. Error puts the path from ToString before the problem.
 */
using System.Text;
using System.Text.Json;

namespace Lorvane.Engine.Assets;

/// <summary>A JSON value that knows its file and its place in it, so that every complaint can name both.</summary>
internal sealed class ContentNode
{
    /// <summary>
    /// A repeated key is a syntax error, so readers of Members never meet the same key twice in one
    /// object.
    /// </summary>
    private static readonly JsonDocumentOptions Syntax = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
        MaxDepth = 128,
    };

    private readonly ContentNode? parent;

    /// <summary>The member's key, or the file's name at the top. An item of a list has an index instead.</summary>
    private readonly string? key;
    /// <summary>
    /// Means something only when key is null. An item with a text member "name" is shown by that
    /// name instead: item 0 of "children" reads children[Title] if named Title, else children[0].
    /// </summary>
    private readonly int index;

    private ContentNode(JsonElement value, ContentNode? parent, string? key, int index = 0) =>
        (Value, this.parent, this.key, this.index) = (value, parent, key, index);

    public JsonElement Value { get; }

    public bool IsNull => Value.ValueKind == JsonValueKind.Null;

    public bool IsText => Value.ValueKind == JsonValueKind.String;

    public bool IsNumber => Value.ValueKind == JsonValueKind.Number;

    public bool IsList => Value.ValueKind == JsonValueKind.Array;

    public bool IsObject => Value.ValueKind == JsonValueKind.Object;

    public string Text => IsText ? Value.GetString()! : throw Expected("a text");

    public bool Flag => Value.ValueKind is JsonValueKind.True or JsonValueKind.False
        ? Value.GetBoolean()
        : throw Expected("true or false");

    /// <summary>
    /// A number too large for a float, such as 1e39, can parse as infinity, hence the check for
    /// finiteness. The kind is tested first because TryGetSingle throws on anything but a number.
    /// </summary>
    public float Number => IsNumber && Value.TryGetSingle(out float number) && float.IsFinite(number)
        ? number
        : throw Expected("a number");

    /// <summary>
    /// Builds new nodes at every call, so keep the array when it is needed more than once.
    /// </summary>
    public ContentNode[] Items => IsList
        ? [.. Value.EnumerateArray().Select((item, i) => new ContentNode(item, this, null, i))]
        : throw Expected("a list");

    /// <summary>The items of a list, or the value alone where the brackets were left out.</summary>
    public ContentNode[] OneOrMany => IsList ? Items : [this];

    /// <summary>
    /// The check for an object happens at once, but the nodes are made while the sequence is
    /// enumerated, and again on each pass.
    /// </summary>
    public IEnumerable<(string Key, ContentNode Node)> Members => AsObject.EnumerateObject()
        .Select(member => (member.Name, new ContentNode(member.Value, this, member.Name)));

    private JsonElement AsObject => IsObject ? Value : throw Expected("an object");

    /// <summary>
    /// Null means that the member is absent. A member written as null still gives a node, whose
    /// IsNull is true.
    /// </summary>
    public ContentNode? this[string member] =>
        AsObject.TryGetProperty(member, out JsonElement value) ? new ContentNode(value, this, member) : null;

    public static ContentNode Parse(ReadOnlySpan<byte> json, string file)
    {
        try
        {
            // The JSON parser rejects a byte order mark, so it is cut off first.
            ReadOnlySpan<byte> mark = Encoding.UTF8.Preamble;
            var top = JsonElement.Parse(json.StartsWith(mark) ? json[mark.Length..] : json, Syntax);
            return new ContentNode(top, null, file);
        }
        catch (JsonException error)
        {
            string line = error.LineNumber is { } number ? $"line {number + 1}: " : "";
            throw new ContentException($"{file}: {line}{error.Message.Split(" LineNumber:")[0]}");
        }
    }

    /// <summary>
    /// Only absence is an error; a member written as null passes.
    /// </summary>
    public ContentNode Require(string member) => this[member] ?? throw Error($"'{member}' is missing.");

    /// <summary>A list of numbers that has one of the given lengths.</summary>
    public float[] Numbers(params int[] lengths) => IsList && lengths.Contains(Value.GetArrayLength())
        ? Array.ConvertAll(Items, item => item.Number)
        : throw Expected($"a list of {string.Join(" or ", lengths)} numbers");

    public void AllowOnly(params IReadOnlyCollection<string> keys)
    {
        foreach ((string member, ContentNode node) in Members)
        {
            // The error comes from the unknown member's node, so its path ends in the offending
            // key.
            if (!keys.Contains(member))
                throw node.Error($"there is no such field. {Choices(keys)}");
        }
    }

    public ContentException Error(string problem) => new($"{this}: {problem}");

    /// <summary>
    /// Returns the exception for the caller to throw, which lets accessors use it inside an
    /// expression.
    /// </summary>
    public ContentException Expected(string what)
    {
        const int MaxShown = 40;
        // Raw JSON may span lines; the message stays on one. A value of 50 characters is shown as
        // its first 40 and an ellipsis.
        string found = Value.GetRawText().ReplaceLineEndings(" ");
        return Error($"expected {what}, but found {(found.Length > MaxShown ? found[..MaxShown] + "…" : found)}.");
    }

    public ContentException NotOneOf(IEnumerable<string> names) =>
        Error($"{Value.GetRawText()} is not known here. {Choices(names)}");

    /// <summary>The file and the field, such as "shop.template.json: children[Title].components.Text".</summary>
    public override string ToString() =>
        parent is null ? key!
        : parent.parent is null ? $"{parent}: {key ?? $"[{index}]"}"
        : key is not null ? $"{parent}.{key}"
        : IsObject && this["name"] is { IsText: true } name ? $"{parent}[{name.Text}]"
        : $"{parent}[{index}]";

    private static string Choices(IEnumerable<string> names) =>
        string.Join(", ", names) is { Length: > 0 } list ? $"There are: {list}." : "There are none.";
}
