/*
 * Finds by reflection which moments a component type overrides and which types it requires, and
 * caches the result for SceneObject to use whenever it adds a component.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Lorvane.Engine.Scene;

/// <summary>What the engine needs to know of a component type, worked out once.</summary>
internal sealed class ComponentTraits
{
    private static readonly ConcurrentDictionary<Type, ComponentTraits> Known = new();

    private ComponentTraits(Type type)
    {
        if (!type.IsSubclassOf(typeof(Component)) || type.IsAbstract || type.ContainsGenericParameters)
            throw new ArgumentException($"{type.Name} is not a component that can be added to an object.");

        Required = [.. type.GetCustomAttributes<RequiresAttribute>().Select(requirement => requirement.Type)];
        foreach (Moments moment in Enum.GetValues<Moments>())
        {
            // The method is looked up by the enum member's name, so renaming only one of the two
            // would silently stop that moment's delivery.
            if (Overrides(type, moment.ToString()))
                Moments |= moment;
        }
    }

    public Moments Moments { get; }

    public Type[] Required { get; }

    public static ComponentTraits Of(Type type) => Known.GetOrAdd(type, static type => new ComponentTraits(type));

    /// <summary>
    /// An override inherited from an intermediate class counts too; a method that merely hides the
    /// base one is its own base definition and does not.
    /// </summary>
    private static bool Overrides(Type type, string method) =>
        type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic).Any(candidate =>
            candidate.Name == method && candidate.GetBaseDefinition().DeclaringType != candidate.DeclaringType);
}
