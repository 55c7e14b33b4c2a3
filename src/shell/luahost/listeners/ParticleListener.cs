using Lorvane.Engine.Particles;
using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace Lorvane.Shell.LuaHost;

/// <summary>Tells scripts when the object's particle system stops; its other messages arrive only when sent.</summary>
[LuaExport]
public sealed class ParticleListener : Behaviour, IParticleListener
{
    public Action<SceneObject>? OnParticleCollisionListener;
    public Action? OnParticleTriggerListener;
    public Action? OnParticleSystemStoppedListener;
    public Action? OnParticleUpdateJobScheduledListener;

    public void OnParticleCollision(SceneObject other) => OnParticleCollisionListener?.Invoke(other);

    public void OnParticleTrigger() => OnParticleTriggerListener?.Invoke();

    public void OnParticleSystemStopped() => OnParticleSystemStoppedListener?.Invoke();

    public void OnParticleUpdateJobScheduled() => OnParticleUpdateJobScheduledListener?.Invoke();

    void IParticleListener.ParticlesStopped() => OnParticleSystemStopped();
}
