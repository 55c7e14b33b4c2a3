using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Physics;

/// <summary>A behaviour that hears, after each fixed step, what the colliders of its object touch.</summary>
public interface IContactListener2D : IPassListener
{
    void Collided(ContactPhase phase, Collision2D collision);

    /// <summary>Called instead when either of the two colliders is a trigger.</summary>
    void Triggered(ContactPhase phase, Collider2D other);
}
