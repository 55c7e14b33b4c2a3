---@meta
-- Generated from the bindings; do not edit.

--- Plays a timeline on its object and the objects below it.
---@class CS.Engine.TimelinePlayer: CS.Engine.MotionPlayer
---@field Duration number read-only
---@field IsPaused boolean read-only
---@field IsPlaying boolean read-only
---@field Loop boolean
---@field PlaysWhenEnabled boolean
--- Raised once for each run: at its end, on `Stop`, or when the player is disabled.
---@field Stopped Signal_TimelinePlayer read-only
--- The play head, in seconds. Setting it jumps there, or while stopped says where to start.
---@field Time number
--- What the next run will play.
---@field Timeline CS.Engine.Timeline
CS.Engine.TimelinePlayer = {}

function CS.Engine.TimelinePlayer:Pause() end

--- Starts a run, or goes on with a paused one.
function CS.Engine.TimelinePlayer:Play() end

--- Ends the run, leaves the objects as they are and puts the play head back to 0.
function CS.Engine.TimelinePlayer:Stop() end
