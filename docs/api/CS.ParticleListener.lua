---@meta
-- Generated from the bindings; do not edit.

--- Tells scripts when the object's particle system stops; its other messages arrive only when sent.
---@class CS.ParticleListener: CS.Engine.Behaviour
--- Called by `OnParticleCollision`.
---@field OnParticleCollisionListener fun(obj: CS.Engine.SceneObject)?
--- Called when the object's particle system has stopped and its last particle is gone.
---@field OnParticleSystemStoppedListener fun()?
--- Called by `OnParticleTrigger`.
---@field OnParticleTriggerListener fun()?
--- Called by `OnParticleUpdateJobScheduled`.
---@field OnParticleUpdateJobScheduledListener fun()?
CS.ParticleListener = {}

--- Passes the object that particles hit on to its listener.
---@param other CS.Engine.SceneObject
function CS.ParticleListener:OnParticleCollision(other) end

--- Calls `OnParticleSystemStoppedListener`.
function CS.ParticleListener:OnParticleSystemStopped() end

--- Calls `OnParticleTriggerListener`.
function CS.ParticleListener:OnParticleTrigger() end

--- Calls `OnParticleUpdateJobScheduledListener`.
function CS.ParticleListener:OnParticleUpdateJobScheduled() end
