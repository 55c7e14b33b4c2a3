namespace Lorvane.Engine.Physics;

/// <summary>
/// How a surface slides and bounces. Two surfaces share their mean friction and the greater bounciness.
/// </summary>
public sealed class PhysicsMaterial2D
{
    internal static PhysicsMaterial2D Default { get; } = new();

    /// <summary>How much two shapes that slide on each other slow down: 0 not at all.</summary>
    [Serialized]
    public float Friction { get; set; } = 0.4f;

    /// <summary>The share of its speed that a body keeps in a head-on hit.</summary>
    [Serialized]
    public float Bounciness { get; set; }
}
