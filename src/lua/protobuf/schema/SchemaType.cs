namespace Lorvane.Lua;

/// <summary>A message or an enum that has been loaded.</summary>
internal abstract class SchemaType(Declaration declaration)
{
    public Declaration Declaration { get; } = declaration;

    public string Name => Declaration.Name;
}
