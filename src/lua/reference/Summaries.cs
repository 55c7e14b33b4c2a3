using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Lorvane.Lua;

/// <summary>The one-line summaries of our own types and members, read from the documentation files of the build.</summary>
internal sealed partial class Summaries(MemberLookup lookup)
{
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    private readonly Dictionary<Assembly, Dictionary<string, XElement>> files = [];

    public string? Of(Type type) => Find(type.IsGenericType ? type.GetGenericTypeDefinition() : type);

    /// <summary>
    /// The summary of a field, property or event, or of an enum's member. A record's positional property is
    /// described by the parameter of the same name.
    /// </summary>
    public string? OfField(Type type, string name) => lookup.Fields(type, name)
        .Select(member => Find(member))
        .Concat(lookup.Owners(type).Select(owner => Find(owner, "param", name)))
        .FirstOrDefault(text => text is not null) ?? ForeignSummaries.OfMember(type, name);

    /// <summary>The summary of the overload of a method that takes the parameters that scripts pass.</summary>
    public string? OfMethod(Type type, string name, LuaParameter[] parameters) => lookup
        .Methods(type, name, parameters)
        .Select(member =>
            Find(member) ?? OfAccessor(member) ?? OfRecordMember(member) ?? OfDelegateCall(member))
        .FirstOrDefault(text => text is not null) ?? ForeignSummaries.OfMember(type, name);

    // An indexer, which scripts may also call as get_Item and set_Item, is described on its property.
    private string? OfAccessor(MethodBase method) => method.IsSpecialName
        && method.DeclaringType!.GetProperties(Declared).FirstOrDefault(property =>
            property.GetMethod == method || property.SetMethod == method) is { } owner
            ? Find(owner)
            : null;

    private static string? OfDelegateCall(MethodBase method) =>
        method.Name == "Invoke" && method.DeclaringType!.IsAssignableTo(typeof(Delegate))
            ? "Calls the function that it was made of, and gives what that returns."
            : null;

    // What the compiler writes for a record has no documentation, and is not plain to a script.
    private static string? OfRecordMember(MethodBase method) =>
        method.DeclaringType?.GetMethod("PrintMembers", BindingFlags.NonPublic | BindingFlags.Instance) is null ? null
        : method.Name == "Deconstruct" ? "Gives its values as separate results, in the order of its constructor."
        : method.Name == "Equals" && method.IsDefined(typeof(CompilerGeneratedAttribute))
            ? "Whether `other` is of the same type with equal values."
        : null;

    private string? Find(MemberInfo member, string part = "summary", string? name = null)
    {
        Type owner = member as Type ?? member.DeclaringType!;
        if (!lookup.Catalog.IsOwn(owner) || DocumentationIds.Of(member) is not { } id)
            return null;
        Dictionary<string, XElement> entries = Entries(owner.Assembly);
        for (int depth = 0; depth < 8 && entries.TryGetValue(id, out XElement? entry); depth++)
        {
            if (entry.Elements(part).FirstOrDefault(each => name is null || each.Attribute("name")?.Value == name)
                is { } found)
            {
                return Flatten(found);
            }

            // Only a summary that names its source is followed; a bare one is left to the base member.
            if (entry.Element("inheritdoc")?.Attribute("cref")?.Value is not { } source)
                return null;
            id = source;
        }

        return null;
    }

    private Dictionary<string, XElement> Entries(Assembly assembly)
    {
        if (files.TryGetValue(assembly, out Dictionary<string, XElement>? known))
            return known;
        string path = Path.ChangeExtension(assembly.Location, ".xml");
        if (!File.Exists(path))
            throw new FileNotFoundException($"{path}: no documentation file; build with GenerateDocumentationFile", path);
        Dictionary<string, XElement> entries = XDocument.Load(path).Descendants("member")
            .Where(member => member.Attribute("name") is not null)
            .ToDictionary(member => member.Attribute("name")!.Value);
        files[assembly] = entries;
        return entries;
    }

    /// <summary>The text of a summary on one line, with code in backticks and references by their short name.</summary>
    private static string? Flatten(XElement summary)
    {
        var text = new StringBuilder();
        foreach (XNode node in summary.Nodes())
            Append(text, node);
        // Scripts know no null: what C# calls null reaches them as nil.
        string line = Null().Replace(Spaces().Replace(text.ToString(), " ").Trim(), "nil");
        return line.Length == 0 ? null : line;
    }

    private static void Append(StringBuilder text, XNode node)
    {
        switch (node)
        {
            case XText plain:
                text.Append(plain.Value);
                break;
            case XElement { Name.LocalName: "c" or "code" } code:
                text.Append('`').Append(code.Value.Trim()).Append('`');
                break;
            case XElement { Name.LocalName: "see" or "seealso" } see when see.Attribute("langword") is { } word:
                text.Append('`').Append(word.Value == "null" ? "nil" : word.Value).Append('`');
                break;
            case XElement { Name.LocalName: "see" or "seealso" } see when see.Value.Length > 0:
                text.Append(see.Value);
                break;
            case XElement { Name.LocalName: "see" or "seealso" } see:
                text.Append('`').Append(ShortName(see.Attribute("cref")?.Value ?? "")).Append('`');
                break;
            case XElement { Name.LocalName: "paramref" or "typeparamref" } reference:
                text.Append('`').Append(reference.Attribute("name")?.Value).Append('`');
                break;
            case XElement other:
                text.Append(' ');
                foreach (XNode inner in other.Nodes())
                    Append(text, inner);
                text.Append(' ');
                break;
        }
    }

    // "M:Lorvane.Engine.Scene.SceneObject.Find(System.String)" reads as "Find".
    private static string ShortName(string cref)
    {
        string name = cref[(cref.IndexOf(':', StringComparison.Ordinal) + 1)..];
        int open = name.IndexOf('(', StringComparison.Ordinal);
        name = open < 0 ? name : name[..open];
        name = name[(name.LastIndexOf('.') + 1)..];
        int tick = name.IndexOf('`', StringComparison.Ordinal);
        return (tick < 0 ? name : name[..tick]).Replace("#ctor", "new", StringComparison.Ordinal);
    }

    [GeneratedRegex(@"\s+")]
    private static partial Regex Spaces();

    [GeneratedRegex(@"\bnull\b")]
    private static partial Regex Null();
}
