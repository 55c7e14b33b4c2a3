---@meta
-- Generated from the bindings; do not edit.

--- Plays one of its clips at a time, by name, and leaves the last pose standing.
---@class CS.Engine.ClipPlayer: CS.Engine.MotionPlayer
--- The clips that can be played, by name.
---@field Clips List<CS.Engine.AnimationClip>
--- The clip that is playing, if any.
---@field Current CS.Engine.AnimationClip? read-only
--- Whether a clip is playing.
---@field IsPlaying boolean read-only
--- Whether the first clip starts whenever the component is enabled.
---@field PlaysWhenEnabled boolean
CS.Engine.ClipPlayer = {}

--- Finds a clip by its name, with or without the folders that it has in its bundle.
---@param name? string
---@return CS.Engine.AnimationClip?
function CS.Engine.ClipPlayer:GetClip(name) end

--- The time and speed of a clip, found as by `GetClip`.
---@param name? string
---@return CS.Engine.ClipState?
function CS.Engine.ClipPlayer:GetState(name) end

--- Starts a clip from its beginning, whose pose shows at once.
---@param name? string
---@return boolean
function CS.Engine.ClipPlayer:Play(name) end

--- Stops the clip where it is, leaving its pose.
function CS.Engine.ClipPlayer:Stop() end
