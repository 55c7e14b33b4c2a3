/*
 * Indexes exports by type, by path and by extension method name, and hands out one shared
 * TypeBinding per type. The constructor fills the indexes and no method changes them later; only
 * bindings grows, as types are first used. Bind creates a TypeBinding, which calls back into the
 * catalog to find its export and bind its base.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Lorvane.Lua;

/// <summary>One exported type. Its members are described only when a script first touches it.</summary>
/// <param name="Path">Where it hangs under <c>CS</c>.</param>
/// <param name="Extensions">The names of the extension methods that it declares.</param>
public sealed record LuaExport(Type Type, string Path, Action<LuaMembers>? Describe, params string[] Extensions);

/// <summary>Everything that an assembly exports. The generator writes one, and any number of states share it.</summary>
public sealed class LuaCatalog
{
    private readonly Dictionary<Type, LuaExport> byType = [];
    private readonly Dictionary<string, LuaExport> byPath = [];
    private readonly HashSet<string> namespaces = [];
    private readonly HashSet<Assembly> ownAssemblies = [typeof(LuaCatalog).Assembly];
    private readonly ILookup<string, Type> extenders;
    private readonly ConcurrentDictionary<Type, TypeBinding> bindings = new();
    private readonly Type[] hiddenMarkers;

    public LuaCatalog(LuaExport[] exports, Type[] hiddenMarkers, Func<object, bool> isAlive)
    {
        this.hiddenMarkers = [typeof(LuaHiddenAttribute), typeof(ObsoleteAttribute), .. hiddenMarkers];
        IsAlive = isAlive;
        foreach (LuaExport export in BuiltInTypes.Exports.Concat(exports))
        {
            // Built-in exports come first, so an assembly's export with the same type or path
            // replaces the entry under that key.
            byType[export.Type] = byPath[export.Path] = export;
            // The path "A.B.C" adds "A.B" and then "A".
            for (int end = export.Path.LastIndexOf('.'); end > 0; end = export.Path.LastIndexOf('.', end - 1))
                namespaces.Add(export.Path[..end]);
            // An exported System type must not make its assembly own, or Reflector would open
            // every visible generic type in it.
            if (export.Type.Namespace?.Split('.')[0] != nameof(System))
                ownAssemblies.Add(export.Type.Assembly);
        }

        extenders = exports
            .SelectMany(export => export.Extensions, (export, name) => (name, export.Type))
            .ToLookup(extension => extension.name, extension => extension.Type);
    }

    internal Func<object, bool> IsAlive { get; }

    internal IEnumerable<LuaExport> Exports => byType.Values;

    /// <summary>
    /// A path that is also an exported type, as with nested types, is left out here, though
    /// IsNamespace still says true.
    /// </summary>
    internal IEnumerable<string> Namespaces => namespaces.Where(path => !byPath.ContainsKey(path));

    internal bool IsExported(Type type) => byType.ContainsKey(type);

    internal bool IsNamespace(string path) => namespaces.Contains(path);

    internal bool IsOwn(Type type) => ownAssemblies.Contains(type.Assembly);

    internal bool IsHidden(MemberInfo member) => hiddenMarkers.Any(marker => member.IsDefined(marker, false));

    internal LuaExport? Find(string path) => byPath.GetValueOrDefault(path);

    internal LuaExport? Find(Type type) => byType.GetValueOrDefault(type);

    /// <summary>
    /// Threads that race may each build a binding, but GetOrAdd keeps and returns a single one. The
    /// factory runs outside the dictionary's locks, so it can call Bind again for the base.
    /// </summary>
    internal TypeBinding Bind(Type type) =>
        bindings.GetOrAdd(type, static (type, catalog) => new TypeBinding(catalog, type), this);

    /// <summary>
    /// Each name in an export's Extensions must be among the static methods that its Describe adds,
    /// or the lookup by name throws. Plain static overloads of that name are filtered out.
    /// </summary>
    internal IEnumerable<Overload> Extensions(string name, Type receiver) => extenders[name]
        .SelectMany(type => Bind(type).Members.Static.Methods[name])
        .Where(overload => overload.IsExtension && overload.Parameters[0].Type.IsAssignableFrom(receiver));
}
