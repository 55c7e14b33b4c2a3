using System.Reflection;
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Assets;

/// <summary>The types that content may name. Nothing outside the registered assemblies can be made from data.</summary>
public static class ComponentTypes
{
    private static readonly Lock Gate = new();
    private static readonly HashSet<Assembly> Assemblies = [];
    private static readonly Dictionary<Type, Type[]> Subclasses = [];
    private static ILookup<string, Type>? byName;

    static ComponentTypes() => Register(typeof(Component).Assembly);

    /// <summary>Every component type that a template may contain.</summary>
    public static IReadOnlyList<Type> All => Array.FindAll(SubclassesOf(typeof(Component)), type => type.IsVisible);

    /// <summary>Adds the public, concrete components of an assembly, for the rest of the process.</summary>
    public static void Register(Assembly assembly)
    {
        lock (Gate)
        {
            if (!Assemblies.Add(assembly))
                return;
            Subclasses.Clear();
            byName = null;
        }
    }

    /// <summary>The component with a plain name, or with a full one where two share theirs.</summary>
    internal static Type Find(string name, ContentNode place)
    {
        lock (Gate)
        {
            byName ??= All
                .SelectMany(type => new[] { type.Name, type.FullName! }.Distinct(), (type, key) => (key, type))
                .ToLookup(pair => pair.key, pair => pair.type);
            return byName[name].ToArray() switch
            {
                [] => throw place.Error($"there is no component type '{name}'."),
                [Type only] => only,
                Type[] many => Array.Find(many, type => type.FullName == name)
                    ?? throw place.Error($"'{name}' may be {string.Join<Type>(" or ", many)}; write the full name."),
            };
        }
    }

    internal static Type[] SubclassesOf(Type parent)
    {
        lock (Gate)
        {
            if (!Subclasses.TryGetValue(parent, out Type[]? found))
            {
                Subclasses[parent] = found =
                [
                    .. Assemblies.SelectMany(assembly => assembly.GetTypes())
                        .Where(type => type.IsSubclassOf(parent))
                        .Where(type => !type.IsAbstract && !type.ContainsGenericParameters),
                ];
            }

            return found;
        }
    }
}
