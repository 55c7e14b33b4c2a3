using Lorvane.Engine.Maths;

namespace Lorvane.Engine.Particles;

/// <summary>One particle, in the space of its emitter. Rotation and spin are Euler angles in degrees.</summary>
public record struct Particle(
    Vector3 Position, Vector3 Velocity, Vector3 Rotation, Vector3 Spin, float Size, Color Color, float Lifetime)
{
    public float Age { get; set; }

    /// <summary>Four numbers for the shader; see <see cref="ParticleInput.Custom1XY"/>.</summary>
    public Vector4 CustomData { get; set; }

    /// <summary>From 0 at birth to 1 at death.</summary>
    public readonly float Progress => Age / Lifetime;
}
