---@meta
-- Generated from the bindings; do not edit.

--- Plays the animations of a skeleton on a canvas for scripts.
---@class CS.SpineAnimManager: CS.Engine.Behaviour
--- The graphic whose skeleton plays; without one every call does nothing.
---@field skeleton CS.Engine.SkeletonGraphic?
CS.SpineAnimManager = {}

--- Plays an animation on a track, over what that track played.
---@param trackIndex integer
---@param animName string
---@param loop boolean
function CS.SpineAnimManager:PlayAnim(trackIndex, animName, loop) end

--- Also calls a function once, when an animation of any track next completes.
---@param trackIndex integer
---@param animName string
---@param loop boolean
---@param func? function
function CS.SpineAnimManager:PlayAnimLua(trackIndex, animName, loop, func) end

--- Fades a track out to nothing over `mixDuration` seconds.
---@param trackIndex integer
---@param mixDuration number
function CS.SpineAnimManager:StopAnim(trackIndex, mixDuration) end
