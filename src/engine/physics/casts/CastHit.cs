namespace Lorvane.Engine.Physics;

/// <summary>Where, in the world, a cast met a collider.</summary>
public sealed record CastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
