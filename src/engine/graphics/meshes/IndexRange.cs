namespace Lorvane.Engine.Graphics;

/// <summary>A run of a mesh's indices, three to a triangle.</summary>
public record struct IndexRange([property: Serialized] int Start, [property: Serialized] int Count);
