using System.Reflection;

namespace Lorvane.Lua;

/// <summary>Where a member hands scripts nil, read from the nullable annotations of the member behind it.</summary>
internal sealed class Nullability(MemberLookup lookup)
{
    private readonly NullabilityInfoContext context = new();

    /// <summary>Whether reading the field or property can give nil.</summary>
    public bool OfField(Type type, string name) => lookup.Fields(type, name, anyOwner: true).FirstOrDefault() switch
    {
        PropertyInfo property => IsNullable(context.Create(property)),
        FieldInfo field => IsNullable(context.Create(field)),
        _ => false,
    };

    /// <summary>What the annotations say of the field or property, down to the type arguments of its type.</summary>
    /// <remarks>
    /// A generic type's member has its declaring type's parameters in its type, whose annotations say nothing of the
    /// arguments that a binding closes them with; so only other members count.
    /// </remarks>
    public NullabilityInfo? OfFieldType(Type type, string name) =>
        lookup.Fields(type, name, anyOwner: true).FirstOrDefault() switch
        {
            { DeclaringType.IsGenericType: true } => null,
            PropertyInfo property => context.Create(property),
            FieldInfo field => context.Create(field),
            _ => null,
        };

    /// <summary>What the annotations say of each parameter that scripts pass, if the method is found.</summary>
    /// <remarks><inheritdoc cref="OfFieldType" path="/remarks"/></remarks>
    public NullabilityInfo?[] OfParameters(Type type, string name, LuaParameter[] parameters) =>
        lookup.Methods(type, name, parameters, anyOwner: true).FirstOrDefault()
            is { DeclaringType.IsGenericType: false } method
            ? [.. method.GetParameters().Where(parameter => !Reflector.IsOut(parameter)).Select(context.Create)]
            : new NullabilityInfo?[parameters.Length];

    /// <summary>
    /// For each parameter that scripts pass, whether its annotation refuses nil though the binding takes it, as a
    /// binding made by reflection does for any object; .NET then fails on the nil.
    /// </summary>
    public bool[] RefusesNil(Type type, string name, LuaParameter[] parameters)
    {
        if (lookup.Methods(type, name, parameters, anyOwner: true).FirstOrDefault() is not { } method)
            return new bool[parameters.Length];
        return [.. method.GetParameters().Where(parameter => !Reflector.IsOut(parameter)).Select(parameter =>
            !parameter.HasDefaultValue && !Reflector.ValueType(parameter).IsValueType
            && context.Create(parameter).WriteState == NullabilityState.NotNull)];
    }

    /// <summary>For each result of a method as scripts get them, return value first, whether it can be nil.</summary>
    public bool[] OfResults(Type type, string name, LuaParameter[] parameters, Type[] types)
    {
        int count = types.Length;
        if (lookup.Methods(type, name, parameters, anyOwner: true).OfType<MethodInfo>()
                .FirstOrDefault(method => Results(method).SequenceEqual(types)) is not { } method)
        {
            return new bool[count];
        }

        IEnumerable<bool> results = method.GetParameters().Where(Reflector.IsResult)
            .Select(result => IsNullable(context.Create(result)));
        if (method.ReturnType != typeof(void))
            results = results.Prepend(IsNullable(context.Create(method.ReturnParameter)) && !IsItemOfShape(method));
        bool[] nullable = [.. results.Take(count)];
        return nullable.Length == count ? nullable : new bool[count];
    }

    private static IEnumerable<Type> Results(MethodInfo method) => method.GetParameters()
        .Where(Reflector.IsResult).Select(Reflector.ValueType).Prepend(method.ReturnType)
        .Where(type => type != typeof(void));

    // A collection's item is what was stored in it; the stand-in for its type argument cannot say more.
    private static bool IsItemOfShape(MethodInfo method) =>
        method.IsSpecialName && CollectionShapes.Placeholder(method.ReturnType) is not null;

    // A nullable value type says so in its own annotation already.
    private static bool IsNullable(NullabilityInfo info) =>
        !info.Type.IsValueType && info.ReadState == NullabilityState.Nullable;
}
