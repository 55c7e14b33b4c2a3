---@meta
-- Generated from the bindings; do not edit.

--- An asset that lays out animation, activation, sound and other tracks side by side in time.
---@class CS.Engine.Timeline: CS.Engine.EngineObject
--- The length in seconds; unless it is set, the end of the last clip.
---@field Duration number
--- The tracks, which play side by side.
---@field Tracks List<userdata>
---@overload fun(): CS.Engine.Timeline
CS.Engine.Timeline = {}
