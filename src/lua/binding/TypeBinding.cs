/*
 * Joins the members of one run-time type to a chain of base bindings, along which lookups by name
 * run. The constructor binds the base type first, fills Members from the export or by reflection,
 * and then settles Base and Name. FindField stops at the nearest level that knows the name,
 * whereas FindMethod gathers the overloads of the whole chain and the fitting extension methods
 * into one MethodGroup. NoSuchMember searches the same chain to word its error.
 */
using System.Runtime.CompilerServices;

namespace Lorvane.Lua;

/// <summary>What scripts can reach on one run-time type: its own members, then those of its bases.</summary>
internal sealed class TypeBinding
{
    private readonly LuaCatalog catalog;

    public TypeBinding(LuaCatalog catalog, Type type)
    {
        this.catalog = catalog;
        Type = type;
        // An interface has no BaseType, so object stands in. Only object itself gets null, which
        // ends the chain.
        Base = type == typeof(object) ? null : catalog.Bind(type.BaseType ?? typeof(object));
        if (catalog.Find(type) is { } export)
        {
            export.Describe?.Invoke(Members);
            if (type.IsEnum)
                BuiltInTypes.DescribeEnum(Members, type);
            else if (DelegateFactory.IsConcreteDelegate(type))
                BuiltInTypes.DescribeDelegate(Members, type);
            Name = export.Path;
            // Generated code has already taken in the members of unexported bases, less the hidden ones.
            Base = Base is null ? null : NearestExported(Base);
        }
        else
        {
            bool described = new Reflector(catalog, Members).TryDescribe(type);
            // This applies only to a type directly below object. The exported interface with the
            // most interfaces of its own wins: if IB extends IA and both are exported, IB counts 1
            // against 0.
            if (Base!.Type == typeof(object) && type.GetInterfaces().Where(catalog.IsExported).ToArray() is [_, ..] all)
                Base = catalog.Bind(all.MaxBy(face => face.GetInterfaces().Length)!);
            TypeBinding exported = NearestExported(Base);
            // A type that was not described borrows the name of its nearest exported base, unless
            // that is only object.
            Name = described || exported.Type == typeof(object) ? TypeNames.Of(type) : exported.Name;
        }

        // Both branches need this step, since neither DescribeDelegate's callers nor TryDescribe
        // add Invoke through reflection.
        if (DelegateFactory.IsConcreteDelegate(type))
            new Reflector(catalog, Members).AddMethod(type.GetMethod("Invoke")!);
        HasLowerCaseFields = type.IsValueType && !HoldsReferences(type);
    }

    public Type Type { get; }

    public string Name { get; }

    public TypeBinding? Base { get; }

    public LuaMembers Members { get; } = new();

    /// <summary>True of plain values such as vectors, whose <c>X</c> scripts call <c>x</c>.</summary>
    public bool HasLowerCaseFields { get; }

    public Field? FindField(string name, bool isStatic)
    {
        foreach (MemberSet set in Chain(isStatic))
        {
            if (set.Fields.TryGetValue(name, out Field? field))
                return field;
            // A method on a nearer type hides a field of the same name further up. Within one
            // level the field wins.
            if (set.Methods.ContainsKey(name))
                return null;
        }

        // A search for "x" gets here when no exact name matched, and finds the key "X". Without a
        // match the default pair's Value is null.
        return HasLowerCaseFields && !isStatic
            ? Members.Instance.Fields.FirstOrDefault(field => TypeNames.LowerFirst(field.Key) == name).Value
            : null;
    }

    public MethodGroup? FindMethod(string name, bool isStatic)
    {
        IEnumerable<Overload> own = Chain(isStatic).SelectMany(set => set.Methods.GetValueOrDefault(name) ?? []);
        // The order matters because MethodGroup keeps the first of equally cheap overloads: a
        // derived type's comes before its base's, and members come before extension methods.
        Overload[] all = [.. own, .. isStatic ? [] : catalog.Extensions(name, Type)];
        return all.Length == 0 ? null : new MethodGroup($"{Name}.{name}", all, isStatic ? null : Type);
    }

    /// <summary>The error for a name that is no member, pointing out the likely slip.</summary>
    public LuaException NoSuchMember(string name, bool isStatic)
    {
        if (Names(!isStatic).Contains(name))
            return new LuaException(isStatic ? "not a static member" : "a static member; use it on the type");
        string? alike = Names(isStatic).FirstOrDefault(known => known.Equals(name, StringComparison.OrdinalIgnoreCase));
        return new LuaException(
            alike is not null ? $"no such member; did you mean '{alike}'?"
            : Type.IsEnum ? $"no such member; there are {string.Join(", ", Enum.GetNames(Type))}"
            : "no such member");
    }

    private static bool HoldsReferences(Type type) => (bool)typeof(RuntimeHelpers)
        .GetMethod(nameof(RuntimeHelpers.IsReferenceOrContainsReferences))!.MakeGenericMethod(type).Invoke(null, null)!;

    /// <summary>
    /// The walk has no other end than an exported type, so object must be in the catalog.
    /// </summary>
    private TypeBinding NearestExported(TypeBinding from) =>
        catalog.IsExported(from.Type) ? from : NearestExported(from.Base!);

    private IEnumerable<string> Names(bool isStatic) =>
        Chain(isStatic).SelectMany(set => set.Fields.Keys.Concat(set.Methods.Keys));

    private IEnumerable<MemberSet> Chain(bool isStatic)
    {
        for (TypeBinding? binding = this; binding is not null; binding = binding.Base)
            yield return isStatic ? binding.Members.Static : binding.Members.Instance;
    }
}
