/*
 * Compares the rendered Lua reference with the live objects behind it. Shapes parses the generic
 * collection classes into their members, and CollectionFields finds the fields of the CS classes
 * whose type is one of them. For each field the test gets an owner, reads the value through Lua
 * and passes it to Check, which compares members, item types and nil and then descends into nested
 * collections. Mismatches gather in faults and are reported together at the end. The helpers and
 * the icons bundle must be loaded before the first field is read.
 */
using System.Collections;
using System.Text.RegularExpressions;
using Lorvane.Engine.Maths;
using Lorvane.Lua;
using Lorvane.Shell.Core;

namespace Lorvane.Shell.Tests.LuaHost;

/// <summary>
/// Reads every collection-typed field and property of the reference from Lua, and holds what Lua gets against the
/// class that the reference names: the members that a script finds on it, the types of its items, and nil.
/// </summary>
public sealed partial class ReferenceCollectionTests : BundledTest
{
    /// <summary>
    /// Rendered from the current bindings, not read from disk, and shared by all instances, since
    /// both the shapes and the field list are parsed from it.
    /// </summary>
    private static readonly SortedDictionary<string, string> Files = ApiReference.Render(LuaBindings.Catalog);

    /// <summary>How a script gets an object of a class that is neither a component nor made by calling it.</summary>
    private static readonly Dictionary<string, string> Owners = new()
    {
        ["CS.EventDictionary"] = "CS.Messenger.eventTable",
        ["CS.Engine.Font"] = "CS.Engine.TextDefaults.SystemFont",
        ["CS.Engine.Bundle"] = "icons",
        ["CS.Engine.SpriteAtlas"] = "icons:Load('Icons', typeof(E.SpriteAtlas))",
    };

    /// <summary>
    /// Here make returns nothing when a class cannot be called without arguments, which later
    /// becomes a fault that asks for an entry in Owners. The probe in members runs under pcall
    /// because reading an unknown member may raise an error, and a member whose value is nil counts
    /// as absent.
    /// </summary>
    private const string Helpers = """
        function class_of(path)
          local class = _G
          for part in path:gmatch("[^.]+") do class = class[part] end
          return class
        end
        function make(path, type)
          if typeof(E.Component):IsAssignableFrom(type) then
            return E.SceneObject("Owner", typeof(E.RectTransform)):AddComponent(type)
          end
          local made, object = pcall(class_of(path))
          if made then return object end
        end
        function members(value, names)
          local found = {}
          for name in names:gmatch("[^,]+") do
            local ok, got = pcall(function() return value[name] end)
            if ok and got ~= nil then found[#found + 1] = name end
          end
          return table.concat(found, ",")
        end
        """;

    /// <summary>
    /// Keyed by class name without type parameters. Members joins the names of fields and methods,
    /// with overloads counted once, and Collections holds the fields whose type contains "&lt;".
    /// </summary>
    private readonly Dictionary<string, Shape> shapes = Shapes();
    private readonly List<string> faults = [];

