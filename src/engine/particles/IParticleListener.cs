namespace Lorvane.Engine.Particles;

/// <summary>A component that hears when the emitter on its object has ended and its last particle has gone.</summary>
public interface IParticleListener
{
    void ParticlesStopped();
}
