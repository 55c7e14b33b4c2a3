using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Physics;

/// <summary>A body or a collider. The enabled ones of one object together make one solid thing.</summary>
public abstract class PhysicsPart2D : Behaviour
{
    private protected PhysicsPart2D()
    {
    }

    /// <summary>A collider's own material comes before its body's. Assign it again after changing it.</summary>
    [Serialized]
    public PhysicsMaterial2D? Material { get; set => Reshape(ref field, value); }

    protected override void Enabled() => Simulation.Invalidate(SceneObject);

    protected override void Disabled() => Simulation.Invalidate(SceneObject);

    private protected void Reshape<T>(ref T setting, T value)
    {
        setting = value;
        if (IsActiveAndEnabled)
            Simulation.Invalidate(SceneObject);
    }
}