    [Fact]
    public void Every_collection_that_scripts_reach_is_the_one_the_reference_names()
    {
        // The picture gives the icons bundle an atlas, which the expressions in Owners for Bundle
        // and SpriteAtlas need.
        Start(new() { { "atalas/icons.asset/Icons.atlas/coin.png", Pixels.Filled(2, 2, Color.Red) } });
        Lua.DoString(Helpers, "helpers");
        Run("icons = E.Bundle.Open(...)", FileUtils.NativePathSys + "atalas/icons.asset");
        int read = 0;
        foreach ((string path, string name, string annotation, bool isStatic) in CollectionFields())
        {
            object? owner = isStatic ? null : Owner(path);
            // Skips the field but records a fault, so a class that cannot be built does not go
            // unchecked in silence.
            if (!isStatic && owner is null)
            {
                faults.Add($"{path}.{name}: no object to read it from; say in {nameof(Owners)} how a script gets one");
                continue;
            }

            // A static field is read from the class table and the others from the owner, both by
            // name inside Lua, so the value passes through the same conversion that a script would
            // get.
            object? value = isStatic
                ? One("local path, name = ... return class_of(path)[name]", path, name)
                : One("local owner, name = ... return owner[name]", owner, name);
            Check($"{path}.{name}", value, annotation);
            read++;
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
        // Guards against an empty pass: if the patterns no longer matched the reference, no field
        // would be read and no fault found.
        Assert.NotEqual(0, read);
    }

    /// <summary>
    /// Gives the first result of a script, or null when it returns nothing or nil.
    /// </summary>
    private object? One(string code, params object?[] arguments) =>
        Run(code, arguments) is [var first, ..] ? first : null;

    // An abstract class's members are those of every class derived from it, so any of those will do.
    private object? Owner(string path)
    {
        // The table of expressions goes first, because make would fail for these classes or give
        // an object other than the one scripts use.
        if (Owners.TryGetValue(path, out string? expression))
            return One("return " + expression);
        var type = (Type)One($"return typeof({path})")!;
        // Takes the first concrete exported type of the same assembly that derives from the
        // abstract one; if there is none, the result is null and the caller records a fault.
        Type? made = type.IsAbstract
            ? type.Assembly.GetExportedTypes().FirstOrDefault(other => !other.IsAbstract && other.IsAssignableTo(type))
            : type;
        return made is null ? null : One("return make(...)", path, made);
    }

    /// <summary>
    /// Calls itself for nested collections, so label grows into a path such as "CS.X.Items.Keys".
    /// The name in annotation has to be a key of shapes, otherwise the lookup throws.
    /// </summary>
    private void Check(string label, object? value, string annotation)
    {
        bool mayBeNil = annotation.EndsWith('?');
        if (value is null)
        {
            if (!mayBeNil)
                faults.Add($"{label}: nil, though {annotation} is never nil");
            // There is nothing more to compare without a value, even where nil is allowed.
            return;
        }

        (string name, string[] arguments) = Parse(annotation.TrimEnd('?'));
        Shape shape = shapes[name];
        // Probes for the members of all collection classes, not just those of the named one. Only
        // so can it notice that a list described as read-only still offers Add.
        string all = string.Join(",", shapes.Values.SelectMany(each => each.Members).Distinct());
        HashSet<string> found = [.. ((string)One("return members(...)", value, all)!).Split(',')];
        // Splitting an empty string gives one empty entry, which would otherwise count as a
        // member.
        found.Remove("");
        if (!found.SetEquals(shape.Members))
        {
            faults.Add($"{label}: {annotation}, but Lua gets a {value.GetType().Name} that has "
                + $"[{string.Join(", ", found.Except(shape.Members))}] and lacks "
                + $"[{string.Join(", ", shape.Members.Except(found))}]");
        }

        Type[] items = ItemTypes(value.GetType());
        // Items that are only read may be described by a base class. Where a script can put items
        // in, a base class would promise too much, so the type must match exactly.
        bool takesItems = shape.Members.Intersect(["Add", "set_Item", "Enqueue", "Push"]).Any();
        // Zip stops at the shorter side, so an argument without a matching item type is not
        // compared.
        foreach ((string argument, Type item) in arguments.Zip(items))
        {
            if (!Names(argument, item, takesItems))
                faults.Add($"{label}: {annotation}, but its items are {item.Name}");
        }

        // Nested annotations still speak in the class's own type parameters, so Bind fills in the
        // actual arguments first. The descent ends at a shape with no collection fields.
        foreach ((string field, string inner) in shape.Collections)
            Check($"{label}.{field}", One("local v, n = ... return v[n]", value, field), Bind(inner, shape, arguments));
    }

    /// <summary>Whether an item's annotation names its type; one that a script puts in must name it exactly.</summary>
    private bool Names(string argument, Type item, bool exactly)
    {
        argument = argument.TrimEnd('?');
        // For the broad Lua names, the item's own type is chosen when it fits and a fixed type
        // when it does not. With "integer", an int item gives int and passes, while a string item
        // gives long and fails.
        Type? named = argument switch
        {
            "string" => typeof(string),
            "char" => typeof(char),
            "boolean" => typeof(bool),
            "integer" => item.IsEnum || (item.IsPrimitive && item != typeof(bool) && item != typeof(char)
                && item != typeof(float) && item != typeof(double)) ? item : typeof(long),
            "number" => item == typeof(float) || item == typeof(double) ? item : typeof(double),
            _ when argument.StartsWith("CS.", StringComparison.Ordinal) && !argument.Contains('<') =>
                (Type)One($"return typeof({argument})")!,
            _ => null,
        };
        // Annotations that name no single type, such as functions or nested generics, leave named
        // null and are accepted unchecked.
        return named is null || (exactly ? named == item : named.IsAssignableFrom(item));
    }

    private static Type[] ItemTypes(Type type)
    {
        if (type.IsArray)
            return [type.GetElementType()!];
        // The type itself is put first because GetInterfaces does not include it.
        Type[] faces = [type, .. type.GetInterfaces()];
        // A map is looked for before a sequence, since a dictionary is also a sequence of
        // key-value pairs. Taken as a map, Dictionary<string, int> gives string and int, which
        // line up with the two arguments; as a sequence it would give just the pair.
        Type? map = faces.FirstOrDefault(face => face.IsGenericType
            && face.GetGenericTypeDefinition() is var open
            && (open == typeof(IDictionary<,>) || open == typeof(IReadOnlyDictionary<,>)));
        Type? sequence = faces.FirstOrDefault(face =>
            face.IsGenericType && face.GetGenericTypeDefinition() == typeof(IEnumerable<>));
        // A collection without generic interfaces holds plain objects. Anything else gives no item
        // types, so the comparison has nothing to do.
        return map?.GenericTypeArguments ?? sequence?.GenericTypeArguments
            ?? (type.IsAssignableTo(typeof(IEnumerable)) ? [typeof(object)] : []);
    }

    private static string Bind(string inner, Shape shape, string[] arguments)
    {
        // Whole words only, so a parameter T is not replaced inside a longer name. With K bound to
        // string, "List<K>" becomes "List<string>"; a parameter without an argument becomes "any".
        for (int i = 0; i < shape.Parameters.Length; i++)
            inner = Regex.Replace(inner, $@"\b{shape.Parameters[i]}\b", arguments.ElementAtOrDefault(i) ?? "any");
        return inner;
    }

    private IEnumerable<(string Path, string Name, string Annotation, bool IsStatic)> CollectionFields()
    {
        foreach ((string file, string text) in Files.Where(file => IsOwn(file.Key)))
        {
            // Files that declare no class have no owner to read from.
            if (ClassLine().Match(text) is not { Success: true } owner)
                continue;
            foreach (Match field in FieldLine().Matches(text))
            {
                // The trailing "?" goes before the lookup, but the yielded annotation keeps it
                // because Check decides from it whether nil is allowed.
                if (shapes.ContainsKey(Parse(field.Groups["type"].Value.TrimEnd('?')).Name))
                {
                    yield return (owner.Groups["name"].Value, field.Groups["name"].Value, field.Groups["type"].Value,
                        field.Groups["static"].Success);
                }
            }
        }
    }

    /// <summary>The collection classes of the reference: those that take type parameters.</summary>
    private static Dictionary<string, Shape> Shapes() => Files
        .Where(file => !IsOwn(file.Key) && file.Key.EndsWith(".lua", StringComparison.Ordinal))
        .Select(file => (Class: ClassLine().Match(file.Value), file.Value))
        .Where(file => file.Class.Success && file.Class.Groups["parameters"].Success)
        .ToDictionary(file => file.Class.Groups["name"].Value, file => new Shape(
            [.. file.Class.Groups["parameters"].Value.Split(',', StringSplitOptions.TrimEntries)],
            [.. FieldLine().Matches(file.Value).Select(field => field.Groups["name"].Value)
                .Concat(MethodLine().Matches(file.Value).Select(method => method.Groups["name"].Value)).Distinct()],
            [.. FieldLine().Matches(file.Value)
                .Select(field => (field.Groups["name"].Value, field.Groups["type"].Value))
                .Where(field => field.Item2.Contains('<'))]));

    /// <summary>
    /// Classes that scripts reach under CS have files with this prefix; the generic collections,
    /// such as List, do not.
    /// </summary>
    private static bool IsOwn(string file) => file.StartsWith("CS.", StringComparison.Ordinal);

    /// <summary>
    /// Splits an annotation at its outermost commas. "Dictionary&lt;string,
    /// List&lt;integer&gt;&gt;" gives Dictionary with the arguments "string" and
    /// "List&lt;integer&gt;".
    /// </summary>
    private static (string Name, string[] Arguments) Parse(string annotation)
    {
        int open = annotation.IndexOf('<');
        if (open < 0)
            return (annotation, []);
        List<string> arguments = [];
        int depth = 0, start = open + 1;
        for (int i = start; i < annotation.Length; i++)
        {
            // Depth counts the brackets inside the outer pair, so it is 0 between arguments and
            // drops to -1 at the closing bracket, which adds the last argument and ends the loop.
            depth += annotation[i] switch { '<' => 1, '>' => -1, _ => 0 };
            if ((annotation[i] == ',' && depth == 0) || depth < 0)
            {
                arguments.Add(annotation[start..i].Trim());
                start = i + 1;
            }

            if (depth < 0)
                break;
        }

        return (annotation[..open], [.. arguments]);
    }

    /// <summary>
    /// The parameters group succeeds only for a generic class, which is how Shapes tells
    /// collections from other classes.
    /// </summary>
    [GeneratedRegex(@"^---@class (?<name>[\w.]+)(<(?<parameters>[^>]+)>)?", RegexOptions.Multiline)]
    private static partial Regex ClassLine();

    /// <summary>
    /// A type may contain a space only after a comma, so " static" and " read-only" stay outside
    /// it. From "Dictionary&lt;string, integer&gt; static" the type group takes everything up to
    /// "&gt;". A type with other spaces, such as "fun(obj: string)", does not match at all.
    /// </summary>
    [GeneratedRegex(
        @"^---@field (?<name>\w+) (?<type>\S+(?:, \S+)*)(?<static> static)?(?: read-only)?$", RegexOptions.Multiline)]
    private static partial Regex FieldLine();

    /// <summary>
    /// Allows a single word before the colon, so it finds "function List:Add(" but not methods of
    /// dotted classes such as those under CS.
    /// </summary>
    [GeneratedRegex(@"^function \w+:(?<name>\w+)\(", RegexOptions.Multiline)]
    private static partial Regex MethodLine();

    /// <param name="Collections">Its own fields that are collections, such as a dictionary's keys.</param>
    private sealed record Shape(string[] Parameters, string[] Members, (string Name, string Type)[] Collections);
}
