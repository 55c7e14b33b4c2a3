using System.Text.RegularExpressions;
using Lorvane.Engine.Assets;
using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace Lorvane.Bench;

/// <summary>Writes arguments in Lua: sensible ones, extreme ones of the right type, and wrong ones.</summary>
/// <remarks>
/// Members delete files and open connections, so every text that they get is written here, and none is ever taken
/// from a result. As a path each stays in the working directory; as a host each is this machine or no name at all.
/// </remarks>
internal sealed partial class LuaValues(LuaCatalog catalog, List<ExportedMember> members)
{
    private const int MaxDepth = 3;
    private const string PlainText = "'localhost'";

    private static readonly string[] Texts =
    [
        PlainText, $"'http://{FuzzWorker.Loopback}/a'", "'<b>{0} {9} %s 灯'", @"'a \0\xff\xc0'", "('a b'):rep(2000)",
    ];

    private static readonly string[] Integers =
        ["0", "-1", "1", "3", "255", "65536", "0x7fffffff", "-0x80000000", "math.maxinteger", "math.mininteger"];

    private static readonly string[] Floats = ["0", "-1", "0.5", "1e-40", "1e9", "3e38", "-3e38", "1/0", "-1/0", "0/0"];

    private static readonly string[] Tables = ["{}", "{ 1, false, {} }", "cycle()", "hostile()"];

    private static readonly string[] Functions =
        ["function() end", "function() return true end", "function() destroyed(self) end", "error"];

    private static readonly string[] Wrong =
    [
        "nil", "true", "-1", "0.5", "0/0", "math.maxinteger", PlainText, .. Tables, "error",
        "coroutine.create(error)", "CS.Engine.SceneObject", "object()", "destroyed(object())", "self",
    ];

    private readonly Dictionary<Type, ExportedMember[]> makers = [];

    private readonly LuaExport[] components =
        [.. catalog.Exports.Where(export => export.Type.IsSubclassOf(typeof(Component)) && !export.Type.IsAbstract)];

    /// <summary>Arguments that the member may well accept.</summary>
    public string[] Plain(ExportedMember member, Random random, int depth = 0) =>
        [.. member.Parameters.Select(parameter => Of(parameter.Type, random, extreme: false, depth))];

    /// <summary>Arguments of which some are extreme, wrong, missing or too many.</summary>
    public string[] Hostile(ExportedMember member, Random random)
    {
        string[] values = [.. member.Parameters.Select(parameter => random.Next(10) switch
        {
            0 => random.Pick(Wrong),
            1 when parameter.Arity != LuaArity.One => "nil",

            // With a slash put after it, an empty place would be the root of the disk.
            2 when parameter.Type == typeof(string) && !Place().IsMatch(parameter.Name) => "''",
            var roll => Of(parameter.Type, random, extreme: roll < 7, depth: 0),
        })];
        return random.Next(12) switch
        {
            0 => values[..random.Next(values.Length)],
            1 => [.. values, random.Pick(Wrong)],
            _ => values,
        };
    }

    /// <summary>An object of a type, from whatever in the catalog gives one; nil when nothing does.</summary>
    public string Instance(Type type, Random random, int depth = 0)
    {
        if (type == typeof(SceneObject))
            return "object()";
        if (type == typeof(Bundle))
            return "bundle()";
        if (type == typeof(Template))
            return "bundle():Load('localhost', typeof(CS.Engine.Template))";
        if (Array.FindAll(components, each => each.Type.IsAssignableTo(type)) is [_, ..] fitting)
            return $"component(CS.{random.Pick(fitting).Path})";
        if (depth >= MaxDepth || MakersOf(type) is not [_, ..] all)
            return "nil";

        // Many a maker gives nothing in an empty world, so several get a try.
        IEnumerable<string> tries = random.GetItems(all, depth == 0 ? 4 : 2).Select(maker =>
            maker.Write(maker.Class ?? Instance(maker.Owner, random, depth + 1), Plain(maker, random, depth + 1)));
        return $"first({string.Join(", ", tries.Select(code => $"function() return {code} end"))})";
    }

    [GeneratedRegex("path|dir|file|folder|root|album|url|host|addr|ip$", RegexOptions.IgnoreCase)]
    private static partial Regex Place();

    private string Of(Type type, Random random, bool extreme, int depth)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type == typeof(string) || type == typeof(byte[]))
            return extreme ? random.Pick(Texts) : PlainText;
        if (type == typeof(bool))
            return random.Next(2) == 0 ? "true" : "false";
        if (type == typeof(float) || type == typeof(double))
            return random.Pick(extreme ? Floats : ["0.5", "1", "8"]);
        if (type.IsPrimitive || type.IsEnum)
            return random.Pick(extreme ? Integers : ["0", "1", "2"]);
        if (type == typeof(Type))
            return $"typeof(CS.{random.Pick(extreme ? catalog.Exports.ToArray() : components).Path})";
        if (type == typeof(LuaFunction) || type.IsSubclassOf(typeof(Delegate)))
            return random.Pick(Functions);
        if (type == typeof(LuaTable))
            return extreme ? random.Pick(Tables) : "{}";
        if (type == typeof(object))
            return random.Pick(Wrong);
        if (ItemOf(type) is { } item)
            return $"{{ {Each(Enumerable.Repeat(item, random.Next(5)))} }}";
        if (type.IsValueType && depth < MaxDepth && catalog.Bind(type).Members.Constructors is [_, ..] constructors)
            return $"CS.{catalog.Bind(type).Name}({Each(random.Pick(constructors).Parameters.Select(p => p.Type))})";

        string instance = Instance(type, random, depth);
        return !extreme || type.IsValueType ? instance : random.Pick([instance, "self", $"destroyed({instance})"]);

        string Each(IEnumerable<Type> types) =>
            string.Join(", ", types.Select(each => Of(each, random, extreme, depth + 1)));
    }

    private static Type? ItemOf(Type type) =>
        type.IsArray ? type.GetElementType()
        : type.GenericTypeArguments is [var item] && type.IsAssignableFrom(typeof(List<>).MakeGenericType(item)) ? item
        : null;

    private ExportedMember[] MakersOf(Type type)
    {
        if (!makers.TryGetValue(type, out ExportedMember[]? found))
        {
            makers[type] = found = [.. members.Where(member => member.Results is [var result, ..]
                && result.IsAssignableTo(type) && result != typeof(string) && result != typeof(object)
                && (member.Class is not null || member.Owner != type))];
        }

        return found;
    }
}
