---@meta
-- Generated from the bindings; do not edit.

--- Sends out particles around its y axis and moves them; a `ParticleRenderer` draws.
---@class CS.Engine.ParticleEmitter: CS.Engine.Behaviour
---@field Acceleration CS.Engine.Vector3
--- The size of the box that particles are born in.
---@field Area CS.Engine.Vector3
--- Particles sent out at once when it starts to play.
---@field Burst integer
---@field Color CS.Engine.Color
--- Multiplies the colour, from 0 at birth to 1 at death.
---@field ColorOverLife CS.Engine.Gradient
---@field Count integer read-only
--- The seconds for which it emits, unless it loops.
---@field Duration number
---@field IsEmitting boolean read-only
--- True until emission has ended and the last particle has gone.
---@field IsPlaying boolean read-only
---@field Lifetime number
---@field Loops boolean
--- How many may live at once, up to 100,000.
---@field MaxParticles integer
---@field PlaysOnEnable boolean
--- Particles a second.
---@field Rate number
---@field Rotation CS.Engine.Vector3
--- Any but 0 makes each play the same.
---@field Seed integer
---@field Sheet CS.Engine.ParticleSheet
---@field Size number
--- Multiplies the size, from 0 at birth to 1 at death.
---@field SizeOverLife CS.Engine.Curve
---@field Speed number
--- Degrees a second about each axis.
---@field Spin CS.Engine.Vector3
--- The most degrees between a new particle's way and the y axis; 180 is every way.
---@field Spread number
--- The share by which lifetime, speed, size, rotation and spin may each fall short, at random.
---@field Variation number
CS.Engine.ParticleEmitter = {}

---@param count integer
function CS.Engine.ParticleEmitter:Emit(count) end

function CS.Engine.ParticleEmitter:Play() end

--- Ends emission. Live particles run their course, unless they are cleared.
---@param clear? boolean
function CS.Engine.ParticleEmitter:Stop(clear) end
