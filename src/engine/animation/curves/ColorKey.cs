using Lorvane.Engine.Maths;

namespace Lorvane.Engine.Animation;

/// <summary>The colour of a <see cref="Gradient"/> at one place.</summary>
public record struct ColorKey([property: Serialized] float Time, [property: Serialized] Color Color) : IKey;
