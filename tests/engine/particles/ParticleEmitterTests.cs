/*
 * Asks one emitter for 200,000 particles with MaxParticles raised to int.MaxValue and expects
 * 100,000, so a fixed ceiling outranks the property.
 */
using Lorvane.Engine.Particles;
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Tests.Particles;

public sealed class ParticleEmitterTests : HostedTest
{
    [Fact]
    public void An_emitter_stops_at_its_limit_however_many_are_asked_for()
    {
        ParticleEmitter emitter = new SceneObject().AddComponent<ParticleEmitter>();
        emitter.MaxParticles = int.MaxValue;

        emitter.Emit(200_000);

        Assert.Equal(100_000, emitter.Count);
    }
}
