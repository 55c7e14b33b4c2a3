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

    private readonly HashSet<Type> seen = [];
    private readonly HashSet<Type> openDelegates = [];

    /// <summary>The generic types that were mentioned and so need a file of their own.</summary>
    public Queue<Type> Reached { get; } = new();

    public static string Identifier(string name) => Keywords.Contains(name) ? name + "_" : name;

    public string Class(Type type) => catalog.Find(type) is { } export
        ? "CS." + export.Path
        : string.Join('_', TypeNames.Of(type).Replace("[]", "Array").Split(['<', '>', ',', ' '],
            StringSplitOptions.RemoveEmptyEntries));

    public string Of(Type type) => Type.GetTypeCode(type) switch
    {
        _ when type.IsEnum => catalog.IsExported(type) ? Class(type) : "integer",
        TypeCode.Boolean => "boolean",
        TypeCode.Char or TypeCode.String => "string",
        >= TypeCode.SByte and <= TypeCode.UInt64 => "integer",
        >= TypeCode.Single and <= TypeCode.Decimal => "number",
        _ when type == typeof(object) => "any",
        _ when type == typeof(byte[]) => "string",
        _ when type == typeof(LuaTable) => "table",
        _ when type == typeof(LuaFunction) => "function",
        _ when Nullable.GetUnderlyingType(type) is { } inner => Of(inner) + "?",
        _ when DelegateFactory.IsConcreteDelegate(type) => Function(type),
        _ when catalog.IsExported(type) => Class(type),
        _ when Converter.ItemType(type) is { } item => Of(item) + "[]",
        _ when Converter.EntryTypes(type) is [var key, var value] => $"table<{Of(key)}, {Of(value)}>",
        _ when type.IsGenericType && catalog.IsOwn(type) => Reach(type),
        _ => type.BaseType is { } parent && parent != typeof(object) ? Of(parent) : "userdata",
    };

    public string Parameter(LuaParameter parameter, string separator) => parameter.Arity switch
    {
        LuaArity.Rest => "...",
        LuaArity.Optional => Identifier(parameter.Name) + "?",
        _ => Identifier(parameter.Name),
    } + separator + Of(parameter.Type).TrimEnd('?');

    public string Signature(IEnumerable<LuaParameter> parameters, Type[] results) =>
        $"fun({string.Join(", ", parameters.Select(parameter => Parameter(parameter, ": ")))})"
        + (results.Length == 0 ? "" : ": " + string.Join(", ", results.Select(Of)));

    private string Function(Type type)
    {
        MethodInfo invoke = type.GetMethod("Invoke")!;
        if (!Reflector.CanBind(invoke) || !openDelegates.Add(type))
            return "function";
        Overload call = catalog.Bind(type).Members.Instance.Methods[invoke.Name][0];
        string text = Signature(call.Parameters.Select(p => new LuaParameter(p.Name, p.Type)), call.Results);
        openDelegates.Remove(type);
        return call.Results.Length == 0 ? text : $"({text})";
    }

    private string Reach(Type type)
    {
        if (seen.Add(type))
            Reached.Enqueue(type);
        return Class(type);
    }
}
