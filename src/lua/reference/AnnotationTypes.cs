using System.Reflection;

namespace Lorvane.Lua;

/// <summary>Spells .NET types and parameters the way the language server wants them.</summary>
internal sealed class AnnotationTypes(LuaCatalog catalog)
{
    private static readonly HashSet<string> Keywords =
    [
        "and", "break", "do", "else", "elseif", "end", "false", "for", "function", "goto", "if", "in", "local", "nil",
        "not", "or", "repeat", "return", "then", "true", "until", "while",
    ];

    /// <summary>A .NET character, which scripts give and get as a string of exactly one character.</summary>
    public const string Character = "char";

    private readonly HashSet<Type> seen = [];
    private readonly HashSet<Type> openDelegates = [];

    /// <summary>The generic types that were mentioned and so need a file of their own.</summary>
    public Queue<Type> Reached { get; } = new();

    public static string Identifier(string name) => Keywords.Contains(name) ? name + "_" : name;

    public string Class(Type type) =>
        catalog.Find(type) is { } export ? "CS." + export.Path
        : CollectionShapes.ByBinding(type) is { } shape ? shape.Name
        : string.Join('_', TypeNames.Of(type).Replace("[]", "Array").Split(['<', '>', ',', ' '],
            StringSplitOptions.RemoveEmptyEntries));

    /// <summary>The name of the file that describes a type, and of the table that holds its methods.</summary>
    public string Table(Type type) => CollectionShapes.ByBinding(type)?.Table ?? Class(type);

    public string Of(Type type) => Type.GetTypeCode(type) switch
    {
        _ when type.IsEnum => catalog.IsExported(type) ? Class(type) : "integer",
        TypeCode.Boolean => "boolean",
        TypeCode.Char => Character,
        TypeCode.String => "string",
        >= TypeCode.SByte and <= TypeCode.UInt64 => "integer",
        >= TypeCode.Single and <= TypeCode.Decimal => "number",
        _ when type == typeof(object) => "any",
        _ when type == typeof(byte[]) => "string",
        _ when type == typeof(LuaTable) => "table",
        _ when type == typeof(LuaFunction) => "function",
        _ when Nullable.GetUnderlyingType(type) is { } inner => Of(inner) + "?",
        _ when DelegateFactory.IsConcreteDelegate(type) => Function(type),
        _ when catalog.IsExported(type) => Class(type),
        _ when CollectionShapes.Placeholder(type) is { } placeholder => placeholder,
        _ when CollectionShapes.Of(type) is { } shape => Collection(type, shape),
        _ when Converter.ItemType(type) is { } item => Of(item) + "[]",
        _ when Converter.EntryTypes(type) is [var key, var value] => $"table<{Of(key)}, {Of(value)}>",
        _ when type.IsGenericType && catalog.IsOwn(type) => Reach(type),
        _ when !catalog.IsOwn(type) && CollectionFace(type) is { } face => Of(face),
        _ => type.BaseType is { } parent && parent != typeof(object) ? Of(parent) : "userdata",
    };

    /// <summary>A type that may hand scripts nil, such as <c>string?</c>.</summary>
    public string OrNil(Type type, bool isNullable)
    {
        string name = Of(type);
        return isNullable && !name.EndsWith('?') && name != "any" ? name + "?" : name;
    }

    /// <summary>What a script may pass for a type: a table converts to a list, an array or a dictionary.</summary>
    public string Input(Type type)
    {
        string name = Of(type);
        string? table = type == typeof(byte[]) ? null
            : type == typeof(Delegate) || type == typeof(MulticastDelegate) ? "function"
            : Converter.ItemType(type) is { } item ? Of(item) + "[]"
            : Converter.EntryTypes(type) is [var key, var value] ? $"table<{Of(key)}, {Of(value)}>"
            : null;
        return table is null || table == name ? name : $"{name}|{table}";
    }

    public string Parameter(LuaParameter parameter, string separator, bool isInput = true) => parameter.Arity switch
    {
        LuaArity.Rest => "...",
        // A collection of values refuses nil for an item, so the shape that stands for all of them cannot promise it.
        LuaArity.Optional when CollectionShapes.Placeholder(parameter.Type) is null => Identifier(parameter.Name) + "?",
        _ => Identifier(parameter.Name),
    } + separator + (isInput && parameter.Arity != LuaArity.Rest ? Input(parameter.Type) : Of(parameter.Type))
        .TrimEnd('?');

    /// <param name="isInput">False for a function that scripts write, which is given .NET objects as they are.</param>
    public string Signature(IEnumerable<LuaParameter> parameters, Type[] results, bool isInput = true) =>
        $"fun({string.Join(", ", parameters.Select(parameter => Parameter(parameter, ": ", isInput)))})"
        + (results.Length == 0 ? "" : ": " + string.Join(", ", results.Select(Of)));

    private string Function(Type type)
    {
        MethodInfo invoke = type.GetMethod("Invoke")!;
        if (!Reflector.CanBind(invoke) || !openDelegates.Add(type))
            return "function";
        Overload call = catalog.Bind(type).Members.Instance.Methods[invoke.Name][0];
        string text = Signature(
            call.Parameters.Select(p => new LuaParameter(p.Name, p.Type)), call.Results, isInput: false);
        openDelegates.Remove(type);
        return call.Results.Length == 0 ? text : $"({text})";
    }

    private string Collection(Type type, CollectionShapes.Shape shape)
    {
        Reach(shape.StandIn);
        Type[] arguments = type.IsSZArray ? [type.GetElementType()!] : type.GenericTypeArguments;
        return shape.Closed(arguments.Select(Of));
    }

    // An unexported collection, such as a dictionary's keys, offers scripts what its collection interfaces offer.
    private static Type? CollectionFace(Type type) => type.GetInterfaces()
        .Where(face => face.IsGenericType && CollectionShapes.Of(face) is not null)
        .MaxBy(face => face.GetInterfaces().Length);

    private string Reach(Type type)
    {
        if (seen.Add(type))
            Reached.Enqueue(type);
        return Class(type);
    }
}
