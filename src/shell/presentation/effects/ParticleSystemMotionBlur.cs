using Lorvane.Engine;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Particles;
using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace Lorvane.Shell.Presentation;

/// <summary>Tells the shader how each particle moves across its own picture, so that it can smear it.</summary>
[LuaExport]
[Requires(typeof(ParticleRenderer))]
public sealed class ParticleSystemMotionBlur : Behaviour
{
    /// <summary>
    /// How far the particles stretch along their motion: linearly up to 1, doubling with each step above; 2 at start.
    /// </summary>
    [Serialized] public float m_BlurSpeedFactor = 2;

    protected override void Started() => GetComponent<ParticleRenderer>()?.Streams =
    [
        ParticleInput.Position, ParticleInput.Normal, ParticleInput.Color, ParticleInput.Uv,
        ParticleInput.Custom1XY,
    ];

    protected override void LateUpdate()
    {
        if (GetComponent<ParticleEmitter>() is not { } emitter || GetComponent<ParticleRenderer>() is not { } renderer)
            return;

        float factor = m_BlurSpeedFactor <= 1 ? m_BlurSpeedFactor : float.Exp2(m_BlurSpeedFactor - 1);
        Vector2 scale = emitter.Sheet.CellSize * factor * 0.005f;
        Quaternion toWorld = Transform.Rotation;
        foreach (ref Particle particle in emitter.Particles)
        {
            Vector3 motion = renderer.Mode == ParticleMode.Stretch
                ? -Vector3.UnitX * particle.Velocity.Length()
                : Vector3.Transform(
                    particle.Velocity, Quaternion.Inverse(Euler.ToRotation(-particle.Rotation)) * toWorld);
            particle.CustomData = new Vector4(motion.AsVector2() * scale, 0, 0);
        }
    }
}
