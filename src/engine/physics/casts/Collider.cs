using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Physics;

/// <summary>A solid shape that <see cref="Casts"/> can hit while it is enabled.</summary>
public abstract class Collider : Behaviour
{
    /// <summary>The middle of the shape, in its object's space.</summary>
    [Serialized]
    public Vector3 Center { get; set; }

    /// <summary>Where a ray with a unit direction enters the shape. One that starts inside does not hit.</summary>
    internal abstract CastHit? Intersect(Ray ray);

    protected override void Enabled() => Casts.Colliders.Add(this);

    protected override void Disabled() => Casts.Colliders.Remove(this);
}
