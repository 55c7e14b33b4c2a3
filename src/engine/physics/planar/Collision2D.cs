namespace Lorvane.Engine.Physics;

/// <summary>A touch between a collider of the listening object and another.</summary>
/// <param name="Own">The listening object's collider.</param>
/// <param name="Other">The collider that it touches.</param>
/// <param name="Point">Where they touch, in the world.</param>
/// <param name="Normal">Points from the other collider to the own one.</param>
public sealed record Collision2D(Collider2D Own, Collider2D Other, Vector2 Point, Vector2 Normal);
