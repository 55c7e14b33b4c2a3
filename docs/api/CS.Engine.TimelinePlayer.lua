---@meta
-- Generated from the bindings; do not edit.

--- Plays a timeline on its object and the objects below it.
---@class CS.Engine.TimelinePlayer: CS.Engine.MotionPlayer
--- The length of the timeline in seconds.
---@field Duration number read-only
--- Whether the timeline is held where it is.
---@field IsPaused boolean read-only
--- Whether the timeline is running and not paused.
---@field IsPlaying boolean read-only
--- Whether the timeline starts over when it reaches its end.
---@field Loop boolean
--- Whether the timeline plays whenever the component is enabled.
---@field PlaysWhenEnabled boolean
--- Raised once for each run: at its end, on `Stop`, or when the player is disabled.
---@field Stopped Signal_TimelinePlayer read-only
--- The play head, in seconds. Setting it jumps there, or while stopped says where to start.
---@field Time number
--- What the next run will play.
---@field Timeline CS.Engine.Timeline?
CS.Engine.TimelinePlayer = {}

--- Holds the timeline where it is.
function CS.Engine.TimelinePlayer:Pause() end

--- Starts a run, or goes on with a paused one.
function CS.Engine.TimelinePlayer:Play() end

--- Ends the run, leaves the objects as they are and puts the play head back to 0.
function CS.Engine.TimelinePlayer:Stop() end
