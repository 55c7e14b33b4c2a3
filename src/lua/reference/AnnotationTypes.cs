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
    private readonly NullabilityInfoContext context = new();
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

    /// <param name="annotation">What the member that has this type says of nil, down to its type arguments.</param>
    public string Of(Type type, NullabilityInfo? annotation = null) => Type.GetTypeCode(type) switch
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
        _ when DelegateFactory.IsConcreteDelegate(type) => Function(type, annotation),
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
    public string OrNil(Type type, bool isNullable, NullabilityInfo? annotation = null)
    {
        string name = Of(type, annotation);
        return isNullable && !name.EndsWith('?') && name != "any" ? name + "?" : name;
    }

    /// <summary>What a script may pass for a type: a table converts to a list, an array or a dictionary.</summary>
    public string Input(Type type, NullabilityInfo? annotation = null)
    {
        string name = Of(type, annotation);
        string? table = type == typeof(byte[]) ? null
            : type == typeof(Delegate) || type == typeof(MulticastDelegate) ? "function"
            : Converter.ItemType(type) is { } item ? Of(item) + "[]"
            : Converter.EntryTypes(type) is [var key, var value] ? $"table<{Of(key)}, {Of(value)}>"
            : null;
        return table is null || table == name ? name : $"{name}|{table}";
    }

    public string Parameter(
        LuaParameter parameter, string separator, NullabilityInfo? annotation = null) =>
        parameter.Arity switch
        {
            LuaArity.Rest => "...",
            // A collection of values refuses nil for an item, so the shape that stands for all cannot promise it.
            LuaArity.Optional when CollectionShapes.Placeholder(parameter.Type) is null =>
                Identifier(parameter.Name) + "?",
            _ => Identifier(parameter.Name),
        } + separator
        + (parameter.Arity != LuaArity.Rest ? Input(parameter.Type, annotation) : Of(parameter.Type))
            .TrimEnd('?');

    public string Signature(IEnumerable<LuaParameter> parameters, Type[] results) =>
        $"fun({string.Join(", ", parameters.Select(parameter => Parameter(parameter, ": ")))})"
        + (results.Length == 0 ? "" : ": " + string.Join(", ", results.Select(type => Of(type))));

    /// <summary>A function that scripts write, which is given .NET objects as they are.</summary>
    private string Function(Type type, NullabilityInfo? annotation)
    {
        MethodInfo invoke = type.GetMethod("Invoke")!;
        if (!Reflector.CanBind(invoke) || !openDelegates.Add(type))
            return "function";
        Overload call = catalog.Bind(type).Members.Instance.Methods[invoke.Name][0];
        bool[] nil = MayBeNil(type, annotation);
        string arguments = string.Join(", ", call.Parameters.Select((parameter, i) =>
            $"{Identifier(parameter.Name)}: {Of(parameter.Type).TrimEnd('?')}{(nil[i] ? "?" : "")}"));
        string text = $"fun({arguments})"
            + (call.Results.Length == 0 ? "" : ": " + string.Join(", ", call.Results.Select(result => Of(result))));
        openDelegates.Remove(type);
        return call.Results.Length == 0 ? text : $"({text})";
    }

    /// <summary>
    /// Whether each argument that a function is called with may be nil: as the delegate declares it, or, for one of
    /// its type parameters, as the member that has the delegate says, as in <c>Action&lt;string?&gt;</c>.
    /// </summary>
    private bool[] MayBeNil(Type type, NullabilityInfo? annotation)
    {
        Type definition = type.IsConstructedGenericType ? type.GetGenericTypeDefinition() : type;
        MethodInfo declared = definition.GetMethod("Invoke")!;
        ParameterInfo[] closed = [.. type.GetMethod("Invoke")!.GetParameters().Where(p => !Reflector.IsOut(p))];
        return [.. declared.GetParameters().Where(p => !Reflector.IsOut(p)).Select((parameter, i) =>
        {
            // What a collection of anything holds is what was put in it, as with its items themselves.
            Type given = Reflector.ValueType(closed[i]);
            if (given.IsValueType || given == typeof(object) || CollectionShapes.Placeholder(given) is not null)
                return false;
            Type open = Reflector.ValueType(parameter);
            if (!open.IsGenericParameter)
                return context.Create(parameter).ReadState == NullabilityState.Nullable;
            NullabilityInfo? use = annotation?.GenericTypeArguments.ElementAtOrDefault(open.GenericParameterPosition);
            return IsMarkedNullable(parameter) || use?.ReadState == NullabilityState.Nullable;
        })];
    }

    // A type parameter's own state says only that it could be anything; its T? says that it may be nil whatever it is.
    private static bool IsMarkedNullable(ParameterInfo parameter)
    {
        // Its own mark, else the default of its method, else that of its type.
        CustomAttributeData? mark = parameter.GetCustomAttributesData()
            .Where(mark => mark.AttributeType.Name == "NullableAttribute")
            .Concat(parameter.Member.GetCustomAttributesData()
                .Concat(parameter.Member.DeclaringType?.GetCustomAttributesData() ?? [])
                .Where(mark => mark.AttributeType.Name == "NullableContextAttribute"))
            .FirstOrDefault();
        return mark?.ConstructorArguments[0].Value switch
        {
            byte flag => flag == 2,
            IReadOnlyCollection<CustomAttributeTypedArgument> flags => flags.First().Value is (byte)2,
            _ => false,
        };
    }

    private string Collection(Type type, CollectionShapes.Shape shape)
    {
        Reach(shape.StandIn);
        Type[] arguments = type.IsSZArray ? [type.GetElementType()!] : type.GenericTypeArguments;
        return shape.Closed(arguments.Select(type => Of(type)));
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
