namespace Lorvane.Engine.Physics;

/// <summary>Lets gravity and collisions move the object, with the colliders on it as its shape.</summary>
public sealed class Body2D : PhysicsPart2D
{
    /// <summary>A static body stays where its transform puts it, like colliders without any body.</summary>
    [Serialized]
    public bool IsStatic { get; set => Reshape(ref field, value); }

    /// <summary>In world units a second.</summary>
    public Vector2 Velocity
    {
        get => Motion.Linear;
        set => SetMotion(value, Motion.Angular);
    }

    /// <summary>In degrees a second, anticlockwise.</summary>
    public float AngularVelocity
    {
        get => Motion.Angular;
        set => SetMotion(Motion.Linear, value);
    }

    internal (Vector2 Linear, float Angular) Motion { get; set; }

    /// <summary>Whether the motion was set from outside since the last step.</summary>
    internal bool WasPushed { get; set; }

    private void SetMotion(Vector2 linear, float angular)
    {
        if (!float.IsFinite(linear.X + linear.Y + angular))
            throw new ArgumentException($"The velocity of '{Name}' must be finite.");
        Motion = (linear, angular);
        WasPushed = true;
    }
}
