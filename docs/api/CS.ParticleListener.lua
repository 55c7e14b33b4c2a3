---@meta
-- Generated from the bindings; do not edit.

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
