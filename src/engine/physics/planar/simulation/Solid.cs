/*
 * Builds a physics body from an object's enabled parts and carries state between the two. In a
 * step, Follow comes first and moves the body or marks it stale; a stale one goes through Leave
 * and Enter. BeforeStep then hands over a pushed velocity, and AfterStep writes the outcome to the
 * components.
 */
using Lorvane.Engine.Scene;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Lorvane.Engine.Physics;

/// <summary>The simulated counterpart of one scene object's body and colliders.</summary>
internal sealed class Solid(SceneObject owner)
{
    /// <summary>
    /// The enabled, non-static body component as of the last Enter; null when the simulated body is
    /// static.
    /// </summary>
    private Body2D? mover;
    private Vector2 scale;
    private int layer;
    /// <summary>
    /// The transform version that the body already matches; any other means that something else
    /// moved the object.
    /// </summary>
    private int seenVersion;

    public SceneObject Owner => owner;

    public Body? Body { get; private set; }

    /// <summary>Whether <see cref="Body"/> no longer matches the components.</summary>
    public bool IsStale { get; set; } = true;

    /// <summary>
    /// Reads the components as they are now, because the rebuild sorts by it before Enter has set
    /// the mover.
    /// </summary>
    public bool IsDynamic => owner.GetComponent<Body2D>() is { IsActiveAndEnabled: true, IsStatic: false };

    public ContactReports Reports => field ??= new ContactReports(this);

    private Vector2 Place => owner.Transform.Position.AsVector2();

    /// <summary>
    /// In radians, from where the right axis points: (0, 1) gives half of pi.
    /// </summary>
    private float Angle => float.Atan2(owner.Transform.Right.Y, owner.Transform.Right.X);

    public void Leave()
    {
        Body?.World.Remove(Body);
        (Body, mover) = (null, null);
    }

    /// <summary>Makes the body anew, unless the object has no enabled part left.</summary>
    public void Enter(World world, ReadOnlySpan<int> ignoredByLayer)
    {
        // Cleared even if no body follows; the simulation then drops this solid.
        IsStale = false;
        List<PhysicsPart2D> parts = owner.GetComponents<PhysicsPart2D>().FindAll(part => part.IsActiveAndEnabled);
        if (parts.Count == 0)
            return;

        Body2D? body = parts.OfType<Body2D>().FirstOrDefault();
        mover = body is { IsStatic: false } ? body : null;
        scale = owner.Transform.WorldScale.AsVector2();
        (layer, seenVersion) = (owner.Layer, owner.Transform.WorldVersion);
        Body = world.CreateBody(Metres.From(Place), Angle, mover is null ? BodyType.Static : BodyType.Dynamic);

        foreach (Collider2D collider in parts.OfType<Collider2D>())
        {
            PhysicsMaterial2D material = collider.Material ?? body?.Material ?? PhysicsMaterial2D.Default;
            // The scale goes into the shapes themselves, which is why a change of scale needs a
            // rebuild.
            foreach (Shape shape in collider.MakeShapes(scale))
            {
                Fixture fixture = Body.CreateFixture(shape);
                // Contacts and queries find their way back to the collider through this tag.
                fixture.Tag = collider;
                fixture.IsSensor = collider.IsTrigger;
                // The library mixes two frictions by the root of their product, which a negative
                // value could turn into NaN.
                fixture.Friction = float.Max(material.Friction, 0);
                fixture.Restitution = material.Bounciness;
                // Layer 3 becomes category 8, and the mask below is every category but the ignored
                // ones.
                fixture.CollisionCategories = (Category)(1 << layer);
                fixture.CollidesWith = (Category)~ignoredByLayer[layer];
            }
        }

        // A new body starts at rest; this makes BeforeStep give it the component's velocity.
        mover?.WasPushed = true;
    }

    /// <summary>Takes over what the game did to the object since the last step.</summary>
    public void Follow()
    {
        if (IsStale || Body is null)
            return;

        IsStale = owner.Layer != layer;
        if (owner.Transform.WorldVersion == seenVersion)
            return;

        seenVersion = owner.Transform.WorldVersion;
        // Keeps a layer change found above. The limit is on the squared distance, so scales less
        // than 0.0001 apart count as equal.
        IsStale |= Vector2.DistanceSquared(owner.Transform.WorldScale.AsVector2(), scale) > 1e-8f;
        Body.SetTransform(Metres.From(Place), Angle);
        Body.Awake = true;

        // Whatever has fallen asleep on it would stay where it is, in the air.
        for (ContactEdge? edge = Body.ContactList; edge is not null; edge = edge.Next)
            edge.Other.Awake = true;
    }

    public void BeforeStep()
    {
        if (Body is null || mover is not { WasPushed: true })
            return;

        // Without a new push, the body keeps the velocity that the solver left it with.
        mover.WasPushed = false;
        Body.LinearVelocity = Metres.From(mover.Velocity);
        Body.AngularVelocity = float.DegreesToRadians(mover.AngularVelocity);
    }

    // Only ever written, never read back: a trip through world units would round the flight.
    public void AfterStep()
    {
        if (Body is null || mover is null)
            return;

        // Written before the check for sleep, so that a body that has just come to rest still
        // reports it.
        mover.Motion = (Metres.ToUnits(Body.LinearVelocity), float.RadiansToDegrees(Body.AngularVelocity));
        if (!Body.Awake)
            return;

        Scene.Transform transform = owner.Transform;
        transform.Position = new Vector3(Metres.ToUnits(Body.Position), transform.Position.Z);
        transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Body.Rotation);
        // Taken after both writes; otherwise Follow would see them as a move by the game and set
        // the body to rounded values.
        seenVersion = transform.WorldVersion;
    }
}
