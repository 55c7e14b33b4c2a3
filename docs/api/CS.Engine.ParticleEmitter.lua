---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.ParticleEmitter: CS.Engine.Behaviour
---@field Acceleration CS.Engine.Vector3
---@field Area CS.Engine.Vector3
---@field Burst integer
---@field Color CS.Engine.Color
---@field ColorOverLife CS.Engine.Gradient
---@field Count integer read-only
---@field Duration number
---@field IsEmitting boolean read-only
---@field IsPlaying boolean read-only
---@field Lifetime number
---@field Loops boolean
---@field MaxParticles integer
---@field PlaysOnEnable boolean
---@field Rate number
---@field Rotation CS.Engine.Vector3
---@field Seed integer
---@field Sheet CS.Engine.ParticleSheet
---@field Size number
---@field SizeOverLife CS.Engine.Curve
---@field Speed number
---@field Spin CS.Engine.Vector3
---@field Spread number
---@field Variation number
CS.Engine.ParticleEmitter = {}

---@param count integer
function CS.Engine.ParticleEmitter:Emit(count) end

function CS.Engine.ParticleEmitter:Play() end

---@param clear? boolean
function CS.Engine.ParticleEmitter:Stop(clear) end
