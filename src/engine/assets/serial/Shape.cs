using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Lorvane.Engine.Assets;

/// <summary>
/// The serialised members of a type in the order in which they are set: those of a base class first,
/// and within a class its fields and then its properties, each as declared.
/// </summary>
internal sealed class Shape
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, Shape> Known = new();

    private readonly Func<object> create;
    private readonly string[] names;

    // Bound on first use, because a type may contain values of its own kind.
    private MemberBinding[]? bindings;

    private Shape(Type type)
    {
        Members = [.. MembersOf(type).DistinctBy(member => member.Name)];
        names = [.. Members.Select(member => member.Name)];
        create = FactoryOf(type, names);
    }

    public IReadOnlyList<MemberInfo> Members { get; }

    /// <exception cref="NotSupportedException">A member is marked, but content could never set it.</exception>
    public MemberBinding[] Bindings => bindings ??= [.. Members.Select(MemberBinding.For)];

    public static Shape Of(Type type) => Known.GetOrAdd(type, static type => new Shape(type));

    public object Create() => create();

    /// <summary>Sets the members that <paramref name="node"/> gives, and lets the value check itself.</summary>
    /// <param name="otherKey">A key of the node that is not meant as a member.</param>
    public void Read(object target, ContentNode node, ReadScope scope, string? otherKey = null)
    {
        foreach ((int i, ContentNode? value) in ValuesIn(node, otherKey).Index())
        {
            if (value is not null)
                ContentException.Blame(value, () => Bindings[i].Read(target, value, scope));
        }

        if (target is IValidated validated && ContentException.Blame(node, validated.Validate) is { } problem)
            throw node.Error(problem);
    }

    public void Copy(object source, object target, CopyMap map)
    {
        // Live values, unlike JSON, can contain themselves.
        RuntimeHelpers.EnsureSufficientExecutionStack();
        foreach (MemberBinding binding in Bindings)
            binding.Copy(source, target, map);
    }

    private static Func<object> FactoryOf(Type type, string[] names)
    {
        if (type.GetConstructor(Declared, Type.EmptyTypes) is not null)
            return () => Activator.CreateInstance(type, nonPublic: true)!;

        // A positional record has its defaults in its constructor.
        ConstructorInfo? positional = Array.Find(
            type.GetConstructors(), candidate => candidate.GetParameters().All(each => names.Contains(each.Name)));
        if (positional is null)
            return () => RuntimeHelpers.GetUninitializedObject(type);
        object?[] defaults =
            [.. positional.GetParameters().Select(each => each.HasDefaultValue ? each.DefaultValue : null)];
        return () => positional.Invoke(defaults);
    }

    /// <summary>
    /// The value for each member. A list in place of an object gives the members in order, or is the only member.
    /// </summary>
    private ContentNode?[] ValuesIn(ContentNode node, string? otherKey)
    {
        if (node.IsList && names.Length == 1)
            return [node];
        if (node.IsList)
            return node.Items.Length <= names.Length ? node.Items : throw node.Expected($"{names.Length} values");

        node.AllowOnly(otherKey is null ? names : [otherKey, .. names]);
        return Array.ConvertAll(names, name => name == otherKey ? null : node[name]);
    }

    private static IEnumerable<MemberInfo> MembersOf(Type? type) => type is null
        ? []
        : MembersOf(type.BaseType).Concat(type.GetMembers(Declared)
            .Where(member => member.IsDefined(typeof(SerializedAttribute)))
            .OrderBy(member => member.MetadataToken));
}
