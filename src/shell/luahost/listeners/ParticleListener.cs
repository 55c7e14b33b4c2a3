using Lorvane.Engine.Particles;
using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace Lorvane.Shell.LuaHost;

/// <summary>Tells scripts when the object's particle system stops; its other messages arrive only when sent.</summary>
[LuaExport]
public sealed class ParticleListener : Behaviour, IParticleListener
{
    /// <summary>Called by <see cref="OnParticleCollision"/>.</summary>
    public Action<SceneObject>? OnParticleCollisionListener;
    /// <summary>Called by <see cref="OnParticleTrigger"/>.</summary>
    public Action? OnParticleTriggerListener;
    /// <summary>Called when the object's particle system has stopped and its last particle is gone.</summary>
    public Action? OnParticleSystemStoppedListener;
    /// <summary>Called by <see cref="OnParticleUpdateJobScheduled"/>.</summary>
    public Action? OnParticleUpdateJobScheduledListener;

    /// <summary>Passes the object that particles hit on to its listener.</summary>
    public void OnParticleCollision(SceneObject other) => OnParticleCollisionListener?.Invoke(other);

    /// <summary>Calls <see cref="OnParticleTriggerListener"/>.</summary>
    public void OnParticleTrigger() => OnParticleTriggerListener?.Invoke();

    /// <summary>Calls <see cref="OnParticleSystemStoppedListener"/>.</summary>
    public void OnParticleSystemStopped() => OnParticleSystemStoppedListener?.Invoke();

    /// <summary>Calls <see cref="OnParticleUpdateJobScheduledListener"/>.</summary>
    public void OnParticleUpdateJobScheduled() => OnParticleUpdateJobScheduledListener?.Invoke();

    void IParticleListener.ParticlesStopped() => OnParticleSystemStopped();
}
