namespace Lorvane.Engine.Physics;

/// <summary>Where, in the world, a cast met a collider.</summary>
/// <param name="Collider">The collider that was met.</param>
/// <param name="Point">Where the ray met it, in the world.</param>
/// <param name="Normal">The way that its surface faces there.</param>
/// <param name="Distance">How far along the ray the point lies.</param>
public sealed record CastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
