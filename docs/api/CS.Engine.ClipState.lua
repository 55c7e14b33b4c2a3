---@meta
-- Generated from the bindings; do not edit.

--- Where one clip of a `ClipPlayer` stands, and how fast it goes.
---@class CS.Engine.ClipState: CS.System.Object
--- The clip that it plays.
---@field Clip CS.Engine.AnimationClip read-only
--- Multiplies the player's own speed, and lasts from one play to the next.
---@field Speed number
--- Seconds since the clip started. Setting it seeks, without raising the events in between.
---@field Time number
CS.Engine.ClipState = {}
