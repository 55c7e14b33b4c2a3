using Microsoft.CodeAnalysis;

namespace Lorvane.Bindgen;

/// <summary>One exported type, with what the line that exports it says.</summary>
internal sealed class Export(INamedTypeSymbol type, string path, Location? location, string[] hidden, string[]? only)
{
    public INamedTypeSymbol Type => type;

    public string Path => path;

    /// <summary>Where to report a fault of a member that has no source here.</summary>
    public Location? Location => location;

    public IEnumerable<string> ListedNames => hidden.Concat(only ?? []);

    public bool Hides(ISymbol member) =>
        hidden.Contains(member.Name)
        || (only is not null && member.CanBeReferencedByName && !only.Contains(member.Name));
}
