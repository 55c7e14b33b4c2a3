/*
 * Turns reflected types and members into the string keys that XML documentation files use. `Of`
 * first swaps a member of a constructed generic type for its open declaration, then joins a kind
 * letter, the owner's name, the member's name and any parameter list. Parameter types go through
 * `Parameter`, which calls itself on element types and generic arguments.
 */
using System.Globalization;
using System.Reflection;

namespace Lorvane.Lua;

/// <summary>Names types and members the way the compiler's documentation files key them.</summary>
internal static class DocumentationIds
{
    public static string Of(Type type) => "T:" + TypeName(type);

    public static string? Of(MemberInfo member) => Definition(member) switch
    {
        Type type => Of(type),
        PropertyInfo property => $"P:{Owner(property)}.{property.Name}{Parameters(property.GetIndexParameters())}",
        FieldInfo field => $"F:{Owner(field)}.{field.Name}",
        EventInfo raised => $"E:{Owner(raised)}.{raised.Name}",
        MethodBase method => $"M:{Owner(method)}.{MethodName(method)}{Parameters(method)}",
        _ => null,
    };

    private static string Owner(MemberInfo member) => TypeName(member.DeclaringType!);

    // A member of a constructed generic type is keyed by its declaration, whose parameters are still open.
    private static MemberInfo Definition(MemberInfo member) =>
        member.DeclaringType is { IsConstructedGenericType: true } owner && member is not Type
            ? owner.GetGenericTypeDefinition().GetMemberWithSameMetadataDefinitionAs(member)
            : member;

    private static string TypeName(Type type)
    {
        // `FullName` of a constructed type spells out its arguments with their assemblies, so
        // `List<int>` is first cut back to its definition, which gives
        // "System.Collections.Generic.List`1".
        if (type.IsGenericType && !type.IsGenericTypeDefinition)
            type = type.GetGenericTypeDefinition();
        return type.FullName!.Replace('+', '.');
    }

    private static string MethodName(MethodBase method) =>
        method.IsConstructor ? "#ctor"
        : method.IsGenericMethod ? $"{method.Name}``{method.GetGenericArguments().Length}"
        : method.Name;

    private static string Parameters(MethodBase method) => Parameters(method.GetParameters());

    // An indexer is keyed with its parameters, as a method is.
    private static string Parameters(ParameterInfo[] parameters) =>
        parameters.Length == 0 ? "" : $"({string.Join(',', parameters.Select(p => Parameter(p.ParameterType)))})";

    private static string Parameter(Type type)
    {
        // Wrappers come off from the outside in, each adding its suffix after the inner name: `ref
        // int[]` gives `System.Int32[]@`.
        if (type.IsByRef)
            return Parameter(type.GetElementType()!) + "@";
        if (type.IsPointer)
            return Parameter(type.GetElementType()!) + "*";
        if (type.IsArray)
        {
            // `int[,]` gets `[0:,0:]`, while `int[][]` recurses into two empty pairs.
            string rank = type.IsSZArray ? "" : string.Join(',', Enumerable.Repeat("0:", type.GetArrayRank()));
            return $"{Parameter(type.GetElementType()!)}[{rank}]";
        }

        // Tested before any use of `FullName`, which is null for a type parameter. The first
        // parameter of a type gives "`0", that of a method "``0".
        if (type.IsGenericParameter)
            return (type.DeclaringMethod is null ? "`" : "``") + type.GenericParameterPosition;
        if (!type.IsGenericType)
            return type.FullName?.Replace('+', '.') ?? type.Name;

        // A nested type of a generic one takes its outer type's arguments first.
        Type[] arguments = type.GetGenericArguments();
        List<string> parts = [];
        int used = 0;
        // For `Dictionary<string, int>.Enumerator` the outer level, ticked 2, takes both arguments
        // and the nested one, without a tick, takes none:
        // `System.Collections.Generic.Dictionary{System.String,System.Int32}.Enumerator`.
        foreach (Type level in Levels(type.IsGenericTypeDefinition ? type : type.GetGenericTypeDefinition()))
        {
            string name = level.Name;
            int tick = name.IndexOf('`', StringComparison.Ordinal);
            int count = tick < 0 ? 0 : int.Parse(name.AsSpan(tick + 1), CultureInfo.InvariantCulture);
            string own = tick < 0 ? name : name[..tick];
            if (count > 0)
                own += "{" + string.Join(',', arguments[used..(used + count)].Select(Parameter)) + "}";
            used += count;
            // A nested type reports its outer type's namespace too, so just the outermost level
            // writes it.
            parts.Add(level.DeclaringType is null && level.Namespace is { } space ? $"{space}.{own}" : own);
        }

        return string.Join('.', parts);
    }

    /// <summary>
    /// Outermost first, the order in which `used` steps through the arguments.
    /// </summary>
    private static IEnumerable<Type> Levels(Type type) =>
        type.DeclaringType is { } outer ? [.. Levels(outer), type] : [type];
}
