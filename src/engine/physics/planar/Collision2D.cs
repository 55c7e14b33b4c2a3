namespace Lorvane.Engine.Physics;

/// <summary>A touch between a collider of the listening object and another.</summary>
/// <param name="Normal">Points from the other collider to the own one.</param>
public sealed record Collision2D(Collider2D Own, Collider2D Other, Vector2 Point, Vector2 Normal);
