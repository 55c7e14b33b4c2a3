---@meta
-- Generated from the bindings; do not edit.

--- What skeletons and layered models share: a pose, and animations that play on it in tracks. Abstract: every object of
--- it is of a derived type, so it is never constructed, and `AddComponent` refuses it.
---@class CS.Engine.Character: CS.Engine.MotionPlayer
--- Raised each time that the newest animation of a track reaches its end, also in a loop.
---@field Completed Signal_PlayingAnimation read-only
--- Whether the start animation loops; true at start.
---@field LoopsStartAnimation boolean
--- What track 0 plays from the start.
---@field StartAnimation string
CS.Engine.Character = {}

--- The newest animation of a track; nil if that is the empty one.
---@param track integer
---@return CS.Engine.PlayingAnimation?
function CS.Engine.Character:GetCurrent(track) end

--- Whether the asset has an animation of that name; Play refuses any other.
---@param name string
---@return boolean
function CS.Engine.Character:HasAnimation(name) end

--- Starts an animation. Where tracks drive the same thing, the higher one wins.
---@param track integer
---@param name string
---@param loop? boolean
---@param mix? number
---@return CS.Engine.PlayingAnimation
function CS.Engine.Character:Play(track, name, loop, mix) end

--- Fades a track out, to what the tracks below it play or to the rest pose.
---@param track integer
---@param mix? number
function CS.Engine.Character:PlayEmpty(track, mix) end
