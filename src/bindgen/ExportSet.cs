/*
 * Builds the whole export table in the constructor; afterwards callers only query it. The
 * namespace rules and hidden markers are read first because PathOf and IsHidden depend on them.
 * Types named by assembly attributes are added next, then the marked types, then the public types
 * nested in both. Add admits each type, and the first to claim a type or a path keeps it. Faults
 * are collected in Errors instead of thrown, so one bad line does not stop the rest.
 */
using Microsoft.CodeAnalysis;

namespace Lorvane.Bindgen;

/// <summary>Reads an assembly's attributes to find what it exports, and under which paths.</summary>
internal sealed class ExportSet
{
    private readonly Dictionary<ISymbol, Export> byType = new(SymbolEqualityComparer.Default);
    /// <summary>
    /// Sorted by ordinal path, so that All yields the same order whatever order the types were
    /// added in.
    /// </summary>
    private readonly SortedDictionary<string, Export> byPath = new(StringComparer.Ordinal);
    private readonly (string Prefix, string Path)[] namespaces;

    public ExportSet(Compilation compilation, IEnumerable<INamedTypeSymbol> marked)
    {
        // Attributes are matched by class name alone. One whose constructor did not resolve is
        // dropped, since the code below reads its arguments by position.
        ILookup<string?, AttributeData> declared = compilation.Assembly.GetAttributes()
            .Where(line => line.AttributeConstructor is not null)
            .ToLookup(line => line.AttributeClass?.Name);
        // Longest prefix first, because PathOf takes the first match: with rules for A and A.B, a
        // type in A.B.C gets the path of A.B.
        namespaces = [.. declared["LuaNamespaceAttribute"]
            .Select(line => (Prefix: Argument<string>(line, 0), Argument<string>(line, 1)))
            .OrderByDescending(entry => entry.Prefix.Length)];
        HiddenMarkers = [.. declared["LuaHiddenByAttribute"].Select(line => Argument<INamedTypeSymbol>(line, 0))];

        foreach (AttributeData line in declared["LuaLivenessAttribute"])
            AddLiveness(line);
        // Added before the marked types, so for a type that is in both, the name and filters given
        // here win.
        foreach (AttributeData line in declared["LuaExportTypeAttribute"])
            AddForeign(line);
        foreach (INamedTypeSymbol type in marked)
            Add(new Export(type, PathOf(type), type.Locations[0], [], null));
        // Last, so that a nested type's own line wins.
        foreach (Export outer in byPath.Values.ToList())
            AddNested(outer);
    }

    public IEnumerable<Export> All => byPath.Values;

    public INamedTypeSymbol[] HiddenMarkers { get; }

    /// <summary>The members that a removed object still answers, led by the one that says that it is removed.</summary>
    public List<ISymbol> Liveness { get; } = [];

    /// <summary>The type whose objects can be removed, if any: no other object ever counts as removed.</summary>
    public INamedTypeSymbol? Removable => Liveness.FirstOrDefault()?.ContainingType;

    public List<Diagnostic> Errors { get; } = [];

    public bool Contains(INamedTypeSymbol type) => byType.ContainsKey(type);

    public bool IsHidden(ISymbol member) => member.GetAttributes().Any(attribute =>
        attribute.AttributeClass?.Name is "LuaHiddenAttribute" or "ObsoleteAttribute" or "ExperimentalAttribute"
        || HiddenMarkers.Contains(attribute.AttributeClass, SymbolEqualityComparer.Default));

    private static T Argument<T>(AttributeData line, int position) => (T)line.ConstructorArguments[position].Value!;

    private static Location? LocationOf(AttributeData line) =>
        line.ApplicationSyntaxReference?.GetSyntax().GetLocation();

