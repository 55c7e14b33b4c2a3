---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.TimelinePlayer: CS.Engine.MotionPlayer
---@field Duration number read-only
---@field IsPaused boolean read-only
---@field IsPlaying boolean read-only
---@field Loop boolean
---@field PlaysWhenEnabled boolean
---@field Stopped Signal_TimelinePlayer read-only
---@field Time number
---@field Timeline CS.Engine.Timeline
CS.Engine.TimelinePlayer = {}

function CS.Engine.TimelinePlayer:Pause() end

function CS.Engine.TimelinePlayer:Play() end

function CS.Engine.TimelinePlayer:Stop() end
