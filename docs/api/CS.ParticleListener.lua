---@meta
-- Generated from the bindings; do not edit.

--- Tells scripts when the object's particle system stops; its other messages arrive only when sent.
---@class CS.ParticleListener: CS.Engine.Behaviour
---@field OnParticleCollisionListener fun(obj: CS.Engine.SceneObject)
---@field OnParticleSystemStoppedListener fun()
---@field OnParticleTriggerListener fun()
---@field OnParticleUpdateJobScheduledListener fun()
CS.ParticleListener = {}

---@param other CS.Engine.SceneObject
function CS.ParticleListener:OnParticleCollision(other) end

function CS.ParticleListener:OnParticleSystemStopped() end

function CS.ParticleListener:OnParticleTrigger() end

function CS.ParticleListener:OnParticleUpdateJobScheduled() end
