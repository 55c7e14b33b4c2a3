---@meta
-- Generated from the bindings; do not edit.

--- Sends out particles around its y axis and moves them; a `ParticleRenderer` draws.
---@class CS.Engine.ParticleEmitter: CS.Engine.Behaviour
--- The change of every particle's velocity, in units a second each second.
---@field Acceleration CS.Engine.Vector3
--- The size of the box that particles are born in.
---@field Area CS.Engine.Vector3
--- Particles sent out at once when it starts to play.
---@field Burst integer
--- The colour of a new particle.
---@field Color CS.Engine.Color
--- Multiplies the colour, from 0 at birth to 1 at death.
---@field ColorOverLife CS.Engine.Gradient?
--- The number of live particles.
---@field Count integer read-only
--- The seconds for which it emits, unless it loops.
---@field Duration number
--- Whether new particles are being sent out.
---@field IsEmitting boolean read-only
--- True until emission has ended and the last particle has gone.
---@field IsPlaying boolean read-only
--- The seconds that a particle lives.
---@field Lifetime number
--- Whether emission goes on for ever rather than for `Duration`.
---@field Loops boolean
--- How many may live at once, up to 100,000.
---@field MaxParticles integer
--- Whether the emitter plays whenever it is enabled.
---@field PlaysOnEnable boolean
--- Particles a second.
---@field Rate number
--- The turn of a new particle, in degrees about each axis.
---@field Rotation CS.Engine.Vector3
--- Any but 0 makes each play the same.
---@field Seed integer
--- The grid of pictures that a particle runs through as it ages.
---@field Sheet CS.Engine.ParticleSheet
--- The size of a new particle, in units.
---@field Size number
--- Multiplies the size, from 0 at birth to 1 at death.
---@field SizeOverLife CS.Engine.Curve?
--- The speed of a new particle, in units a second.
---@field Speed number
--- Degrees a second about each axis.
---@field Spin CS.Engine.Vector3
--- The most degrees between a new particle's way and the y axis; 180 is every way.
---@field Spread number
--- The share by which lifetime, speed, size, rotation and spin may each fall short, at random.
---@field Variation number
CS.Engine.ParticleEmitter = {}

--- Sends out that many particles at once, as far as `MaxParticles` allows.
---@param count integer
function CS.Engine.ParticleEmitter:Emit(count) end

--- Starts emitting, with the burst, unless it is emitting already.
function CS.Engine.ParticleEmitter:Play() end

--- Ends emission. Live particles run their course, unless they are cleared.
---@param clear? boolean
function CS.Engine.ParticleEmitter:Stop(clear) end
