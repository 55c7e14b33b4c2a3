using System.Reflection;

namespace Lorvane.Lua;

/// <summary>Finds the .NET members behind what a binding offers, for their summaries and nullability.</summary>
internal sealed class MemberLookup(LuaCatalog catalog)
{
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    public LuaCatalog Catalog => catalog;

    /// <summary>The fields, properties and events of that name, the most derived first.</summary>
    /// <param name="anyOwner">Whether .NET's own types count too, whose documentation is not at hand.</param>
    public IEnumerable<MemberInfo> Fields(Type type, string name, bool anyOwner = false) =>
        Owners(type, anyOwner).SelectMany(owner =>
            owner.GetMember(name, MemberTypes.Field | MemberTypes.Property | MemberTypes.Event, Declared));

    /// <summary>The overloads of a method that take the parameters that scripts pass, the most derived first.</summary>
    public IEnumerable<MethodBase> Methods(Type type, string name, LuaParameter[] parameters, bool anyOwner = false) =>
        Owners(type, anyOwner)
            .SelectMany(owner => owner.GetMember(name, MemberTypes.Method, Declared).Cast<MethodBase>())
            .Where(method => Matches(method, parameters));

    /// <summary>The declaring type and the bases and interfaces whose members scripts reach through it.</summary>
    /// <remarks>
    /// Documentation keys the members of a generic type by its definition. Any owner is taken as it is instead, so
    /// that a list of strings returns strings and not an open type argument.
    /// </remarks>
    public IEnumerable<Type> Owners(Type type, bool anyOwner = false)
    {
        if (!anyOwner && type.IsGenericType && !type.IsGenericTypeDefinition)
            type = type.GetGenericTypeDefinition();
        for (Type? owner = type; owner is not null && (anyOwner || catalog.IsOwn(owner)); owner = owner.BaseType)
            yield return owner;
        foreach (Type face in type.GetInterfaces().Where(face => anyOwner || catalog.IsOwn(face)))
            yield return anyOwner || !face.IsGenericType ? face : face.GetGenericTypeDefinition();
    }

    // A method's parameters as scripts see them: out parameters become results, and a params array its items.
    private static bool Matches(MethodBase method, LuaParameter[] parameters)
    {
        ParameterInfo[] inputs = [.. method.GetParameters().Where(parameter => !Reflector.IsOut(parameter))];
        return inputs.Length == parameters.Length && inputs.Zip(parameters).All(pair =>
            pair.First.Name == pair.Second.Name && Fits(pair.First, pair.Second));
    }

    // Members of a generic type are read from its definition, whose parameter types are still open.
    private static bool Fits(ParameterInfo declared, LuaParameter passed)
    {
        Type type = Reflector.ValueType(declared);
        if (passed.Arity == LuaArity.Rest && type.IsArray)
            type = type.GetElementType()!;
        return type.ContainsGenericParameters || type == passed.Type;
    }
}
