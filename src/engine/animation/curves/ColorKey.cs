using Lorvane.Engine.Maths;

namespace Lorvane.Engine.Animation;

/// <summary>The colour of a <see cref="Gradient"/> at one place.</summary>
/// <param name="Time">The place, usually from 0 to 1.</param>
/// <param name="Color">The colour there; its alpha is not used, as the gradient has alpha keys of its own.</param>
public record struct ColorKey([property: Serialized] float Time, [property: Serialized] Color Color) : IKey;