    private void AddLiveness(AttributeData line)
    {
        INamedTypeSymbol type = Argument<INamedTypeSymbol>(line, 0);
        IEnumerable<string> others = line.ConstructorArguments[2].Values.Select(item => (string)item.Value!);
        // The name in argument 1 goes before the others, as Removable and the users of Liveness
        // rely on the first entry.
        foreach (string name in others.Prepend(Argument<string>(line, 1)))
        {
            if (type.GetMembers(name).FirstOrDefault() is { } member)
                Liveness.Add(member);
            else
                Errors.Add(Diagnostic.Create(Faults.UnknownMember, LocationOf(line), type, name));
        }
    }

    private void AddForeign(AttributeData line)
    {
        // A type that did not resolve is skipped without adding a fault.
        if (line.ConstructorArguments[0].Value is not INamedTypeSymbol { TypeKind: not TypeKind.Error } type)
            return;
        var options = line.NamedArguments.ToDictionary(option => option.Key, option => option.Value);
        string path = options.TryGetValue("Name", out TypedConstant name) ? (string)name.Value! : PathOf(type);
        var export = new Export(type, path, LocationOf(line), Names("Hidden") ?? [], Names("Only"));
        foreach (string listed in export.ListedNames)
        {
            // GetMembers sees only what a type itself declares, so the bases are searched too and
            // an inherited name can be listed.
            if (!type.SelfAndBases().Any(owner => owner.GetMembers(listed).Any()))
                Errors.Add(Diagnostic.Create(Faults.UnknownMember, export.Location, type, listed));
        }

        Add(export);

        // Null means the option is absent, which matters for Only: null sets no limit, while an
        // empty list hides every member that can be referenced by name.
        string[]? Names(string option) => options.TryGetValue(option, out TypedConstant list) && !list.IsNull
            ? [.. list.Values.Select(item => (string)item.Value!)]
            : null;
    }

    private void AddNested(Export outer)
    {
        foreach (INamedTypeSymbol type in outer.Type.GetTypeMembers())
        {
            if (type is not { DeclaredAccessibility: Accessibility.Public, IsRefLikeType: false, IsExtension: false }
                || IsHidden(type) || outer.Hides(type))
            {
                continue;
            }

            // The outer type's filters are not passed on; they apply to its direct members only.
            // Add refuses a nested type that has its own line, and the constructor's loop reaches
            // that type's nested types separately.
            var nested = new Export(type, $"{outer.Path}.{type.Name}", outer.Location, [], null);
            if (Add(nested))
                AddNested(nested);
        }
    }

    // Open generic types have no code to generate: the run-time path binds their constructed forms.
    // A second line for a type is harmless, since each folder lists what it needs.
    private bool Add(Export export)
    {
        if (export.Type.IsOpenGeneric() || Contains(export.Type))
            return false;
        // The earlier export keeps the path, and the refused type stays out of both dictionaries,
        // so Contains is false for it.
        if (byPath.TryGetValue(export.Path, out Export? other))
        {
            Errors.Add(Diagnostic.Create(Faults.PathTaken, export.Location, other.Type, export.Type, export.Path));
            return false;
        }

        byType[export.Type] = byPath[export.Path] = export;
        return true;
    }

    private string PathOf(INamedTypeSymbol type)
    {
        // An outer type that is already exported lends its path, custom name included: under an
        // outer type exported as ui.Panel, Item becomes ui.Panel.Item.
        if (type.ContainingType is { } outer)
            return $"{(byType.TryGetValue(outer, out Export? known) ? known.Path : PathOf(outer))}.{type.Name}";
        string space = type.ContainingNamespace.IsGlobalNamespace ? "" : type.ContainingNamespace.ToDisplayString();
        // The added dots make whole segments match, so a rule for Game covers Game and Game.Items
        // but not GameTools. The rule's path replaces the full namespace, not just the prefix.
        string path = namespaces
            .Where(entry => (space + ".").StartsWith(entry.Prefix + ".", StringComparison.Ordinal))
            .Select(entry => entry.Path)
            .FirstOrDefault() ?? space;
        return path.Length == 0 ? type.Name : $"{path}.{type.Name}";
    }
}
